/*
 * Hands out clips by name, and makes each at its first request. Find keeps what it has made, so a
 * file is not read again once ReadLength has worked out its seconds from two of its pages, without
 * decoding.
 */
using System.Buffers.Binary;

namespace Morvane.Engine;

/// <summary>The clips under content/audio, by name.</summary>
public sealed class AudioLibrary(ContentFolder content)
{
    public const string EffectsFolder = "audio/effects";
    public const string MusicFolder = "audio/music";

    private const int LongestOggPage = 65_307;
    /// <summary>
    /// Past the page's marker (4 bytes), version (1) and flags (1).
    /// </summary>
    private const int SampleCountOffset = 6;
    /// <summary>
    /// Past the 7-byte marker, a 4-byte version and a 1-byte channel count.
    /// </summary>
    private const int SampleRateOffset = 12;

    private readonly Dictionary<(string Name, bool IsMusic), AudioClip> clips = [];

    public AudioClip Find(string name, bool isMusic)
    {
        if (!clips.TryGetValue((name, isMusic), out var clip))
        {
            var path = $"{(isMusic ? MusicFolder : EffectsFolder)}/{name}.ogg";
            // If ReadLength throws, nothing is stored, and the next request tries again.
            clip = clips[(name, isMusic)] = new AudioClip(name, path, ReadLength(path), isMusic);
        }

        return clip;
    }

    // The first page of an Ogg file states the sample rate, and the last how many samples there are.
    private float ReadLength(string path)
    {
        using var file = File.OpenRead(content.FullPath(path));
        var buffer = new byte[Math.Min(file.Length, LongestOggPage)].AsSpan();

        file.ReadExactly(buffer);
        var header = buffer.IndexOf("\u0001vorbis"u8);
        if (header < 0)
        {
            throw new InvalidDataException($"{path} is not an Ogg Vorbis file.");
        }

        var rate = BinaryPrimitives.ReadInt32LittleEndian(buffer[(header + SampleRateOffset)..]);

        // A tail as long as the longest page holds the last page whole.
        file.Seek(-buffer.Length, SeekOrigin.End);
        file.ReadExactly(buffer);
        // 441,000 samples at a rate of 44,100 give 10 seconds.
        return (float)BinaryPrimitives.ReadInt64LittleEndian(buffer[(buffer.LastIndexOf("OggS\0"u8) + SampleCountOffset)..]) / rate;
    }
}
