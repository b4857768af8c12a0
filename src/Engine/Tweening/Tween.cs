namespace Morvane.Engine;

/// <summary>
/// A handle to a change over time. It starts in the frame it is made, eases out unless told otherwise, and dies when its
/// object is deactivated. The default handle, and the handle of a tween that has ended, do nothing.
/// </summary>
public readonly struct Tween
{
    public const int Forever = int.MaxValue;

    private readonly RunningTween? tween;
    private readonly int run;

    internal Tween(RunningTween tween)
    {
        this.tween = tween;
        run = tween.Run;
    }

    public bool IsRunning => Live is not null;

    private RunningTween? Live => tween is not null && tween.Run == run && tween.IsAlive ? tween : null;

    public Tween Eased(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    /// <summary>Waits first. The starting value is read when the wait is over.</summary>
    public Tween After(float delay)
    {
        Live?.Delay = delay;
        return this;
    }

    public Tween Unscaled(bool unscaled = true)
    {
        Live?.IsUnscaled = unscaled;
        return this;
    }

    /// <param name="times">How often it plays in all, or <see cref="Forever"/>.</param>
    /// <param name="backAndForth">Whether every second play runs backwards. Not for sequences.</param>
    public Tween Repeat(int times, bool backAndForth = false)
    {
        Live?.Plays = times;
        Live?.IsBackAndForth = backAndForth;
        return this;
    }

    public Tween OnComplete(Action done)
    {
        Live?.Done = done;
        return this;
    }

    /// <summary>In a sequence: plays a tween after everything before it, on the sequence's clock.</summary>
    public Tween Append(Tween next) => Adopt(next, joined: false);

    /// <summary>In a sequence: plays a tween together with the one appended last.</summary>
    public Tween Join(Tween beside) => Adopt(beside, joined: true);

    public Tween AppendInterval(float seconds)
    {
        Live?.Duration += seconds;
        return this;
    }

    public Tween AppendCallback(Action callback) => Live is { } sequence ? Append(sequence.Owner!.Sequence().OnComplete(callback)) : this;

    /// <summary>Stops where it is, without its completion callback.</summary>
    public void Kill() => Live?.Kill();

    /// <summary>Jumps to the end, with its completion callback.</summary>
    public void Complete() => Live?.Complete();

    private Tween Adopt(Tween child, bool joined)
    {
        if (child.Live is { } part)
        {
            Live?.Adopt(part, joined);
        }

        return this;
    }
}
