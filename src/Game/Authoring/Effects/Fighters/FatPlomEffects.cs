/*
 * Sets up the mud slam, the bubble breath and the burst that the breath leaves behind, along with
 * the spray of the slide. The breath layers several emissions from the Breath helper over a
 * travelling wave, and the wave does the reaching while the emissions are timed to keep up with
 * it. Its Explodes call names FatPlomUltimateExplosion, so that burst belongs to the breath
 * despite its name. Slide is separate and returns a new array for the fighter himself.
 */
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The pond: a belly-first slide that ends in a wall of mud, and a breath of bubbles over lily pads.</summary>
internal static class FatPlomEffects
{
    public static void Register(World world)
    {
        // The wave and the fountain both lean forward: the fountain's fan of 35 to 110 degrees has
        // its middle at 72.5, short of straight up.
        world.Effect(EffectEnum.FatPlomUltimate, fx => fx.Sound("Quarvex").Shakes()
            .Under(Mud.Mark(8f))
            .Woken(Mud.Row("splash", 3, spacing: 3.2f, height: 7.5f, stagger: 0.08f) with { X = -2f, Life = 0.75f })
            .Behind(Mud.Rise("splash", 6f, 0.7f) with { X = 0.8f, Rotation = -12f })
            .Show(
                Mud.GroundRing(9f),
                Mud.Rise("wave", 2.6f) with { X = 1.2f, Speed = 9f, Drag = 4f },
                Mud.Fountain(22, 4f, 0.9f) with { Heading = (35f, 110f) }));

        // Each of the four emissions is set to ground level with Y 1.6, so the burst keeps one
        // centre above the ground wherever the breath strikes. The spiked ring waits 0.2 seconds
        // so that the bubble is seen first.
        world.Effect(EffectEnum.FatPlomUltimateExplosion, fx => fx.Area(2f).Show(
            Pond.Glow(5f) with { Level = Element.GroundLevel, Y = 1.6f },
            Pond.Ring(3.2f, "bubble", 0.2f) with { Level = Element.GroundLevel, Y = 1.6f, Rotation = 0f },
            Pond.Ring(5f, "spikes") with { Level = Element.GroundLevel, Y = 1.6f, Delay = 0.2f },
            Pond.Scatter(4, 2.6f, 0.7f) with { Level = Element.GroundLevel, Y = 1.6f }));

        // The wave covers 13.5 units at speed 24 in about 0.56 seconds, close to the 0.6 for which
        // Breath emits. The six lily pads open one after another from X 2 to 11.5, inside that
        // length.
        world.Effect(EffectEnum.FatPlomAnotherSkillExplosion, fx => fx.Wave(length: 13.5f, height: 6f, speed: 24f).Lifted(2f)
            .Under(Mud.Mark(2.2f, "lily", 0.8f) with
            {
                X = 2f,
                Burst = 6,
                Step = new Vector2(1.9f, 0f),
                Stagger = 0.07f,
                Tilt = new Vector2(1f, 0.3f),
            })
            .Show(
                Pond.Glow(6f, 0.7f) with { X = 1.4f },
                Pond.Ring(3f, "ring") with { X = 1.2f, Tilt = new Vector2(0.4f, 1f), Burst = 4, Stagger = 0.12f, Speed = 6f },
                Breath(Mud, "drop", 50f, 0.9f) with
                {
                    Aligned = true,
                    Gravity = 12f,
                    Floor = Element.GroundLevel,
                    SizeCurve = Curves.Dwindle,
                },
                Breath(Pond, "bubble", 30f, 2f))
            .Woken(Breath(Pond, "bubble", 9f, 5f) with { Y = 3f })
            .Explodes(EffectEnum.FatPlomUltimateExplosion).Sound("energyField"));
    }

    /// <summary>The spray around the fighter as he slides.</summary>
    public static Emission[] Slide() =>
    [
        Mud.Wake("splat", 30f, 2.4f, 0.8f) with { Tilt = Element.Flat, Rotation = (0f, 360f) },
        Mud.Wake("splash", 30f, 2f) with { X = -0.8f, Rotation = 30f },
        Mud.Shed(50f, 0.7f) with { X = 1f, Y = 0.3f, Heading = (60f, 150f), Speed = (6f, 12f) },
        Mud.Body("bow", 3.8f) with { X = 0.9f, Y = 1.4f },
    ];

    /// <summary>
    /// Sizes are drawn between 0.4 of the given size and the whole of it, so 5 gives 2 to 5.
    /// Callers refine the result with a further "with", which replaces values set here: the drops
    /// swap the growing size curve for one that dwindles.
    /// </summary>
    private static Emission Breath(Element element, string shape, float rate, float size) => element.Wake(shape, rate, size, 0.62f) with
    {
        Duration = 0.6f,
        X = 1.2f,
        Size = (size * 0.4f, size),
        Heading = (-7f, 11f),
        Speed = (20f, 30f),
        Drag = 1.4f,
        SizeCurve = [0.2f, 0.7f, 0.9f, 1f, 1f, 1.15f],
    };
}
