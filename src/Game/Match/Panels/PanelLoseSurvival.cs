using Morvane.Data;
using Morvane.Services;

namespace Morvane.GamePlay.UI;

/// <summary>The end of a survival fight, with its score against the best.</summary>
public sealed class PanelLoseSurvival : DefeatPanel
{
    private const int SurvivalAchievement = 1;

    private static readonly int[] SurvivalQuests = [6, 7];

    /// <summary>The terms of both take the score as VALUE.</summary>
    public Label txtScore = null!;

    public Label txtBestScore = null!;
    public SceneObject objNewBest = null!;

    public void SetData(float valueGold, float valueGem)
    {
        var (user, kills, waves) = (Hub.m_UserEmpty, Match.numEnemyDead, Match.waveCountDown);
        ObjectPooling.TelmoraLogEvent?.LogEventWithString(GameEvents.SurvivalDeath(waves));
        objNewBest.SetActive(kills > user.bestScore);
        user.bestScore = MathF.Max(user.bestScore, kills);
        user.bestWave = MathF.Max(user.bestWave, waves + 1);
        txtScore.SetParameter("VALUE", kills);
        txtBestScore.SetParameter("VALUE", (int)user.bestScore.Value);

        AdvanceQuests(SurvivalQuests);
        Hub.SaveDataAchievementByID(SurvivalAchievement, 1);
        ShowDefeat(valueGold, valueGem);
    }

    public void Button_Map()
    {
        Hub.m_stateScene = StateSence.Menu;
        Match.Button_Home();
    }
}
