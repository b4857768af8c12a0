namespace Morvane.Engine;

/// <summary>A way into a state. It opens when the present state has run for its seconds plus its share of the clip.</summary>
internal sealed record StateTransition(AnimatorState Target, Condition[] Conditions)
{
    public float Seconds { get; init; }

    public float ShareOfClip { get; init; }

    /// <summary>Whether it may restart the state that is already running.</summary>
    public bool MayRestart { get; init; } = true;
}
