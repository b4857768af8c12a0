using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Authoring;

/// <summary>The four places where fights happen. Each is a folder of four pictures that repeat sideways.</summary>
public static class Backgrounds
{
    /// <summary>Weather with less parallax than this is in the sky, behind the land.</summary>
    private const float Horizon = 0.1f;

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
            layer.Add(new Scenery(root.World.Art[$"backgrounds/{place}/{depth}"]) { Order = DrawOrder.Background + (2 * index) });
            return layer;
        });
        root.Add(new BackgroudnController { objLayers = [.. layers] });

        // On the nearest layer, so that it is shown and hidden with the rest.
        var air = root.Children[^1];
        foreach (var weather in WeatherOf(place))
        {
            air.AddChild("Weather").Add(weather).Order = DrawOrder.Background + (weather.Parallax < Horizon ? 1 : 2 * Depths.Count);
        }
    }

    private static Weather[] WeatherOf(string place) => place switch
    {
        "mesas" =>
        [
            new(Shape("speck"), Color.Hex(0xffe2b0, 0.7f), 22) { Band = (250f, 590f), Wind = new(-70f, -6f), Life = 5f, Sway = 10f },
            new(Shape("gust"), Color.Hex(0xffd9a8, 0.4f), 5) { Band = (470f, 590f), Wind = new(-260f, 0f), Life = 1.8f, Rest = 1f },
        ],
        "drowned-city" =>
        [
            new(Shape("mist"), Color.Hex(0xd8fff0, 0.34f), 4) { Band = (520f, 575f), Wind = new(26f, 0f), Life = 11f },
            new(Shape("speck"), Color.Hex(0xc8fff0, 0.85f), 18) { Band = (300f, 590f), Wind = new(6f, -24f), Life = 6f, Sway = 14f },
        ],
        "arena" =>
        [
            new(Shape("ember"), Color.Hex(0xffb040), 24) { Band = (260f, 580f), Wind = new(34f, -78f), Life = 3.2f, Sway = 12f },
        ],
        _ =>
        [
            new(Shape("lightning"), Color.White, 1) { Band = (200f, 230f), Life = 0.45f, Rest = 4.5f, Parallax = 0.02f },
            new(Shape("rain"), Color.Hex(0xd6ccff, 0.34f), 46) { Band = (-60f, 330f), Wind = new(-240f, 900f), Life = 0.33f },
            new(Shape("leaf"), Color.Hex(0x8a7448), 6) { Band = (300f, 540f), Wind = new(-250f, 10f), Life = 3f, Sway = 22f, Spin = 400f },
        ],
    };

    private static Sprite Shape(string name) => World.Current.Art[$"backgrounds/weather#{name}"];
}
