using System.Text.Json;

namespace Morvane.Engine;

/// <summary>A character's look and way of moving: its build, its pictures, and its own reading of every clip.</summary>
public sealed partial class Skin
{
    private readonly SkinFile file;
    private readonly Palette palette;
    private readonly ClipReader reader;
    private readonly Dictionary<string, SkeletonClip> clips = [];

    internal Skin(SkinFile file, ClipBook book)
    {
        this.file = file;
        palette = new Palette(file.Colors);
        Accent = palette["accent"];
        var weapon = Outline.BoundsOf(ShapesOf(Slot.Weapon).Select(shape => shape.Outline));

        // What hangs from the hand, like a pot, is no longer than the hand as far as swings go.
        Build = file.Build with { WeaponLength = weapon.Right > weapon.Height * 0.8f ? weapon.Right * file.Build.Weapon : 0f };
        reader = new ClipReader(book, [.. file.Lineage.Append(file.Style).Select(scope => scope + "/"), ""], Build);
        cutouts = [.. Enum.GetValues<Slot>().Select(CutOut)];

        var armature = new Armature(Build);
        armature.Solve(Clip("idle").Sample(0f), clock: 0f);
        var crown = Outline.BoundsOf(HeadShapes().Select(shape => shape.Outline)).Y;
        Height = -(armature[Joint.Head].Translation.Y + crown) / View.ArtPixelsPerUnit;
    }

    public string Name => file.Lineage[0];

    /// <summary>The family of clips it moves by: fists, kicks, blade or heavy for a hero.</summary>
    public string Style => file.Style;

    public bool IsWoken => file.IsWoken;

    /// <summary>Its one luminous colour.</summary>
    public Color Accent { get; }

    /// <summary>From the ground to the top of the mask when it stands idle, in world units.</summary>
    public float Height { get; }

    public IEnumerable<string> ClipNames => reader.Names;

    internal Build Build { get; }

    internal ClothCut Cloth => file.Cloth;

    /// <summary>One of the skin's named colours, such as "hood", "top" or "cloth".</summary>
    public Color ColorOf(string name) => palette[name];

    /// <summary>The skin's own clip of that name, else its ancestors', else its style's, else the shared one.</summary>
    public SkeletonClip Clip(string name)
    {
        if (clips.TryGetValue(name, out var clip))
        {
            return clip;
        }

        try
        {
            return clips[name] = reader.Read(name);
        }
        catch (Exception problem) when (problem is InvalidDataException or JsonException or InvalidOperationException or ArgumentException)
        {
            throw new InvalidDataException($"The clip \"{name}\" of {Name}: {problem.Message}", problem);
        }
    }

    public override string ToString() => Name;
}
