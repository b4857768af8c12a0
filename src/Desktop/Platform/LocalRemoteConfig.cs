/*
 * Answers configuration lookups from a local file laid over defaults. Fetch only reads the file,
 * and its values take effect at Activate. Call SetDefaults before Fetch, which checks the file
 * against them.
 */
using System.Text.Json.Nodes;

namespace Morvane.Desktop;

/// <summary>Lays remote-config.json, if the data folder has one, over the game's defaults.</summary>
public sealed class LocalRemoteConfig(JsonFiles files, TimeProvider clock) : IRemoteConfig
{
    private const string FileName = "remote-config.json";

    private JsonObject defaults = [];
    private JsonObject fetched = [];
    private JsonObject active = [];

    public JsonNode? this[string key] => active[key] ?? defaults[key];

    public void CheckDependencies(Action<DependencyStatus> done) => done(DependencyStatus.Available);

    public void SetDefaults(JsonObject defaults) => this.defaults = defaults;

    public void Fetch(Action<FetchResult> done)
    {
        // A missing file counts as an empty success, so the next Activate drops earlier overrides.
        // An unusable file gives null, which reports Failed and keeps what was fetched before.
        var values = files.Exists(FileName) ? files.Read<JsonObject>(FileName, HasTheKindsOfTheDefaults) : [];
        fetched = values ?? fetched;
        done(new FetchResult(values is null ? FetchStatus.Failed : FetchStatus.Success, clock.GetLocalNow()));
    }

    public void Activate() => active = fetched;

    private bool HasTheKindsOfTheDefaults(JsonObject values) =>
        values.All(pair => defaults[pair.Key] is not { } byDefault || pair.Value?.GetValueKind() == byDefault.GetValueKind());
}
