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
        if (StartsHeroesLesson)
        {
            OpenWinTutorial_1();
        }
        else
        {
            WinOpen();
        }
    }

    public void OpenWinTutorial() =>
        OpenResult(StateGame.GameWin, m_panelTutorialWinLose, () =>
        {
            Array.Fill(completionMissions, true);
            m_panelTutorialWinLose.SetData(TutorialCoins, 0, Stars);
            m_panelTutorialWinLose.Tutorial_0();
        });

    private void WinOpen() =>
        OpenResult(StateGame.GameWin, m_panelWin, () =>
        {
            var (gold, gems, fighter) = RecordWin();
            m_panelWin.SetData(gold, gems, Stars, nextActive: Hub.levelNext >= 0, fighter);
        });

    private void OpenWinTutorial_1() =>
        OpenResult(StateGame.GameWin, m_panelTutorialWinLose, () =>
        {
            var (gold, gems, fighter) = RecordWin();
            m_panelTutorialWinLose.SetData(gold, gems, Stars, fighter);
            m_panelTutorialWinLose.Tutorial_1();
        });

    /// <summary>Stores the stars, and returns what the win pays.</summary>
    private (int Gold, int Gems, CharacterName Fighter) RecordWin()
    {
        // Read before the level is marked as done, which would turn them into those of a later win.
        var rewards = Hub.GetListReward(Hub.levelSelect);
        completionMissions =
        [
            true,
            playerControllerCur.maxHealth * HealthForStar <= playerControllerCur.currentHealth,
            Time.Now - timePlay <= SecondsForStar,
        ];
        Hub.SetDataLevel(Stars, completionMissions);

        var gift = rewards.FindLast(reward => reward.typeReward == TYPE_REWARD.Character);
        return (rewards.Total(TYPE_REWARD.Coin), rewards.Total(TYPE_REWARD.Gem), gift?.characterNameReward ?? CharacterName.None);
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
