using Morvane.Authoring;

namespace Morvane.Workshop;

/// <summary>
/// Runs the real game without a window, a frame at a time, for tests and verbs. Any exception or logged error ends the run.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public static readonly ContentFolder Content = ContentFolder.FindAbove(AppContext.BaseDirectory);
    public static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    private const string SaveFile = "progress.json";

    private readonly DriverOptions options;
    private readonly RandomSource diskDice;
    private int launches;

    public Driver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        Clock = new DrivenClock(options.Now);
        Files = options.Files ?? new MemoryFileSystem();
        diskDice = new RandomSource(options.Seed);
        Launch();
    }

    /// <summary>Raised after every frame: for bots, films and invariants.</summary>
    public event Action? Stepped;

    public World World { get; private set; } = null!;

    /// <summary>Advances with the frames. Move it by hand to let days pass.</summary>
    public DrivenClock Clock { get; }

    public int Seed => options.Seed;

    public IFileSystem Files { get; }

    /// <summary>Writes the save file in the background, as the game does, at the pace of <see cref="DriverOptions.DiskSpeed"/>.</summary>
    public DiskWorker Disk { get; } = new();

    /// <summary>Whether the last kill came while the save file was being written.</summary>
    public bool WasKilledWriting { get; private set; }

    /// <summary>The write of the save file whose record the last kill left, numbered as <see cref="DiskWorker.LandedWrite"/>.</summary>
    public int SurvivingWrite { get; private set; }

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
        if (options.DiskSpeed is not { } speed)
        {
            Disk.Finish();
        }
        else if (diskDice.Value < speed)
        {
            Disk.Step();
        }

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
        EndWorld();
        Clock.Advance(away);
        Launch();
    }

    /// <summary>
    /// Ends the game as a killed process does, with only what has reached the files, and starts it again. A write in flight is cut
    /// short, and throws if that costs the save that was written before it.
    /// </summary>
    public void Kill(TimeSpan away = default)
    {
        var written = Files.Names.ToDictionary(name => name, Files.Read);
        (WasKilledWriting, SurvivingWrite) = (Disk.IsWriting, Disk.LandedWrite);
        if (Disk.Landed is { } landed && Record()?.SequenceEqual(landed) != true)
        {
            throw new InvalidOperationException($"A kill{(WasKilledWriting ? " during a write" : "")} left another save than the last written.");
        }

        EndWorld();
        Files.Names.ToList().ForEach(Files.Delete);
        foreach (var (name, bytes) in written)
        {
            Files.Write(name, bytes);
        }

        Disk.LandedWrite = SurvivingWrite;
        Restart(away);
    }

    public void Dispose()
    {
        EndWorld();
        Disk.Dispose();
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * GameTime.FramesPerSecond);

    // The last write must end before the world does, at whatever pace the disk goes.
    private void EndWorld()
    {
        Disk.RunFree();
        World.Dispose();
        Disk.TakeThePace();
    }

    // What a game that starts now reads.
    private byte[]? Record() =>
        Files.Exists(SaveFile) ? Files.Read(SaveFile) : Files.Exists(SaveFile + ".bak") ? Files.Read(SaveFile + ".bak") : null;

    private void Launch()
    {
        Disk.Landed = Record();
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
            Storage = new Storage(Disk.Pace(Files), Clock, Disk),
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
