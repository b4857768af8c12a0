/*
 * Holds scheduled notifications and raises an event for each when it falls due. Nothing happens by
 * timer: Poll has to be called, and it alone raises Delivered or Expired. Changes stay in memory
 * until Flush, which Poll calls at its end. A channel must be registered before Schedule accepts
 * notifications for it.
 */
namespace Morvane.Desktop;

/// <summary>
/// Keeps the schedule in notifications.json. Nothing is delivered while the game is closed: what fell due then has expired.
/// </summary>
public sealed class LocalNotifications(JsonFiles files, TimeProvider clock) : INotificationService
{
    private const string FileName = "notifications.json";

    /// <summary>Later than this, the game was closed or the machine asleep when it fell due.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromMinutes(1);

    /// <summary>
    /// A list with a null entry is refused whole, and the schedule then starts empty.
    /// </summary>
    private readonly List<Notification> pending = files.Read<List<Notification>>(FileName, list => !list.Contains(null!)) ?? [];
    private readonly HashSet<string> channels = [];
    private readonly DateTime launch = clock.GetLocalNow().DateTime;
    private bool isChanged;

    public event Action<Notification>? Delivered;

    public event Action<Notification>? Expired;

    public IReadOnlyList<Notification> Pending => pending;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public Notification? Schedule(Notification notification)
    {
        if (!channels.Contains(notification.Channel))
        {
            return null;
        }

        isChanged = true;
        pending.Add(notification with { Id = pending.Count == 0 ? 1 : pending[^1].Id + 1 });
        return pending[^1];
    }

    public void CancelAll()
    {
        pending.Clear();
        isChanged = true;
    }

    public void Poll()
    {
        var now = clock.GetLocalNow().DateTime;
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i] is var due && due.DeliveryTime <= now)
            {
                // Removed before the handler runs, so a handler may change the schedule. Stepping
                // i back keeps the entry that moves into this place from being skipped.
                pending.RemoveAt(i--);
                // If due at 12:00:00, it is delivered at 12:00:30 but expired at 12:02:00. One due
                // before launch has expired however short the delay.
                isChanged = true;
                (due.DeliveryTime < launch || now - due.DeliveryTime > Grace ? Expired : Delivered)?.Invoke(due);
            }
        }

        Flush();
    }

    public void Flush()
    {
        if (isChanged)
        {
            isChanged = false;
            // Entries without Reschedule are left out, so they last only as long as this run.
            files.Write(FileName, pending.FindAll(notification => notification.Reschedule));
        }
    }
}
