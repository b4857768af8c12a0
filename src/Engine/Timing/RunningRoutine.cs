/*
 * Drives one routine as a stack, with the innermost routine on top. Begin runs it to its first
 * wait; from then on AfterStep and AfterUpdate check whether the wait is over and let Resume carry
 * on to the next one. It ends when the stack is empty, on Stop, on a logged exception, or when its
 * owner's life or epoch moves on.
 */
namespace Morvane.Engine;

/// <summary>One routine in progress. Instances are reused; <see cref="Run"/> tells their uses apart.</summary>
internal sealed class RunningRoutine
{
    // Sums of sixtieths fall a hair short of round numbers; without this a wait of 1 s would take 61 frames.
    private const double Rounding = 1e-5;

    private readonly Stack<Routine> stack = new();
    private Component? owner;
    private int ownerLife;
    private int ownerEpoch;
    private Wait wait;
    private double remaining;
    private long waitingSince;

    public int Run { get; private set; }

    /// <summary>
    /// The numbers are compared with those taken in Begin, so an owner that has since begun another
    /// life does not revive its old routines.
    /// </summary>
    public bool IsAlive => owner is not null && owner.Owner.Life == ownerLife && owner.RoutineEpoch == ownerEpoch;

    public void Begin(Component component, Routine routine)
    {
        Run++;
        owner = component;
        ownerLife = component.Owner.Life;
        ownerEpoch = component.RoutineEpoch;
        stack.Push(routine);
        wait = Wait.Frame;
        Resume();
    }

    public void Stop() => owner = null;

    public void Clear()
    {
        owner = null;
        wait = default;
        stack.Clear();
    }

    public void AfterStep()
    {
        if (wait.Kind == WaitKind.FixedStep && !owner!.Owner.IsHeld)
        {
            Resume();
        }
    }

    public void AfterUpdate(GameTime time)
    {
        // A wait that began in this frame is not counted down yet, so even a wait of 0 seconds
        // lasts until the next frame. A held object returns here too, which freezes its remaining
        // time.
        if (wait.Kind == WaitKind.FixedStep || waitingSince == time.Frame || owner!.Owner.IsHeld)
        {
            return;
        }

        if (wait.Kind is WaitKind.Seconds or WaitKind.Realtime)
        {
            remaining -= time.DeltaOf(unscaled: wait.Kind == WaitKind.Realtime);
            if (remaining > Rounding)
            {
                return;
            }
        }

        Resume();
    }

    private void Resume()
    {
        // Taken before the routine runs, because a routine that stops itself clears the owner,
        // which the handler below still needs.
        var sceneObject = owner!.Owner;
        try
        {
            // A condition that is still false leaves the wait in place, to be asked again next
            // frame.
            if (wait.Kind != WaitKind.Until || ((Func<bool>)wait.Subject!)())
            {
                RunToNextWait(sceneObject.World.Time);
            }
        }
        catch (Exception exception) when (sceneObject.World.Log.Survives)
        {
            Stop();
            sceneObject.World.Log.Fault(sceneObject, exception);
        }
    }

    private void RunToNextWait(GameTime time)
    {
        // Checked on each turn, since the code just run may have stopped the routine. Starting an
        // inner routine, or returning from one, goes on without a wait.
        while (IsAlive && stack.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
            {
                stack.Pop();
            }
            else if (routine.Current.Kind == WaitKind.Inner)
            {
                stack.Push((Routine)routine.Current.Subject!);
            }
            else
            {
                wait = routine.Current;
                remaining = wait.Length;
                waitingSince = time.Frame;
                return;
            }
        }

        Stop();
    }
}
