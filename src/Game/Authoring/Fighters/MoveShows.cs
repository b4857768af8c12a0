using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The small shows of a masked fighter's moves. Their origin is between the feet.</summary>
internal static class MoveShows
{
    private const float Chest = 1.7f;

    /// <summary>Behind the fighter during a skill's wind-up.</summary>
    public static Emission[] Spotlight(Element element) =>
        [element.Halo(10f) with { Y = Chest, Life = 1.5f, AlphaCurve = [0.45f] }, element.Circle(4.2f), element.GroundRing(6f)];

    /// <summary>Spreads as far as the blow that ends a transformation.</summary>
    public static Emission[] Shockwave(Element element) =>
    [
        element.GroundRing(10.5f, 0.5f) with { Upright = true, InWorld = true },
        Dust.Skirt(12, 0.9f) with { InWorld = true, Speed = (16f, 24f) },
    ];

    public static Emission[] Block(Element element) =>
    [
        element.One("bow", 2.6f, 0.22f) with { X = 0.7f, Y = Chest, SizeCurve = Curves.Pop },
        element.Sparks(6, 1.5f) with { X = 1f, Y = Chest, Heading = (-70f, 70f) },
    ];

    /// <summary>The shelter after a revival.</summary>
    public static Emission[] Grace() =>
        [Sun.Body("ring", 3.8f) with { Y = 1.5f, Life = 0.6f, AlphaCurve = [0.55f], Blend = Blend.Additive }, Sun.Updraft(9f, 0.4f)];

    /// <summary>Kicked up by the rear foot as a blow pushes off.</summary>
    public static Emission[] StepDust() => [Dust.Cloud(2, 0.45f) with { X = -0.5f, Y = 0.1f, Heading = (160f, 180f), InWorld = true }];

    public static Emission[] FallDust() => [Dust.Skirt(7, 0.7f) with { InWorld = true }];
}
