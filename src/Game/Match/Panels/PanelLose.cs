/*
 * Reports a lost story level, counts it toward the quests and leaves the payout to ShowDefeat.
 */
using Morvane.Services;

namespace Morvane.GamePlay.UI;

/// <summary>A story level's loss.</summary>
public sealed class PanelLose : DefeatPanel
{
    public Image imgProgress = null!;
    public Label txtProgress = null!;

    public void SetData(float valueGold, float valueGem)
    {
        GameManager.LogLevelEvent(GameEvents.Fail);
        CountStoryFight();
        var enemies = Match.sumEnemyInLevel;
        // The cast avoids integer division: 3 of 12 gives 0.25, not 0. A level without enemies
        // divides by 1.
        imgProgress.FillAmount = (float)Match.numEnemyDead / Math.Max(1, enemies);
        txtProgress.Write($"{Match.numEnemyDead}/{enemies}");
        ShowDefeat(valueGold, valueGem);
    }

    public void Button_Map() => Match.Button_Map_Win();
}
