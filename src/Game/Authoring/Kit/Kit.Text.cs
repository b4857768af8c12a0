namespace Morvane.Authoring;

public static partial class Kit
{
    /// <summary>One line that shows a term in the current language.</summary>
    public static Label Text(this Spot spot, string term, TextStyle style, Align align = Align.Center) =>
        spot.Named(term).Add(new Label(style) { Term = term, Align = align });

    /// <summary>One line that is not translated, or that the game will fill in.</summary>
    public static Label Value(this Spot spot, TextStyle style, Align align = Align.Center, string text = "") =>
        spot.Add(new Label(style) { Text = text, Align = align });

    /// <summary>Sentences that wrap; without a term, the game will fill them in.</summary>
    public static Label Paragraph(this Spot spot, string? term, TextStyle? style = null, Align align = Align.Center) =>
        spot.Add(new Label(style ?? Styles.Body) { Term = term, Align = align, Wraps = true });

    /// <summary>The name of a section, with a brass line that runs on to the end of the box.</summary>
    public static Label Section(this Spot spot, string term, TextStyle? style = null)
    {
        var label = spot.Text(term, style ?? Styles.Caption, Align.Left);
        spot.Add(new TrailingRule(label));
        return label;
    }

    /// <summary>The label on the face of a button, tab or toggle.</summary>
    public static Label Label(this Button button) =>
        button.Owner.GetInChildren<Label>() ?? throw new InvalidOperationException($"{button.Owner} has no label.");
}
