using Morvane.Data;
using Morvane.Desktop;
using Morvane.GamePlay;
using Morvane.Workshop;

namespace Morvane.Tests.Match;

public sealed class PanelTests : IDisposable
{
    private readonly Driver game = new();

    private static ObjectPooling Hub => ObjectPooling.THIS;

    private static GameManager Match => GameManager.THIS;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("", 1)]
    [InlineData("", 1, true)]
    [InlineData("NoThanks", 1)]
    [InlineData("NoThanks", 1, true)]
    [InlineData("NoThanks Map", 1)]
    [InlineData("Esc Esc Esc", 1)]
    [InlineData("NoThanks NextLevel", 1)]
    [InlineData("Double", 2)]
    [InlineData("Double", 2, true)]
    [InlineData("Double OK Replay", 2)]
    [InlineData("Enter Enter Enter", 1)]
    public void A_payout_is_credited_once_however_its_panel_is_left(string presses, int times, bool isKilled = false)
    {
        Start();
        var payout = Hub.GetListReward(0).Total(TYPE_REWARD.Coin);
        float before = Hub.m_UserEmpty.coins;
        Match.OpenWin();
        game.Run(1f);
        Assert.True(payout > 0f);
        Assert.Equal(before, Hub.m_UserEmpty.coins.Value);

        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            PressTwice(press);
            game.Run(1f);
        }

        if (isKilled)
        {
            game.Kill();
            game.Kill();
        }

        game.Restart();
        game.SkipToMenu(keepDailyReward: true);
        Assert.Equal(before + (times * payout), Hub.m_UserEmpty.coins.Value);
    }

    [Fact]
    public void A_double_click_on_no_thanks_stays_on_the_result_and_a_failed_video_leaves_the_offer_open()
    {
        Start().OpenWin();
        game.Videos.Outcome = VideoOutcome.ClosedEarly;
        game.Click("Double");
        game.Run(1f);
        Assert.False(game.CanClick("OK"));

        PressTwice("NoThanks");
        game.Run(1f);

        Assert.True(game.CanClick("NextLevel"));
        Assert.Contains("WIN_CAMPAIGN_01_LEVEL_01", game.Events);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(VideoOutcome.FailsToShow)]
    [InlineData(VideoOutcome.NeverLoads)]
    public void The_revival_counts_five_seconds_that_stand_still_while_a_video_is_tried(VideoOutcome? video)
    {
        Start();
        game.Videos.Outcome = video ?? VideoOutcome.FailsToShow;
        game.LoseLife();
        game.Run(1.9f);
        Assert.False(game.CanClick("NoThanks"));

        // The refusal comes two seconds in and pops up; only then does the offer take a press. Until then its revival stands
        // greyed, so that a click refused on it does not look like a fault.
        Assert.False(Match.m_panelRevival.btnRevive.Interactable);
        game.Run(0.5f);
        Assert.True(game.CanClick("NoThanks"));
        Assert.True(Match.m_panelRevival.btnRevive.Interactable && game.CanClick("Revive"));

        // A video that never loads is waited for a good while, and none of it is counted.
        if (video is not null)
        {
            game.Click("Revive");
            game.RunUntil(() => !Match.m_panelRevival.isWatchingVideo);
        }

        game.Run(2.4f);
        Assert.False(Match.IsResultOpen);
        game.Run(0.3f);
        Assert.True(Match.m_panelLose.IsOpen);
    }

    [Fact]
    public void A_revived_player_is_not_defeated_by_the_old_countdown()
    {
        Start();
        game.LoseLife();
        game.Run(4.5f);

        game.Click("Revive");
        game.Run(2f);

        Assert.Equal(StateGame.Playing, Match.m_StateGame);
        Assert.True(game.CanClick("AtkLeft"));
    }

    // The offer opens when the player falls, and the defeat when the offer runs out: a press meant for what was there a moment
    // before, or still held down from then, must answer neither. On the offer, Enter refuses it once its refusal has come.
    [Theory]
    [InlineData("offer", 0, false)]
    [InlineData("offer", 14, false)]
    [InlineData("defeat", 0, false)]
    [InlineData("defeat", 14, false)]
    [InlineData("defeat", 0, true)]
    public void A_panel_that_opens_by_itself_takes_no_press_from_before_it_came_and_a_fresh_one_after(
        string panel, int framesLate, bool isHeldFromBefore)
    {
        Start();
        game.Videos.Outcome = VideoOutcome.FailsToShow;
        var isDefeat = panel == "defeat";
        game.LoseLife();
        var videos = game.Videos.Shown;
        bool IsTaken() => isDefeat ? game.Events.Contains("REPLAY_CAMPAIGN_01_LEVEL_01") : !Match.m_panelRevival.IsOpen;
        if (isHeldFromBefore)
        {
            game.Hold(Control.Confirm);
        }

        if (isDefeat)
        {
            game.RunUntil(() => Match.m_panelLose.IsOpen);
            videos = game.Videos.Shown;
        }

        game.Step(framesLate);
        if (isHeldFromBefore)
        {
            game.Run(1f);
            game.Release(Control.Confirm);
        }
        else
        {
            game.Press(Key.Enter);
        }

        game.Step();
        Assert.False(IsTaken());
        game.Run(2.5f);
        game.Press(Key.Enter);
        Assert.True(IsTaken());
        Assert.Equal(videos, game.Videos.Shown);
    }

    // The best wave is the number shown on the counter, one more than the waves started after the first.
    [Theory]
    [InlineData(3, 5, false, 2, 6)]
    [InlineData(5, 5, false, 5, 6)]
    [InlineData(8, 8, true, 9, 10)]
    public void The_best_score_and_wave_only_go_up(int kills, int best, bool isNewBest, int wavesAfterFirst, int bestWave)
    {
        var match = Start(FightMode.Survival);
        (match.numEnemyDead, match.waveCountDown) = (kills, wavesAfterFirst);
        (Hub.m_UserEmpty.bestScore, Hub.m_UserEmpty.bestWave) = (5f, 6f);

        Match.OpenFailedSurvival();
        game.Run(1.5f);

        Assert.True(game.Shows($"YOUR SCORE: {kills}") && game.Shows($"BEST SCORE: {best}"));
        Assert.Equal((isNewBest, (float)bestWave), (game.Shows("New best!"), Hub.m_UserEmpty.bestWave.Value));
    }

    [Fact]
    public void The_keys_alone_change_the_language_from_the_pause_and_return_to_the_fight()
    {
        Start();

        Press(Key.Escape, Key.Down, Key.Down, Key.Enter);
        Assert.True(Match.m_panelSetting.IsOpen);
        Press(Key.Down, Key.Down, Key.Down, Key.Enter, Key.Down, Key.Enter, Key.Down, Key.Enter);
        Assert.Equal("vi", game.World.Localization.Language);
        Press(Key.Escape, Key.Escape);

        Assert.Empty(Match.stackCanvasGroup);
        Assert.False(game.World.Time.IsHeld);
    }

    [Fact]
    public void A_refused_exit_lets_the_waves_come_and_an_accepted_one_leaves()
    {
        Start(FightMode.Survival);
        Array.ForEach(["Pause", "Home", "No", "Settings", "Resume"], game.Click);
        game.SlayUntil(() => Match.numEnemyDead > 0);

        Array.ForEach(["Pause", "Home", "Yes"], game.Click);

        game.WaitForScene(ObjTag.Scene_Menu);
    }

    // The rows of the pause begin under its title where the settings' rows do, and end as far from its foot as the answers of
    // the question that its exits ask. Those two are measured, not assumed.
    [Theory]
    [InlineData(FightMode.Tutorial, "Settings")]
    [InlineData(FightMode.StoryMode, "Map")]
    [InlineData(FightMode.Survival, "Home")]
    public void The_pause_menu_leaves_no_band_under_its_title_or_over_its_foot(FightMode mode, string lastRow)
    {
        game.LoadFight(mode);
        using (new FighterBot(game))
        {
            game.RunUntil(() => Match.m_StateGame == StateGame.Playing && Match.btnPause.Interactable, limit: 60f);
        }

        game.World.Input.ReportFocusLost();
        game.Run(1f);
        var (top, foot) = Margins(Match.m_PanelPause, "Continue", lastRow);
        game.Click("Settings");
        game.Run(1f);
        var settingsTop = Margins(Match.m_panelSetting, "Settings/MUSIC", "Settings/MUSIC").Top;
        game.Click("Resume");
        game.World.Input.ReportFocusLost();
        game.Run(1f);
        game.Click("Restart");
        game.Run(1f);
        var questionFoot = Margins(Match.m_PanelExitLevel, "No", "No").Foot;

        Assert.Equal((settingsTop, questionFoot), (top, foot));
    }

    private GameManager Start(FightMode mode = FightMode.StoryMode)
    {
        game.LoadFight(mode);
        return game.TapToStart();
    }

    /// <summary>How far the first of these rows of an open popup lies under its top edge, and the last over its bottom edge.</summary>
    private static (float Top, float Foot) Margins(Component popup, string first, string last)
    {
        var body = popup.Owner.Find("Body")!;
        Rect Box(string name) => body.Find(name)!.Require<Widget>().ViewRect;

        // The panel's plate, not the wider halo round it.
        var frame = body.Components.OfType<Widget>().MinBy(widget => widget.Size.X)!.ViewRect;
        return (Box(first).Y - frame.Y, frame.Bottom - Box(last).Bottom);
    }

    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key);
            game.Run(0.4f);
        }
    }

    private void PressTwice(string keyOrButton)
    {
        if (keyOrButton is "Esc" or "Enter")
        {
            var key = keyOrButton == "Esc" ? Key.Escape : Key.Enter;
            game.Press(key);
            Hurried(Bindings.Of(key));
        }
        else
        {
            game.Click(keyOrButton);
            Hurried([Control.Pointer]);
        }

        // The second press of a hurried hand, before the player has seen what the first did.
        void Hurried(ReadOnlySpan<Control> controls)
        {
            foreach (var control in controls)
            {
                game.Hold(control);
                game.Release(control);
            }

            game.Step(2);
        }
    }
}
