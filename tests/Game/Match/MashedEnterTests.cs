using Morvane.Combat;
using Morvane.Data;
using Morvane.Desktop;
using Morvane.GamePlay;
using Morvane.GamePlay.UI;
using Morvane.UI;
using Morvane.Workshop;

namespace Morvane.Tests.Match;

// A player hurrying through a conversation presses Enter every 0.15 to 0.25 s and goes on doing so through whatever comes up
// by itself. Each panel and lesson step may answer only a press that began after it stood still, whole, with all its buttons.
public sealed class MashedEnterTests : MatchScenario
{
    private static readonly int[] Gaps = [9, 12, 15, 10, 14, 11, 13];

    /// <summary>The menu lesson's step that lifts the stage's FIGHT.</summary>
    private const int FightStep = 3;

    /// <summary>How long the window takes to make a panel's pictures once it shows, as it does in the background.</summary>
    private const int FramesToDraw = 20;

    private readonly List<Watched> watched = [];
    private int videos;

    private static TutorialController Tutor => TutorialController.THIS;

    private static MainMenuCanvas Menu => ObjectPooling.MainMenu!;

    [Fact]
    public void From_a_conversation_through_the_story_win_no_video_starts()
    {
        Script(1, 1, [Row(CharacterName.MeleeCreep1)]);
        Hub.dataStory.listStages[0].listLevel[0].listConversationEnd =
            [new() { idLocalize = IDLocalizeConversation.C1_02 }, new() { idLocalize = IDLocalizeConversation.C1_03 }];
        Game.LoadFight();
        Game.TapToStart();
        KillEnemies();
        var win = Match.m_panelWin;
        Watch("win", win.Owner, isActedOn: () => !win.cgGroup_1.IsShown, isWhole: () => HasStars(win) && win.objButtonNoThanks.IsActive);

        Mash(until: () => win.cgGroup_3.IsShown);

        // The next fight waits for a press from one who has stopped to see the way out.
        MashFor(seconds: 5f);
        Assert.False(ObjectPooling.LoadingScene is { IsShown: true });
        PressOnceSeen();
        Game.RunUntil(() => ObjectPooling.LoadingScene is { IsShown: true });
    }

    [Fact]
    public void From_a_fall_through_the_revival_offer_no_video_starts()
    {
        Game.LoadFight();
        Game.TapToStart();
        Game.LoseLife();
        var offer = Match.m_panelRevival;
        Watch("offer", offer.Owner, isActedOn: () => !offer.IsOpen, isWhole: () => offer.objThanks.IsActive);

        Mash(until: () => Match.m_panelLose.IsOpen);
    }

    [Fact]
    public void From_the_tutorial_last_blow_through_its_lessons_no_step_is_skipped()
    {
        Game.LoadFight(FightMode.Tutorial);
        using (new FighterBot(Game))
        {
            Game.RunUntil(() => Match.m_StateGame == StateGame.GameWin, limit: 120f);
        }

        var result = Match.m_panelTutorialWinLose;
        Watch("victory", result.Owner, isActedOn: () => ObjectPooling.LoadingScene is { IsShown: true }, isWhole: () => HasStars(result));
        Mash(until: () => ObjectPooling.LoadingScene is { IsShown: true });
        Game.WaitForScene(ObjTag.Scene_Menu);

        var fighter = Hub.m_UserEmpty.characterSelect;
        WatchSteps(0, 1, 2);
        Mash(until: () => Tutor.stepTutorial == FightStep);

        // The lesson's last step lifts the stage's FIGHT, which waits for a press from one who has stopped to see it.
        MashFor(seconds: 5f);
        Assert.Equal((ObjTag.Scene_Menu, FightStep), (Game.World.Scenes.ActiveName, Tutor.stepTutorial));
        PressOnceSeen();
        Game.RunUntil(() => Game.World.Scenes.ActiveName == ObjTag.Scene_GamePlay);
        Assert.Equal(fighter, Hub.m_UserEmpty.characterSelect);
    }

    [Fact]
    public void Through_the_heroes_lesson_the_new_hero_is_met_step_by_step()
    {
        Game.RunUntil(() => Hub.Exists());
        ObjectPooling.Prefs.SetInt(StaticValue.Tutorial, 1);
        ObjectPooling.Prefs.SetInt(StaticValue.Tutorial_1, 1);
        ObjectPooling.Prefs.SetInt(StaticValue.Tutorial_2, 1);
        Hub.GetDataCollectElementByName(CharacterName.IlvexZuvo1)!.unlockType = UnlockType.None;
        Game.WaitForScene(ObjTag.Scene_Menu);

        WatchSteps(TutorialController.HeroesTabStep, TutorialController.HeroCardStep, TutorialController.HeroCardStep + 1);
        Mash(until: () => ObjectPooling.Prefs.GetInt(StaticValue.Tutorial_2) == 2);
    }

    // Past the prize, the quests' GO buttons lead on to the map, whose level leads into a fight: none of them is Enter's to take.
    [Fact]
    public void Through_a_quest_prize_no_video_starts_no_thanks_is_taken_and_the_quests_stay()
    {
        Game.SkipToMenu();
        Game.Click("Tab/Quests");
        Game.Click("Quest 1");
        var prize = Menu.uIReward;
        Watch("prize", prize.Owner, isActedOn: () => !prize.isOpen, isWhole: () => prize.objButtonNoThanks.IsActive);

        Mash(until: () => !prize.isOpen);
        var end = Time.Frame + (10 * GameTime.FramesPerSecond);
        Mash(until: () => Time.Frame >= end);

        Assert.Equal(ObjTag.Scene_Menu, Game.World.Scenes.ActiveName);
        Assert.True(Menu.uIAchievementManager.isOpen);
    }

    // The free spin is taken and its prize answered without the video; after it, nothing that Enter reaches on the wheel plays a
    // video or costs coins or gems, however long the mashing goes on.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void On_the_wheel_Enter_takes_the_free_spin_alone_and_never_a_video_or_a_price(bool isFreeSpinReady, int spins)
    {
        const int SpinAchievement = 4;
        const int CoinSlot = 2;
        Game.SkipToMenu();
        var wheel = Hub.m_SpinData;
        wheel.list.ForEach(slot => slot.percent = slot.id == CoinSlot ? 100 : 0);
        Hub.m_UserEmpty.dateTimeFreeSpin = isFreeSpinReady ? DateText.Never : DateText.Now;
        CoinGemController.THIS.Save_Gold(wheel.priceSpin * 3);
        CoinGemController.THIS.Save_Gem(wheel.price3Round);
        var (coins, gems) = (Hub.m_UserEmpty.coins.Value, Hub.m_UserEmpty.gems.Value);
        Game.Click("Tab/Wheel");
        var popup = Menu.uIReward;
        if (isFreeSpinReady)
        {
            Watch("prize", popup.Owner, isActedOn: () => !popup.isOpen, isWhole: () => popup.objButtonNoThanks.IsActive);
        }

        var end = Time.Frame + (20 * GameTime.FramesPerSecond);
        Mash(until: () => Time.Frame >= end);

        Assert.Equal((spins, false), ((int)Hub.listMissionAchievement[SpinAchievement]._progress.Value, popup.isOpen));
        var prize = wheel.list[CoinSlot];
        Assert.Equal(
            (coins + (spins * prize.Amount(TYPE_REWARD.Coin)), gems + (spins * prize.Amount(TYPE_REWARD.Gem))),
            (Hub.m_UserEmpty.coins.Value, Hub.m_UserEmpty.gems.Value));
    }

    [Fact]
    // The reward opens by itself over home, whose PLAY would lead the Enter hurried on after it through the modes, the map and the
    // stage into a fight: home, or the reward seen again, is as far as it goes.
    public void The_first_daily_reward_is_collected_only_once_its_popup_has_been_seen_and_home_stays()
    {
        Game.SkipLessons();
        Game.RunUntil(() => ObjectPooling.MainMenu?.dailyRewardController.isOpen == true);
        var daily = Menu.dailyRewardController;
        Watch("daily", daily.Owner, isActedOn: () => Hub.m_DailyDataSave.listDaily[0].statusDaily == StatusDaily.Claimed);

        Mash(until: () => !daily.isOpen);
        var end = Time.Frame + (10 * GameTime.FramesPerSecond);
        Mash(until: () => Time.Frame >= end);

        Assert.Equal(ObjTag.Scene_Menu, Game.World.Scenes.ActiveName);
        Assert.True(Menu.TopPanel == Menu || Menu.TopPanel == daily, $"Enter went on to {Menu.TopPanel.Owner.Name}.");
        Assert.Equal(StatusDaily.Watting, Hub.m_DailyDataSave.listDaily[1].statusDaily);
    }

    private static bool HasStars(VictoryPanel panel) => panel.skeletonGraphicsStar.Count(star => star.IsActive) == Match.Stars;

    // Only what the player can see comes on: a hidden group's parts wait for it.
    private static bool IsComingOn(SceneObject node) =>
        node.IsActive && node.Get<CanvasGroup>() is not { Alpha: <= 0f }
        && (node.Components.Any(component => component is ISettling { IsSettling: true }) || node.Children.Any(IsComingOn));

    private static bool IsStill(SceneObject root)
    {
        for (var above = root.Parent; above is not null; above = above.Parent)
        {
            if (above.Components.Any(component => component is ISettling { IsSettling: true }))
            {
                return false;
            }
        }

        return root.IsActive && !IsComingOn(root);
    }

    private void WatchSteps(params int[] steps)
    {
        foreach (var step in steps)
        {
            var highlight = Tutor.objStep[step];
            Watch(
                $"step {step}",
                highlight,
                isActedOn: () => Tutor.stepTutorial > step || ObjectPooling.Prefs.GetInt(StaticValue.Tutorial_2) == 2
                    || ObjectPooling.LoadingScene is { IsShown: true },
                isWhole: () => Tutor.stepTutorial == step && Tutor.cacheBtn is { IsActive: true } lifted && IsStill(lifted));
        }
    }

    private void Watch(string name, SceneObject root, Func<bool> isActedOn, Func<bool>? isWhole = null) =>
        watched.Add(new Watched(name, () => IsShown(root), () => IsStill(root) && isWhole?.Invoke() != false, isActedOn));

    /// <summary>Presses Enter every 9 to 15 frames until the condition holds, checking each watched panel after every frame.</summary>
    private void Mash(Func<bool> until, float limit = 60f)
    {
        videos = Game.Videos.Shown;
        var (gap, wait) = (0, 0);
        for (var frame = 0; !until(); frame++)
        {
            Assert.True(frame < limit * GameTime.FramesPerSecond, $"Still mashing after {limit} s.");
            if (wait-- == 0)
            {
                foreach (var control in Bindings.Of(Key.Enter))
                {
                    Game.Hold(control);
                    Game.Release(control);
                }

                wait = Gaps[gap++ % Gaps.Length] - 1;
            }

            Game.Step();
            watched.ForEach(panel => panel.Check(frame));
            Game.World.Interface.ReportDrawn(isWhole: watched.TrueForAll(panel => panel.IsDrawn(frame)));
            Assert.Equal(videos, Game.Videos.Shown);
        }

        Assert.All(watched, panel => Assert.True(panel.WasActedOn, $"{panel.Name} took no press once it was still."));
    }

    private void MashFor(float seconds)
    {
        var end = Time.Frame + (int)(seconds * GameTime.FramesPerSecond);
        Mash(until: () => Time.Frame >= end);
    }

    private void PressOnceSeen()
    {
        Game.Glance();
        Game.Press(Key.Enter);
    }

    private static bool IsShown(SceneObject root)
    {
        for (var node = root; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Alpha: <= 0f })
            {
                return false;
            }
        }

        return root.IsActive;
    }

    private sealed class Watched(string name, Func<bool> isShown, Func<bool> isStill, Func<bool> isActedOn)
    {
        private int? stillSince;
        private int? shownAt;

        public string Name => name;

        public bool WasActedOn { get; private set; }

        public bool IsDrawn(int frame) => WasActedOn || shownAt is not { } shown || frame >= shown + FramesToDraw;

        /// <summary>After a frame, before it is drawn: a press is acted on only in a frame after one that was drawn whole and still.</summary>
        public void Check(int frame)
        {
            shownAt ??= isShown() ? frame : null;
            if (WasActedOn || shownAt is null)
            {
                return;
            }

            WasActedOn = isActedOn();
            Assert.False(WasActedOn && stillSince is null, $"{name} answered a press before it was seen still with all its buttons.");
            stillSince = IsDrawn(frame) && isStill() ? stillSince ?? frame : null;
        }
    }
}
