/*
 * Shows the language and version; PanelLanguage calls ChangeLanguage after a new choice, so the
 * display follows without reopening this panel.
 */
using Morvane.Data;

namespace Morvane.GamePlay.UI;

/// <summary>The settings, over the pause menu.</summary>
public sealed class PanelSetting : PanelBase
{
    public Sprite[] sprLanguage = [];
    public Image imgLanguage = null!;
    public Label txtLanguage = null!;
    public Label txtVersion = null!;
    public PanelLanguage panelLanguage = null!;

    public void ChangeLanguage()
    {
        // One index serves both lists, so sprLanguage must keep the order of LanguageSetting.Codes
        // and be as long, or the lookup throws.
        var language = LanguageSetting.Current;
        (imgLanguage.Sprite, txtLanguage.Text) = (sprLanguage[language], LanguageSetting.Codes[language].ToUpperInvariant());
    }

    public void Button_Language() => panelLanguage.OpenPanel();

    /// <summary>Straight back to the fight, past the pause menu.</summary>
    public void Button_Exit()
    {
        Match.BackClick();
        Match.Button_Continune();
    }

    protected override void Start() => txtVersion.Text = $"Ver {World.Platform.Version}";

    protected override void FirstOpenPanel() => ChangeLanguage();
}
