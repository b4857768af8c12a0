/*
 * Holds a colour as four floats and builds it from packed hex numbers or text, where Parse goes
 * through TryParse to Hex; the arithmetic clamps no channel.
 */
using System.Globalization;

namespace Morvane.Engine;

/// <summary>A colour with straight alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(ReadOnlySpan<char> text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>
    /// The leading # is optional. On a false result the colour is still filled in but means
    /// nothing, so check the result first.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        var isValid = uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits) && digits.Length is 6 or 8;
        // Eight digits carry alpha in the lowest byte: "#ff000080" gives the colour 0xff0000 and
        // alpha 128 / 255, about 0.5.
        color = digits.Length == 8 ? Hex(bits >> 8, (byte)bits / 255f) : Hex(bits);
        return isValid;
    }

    /// <summary>
    /// Alpha blends apart from the other channels, so halfway from Clear to White is mid grey at
    /// half alpha.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>With its alpha multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}
