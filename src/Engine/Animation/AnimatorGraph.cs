namespace Morvane.Engine;

/// <summary>The states of one animator and the ways between them. The first state added is where it starts.</summary>
public sealed class AnimatorGraph
{
    internal List<AnimatorState> States { get; } = [];

    internal List<StateTransition> AnyStateTransitions { get; } = [];

    internal Dictionary<string, Action> Bindings { get; } = [];

    internal Dictionary<string, IClipHitBox> HitBoxes { get; } = [];

    public AnimatorState State(string clip, StateBehaviour? behaviour = null, bool loop = false)
    {
        var state = new AnimatorState(clip, behaviour, loop);
        States.Add(state);
        return state;
    }

    public AnimatorState Loop(string clip, StateBehaviour? behaviour = null) => State(clip, behaviour, loop: true);

    /// <summary>A way in from every other state. These are tried first, in the order given.</summary>
    public AnimatorGraph Any(AnimatorState target, params Condition[] conditions)
    {
        AnyStateTransitions.Add(new StateTransition(target, conditions) { MayRestart = false });
        return this;
    }

    /// <summary>Like <see cref="Any"/>, but also from the state itself. Entering must make the conditions false.</summary>
    public AnimatorGraph AnyOrAgain(AnimatorState target, params Condition[] conditions)
    {
        AnyStateTransitions.Add(new StateTransition(target, conditions));
        return this;
    }

    /// <summary>Answers a clip event in every state that has no answer of its own.</summary>
    public AnimatorGraph On(string clipEvent, Action answer)
    {
        Bindings[clipEvent] = answer;
        return this;
    }

    /// <summary>Lets the clips' hit windows of that name switch a box. Windows with no box are passed over.</summary>
    public AnimatorGraph HitBox(string name, IClipHitBox box)
    {
        HitBoxes[name] = box;
        return this;
    }
}

/// <summary>Something that is live while a clip's hit window is open.</summary>
public interface IClipHitBox
{
    void Open(HitWindow window);

    void Close();
}
