namespace Morvane.Engine;

/// <summary>A value that the rules write and an animator's transitions read. Declare each once, in a static field.</summary>
public abstract class AnimatorParameter(string name)
{
    private static int declared;

    internal static int Count => declared;

    internal int Slot { get; } = Interlocked.Increment(ref declared) - 1;

    public override string ToString() => name;
}

/// <summary>A whole number, which starts at <paramref name="rest"/>.</summary>
public sealed class IntParameter(string name, int rest = 0) : AnimatorParameter(name)
{
    /// <summary>Animators store the difference from this, so that a cleared animator has every parameter at rest.</summary>
    internal int Rest => rest;

    public Condition Is(int value) => Between(value, value);

    public Condition IsNot(int value) => Is(value) with { IsNegated = true };

    /// <summary>Both ends included.</summary>
    public Condition Between(int least, int most) => new(this, least - rest, most - rest);
}

/// <summary>A switch, which starts off.</summary>
public sealed class BoolParameter(string name) : AnimatorParameter(name)
{
    public Condition IsOn => new(this, 1, 1);

    public Condition IsOff => new(this, 0, 0);
}

/// <summary>A request that waits until a transition uses it up.</summary>
public sealed class TriggerParameter(string name) : AnimatorParameter(name)
{
    public Condition IsSet => new(this, 1, 1);
}

/// <summary>What a transition asks of one parameter.</summary>
public readonly record struct Condition(AnimatorParameter Parameter, int Least, int Most, bool IsNegated = false)
{
    internal bool Accepts(int stored) => (stored >= Least && stored <= Most) != IsNegated;
}
