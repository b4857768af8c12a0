/*
 * Plays fights to their end and checks the stars, pay, saving, revival and pauses around the
 * result. Most tests prepare the stage data first, start the fight, force the deciding state by
 * setting health, time or counters, then wait for the result and read Hub and Match. Order
 * matters: scripts and conversations are in place before the fight loads, and balances are read
 * just before the step that pays.
 */
using Morvane.Data;
using Morvane.Desktop;
using Morvane.GamePlay;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests.Match;

public sealed class EndOfFightTests : MatchScenario
{
    /// <summary>
    /// One star is for winning, one for at least half the health and one for time: 0.49 of the
    /// health at 170 s loses only the health star, and at 181 s the time star goes too.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 170f, 3)]
    [InlineData(0.49f, 170f, 2)]
    [InlineData(0.49f, 181f, 1)]
    public void Stars_are_for_finishing_for_half_the_health_and_for_three_minutes(float health, float seconds, int stars)
    {
        Begin();
        WaitForEnemies();
        Player.currentHealth = (int)(Player.maxHealth * health);
        // Moves the start of play back, so the clock already reads the given seconds. From 170
        // there are ten left for the kill before the three minutes are up.
        Match.timePlay = Time.Now - seconds;

        KillEnemies();
        WaitForResult();

        Assert.True(IsOnTop(Match.m_panelWin));
        Assert.Equal((stars, LevelStatus.Done), (Hub.SelectedLevel.numStar.Value, Hub.SelectedLevel.levelStatus));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_pause_in_the_frame_of_the_last_blow_does_not_lose_the_win(int framesIntoBlow)
    {
        Begin();
        WaitForEnemies();
        // One point of health makes the first hit that lands the last one.
        Enemies[0].currentHealth = 1;
        Game.RunUntil(() => Enemies[0].Position.X - Player.Position.X < 2f);
        Game.Hold(Control.AtkRight);
        Game.Step(1 + framesIntoBlow);

        // One frame runs between pauses: the blow's box comes out in that one, and finds its victim in the next.
        for (var pause = 0; pause < 120 && Enemies.Count > 0; pause++)
        {
            Game.Press(Key.Escape);
            Game.Press(Key.Escape);
        }

        WaitForResult();
        Assert.True(IsOnTop(Match.m_panelWin));
    }

    [Fact]
    public void A_first_win_pays_its_coins_and_gems_together_and_gives_the_last_fighter_listed()
    {
        // Two coin rewards must add up, 100 + 50 = 150, and of the two fighters only the later
        // one, Verdax, may be handed over.
        Hub.dataCampain.listCampain[0].listLevels[0].firstWin =
        [
            Reward(TYPE_REWARD.Coin, 100), Reward(TYPE_REWARD.Gem, 2), Reward(TYPE_REWARD.Character, 0, Zelkor),
            Reward(TYPE_REWARD.Coin, 50), Reward(TYPE_REWARD.Character, 0, Verdax),
        ];
        Begin();
        KillEnemies();
        WaitForResult();
        // Read with the result open but the button not yet pressed, so the difference below is the
        // first win's pay alone.
        var (coins, gems) = (Hub.m_UserEmpty.coins.Value, Hub.m_UserEmpty.gems.Value);

        Match.m_panelWin.Button_NoThanks();

        Assert.Equal((coins + 150f, gems + 2f), (Hub.m_UserEmpty.coins.Value, Hub.m_UserEmpty.gems.Value));
        Assert.Equal((true, false), (Hub.IsOwned(Verdax), Hub.IsOwned(Zelkor)));

        static RewardMission Reward(TYPE_REWARD kind, int value, CharacterName fighter = None) =>
            new() { typeReward = kind, valueReward = value, characterNameReward = fighter };
    }

    [Fact]
    public void What_a_fight_has_earned_is_on_the_disk_as_soon_as_its_result_opens()
    {
        Begin();
        Hub.SaveDataAchievementByID(5, 7);

        KillEnemies();
        WaitForResult();

        // A second Storage over the same files reads what was written, not what the running game
        // holds in memory.
        var onDisk = new Storage(Game.Files, Game.Clock).Guarded;
        Assert.Equal(7f, RecordJson.Read<List<MissionAchievement>>(onDisk.GetString(StaticValue.AchievementData))![5]._progress.Value);
        Assert.Equal(1, RecordJson.Read<CampainDataSave>(onDisk.GetString(StaticValue.CampainDataSave))!.GetLevelCur());
    }

    [Fact]
    public void The_third_level_opens_the_heroes_lesson_the_first_time()
    {
        Script(1, 3, [Row(MeleeCreep1)]);
        Game.LoadFight(level: 3);
        // With the key gone, this win counts as the first time. It is deleted after loading and
        // before the fight is won.
        ObjectPooling.Prefs.DeleteKey(StaticValue.Tutorial_2);
        Game.TapToStart();

        KillEnemies();
        WaitForResult();

        Assert.True(IsOnTop(Match.m_panelTutorialWinLose));
        Assert.Equal(1f, Hub.listMisionQuest[2]._progress.Value);
    }

    [Fact]
    public void There_is_one_revival_to_a_fight()
    {
        // The only enemy is due after 60 s, so nobody strikes the revived player or ends the fight
        // during the test.
        Begin([Row(MeleeCreep1, after: 60f)]);
        DieAndWaitForOffer();

        Match.m_panelRevival.Button_Revival();
        Game.RunUntil(() => !Player.isDead);
        // Revival gives back half the full health, rounded down by the integer division.
        Assert.Equal((Player.maxHealth / 2, StateGame.Playing), (Player.currentHealth, Match.m_StateGame));

        Kill(Player);
        // The second death must lead straight to the lost panel, with no new offer in between.
        Game.Run(2.1f);
        Assert.True(IsOnTop(Match.m_panelLose));
    }

    [Theory]
    [InlineData(true, StateGame.GameWin)]
    [InlineData(false, StateGame.GameOver)]
    public void A_last_kill_while_the_player_is_down_wins_only_after_a_revival(bool revives, StateGame end)
    {
        Begin([Row(MeleeCreep1)]);
        WaitForEnemies();
        Kill(Player);
        Match.GetEnemyInManager();
        Game.Run(4f);
        // With the last enemy gone, the offer still stands on top: the win is held back until the
        // player has chosen.
        Assert.True(IsOnTop(Match.m_panelRevival));

        if (revives)
        {
            Match.m_panelRevival.Button_Revival();
        }

        WaitForResult();
        // The extra seconds would show a late win or loss replacing the result already given.
        Game.Run(6f);

        Assert.Equal(end, Match.m_StateGame);
        Assert.True(IsOnTop(revives ? Match.m_panelWin : Match.m_panelLose));
        Assert.Equal(revives, Hub.SelectedLevel.levelStatus == LevelStatus.Done);
    }

    [Theory]
    [InlineData(false, StateGame.Playing, "AtkLeft")]
    [InlineData(true, StateGame.GameWin, "NoThanks")]
    public void A_stray_shot_during_a_boss_conversation_spares_the_player_and_may_win(bool hitsBoss, StateGame end, string wayOn)
    {
        Script(1, 1, [Row(Cam1B)]);
        var lines = Hub.dataStory.listStages[0].listLevel[0];
        // One list serves both conversations, so killing the boss during its line still leaves an
        // ending line to get through before the win.
        lines.listConversationBoss = lines.listConversationEnd = [new() { idLocalize = IDLocalizeConversation.C1_02 }];
        Game.LoadFight();
        Game.TapToStart();
        Game.RunUntil(() => StoryConversation.THIS.objNext.IsActive);

        Kill(hitsBoss ? Enemies[0] : Player);
        Game.Run(5f);
        Game.Press(Control.Confirm);
        Game.Run(3f);

        // The fallen player must not count as dead: the fight is still being played and no revival
        // was used.
        Assert.Equal((end, false), (Match.m_StateGame, Match.isRevive));
        Assert.True(Game.CanClick(wayOn));
    }

    [Fact]
    public void Survival_pays_ten_coins_a_kill_and_a_gem_for_eight_waves()
    {
        Game.LoadFight(FightMode.Survival);
        Game.TapToStart();
        var (coins, gems) = (Hub.m_UserEmpty.coins.Value, Hub.m_UserEmpty.gems.Value);
        // The counters are overwritten only after the fall, so whatever the fight itself counted
        // does not reach the pay.
        DieAndWaitForOffer();
        (Match.numEnemyDead, Match.waveCountDown) = (37, 15);

        WaitForResult();

        // 37 kills at ten coins make 370. 15 waves hold one full set of eight, and the seven left
        // over pay nothing.
        Assert.Equal((coins + 370, gems + 1), (Hub.m_UserEmpty.coins.Value, Hub.m_UserEmpty.gems.Value));
    }

    [Theory]
    [InlineData(FightMode.StoryMode, 0, 0, "No reward")]
    [InlineData(FightMode.Survival, 0, 0, "No reward")]
    [InlineData(FightMode.Survival, 5, 3, "+50")]
    [InlineData(FightMode.Survival, 37, 15, "+370 +1")]
    public void A_lost_fight_shows_only_what_it_pays_and_says_so_when_it_pays_nothing(FightMode mode, int kills, int waves, string shown)
    {
        Game.LoadFight(mode);
        Game.TapToStart();
        DieAndWaitForOffer();
        (Match.numEnemyDead, Match.waveCountDown) = (kills, waves);

        WaitForResult();
        Game.Run(1f);

        // "+370 +1" is looked for as two separate texts. "No reward" is split as well, so the last
        // check looks for the whole phrase, and for its absence when something is paid.
        Assert.All(shown.Split(' '), text => Assert.True(Game.Shows(text), $"\"{text}\" is not shown"));
        Assert.False(Game.Shows("+0"));
        Assert.Equal(shown.StartsWith('+'), !Game.Shows("No reward"));
    }

    [Fact]
    public void A_pause_holds_the_slow_motion_of_a_win_and_does_not_undo_it()
    {
        Begin();
        KillEnemies();

        Game.Press(Control.Pause);
        // Game time must stand still through ten seconds of frames, or the result would open
        // behind the pause.
        var stopped = Time.Now;
        Game.Run(10f);
        Assert.Equal((stopped, false), (Time.Now, Match.IsResultOpen));

        Game.Press(Control.Back);
        // Resuming must restore the 0.3 of the slow motion and the won state, not normal speed and
        // Playing.
        Assert.Equal((StateGame.GameWin, 0.3f), (Match.m_StateGame, Time.Scale));
        WaitForResult();
    }

    [Fact]
    public void Losing_the_focus_pauses_a_fight_even_in_a_boss_warning()
    {
        Begin([Row(Cam1B)]);
        Game.RunUntil(() => Match.objWarning_Text.IsActive);

        Game.World.Input.ReportFocusLost();
        Game.Run(10f);
        Assert.True(IsOnTop(Match.m_PanelPause) && Match.objWarning_Text.IsActive);

        Match.Button_Continune();
        // Closing the pause leaves time stopped, because the boss warning holds it too; it runs
        // again once the boss has come.
        Assert.Equal(0f, Time.Scale);
        Game.RunUntil(() => Enemies.Count == 1 && Time.Scale == 1f);
    }
}
