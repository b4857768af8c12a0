namespace Morvane.Engine;

/// <summary>What settings.json in the data folder can change.</summary>
public sealed record PlatformSettings
{
    public string StorePage { get; init; } = "https://tavrosk.example/store";

    public string FeedbackAddress { get; init; } = "feedback@tavrosk.example";

    /// <summary>Point this at a synced folder to carry saved games between machines. A relative path starts at the data folder.</summary>
    public string SavedGamesFolder { get; init; } = "saved-games";

    /// <summary>A web server to compare the clock with. Unset, nothing is ever asked.</summary>
    public Uri? TimeServer { get; init; }
}
