namespace Morvane.Desktop;

/// <summary>Decodes a track as it plays. Each lap is opened ahead of time on another thread, so the mix never waits for the disk.</summary>
internal sealed class MusicVoice(int id, AudioClip clip, float volume, bool loop, string path) : Voice(id, clip, volume)
{
    private Task<OggReader>? nextLap = Open(path);
    private OggReader? lap;

    protected override int Read(Span<Vector2> frames)
    {
        var filled = lap?.Read(frames) ?? 0;
        if (filled == frames.Length || nextLap is null)
        {
            return filled;
        }

        if (nextLap.IsCompleted)
        {
            lap?.Dispose();
            lap = nextLap.GetAwaiter().GetResult();
            nextLap = loop ? Open(path) : null;
            filled += lap.Read(frames[filled..]);
        }

        frames[filled..].Clear();
        return frames.Length;
    }

    private static Task<OggReader> Open(string path) => Task.Run(() => new OggReader(path));
}
