using Morvane.Authoring;

namespace Morvane.Workshop;

/// <summary>
/// Runs the real game without a window, a frame at a time, for tests and verbs. Any exception or logged error ends the run.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public static readonly ContentFolder Content = ContentFolder.FindAbove(AppContext.BaseDirectory);
    public static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    private readonly DriverOptions options;
    private int launches;

    public Driver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        Clock = new DrivenClock(options.Now);
        Files = options.Files ?? new MemoryFileSystem();
        Launch();
    }

    /// <summary>Raised after every frame: for bots, films and invariants.</summary>
    public event Action? Stepped;

    public World World { get; private set; } = null!;

    /// <summary>Advances with the frames. Move it by hand to let days pass.</summary>
    public DrivenClock Clock { get; }

    public int Seed => options.Seed;

    public IFileSystem Files { get; }

    public List<string> Warnings { get; } = [];

    /// <summary>A world that knows the game's templates and scenes and has none of them running.</summary>
    public static Driver EmptyStage(DriverOptions? options = null) =>
        new((options ?? new DriverOptions()) with { Start = GameSetup.Register });

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            World.Step();
            AfterStep();
        }
    }

    /// <summary>All that goes on outside the game between two frames, for one who steps the world by hand.</summary>
    public void AfterStep()
    {
        Clock.Advance(FrameSpan);
        Videos.Step();
        Stepped?.Invoke();
    }

    /// <summary>Real seconds, whatever the time scale.</summary>
    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until something is so, and fails when it is not within a limit of real seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limit = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, limit))
        {
            throw new TimeoutException($"Still not so after {limit} s: {what}");
        }
    }

    public bool TryRunUntil(Func<bool> condition, float limit)
    {
        for (var left = FramesIn(limit); !condition(); left--)
        {
            if (left <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Quits as closing the window does, and starts again on the same data after some time away.</summary>
    public void Restart(TimeSpan away = default)
    {
        World.Dispose();
        Clock.Advance(away);
        Launch();
    }

    /// <summary>Ends the game as a killed process does, with only what has reached the files, and starts it again.</summary>
    public void Kill(TimeSpan away = default)
    {
        var written = Files.Names.ToDictionary(name => name, Files.Read);
        World.Dispose();
        Files.Names.ToList().ForEach(Files.Delete);
        foreach (var (name, bytes) in written)
        {
            Files.Write(name, bytes);
        }

        Restart(away);
    }

    public void Dispose() => World.Dispose();

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * GameTime.FramesPerSecond);

    private void Launch()
    {
        var log = new DebugLog { Survives = false };
        log.Written += OnLogged;
        World = new World(new WorldOptions
        {
            Content = Content,
            Clock = Clock,
            Seed = options.Seed + launches++,
            Culture = options.Culture,
            Log = log,
            AudioDevice = options.AudioDevice,
            Platform = CreatePlatform(log),
            Storage = new Storage(Files, Clock),
        });
        options.Start(World);
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            throw new InvalidOperationException($"The game logged an error: {message}");
        }

        if (level == LogLevel.Warning)
        {
            Warnings.Add(message);
        }
    }
}
