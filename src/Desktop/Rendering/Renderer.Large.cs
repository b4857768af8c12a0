namespace Morvane.Desktop;

// Backdrops and shades cover the window many times over, and a software renderer pays for every pixel of them.
public sealed partial class Renderer
{
    /// <summary>The share of the window above which a fill is worth a draw call of its own.</summary>
    private const float LargeFill = 0.25f;

    private static bool IsSolid(in DrawCommand command) => command is { Blend: Blend.Normal, Tint.A: >= 1f };

    private void AddLarge(in DrawCommand command, AtlasEntry entry, Matrix3x2 toWindow)
    {
        var shortcuts = Shortcuts.None;
        if (IsUpright(toWindow))
        {
            var place = ((Quad)entry.Area).Transform(toWindow).Bounds;
            if (Vector2.Distance(place.Size, entry.Pixels) < 1f)
            {
                toWindow = Snapped(toWindow, entry.Area);
                shortcuts = Shortcuts.Unfiltered;
            }

            if (entry.IsOpaque)
            {
                ForgetWhatIsCovered(command, place);
            }
        }

        // Tiles never overlap, so the kind that the batch is already drawing can go first.
        var opaqueFirst = batch.IsOpaqueNow;
        AddTiles(command, entry, toWindow, opaqueFirst, shortcuts);
        AddTiles(command, entry, toWindow, !opaqueFirst, shortcuts);
    }

    private void AddTiles(in DrawCommand command, AtlasEntry entry, in Matrix3x2 toWindow, bool opaque, Shortcuts shortcuts)
    {
        // Only a backdrop has enough solid pixels to pay for another draw call.
        var isBackdrop = entry.Pixels.X >= window.Width / 2f;
        shortcuts |= opaque && isBackdrop && IsSolid(command) ? Shortcuts.Unblended : Shortcuts.None;
        foreach (var tile in entry.Tiles)
        {
            if (tile.IsOpaque == opaque)
            {
                AddQuad(command, entry, tile.Area, ((Quad)tile.Area).Transform(toWindow), shortcuts);
            }
        }
    }

    private Shortcuts ShortcutsForPatch(in DrawCommand command, AtlasEntry entry, in Quad target)
    {
        var isFill = command.Sprite == Sprite.Solid;
        var place = target.Bounds;
        if (!(isFill || entry.IsOpaque) || place.Width * place.Height < LargeFill * window.Width * window.Height)
        {
            return Shortcuts.None;
        }

        if (IsUpright(target))
        {
            ForgetWhatIsCovered(command, place);
        }

        return (isFill ? Shortcuts.Unfiltered : Shortcuts.None) | (IsSolid(command) ? Shortcuts.Unblended : Shortcuts.None);
    }

    // Its pictures have been asked for all the same, so a fight is sharp by the time the loading screen lifts from it.
    private void ForgetWhatIsCovered(in DrawCommand cover, Rect place)
    {
        if (IsSolid(cover) && cover.Clip == View.Bounds && Encloses(place.Inflate(0.1f), window))
        {
            batch.Clear();
        }
    }
}
