using Morvane.Data;

namespace Morvane.GamePlay.UI;

/// <summary>The settings, over the pause menu.</summary>
public sealed class PanelSetting : PanelBase
{
    public PanelLanguage panelLanguage = null!;

    /// <summary>Shows the current language's flag and code.</summary>
    public Action ChangeLanguage = null!;

    public void Button_Language() => panelLanguage.OpenPanel();

    /// <summary>Straight back to the fight, past the pause menu.</summary>
    public void Button_Exit()
    {
        Match.BackClick();
        Match.Button_Continune();
    }
}
