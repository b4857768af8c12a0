namespace Morvane.Engine;

/// <summary>The fonts under content/fonts, by file name without the extension.</summary>
public sealed class FontLibrary(ContentFolder content)
{
    private readonly Dictionary<string, Font> fonts = [];

    public Font this[string name] =>
        fonts.TryGetValue(name, out var font) ? font : fonts[name] = new Font(name, content.ReadBytes($"fonts/{name}.ttf"));
}
