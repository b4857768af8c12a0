using System.Runtime.InteropServices;

namespace Morvane.Engine;

/// <summary>Places the letters of a rich text in a box around the origin: wraps at spaces, aligns, shrinks to fit, and cuts what still does not.</summary>
internal sealed partial class TextLayout
{
    /// <summary>A big text shrinks to no less than this share of its size; a small one stops sooner, at a size still readable.</summary>
    private const float SmallestShare = 0.6f;

    private const float ShrinkStep = 0.04f;
    private const float Tolerance = 0.5f;
    private const float PictureWidth = 1.25f;
    private const float IconWidth = 1.6f;
    private const float IconGap = 0.3f;

    /// <summary>Joins two words as a space does, but the wrap never breaks there: "màn&#160;1".</summary>
    private const char NoBreakSpace = '\u00a0';

    private readonly List<Letter> letters = [];
    private TextStyle style;
    private Font font = null!;
    private ArtLibrary art = null!;
    private float scale;

    /// <summary>A white picture that leads the text, in the text's colour.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>The size of the text as it is laid out.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>True when the text is too big for its box even at its smallest, and so is cut short.</summary>
    public bool Overflows { get; private set; }

    /// <summary>True when a line of a text of several is only a number, such as a "1." that the wrap has cut off from its word.</summary>
    public bool StrandsNumber { get; private set; }

    public void Arrange(World world, ReadOnlySpan<char> text, in TextStyle textStyle, Vector2 box, Align align, bool wraps)
    {
        style = textStyle;
        font = world.Interface.Fonts[style.Font];
        art = world.Art;
        letters.Clear();
        if (Icon is not null)
        {
            letters.Add(new Letter { Picture = Letter.Icon, Size = style.Size });
        }

        RichText.Parse(text, style, letters);
        // A text that wraps has the wrap to make room; a single line has only the shrink, and is allowed the captions' size.
        float readable = wraps ? TextStyle.ReadableSize : TextStyle.ReadableLineSize;
        float smallest = MathF.Min(1f, MathF.Max(SmallestShare, readable / style.Size));
        for (scale = 1f; ; scale = MathF.Max(scale - ShrinkStep, smallest))
        {
            Overflows = StandsOut(PlaceLines(box.X, align.Share().X, wraps), box);
            if (!Overflows || scale <= smallest)
            {
                break;
            }
        }

        if (Overflows)
        {
            CutToFit(box, align.Share().X, wraps);
        }

        var corner = new Vector2(-box.X / 2f, (box.Y - Extent.Y) * align.Share().Y - box.Y / 2f);
        foreach (ref Letter letter in CollectionsMarshal.AsSpan(letters))
        {
            letter.Position += corner;
        }
    }

    /// <summary>The first character that the font cannot draw, if any.</summary>
    public char? MissingCharacter()
    {
        foreach (Letter letter in letters)
        {
            if (letter.Picture is null && letter.Character != '\n' && !font.Has(letter.Character))
            {
                return letter.Character;
            }
        }

        return null;
    }

    // A lone line may stand out of a low box: its letters are centred on it.
    private bool StandsOut(int lines, Vector2 box) => Extent.X > box.X + Tolerance || (lines > 1 && Extent.Y > box.Y + Tolerance);

    private int PlaceLines(float width, float alignment, bool wraps)
    {
        Extent = Vector2.Zero;
        bool hasBareNumber = false;
        bool goesOnWithWord = false;
        int lines = 0;
        for (int start = 0; start < letters.Count; lines++)
        {
            (int end, int next) = LineEnd(start, wraps ? width : float.MaxValue);
            var line = CollectionsMarshal.AsSpan(letters)[start..end];
            PlaceLine(line, width, alignment);

            // The digits of a word cut in two, such as an address, are not a number that the wrap has left behind.
            bool cutsWord = end == next;
            hasBareNumber |= !cutsWord && !goesOnWithWord && IsBareNumber(line);
            goesOnWithWord = cutsWord;
            start = next;
        }

        StrandsNumber = hasBareNumber && lines > 1;
        return lines;
    }

    /// <summary>Digits and at most the stop or bracket of a list, with nothing else on the line but spaces.</summary>
    private static bool IsBareNumber(ReadOnlySpan<Letter> line)
    {
        int digits = 0;
        int marks = 0;
        foreach (Letter letter in line)
        {
            if (letter.Picture is not null || marks > 0 && !IsSpace(letter.Character))
            {
                return false;
            }

            if (char.IsAsciiDigit(letter.Character))
            {
                digits++;
            }
            else if (digits > 0 && letter.Character is '.' or ')')
            {
                marks++;
            }
            else if (!IsSpace(letter.Character))
            {
                return false;
            }
        }

        return digits > 0;
    }

    private static bool IsSpace(char character) => character is ' ' or NoBreakSpace;
    private void PlaceLine(Span<Letter> line, float width, float alignment)
    {
        float length = 0f;
        float size = line.IsEmpty ? Shrunk(style.Size) : 0f;
        for (int i = 0; i < line.Length; i++)
        {
            line[i].Position.X = length;
            length += Advance(line, i);
            size = MathF.Max(size, Shrunk(line[i].Size));
        }

        length -= style.Spacing * scale;
        float height = size * style.LineHeight;
        float baseline = Extent.Y + (height + size * font.CapHeight) / 2f;
        foreach (ref Letter letter in line)
        {
            letter.Position = new Vector2(letter.Position.X + (width - length) * alignment, baseline);
        }

        Extent = new Vector2(MathF.Max(Extent.X, length), Extent.Y + height);
    }

    private float Advance(Span<Letter> line, int index)
    {
        ref Letter letter = ref line[index];
        float ems = letter.Picture switch
        {
            null => font.Advance(letter.Character),
            Letter.Icon => IconWidth + IconGap,
            _ => PictureWidth,
        };

        // Digits are not kerned, so that a counting number does not jitter.
        if (index + 1 < line.Length && !char.IsAsciiDigit(letter.Character))
        {
            ems += font.Kerning(letter.Character, line[index + 1].Character);
        }

        return ems * Shrunk(letter.Size) + style.Spacing * scale;
    }

    // Whole sizes keep down the number of glyphs that the renderer has to keep.
    private float Shrunk(float size) => MathF.Round(size * scale);
}
