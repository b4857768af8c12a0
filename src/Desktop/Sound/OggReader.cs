using NVorbis;

namespace Morvane.Desktop;

/// <summary>Decodes a mono or stereo Ogg file into frames of left (X) and right (Y).</summary>
public sealed class OggReader : IDisposable
{
    private const int ChunkFrames = 1024;

    private readonly VorbisReader vorbis;
    private readonly float[] chunk = new float[ChunkFrames * 2];
    private int framesLeft;

    public OggReader(string path)
    {
        vorbis = new VorbisReader(new MemoryStream(File.ReadAllBytes(path)), closeOnDispose: true);
        if (vorbis.SampleRate != Mixer.SampleRate || vorbis.Channels > 2)
        {
            throw new InvalidDataException($"{path} must be mono or stereo at {Mixer.SampleRate} Hz.");
        }

        framesLeft = Length;
    }

    public int Channels => vorbis.Channels;

    /// <summary>In frames.</summary>
    public int Length => (int)vorbis.TotalSamples;

    /// <summary>Returns how many frames were filled: fewer than asked for only at the end.</summary>
    public int Read(Span<Vector2> frames)
    {
        var channels = vorbis.Channels;
        var filled = 0;
        while (Math.Min(Math.Min(frames.Length - filled, ChunkFrames), framesLeft) is > 0 and var wanted)
        {
            var read = vorbis.ReadSamples(chunk, 0, wanted * channels) / channels;
            for (var i = 0; i < read; i++)
            {
                frames[filled++] = new Vector2(chunk[i * channels], chunk[((i + 1) * channels) - 1]);
            }

            framesLeft = read == 0 ? 0 : framesLeft - read;
        }

        return filled;
    }

    public void Dispose() => vorbis.Dispose();
}
