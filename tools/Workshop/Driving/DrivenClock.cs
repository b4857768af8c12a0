namespace Morvane.Workshop;

/// <summary>A calendar that moves only when told to, and backwards as well, as a player's clock may.</summary>
public sealed class DrivenClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan span) => Now += span;
}
