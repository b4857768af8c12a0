namespace Morvane.Engine;

/// <summary>A skin's named colours. A name may stand for another; "-" after one gives its shadow and "+" a lighter tone.</summary>
internal sealed class Palette(IReadOnlyDictionary<string, string> names)
{
    private const int DeepestAlias = 8;

    public static readonly Color Ink = Color.Hex(0x14121f);

    private static readonly Dictionary<string, string> House = new()
    {
        ["ink"] = "#14121f",
        ["ivory"] = "#f6ecd4",
        ["brass"] = "#d2a354",
        ["white"] = "#ffffff",
    };

    public Color this[string name] => Resolve(name, DeepestAlias);

    /// <summary>Shadows shift towards red on warm colours and towards violet on the others; plain darkening looks muddy.</summary>
    public static Color Shadow(Color lit) => lit switch
    {
        _ when lit == Ink => lit,
        { R: > 0.76f, G: > 0.76f, B: > 0.76f } => lit * new Color(0.77f, 0.73f, 0.83f),
        _ when lit.R > lit.B + 0.1f => lit * new Color(0.84f, 0.68f, 0.72f),
        _ => lit * new Color(0.64f, 0.66f, 0.78f),
    };

    public static Color Lighter(Color color, float amount) => Color.Lerp(color, Color.White, amount);

    private Color Resolve(string name, int depth) => name switch
    {
        [.. var plain, '-'] => Shadow(Resolve(plain, depth)),
        [.. var plain, '+'] => Lighter(Resolve(plain, depth), 0.35f),
        ['#', ..] => Color.Parse(name),
        _ when depth > 0 && (names.TryGetValue(name, out var value) || House.TryGetValue(name, out value)) => Resolve(value, depth - 1),
        _ => throw new FormatException($"There is no colour \"{name}\"."),
    };
}
