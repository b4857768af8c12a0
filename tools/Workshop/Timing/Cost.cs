using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Morvane.Workshop;

/// <summary>What a stretch of work took, in milliseconds. On a busy machine, processor time says more than the wall clock.</summary>
/// <param name="Wall">By the wall clock.</param>
/// <param name="Thread">This thread's processor time; away from Linux, the wall clock again.</param>
/// <param name="Process">The processor time of all threads, a software renderer's included.</param>
/// <param name="Jit">How long this thread was compiling.</param>
internal readonly record struct Cost(double Wall, double Thread, double Process, double Jit)
{
    private const int ThreadClock = 3;

    public static Cost SoFar
    {
        get
        {
            var wall = Stopwatch.GetElapsedTime(0).TotalMilliseconds;
            var thread = OperatingSystem.IsLinux() && ReadClock(ThreadClock, out var time) == 0 ? time.Milliseconds : wall;
            var process = Environment.CpuUsage.TotalTime;
            return new Cost(wall, thread, process.TotalMilliseconds, JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds);
        }
    }

    public static Cost operator -(Cost a, Cost b) => new(a.Wall - b.Wall, a.Thread - b.Thread, a.Process - b.Process, a.Jit - b.Jit);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockReading time);

    private readonly record struct ClockReading(long Seconds, long Nanoseconds)
    {
        public double Milliseconds => (Seconds * 1e3) + (Nanoseconds / 1e6);
    }
}
