namespace Morvane.Engine;

/// <summary>Keeps reminders until they are due. Times are local.</summary>
public interface INotificationService
{
    event Action<Notification>? Delivered;

    /// <summary>Raised for one whose time passed while it could not be shown.</summary>
    event Action<Notification>? Expired;

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Returns it with its id, or null when the service will not take it.</summary>
    Notification? Schedule(Notification notification);

    void CancelAll();

    /// <summary>Raises the events for whatever has fallen due. To be called about once a second.</summary>
    void Poll();

    /// <summary>Makes the schedule outlast the game.</summary>
    void Flush();
}

public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed record Notification(string Title, string Body, DateTime DeliveryTime, string Channel)
{
    public int Id { get; init; }

    public int? Badge { get; init; }

    /// <summary>Whether it is kept when the game closes.</summary>
    public bool Reschedule { get; init; }
}
