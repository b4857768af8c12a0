using System.Globalization;
using System.Xml.Linq;

namespace Morvane.Engine;

/// <summary>
/// The pictures under content/art. "backgrounds/mesas/sky" is a whole SVG file; "ui/icons#coin" is the symbol of that id,
/// with its file's defs and styles. The view box gives a picture's bounds, and its point (0, 0) is the pivot.
/// A soft picture may set data-detail to its <see cref="Sprite.FinestDetail"/>; on a file's root it holds for every symbol that sets none.
/// </summary>
public sealed class ArtLibrary(ContentFolder content)
{
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, XElement> files = [];
    private readonly HashSet<(Sprite, float, SpriteLook)> everWanted = [];
    private bool hasRenderer;

    /// <summary>Pictures that will be drawn soon. The renderer drains this and rasterises them in the background.</summary>
    public Queue<(Sprite Sprite, float Scale, SpriteLook Look)> Wanted { get; } = new();

    /// <summary>How many pictures the renderer is still working on; always 0 without a renderer.</summary>
    public int Unfinished { get; private set; }

    /// <summary>Counts the loading screens. With each, the renderer drops the pictures of the scene that is ending.</summary>
    public int Loads { get; private set; }

    /// <summary>What is preloaded while this is so is kept until the next load, however long it goes unseen.</summary>
    public bool IsLoading { get; private set; }

    public Sprite this[string name] => sprites.TryGetValue(name, out var sprite) ? sprite : sprites[name] = Load(name);

    public bool Contains(string name) => sprites.ContainsKey(name) || (content.Contains(PathOf(name)) && Locate(name) is not null);

    /// <param name="sprite">The picture.</param>
    /// <param name="scale">View pixels to one art pixel, at the largest size it will be drawn.</param>
    /// <param name="look">The variant.</param>
    public void Preload(Sprite sprite, float scale, SpriteLook look = SpriteLook.Normal)
    {
        if (everWanted.Add((sprite, scale, look)))
        {
            Wanted.Enqueue((sprite, scale, look));
        }
    }

    /// <summary>Lets every picture be asked for again, once the renderer has dropped what it held.</summary>
    public void ForgetPreloads() => everWanted.Clear();

    public void BeginLoad() => (Loads, IsLoading) = (Loads + 1, true);

    public void EndLoad() => IsLoading = false;

    /// <summary>For a renderer that works in the background, after each frame that it draws.</summary>
    public void ReportUnfinished(int pictures) => (Unfinished, hasRenderer) = (pictures, true);

    /// <summary>The library outlasts a world, and the next may have no renderer.</summary>
    internal void BeginWorld() => (Unfinished, hasRenderer, IsLoading) = (0, false, false);

    // A slow machine steps several frames for each that it draws, and the renderer has not seen what those ask for.
    internal void EndFrame() => Unfinished = hasRenderer ? Math.Max(Unfinished, 1) : 0;

    private static string PathOf(string name) => $"art/{name.Split('#')[0]}.svg";

    private static string Standalone(XElement picture)
    {
        if (picture.Parent is null)
        {
            return picture.ToString(SaveOptions.DisableFormatting);
        }

        var svg = picture.Name.Namespace;
        var shared = picture.Parent.Elements().Where(element => element.Name.LocalName is "defs" or "style");
        var inherited = picture.Attributes().Where(attribute => attribute.Name.LocalName is not ("viewBox" or "id"));
        return new XElement(svg + "svg", picture.Attribute("viewBox"), shared, new XElement(svg + "g", inherited, picture.Nodes()))
            .ToString(SaveOptions.DisableFormatting);
    }

    private XElement? Locate(string name)
    {
        var path = PathOf(name);
        if (!files.TryGetValue(path, out var file))
        {
            file = files[path] = XElement.Parse(content.ReadText(path));
        }

        return name.Split('#') is [_, var id] ? file.Elements().FirstOrDefault(symbol => (string?)symbol.Attribute("id") == id) : file;
    }

    private Sprite Load(string name)
    {
        var picture = Locate(name) ?? throw new KeyNotFoundException($"There is no picture \"{name}\".");
        var viewBox = (string?)picture.Attribute("viewBox") ?? throw new InvalidDataException($"The picture \"{name}\" has no viewBox.");
        var box = Array.ConvertAll(
            viewBox.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
        return new Sprite(name, new Rect(box[0], box[1], box[2], box[3]), () => Standalone(picture))
        {
            FinestDetail = (float?)picture.Attribute("data-detail") ?? (float?)picture.Parent?.Attribute("data-detail") ?? float.MaxValue,
        };
    }
}
