using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>The four places where fights happen. Each is a folder of four pictures that repeat sideways.</summary>
public static class Backgrounds
{
    public static readonly IReadOnlyList<string> Places = ["mesas", "drowned-city", "arena", "storm-field"];

    /// <summary>From the farthest to the nearest.</summary>
    public static readonly IReadOnlyList<string> Depths = ["sky", "far", "mid", "ground"];

    public static void Register(World world)
    {
        foreach (var (number, place) in Places.Index())
        {
            world.Templates.Register(Address.Background(number), root => Build(root, place));
        }
    }

    /// <summary>The layers stay hidden until the camera takes them.</summary>
    private static void Build(SceneObject root, string place)
    {
        var layers = Depths.Select((depth, index) =>
        {
            var layer = root.AddChild(depth, active: false);
            layer.Add(new Scenery(root.World.Art[$"backgrounds/{place}/{depth}"]) { Order = DrawOrder.Background + index });
            return layer;
        });
        root.Add(new BackgroudnController { objLayers = [.. layers] });
    }
}
