/*
 * Decodes the whole file in the constructor, chunk by chunk through OggReader, and turns samples
 * back into floats as each frame is asked for.
 */
namespace Morvane.Desktop;

/// <summary>A whole sound in memory, as 16-bit samples of as many channels as its file has.</summary>
public sealed class Samples
{
    private const int ChunkFrames = 1024;

    private readonly short[] samples;
    private readonly int channels;

    public Samples(string path)
    {
        using var reader = new OggReader(path);
        (Length, channels) = (reader.Length, reader.Channels);
        samples = new short[Length * channels];
        Span<Vector2> chunk = stackalloc Vector2[ChunkFrames];
        for (var next = 0; next < samples.Length;)
        {
            // A read of nothing before the array is full would loop for ever, so it counts as a
            // bad file.
            var read = reader.Read(chunk) is > 0 and var count ? count : throw new InvalidDataException($"{path} ends early.");
            foreach (var frame in chunk[..read])
            {
                for (var channel = 0; channel < channels; channel++)
                {
                    // Clamped first, since a decoded 1.2 would become 39320, past the range of a
                    // short.
                    samples[next++] = (short)MathF.Round(Math.Clamp(frame[channel], -1f, 1f) * short.MaxValue);
                }
            }
        }
    }

    /// <summary>In frames.</summary>
    public int Length { get; }

    /// <summary>Left (X) and right (Y).</summary>
    public Vector2 this[int frame] => new Vector2(samples[frame * channels], samples[((frame + 1) * channels) - 1]) / short.MaxValue;
}
