/*
 * Lays out the coming reminders afresh at the first launch and at starts on later days.
 * Push_Notification keeps the first launch and a day count in the prefs, cancels the old schedule
 * and hands the count to Push_Notif. That walks the plan and its repeats through SendDay, and Send
 * draws the text.
 */
using Morvane.Data;

namespace Morvane.Services;

public sealed partial class NotificationManager
{
    public const string KEY_NOTIFICATION_DAY_FIRST = "KEY_NOTIFICATION_DAY_FIRST";
    public const string KEY_NOTIFICATION_DAY = "KEY_NOTIFICATION_DAY";

    private const int EarliestHour = 4;
    private const int LatestHour = 20;
    private const int DaysBeforeRepeats = 8;
    private const int RepeatedDays = 15;
    private const float ChanceOfFullHour = 0.6f;

    private List<NotificationDay> Plan => notificationData.list_NotificationDays;

    // No rule depends on a reminder, so they draw on the stream that cannot change a fight.
    private RandomSource Chance => World.Decoration;

    public void Push_Notification()
    {
        var prefs = ObjectPooling.Prefs;
        var now = DateText.LocalNow;
        var isFirstLaunch = !prefs.HasKey(KEY_NOTIFICATION_DAY_FIRST);
        // For the rest of the first day the schedule is left alone: no more time has passed since
        // the first launch than since midnight. After a first launch at 22:00, a start at 23:00
        // returns (1 hour against 23), and one at 09:00 the next day goes on (11 against 9).
        if (isFirstLaunch)
        {
            prefs.SetString(KEY_NOTIFICATION_DAY_FIRST, DateText.Now);
        }
        else if (DateText.Since(prefs.GetString(KEY_NOTIFICATION_DAY_FIRST)) <= now.TimeOfDay)
        {
            return;
        }

        var dayCur = isFirstLaunch ? 0 : prefs.GetInt(KEY_NOTIFICATION_DAY);
        prefs.SetInt(KEY_NOTIFICATION_DAY, dayCur + 1);
        prefs.Save();
        CancelAllNotification();
        if (isFirstLaunch && now.Hour is >= EarliestHour and <= LatestHour)
        {
            Plan[0].list_Times.ForEach(time => Send(time, now.AddHours(time.timePush)));
        }

        Push_Notif(now, gap: Chance.Range(1, 3), Math.Max(0, dayCur));
    }

    /// <summary>Lays out the rest of the plan and then, after a gap, the repeats of its last day.</summary>
    private void Push_Notif(DateTime now, int gap, int dayCur)
    {
        for (var day = dayCur + 1; day < Plan.Count; day++)
        {
            SendDay(Plan[day], now.Date.AddDays(day - dayCur));
        }

        // With a gap of 2 and dayCur 3 in a longer plan, the repeats run from 2 + 8 - 3 = 7 to 21
        // days after today.
        var firstRepeat = dayCur >= Plan.Count ? gap : gap + DaysBeforeRepeats - dayCur;
        for (var i = 0; i < RepeatedDays; i++)
        {
            SendDay(Plan[^1], now.Date.AddDays(firstRepeat + i));
        }
    }

    private void SendDay(NotificationDay day, DateTime date) =>
        day.list_Times.ForEach(time => Send(time, date.AddHours(time.timePush).AddMinutes(Chance.Value < ChanceOfFullHour ? 0 : 30)));

    private void Send(NotificationTime time, DateTime at)
    {
        // One index serves both lists, so each body needs a title at the same place.
        var index = Chance.Range(0, time.list_StrInfor.Count);
        SendNotification(time.list_Title[index], time.list_StrInfor[index], at, badge: 1, reschedule: true);
    }
}
