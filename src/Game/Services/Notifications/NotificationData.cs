namespace Morvane.Services;

/// <summary>The plan of reminders. Entry 0 is the day of the first launch; the last entry is repeated once the plan is used up.</summary>
public sealed class NotificationData
{
    public List<NotificationDay> list_NotificationDays = [];
}

public sealed class NotificationDay
{
    public List<NotificationTime> list_Times = [];
}

/// <summary>One reminder, with the messages to draw from: terms, a title for each body.</summary>
public sealed class NotificationTime
{
    /// <summary>On day 0, hours after the launch; on any other, the hour of the clock.</summary>
    public int timePush;
    public List<string> list_Title = [];
    public List<string> list_StrInfor = [];
}
