namespace Morvane.Desktop;

/// <summary>Turns the screen's frames, whatever their rate, into the game's frames of 1/60 s.</summary>
public sealed class FramePacer
{
    public const int MostFramesAtOnce = 5;

    /// <summary>Timers jitter. An interval this near to one frame is taken as one, or a 60 Hz screen would get none and then two.</summary>
    private const double Jitter = 0.12;

    private double owed;
    private double borrowed;

    /// <summary>How far the screen is between the last two frames.</summary>
    public float Blend => (float)owed;

    /// <summary>How many frames to step now that this much time has passed.</summary>
    public int Advance(TimeSpan elapsed)
    {
        var frames = (elapsed.TotalSeconds * GameTime.FramesPerSecond) + borrowed;
        borrowed = Math.Abs(frames - 1) < Jitter ? frames - 1 : 0;
        owed += borrowed != 0 ? 1 : frames;
        var whole = Math.Floor(owed);
        owed -= whole;
        return (int)Math.Min(whole, MostFramesAtOnce);
    }
}
