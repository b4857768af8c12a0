using System.Globalization;

namespace Morvane.Data;

/// <summary>Local date-times as the records keep them: text in the device's general format.</summary>
public static class DateText
{
    // Further ahead than any change of time zone explains: day and month were written in another culture's order.
    private static readonly TimeSpan FurthestAhead = TimeSpan.FromDays(2);

    public static DateTime LocalNow => World.Current.Clock.GetLocalNow().DateTime;

    public static string Now => Write(LocalNow);

    public static string Never => Write(DateTime.MinValue);

    /// <summary>The time that has passed since a stored date. One that cannot be read means "never", which is ages ago.</summary>
    public static TimeSpan Since(string? text)
    {
        var isRead = DateTime.TryParse(text, World.Current.Culture, DateTimeStyles.None, out var date) && date - LocalNow < FurthestAhead;
        return LocalNow - (isRead ? date : DateTime.MinValue);
    }

    private static string Write(DateTime date)
    {
        var culture = World.Current.Culture;
        var calendar = culture.DateTimeFormat.Calendar;
        var isInCalendar = date >= calendar.MinSupportedDateTime && date <= calendar.MaxSupportedDateTime;
        return date.ToString("G", isInCalendar ? culture : CultureInfo.InvariantCulture);
    }
}
