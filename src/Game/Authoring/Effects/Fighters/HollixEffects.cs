/*
 * Registers a jet of flame, a fireball and the pyre that both of them end in, once with Fire and
 * once with WhiteFire. Jet and Fireball return their builder, so that Register can add the
 * explosion key of the right form and the woken extras. Since both attacks of a form name the same
 * pyre, a change to it shows in both. Kindling and Charge are played around the fighter himself
 * and take the element as an argument, which leaves the choice of form to their caller.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>
/// Fire: a burning charge that ends in a jet of flame, and a fireball at arm's length that goes up as a pyre. Woken, it burns white.
/// </summary>
internal static class HollixEffects
{
    public static void Register(World world)
    {
        // The jet is itself registered under an explosion key and explodes in turn, so the chain
        // has two links: the jet, then the pyre.
        world.Effect(EffectEnum.HollixUltimateExplosion, fx => Jet(fx, Fire, 2f).Explodes(EffectEnum.HollixAnotherExplosion));
        world.Effect(EffectEnum.HollixAnother, fx => Fireball(fx, Fire, 2.6f).Explodes(EffectEnum.HollixAnotherExplosion));
        world.Effect(EffectEnum.HollixAnotherExplosion, fx => Pyre(fx, Fire, 4.2f));

        // Eight flames have seven gaps of 1.3 between them and so span 9.1 units, nearly the jet's
        // length of 10. Adjust the row if that length changes.
        world.Effect(EffectEnum.HollixFinalUltimateExplosion, fx => Jet(fx, WhiteFire, 2.7f)
            .Explodes(EffectEnum.HollixFinalAnotherExplosion)
            .Behind(WhiteFire.Row(Fire.Bits, 8, spacing: 1.3f, height: 4.6f) with { X = 1.5f, Life = 0.75f }));
        world.Effect(EffectEnum.HollixFinalAnother, fx => Fireball(fx, WhiteFire, 3.4f).Explodes(EffectEnum.HollixFinalAnotherExplosion)
            .Behind(WhiteFire.Body("swirl", 4.4f, spin: -800f)));
        world.Effect(EffectEnum.HollixFinalAnotherExplosion, fx => Pyre(fx, WhiteFire, 5.4f));
    }

    /// <summary>He is his own charge: the fire stands up around him.</summary>
    public static Emission[] Kindling(Element fire) =>
    [
        fire.Body(fire.Bits, 4.6f) with { Y = -0.2f, Aspect = new Vector2(1.15f, 1f), GrowIn = 0.55f },
        fire.Updraft(26f, 0.9f, speed: 6f) with { X = (-1.8f, 1.8f) },
        fire.RisingLines(20f, 10f),
    ];

    /// <summary>The flames around the fighter as he charges.</summary>
    public static Emission[] Charge(Element fire) =>
    [
        fire.Wake(fire.Bits, 50f, 1.8f, 0.55f) with { X = (-1f, 0f), Rotation = (0f, 25f) },
        fire.Halo(7f) with { Y = 1.6f },
        fire.Body("comet", 5.5f) with { X = 0.4f, Y = 1.6f, Blend = Blend.Additive, AlphaCurve = [0.55f] },
        fire.Body("bow", 4f) with { X = 0.9f, Y = 1.6f },
    ];

    /// <summary>
    /// Width sets the strip and the blasts as well as the beam, so they grow together: 2.7 gives a
    /// strip of 3.24 and blasts of 2.97. The blasts are anchored to the tip and follow the head of
    /// the jet as it extends.
    /// </summary>
    private static EffectBuilder Jet(EffectBuilder fx, Element fire, float width) => fx
        .Beam(fire, length: 10f, width, speed: 45f, fire.Strip("jagged", width * 1.2f, scroll: 30f))
        // The flames that his charge has left behind burn whoever he ran through.
        .Tune<SkillOskrel>(beam => beam.reachBack = 3.5f)
        .Show(fire.Wake("blast", 30f, width * 1.1f) with
        {
            Anchor = EmissionAnchor.Tip,
            X = -0.8f,
            Heading = (-70f, 70f),
            Speed = 5f,
            Rotation = (0f, 360f),
        })
        .Sound("pyrak").Shakes();

    /// <summary>
    /// The comet is drawn at 1.4 times the given size and the shot at 0.7, so the picture is twice
    /// as large as the shot: 3.64 against 1.82 for size 2.6. The height curve ends where it starts,
    /// which lets the flicker repeat smoothly.
    /// </summary>
    private static EffectBuilder Fireball(EffectBuilder fx, Element fire, float size) => fx
        .Shot(size * 0.7f, speed: 17f, range: 12f).Piercing()
        .Behind(
            Smoke.Wake("puff puff2", 24f, size * 0.4f, 0.5f) with { X = -size * 0.7f, Drift = Vector2.UnitY },
            fire.Halo(size * 2.4f),
            fire.Wake("blast", 40f, size * 0.5f) with { Y = (-0.3f, 0.3f), Rotation = (0f, 360f) })
        .Show(fire.Body("comet", size * 1.4f) with { HeightCurve = [1f, 0.88f, 1f] })
        .Sound("pyrak").Shakes();

    /// <summary>
    /// Height scales the flame and the scorch mark. The area and the other emissions stay fixed, so
    /// a taller pyre doesn't reach further.
    /// </summary>
    private static void Pyre(EffectBuilder fx, Element fire, float height) => fx.Area(2.6f)
        .Under(fire.Mark(height))
        .Behind(fire.Glow(6f), fire.Rise(fire.Bits, height) with { Flipbook = true }, fire.Cloud(4, 1.3f, "blast"))
        .Show(fire.Flash(2.4f), fire.Sparks(8, 3f), fire.Scatter(5, 2.4f, 0.9f));
}
