using Morvane.Data;

namespace Morvane.GamePlay;

public sealed partial class GameManager
{
    public const float HealthForStar = 0.5f;
    public const float SecondsForStar = 180f;

    private const int TutorialCoins = 200;
    private const int HeroesLessonLevel = 2;
    /// <summary>The star conditions of the win: finished, with half the health left, and in time.</summary>
    public bool[] completionMissions = new bool[GameConstant.numStar];

    /// <summary>Whether the fight has ended in a result panel. Only one ever opens.</summary>
    public bool IsResultOpen { get; private set; }

    public int Stars => completionMissions.Count(isMet => isMet);

    private static bool StartsHeroesLesson =>
        Hub is { campainNameSelect: CampainName.Campain1, levelSelect: HeroesLessonLevel }
        && ObjectPooling.Prefs.GetInt(StaticValue.Tutorial_2) == 0;

    /// <summary>Called when the camera turns to the winner.</summary>
    public void GameWin() => cgControl.Hide();

    /// <summary>Records a story level's win and opens its result.</summary>
    public void OpenWin()
    {
        // Read before the level is marked as done, which would turn them into those of a later win.
        var rewards = Hub.GetListReward(Hub.levelSelect);
        var gold = rewards.Total(TYPE_REWARD.Coin);
        var gems = rewards.Total(TYPE_REWARD.Gem);
        var fighter = rewards.FindLast(reward => reward.typeReward == TYPE_REWARD.Character)?.characterNameReward ?? CharacterName.None;
        if (StartsHeroesLesson)
        {
            OpenResult(StateGame.GameWin, m_panelTutorialWinLose, () =>
            {
                RecordWin();
                m_panelTutorialWinLose.SetData(gold, gems, Stars, fighter);
                m_panelTutorialWinLose.Tutorial_1();
            });
        }
        else
        {
            OpenResult(StateGame.GameWin, m_panelWin, () =>
            {
                RecordWin();
                m_panelWin.SetData(gold, gems, Stars, nextActive: Hub.levelNext >= 0, fighter);
            });
        }
    }

    public void OpenWinTutorial() =>
        OpenResult(StateGame.GameWin, m_panelTutorialWinLose, () =>
        {
            Array.Fill(completionMissions, true);
            m_panelTutorialWinLose.SetData(TutorialCoins, 0, Stars);
            m_panelTutorialWinLose.Tutorial_0();
        });

    private void RecordWin()
    {
        completionMissions =
        [
            true,
            playerControllerCur.maxHealth * HealthForStar <= playerControllerCur.currentHealth,
            Time.Now - timePlay <= SecondsForStar,
        ];
        Hub.SetDataLevel(Stars, completionMissions);
    }

    private void OpenResult(StateGame state, UI.PanelBase panel, Action fill)
    {
        if (IsResultOpen)
        {
            return;
        }

        IsResultOpen = true;
        m_StateGame = state;
        Sound?.PlaySoundFX(state == StateGame.GameWin ? Sound.youWin : Sound.youLose);
        Sound?.FadeSoundBg();
        panel.OpenPanel();
        fill();
        Hub.SaveRunningProgress();
    }
}
