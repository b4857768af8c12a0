using System.Net.Mail;

namespace Morvane.Engine;

/// <summary>Hands something to the system's browser, mail program or viewer.</summary>
public interface ILinkOpener
{
    /// <returns>Whether the system took it: known at once when nothing could even try, later when something tried and failed.</returns>
    Task<bool> Open(Uri link);
}

/// <summary>The places that the game can send the player. Each call tells, in time, whether something opened it.</summary>
public sealed class Links(ILinkOpener opener, PlatformSettings settings, ContentFolder content)
{
    /// <summary>The places as a player would type them in, for when nothing opens them.</summary>
    public string StorePage => settings.StorePage;

    public string FeedbackAddress => settings.FeedbackAddress;

    public string PrivacyPage => Path.GetFullPath(content.FullPath("documents/privacy.html"));

    // The system would run whatever a link names, so a settings file gets to name web pages and mailboxes only.
    public Task<bool> OpenStorePage() =>
        Uri.TryCreate(settings.StorePage, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps ? opener.Open(page) : Refused;

    public Task<bool> OpenFeedback(string subject, string body) =>
        MailAddress.TryCreate(settings.FeedbackAddress, out var mailbox)
        && Uri.TryCreate(
            $"mailto:{Escape(mailbox.User)}@{mailbox.Host}?subject={Escape(subject)}&body={Escape(body)}",
            UriKind.Absolute,
            out var mail)
            ? opener.Open(mail)
            : Refused;

    public Task<bool> OpenPrivacy() => opener.Open(new Uri(PrivacyPage));

    private static Task<bool> Refused => Task.FromResult(false);

    private static string Escape(string text) => Uri.EscapeDataString(text);
}
