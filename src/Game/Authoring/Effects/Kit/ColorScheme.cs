/*
 * Recolours sprites by replacing each key colour in their SVG text with the scheme's colour at the
 * same index, and caches one result per source sprite.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Morvane.Authoring;

/// <summary>The six colours, as 0xRRGGBB, that take the place of the key colours in which the effect sheets are painted.</summary>
public sealed partial class ColorScheme(uint ink, uint deep, uint body, uint light, uint accent, uint core = 0xffffff)
{
    private static readonly string[] Keys = ["#501000", "#e05010", "#ffa020", "#ffe080", "#20c0c0", "#ffffee"];

    private readonly uint[] colors = [ink, deep, body, light, accent, core];
    private readonly Dictionary<Sprite, Sprite> repainted = [];

    public Sprite Repaint(Sprite source)
    {
        if (!repainted.TryGetValue(source, out var sprite))
        {
            sprite = repainted[source] = source.Edited(svg => HexColor().Replace(svg, Swap));
        }

        return sprite;
    }

    /// <summary>
    /// Matches lowercase digits only, which is how Keys are spelled.
    /// </summary>
    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex HexColor();

    /// <summary>
    /// For example, #ffa020 is key 2 and becomes body; x6 keeps leading zeros, and a colour that is
    /// no key stays.
    /// </summary>
    private string Swap(Match color) =>
        Array.IndexOf(Keys, color.Value) is >= 0 and var key ? "#" + colors[key].ToString("x6", CultureInfo.InvariantCulture) : color.Value;
}
