/*
 * Keeps the list of routines in progress and a stack of finished instances for reuse. Start runs a
 * routine to its first wait; after that ResumeAfterStep serves those waiting for a physics step
 * and ResumeAfterUpdate the others. Only ResumeAfterUpdate removes ended routines.
 */
namespace Morvane.Engine;

/// <summary>Resumes timed routines, in the order in which they began to wait.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<RunningRoutine> running = [];
    private readonly Stack<RunningRoutine> spare = new();

    public RoutineHandle Start(Component owner, Routine routine)
    {
        if (!owner.Owner.IsActive)
        {
            return default;
        }

        var started = spare.TryPop(out var reused) ? reused : new RunningRoutine();
        // Runs up to the first wait before the routine is listed, so routines started inside it
        // come ahead of it.
        started.Begin(owner, routine);
        running.Add(started);
        return new RoutineHandle(started);
    }

    public void ResumeAfterStep()
    {
        // The count is fixed beforehand, so routines started during this pass wait for a later
        // step.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsAlive)
            {
                running[i].AfterStep();
            }
        }
    }

    public void ResumeAfterUpdate()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            if (routine.IsAlive)
            {
                // Living routines move down over the gaps of ended ones: with the first of three
                // ended, the others land at 0 and 1 and one place is cut off.
                running[kept++] = routine;
                routine.AfterUpdate(world.Time);
            }
            else
            {
                routine.Clear();
                spare.Push(routine);
            }
        }

        running.RemoveRange(kept, running.Count - kept);
    }
}
