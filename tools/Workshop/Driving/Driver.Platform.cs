using Morvane.Desktop;

namespace Morvane.Workshop;

// The real local services on the driver's folders, but for the videos and whatever would leave the program.
public sealed partial class Driver : ILinkOpener
{
    public FakeVideos Videos { get; } = new();

    /// <summary>The folder of saved games.</summary>
    public UnreliableFolder Cloud => field ??= options.Cloud ?? new UnreliableFolder();

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether the machine has something that opens links. Without it, every link fails to open.</summary>
    public bool CanOpenLinks { get; set; } = true;

    /// <summary>When set, the system's answer to each link waits here until the caller gives it, as a real opener takes a while.</summary>
    public Queue<TaskCompletionSource<bool>>? LateLinkAnswers { get; set; }

    /// <summary>Whether the game has asked to end since it was launched.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>The names of the analytics events posted so far.</summary>
    public IEnumerable<string> Events =>
        !Files.Exists(LocalAnalytics.FileName)
            ? []
            : System.Text.Encoding.UTF8.GetString(Files.Read(LocalAnalytics.FileName)).TrimEnd().Split('\n')
                .Select(line => line.Split('\t')[^1]);

    Task<bool> ILinkOpener.Open(Uri link)
    {
        if (CanOpenLinks)
        {
            OpenedLinks.Add(link);
        }

        if (LateLinkAnswers is null)
        {
            return Task.FromResult(CanOpenLinks);
        }

        var answer = new TaskCompletionSource<bool>();
        LateLinkAnswers.Enqueue(answer);
        return answer.Task;
    }

    private PlatformServices CreatePlatform(DebugLog log)
    {
        WantsToQuit = false;
        return LocalPlatform.Create(Content, Files, Clock, log, _ => Cloud, this) with { Videos = Videos, Quit = () => WantsToQuit = true };
    }
}
