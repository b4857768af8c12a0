using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>Tuning for the software renderer that draws where a machine has no graphics card. A graphics card ignores it.</summary>
public static class SoftwareRenderer
{
    private const string Library = "libc.so.6";
    private const string RasterThreads = "LP_NUM_THREADS";

    /// <summary>With fewer cores the renderer needs them all; it is the slower half of a frame.</summary>
    private const int FewestCoresToSpare = 8;

    /// <summary>
    /// Left to itself the renderer rasterises on every core, so that the game's thread wakes after each frame on a core whose caches
    /// it has emptied, and does its own work at half speed. One core to spare costs the renderer a fifteenth at most. Call it before
    /// the first window opens; a setting that the player has made stands.
    /// </summary>
    public static void SpareACoreForTheGame()
    {
        var cores = Environment.ProcessorCount;
        if (OperatingSystem.IsLinux() && cores >= FewestCoresToSpare && NativeLibrary.TryLoad(Library, out _))
        {
            _ = SetNativeVariable(RasterThreads, $"{cores - 1}", overwrite: 0);
        }
    }

    // The runtime keeps a copy of the environment of its own, which native libraries never see.
    [DllImport(Library, EntryPoint = "setenv")]
    private static extern int SetNativeVariable(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
