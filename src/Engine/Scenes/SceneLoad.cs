namespace Morvane.Engine;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits while its activation is held back.</summary>
    public const float Ready = 0.9f;

    private readonly long firstRequest;
    private readonly long lastRequest;

    internal SceneLoad(string name, long firstRequest, long lastRequest)
    {
        Name = name;
        this.firstRequest = firstRequest;
        this.lastRequest = lastRequest;
    }

    public string Name { get; }

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; }

    public bool IsDone { get; private set; }

    internal void Advance(long finishedRequests) =>
        Progress = finishedRequests >= lastRequest ? Ready : Ready * (finishedRequests - firstRequest) / (lastRequest - firstRequest);

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
    }
}
