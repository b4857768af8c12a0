/*
 * Passes event names on to the platform's analytics. Awake keeps the first instance in
 * ObjectPooling and destroys the owner of a later one. MyTelmoraRemoteConfig calls
 * InitializeTelmora once the dependencies are available, and only then does LogEventWithString
 * post anything.
 */
using Morvane.Data;

namespace Morvane.Services;

/// <summary>Posts analytics events. Those that come before it is initialised are dropped.</summary>
public sealed class TelmoraLogEvent : Component
{
    private static readonly TimeSpan MinimumSession = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    private bool telmoraInitialized;

    public void InitializeTelmora()
    {
        var analytics = World.Platform.Analytics;
        analytics.StartCollecting(analytics.InstallId, MinimumSession, SessionTimeout);
        // Set after StartCollecting, so that no event is passed on before collection has been
        // started.
        telmoraInitialized = true;
        Log.Info("Login True");
    }

    public void LogEventWithString(string name)
    {
        if (telmoraInitialized)
        {
            World.Platform.Analytics.LogEvent(name);
        }
    }

    protected override void Awake()
    {
        if (ObjectPooling.TelmoraLogEvent is not null)
        {
            Owner.Destroy();
            return;
        }

        ObjectPooling.TelmoraLogEvent = this;
    }
}
