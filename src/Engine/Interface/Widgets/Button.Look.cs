namespace Morvane.Engine;

/// <summary>The pictures with which a button answers; all are white.</summary>
/// <param name="Shine">Lightens the face under the pointer.</param>
/// <param name="FocusRing">Surrounds the button that has the focus.</param>
/// <param name="Slice">How both stretch to the button.</param>
/// <param name="FocusColor">The ring's colour.</param>
public sealed record ButtonLook(Sprite? Shine, Sprite FocusRing, Slice Slice, Color FocusColor);

public partial class Button
{
    private const float HoverLift = 1f;
    private const float PressShrink = 6f;
    private const float ShineStrength = 0.08f;
    private const float RingMargin = 6f;
    private const float RingPulseRate = 5f;
    private const float Responsiveness = 0.4f;

    private static readonly Color PressedTint = new(0.8f, 0.8f, 0.86f);
    private static readonly Color DisabledTint = new(0.66f, 0.67f, 0.8f);

    private float hover;
    private float push;

    /// <summary>Without a look the button is a bare area that never changes its face.</summary>
    public ButtonLook? Look { get; set; }

    public bool GreysWhenDisabled { get; set; } = true;

    public override void DrawOver(DrawList list, in Paint paint)
    {
        if (Look?.Shine is not null && hover > 0.01f)
        {
            var shine = paint with { Tint = paint.Tint.Faded(hover * ShineStrength) };
            Look.Slice.Draw(list, Look.Shine, LocalRect, shine, Blend.Additive);
        }

        if (Look is not null && ShowsFocus)
        {
            var pulse = 0.85f + (0.15f * MathF.Sin(Time.UnscaledNow * RingPulseRate));
            var ring = paint with { Tint = Look.FocusColor.Faded(paint.Tint.A * pulse) };
            Look.Slice.Draw(list, Look.FocusRing, LocalRect.Inflate(RingMargin), ring);
        }
    }

    internal void Animate()
    {
        hover = float.Lerp(hover, IsHovered || ShowsFocus ? 1f : 0f, Responsiveness);
        push = IsDown ? 1f : float.Lerp(push, 0f, Responsiveness);
    }

    internal Paint Cover(in Paint paint)
    {
        if (Look is null)
        {
            return paint;
        }

        if (!Interactable)
        {
            return GreysWhenDisabled ? paint with { Tint = paint.Tint * DisabledTint, Look = SpriteLook.Grey } : paint;
        }

        // By pixels, not by a share: a wide button would lurch. Hovering only lifts, which keeps the label sharp.
        var motion = Matrix3x2.CreateScale(1f - (push * PressShrink / MathF.Max(Size.X, Size.Y)), Position);
        motion.M32 -= MathF.Round(hover * (1f - push) * HoverLift);
        return paint with { ToView = motion * paint.ToView, Tint = paint.Tint * Color.Lerp(Color.White, PressedTint, push) };
    }
}
