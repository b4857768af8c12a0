namespace Morvane.Desktop;

/// <summary>The platform's services, built on local files alone: no account and no network.</summary>
public static class LocalPlatform
{
    /// <param name="content">The game's own files.</param>
    /// <param name="data">The data folder.</param>
    /// <param name="clock">The calendar.</param>
    /// <param name="log">For files that cannot be used.</param>
    /// <param name="openFolder">Finds the folder of saved games.</param>
    /// <param name="opener">What opens links.</param>
    public static PlatformServices Create(
        ContentFolder content, IFileSystem data, TimeProvider clock, DebugLog log, Func<string, IFileSystem> openFolder, ILinkOpener opener)
    {
        var files = new JsonFiles(data, log);
        var settings = ReadSettings(files);
        return new PlatformServices
        {
            Version = typeof(LocalPlatform).Assembly.GetName().Version!.ToString(3),
            Settings = settings,
            Videos = new Trailers(),
            Games = new LocalGames(new SavedGameFolder(openFolder(settings.SavedGamesFolder), clock)),
            Analytics = new LocalAnalytics(data, clock, log),
            RemoteConfig = new LocalRemoteConfig(files, clock),
            Notifications = new LocalNotifications(files, clock),
            Links = new Links(opener, settings, content),
            Screenshot = () => null,
            Quit = () => { },
        };
    }

    private static PlatformSettings ReadSettings(JsonFiles files)
    {
        const string Name = "settings.json";

        // Written out once, so that there is something to edit.
        if (!files.Exists(Name))
        {
            files.Write(Name, new PlatformSettings());
        }

        return files.Read<PlatformSettings>(Name, settings => !settings.SavedGamesFolder.Contains('\0')) ?? new PlatformSettings();
    }
}
