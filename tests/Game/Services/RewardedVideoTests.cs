/*
 * Plays rewarded videos to their different endings and checks which of the asker's two handlers
 * runs and what state the game is left in. Ask sets the outcome, then requests a video with
 * handlers that write to heard, and the tests step the game and compare that list. xUnit builds a
 * new instance for each case, so game, asker and heard are not shared between cases.
 */
using Morvane.Data;
using Morvane.Services;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly Driver game = ServicesOnly.Start();
    private readonly CanvasGroup asker = new();
    private readonly List<string> heard = [];

    /// <summary>
    /// Field initializers run before this body, so the world is already started when the asker is
    /// spawned into it.
    /// </summary>
    public RewardedVideoTests() => TestWorld.Spawn(asker);

    private static VidrelleController Videos => ObjectPooling.VidrelleController!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(VideoOutcome.Watched, "granted", null)]
    [InlineData(VideoOutcome.ClosedEarly, "failed", null)]
    [InlineData(VideoOutcome.FailsToShow, "failed", "No video")]
    [InlineData(VideoOutcome.NeverLoads, "failed", "No video")]
    [InlineData(VideoOutcome.Offline, "failed", "No connection")]
    public void Every_ending_runs_one_handler_and_leaves_the_game_free(VideoOutcome outcome, string handler, string? apology)
    {
        Ask(outcome);
        game.Run(4f);

        Assert.Equal([handler], heard);
        if (apology is not null)
        {
            Assert.True(game.Shows(apology));
            game.Press(Control.Back);
        }

        Assert.Empty(game.World.Interface.VisibleLabels());
        Assert.False(game.World.Time.IsHeld || game.World.Audio.Paused);
        Assert.Equal(TypeAds.None, Videos.currentTypeAds);
    }

    /// <summary>
    /// After 150 frames without a video the loading panel is still up, and a video that then
    /// becomes available is granted. At frame 151 the apology has replaced the panel, and a video
    /// that comes later changes nothing.
    /// </summary>
    [Theory]
    [InlineData(150, true)]
    [InlineData(151, false)]
    public void A_video_is_waited_for_151_frames(int framesWithout, bool isShown)
    {
        Ask(VideoOutcome.NeverLoads);
        game.Step(framesWithout);
        Assert.Equal((isShown, !isShown), (Videos.cgLoadingAds.IsShown, Videos.cgNotAvailableLoadedAds.IsShown));
        game.Videos.Outcome = VideoOutcome.Watched;
        game.Run(1f);

        Assert.Equal([isShown ? "granted" : "failed"], heard);
    }

    [Fact]
    public void A_reward_is_granted_in_the_frame_after_it_is_earned()
    {
        Ask(VideoOutcome.Watched);
        game.RunUntil(() => !game.Videos.IsPlaying);
        Assert.Empty(heard);

        game.Step();

        Assert.Equal(["granted"], heard);
    }

    [Fact]
    public void A_second_request_and_a_second_reward_event_grant_nothing_more()
    {
        Ask(VideoOutcome.Watched);
        Ask(VideoOutcome.Watched);
        game.RunUntil(() => !game.Videos.IsPlaying);
        // The video has ended but its grant waits for the next frame, so this second event arrives
        // while the first is still pending.
        Videos.HandleUserEarnedReward();
        game.Run(1f);

        Assert.Equal(["granted"], heard);
        Assert.Equal(1, game.Videos.Shown);
    }

    [Fact]
    public void An_asker_that_is_gone_is_not_called()
    {
        Ask(VideoOutcome.Watched);
        asker.Owner.Destroy();
        game.Run(1f);

        Assert.Empty(heard);
        Assert.False(Videos.IsBusy);
    }

    [Theory]
    [InlineData(Control.Confirm, "granted")]
    [InlineData(Control.Back, "failed")]
    public void The_trailer_holds_the_game_and_rewards_only_at_its_end(Control pressed, string handler)
    {
        Ask(VideoOutcome.Trailer);
        var before = game.World.Time.Now;
        // Stopping 0.2 seconds short of the end shows that nothing is paid early. The further
        // second after the key press goes past the end, so Confirm still leads to the reward while
        // Back gives it up.
        game.Run(Trailer.Seconds - 0.2f);

        Assert.Empty(heard);
        Assert.Equal(before, game.World.Time.Now);
        Assert.True(game.World.Audio.Paused);

        game.Press(pressed);
        game.Run(1f);

        Assert.Equal([handler], heard);
        Assert.Null(game.World.Find("Trailer"));
    }

    private void Ask(VideoOutcome outcome)
    {
        game.Videos.Outcome = outcome;
        Videos.ShowRewardedAd(TypeAds.Revive, asker, () => heard.Add("granted"), () => heard.Add("failed"));
    }
}
