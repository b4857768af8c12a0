namespace Morvane.Engine;

/// <summary>A started routine. The default handle, and the handle of a routine that has ended, do nothing.</summary>
public readonly struct RoutineHandle
{
    private readonly RunningRoutine? routine;
    private readonly int run;

    internal RoutineHandle(RunningRoutine routine)
    {
        this.routine = routine;
        run = routine.Run;
    }

    public bool IsRunning => routine is not null && routine.Run == run && routine.IsAlive;

    public void Stop()
    {
        if (IsRunning)
        {
            routine!.Stop();
        }
    }
}
