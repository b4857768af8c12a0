/*
 * Steps through decoded samples by a fractional number of frames and blends the two neighbours, so
 * a speed of 1.04 shortens the sound and raises its pitch.
 */
namespace Morvane.Desktop;

/// <summary>Plays samples held in memory, at a speed that sets their pitch.</summary>
internal sealed class EffectVoice(int id, AudioClip clip, float volume, bool loop, Samples samples, float speed) : Voice(id, clip, volume)
{
    private double position;

    protected override int Read(Span<Vector2> frames)
    {
        for (var i = 0; i < frames.Length; i++)
        {
            if (position >= samples.Length)
            {
                if (!loop)
                {
                    return i;
                }

                // Subtracting keeps the fraction: a lap of 1000 frames that ends at 1000.4 resumes
                // at 0.4.
                position -= samples.Length;
            }

            var index = (int)position;
            frames[i] = Vector2.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            position += speed;
        }

        return frames.Length;
    }
}
