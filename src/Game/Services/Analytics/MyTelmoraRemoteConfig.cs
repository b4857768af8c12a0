/*
 * Brings up the remote configuration and then the analytics. Awake keeps the first instance in
 * ObjectPooling, and Start checks the dependencies. Only if they are available does
 * InitializeTelmora set the defaults, ask for a fetch and start the analytics. The answer to the
 * fetch comes back through FetchComplete, which activates the values only on success.
 */
using System.Text.Json.Nodes;
using Morvane.Data;

namespace Morvane.Services;

/// <summary>Fetches the remote configuration once a run, and starts the analytics.</summary>
public sealed class MyTelmoraRemoteConfig : Component
{
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    private IRemoteConfig Config => World.Platform.RemoteConfig;

    public void FetchTelmora()
    {
        Log.Info("Fetching data...");
        Config.Fetch(FetchComplete);
    }

    protected override void Awake()
    {
        if (ObjectPooling.TelmoraRemote is not null)
        {
            Owner.Destroy();
            return;
        }

        ObjectPooling.TelmoraRemote = this;
    }

    protected override void Start() => Config.CheckDependencies(status =>
    {
        dependencyStatus = status;
        if (status == DependencyStatus.Available)
        {
            InitializeTelmora();
        }
        else
        {
            Log.Error("Could not resolve all Telmora dependencies: " + status);
        }
    });

    private void InitializeTelmora()
    {
        // The defaults go in before the fetch, so these keys have a value even when the fetch
        // fails.
        Config.SetDefaults(new JsonObject
        {
            ["TypeGift"] = -1,
            ["Gold"] = 200,
            ["Gem"] = 20,
            ["Character"] = 0,
            ["GiftCode"] = "WAKE7MSK",
            ["IsOneVersusRound"] = 1,
        });
        Log.Info("Remote config ready!");
        FetchTelmora();
        // This does not depend on how the fetch ends. With no TelmoraLogEvent in place, the
        // analytics are not started.
        ObjectPooling.TelmoraLogEvent?.InitializeTelmora();
    }

    private void FetchComplete(FetchResult result)
    {
        Log.Info(result.Status == FetchStatus.Failed ? "Fetch encountered an error." : "Fetch completed successfully!");
        if (result.Status == FetchStatus.Success)
        {
            Config.Activate();
        }

        // The message reads this time in two ways: as that of the last fetch on success, as the
        // end of the wait when throttled.
        var time = result.Time.ToString("G", World.Culture);
        Log.Info(result.Status switch
        {
            FetchStatus.Success => $"Remote data loaded and ready (last fetch time {time}).",
            FetchStatus.Throttled => "Fetch throttled until " + time,
            FetchStatus.Pending => "Latest Fetch call still pending.",
            _ => "Fetch failed for unknown reason",
        });
    }
}
