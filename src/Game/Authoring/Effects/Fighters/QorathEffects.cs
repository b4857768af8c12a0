/*
 * Registers two tiers of the same two skills, a rolling shot and a lobbed bomb, each linked by
 * enum value to an explosion. The private methods build the scene from a few sizes, so the final
 * tier calls the same methods with larger numbers and chains extra layers on the builder they
 * return. Trail turns a single layer into a stream, and the other methods work out heights and
 * sizes from the one or two sizes they are given.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The mountain of fire: a boulder that rolls on a river of lava, and a bomb from which a volcano grows.</summary>
internal static class QorathEffects
{
    public static void Register(World world)
    {
        // Explodes takes an enum value, so a skill and its explosion stay linked only while this
        // value matches the key registered for the explosion.
        world.Effect(EffectEnum.QorathUltimate, fx => Boulder(fx, 4f).Explodes(EffectEnum.QorathUltimateExplosion));
        world.Effect(EffectEnum.QorathUltimateExplosion, fx => Slag(fx, 3f));
        world.Effect(EffectEnum.QorathAnotherSkill, fx => Bomb(fx, 1.8f).Explodes(EffectEnum.QorathAnotherSkillExplosion));
        world.Effect(EffectEnum.QorathAnotherSkillExplosion, fx => Volcano(fx, 7.5f, reach: 8f));

        // The splash trail can be added here because Boulder hands its builder back. The rest of
        // the difference from the first tier comes from the size, 5.6 instead of 4.
        world.Effect(EffectEnum.QorathFinalUltimate, fx => Boulder(fx, 5.6f).Explodes(EffectEnum.QorathFinalUltimateExplosion)
            .Behind(Trail(Lava.Rise("splash", 5f, 0.7f), rate: 6f)));
        world.Effect(EffectEnum.QorathFinalUltimateExplosion, fx => Slag(fx, 4f));
        world.Effect(EffectEnum.QorathFinalAnotherSkill, fx => Bomb(fx, 2.6f).Explodes(EffectEnum.QorathFinalAnotherSkillExplosion));
        // Both extra layers start at X = -4.6 and step 9.2, which puts their two copies at -4.6
        // and 4.6, even on both sides of the main cone. The small cones start at 0.12 and their
        // splashes at 0.25, so the rock is there before the lava.
        world.Effect(EffectEnum.QorathFinalAnotherSkillExplosion, fx => Volcano(fx, 9.5f, reach: 13f).Behind(
            Lava.Rise("splash", 3.4f, 0.8f) with { X = -4.6f, Y = 1.9f, Burst = 2, Step = new Vector2(9.2f, 0f), Delay = 0.25f },
            Magma.Rise("volcano", 4.2f, 1.1f) with { X = -4.6f, Burst = 2, Step = new Vector2(9.2f, 0f), Delay = 0.12f }));
    }

    private static EffectBuilder Boulder(EffectBuilder fx, float size)
    {
        // It is launched two units up, and must roll on the ground whatever its size.
        var lift = (size * 0.46f) - 2f;
        // At size 4 the lift is 1.84 - 2 = -0.16, and at 5.6 it is 0.576. Halo, sun and cinder
        // share it, so they stay on one centre. It is also the low end of the smoke's Y range, and
        // stays below size * 0.5 for any positive size. The shot's own size is fixed at 3.4 and
        // does not follow the boulder.
        return fx.Shot(size: 3.4f, speed: 12f, range: 17f).Piercing()
            .Under(Trail(Magma.Mark(size), rate: 10f))
            .Behind(
                Smoke.Wake("puff puff2", 22f, size * 0.55f, 0.8f) with { X = -1f, Y = (lift, size * 0.5f), Drift = new Vector2(0f, 2.5f) },
                Trail(Lava.Rise("splash", size * 0.55f, 0.45f), rate: 14f) with { X = -1f, Rotation = 30f },
                Lava.Halo(size * 2.2f) with { Y = lift },
                Lava.Body("sun", size * 1.3f, spin: -260f) with { Y = lift },
                Magma.Body("cinder", size, spin: -340f) with { Y = lift, SizeCurve = [1f] })
            .Show(Lava.Shed(40f, 0.7f) with { Y = -1.6f, Heading = (60f, 150f), Speed = (6f, 12f) })
            .Sound("pellax3rd").Shakes();
    }

    /// <summary>
    /// Burst is cleared so that the layer flows at the given rate instead of coming out at once,
    /// and InWorld leaves what was emitted behind the moving shot. Other settings of the layer are
    /// kept, and a caller's own "with" on the result wins over these.
    /// </summary>
    private static Emission Trail(Emission layer, float rate) => layer with { Burst = 0, Rate = rate, InWorld = true };

    /// <summary>
    /// The size scales the picture alone; the area stays 3.6 in both tiers. It returns nothing, so
    /// a tier can't chain extra layers after it.
    /// </summary>
    private static void Slag(EffectBuilder fx, float size) => fx.Area(3.6f).Sound("explosion")
        .Show(Lava.Impact(size)).Show(Magma.Scatter(7, size, 0.9f));

    // The fighter hands over the whole way to the aim point, so this speed is how many times a second that way is covered.
    private static EffectBuilder Bomb(EffectBuilder fx, float size) => fx.Lob(size).Tune<SkillShoot>(shot => shot.speed = 3f)
        .Behind(
            Smoke.Wake("puff puff2", 36f, size * 0.7f, 0.25f),
            Lava.Halo(size * 3f),
            Lava.Body("comet", size * 2.2f),
            Magma.Body("cinder", size, spin: -500f))
        .Sound("bombThrow");

    /// <summary>
    /// Width sets the look and reach sets the area, so they can be tuned apart: 7.5 with 8, and 9.5
    /// with 13. The builder is returned so that the final tier can add its side cones.
    /// </summary>
    private static EffectBuilder Volcano(EffectBuilder fx, float width, float reach)
    {
        // The mouth sits a little over half way up the width: 3.975 for 7.5 and 5.035 for 9.5.
        // Glow, ash, splash, cinders and lava are placed from it, so they follow when the width
        // changes.
        var crater = width * 0.53f;
        // At 30 a second for 0.7 seconds this gives about 21 puffs. They start 0.6 above the
        // crater and after 0.12 seconds, when the cone has begun to rise.
        var ash = Smoke.Wake("puff puff2", 30f, width * 0.36f, 0.6f) with
        {
            Delay = 0.12f,
            Duration = 0.7f,
            Y = crater + 0.6f,
            Heading = (30f, 150f),
            Speed = (6f, 13f),
            Drag = 3f,
            SizeCurve = Curves.Dwindle,
        };
        // The cone has no delay while everything thrown from it waits 0.12 or 0.15, so nothing
        // flies out of bare ground. The length of 1.4 is a little over the 1.3 passed to the mark
        // and the cone; raise them together.
        return fx.Area(reach).Lasts(1.4f).Sound("Quarvex").Shakes()
            .Under(Magma.Mark(width * 1.5f, life: 1.3f))
            .Behind(
                Lava.Glow(width * 2f, 1.2f) with { Y = crater },
                ash,
                Lava.Rise("splash", width * 0.55f, 0.95f) with { Y = crater - 0.5f, Delay = 0.12f, Aspect = new Vector2(0.8f, 1f) },
                Magma.Rise("volcano", width, 1.3f),
                Magma.Fountain(14, 3f, 1f, "cinder") with { Y = crater, Delay = 0.15f, Stagger = 0.03f, Heading = (35f, 145f) })
            .Show(Dust.GroundRing(width * 1.6f), Smoke.Skirt(10, 1.2f))
            .Show(Lava.Fountain(36, 3f, 0.8f) with { Y = crater, Delay = 0.12f, Stagger = 0.015f, Heading = (40f, 140f) });
    }
}
