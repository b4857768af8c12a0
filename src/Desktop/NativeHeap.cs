using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>Keeps Linux's allocator from holding on to the memory of every large picture that was ever rasterised.</summary>
internal static class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int MapThresholdOption = -3;
    private const int TrimThresholdOption = -1;
    private const int ArenaLimitOption = -8;

    // Above what a software renderer takes and frees for every draw call, which must not go to the system each time.
    private const int MapThreshold = 640 * 1024;
    private const int TrimThreshold = 2 * MapThreshold;

    // Each thread that rasterises would otherwise get an arena of its own, every one holding on to what its pictures freed.
    private const int Arenas = 2;

    /// <summary>
    /// Left to itself the allocator raises its threshold for large blocks as they are freed, and then never gives them back. Call it
    /// before the threads that rasterise start.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out _))
        {
            _ = SetOption(MapThresholdOption, MapThreshold);
            _ = SetOption(TrimThresholdOption, TrimThreshold);
            _ = SetOption(ArenaLimitOption, Arenas);
        }
    }

    [DllImport(Library, EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
