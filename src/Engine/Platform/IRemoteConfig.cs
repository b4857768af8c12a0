using System.Text.Json.Nodes;

namespace Morvane.Engine;

/// <summary>Values that can be changed without a new version of the game.</summary>
public interface IRemoteConfig
{
    /// <summary>The activated value of a key, else its default.</summary>
    JsonNode? this[string key] { get; }

    void CheckDependencies(Action<DependencyStatus> done);

    void SetDefaults(JsonObject defaults);

    /// <summary>Fetches afresh. What arrives counts only once it is activated.</summary>
    void Fetch(Action<FetchResult> done);

    void Activate();
}

public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}

public enum FetchStatus
{
    Success,
    Throttled,
    Failed,
    Pending,
}

/// <param name="Status">How the fetch went.</param>
/// <param name="Time">When it was made, or when the throttling ends.</param>
public readonly record struct FetchResult(FetchStatus Status, DateTimeOffset Time);
