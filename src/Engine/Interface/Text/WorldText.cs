namespace Morvane.Engine;

/// <summary>
/// Rich text in the world, centred on its object, given as it is or as a term that follows the language. Its style's size is in view
/// pixels under an unzoomed camera.
/// </summary>
public sealed class WorldText : Drawable, ITinted
{
    private static readonly Vector2 Room = new(View.Width, View.Height);
    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1f / View.WorldArtScale) * View.ArtToUnits;

    private readonly TextLayout layout = new();
    private readonly Wording wording = new();
    private bool isStale = true;

    public WorldText(TextStyle style)
    {
        Style = style;
        Order = DrawOrder.Labels;
    }

    /// <summary>Setting it also sets <see cref="Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Color = value.Color;
            isStale = true;
        }
    }

    public Color Color { get; set; }

    /// <summary>What is shown, with its tags. Setting it drops the term.</summary>
    public string Text { get => Translated().ToString(); set => isStale |= wording.SetPlain(value); }

    /// <summary>The term whose translation is shown.</summary>
    public string? Term { get => wording.Term; set => wording.Term = value; }

    /// <summary>Sets an interpolated text without allocating: <c>Write($"{damage:0}")</c>.</summary>
    public void Write(ref TextFormatter text) => isStale |= wording.SetPlain(text.Text);

    public override void Draw(DrawList list, in Matrix3x2 worldToView)
    {
        Translated();
        if (isStale)
        {
            isStale = false;
            layout.Arrange(World, wording.Span, Style, Room, Align.Center, wraps: false);
        }

        // Text under a fighter who turns round must not be mirrored.
        var placement = Owner.DrawMatrix;
        var upright = Matrix3x2.CreateScale(placement.GetDeterminant() < 0f ? -1f : 1f, 1f);
        layout.Draw(list, Paint.Plain with { ToView = PixelsToUnits * upright * placement * worldToView }, Color);
    }

    private Wording Translated()
    {
        isStale |= wording.Translate(World.Localization);
        return wording;
    }
}
