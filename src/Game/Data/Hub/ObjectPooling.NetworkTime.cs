using System.Globalization;

namespace Morvane.Data;

public sealed partial class ObjectPooling
{
    /// <summary>The web server whose clock <see cref="LogNetworkTime"/> reads. Unset, as it is when shipped, nothing is asked.</summary>
    public Uri? TimeServer => World.Platform.Settings.TimeServer;

    /// <summary>For telling a wrong device clock from a bug in the daily rules.</summary>
    public Routine LogNetworkTime()
    {
        if (TimeServer is null)
        {
            yield break;
        }

        using var client = new HttpClient();
        var answer = client.GetAsync(TimeServer, HttpCompletionOption.ResponseHeadersRead);
        yield return Wait.Until(() => answer.IsCompleted);

        using var response = answer.IsCompletedSuccessfully ? answer.Result : null;
        if (response?.Headers.Date is { } date)
        {
            Log.Info("Time:" + date.ToString("R", CultureInfo.InvariantCulture));
        }
        else
        {
            Log.Warning($"{TimeServer} did not tell the time.");
        }
    }
}
