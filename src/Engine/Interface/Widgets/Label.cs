using System.Globalization;

namespace Morvane.Engine;

/// <summary>Rich text in a box, given as it is or as a term that follows the language. It shrinks to fit.</summary>
public sealed class Label(TextStyle style) : Widget, ITinted
{
    private readonly TextLayout layout = new();
    private readonly Wording wording = new();
    private (TextStyle, Vector2, Align, bool, Sprite?)? arrangedFor;

    /// <summary>Setting it also sets <see cref="Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Color = value.Color;
        }
    } = style;

    public Color Color { get; set; } = style.Color;

    public Align Align { get; set; } = Align.Center;

    public bool Wraps { get; set; }

    /// <summary>A white picture that leads the text, in the text's colour.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>The share of the letters that show, 0 to 1. Tween it to type the text out.</summary>
    public float Revealed { get; set; } = 1f;

    /// <summary>What is shown, with its tags. Setting it drops the term.</summary>
    public string Text { get => Translated().ToString(); set => Shown(wording.SetPlain(value)); }

    /// <summary>The term whose translation is shown.</summary>
    public string? Term { get => wording.Term; set => wording.Term = value; }

    /// <summary>The room that the text takes, which may be less than the box.</summary>
    public Vector2 TextSize => Arranged.Extent;

    private TextLayout Arranged
    {
        get
        {
            Translated();
            var wanted = (Style, Size, Align, Wraps, Icon);
            if (arrangedFor != wanted)
            {
                arrangedFor = wanted;
                layout.Icon = Icon;
                layout.Arrange(World, wording.Span, Style, Size, Align, Wraps);
            }

            return layout;
        }
    }

    /// <summary>Sets an interpolated text without allocating: <c>Write($"{health:0} / {maxHealth:0}")</c>.</summary>
    public void Write(ref TextFormatter text) => Shown(wording.SetPlain(text.Text));

    /// <summary>Gives the value that stands for {NAME} in the term's translation.</summary>
    public void SetParameter(string name, string value) => wording.SetParameter(name, value);

    public void SetParameter(string name, int value) => SetParameter(name, value.ToString(CultureInfo.InvariantCulture));

    public override void Draw(DrawList list, in Paint paint)
    {
        if (Color.A > 0f)
        {
            Arranged.Draw(list, paint, Color, Revealed);
        }
    }

    /// <summary>What keeps the text from being read as it was meant, if anything.</summary>
    internal string? FindProblem() =>
        Term is { } term && !World.Localization.Has(term) ? $"has no translation of \"{term}\""
        : Arranged.MissingCharacter() is { } missing ? $"has no glyph for U+{(int)missing:X4}"
        : Arranged.Overflows ? $"is too small for \"{Text}\""
        : Arranged.StrandsNumber ? $"leaves a number alone on a line of \"{Text}\""
        : null;

    // A changed text is arranged anew.
    private void Shown(bool isChanged) => arrangedFor = isChanged ? null : arrangedFor;

    private Wording Translated()
    {
        Shown(wording.Translate(World.Localization));
        return wording;
    }
}
