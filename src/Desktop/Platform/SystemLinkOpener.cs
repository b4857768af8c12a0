using System.ComponentModel;
using System.Diagnostics;

namespace Morvane.Desktop;

/// <summary>Opens links with whatever the system has chosen for them.</summary>
/// <param name="patience">An opener still running by then has become the browser or the mail program itself, so the link is open.</param>
/// <param name="opening">How a link is handed to the system; by default, to the program that the desktop chose for links.</param>
public sealed class SystemLinkOpener(DebugLog log, TimeSpan? patience = null, Func<Uri, ProcessStartInfo>? opening = null) : ILinkOpener
{
    private readonly TimeSpan patience = patience ?? TimeSpan.FromSeconds(5);

    private readonly Func<Uri, ProcessStartInfo> opening = opening ?? (link => new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true });

    public Task<bool> Open(Uri link)
    {
        Process? opener;
        try
        {
            opener = Process.Start(opening(link));
        }
        catch (Win32Exception error)
        {
            // The player is shown the address instead.
            log.Info($"Nothing on this machine opens {link}. {error.Message}");
            return Task.FromResult(false);
        }

        // No process of its own: a program that was already running took it.
        return opener is null ? Task.FromResult(true) : AnswerOf(opener, link);
    }

    // The system's opener exists but may find nothing to hand the link to, and says so only by how it ends.
    private async Task<bool> AnswerOf(Process opener, Uri link)
    {
        using (opener)
        {
            using var waited = new CancellationTokenSource(patience);
            try
            {
                await opener.WaitForExitAsync(waited.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            if (opener.ExitCode != 0)
            {
                log.Info($"Nothing on this machine opened {link}: its opener ended with status {opener.ExitCode}.");
            }

            return opener.ExitCode == 0;
        }
    }
}
