/*
 * Checks the week of daily gifts by moving the driver's clock, either while the game runs or
 * across a restart. CollectDays claims gifts from the menu, ComeBack restarts the game some hours
 * later, and Week sums up the saved days in seven letters, so CCCRWWW means three claimed and the
 * fourth on offer.
 */
using Morvane.Data;

namespace Morvane.Tests.Menus;

public sealed class DailyRewardTests : MenuTest
{
    /// <summary>A letter a day: Watting, Ready or Claimed.</summary>
    private static string Week => string.Concat(Hub.m_DailyDataSave.listDaily.Select(day => day.statusDaily.ToString()[0]));

    // A clock set back by hours is a change of time zone. Set back by months, the last claim is too far ahead to believe, as a day
    // and month read in the other order can be, and it counts as long past.
    [Theory]
    [InlineData(23, "CCCWWWW", false)]
    [InlineData(25, "CCCRWWW", true)]
    [InlineData(49, "RWWWWWW", true)]
    [InlineData(-30, "CCCWWWW", false)]
    [InlineData(-60 * 24, "RWWWWWW", true)]
    public void A_day_later_the_next_gift_is_offered_and_two_days_later_the_first(int hoursAway, string week, bool isOffered)
    {
        CollectDays(3);

        ComeBack(hoursAway);

        Assert.Equal((week, isOffered, isOffered), (Week, Menu.dailyRewardController.isOpen, Game.CanClick("Daily/Collect")));
    }

    [Fact]
    public void Neither_visits_nor_the_countdown_skip_a_day_that_is_not_collected()
    {
        CollectDays(1);
        // The game stays open here, so the gift has to be made ready by the running countdown,
        // which gets 1.5 s to notice.
        Game.Clock.Advance(TimeSpan.FromHours(24));
        Game.Run(1.5f);
        Assert.True(Menu.dailyRewardController.objNotif.IsActive);

        for (var visit = 0; visit < 3; visit++)
        {
            var left = Menu;
            ObjectPooling.LoadingScene!.LoadNewScene(ObjTag.Scene_Menu);
            // The old menu could still answer while the scene loads, so the wait asks for a
            // different menu object.
            Game.RunUntil(() => ObjectPooling.MainMenu is { } menu && menu != left && Game.CanClick("Daily/Collect"));
        }

        Assert.Equal("CRWWWWW", Week);
    }

    [Fact]
    public void A_whole_week_pays_every_gift_once_and_then_the_button_goes()
    {
        // From an empty wallet, the holdings equal the sum of the gifts paid so far.
        SetWallet(0, 0);
        var (coins, gems) = (0, 0);
        foreach (var day in Hub.m_DailyData.listDaily)
        {
            CollectDays(1);
            (coins, gems) = (coins + day.listRewards.Total(TYPE_REWARD.Coin), gems + day.listRewards.Total(TYPE_REWARD.Gem));
            Assert.Equal((coins, gems), Holdings);
        }

        // Calls the handler directly, as a late press would, and then stays away for 72 hours. In
        // an unfinished week such a gap starts again from the first gift; after a full one nothing
        // more may be paid.
        Menu.dailyRewardController.Button_Collect();
        ComeBack(hours: 72);

        Assert.Equal((coins, gems), Holdings);
        Assert.False(Menu.dailyRewardController.isOpen || Game.CanClick("Home/Daily"));
        Assert.True(ObjectPooling.GuardedPrefs.HasKey(StaticValue.DailyDataFirst));
        Assert.Equal(420f, Game.World.Interface.FindPressable("Home/Profile")!.Size.X);
    }

    private void CollectDays(int days)
    {
        for (var day = 0; day < days; day++)
        {
            // 25 hours is enough to reach the next gift and short of the two days that would send
            // the week back to its start.
            Game.Clock.Advance(TimeSpan.FromHours(25));
            Game.Click("Home/Daily");
            Game.Click("Daily/Collect");
        }
    }

    private void ComeBack(int hours)
    {
        Game.Restart(TimeSpan.FromHours(hours));
        Game.SkipToMenu(keepDailyReward: true);
    }
}
