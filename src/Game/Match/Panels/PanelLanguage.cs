using Morvane.Data;

namespace Morvane.GamePlay.UI;

/// <summary>The choice of language, over the fight's settings.</summary>
public sealed class PanelLanguage(PanelSetting settingManager) : PanelBase
{
    /// <summary>The selection marks, by language.</summary>
    public SceneObject[] objChooses = [];

    public void Button_Choose_Langue(int id) => LanguageSetting.Mark(objChooses, id);

    public void Button_Confirm()
    {
        LanguageSetting.Current = Array.FindIndex(objChooses, mark => mark.IsActive);
        settingManager.ChangeLanguage();
        Match.BackClick();
    }

    protected override void FirstOpenPanel() => Button_Choose_Langue(LanguageSetting.Current);
}
