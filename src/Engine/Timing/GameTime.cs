namespace Morvane.Engine;

/// <summary>The game's three clocks: scaled, unscaled, and held.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float StepLength = 0.02f;

    private const double ExactStepLength = 0.02;
    private const double Rounding = 1e-7;

    private readonly List<TimeHold> holds = [];
    private double now;
    private double unstepped;
    private float frameDelta;

    /// <summary>0 stops the game, 0.3 slows it, 1 is normal. A hold leaves it as it is.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Scaled seconds of this frame, or of this physics step. 0 during a hold.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta => FrameLength;

    /// <summary>Scaled seconds since the start.</summary>
    public float Now => (float)now;

    /// <summary>Real seconds since the start. Runs on during a hold: count <see cref="UnscaledDelta"/> to stand still with it.</summary>
    public float UnscaledNow => (float)((double)Frame / FramesPerSecond);

    public long Frame { get; private set; }

    public bool IsInFixedStep { get; private set; }

    /// <summary>The part of a physics step that has passed since the last one, 0 to 1.</summary>
    public float StepFraction => (float)Math.Clamp(unstepped / ExactStepLength, 0, 1);

    public bool IsHeld => holds.Count > 0;

    /// <summary>Objects of a lower tier than this stand still.</summary>
    public Tier HeldBelow { get; private set; }

    /// <summary>
    /// Stops scaled time, and all updates, routines, tweens and animation of objects below a tier, until the hold is released.
    /// </summary>
    public TimeHold Hold(Tier below)
    {
        var hold = new TimeHold(this, below);
        holds.Add(hold);
        RefreshHolds();
        return hold;
    }

    /// <summary>The seconds that pass this frame on one of the two running clocks.</summary>
    public float DeltaOf(bool unscaled) => unscaled ? FrameLength : Delta;

    internal void Release(TimeHold hold)
    {
        holds.Remove(hold);
        RefreshHolds();
    }

    internal void BeginFrame()
    {
        Frame++;
        var seconds = IsHeld ? 0 : (double)Scale / FramesPerSecond;
        now += seconds;
        unstepped += seconds;
        Delta = frameDelta = (float)seconds;
    }

    internal bool BeginFixedStep()
    {
        // A hold that began earlier in this frame puts off the frame's steps too, or a blow could land under the pause.
        IsInFixedStep = !IsHeld && unstepped >= ExactStepLength - Rounding;
        if (IsInFixedStep)
        {
            unstepped -= ExactStepLength;
        }

        Delta = IsInFixedStep ? StepLength : frameDelta;
        return IsInFixedStep;
    }

    private void RefreshHolds() => HeldBelow = IsHeld ? holds.Max(hold => hold.Below) : Tier.Game;
}
