/*
 * Builds the lightning effects in two strengths, Storm for the god form's keys and Tempest for the
 * blue form's, from the same four helpers. Roar is a piercing shot that names Thunderbolt's effect
 * as its explosion, and Front is a beam that names Crackle's. Roar and Front return the builder so
 * that Register can chain the explosion and extra layers, while Thunderbolt and Crackle end their
 * chains.
 */
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The storm: a roar that takes a lion's shape and calls lightning down, and a bolt under a front of thunderclouds.</summary>
internal static class DrovikGodEffects
{
    private const string Strikes = "strike strike2";
    /// <summary>
    /// Serves both as the size of Front's bolts and as the lowest height of its clouds, so that the
    /// bolts reach from the ground to the clouds.
    /// </summary>
    private const float CloudHeight = 6.6f;

    public static void Register(World world)
    {
        world.Effect(EffectEnum.DrovikGodUltimate, fx => Roar(fx, Storm, 4.8f).Explodes(EffectEnum.DrovikGodExplosionUltimate));
        world.Effect(EffectEnum.DrovikGodExplosionUltimate, fx => Thunderbolt(fx, Storm, bolts: 1));
        world.Effect(EffectEnum.DrovikGodAnotherSkill, fx => Front(fx, Storm, 1.7f, bolts: 6)
            .Explodes(EffectEnum.DrovikGodAnotherSkillExplosion));
        world.Effect(EffectEnum.DrovikGodAnotherSkillExplosion, fx => Crackle(fx, Storm));

        // The extra lion's Y of 1.1 equals the lift that Roar works out for size 6.4, so change
        // the two together.
        world.Effect(EffectEnum.DrovikBlueUltimate, fx => Roar(fx, Tempest, 6.4f).Explodes(EffectEnum.DrovikBlueExplosionUltimate)
            .Behind(Tempest.Wake("lion", 8f, 5.5f, 0.45f) with { X = -1.5f, Y = 1.1f, AlphaCurve = [0.6f, 0f] }));
        world.Effect(EffectEnum.DrovikBlueExplosionUltimate, fx => Thunderbolt(fx, Tempest, bolts: 3));
        world.Effect(EffectEnum.DrovikBlueAnotherSkill, fx => Front(fx, Tempest, 2.6f, bolts: 12)
            .Behind(Tempest.Apparition("lion", 5f, 0.95f) with { X = -2.4f, Y = 2.8f, Speed = 3f })
            .Explodes(EffectEnum.DrovikBlueAnotherSkillExplosion));
        world.Effect(EffectEnum.DrovikBlueAnotherSkillExplosion, fx => Crackle(fx, Tempest));
    }

    private static EffectBuilder Roar(EffectBuilder fx, Element storm, float size)
    {
        // Keeps the lion's lower edge 2.1 below the shot's origin at any size: 4.8 gives a lift of
        // 0.3, and 6.4 gives 1.1.
        var lift = (size / 2f) - 2.1f;
        return fx.Shot(size: 3.4f, speed: 13f, range: 17f).Piercing()
            .Behind(
                storm.Halo(size * 2.2f) with { Y = lift },
                storm.Wake("thunderhead", 16f, size * 0.7f, 0.6f) with { X = -1.2f, Y = (lift - 1f, lift + 1.6f) },
                storm.Wake(storm.Bits, 40f, size * 0.7f, 0.2f) with { Y = lift, Heading = (80f, 280f), Radius = size / 2f, Aligned = true },
                storm.Body("lion", size) with { Y = lift, Life = 0.4f, GrowIn = 0.15f })
            .Show(storm.Wake("echo", 7f, size * 0.6f) with { X = size * 0.45f, Speed = 20f, SizeCurve = Curves.Pop })
            .Sound("electricWave").Shakes();
    }

    /// <summary>
    /// Several bolts fall 0.05 s apart, each with its own tilt, so three start at 0, 0.05 and 0.1
    /// s.
    /// </summary>
    private static void Thunderbolt(EffectBuilder fx, Element storm, int bolts) => fx.Area(3.6f).Sound("explosion")
        .Under(storm.Mark(4.5f))
        .Behind(storm.Rise(Strikes, 10f, 0.3f) with
        {
            Aspect = new Vector2(0.6f, 1f),
            Burst = bolts,
            Stagger = 0.05f,
            Rotation = (-22f, 22f),
            HeightCurve = [1f],
            AlphaCurve = Curves.LateFade,
        })
        .Show(storm.GroundRing(6f)).Show(storm.Impact(2.8f));

    private static EffectBuilder Front(EffectBuilder fx, Element storm, float width, int bolts)
    {
        const float Length = 15f;
        // Spacing and stagger both divide by the count, so the row covers the same length in the
        // same time however many bolts there are. Six stand 2.5 apart and fall every 0.1 s, twelve
        // stand 1.25 apart and fall every 0.05 s. The count must not be zero.
        var strikes = storm.Row(Strikes, bolts, Length / bolts, CloudHeight, stagger: 0.6f / bolts) with
        {
            X = 1.5f,
            Delay = 0.1f,
            Life = 0.34f,
            Size = CloudHeight,
            Rotation = (-8f, 8f),
            HeightCurve = [1f],
            AlphaCurve = Curves.LateFade,
        };
        // The two strips scroll in opposite directions at different speeds, so their patterns keep
        // sliding across each other.
        var (fast, slow) = (storm.Strip("bolt", width * 1.5f, scroll: 31f), storm.Strip("bolt", width * 2.2f, scroll: -13f));
        // The marks copy X, Step and Stagger from the strikes, so each lies under its own bolt
        // even when the count changes. The seven clouds start within 0.15 s and reach from 1 to
        // 15.4, over the whole row.
        return fx.Beam(storm, Length, width, speed: 60f, slow, storm.Strip("core", width * 0.25f), fast)
            .Under(storm.Mark(2.6f, life: 0.5f) with { X = strikes.X, Burst = bolts, Step = strikes.Step, Stagger = strikes.Stagger })
            .Behind(strikes, storm.One("thunderhead", 5.5f, 0.9f) with
            {
                Level = Element.GroundLevel,
                X = 1f,
                Y = (CloudHeight, CloudHeight + 0.7f),
                Burst = 7,
                Step = new Vector2(2.4f, 0f),
                Stagger = 0.025f,
                SizeCurve = Curves.Dwindle,
            })
            .Sound("electricWave").Shakes();
    }

    /// <summary>
    /// The five bits are spread around the full circle at radius 1, inside the area of 2.
    /// </summary>
    private static void Crackle(EffectBuilder fx, Element storm) => fx.Area(2f).Show(
        storm.Glow(4f),
        storm.One(storm.Bits, 1.8f, 0.2f) with { Burst = 5, Heading = (0f, 360f), Radius = 1f, Aligned = true, SizeCurve = Curves.Pop },
        storm.Flash(2f));
}
