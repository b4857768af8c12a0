namespace Morvane.Authoring;

/// <summary>A thin line from the end of a label's text to the end of its box, whatever the language.</summary>
internal sealed class TrailingRule(Label label) : Widget
{
    private const float Gap = 12f;

    public override void Draw(DrawList list, in Paint paint)
    {
        var start = MathF.Min(LocalRect.X + label.TextSize.X + Gap, LocalRect.Right);
        Quad rule = new Rect(start, 0f, LocalRect.Right - start, 1f);
        list.Fill(rule.Transform(paint.ToView), paint.Apply(Palette.Brass.WithAlpha(0.4f)));
    }
}
