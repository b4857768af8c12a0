using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>Tells the player in one line why the game cannot run.</summary>
internal static class Refusal
{
    private const uint ErrorIcon = 0x10;

    /// <summary>Returns the exit status.</summary>
    public static int Tell(string reason, int status = 1)
    {
        var line = $"tavrosk: {reason}";
        Console.Error.WriteLine(line);

        // There a windowed program has no console, and would seem not to have started at all.
        if (OperatingSystem.IsWindows())
        {
            _ = MessageBox(0, line, "Tavrosk", ErrorIcon);
        }

        return status;
    }

    [DllImport("user32.dll", EntryPoint = "MessageBoxW", CharSet = CharSet.Unicode)]
    private static extern int MessageBox(nint owner, string text, string caption, uint type);
}
