/*
 * Writes the game's events to a local log, one line each with time, user and name, and keeps the
 * installation's id. StartCollecting comes before LogEvent, as it sets the user and the session's
 * times. LogEvent also works out sessions from the gaps between events, and notes a session's
 * start only once it has lasted long enough. File access goes through Attempt, so a storage
 * failure costs a line and does not stop the game.
 */
using System.Globalization;
using System.Text;

namespace Morvane.Desktop;

/// <summary>Appends events to analytics.log. When that is full it becomes analytics.log.old. Nothing is sent anywhere.</summary>
public sealed class LocalAnalytics(IFileSystem folder, TimeProvider clock, DebugLog log) : IAnalytics
{
    public const string FileName = "analytics.log";
    public const int SizeLimit = 128 * 1024;

    private const string IdFileName = "install-id";

    private string userId = "";
    private TimeSpan minimumSession;
    private TimeSpan sessionTimeout;
    private DateTimeOffset sessionStart;
    private DateTimeOffset lastActive;
    private bool isSessionCounted;

    public string InstallId => field ??= ReadOrMakeId();

    public void StartCollecting(string userId, TimeSpan minimumSession, TimeSpan sessionTimeout)
    {
        (this.userId, this.minimumSession, this.sessionTimeout) = (userId, minimumSession, sessionTimeout);
        sessionStart = lastActive = clock.GetUtcNow();
    }

    public void LogEvent(string name)
    {
        var now = clock.GetUtcNow();
        if (now - lastActive > sessionTimeout)
        {
            (sessionStart, isSessionCounted) = (now, false);
        }

        // With a minimum of 10 seconds and a start at 12:00:00, an event at 12:00:05 writes only
        // itself. One at 12:00:12 first writes SESSION_START, stamped 12:00:00, so times in the
        // file can step back.
        if (!isSessionCounted && now - sessionStart >= minimumSession)
        {
            isSessionCounted = true;
            Append(sessionStart, "SESSION_START");
        }

        // Set only after the timeout check above, which needs the time of the previous event.
        lastActive = now;
        Append(now, name);
    }

    private void Append(DateTimeOffset time, string name) => Attempt(() =>
    {
        var line = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{time:u}\t{userId}\t{name}\n"));
        // The size is checked after writing, so the file can pass the limit by part of a line
        // before it is moved.
        if (folder.Append(FileName, line) > SizeLimit)
        {
            folder.Move(FileName, FileName + ".old");
        }
    });

    private string ReadOrMakeId()
    {
        // Made before the file is touched, so there is an id to return even when storage fails. A
        // stored id replaces it, and a file that does not parse is overwritten.
        var id = Guid.NewGuid();
        Attempt(() =>
        {
            if (folder.Exists(IdFileName) && Guid.TryParse(Encoding.UTF8.GetString(folder.Read(IdFileName)), out var stored))
            {
                id = stored;
            }
            else
            {
                folder.Write(IdFileName, Encoding.UTF8.GetBytes(id.ToString()));
            }
        });
        return id.ToString();
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (IFileSystem.IsFailure(error))
        {
            // The game plays on without them, as it does when the save file cannot be written.
            log.Info($"Analytics cannot be written. {error.Message}");
        }
    }
}
