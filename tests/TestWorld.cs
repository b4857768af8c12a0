using Microsoft.Extensions.Time.Testing;

// One world runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Morvane.Tests;

/// <summary>A bare world with no game in it, in which any exception fails the test.</summary>
public static class TestWorld
{
    public static readonly ContentFolder Content = ContentFolder.FindAbove(AppContext.BaseDirectory);

    public static World Create(int seed = 1) =>
        new(new WorldOptions { Content = Content, Clock = new FakeTimeProvider(), Seed = seed, Log = new DebugLog { Survives = false } });

    /// <summary>An active root object with the given components.</summary>
    public static SceneObject Spawn(params Component[] components)
    {
        var root = new SceneObject("Test");
        Array.ForEach(components, component => root.Add(component));
        root.SetActive(true);
        return root;
    }

    public static void Run(this World world, float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * GameTime.FramesPerSecond); frame++)
        {
            world.Step();
        }
    }
}
