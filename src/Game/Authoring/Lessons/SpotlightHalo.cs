namespace Morvane.Authoring;

/// <summary>The light round a taught control: a glow, a dark mount with a bright rim, and a ripple that runs outward.</summary>
internal sealed class SpotlightHalo(Image glow, Image mount, Image rim, Image ripple)
{
    private const float GlowScale = 1.3f;
    private const float GlowMargin = 130f;
    private const float MountMargin = 14f;
    private const float RippleReach = 56f;
    private const float RippleSeconds = 1.1f;

    /// <summary>It is built with cut corners.</summary>
    public void MakeRound()
    {
        mount.Sprite = Kit.ShapeNamed("disc");
        rim.Sprite = ripple.Sprite = Kit.ShapeNamed("ring");
        mount.Slice = rim.Slice = ripple.Slice = default(Slice);
    }

    public void FitTo(Rect control, float now)
    {
        var progress = now / RippleSeconds % 1f;
        glow.Position = mount.Position = ripple.Position = control.Center;
        glow.Size = (control.Size * GlowScale) + new Vector2(GlowMargin);
        mount.Size = rim.Size = control.Size + new Vector2(MountMargin);
        ripple.Size = mount.Size + new Vector2(RippleReach * Ease.OutCubic.Apply(progress));
        ripple.Color = ripple.Color.WithAlpha(1f - progress);
    }
}
