using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>
/// The shows that a fighter or the fight scene carries. Each is made as a new child; a fighter's origin is between its feet.
/// </summary>
public static class FighterShows
{
    private const int Front = DrawOrder.Effects;
    private const int JustBehindHero = DrawOrder.Hero - 1;
    private const float Chest = 1.7f;

    /// <summary>Power gathering at a point, around a heart of this shape. It plays while it is active, through a cinematic too.</summary>
    public static SceneObject ChargeUp(SceneObject parent, Vector2 at, Element element, float size = 1f, string heart = "orb")
    {
        var charge = parent.AddChild("Charge", at, active: false);
        charge.Add(Unscaled(
            JustBehindHero,
            element.Halo(size * 4.4f),
            element.Body("rays", size * 3.6f, spin: 90f) with { Blend = Blend.Additive, AlphaCurve = [0.3f] },
            element.Body(element.Bits, 0.55f) with
            {
                Burst = 6,
                Heading = (0f, 360f),
                EvenHeadings = true,
                Radius = size * 1.35f,
                Orbit = -400f,
                Aligned = element.Darts,
                Flipbook = false,
                GrowIn = 0.3f,
            }));

        // Only the heart is in front, or the charge would hide the mask in its own close-up.
        charge.AddChild("Front").Add(Unscaled(
            Front,
            element.Gather(24f, size * 2.8f, 0.8f, "streak") with { Aligned = true, Rotation = 0f, Spin = 0f },
            element.Gather(10f, size * 2.6f, 0.5f),
            element.Body(heart, size * 1.3f) with { GrowIn = 0.45f },
            element.Body("flare", size * 0.4f, spin: -160f)));
        return charge;
    }

    /// <summary>The storm that builds while a mask is being woken. It plays while it is active.</summary>
    public static SceneObject TransformCharge(SceneObject fighter, Element element)
    {
        var charge = fighter.AddChild("TransformCharge", active: false);
        charge.Add(Unscaled(
            JustBehindHero,
            element.Circle(5f),
            element.Halo(8f) with { Y = Chest },
            element.Body("pillar", 7f) with { Aspect = new Vector2(0.5f, 1f), Blend = Blend.Additive, AlphaCurve = [0.55f] },
            element.Wake("shock", 4f, 9f, 0.5f) with { Tilt = Element.Flat, AlphaCurve = Curves.InAndOut }));
        charge.AddChild("Front").Add(Unscaled(
            Front,
            element.RisingLines(30f, 11f) with { X = (-1.8f, 1.8f) },
            element.Gather(22f, 4.5f, 0.7f) with { Y = Chest, Orbit = 260f }));
        return charge;
    }

    /// <summary>The moment at which the mask wakes. It plays once each time it is activated.</summary>
    public static SceneObject TransformBurst(SceneObject fighter, Element element)
    {
        var burst = fighter.AddChild("TransformBurst", active: false);
        burst.Add(Unscaled(
            JustBehindHero,
            element.Glow(14f, 0.8f) with { Y = Chest },
            element.Ring(13f, "rays", 0.9f) with { Y = Chest, Spin = 40f, Blend = Blend.Additive },
            element.Rise("eruption", 6.5f, 0.7f),
            element.GroundRing(14f, 0.6f)));
        burst.AddChild("Front", new Vector2(0f, Chest)).Add(Unscaled(
            Front,
            element.Flash(7f, "burst", 0.22f),
            element.Ring(11f, life: 0.45f),
            element.Sparks(22, 6f),
            element.Scatter(22, 5.5f, 0.9f),
            Dust.Skirt(10, 1.2f)));
        return burst;
    }

    /// <summary>The mask falling asleep again, at each Play: its light falls in on the fighter and scatters.</summary>
    public static ParticleSystem ChangeBack(SceneObject fighter, Element element) => OnCall(
        fighter,
        Front,
        element.Glow(7f, 0.45f) with { Y = Chest },
        element.One("ring", 6f, 0.3f) with { Y = Chest, SizeCurve = Curves.Shrink },
        element.GroundRing(6f),
        element.Scatter(12, 3f, 0.6f) with { Y = Chest },
        element.RisingLines(50f, 9f) with { Duration = 0.3f });

    /// <summary>The glow of a woken form, between Play and Stop.</summary>
    public static ParticleSystem Awakening(SceneObject fighter, Element element) => OnCall(
        fighter,
        JustBehindHero,
        element.Halo(5.2f) with { Y = Chest, Life = 1.1f, AlphaCurve = [0.55f] },
        element.Circle(3f, "shock"),
        element.Updraft(7f, 0.5f),
        element.RisingLines(7f, 5f));

    /// <summary>The blaze around a fighter who is charging mana, between Play and Stop.</summary>
    public static ParticleSystem ManaAura(SceneObject fighter) => OnCall(
        fighter,
        JustBehindHero,
        Mana.Halo(6f) with { Y = Chest },
        Mana.Wake("shock", 4f, 4.5f, 0.4f) with { Tilt = Element.Flat, SizeCurve = Curves.Swell, AlphaCurve = Curves.LateFade },
        Mana.Body("flame flame2", 4.4f) with { Y = -0.3f, Aspect = new Vector2(1.1f, 1f), AlphaCurve = [0.5f], Blend = Blend.Additive },
        Mana.RisingLines(26f, 9f),
        Mana.Updraft(10f, 0.55f));

    /// <summary>One dash's kick of dust and speed lines, at each Play.</summary>
    public static ParticleSystem DashTrail(SceneObject fighter, Element element, float seconds = 0.25f) => OnCall(
        fighter,
        JustBehindHero,
        element.SpeedLines(70f, height: 2.6f, speed: -3f) with { Y = (0.3f, 2.8f), Duration = seconds, InWorld = true },
        Dust.Cloud(3, 0.8f) with { Rate = 40f, Duration = seconds, Y = 0.2f, Heading = (140f, 180f), InWorld = true },
        element.Shed(20f, 0.5f) with { Y = (0.8f, 2.4f), Duration = seconds });

    /// <summary>The dust of a landing, at each Play; 1 is a hero's.</summary>
    public static ParticleSystem LandingDust(SceneObject parent, float size = 1f) => OnCall(
        parent,
        Front,
        Dust.GroundRing(5f * size),
        Dust.Skirt(10, 0.9f * size) with { InWorld = true },
        Stone.Fountain(5, size, 0.22f * size));

    /// <summary>The lines that race in on the star of a cinematic, between Play and Stop.</summary>
    public static ParticleSystem Cinematic(SceneObject parent)
    {
        var lines = Dust.Gather(110f, 9f, 5f, "streak") with
        {
            Y = Chest,
            Life = 0.2f,
            Speed = -22f,
            Aligned = true,
            Rotation = 0f,
            Spin = 0f,
            Aspect = new Vector2(1f, 0.45f),
            AlphaCurve = [0.6f],
        };
        var cinematic = OnCall(parent, DrawOrder.Cinematic + 1, lines);
        cinematic.Unscaled = true;
        return cinematic;
    }

    private static ParticleSystem Unscaled(int order, params Emission[] layers) => new(layers) { Order = order, Unscaled = true };

    private static ParticleSystem OnCall(SceneObject parent, int order, params Emission[] layers) =>
        parent.AddChild("Show").Add(new ParticleSystem(layers) { Order = order, PlayOnEnable = false });
}
