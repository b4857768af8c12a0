/*
 * Plays the tutorial fight from its welcome to its result and checks that it can be won, lost,
 * skipped, paused or quit without getting stuck or leaving wrong marks. The constructor loads the
 * fight, and PlayUntil lets a bot fight on to one of the named Moments. The bot is disposed of
 * there, so what follows is driven by the test alone. FinishFight then takes the rest up to the
 * menu, where the next lesson should be waiting.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Desktop;
using Morvane.GamePlay;
using Morvane.Workshop;

namespace Morvane.Tests.Lessons;

public sealed class TutorialFightTests : LessonTest
{
    /// <summary>
    /// Names points of the tutorial as conditions that are polled while the game runs. They look up
    /// Tutor, Match and Player afresh at each call, so the same entries still work after a restart
    /// or a change of scene.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Moments = new()
    {
        ["welcome"] = () => Tutor.IsTalking,
        ["walk-in"] = () => Tutor.objWaitSkip.IsActive && Match.btnPause.Interactable,
        ["attack"] = () => Tutor.objStep[0].IsActive,
        ["first blow"] = () => Match.HasStageStarted && Player.countAttack_Tutorial == 1,
        ["mana"] = () => Match.batchCurrent == 1,
        ["ultimate"] = () => Tutor.objStep[1].IsActive,
        ["beam"] = () => Match.HasStageStarted && Player.flagUltimate,
        ["briefing"] = () => Tutor.objBriefing.IsActive,
        ["versus"] = () => Match.skeletonStartGame.IsActive,
        ["farewell"] = () => Match.m_StateGame == StateGame.GameWin && Tutor.IsTalking,
    };

    /// <summary>
    /// The test framework creates a new instance for each case, so each one begins with a freshly
    /// loaded fight.
    /// </summary>
    public TutorialFightTests() => Game.LoadFight(FightMode.Tutorial);

    /// <summary>The bests, the two survival quests and the survival achievement.</summary>
    private static string SurvivalMarks
    {
        // Packs five values into one string, so that a single comparison before and after a fight
        // shows whether any of them moved.
        get
        {
            var (hub, user) = (ObjectPooling.THIS, ObjectPooling.THIS.m_UserEmpty);
            return $"{user.bestScore.Value} {user.bestWave.Value} {hub.listMisionQuest[6]._progress.Value} "
                + $"{hub.listMisionQuest[7]._progress.Value} {hub.listMissionAchievement[1]._progress.Value}";
        }
    }

    public static TheoryData<string> EveryMoment => [.. Moments.Keys];

    [Theory]
    [InlineData("attack", "AtkRight", "D", "→")]
    [InlineData("ultimate", "Ultimate", "J", "X")]
    public void A_step_answers_only_its_control_and_names_it_for_the_device_in_use(string moment, string control, string key, string pad)
    {
        PlayUntil(Moments[moment]);
        Game.Run(1f);
        // Single also demands that the step shows exactly one key cap.
        var cap = Tutor.objStep[Tutor.stepTutorial].GetAllInChildren<Label>().Single(label => label.Owner.Parent!.Name == "Key");

        Assert.Equal(new[] { control, "SkipLesson" }.Order(), Pressable);
        Assert.Equal(key, cap.Text);

        // One report from a gamepad is enough to switch the device in use. After a step the same
        // label must have changed, for instance from D to → in the attack lesson.
        Game.World.Input.Report(Control.Dash, isDown: true, InputDevice.Gamepad);
        Game.Step();
        Assert.Equal(pad, cap.Text);
    }

    [Fact]
    public void The_first_blow_waits_for_the_second_and_the_ultimate_fells_the_whole_row()
    {
        PlayUntil(Moments["attack"]);
        Game.Press(Key.D);
        Game.Run(1f);
        // Time is still frozen a second after the first press. Only the second press sets the
        // scale back to 1 and frees the other attack button.
        Assert.Equal(0f, Game.World.Time.Scale);
        Game.Press(Key.D);
        Game.Run(1f);
        Assert.Equal(1f, Game.World.Time.Scale);
        Assert.Contains("AtkLeft", Pressable);

        PlayUntil(Moments["ultimate"]);
        Game.Press(Key.J);
        // No bot plays here, so the one ultimate has to bring the fight to the briefing by itself
        // within 12 seconds.
        Game.RunUntil(Moments["briefing"], limit: 12f);
    }

    [Fact]
    public void Losing_the_sparring_still_ends_the_tutorial_and_counts_as_no_survival_run()
    {
        // Taken before the fight as the value to compare with after the defeat.
        var survival = SurvivalMarks;
        PlayUntil(Moments["versus"]);
        using (new IdleBot(Game))
        {
            Game.RunUntil(() => Match.IsResultOpen, limit: 400f);
        }

        Assert.Equal((StateGame.GameOver, 1000), (Match.m_StateGame, NPCController.THIS!.currentHealth));
        Assert.True(Match.m_panelLoseSurvival.IsOpen);
        Assert.Equal(survival, SurvivalMarks);
        Assert.DoesNotContain(Game.Events, name => name.StartsWith("SURVIVAL", StringComparison.Ordinal));

        // Its result tells the score and what the kills paid, but sets the score against no best.
        Game.Run(1.5f);
        // The reward is ten per kill: with 3 enemies dead the panel must show a score of 3 and
        // +30.
        Assert.True(Game.Shows($"YOUR SCORE: {Match.numEnemyDead}") && Game.Shows($"+{Match.numEnemyDead * 10}"));
        Assert.False(Game.Shows("BEST SCORE"));
        Match.Button_Trynewhero();
        Game.WaitForScene(ObjTag.Scene_Menu);
        Game.Run(1f);
        Assert.Equal(["Home/Play", "SkipLesson"], Pressable);
    }

    [Theory]
    [MemberData(nameof(EveryMoment))]
    public void Lost_focus_a_declined_skip_and_a_pause_leave_it_winnable(string moment)
    {
        PlayUntil(Moments[moment]);

        Game.World.Input.ReportFocusLost();
        Game.Run(1f);
        // Losing focus opens the pause menu at some moments and not at others. Where it does, the
        // menu is closed first, so that the next Escape starts from the same state in both cases.
        if (Match.m_StateGame == StateGame.GamePause)
        {
            Assert.Equal(["Continue", "Restart", "Settings"], Pressable);
            Game.Press(Key.Escape);
        }

        // The skip question while the teacher has the floor, the pause menu otherwise.
        Game.Press(Key.Escape);
        Game.Run(1f);
        // Escape must hold the time at all moments but the farewell, where the fight is already
        // won.
        Assert.Equal(moment != "farewell", Game.World.Time.IsHeld);
        Game.Press(Key.Escape);

        FinishFight();
        Assert.Equal(["Home/Play", "SkipLesson"], Pressable);
    }

    [Fact]
    public void Quitting_at_any_moment_starts_it_afresh()
    {
        // One game serves all the moments. After each restart it must come straight back to the
        // fight, at the first line of the talk, so the moments do not depend on each other.
        foreach (var moment in Moments.Values)
        {
            PlayUntil(moment);
            Game.Restart();
            Game.WaitForScene(ObjTag.Scene_GamePlay);
            Assert.Equal((FightMode.Tutorial, 0), (ObjectPooling.THIS.fightMode, Tutor.stepConversation));
        }

        FinishFight();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Mashing_every_key_gets_through(int seed)
    {
        var user = ObjectPooling.THIS.m_UserEmpty;
        var (coins, gems) = (user.coins.Value, user.gems.Value);
        var campaign = ObjectPooling.THIS.m_CampainDataSave.listCampainSave[0];
        // The seed fixes the order of the keys, so a failing run can be repeated.
        var dice = new System.Random(seed);
        // Escape is left out, since it would bring up the skip question or the pause menu. D
        // stands twice and so comes up in two presses of eleven on average.
        Key[] keys = [Key.A, Key.D, Key.D, Key.S, Key.W, Key.J, Key.K, Key.L, Key.Space, Key.Tab, Key.Enter];
        // The limit ends a run that gets stuck, and the check of IsResultOpen below then fails.
        for (var presses = 0; presses < 6000 && !Match.IsResultOpen; presses++)
        {
            Game.Press(keys[dice.Next(keys.Length)]);
        }

        Assert.Equal((true, StateGame.GameWin), (Match.IsResultOpen, Match.m_StateGame));

        // The lesson pays a fixed purse at once, on top of what the drops brought, and leaves the campaign as it found it.
        var result = Match.m_panelTutorialWinLose;
        Assert.Equal(("+200", false, 3), (result.txtValueGold.Text, result.objGem.IsActive, Match.Stars));
        // A lower bound, because drops may add coins to the purse of 200. With 50 coins before,
        // 250 or more must be there after; gems must not change at all.
        Assert.True(user.coins >= coins + 200f);
        Assert.Equal(gems, user.gems.Value);
        Assert.Equal((0, LevelStatus.Playing, 0), (campaign.levelCur.Value, campaign.listLevels[0].levelStatus, campaign.GetSumStarCur()));
    }

    [Fact]
    public void Skipping_ends_the_fight_and_the_lesson_of_the_menu_for_good()
    {
        PlayUntil(Moments["attack"]);
        Game.Press(Key.Escape);
        Game.Click("Yes");
        Game.WaitForScene(ObjTag.Scene_Menu);
        // The skip comes in the middle of a lesson and behind a question, so both the time scale
        // and the hold must have been released on the way to the menu.
        Assert.Equal((1f, false), (Game.World.Time.Scale, Game.World.Time.IsHeld));
        Assert.False(Tutor.IsInstructing);

        Game.Restart();
        // Reaching the menu shows that the skip was saved: a fight that was merely quit would
        // start again here.
        Game.WaitForScene(ObjTag.Scene_Menu);
    }

    [Fact]
    public void The_welcome_the_first_lesson_and_the_sparring_each_come_after_their_own_wait()
    {
        // The pattern also accepts a loading screen that does not exist. The clock starts once
        // nothing covers the fight, so loading time does not count towards the wait.
        Game.RunUntil(() => ObjectPooling.LoadingScene is not { IsShown: true });
        var uncovered = Game.World.Time.Now;
        PlayUntil(Moments["welcome"]);
        Assert.Equal(2.2f, Game.World.Time.Now - uncovered, 0.05f);
        Game.Run(1.5f);
        Tutor.SkipTutorial();
        Game.RunUntil(() => Match.m_StateGame == StateGame.Playing);
        var waveStart = Game.World.Time.Now;
        // A frozen clock alone could have another cause, so the teacher must be talking as well.
        Game.RunUntil(() => Game.World.Time.Scale == 0f && Tutor.IsTalking);
        Assert.Equal(2f, Game.World.Time.Now - waveStart, 0.05f);

        PlayUntil(Moments["versus"]);
        var called = Game.World.Time.Now;
        Game.RunUntil(() => !Match.skeletonStartGame.IsActive);
        Assert.Equal(2.4f, Game.World.Time.Now - called, 0.05f);
    }

    // The block makes the pupil untouchable until the charge-up is taught.
    [Theory]
    [InlineData(nameof(TutorialController.ConditionMove), 0, 2, true)]
    [InlineData(nameof(TutorialController.ConditionBlock), 0, 1, true)]
    [InlineData(nameof(TutorialController.ConditionDash), 0, 1, true)]
    [InlineData(nameof(TutorialController.ConditionPyrak), 0, 1, true)]
    [InlineData(nameof(TutorialController.ConditionPowerMax), 0, 1, true)]
    [InlineData(nameof(TutorialController.ConditionPowerUp1), 11, 0, true)]
    [InlineData(nameof(TutorialController.ConditionPowerUp1), 12, 1, false)]
    [InlineData(nameof(TutorialController.ConditionTransition), 20, 1, true)]
    [InlineData(nameof(TutorialController.ConditionTransition), 22, 0, true)]
    public void A_condition_met_twice_advances_as_often_as_it_may(string handler, int text, int advances, bool isSheltered)
    {
        PlayUntil(Moments["welcome"]);
        // Jumps straight to the line of talk under test instead of playing up to it. The handler
        // acts according to this number: ConditionPowerUp1 moves on from 12 but not from 11.
        Tutor.stepConversation = text;
        // The handler is looked up by name and bound to the tutor as an Action, so it must stay
        // public, without parameters and without a result.
        var condition = typeof(TutorialController).GetMethod(handler)!.CreateDelegate<Action>(Tutor);

        condition();
        condition();

        // Talk and lesson must advance together, with the lesson counted from 0. ConditionMove
        // called twice from 0 gives 2 and 2, while ConditionTransition from 20 gives 21 and 1, its
        // second call being ignored.
        Assert.Equal((text + advances, advances, isSheltered), (Tutor.stepConversation, Tutor.stepTutorial, Player.canNotTakeDmg));
    }
}
