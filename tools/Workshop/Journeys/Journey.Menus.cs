/*
 * Drives the menus by button names: it opens the map and enters a level, and after a fight
 * collects whatever the saved records say is due. Each claim reads the records, clicks its way to
 * the reward and, where several may wait, reads them again, so its loop ends only once the clicks
 * have changed the record. ClaimEverything plays out the heroes lesson before any other claim.
 */
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.UI;

namespace Morvane.Workshop;

// Finding the way, and claiming what has been earned.
public sealed partial class Journey
{
    /// <summary>Seconds that a player takes between two clicks.</summary>
    private const float Pause = 0.8f;

    private static MainMenuCanvas Menu => ObjectPooling.MainMenu!;

    private void Click(string button)
    {
        game.Click(button);
        game.Run(Pause);
    }

    private void Enter(Stage stage)
    {
        OpenMap(stage.Campaign);
        Click($"Level {stage.Level}");
        // Clicked without the pause, as Fight comes next and does its own waiting for the scene.
        game.Click("Level/Fight");
    }

    private void OpenMap(int campaign)
    {
        // With the map already open, the way through the home tab is skipped.
        if (Menu.TopPanel != Menu.uiModeStoryLevelController)
        {
            if (!game.CanClick("Home/Play"))
            {
                Click("Tab/Home");
            }

            Click("Home/Play");
            Click("Mode/OpenMap");
        }

        // idCur counts from 0 and campaign from 1: from idCur 0 to campaign 3, "Next campaign" is
        // clicked until idCur is 2.
        while (MiniMapScroller.THIS.idCur != campaign - 1)
        {
            Click(MiniMapScroller.THIS.idCur < campaign - 1 ? "Next campaign" : "Previous campaign");
        }
    }

    private void ClaimEverything()
    {
        while (MenuLessons.IsInHeroesLesson)
        {
            // The taught button may take a while to become pressable, so the game runs until it
            // is.
            game.RunUntil(() => game.World.Interface.PressableButtons().Any(IsTaught));
            game.Click(game.World.Interface.PressableButtons().First(IsTaught));
            game.Run(Pause);
        }

        CollectDailyReward();
        OpenChests();
        SpinForFree();
        ClaimMissions();

        static bool IsTaught(Button button) => TutorialController.THIS.cacheBtn?.GetInChildren<Button>() == button;
    }

    private void CollectDailyReward()
    {
        var calendar = Menu.dailyRewardController;
        while (calendar.IsCanGetDaily())
        {
            // One click a pass, judged anew each time: from another tab it goes to the home tab,
            // then opens the calendar, then collects.
            Click(calendar.isOpen ? "Daily/Collect" : game.CanClick("Home/Daily") ? "Home/Daily" : "Tab/Home");
        }
    }

    private void OpenChests()
    {
        foreach (var (index, campaign) in Hub.m_CampainDataSave.listCampainSave.Index())
        {
            // The stars are held against the campaign's current chest, and no chest at all ends
            // the loop.
            while (Hub.GetRewardCurrent((CampainName)index) is { } chest && campaign.GetSumStarCur() >= chest.target)
            {
                OpenMap(index + 1);
                Click("Chest");
                Click("CLAIM");
            }
        }
    }

    private void SpinForFree()
    {
        if (Hub.m_UserEmpty.IsCanFreeSpin())
        {
            Click("Tab/Wheel");
            Click("Spin");
            TakeReward();
        }
    }

    private void ClaimMissions()
    {
        // FindIndex gives -1 when nothing is ready, which ends the loop. The index also names the
        // button: 0 is "Master quest", 3 is "Quest 3".
        while (Hub.listMisionQuest.FindIndex(quest => quest._statusMission == StatusMission.ReadyGift) is >= 0 and var id)
        {
            Click("Tab/Quests");
            Click("Missions/Quests");
            Click(id == 0 ? "Master quest" : $"Quest {id}");
            TakeReward();
        }

        // One click claims all achievements, so this needs no loop.
        if (Hub.listMissionAchievement.Exists(achievement => achievement._statusMission == StatusMission.ReadyGift))
        {
            Click("Tab/Quests");
            Click("Missions/Achievements");
            Click("Claim all");
            TakeReward();
        }
    }

    private void TakeReward()
    {
        // Either button may come up; when both can be clicked, OK is taken.
        game.RunUntil(() => game.CanClick("NoThanks") || game.CanClick("OK"));
        Click(game.CanClick("OK") ? "OK" : "NoThanks");
    }
}
