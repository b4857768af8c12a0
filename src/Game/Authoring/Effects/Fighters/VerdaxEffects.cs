/*
 * Registers a wave with a storm of cuts and a lobbed bouquet, each with its explosion, coloured by
 * Lime and Orchid. Cuts is the shared recipe for the storm: it spreads any number of strokes over
 * the same stretch and the same time. Reach ties the wave's length to the layers that should cover
 * it. Woken layers are added to the same entries, so there is no second registration for that
 * state.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The orchid mantis: one cut that is followed by a hundred, and a bouquet that hangs in the air before it dives.</summary>
internal static class VerdaxEffects
{
    /// <summary>
    /// The wave's length and the glow, spark, petals and cuts are laid out from it. The woken
    /// blossoms have a fixed step instead: five from X = 2, 2.6 apart, end at 12.4, so a shorter
    /// Reach needs that step changed too.
    /// </summary>
    private const float Reach = 13f;

    public static void Register(World world)
    {
        // The arcs wait 0.2 seconds, so the slashes open the storm and the arcs thicken it. Their
        // HeightCurve of [1f] replaces the one set in Cuts and keeps them from being squashed,
        // with SizeCurve doing the pop instead. Layers at Reach / 2 are centred on the wave, since
        // X counts from its start.
        world.Effect(EffectEnum.VerdaxUltimate, fx => fx.Wave(Reach, height: 4f, speed: 60f)
            .Behind(
                Lime.Apparition("mantis", 6.4f, 0.95f) with { X = -2.6f, Y = 1.3f, Speed = 3f },
                Lime.Glow(Reach * 1.2f, 0.8f) with { X = Reach / 2f, Aspect = new Vector2(1f, 0.4f) },
                Cuts(Orchid, "arc", count: 9, size: 4.6f) with { Delay = 0.2f, Spin = -500f, HeightCurve = [1f], SizeCurve = Curves.Pop },
                Cuts(Lime, "slash", count: 18, size: 6.5f) with { Aspect = new Vector2(1f, 0.6f) })
            .Show(
                Lime.One("spark", Reach, 0.45f) with { X = Reach / 2f, Aspect = new Vector2(1.1f, 0.12f), HeightCurve = Curves.Shrink },
                Orchid.Shed(45f, 0.75f) with { Duration = 0.6f, X = (0f, Reach), Y = (-1f, 2f), Drift = new Vector2(2f, 1f) })
            .Woken(
                Orchid.Ring(9f, "blossom", 0.95f) with { X = -2.2f, Y = 1.8f, Spin = 40f },
                Orchid.One("blossom", 3.2f, 0.7f) with
                {
                    X = 2f,
                    Y = (1.4f, 3f),
                    Burst = 5,
                    Step = new Vector2(2.6f, 0f),
                    Stagger = 0.07f,
                    Spin = 160f,
                    SizeCurve = Curves.Dwindle,
                })
            .Explodes(EffectEnum.VerdaxUltimateExplosion).Sound("dics").Shakes());

        world.Effect(EffectEnum.VerdaxUltimateExplosion, fx => fx.Area(2f)
            .Show(Orchid.Flash(1.7f, "blossom"), Lime.Sparks(4, 2.4f), Orchid.Scatter(4, 2.6f)));

        // The tuple assigns three fields of the SkillShoot in one statement, so the order on both
        // sides must match: animation speed 0.22, attack time 0.45, speed 4.5.
        world.Effect(EffectEnum.VerdaxAnotherSkill, fx => fx.Lob(size: 1.1f).Ribbon(Lime, 0.7f, frames: 8)
            .Tune<SkillShoot>(shot => (shot._animationSpeed, shot.timeAttack, shot.speed) = (0.22f, 0.45f, 4.5f))
            .Show(Orchid.Halo(3.6f), Orchid.Shed(10f, 0.5f), Orchid.Body("blossom", 1.5f, spin: 420f))
            .Woken(Lime.Body("swirl", 2.9f, spin: -600f), Lime.Body("ring", 2.3f))
            .Explodes(EffectEnum.VerdaxAnotherSkillExplosion).Sound("shot"));

        // The petals leave fast, but a drag of 10 soon checks them, so they open into a flower
        // rather than fly off. Headings from 10 to 170 degrees keep them above the ground.
        world.Effect(EffectEnum.VerdaxAnotherSkillExplosion, fx => fx.Area(2.8f).Sound("skillHit")
            .Under(Orchid.Mark(3.4f) with { Tilt = new Vector2(1f, 0.3f) })
            .Behind(Orchid.Glow(5f), Orchid.One("petal", 2.6f, 0.6f) with
            {
                Burst = 5,
                Heading = (10f, 170f),
                EvenHeadings = true,
                Radius = 0.5f,
                Speed = 11f,
                Drag = 10f,
                Aligned = true,
                SizeCurve = Curves.Dwindle,
            })
            .Show(Lime.GroundRing(4f), Lime.Sparks(6, 3f) with { Heading = (50f, 130f) }, Orchid.Fountain(5, 2f)));
    }

    /// <summary>
    /// Step and stagger are divided by the count, so more cuts mean denser ones, not a longer or
    /// slower storm. Nine step 1.33 from X = 1 and end at 11.67; eighteen step 0.67 and end at
    /// 12.33, both short of Reach. All have started within half a second. The count must be above
    /// zero. Size becomes a range here, replacing the single size given to One.
    /// </summary>
    private static Emission Cuts(Element element, string shape, int count, float size) => element.One(shape, size, 0.26f) with
    {
        X = 1f,
        Y = (-0.3f, 1f),
        Burst = count,
        Step = new Vector2((Reach - 1f) / count, 0f),
        Stagger = 0.5f / count,
        Size = (size * 0.7f, size),
        Rotation = (30f, 150f),
        HeightCurve = Curves.Pop,
    };
}
