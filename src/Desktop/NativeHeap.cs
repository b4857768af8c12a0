using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>Keeps Linux's allocator from holding on to the memory of every large picture that was ever rasterised.</summary>
internal static class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int MapThresholdOption = -3;
    private const int TrimThresholdOption = -1;

    // Above what a software renderer takes and frees for every draw call, which must not go to the system each time.
    private const int MapThreshold = 640 * 1024;
    private const int TrimThreshold = 2 * MapThreshold;

    /// <summary>Left to itself the allocator raises this threshold as large blocks are freed, and then never gives them back.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out _))
        {
            _ = SetOption(MapThresholdOption, MapThreshold);
            _ = SetOption(TrimThresholdOption, TrimThreshold);
        }
    }

    [DllImport(Library, EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
