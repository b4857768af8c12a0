using System.Diagnostics;

namespace Morvane.Desktop;

/// <summary>Writes to the log how fast the window opened and ran: the first thing to ask of a report that the game is slow.</summary>
internal sealed class FrameRecord(DebugLog log)
{
    private static readonly TimeSpan Hitch = TimeSpan.FromMilliseconds(50);

    private TimeSpan total;
    private TimeSpan loading;
    private long frames;
    private long hitches;
    private bool hasBegun;

    /// <summary>Counts a frame that has reached the screen.</summary>
    public void Add(TimeSpan length, bool isLoading)
    {
        if (!hasBegun)
        {
            using var process = Process.GetCurrentProcess();
            (hasBegun, loading) = (true, DateTime.Now - process.StartTime);
            log.Info($"The first frame came {loading.TotalMilliseconds:0} ms after the launch.");
        }
        else if (isLoading)
        {
            loading += length;
        }
        else if (loading > TimeSpan.Zero)
        {
            var since = frames == 0 ? "the launch" : "it fell";
            log.Info($"The loading screen lifted {(loading + length).TotalMilliseconds:0} ms after {since}.");
            loading = TimeSpan.Zero;
        }
        else
        {
            frames++;
            total += length;
            hitches += length > Hitch ? 1 : 0;
        }
    }

    public void Report()
    {
        using var process = Process.GetCurrentProcess();
        log.Info($"{frames} frames at {frames / total.TotalSeconds:0.0} a second, {hitches} of them over {Hitch.TotalMilliseconds} ms.");
        log.Info($"The game used {process.PeakWorkingSet64 / 1_000_000} MB of memory at most.");
    }
}
