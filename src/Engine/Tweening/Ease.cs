/*
 * Bends the progress of a tween between fixed ends: 0 stays 0 and 1 stays 1 for each curve.
 * Several Out and InOut curves are derived from their In curve through Reversed and Mirrored,
 * which call back into Apply. Between the ends the Back and Elastic curves can leave the range
 * from 0 to 1.
 */
namespace Morvane.Engine;

public enum Ease
{
    /// <summary>
    /// Has no arm of its own in Apply and takes the default one, which returns the progress
    /// unchanged.
    /// </summary>
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InOutQuart,
    InOutSine,
    InCirc,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const int PeakSamples = 1000;

    /// <summary>Bends a progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t is <= 0f or >= 1f => Math.Clamp(t, 0f, 1f),
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.OutQuart => 1f - MathF.Pow(1f - t, 4f),
        Ease.InOutQuart => t < 0.5f ? 8f * MathF.Pow(t, 4f) : 1f - (8f * MathF.Pow(1f - t, 4f)),
        Ease.InOutSine => (1f - float.CosPi(t)) / 2f,
        Ease.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
        Ease.InBack => t * t * (((Overshoot + 1f) * t) - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutBounce => 1f - (MathF.Abs(float.CosPi(3.5f * t * MathF.Sqrt(t))) * (1f - t) * (1f - (t / 2f))),
        Ease.OutElastic => 1f - (float.CosPi(6.5f * t) * MathF.Pow(2f, -9f * t)),
        _ => t,
    };

    /// <summary>The most that a progress reaches on its way from 0 to 1: past 1 if it overshoots.</summary>
    public static float Peak(this Ease ease)
    {
        // Starts at 1, where each curve ends, so one that does not overshoot gives exactly 1.
        // OutBack gives about 1.1.
        var peak = 1f;
        for (var step = 1; step < PeakSamples; step++)
        {
            peak = MathF.Max(peak, ease.Apply(step / (float)PeakSamples));
        }

        return peak;
    }

    /// <summary>
    /// Turns the curve half round: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Reversed(Ease easeIn, float t) => 1f - easeIn.Apply(1f - t);

    /// <summary>
    /// Fits the curve into the first half and its reverse into the second: InOutQuad is 0.125 at
    /// 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float Mirrored(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2f * t) / 2f : 1f - (easeIn.Apply(2f - (2f * t)) / 2f);
}
