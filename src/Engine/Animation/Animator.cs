namespace Morvane.Engine;

/// <summary>
/// Plays a skeleton's clips by a state machine, one transition a frame at most. Disabling it holds the pose;
/// deactivating its object puts it back to its first state with every parameter at rest.
/// </summary>
public sealed partial class Animator(SkeletonView skeleton) : Component, IAnimated
{
    // Sums of sixtieths fall a hair short of the frame they stand for.
    private const float Rounding = 1e-4f;

    private AnimatorGraph graph = new();
    private int life;

    public SkeletonView Skeleton => skeleton;

    /// <summary>None until the first frame.</summary>
    public AnimatorState? State { get; private set; }

    /// <summary>Seconds of the clip played since the state was entered.</summary>
    public float StateTime { get; private set; }

    /// <summary>Whether the animator and its skeleton run on unscaled time.</summary>
    public bool IgnoreTimeScale
    {
        get => skeleton.IgnoreTimeScale;
        set => skeleton.IgnoreTimeScale = value;
    }

    Phase IAnimated.Phase => Phase.Animators;

    /// <summary>
    /// Checks a graph against the skeleton's clips and takes it on. Call it once the object has its skin and its other components:
    /// a clip event that the graph does not answer calls their public method of that name.
    /// </summary>
    public void Load(AnimatorGraph states)
    {
        graph = states;
        foreach (var state in graph.States)
        {
            state.Load(graph, this);
        }
    }

    void IAnimated.Animate()
    {
        if (State is null)
        {
            Enter(FirstOpen(graph.AnyStateTransitions) ?? graph.States[0]);
        }
        else if ((FirstOpen(graph.AnyStateTransitions) ?? FirstOpen(State.Transitions)) is { } next)
        {
            Enter(next);
        }
        else
        {
            State.Behaviour?.OnStateUpdate();
        }

        if (IsRunning && State is not null)
        {
            Advance(State);
        }
    }

    private protected override void OnRunningChanged()
    {
        ResetAfterDeactivation();
        skeleton.TimeScale = Enabled ? State?.Speed ?? 1f : 0f;
    }

    // A disabled animator is not told when its object is deactivated, so everything that reads the state asks here first.
    private void ResetAfterDeactivation()
    {
        if (Owner is null || life == Owner.Life)
        {
            return;
        }

        life = Owner.Life;
        CloseHitBoxes();
        State = null;
        Array.Clear(values);
    }

    private AnimatorState? FirstOpen(List<StateTransition> transitions)
    {
        foreach (var transition in transitions)
        {
            var opensAt = transition.Seconds + (transition.ShareOfClip * (State?.Length ?? 0f));
            if ((transition.MayRestart || transition.Target != State) && StateTime + Rounding >= opensAt && TryMeet(transition.Conditions))
            {
                return transition.Target;
            }
        }

        return null;
    }

    private void Enter(AnimatorState next)
    {
        CloseHitBoxes();
        State?.Behaviour?.OnStateExit();
        if (!Owner.IsActive)
        {
            return;
        }

        State = next;
        StateTime = lapTime = 0f;
        nextCue = nextHit = 0;
        skeleton.Play(next.Clip, next.Loops);
        skeleton.TimeScale = Enabled ? next.Speed : 0f;
        next.Behaviour?.OnStateEnter();
    }
}
