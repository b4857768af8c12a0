using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Morvane.Workshop;

/// <summary>What a stretch of work took, in milliseconds. On a busy machine, processor time says more than the wall clock.</summary>
/// <param name="Wall">By the wall clock.</param>
/// <param name="Thread">This thread's processor time; away from Linux, the wall clock again.</param>
/// <param name="Process">The processor time of all threads, a software renderer's included.</param>
/// <param name="Jit">How long this thread was compiling.</param>
/// <param name="Gc">How long the garbage collector held every thread.</param>
internal readonly record struct Cost(double Wall, double Thread, double Process, double Jit, double Gc)
{
    private const int ThreadClock = 3;

    public static Cost SoFar
    {
        get
        {
            var wall = Stopwatch.GetElapsedTime(0).TotalMilliseconds;
            var thread = OperatingSystem.IsLinux() && ReadClock(ThreadClock, out var time) == 0 ? time.Milliseconds : wall;
            return new Cost(
                wall,
                thread,
                Environment.CpuUsage.TotalTime.TotalMilliseconds,
                JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
                GC.GetTotalPauseDuration().TotalMilliseconds);
        }
    }

    public static Cost operator -(Cost a, Cost b) =>
        new(a.Wall - b.Wall, a.Thread - b.Thread, a.Process - b.Process, a.Jit - b.Jit, a.Gc - b.Gc);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockReading time);

    private readonly record struct ClockReading(long Seconds, long Nanoseconds)
    {
        public double Milliseconds => (Seconds * 1e3) + (Nanoseconds / 1e6);
    }
}
