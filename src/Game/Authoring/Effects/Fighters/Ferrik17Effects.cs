/*
 * Registers a slow ball that grinds one victim, a faster train of hoops that pierces, and the
 * explosion that each of them names by key. Both explosions get their lightning from Forks, which
 * scatters short bolts around the centre. The woken extras are added under the same keys through
 * Woken, so each skill has a single registration to maintain.
 */
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>Static: a caged ball of it that grinds into its victim, and a train of hoops that skips through the whole crowd.</summary>
internal static class Ferrik17Effects
{
    public static void Register(World world)
    {
        // The two shock rings are squashed along different axes and spin in opposite directions at
        // the same rate, which makes the cage. The bits have InWorld false so that they travel
        // with the ball and don't trail behind it. When woken, four small orbs circle at 90 degree
        // intervals.
        world.Effect(EffectEnum.Ferrik17Ultimate, fx => fx.Shot(size: 2.4f, speed: 14f, range: 20f).Grinding(hits: 4, seconds: 0.7f)
            .Show(
                Static.Halo(7f),
                Static.Wake("ring", 14f, 2.6f),
                Static.Body("orb", 2f),
                Static.Body("shock", 3.8f, spin: 700f) with { Tilt = new Vector2(1f, 0.35f) },
                Static.Body("shock", 3.8f, spin: -700f) with { Tilt = new Vector2(0.35f, 1f) },
                Static.Wake(Static.Bits, 40f, 2.2f, 0.1f) with { Heading = (0f, 360f), Radius = 1.5f, Aligned = true, InWorld = false })
            .Woken(
                Static.Body("spikes", 5f, spin: 260f),
                Static.Body("orb", 1.1f) with { Burst = 4, Heading = (0f, 360f), EvenHeadings = true, Radius = 2.3f, Orbit = -420f })
            .Explodes(EffectEnum.Ferrik17UltimateExplosion).Sound("electricWave").Shakes());

        world.Effect(EffectEnum.Ferrik17UltimateExplosion, fx => fx.Area(4f).Show(Static.Glow(6f), Static.Ring(5f, "spikes"), Forks(5, 3f))
            .Under(Static.Mark(3.5f, life: 0.5f)));

        // The second chevron sits 0.8 behind the first. At speed 24 the range of 20 takes about
        // 0.83 seconds, against about 1.4 for the ball.
        world.Effect(EffectEnum.Ferrik17AnotherSkill, fx => fx.Shot(size: 2.6f, speed: 24f, range: 20f)
            .Piercing().Ribbon(Static, 0.6f, frames: 16)
            .Show(
                Static.Halo(5f),
                Static.Wake("ring", 20f, 3.4f, 0.45f) with { Tilt = new Vector2(0.35f, 1f) },
                Static.Wake(Static.Bits, 30f, 2f, 0.16f) with { Y = (-1f, 1f), Rotation = (-25f, 25f) },
                Static.Body("chevron", 2.2f) with { Burst = 2, Step = new Vector2(-0.8f, 0f) },
                Static.Body("ring", 3.6f) with { Tilt = new Vector2(0.35f, 1f) })
            .Woken(Static.Wake("shock", 14f, 7f, 0.6f) with { Y = 1f, Tilt = new Vector2(0.35f, 1f) })
            .Explodes(EffectEnum.Ferrik17AnotherSkillExplosion).Sound("frk17_2nd"));

        // The three flat rings step up by one unit and start 0.06 seconds apart, so they climb
        // from the ground as a stack.
        world.Effect(EffectEnum.Ferrik17AnotherSkillExplosion, fx => fx.Area(3f).Sound("skillHit").Show(
            Static.Glow(6f),
            Static.Ring(3.6f, "ring", 0.5f) with
            {
                Level = Element.GroundLevel,
                Tilt = Element.Flat,
                Burst = 3,
                Step = Vector2.UnitY,
                Stagger = 0.06f,
            },
            Static.Flash(2.6f),
            Forks(3, 2.2f)));
    }

    /// <summary>
    /// The radius is slightly more than half the length, so a bolt aligned with its heading starts
    /// just off the centre: length 3 gives radius 1.65, and the inner end lies near 0.15. Keep the
    /// factor above 0.5, or the bolts cross in the middle.
    /// </summary>
    private static Emission Forks(int count, float length) => Static.One(Static.Bits, length, 0.16f) with
    {
        Burst = count,
        Stagger = 0.02f,
        Heading = (0f, 360f),
        Radius = length * 0.55f,
        Aligned = true,
        HeightCurve = Curves.Pop,
    };
}
