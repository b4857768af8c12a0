namespace Morvane.Engine;

/// <summary>How a widget is to be drawn, given the groups and buttons that it sits in.</summary>
/// <param name="ToView">From the widget's own space, whose origin is its centre, to the view.</param>
/// <param name="Tint">Multiplies all its colours; the alpha is that of its groups.</param>
/// <param name="Look">Grey inside a disabled button or a grey group.</param>
public readonly record struct Paint(Matrix3x2 ToView, Color Tint, SpriteLook Look)
{
    public static readonly Paint Plain = new(Matrix3x2.Identity, Color.White, SpriteLook.Normal);

    /// <summary>The tint and the look applied to a flat colour.</summary>
    public Color Apply(Color color)
    {
        var brightness = (0.3f * color.R) + (0.55f * color.G) + (0.15f * color.B);
        return (Look == SpriteLook.Grey ? new Color(brightness, brightness, brightness, color.A) : color) * Tint;
    }
}
