/*
 * Defines the two explosions of this fighter and the emissions worn around him in his dive and in
 * his swarm. Register binds each explosion to its key, and the extras for the woken state go
 * through Woken under that same key, so there is no second set of registrations to keep in step.
 * Dive and Swarm are independent of Register: each returns a new array for its caller to play
 * around the fighter.
 */
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The night: a bite at the end of a dive, and echoes that ring on in whoever the swarm has passed.</summary>
internal static class EvilPlomEffects
{
    public static void Register(World world)
    {
        // The bite is two Jaw calls with opposite signs, which close on each other from above and
        // below.
        world.Effect(EffectEnum.EvilPlomUltimateExplosion, fx => fx.Lifted(-0.3f)
            .Woken(Night.Apparition("bat", 5f) with { Y = 1f, Heading = (60f, 120f) })
            .Behind(Smoke.Cloud(5, 1.8f), Night.Glow(4f, 0.2f), Night.Scatter(3, 3f, 1.1f))
            .Show(Night.Flash(1.4f), Jaw(side: 1f), Jaw(side: -1f), Night.Sparks(6, 2.8f)));

        // The glow and the ring share Y -0.3, so they stay concentric; move them together.
        world.Effect(EffectEnum.EvilPlomAnotherSkillExplosion, fx => fx.Lifted(-0.3f)
            .Woken(Night.Scatter(2, 5f, 2.4f) with { Y = 2.4f, Heading = (30f, 150f) })
            .Behind(Night.Glow(3.5f, 0.2f) with { Y = -0.3f }, Night.Ring(4.6f, "ring", 0.3f) with { Y = -0.3f }, Night.Scatter(3, 3f, 1f))
            .Show(Night.Flash(1.2f, "flare", 0.14f)));
    }

    /// <summary>Great wings and a cry, around the fighter as he dives.</summary>
    public static Emission[] Dive() =>
    [
        Smoke.Wake("puff puff2", 60f, 1.7f, 0.45f) with { X = -1f, Y = (0.6f, 2.4f) },
        Night.Halo(6f) with { Y = 1.6f },
        Night.Body("bat", 7f) with { X = -0.8f, Y = 2.7f, HeightCurve = Curves.Flap, Rotation = -12f, AlphaCurve = [0.85f] },
        Night.Wake("echo", 12f, 3.6f) with
        {
            X = 1.6f,
            Y = 1.6f,
            Speed = 9f,
            SizeCurve = Curves.Swell,
            AlphaCurve = Curves.LateFade,
            InWorld = false,
        },
    ];

    /// <summary>The bats that he glides among.</summary>
    public static Emission[] Swarm() =>
    [
        Smoke.Wake("puff puff2", 30f, 1.5f, 0.6f) with { X = (-1f, 0.5f), Y = (0.3f, 1.4f) },
        Night.Halo(7f) with { Y = 1.6f },
        Night.Shed(26f, 1.1f) with { Y = (0.6f, 2.8f) },
        Night.Body("bat", 1.5f) with
        {
            Burst = 9,
            Y = 1.8f,
            Heading = (0f, 360f),
            EvenHeadings = true,
            Radius = (1.4f, 2.4f),
            Orbit = -420f,
            Squash = new Vector2(1f, 0.7f),
            HeightCurve = Curves.Flap,
        },
    ];

    /// <summary>
    /// The sign of side mirrors the jaw: 1 starts at Y 1.5 and heads -90, straight down, while -1
    /// starts at Y -1.5 and heads 90, straight up. Each jaw has two fangs, at X -0.2 and 0.6. Other
    /// values of side would also scale the heading, so pass just 1 or -1.
    /// </summary>
    private static Emission Jaw(float side) => Night.One("fang", 0.9f, 0.16f) with
    {
        Burst = 2,
        X = -0.2f,
        Step = new Vector2(0.8f, 0f),
        Y = 1.5f * side,
        Heading = -90f * side,
        Speed = 19f,
        Drag = 16f,
        Aligned = true,
        AlphaCurve = Curves.LateFade,
    };
}
