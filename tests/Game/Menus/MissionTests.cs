/*
 * Checks quests and achievements: how they are claimed, what they pay, where unfinished ones lead
 * and how play moves them on. Progress is either written straight into the hub or earned by
 * spinning the wheel and losing fights. Tests that check a payment empty the wallet first and
 * restart before they read it, so that the holdings equal the stored rewards alone.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.UI;

namespace Morvane.Tests.Menus;

public sealed class MissionTests : MenuTest
{
    private const int SpinAchievement = 4;

    private static List<Mission> Quests => Hub.m_questData.listMissionData;

    [Fact]
    public void The_keys_alone_claim_every_quest_and_then_the_master_quest_once()
    {
        SetWallet(0, 0);
        // The first entry is the master quest and is left out, since it has to become claimable
        // through the others.
        Quests.Skip(1).ToList().ForEach(quest => Hub.SaveDataQuestByID(quest.id, 99));
        Game.Click("Tab/Quests");
        Assert.True(Menu.uIAchievementManager.objButton!.Parent!.Children.Single(child => child.Name == "Badge").IsActive);

        // One round for each quest, the master included. Confirm claims whatever has the focus,
        // and Back declines the offer that follows, so the focus must move on by itself.
        for (var claim = 0; claim < Quests.Count; claim++)
        {
            Game.Run(0.3f);
            Game.Press(Control.Confirm);
            Game.RunUntil(() => Game.CanClick("NoThanks"), limit: 1f);
            Game.Press(Control.Back);
        }

        Assert.False(Game.CanClick("Master quest"));
        Restart();
        var rewards = Quests.SelectMany(quest => quest.arrReward).ToList();
        Assert.Equal((rewards.Total(TYPE_REWARD.Coin), rewards.Total(TYPE_REWARD.Gem)), Holdings);
        Assert.All(Hub.listMisionQuest, quest => Assert.Equal(StatusMission.Done, quest._statusMission));
    }

    [Fact]
    public void The_keys_alone_reach_the_last_achievement_when_none_can_be_claimed()
    {
        // The mouse rests on the tab that it clicked, and the arrows go on from there.
        Game.Click("Tab/Quests");
        foreach (var key in new[] { Control.Up, Control.Right, Control.Confirm }.Concat(Enumerable.Repeat(Control.Down, 6)))
        {
            Game.Run(0.4f);
            Game.Press(key);
        }

        Assert.True(Game.Shows("GODLIKE"));
    }

    [Fact]
    public void Every_unfinished_quest_leads_to_where_it_is_done()
    {
        PanelBase[] screens = [Menu.uiModeStoryLevelController, Menu.uiSpiner, Menu.uiModeController];
        // The screens go by pairs of ids: 2 and 3 give index 0, 4 and 5 index 1, 6 and 7 index 2.
        for (var id = 2; id < Quests.Count; id++)
        {
            Game.Click("Tab/Quests");
            Game.ScrollTo($"Quest {id}");
            Game.Click($"Quest {id}");
            Assert.Same(screens[(id / 2) - 1], Menu.TopPanel);
        }
    }

    /// <summary>
    /// The expected figures fit the whole targets reached plus one, less the tiers already claimed:
    /// 2.5 targets with one claimed leave 2 + 1 - 1 = 2. The achievement's own button pays a single
    /// tier, so in the first case one of two is left and "Claim all" stays clickable.
    /// </summary>
    [Theory]
    [InlineData(1f, 0, "Achievement 4", 1, true)]
    [InlineData(1f, 1, "Achievement 4", 1, false)]
    [InlineData(2.5f, 0, "Claim all", 3, false)]
    [InlineData(2.5f, 1, "Claim all", 2, false)]
    public void An_achievement_pays_once_for_each_tier_reached(float targets, int claimed, string button, int tiers, bool hasMore)
    {
        var mission = Hub.m_achievementData.listMissionData[SpinAchievement];
        SetWallet(0, 0);
        Hub.listMissionAchievement[SpinAchievement].numDone = claimed;
        Hub.SaveDataAchievementByID(SpinAchievement, targets * mission._target);

        Game.Click("Tab/Quests");
        Game.Click(button);
        Restart();

        Assert.Equal((tiers * mission.arrReward.Total(TYPE_REWARD.Coin), tiers * mission.arrReward.Total(TYPE_REWARD.Gem)), Holdings);
        Game.Click("Tab/Quests");
        Assert.Equal(hasMore, Game.CanClick("Claim all"));
    }

    [Fact]
    public void Playing_moves_every_quest_and_every_achievement()
    {
        // Two spins are made with coins for only one, and the last check expects achievement 2 to
        // have counted that price once.
        SetWallet(Hub.m_SpinData.priceSpin, Hub.m_SpinData.price3Round);
        Game.Click("Tab/Quests");
        Game.Click("Quest 1");
        Game.Click("NoThanks");
        Game.Click("Tab/Wheel");
        foreach (var button in new[] { "Spin", "Spin", "Wheel/Draw" })
        {
            Game.Click(button);
            Game.Run(6f);
            Game.Press(Control.Back);
        }

        LoseAfterALongCombo(FightMode.StoryMode);
        LoseAfterALongCombo(FightMode.Survival);

        Assert.All(Hub.listMisionQuest.Concat(Hub.listMissionAchievement), mission => Assert.True(mission._progress > 0f));
        Assert.Equal(1f, Hub.listMissionAchievement[1]._progress.Value);
        Assert.Equal(Hub.m_SpinData.priceSpin, Hub.listMissionAchievement[2]._progress.Value);
    }

    /// <summary>
    /// Plays one fight in the given mode up to the highest combo, loses it and returns to the menu,
    /// ready for the next call.
    /// </summary>
    private void LoseAfterALongCombo(FightMode mode)
    {
        Game.LoadFight(mode);
        Game.TapToStart();
        while (PlayerCombo.THIS!.comboStatusCur != ComboStatus.GODLIKE)
        {
            PlayerCombo.THIS.SetHit();
        }

        Game.LoseLife();
        // Offers can stand between the defeat and the result. Whenever Replay does not come within
        // 3 seconds, the offer is declined and the wait begins again.
        while (!Game.TryRunUntil(() => Game.CanClick("Replay"), limit: 3f))
        {
            Game.Click("NoThanks");
        }

        Restart();
    }
}
