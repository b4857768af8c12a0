namespace Morvane.Engine;

/// <summary>One clip, the behaviour that goes with it, and the ways out. Times are seconds of the clip, whatever its speed.</summary>
public sealed partial class AnimatorState
{
    private readonly Dictionary<string, Action> bindings = [];
    private readonly Dictionary<string, IClipHitBox> hitBoxes = [];
    private readonly List<Cue> ownCues = [];

    internal AnimatorState(string clip, StateBehaviour? behaviour, bool loop)
    {
        Clip = clip;
        Behaviour = behaviour;
        Loops = loop;
    }

    public string Clip { get; }

    public StateBehaviour? Behaviour { get; }

    public bool Loops { get; }

    public float Speed { get; private set; } = 1f;

    internal List<StateTransition> Transitions { get; } = [];

    /// <summary>Leaves as soon as the conditions hold. A state's ways out are tried in the order given.</summary>
    public AnimatorState To(AnimatorState target, params Condition[] conditions) => Add(new StateTransition(target, conditions));

    public AnimatorState After(float seconds, AnimatorState target, params Condition[] conditions) =>
        Add(new StateTransition(target, conditions) { Seconds = seconds });

    /// <summary>Leaves once the clip has played through.</summary>
    public AnimatorState AtEnd(AnimatorState target, params Condition[] conditions) =>
        Add(new StateTransition(target, conditions) { ShareOfClip = 1f });

    public AnimatorState AtSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    /// <summary>Answers an event of the clip, which must have it. Several answers run in the order given.</summary>
    public AnimatorState On(string clipEvent, Action answer)
    {
        bindings[clipEvent] = bindings.GetValueOrDefault(clipEvent) + answer;
        return this;
    }

    /// <summary>Adds an event of this state's own, so that characters can share a clip and still differ.</summary>
    public AnimatorState At(float seconds, Action answer)
    {
        ownCues.Add(new Cue(seconds, answer));
        return this;
    }

    /// <summary>Lets this state's hit windows of that name switch a box, in place of the graph's.</summary>
    public AnimatorState HitBox(string name, IClipHitBox box)
    {
        hitBoxes[name] = box;
        return this;
    }

    public override string ToString() => Clip;

    private AnimatorState Add(StateTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
