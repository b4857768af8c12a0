/*
 * Hands reminders to the platform's notification service and brings its reports back into the
 * game. Start registers the channels, polls, lays out the schedule through Push_Notification and
 * flushes. From then on Update polls about once a second. The service's Delivered event leads to a
 * toast, its Expired event to a log line.
 */
using System.Globalization;

namespace Morvane.Services;

/// <summary>Schedules the reminders, and shows those that fall due while the game runs.</summary>
public sealed partial class NotificationManager(NotificationData notificationData) : Component
{
    public const string ChannelId = "game_channel0";
    public const string ReminderChannelId = "reminder_channel1";
    public const string NewsChannelId = "news_channel2";

    private INotificationService Manager => World.Platform.Notifications;

    public void SendNotification(
        string title, string body, DateTime deliveryTime, int? badge = null, bool reschedule = false, string channelId = "")
    {
        var wanted =
            new Notification(title, body, deliveryTime, channelId is "" ? ChannelId : channelId) { Badge = badge, Reschedule = reschedule };
        // The service may answer null; then nothing is logged and the caller is not told.
        if (Manager.Schedule(wanted) is { } scheduled)
        {
            QueueEvent(
                string.Create(CultureInfo.InvariantCulture, $"Queued event with ID \"{scheduled.Id}\" at time {deliveryTime:HH:mm}"));
        }
    }

    public void CancelAllNotification() => Manager.CancelAll();

    protected override void OnEnable()
    {
        // The handlers must be in place before Start polls, or what the service reports then would
        // go unheard. OnDisable takes the same two off again, so that enabling anew does not
        // double them.
        Manager.Delivered += OnDelivered;
        Manager.Expired += OnExpired;
    }

    protected override void Start()
    {
        // Push_Notification schedules on ChannelId, so that channel has to be registered ahead of
        // it.
        Manager.RegisterChannel(new NotificationChannel(ChannelId, "Default Game Channel", "Generic notifications"));
        Manager.RegisterChannel(new NotificationChannel(NewsChannelId, "News Channel", "News feed notifications"));
        Manager.RegisterChannel(new NotificationChannel(ReminderChannelId, "Reminder Channel", "Reminder notifications"));

        // What fell due while the game was closed is reported before the schedule is laid out afresh.
        Manager.Poll();
        Push_Notification();
        Manager.Flush();
    }

    protected override void Update()
    {
        if (Time.Frame % GameTime.FramesPerSecond == 0)
        {
            Manager.Poll();
        }
    }

    protected override void OnDisable()
    {
        Manager.Delivered -= OnDelivered;
        Manager.Expired -= OnExpired;
    }

    private void QueueEvent(string text) => Log.Info($"Queueing event with text \"{text}\"");

    private void OnDelivered(Notification notification) => StartRoutine(ShowDelivered(notification));

    private void OnExpired(Notification notification) =>
        QueueEvent($"Notification with title \"{World.Localization[notification.Title]}\" expired and was not displayed.");

    private Routine ShowDelivered(Notification notification)
    {
        yield return Wait.Frame;
        // Show drops the message when ObjectPooling holds no Toasts; the line below is logged all
        // the same.
        Toasts.Show(notification.Title, notification.Body, ToastKind.Reminder);
        QueueEvent($"Notification with ID \"{notification.Id}\" shown in foreground.");
    }
}
