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

    public override void FirstOpenPanel() => ChangeLanguage();

    public void ChangeLanguage()
    {
        imgLanguage.Sprite = sprLanguage[LanguageSetting.Current];
        txtLanguage.Text = LanguageSetting.Codes[LanguageSetting.Current].ToUpperInvariant();
    }

    public void Button_Language() => panelLanguage.OpenPanel(TypePopup.PopupOverPopup);

    public void Button_RateUs() => TellUnlessOpened(Links.OpenStorePage(), Links.StorePage);

    public void Button_Privacy() => TellUnlessOpened(Links.OpenPrivacy(), Links.PrivacyPage);

    public void Button_Feedback() =>
        TellUnlessOpened(Links.OpenFeedback(FeedbackSubject + World.Platform.Version, FeedbackBody), Links.FeedbackAddress);

    protected override void Start() => txtVersion.Text = $"Ver {World.Platform.Version}";

    private void TellUnlessOpened(bool isOpened, string address)
    {
        if (!isOpened)
        {
            popupLink.Show(address);
        }
    }
}
