/*
 * Draws falling flakes without keeping any state for them. Scatter turns a flake's index into a
 * fixed share between 0 and 1, and Draw combines such shares with the unscaled clock, so there is
 * nothing to update or reset.
 */
namespace Morvane.Authoring;

/// <summary>Flakes that tumble down through a box for ever: confetti, or ash. Each one's place follows from the time alone.</summary>
internal sealed class Flurry(int flakes, float pixelsPerSecond, params Color[] colors) : Widget
{
    private const float Sway = 18f;

    private readonly Sprite flake = Kit.ShapeNamed("diamond");

    public override void Draw(DrawList list, in Paint paint)
    {
        var now = Time.UnscaledNow;
        for (var i = 0; i < flakes; i++)
        {
            var nearness = 0.45f + (0.55f * Scatter(i, 0.7549f));
            // A share of the box's height, wrapped at 1. Nearer flakes fall faster.
            var fallen = (Scatter(i, 0.5698f * i) + (now * pixelsPerSecond * nearness / Size.Y)) % 1f;
            var place = new Vector2((Scatter(i, 0.618f) * Size.X) + (Sway * MathF.Sin(now + i)), fallen * Size.Y) - (Size / 2f);
            var tumble = new Vector2(MathF.Cos((now * 4f * nearness) + i), 0.8f) * nearness;
            // The sine is zero at the top and the bottom, which hides the jump when a flake wraps.
            var color = paint.Apply(colors[i % colors.Length]).Faded(float.SinPi(fallen) * nearness);
            list.Sprite(flake, Geometry.Placement(place, (now * 60f) + (i * 47f), tumble) * paint.ToView, color, detail: 1f);
        }
    }

    private static float Scatter(int index, float stride) => index * stride % 1f;
}
