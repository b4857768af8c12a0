namespace Morvane.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame or step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0f, object? subject = null)
    {
        Kind = kind;
        Length = length;
        Subject = subject;
    }

    public static Wait Frame => default;

    /// <summary>Until the next physics step has moved the bodies.</summary>
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal object? Subject { get; }

    /// <summary>Scaled time: stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Unscaled time: stands still only while the routine's object is held.</summary>
    public static Wait Realtime(float seconds) => new(WaitKind.Realtime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs another routine to its end as a part of this one. The only wait that may take no time.</summary>
    public static Wait For(Routine inner) => new(WaitKind.Inner, subject: inner);

    /// <summary>Until a routine that runs by itself has ended.</summary>
    public static Wait For(RoutineHandle other) => Until(() => !other.IsRunning);
}

internal enum WaitKind
{
    Frame,
    FixedStep,
    Seconds,
    Realtime,
    Until,
    Inner,
}
