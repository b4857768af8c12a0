using System.Diagnostics;

namespace Morvane.Desktop;

/// <summary>Writes to the log how fast the window opened and ran: the first thing to ask of a report that the game is slow.</summary>
internal sealed class FrameRecord(DebugLog log)
{
    private static readonly TimeSpan Hitch = TimeSpan.FromMilliseconds(50);

    private TimeSpan total;
    private long frames;
    private long hitches;

    /// <summary>Counts a frame that has reached the screen.</summary>
    public void Add(TimeSpan length)
    {
        if (frames++ == 0)
        {
            using var process = Process.GetCurrentProcess();
            log.Info($"The first frame came {(int)(DateTime.Now - process.StartTime).TotalMilliseconds} ms after the launch.");
        }

        total += length;
        hitches += length > Hitch ? 1 : 0;
    }

    public void Report() =>
        log.Info($"{frames} frames at {frames / total.TotalSeconds:0.0} a second, {hitches} of them over {Hitch.TotalMilliseconds} ms.");
}
