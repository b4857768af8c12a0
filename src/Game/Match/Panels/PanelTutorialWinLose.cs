using Morvane.Data;

namespace Morvane.GamePlay.UI;

/// <summary>The result of the tutorial fight, and of the level whose gift starts the heroes lesson. It pays at once.</summary>
public sealed class PanelTutorialWinLose : VictoryPanel
{
    /// <summary>What is said and offered after the tutorial fight.</summary>
    public CanvasGroup cgTut_0 = null!;

    /// <summary>The same after the level that gives the second fighter.</summary>
    public CanvasGroup cgTut_1 = null!;

    public void SetData(float valueGold, float valueGem, int numStar)
    {
        localizationLevel.Owner.SetActive(false);
        ShowVictory(valueGold, valueGem, numStar, CharacterName.None);
        Credit();
    }

    public void SetData(float valueGold, float valueGem, int numStar, CharacterName nameC)
    {
        ObjectPooling.Prefs.SetInt(StaticValue.Tutorial_2, 1);
        ObjectPooling.Prefs.Save();
        CountStoryFight();
        ShowVictory(valueGold, valueGem, numStar, nameC);
        Credit();
    }

    public void Tutorial_0() => ShowLayout(first: true);

    public void Tutorial_1() => ShowLayout(first: false);

    public void Button_Map()
    {
        ObjectPooling.Prefs.SetInt(StaticValue.Tutorial, 1);
        ObjectPooling.Prefs.Save();
        Button_Home();
    }

    public void Button_Home() => Match.Button_Home_Win_Tutorial();

    private void ShowLayout(bool first)
    {
        cgTut_0.SetShown(first);
        cgTut_1.SetShown(!first);
    }
}
