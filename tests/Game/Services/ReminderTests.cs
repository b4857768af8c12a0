/*
 * Checks which reminders are pending after launches at chosen hours, and what becomes of one that
 * falls due. The tests start the services through LaunchAt or ServicesOnly, move the clock with
 * Relaunch or Advance, and read the list through Pending. Days are counted from the game clock's
 * present date, not from the first launch, so the expected plan shrinks as launches follow one
 * another.
 */
using Morvane.Data;
using Morvane.Desktop;
using Morvane.Services;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class ReminderTests
{
    private static readonly DateTimeOffset FirstDay = new(2026, 3, 2, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// At 10.25 the plan covers days 0 to 6 and the fifteen repeats start on day 9 or 10. A launch
    /// at 3.9, or from 21 on, has nothing for today, so its plan starts at day 1. One launch a day
    /// later leaves days 1 to 5, and seven leave the repeats alone.
    /// </summary>
    [Theory]
    [InlineData(10.25, 0, new[] { 0, 1, 2, 3, 4, 5, 6 }, 9)]
    [InlineData(4, 0, new[] { 0, 1, 2, 3, 4, 5, 6 }, 9)]
    [InlineData(3.9, 0, new[] { 1, 2, 3, 4, 5, 6 }, 9)]
    [InlineData(20.9, 0, new[] { 0, 1, 2, 3, 4, 5, 6 }, 9)]
    [InlineData(21, 0, new[] { 1, 2, 3, 4, 5, 6 }, 9)]
    [InlineData(22, 0, new[] { 1, 2, 3, 4, 5, 6 }, 9)]
    [InlineData(10, 1, new[] { 1, 2, 3, 4, 5 }, 8)]
    [InlineData(10, 7, new int[0], 1)]
    public void The_rest_of_the_plan_is_followed_by_fifteen_repeats(double hour, int laterLaunches, int[] planDays, int earliestRepeat)
    {
        using var game = LaunchAt(hour);
        for (var i = 0; i < laterLaunches; i++)
        {
            Relaunch(game, TimeSpan.FromDays(1));
        }

        // Distinct folds reminders of one day together and keeps their order, so the comparisons
        // below also fail if the list is not in order of days.
        var days = Pending(game).Select(due => (due.DeliveryTime.Date - game.Clock.Now.Date).Days).Distinct().ToArray();

        Assert.Equal(planDays, days[..^15]);
        Assert.InRange(days[^15], earliestRepeat, earliestRepeat + 1);
        Assert.Equal(Enumerable.Range(days[^15], 15), days[^15..]);
    }

    // Over several seeds, so that each draw shows every value it can take.
    [Theory]
    [InlineData(0, 9)]
    [InlineData(1, 8)]
    [InlineData(7, 1)]
    public void Reminders_fall_on_the_hour_or_the_half_hour_and_the_repeats_begin_one_of_two_days(int laterLaunches, int earliestRepeat)
    {
        var lastDay = Driver.Content.ReadTable<NotificationData>("notifications").list_NotificationDays[^1].list_Times.Single();
        var (minutes, firstRepeats, repeatedTitles) = (new List<int>(), new HashSet<int>(), new HashSet<string>());
        for (var seed = 1; seed <= 8; seed++)
        {
            using var game = ServicesOnly.Start(new DriverOptions { Seed = seed, Now = FirstDay.AddHours(22) });
            for (var i = 0; i < laterLaunches; i++)
            {
                Relaunch(game, TimeSpan.FromDays(1));
            }

            var pending = Pending(game);
            minutes.AddRange(pending.Select(due => due.DeliveryTime.Minute));
            firstRepeats.Add((pending[^15].DeliveryTime.Date - game.Clock.Now.Date).Days);
            repeatedTitles.UnionWith(pending.TakeLast(15).Select(due => due.Title));
            Assert.All(pending, due => Assert.Equal((1, true, "game_channel0"), (due.Badge, due.Reschedule, due.Channel)));
        }

        Assert.Equal([0, 30], minutes.Distinct().Order());
        // The cast keeps this from being an integer division.
        Assert.InRange(minutes.Count(minute => minute == 0) / (double)minutes.Count, 0.5, 0.7);
        Assert.Equal([earliestRepeat, earliestRepeat + 1], firstRepeats.Order());
        // Titles beyond the number of texts are left out: with five titles and three texts, the
        // first three would be expected.
        Assert.Equal(lastDay.list_Title.Take(lastDay.list_StrInfor.Count).Order(), repeatedTitles.Order());
    }

    // Two months back, the first day is too far ahead to believe, as a day and month read in the other order can be: it is long past.
    [Theory]
    [InlineData(5, 1)]
    [InlineData(20, 2)]
    [InlineData(-60 * 24 * 60, 2)]
    public void Only_a_later_calendar_day_schedules_anew(int minutesLater, int counter)
    {
        // 23.84 hours is 23:50:24, so 5 minutes later it is still the same day and 20 minutes
        // later it is past midnight.
        using var game = LaunchAt(23.84);
        var before = Pending(game).ToList();

        Relaunch(game, TimeSpan.FromMinutes(minutesLater));

        Assert.Equal(counter, ObjectPooling.Prefs.GetInt("KEY_NOTIFICATION_DAY"));
        Assert.Equal(counter == 1, before.SequenceEqual(Pending(game)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reminder_is_shown_only_if_it_falls_due_while_the_game_runs(bool isRunning)
    {
        using var game = LaunchAt(10);
        var count = Pending(game).Count;
        game.Clock.Advance(TimeSpan.FromHours(2) + TimeSpan.FromSeconds(1));
        if (!isRunning)
        {
            // The clock has moved but no frame has run since, so the restarted game meets a
            // reminder that fell due before it started.
            game.Restart();
        }

        game.Run(2f);

        Assert.Equal(isRunning, game.Shows("The road goes on"));
        Assert.Equal(count - 1, Pending(game).Count);
    }

    private static Driver LaunchAt(double hour) => ServicesOnly.Start(new DriverOptions { Now = FirstDay.AddHours(hour) });

    private static IReadOnlyList<Notification> Pending(Driver game) => ((LocalNotifications)game.World.Platform.Notifications).Pending;

    private static void Relaunch(Driver game, TimeSpan away)
    {
        game.Restart(away);
        game.Step();
    }
}
