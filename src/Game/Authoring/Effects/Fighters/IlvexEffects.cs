/*
 * Registers a moth that grinds into its victim and a beam of dust, each with its own explosion,
 * for a plain and a rose form. GreatMoth and Stream return their builder so that Register can
 * chain the form's explosion key and, for the rose form, an extra emission. Powder and Eyespot
 * finish those chains; they take just the element, so the explosions have the same size in both
 * forms.
 */
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>
/// Wing dust: a great moth that beats against its victim, and a stream of dust thick with small ones. Woken, they turn rose.
/// </summary>
internal static class IlvexEffects
{
    public static void Register(World world)
    {
        world.Effect(EffectEnum.IlvexUltimate, fx => GreatMoth(fx, Moth, 3.8f).Explodes(EffectEnum.IlvexUltimateExplosion));
        world.Effect(EffectEnum.IlvexUltimateExplosion, fx => Powder(fx, Moth));
        world.Effect(EffectEnum.IlvexAnotherSkill, fx => Stream(fx, Moth, 9f).Explodes(EffectEnum.IlvexAnotherSkillExplosion));
        world.Effect(EffectEnum.IlvexAnotherSkillExplosion, fx => Eyespot(fx, Moth));

        // The five escorts use Moth and not RoseMoth, so they stand out against the rose one. They
        // start 72 degrees apart, and at 300 degrees a second they go round in 1.2 seconds.
        world.Effect(EffectEnum.IlvexZuvo1Ultimate, fx => GreatMoth(fx, RoseMoth, 5f).Explodes(EffectEnum.IlvexZuvo1ExplosionUltimate)
            .Show(Moth.Body("moth", 1.2f) with { Burst = 5, Heading = (0f, 360f), EvenHeadings = true, Radius = 2.7f, Orbit = 300f }));
        world.Effect(EffectEnum.IlvexZuvo1ExplosionUltimate, fx => Powder(fx, RoseMoth));
        // Speed 0 holds the large moth in place behind the start of the stream.
        world.Effect(EffectEnum.IlvexZuvo1AnotherSkill, fx => Stream(fx, RoseMoth, 13f).Explodes(EffectEnum.IlvexZuvo1AnotherSkillExplosion)
            .Behind(RoseMoth.Apparition("moth", 7f, 0.9f) with { X = -1.3f, Y = 0.6f, Speed = 0f }));
        world.Effect(EffectEnum.IlvexZuvo1AnotherSkillExplosion, fx => Eyespot(fx, RoseMoth));
    }

    /// <summary>
    /// Halfway through each life of 0.24 seconds the size falls to 0.6 while the height is
    /// stretched by 1.6, about 0.96 together. One axis folds and the other hardly changes, which
    /// reads as a wingbeat. Both curves end where they start, so the beats join up.
    /// </summary>
    private static EffectBuilder GreatMoth(EffectBuilder fx, Element moth, float size) => fx
        .Shot(size * 0.6f, speed: 13f, range: 20f).Grinding(hits: 4, seconds: 0.8f)
        .Behind(
            moth.Halo(size * 2f),
            moth.Wake("moth", 10f, size * 0.8f) with { Rotation = -90f, Blend = Blend.Additive, AlphaCurve = [0.5f, 0f] },
            moth.Shed(40f, 0.9f, "grains flare") with { Radius = (0f, size * 0.45f) },
            moth.Body("moth", size) with { Rotation = -90f, SizeCurve = [1f, 0.6f, 1f], HeightCurve = [1f, 1.6f, 1f], Life = 0.24f })
        .Sound("ilvex_3rd");

    private static void Powder(EffectBuilder fx, Element moth) =>
        fx.Area(4f).Behind(moth.Ring(5f)).Show(moth.Scatter(7, 3.4f, 0.9f));

    /// <summary>
    /// The small moths live for length / 16 seconds at speed 16, so they fly just as far as the
    /// beam is long: 9 units in about 0.56 seconds, or 13 in about 0.81. Change the divisor and
    /// Speed together, or they stop short or overshoot.
    /// </summary>
    private static EffectBuilder Stream(EffectBuilder fx, Element moth, float length) => fx
        .Beam(moth, length, width: 1.2f, speed: 40f, moth.Strip("core", 0.6f), moth.Strip("rings", 2.2f, scroll: 12f))
        .Show(moth.Wake("moth", 36f, 1.2f, length / 16f) with
        {
            Heading = (-9f, 9f),
            Speed = 16f,
            Rotation = (-110f, -70f),
            SizeCurve = Curves.Dwindle,
        })
        .Sound("energyWave");

    private static void Eyespot(EffectBuilder fx, Element moth) =>
        fx.Area(2f).Show(moth.Glow(3.5f), moth.Ring(2.8f, "sigil", 0.22f), moth.Flash(2.2f, "flare"), moth.Scatter(5, 2.4f));
}
