using System.Globalization;

namespace Morvane.Engine;

/// <summary>One letter or inline picture of a text, and where the layout put the start of its baseline.</summary>
internal struct Letter
{
    /// <summary>The <see cref="Picture"/> of the icon that leads a label's text.</summary>
    public const int Icon = -1;

    public char Character;
    public int? Picture;
    public float Size;
    public Color? Color;
    public Vector2 Position;
}

/// <summary>Reads the tags of rich text: size=N, color=#rrggbb or a name, their closing tags, and sprite=N.</summary>
internal static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, in TextStyle style, List<Letter> letters)
    {
        var pen = new Letter { Size = style.Size };
        for (int i = 0; i < text.Length; i++)
        {
            int tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && ApplyTag(text.Slice(i + 1, tagLength - 1), style, ref pen, letters))
            {
                i += tagLength;
            }
            else
            {
                letters.Add(pen with { Character = style.Uppercase ? char.ToUpperInvariant(text[i]) : text[i] });
            }
        }
    }

    /// <summary>False for anything that is not a known tag, which is then shown as it is written.</summary>
    private static bool ApplyTag(ReadOnlySpan<char> tag, in TextStyle style, ref Letter pen, List<Letter> letters)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = tag[(equals + 1)..];
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "size" when int.TryParse(value, CultureInfo.InvariantCulture, out int size):
                pen.Size = size;
                return true;
            case "/size":
                pen.Size = style.Size;
                return true;
            case "color" when ParseColor(value) is { } color:
                pen.Color = color;
                return true;
            case "/color":
                pen.Color = null;
                return true;
            case "sprite" when int.TryParse(value, CultureInfo.InvariantCulture, out int picture):
                letters.Add(pen with { Picture = picture });
                return true;
            default:
                return false;
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "yellow" => Color.Hex(0xffd24d),
        "red" => Color.Hex(0xff5252),
        "green" => Color.Hex(0x5fdc6a),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
