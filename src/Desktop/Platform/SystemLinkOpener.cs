using System.ComponentModel;
using System.Diagnostics;

namespace Morvane.Desktop;

/// <summary>Opens links with whatever the system has chosen for them.</summary>
internal sealed class SystemLinkOpener(DebugLog log) : ILinkOpener
{
    public bool Open(Uri link)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception error)
        {
            // The player is shown the address instead.
            log.Info($"Nothing on this machine opens {link}. {error.Message}");
            return false;
        }
    }
}
