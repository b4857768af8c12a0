using Morvane.Data;
using Morvane.Services;

namespace Morvane.GamePlay.UI;

/// <summary>The end of a survival fight, with its score against the best, and of a lost tutorial, with its score alone.</summary>
public sealed class PanelLoseSurvival : DefeatPanel
{
    private const int SurvivalAchievement = 1;

    private static readonly int[] SurvivalQuests = [6, 7];

    /// <summary>The terms of both take the score as VALUE.</summary>
    public Label txtScore = null!;

    public Label txtBestScore = null!;

    /// <summary>The row of the best score, which a lost tutorial does not show.</summary>
    public SceneObject objBestScore = null!;

    public SceneObject objNewBest = null!;

    public void SetData(float valueGold, float valueGem)
    {
        var (user, kills) = (Hub.m_UserEmpty, Match.numEnemyDead);

        // A lost tutorial ends here as well, but it is no survival run and counts toward nothing of one.
        var isRun = Hub.fightMode == FightMode.Survival;
        objBestScore.SetActive(isRun);
        objNewBest.SetActive(isRun && kills > user.bestScore);
        if (isRun)
        {
            Record(user, kills, Match.waveCountDown);
        }

        txtScore.SetParameter("VALUE", kills);
        txtBestScore.SetParameter("VALUE", (int)user.bestScore.Value);
        ShowDefeat(valueGold, valueGem);
    }

    public void Button_Map()
    {
        Hub.m_stateScene = StateSence.Menu;
        Match.Button_Home();
    }

    private static void Record(UserEmpty user, int kills, int waves)
    {
        ObjectPooling.TelmoraLogEvent?.LogEventWithString(GameEvents.SurvivalDeath(waves));
        user.bestScore = MathF.Max(user.bestScore, kills);
        user.bestWave = MathF.Max(user.bestWave, waves + 1);
        AdvanceQuests(SurvivalQuests);
        Hub.SaveDataAchievementByID(SurvivalAchievement, 1);
    }
}
