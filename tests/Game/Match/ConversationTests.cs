/*
 * Plays a stage's conversations as a player would and checks the typed lines, the skip button and
 * the text box. Each test has its own Driver, because xUnit builds the class anew for every test
 * and disposes it afterwards. Story is looked up at each use, so it is read once a fight is
 * loaded.
 */
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.Workshop;

namespace Morvane.Tests.Match;

public sealed class ConversationTests : IDisposable
{
    private readonly Driver game = new();

    private static StoryConversation Story => StoryConversation.THIS;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_line_is_typed_out_under_its_speakers_name_however_fast_the_player_taps()
    {
        game.LoadFight();
        var said = new List<string>();
        // Runs after every frame, so a line that stays up for many frames would be added again
        // without the Contains check. A line counts only once fully revealed with Next showing.
        game.Stepped += () =>
        {
            var line = $"{(Story.player.NameTag.IsActive ? Story.player : Story.enemy).Name.Text}: {Story.txtConversation.Term}";
            if (Story.objNext.IsActive && Story.txtConversation.Revealed == 1f && !said.Contains(line))
            {
                said.Add(line);
            }
        };

        game.RunUntil(() =>
        {
            game.Press(Control.Confirm);
            return GameManager.THIS.HasStageStarted;
        });

        Assert.Equal(["Clay Clubber: C1_01", "Torvin: C1_02", "Clay Clubber: C1_03", "Torvin: C1_04"], said);
    }

    [Fact]
    public void Skipping_in_the_middle_of_the_last_lines_opens_the_win_and_not_the_pause()
    {
        game.LoadFight();
        var match = game.TapToStart();
        game.SlayUntil(() => Story.stateConversation == StateConversation.End);
        game.Run(0.4f);

        // The two presses come back to back: a second one taken as a pause would put another panel
        // on the stack beside the win.
        game.Press(Desktop.Key.Escape);
        game.Press(Desktop.Key.Escape);
        game.Run(1f);

        Assert.True(match.m_panelWin.IsOpen);
        Assert.Single(match.stackCanvasGroup);
        Assert.False(Story.Owner.Require<AudioSource>().IsPlaying);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(123_456)]
    [InlineData(int.MaxValue)]
    public void The_skip_button_of_the_last_lines_keeps_clear_of_the_coin_counter_at_any_amount(int coins)
    {
        game.SkipToMenu();
        // The amount passed is the difference from what is held, so the purse ends at exactly
        // coins.
        UI.CoinGemController.THIS.Save_Gold(coins - ObjectPooling.THIS.m_UserEmpty.coins.Value);
        game.LoadFight();
        var match = game.TapToStart();
        game.SlayUntil(() => Story.objSkip.IsActive && Story.stateConversation == StateConversation.End);

        var skip = game.World.Interface.FindPressable("Skip")!.ViewRect;
        var counters = game.World.FindAll<UI.WalletCounter>().Select(counter => counter.Owner.Require<Widget>().ViewRect).ToList();
        // Without this, an empty list would let the overlap check pass unseen.
        Assert.NotEmpty(counters);
        Assert.DoesNotContain(counters, skip.Overlaps);
        Assert.Empty(game.World.Interface.TextProblems());
        Assert.False(match.IsResultOpen);
    }

    [Fact]
    public void A_level_whose_conversations_are_done_plays_none()
    {
        game.SkipToMenu();
        ObjectPooling.THIS.SelectedLevel.statusConversation = StatusConversation.Done;
        // Checked on every frame, so even a brief showing of the button fails.
        game.Stepped += () => Assert.False(game.CanClick("Skip"));

        game.LoadFight();
        var match = game.TapToStart();
        game.SlayUntil(() => match.IsResultOpen);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void Every_line_of_the_story_fits_the_text_box(string language)
    {
        game.LoadFight();
        game.RunUntil(() => game.CanClick("Next"));
        game.World.Localization.Language = language;

        // Skip(1) drops the name with the lowest value; every other name is tried as a term.
        foreach (var line in Enum.GetNames<IDLocalizeConversation>().Skip(1))
        {
            Story.txtConversation.Term = line;
            Assert.Empty(game.World.Interface.TextProblems());
        }
    }
}
