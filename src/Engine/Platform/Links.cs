using System.Net.Mail;

namespace Morvane.Engine;

/// <summary>Hands something to the system's browser, mail program or viewer.</summary>
public interface ILinkOpener
{
    /// <returns>Whether the system took it.</returns>
    bool Open(Uri link);
}

/// <summary>The places that the game can send the player. Each call tells whether something was opened.</summary>
public sealed class Links(ILinkOpener opener, PlatformSettings settings, ContentFolder content)
{
    /// <summary>The places as a player would type them in, for when nothing opens them.</summary>
    public string StorePage => settings.StorePage;

    public string FeedbackAddress => settings.FeedbackAddress;

    public string PrivacyPage => Path.GetFullPath(content.FullPath("documents/privacy.html"));

    // The system would run whatever a link names, so a settings file gets to name web pages and mailboxes only.
    public bool OpenStorePage() =>
        Uri.TryCreate(settings.StorePage, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps && opener.Open(page);

    public bool OpenFeedback(string subject, string body) =>
        MailAddress.TryCreate(settings.FeedbackAddress, out var mailbox)
        && Uri.TryCreate(
            $"mailto:{Escape(mailbox.User)}@{mailbox.Host}?subject={Escape(subject)}&body={Escape(body)}",
            UriKind.Absolute,
            out var mail)
        && opener.Open(mail);

    public bool OpenPrivacy() => opener.Open(new Uri(PrivacyPage));

    private static string Escape(string text) => Uri.EscapeDataString(text);
}
