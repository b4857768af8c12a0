namespace Morvane.Engine;

/// <summary>What the machine offers besides a screen, speakers and a save file. Every answer comes on the frame's thread.</summary>
public sealed record PlatformServices
{
    public required string Version { get; init; }

    public required PlatformSettings Settings { get; init; }

    public required IVideoService Videos { get; init; }

    public required IGamesService Games { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required INotificationService Notifications { get; init; }

    public required Links Links { get; init; }

    /// <summary>The screen as it is now, as a small PNG; null when there is no screen.</summary>
    public required Func<byte[]?> Screenshot { get; init; }

    /// <summary>Ends the program after this frame.</summary>
    public required Action Quit { get; init; }
}
