using Morvane.Data;

namespace Morvane.UI;

/// <summary>The popup that chooses a language. Nothing changes until the choice is confirmed.</summary>
public sealed class PanelLanguage(SettingManager settingManager) : PanelBase
{
    /// <summary>The selection marks, by language.</summary>
    public SceneObject[] objChooses = [];

    private int idLanguage;

    public override void FirstOpenPanel() => Button_Choose_Langue(LanguageSetting.Current);

    public void Button_Choose_Langue(int id)
    {
        idLanguage = id;
        LanguageSetting.Mark(objChooses, id);
    }

    public void Button_Confirm()
    {
        LanguageSetting.Current = idLanguage;
        settingManager.ChangeLanguage();
        Menu.BackClick();
    }
}
