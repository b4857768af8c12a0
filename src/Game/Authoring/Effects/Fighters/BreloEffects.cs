/*
 * Describes the elephant effects as layers of particles. Register stores two recipes, the ultimate
 * and the other skill, built on Stamping for one animal and Herd for a row of them. Both helpers
 * take the element as a parameter, so the woken layers reuse them in Gold at a larger size. Tusks
 * is separate and returns bare layers for its caller to play.
 */
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The herd: a great elephant that stamps with him, and a stampede at his heels. Woken, golden elders join in.</summary>
internal static class BreloEffects
{
    public static void Register(World world)
    {
        // The golden elder's negative X aspect mirrors it, so it stands at 6 turned towards the
        // first one at -1.8.
        world.Effect(EffectEnum.BreloUltimate, fx => fx.Lasts(1.1f).Sound("Quarvex").Shakes()
            .Under(Saffron.Mark(9f), Sun.Mark(7f, "sigil"))
            .Behind(
                Saffron.Ring(13f, "rays", 0.8f) with { Y = 2.5f, Blend = Blend.Additive },
                Stamping(Saffron, 6.6f) with { X = -1.8f },
                Dust.Skirt(14, 1.5f),
                Saffron.Rise("eruption", 3.6f, 0.45f) with { X = 1.4f, Delay = 0.1f })
            .Show(
                Saffron.GroundRing(9f) with { Burst = 3, Stagger = 0.19f },
                Saffron.Fountain(12, 4f, 0.7f) with { X = (-1f, 3f), Stagger = 0.006f })
            .Woken(Stamping(Gold, 7.6f) with { X = 6f, Aspect = new Vector2(-1f, 1f), Delay = 0.1f }));

        // The three rows sweep forward at nearly one pace, step divided by stagger: the marks at
        // 1.6 / 0.06, about 27 units a second, the dust at 25 and the fountain at 27.5. Change a
        // step and its stagger together, or the rows drift apart.
        world.Effect(EffectEnum.BreloAnotherSkill, fx => fx.Lasts(1.2f).Sound("frk16_3rd").Shakes()
            .Under(Saffron.Mark(2.4f, life: 0.7f) with { Burst = 7, Step = new Vector2(1.6f, 0f), Stagger = 0.06f })
            .Behind(
                Dust.Skirt(26, 2.2f) with { X = -4f, Step = new Vector2(0.55f, 0f), Stagger = 0.022f, Speed = (1f, 4f) },
                Herd(Saffron, count: 4, size: 4.2f),
                Saffron.Fountain(24, 2.2f) with { X = -2f, Step = new Vector2(0.55f, 0f), Stagger = 0.02f, Life = 0.6f })
            .Woken(Herd(Gold, count: 3, size: 6.6f) with { X = -2.5f }));
    }

    /// <summary>What runs ahead of the fighter as he charges.</summary>
    public static Emission[] Tusks() =>
    [
        Dust.Wake("puff puff2", 50f, 1.6f, 0.45f) with { X = -0.8f, Y = (0.2f, 0.9f) },
        Saffron.Halo(6f) with { Y = 1.6f },
        Saffron.Body("fang", 2.6f) with { X = 1.7f, Y = 1.2f, Burst = 2, Step = new Vector2(-0.3f, 0.7f), Aspect = new Vector2(1f, -1f) },
    ];

    /// <summary>It comes down from its hind legs.</summary>
    private static Emission Stamping(Element hide, float size) => hide.One("elephant2", size, 0.9f) with
    {
        Level = Element.GroundLevel,
        Y = 2.2f,
        Heading = -90f,
        Speed = 33f,
        Drag = 15f,
        HeightCurve = [1.1f, 0.9f, 1f, 0.96f, 1f, 1f, 1f, 1f],
        AlphaCurve = Curves.LateFade,
    };

    /// <summary>
    /// The negative step puts each further animal behind the one before. Size 4.2 gives a step of
    /// -1.89, so four start at 1.5, -0.39, -2.28 and -4.17. A caller's own X moves the whole row.
    /// </summary>
    private static Emission Herd(Element hide, int count, float size)
    {
        // Eight names, the two poses in turn four times over, for the Flipbook below to run
        // through.
        var stride = string.Join(' ', Enumerable.Repeat("elephant elephant2", 4));
        return hide.One(stride, size, 0.75f) with
        {
            Level = Element.GroundLevel,
            X = 1.5f,
            Burst = count,
            Step = new Vector2(-size * 0.45f, 0f),
            Stagger = 0.05f,
            Size = (size * 0.8f, size),
            Speed = 33f,
            Drag = 2.9f,
            Flipbook = true,
            AlphaCurve = [0.4f, 1f, 1f, 1f, 1f, 1f, 0f],
        };
    }
}
