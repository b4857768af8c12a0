namespace Morvane.Combat;

/// <summary>Dims the whole fight behind the fighter who is the star of a cinematic. It fades in real time.</summary>
public sealed class CinematicBackdrop : Drawable, ITinted
{
    private const float LiftTime = 0.12f;

    // Even fully drawn, it lets the enemies show through: the player is about to aim at them.
    private const float Density = 0.84f;

    private Tween fade;

    public CinematicBackdrop() => Order = DrawOrder.Cinematic;

    public Color Color { get; set; } = Color.Hex(0x14121f, alpha: 0f);

    public void Fall(float alpha, float seconds) => Fade(alpha, seconds);

    public void Lift() => Fade(0f, LiftTime);

    public override void Draw(DrawList list, in Matrix3x2 worldToView)
    {
        if (Color.A > 0f)
        {
            list.Fill(View.Bounds, Color.Faded(Density));
        }
    }

    private void Fade(float alpha, float seconds)
    {
        fade.Kill();
        fade = this.FadeTo(alpha, seconds).Unscaled();
    }
}
