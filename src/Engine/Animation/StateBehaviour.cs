namespace Morvane.Engine;

/// <summary>The code of one state of one animator. The state's clip is already playing when it is entered.</summary>
public abstract class StateBehaviour
{
    protected Animator Animator { get; private set; } = null!;

    protected GameTime Time => Animator.Owner.World.Time;

    protected RandomSource Random => Animator.Owner.World.Random;

    public virtual void OnStateEnter()
    {
    }

    /// <summary>Every frame of the state but its first.</summary>
    public virtual void OnStateUpdate()
    {
    }

    /// <summary>Before the next state is entered. Not called when the object is deactivated.</summary>
    public virtual void OnStateExit()
    {
    }

    internal void AttachTo(Animator animator)
    {
        Animator = animator;
        OnLoad();
    }

    /// <summary>When the graph is loaded: the moment to find the components that the behaviour works with.</summary>
    protected virtual void OnLoad()
    {
    }
}
