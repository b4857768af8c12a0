namespace Morvane.Engine;

/// <summary>Counts what players do.</summary>
public interface IAnalytics
{
    /// <summary>Stands for this installation, and says nothing about the machine or the player.</summary>
    string InstallId { get; }

    /// <param name="userId">Whom the events are counted under.</param>
    /// <param name="minimumSession">How long a session must last to count as one.</param>
    /// <param name="sessionTimeout">The silence after which a new session begins.</param>
    void StartCollecting(string userId, TimeSpan minimumSession, TimeSpan sessionTimeout);

    void LogEvent(string name);
}
