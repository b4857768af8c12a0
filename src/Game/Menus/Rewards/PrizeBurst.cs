/*
 * Draws a short burst whose whole look is computed from the time since Play, so no per-spark state
 * is kept. Draw turns that time into an age from 0 to 1, paints the fading flash first and the
 * sparks over it, and draws nothing once the age reaches 1.
 */
namespace Morvane.UI;

/// <summary>A flash and a spray of sparks that fills its box. Each spark follows from its number and the time.</summary>
public sealed class PrizeBurst(Sprite flash, Sprite spark, Color[] colors, int count) : Widget
{
    private const float Seconds = 1.1f;
    private const float FlashShare = 0.35f;
    private const float GoldenAngle = 137.508f;
    private const float Sag = 0.3f;
    private const float LargestSpark = 0.9f;

    /// <summary>
    /// Negative infinity makes the age infinite, so nothing is drawn before the first Play.
    /// </summary>
    private float startedAt = float.NegativeInfinity;

    public void Play() => startedAt = Time.UnscaledNow;

    public override void Draw(DrawList list, in Paint paint)
    {
        var age = (Time.UnscaledNow - startedAt) / Seconds;
        if (age >= 1f)
        {
            return;
        }

        var flown = Ease.OutQuart.Apply(age);
        if (age < FlashShare)
        {
            var toView = Geometry.Placement(Vector2.Zero, 0f, Size / flash.Bounds.Size * (0.3f + flown)) * paint.ToView;
            list.Sprite(flash, toView, paint.Apply(colors[0]).Faded(1f - (age / FlashShare)), Blend.Additive, detail: 1f);
        }

        for (var index = 0; index < count; index++)
        {
            // The last index gives the square root of 1, the rim; the root spreads sparks evenly
            // by area instead of crowding the centre.
            var reach = MathF.Sqrt((index + 3f) / (count + 2f));
            var place = ((Geometry.Direction(index * GoldenAngle) * reach * flown) + new Vector2(0f, Sag * age * age)) * Size / 2f;
            // Sizes cycle through 1, 0.82, 0.64 and 0.46, and shrink to nothing at age 1.
            var scale = LargestSpark * (1f - (age * age)) * (1f - (index % 4 * 0.18f));
            var toView = Geometry.Placement(place, age * ((index % 5) - 2) * 90f, new Vector2(scale)) * paint.ToView;
            list.Sprite(spark, toView, paint.Apply(colors[index % colors.Length]), detail: LargestSpark);
        }
    }
}
