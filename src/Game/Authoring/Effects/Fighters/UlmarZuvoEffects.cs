/*
 * Registers a wave and a beam, each with its explosion, for two tiers: Tide, and a larger Abyss.
 * Four private methods draw them from an element and a size, and the two that build skills return
 * the builder so that Register can add the explosion and, for the woken beam, a school of mantas.
 * Breaker copies one crest and Maelstrom one eddy several times, so a change to either original
 * reaches the copies that don't override it.
 */
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The sea: a manta that leaps ahead of a breaker, and a maelstrom laid on its side. Woken, a whole school leaps.</summary>
internal static class UlmarZuvoEffects
{
    /// <summary>
    /// The crest moves at this speed and the hit box at 1.5 times it, 28.5, so changing it keeps
    /// their relation.
    /// </summary>
    private const float WaveSpeed = 19f;

    public static void Register(World world)
    {
        world.Effect(EffectEnum.TorvinZuvo3Ultimate, fx => Breaker(fx, Tide, 5.6f, rays: 1)
            .Explodes(EffectEnum.TorvinZuvo3ExplosionUltimate));
        world.Effect(EffectEnum.TorvinZuvo3ExplosionUltimate, fx => Splash(fx, Tide));
        world.Effect(EffectEnum.TorvinZuvo3AnotherSkill, fx => Maelstrom(fx, Tide, 8f)
            .Explodes(EffectEnum.TorvinZuvo3AnotherSkillExplosion));
        world.Effect(EffectEnum.TorvinZuvo3AnotherSkillExplosion, fx => Ripple(fx, Tide));

        // Four rays leap 0.13 seconds apart, the last after 0.39. The height of 7.8 scales crests
        // and mantas, but the hit box keeps its height of 5.
        world.Effect(EffectEnum.TorvinZuvo4Ultimate, fx => Breaker(fx, Abyss, 7.8f, rays: 4)
            .Explodes(EffectEnum.TorvinZuvo4ExplosionUltimate));
        world.Effect(EffectEnum.TorvinZuvo4ExplosionUltimate, fx => Splash(fx, Abyss));
        // A rate of 9 over 0.6 seconds gives about five mantas, spread in height by the Y range.
        world.Effect(EffectEnum.TorvinZuvo4AnotherSkill, fx => Maelstrom(fx, Abyss, 11.5f)
            .Show(Abyss.Wake("manta", 9f, 2.4f, 0.55f) with { Duration = 0.6f, Y = (0f, 2f), Speed = 22f, SizeCurve = Curves.Bloom })
            .Explodes(EffectEnum.TorvinZuvo4AnotherSkillExplosion));
        world.Effect(EffectEnum.TorvinZuvo4AnotherSkillExplosion, fx => Ripple(fx, Abyss));
    }

    /// <summary>
    /// The manta's leap is a throw: at 48 degrees, speed 19 to 22 and gravity 34, it is back at its
    /// starting height after 0.83 to 0.96 seconds, which fits its life of 0.85. Change the gravity
    /// or speed alone and it vanishes in mid-air or sinks below where it began.
    /// </summary>
    private static EffectBuilder Breaker(EffectBuilder fx, Element sea, float height, int rays)
    {
        // The base for three waves. The copies are smaller and start later, 0.7 of the height
        // after 0.2 seconds and 0.45 after 0.4, so they trail the full one at the same speed. For
        // 5.6 they are 3.92 and 2.52.
        var crest = sea.Rise("breaker", height, 1f) with { X = 0.5f, Speed = WaveSpeed, Drag = 1f, HeightCurve = Curves.Dwindle };

        // The box runs ahead of the crest, as its lip does.
        return fx.Wave(length: 15f, height: 5f, WaveSpeed * 1.5f)
            .Under(sea.Mark(4f, life: 0.8f) with { X = 1f, Burst = 7, Step = new Vector2(1.9f, 0f), Stagger = 0.09f })
            .Behind(
                crest with { Size = height * 0.45f, Delay = 0.4f },
                crest with { Size = height * 0.7f, Delay = 0.2f },
                crest,
                sea.One("manta", height * 0.62f, 0.85f) with
                {
                    Burst = rays,
                    Stagger = 0.13f,
                    Heading = 48f,
                    Speed = (19f, 22f),
                    Gravity = 34f,
                    Aligned = true,
                    SizeCurve = Curves.Dwindle,
                    HeightCurve = [1f, 0.7f, 1f, 0.7f, 1f],
                })
            .Show(
                Snow.Skirt(20, 0.9f) with { X = 1f, Step = new Vector2(0.6f, 0f), Stagger = 0.036f, Speed = (1f, 3f) },
                sea.Fountain(30, 3.5f) with { X = 1.5f, Step = new Vector2(0.38f, 0f), Stagger = 0.024f, Heading = (40f, 100f) })
            .Sound("energyWave").Shakes();
    }

    /// <summary>
    /// Length drives the beam, the eddies and their speed together: 8 in the first tier and 11.5 in
    /// the second.
    /// </summary>
    private static EffectBuilder Maelstrom(EffectBuilder fx, Element sea, float length)
    {
        // Speed is tied to life: 2.3 * 0.42 is about 0.97, so an eddy crosses nearly the whole
        // length before it ends, 7.7 of 8. As it goes it grows from 0.2 to full size, which opens
        // the funnel away from the fighter, and Tilt narrows it so that it seems seen from the
        // side.
        var eddy = sea.Wake("swirl", 22f, length * 0.6f, 0.42f) with
        {
            Duration = 0.7f,
            Speed = length * 2.3f,
            Drift = new Vector2(0f, length * 0.2f),
            Spin = -900f,
            Tilt = new Vector2(0.42f, 1f),
            SizeCurve = [0.2f, 0.4f, 0.6f, 0.8f, 1f],
            AlphaCurve = Curves.LateFade,
        };
        // The copies change their shapes, and the one behind its fade as well; motion and timing
        // stay equal, so the three read as a single whirl.
        return fx.Beam(sea, length, width: 1.2f, speed: 24f, sea.Strip("smooth", 1.1f), sea.Strip("beads", 2.2f, scroll: 20f))
            .Behind(eddy with { Shapes = sea.Shapes("pool"), AlphaCurve = [0.8f, 0.8f, 0.7f, 0f] })
            .Show(eddy, eddy with { Shapes = sea.Shapes("shock") })
            .Sound("frk17_3rd").Shakes();
    }

    private static void Splash(EffectBuilder fx, Element sea) => fx.Area(2f)
        .Show(sea.Glow(4f), sea.Rise("splash", 2.4f, 0.35f), sea.Flash(2f), sea.Scatter(8, 3f));

    /// <summary>
    /// The second ring starts 0.08 seconds after the first, which is what makes it spread like a
    /// ripple.
    /// </summary>
    private static void Ripple(EffectBuilder fx, Element sea) => fx.Area(2f)
        .Show(sea.Ring(3f, "ring") with { Burst = 2, Stagger = 0.08f }, sea.Flash(1.8f, "flare"), sea.Scatter(5, 2.4f, 0.7f, "bubble"));
}
