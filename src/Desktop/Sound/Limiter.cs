namespace Morvane.Desktop;

/// <summary>Keeps a mix under full scale. It runs one block late, so that it has already turned down when a peak arrives.</summary>
public sealed class Limiter
{
    public const int BlockFrames = 64;
    public const float Ceiling = 0.89f;

    private const float RecoverySeconds = 0.15f;
    private const float RecoveryPerBlock = BlockFrames / (RecoverySeconds * Mixer.SampleRate);

    private readonly Vector2[] delayed = new Vector2[BlockFrames];
    private float gain = 1f;
    private float delayedLimit = 1f;

    /// <summary>Works in place, on a whole number of blocks.</summary>
    public void Process(Span<Vector2> frames)
    {
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            ProcessBlock(frames.Slice(start, BlockFrames));
        }
    }

    private static float GreatestSafeGain(ReadOnlySpan<Vector2> block)
    {
        var peak = new Vector2(Ceiling);
        foreach (var frame in block)
        {
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        }

        return Ceiling / MathF.Max(peak.X, peak.Y);
    }

    private void ProcessBlock(Span<Vector2> block)
    {
        var limit = GreatestSafeGain(block);
        var target = MathF.Min(float.Lerp(gain, 1f, RecoveryPerBlock), MathF.Min(limit, delayedLimit));
        for (var i = 0; i < BlockFrames; i++)
        {
            (block[i], delayed[i]) = (delayed[i] * float.Lerp(gain, target, (i + 1f) / BlockFrames), block[i]);
        }

        gain = target;
        delayedLimit = limit;
    }
}
