using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>The few calls into SDL, the library under MonoGame's window, that MonoGame does not offer.</summary>
public static class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;

    private static readonly string[] DisplayVariables = ["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER"];

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    internal delegate int EventWatch(nint userData, in SdlEvent sdlEvent);

    /// <summary>Whether there is a screen to open a window on. With none, SDL falls back on a driver that shows nothing.</summary>
    public static bool HasDisplay() =>
        (!OperatingSystem.IsLinux() || DisplayVariables.Any(name => Environment.GetEnvironmentVariable(name) is { Length: > 0 }))
        && InitSubSystem(Video) == 0
        && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    internal static extern int SetHint([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    internal static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    internal static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    internal static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    internal static extern void SetIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    internal static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    internal static extern void FreeSurface(nint surface);

    /// <summary>Frames a second of the screen that shows a window; 0 when it is not known.</summary>
    internal static int RefreshRate(nint window)
    {
        // SDL_DisplayMode: format, width, height, refresh rate, and a pointer.
        var mode = new int[6];
        return GetCurrentDisplayMode(GetWindowDisplayIndex(window), mode) == 0 ? mode[3] : 0;
    }

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static extern int InitSubSystem(uint flags);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static extern int GetWindowDisplayIndex(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    private static extern int GetCurrentDisplayMode(int display, [Out] int[] mode);
}
