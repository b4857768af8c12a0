using Morvane.Data;
using Morvane.UI;
using Morvane.Workshop;

namespace Morvane.Tests.Menus;

// Wherever the focus starts, and wherever it comes back to as popups close, Enter mashed every 0.15 s never plays a video and
// never spends coins or gems: those are reached with an arrow or the mouse. Each stop of every tour is played afresh to that
// point, with money enough for any price, and mashed there.
public sealed class FirstFocusTests
{
    private const int MashFrames = 9;
    private const float MashSeconds = 3f;
    private const int Plenty = 100_000;

    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.GetType().Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Enter_mashed_from_any_stop_plays_no_video_and_spends_nothing(string tour)
    {
        var problems = new List<string>();
        for (var stop = 0; Mash(tour, stop, problems); stop++)
        {
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>Plays the tour afresh to one stop and mashes there; false once the tour has no such stop.</summary>
    private static bool Mash(string tour, int index, List<string> problems)
    {
        using var game = new Driver();
        var stop = Tour.All.Single(each => each.GetType().Name == tour).Stops(game).Skip(index).FirstOrDefault();
        if (stop is null)
        {
            return false;
        }

        if (ObjectPooling.THIS.Exists() && CoinGemController.THIS is { } wallet)
        {
            wallet.Save_Gold(Plenty - ObjectPooling.THIS.m_UserEmpty.coins.Value);
            wallet.Save_Gem(Plenty - ObjectPooling.THIS.m_UserEmpty.gems.Value);
        }

        var videos = game.Videos.Shown;
        for (var frame = 0; frame < MashSeconds * GameTime.FramesPerSecond; frame++)
        {
            var focus = game.World.Interface.Focus.Current?.Owner.Name ?? "nothing";
            if (frame % MashFrames == 0)
            {
                game.Hold(Control.Confirm);
                game.Release(Control.Confirm);
            }

            game.Step();
            var user = ObjectPooling.THIS.Exists() ? ObjectPooling.THIS.m_UserEmpty : null;
            var spent = user is not null && (user.coins.Value < Plenty || user.gems.Value < Plenty);
            if (game.Videos.Shown > videos || spent)
            {
                problems.Add($"{tour} {stop}: Enter on {focus} {(spent ? "spent" : "played a video")} after {frame / 60f:0.00} s");
                break;
            }
        }

        return true;
    }
}
