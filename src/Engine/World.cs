using System.Globalization;

namespace Morvane.Engine;

/// <summary>Everything a running game consists of. One exists at a time; the same options and input give the same run.</summary>
public sealed partial class World : IDisposable
{
    private static World? current;

    public World(WorldOptions options)
    {
        current?.Dispose();
        current = this;
        Content = options.Content;
        Clock = options.Clock;
        Culture = options.Culture;
        Log = options.Log;
        Platform = options.Platform!;
        Storage = options.Storage ?? new Storage(new MemoryFileSystem(), Clock);
        Art = options.Content.Shared(content => new ArtLibrary(content));
        Art.BeginWorld();
        Skeletons = options.Content.Shared(content => new SkeletonLibrary(content, Art));
        Audio = new AudioSystem(options.Content, options.AudioDevice);
        Random = new RandomSource(options.Seed);
        Decoration = new RandomSource(~options.Seed);
        Scenes = new SceneLoader(this);
        Templates = new TemplateLibrary(this);
        Physics = new PhysicsWorld(this);
        Routines = new RoutineRunner(this);
        Localization = new Localizer(Content);
        Interface = new InterfaceSystem(this);
        Tweens = new TweenRunner(this);
        Camera = new CameraRig(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public ContentFolder Content { get; }

    public ArtLibrary Art { get; }

    public SkeletonLibrary Skeletons { get; }

    public AudioSystem Audio { get; }

    /// <summary>The calendar clock. Durations inside the game come from <see cref="Time"/>.</summary>
    public TimeProvider Clock { get; }

    public CultureInfo Culture { get; }

    public DebugLog Log { get; }

    public PlatformServices Platform => field ?? throw new InvalidOperationException("This world was given no platform.");

    public Storage Storage { get; }

    /// <summary>Chance that the rules depend on.</summary>
    public RandomSource Random { get; }

    /// <summary>Chance that only decorates, so that a new spark never changes the course of a fight.</summary>
    public RandomSource Decoration { get; }

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public InterfaceSystem Interface { get; }

    public Localizer Localization { get; }

    public SceneLoader Scenes { get; }

    public TemplateLibrary Templates { get; }

    public CameraRig Camera { get; }

    public PhysicsWorld Physics { get; }

    internal RoutineRunner Routines { get; }

    internal StrayParticles? Strays { get; set; }

    internal TweenRunner Tweens { get; }

    /// <summary>Raised once when the game ends, while every object still exists: the last chance to save.</summary>
    public event Action? Quitting;

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Quitting?.Invoke();
        DestroyRoots(includingKept: true);
        Storage.Flush();
        current = null;
    }
}
