/*
 * Shows the current language and the game version, and opens the store, privacy and feedback
 * links. Each link button hands its task and address to TellUnlessOpened. An unfinished task is
 * parked in waiting, which Update polls until the outcome is known. A failure opens the popup with
 * the address, provided the settings are still open.
 */
using Morvane.Data;

namespace Morvane.UI;

/// <summary>The settings popup: the switches, the language, the version and the links.</summary>
public sealed class SettingManager : PanelBase
{
    private const string FeedbackSubject = "Feedback Tavrosk - Version ";
    private const string FeedbackBody = "Please tell us what we can improve in the game.";

    public PanelLanguage panelLanguage = null!;
    public PopupUnopenedLink popupLink = null!;
    public Sprite[] sprLanguage = [];
    public Image imgLanguage = null!;
    public Label txtLanguage = null!;
    public Label txtVersion = null!;

    private Links Links => World.Platform.Links;

    /// <summary>
    /// Null when no link is pending. There is one slot, so a later pending link replaces an earlier
    /// one.
    /// </summary>
    private (Task<bool> Opening, string Address)? waiting;

    public override void FirstOpenPanel() => ChangeLanguage();

    /// <summary>
    /// Runs at each opening, and again from PanelLanguage once a choice is confirmed.
    /// </summary>
    public void ChangeLanguage()
    {
        // The pictures must follow the order of LanguageSetting.Codes, since one index serves
        // both.
        imgLanguage.Sprite = sprLanguage[LanguageSetting.Current];
        txtLanguage.Text = LanguageSetting.Codes[LanguageSetting.Current].ToUpperInvariant();
    }

    public void Button_Language() => panelLanguage.OpenPanel(TypePopup.PopupOverPopup);

    public void Button_RateUs() => TellUnlessOpened(Links.OpenStorePage(), Links.StorePage);

    public void Button_Privacy() => TellUnlessOpened(Links.OpenPrivacy(), Links.PrivacyPage);

    public void Button_Feedback() =>
        TellUnlessOpened(Links.OpenFeedback(FeedbackSubject + World.Platform.Version, FeedbackBody), Links.FeedbackAddress);

    protected override void Start() => txtVersion.Text = $"Ver {World.Platform.Version}";

    protected override void Update()
    {
        if (waiting is { Opening.IsCompleted: true } answer)
        {
            // Emptied first, or the same outcome would be reported again on the next update.
            waiting = null;
            TellUnlessOpened(answer.Opening, answer.Address);
        }
    }

    // What the system does with a link can take a moment to tell; the notice comes when it does, if the settings are still open.
    private void TellUnlessOpened(Task<bool> opening, string address)
    {
        // Result is read only from a completed task, so the menu never blocks on a link.
        if (!opening.IsCompleted)
        {
            waiting = (opening, address);
        }
        else if (!opening.Result && isOpen)
        {
            popupLink.Show(address);
        }
    }
}
