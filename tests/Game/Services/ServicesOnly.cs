using Morvane.Authoring;
using Morvane.Workshop;

namespace Morvane.Tests;

/// <summary>The hub and the platform's services, with no screen under them.</summary>
internal static class ServicesOnly
{
    public static Driver Start(DriverOptions? options = null)
    {
        var game = new Driver((options ?? new DriverOptions()) with { Start = Build });
        game.Step();
        return game;
    }

    private static void Build(World world)
    {
        var root = new SceneObject("Scene");
        FirstScene.AddHub(root);
        root.SetActive(true);
        ServiceLayer.Build(world);
    }
}
