/*
 * Builds the effects for both forms of this fighter's two skills, and the emissions that surround
 * her while she uses them. Register binds each EffectEnum key to a lambda over Pinch, Needle or
 * Splinters; the second form passes larger sizes and chains extra emissions onto what the helper
 * returns. A needle names its splinter effect by key, so the two are joined through the enum and
 * not by a call. Sandstorm and Tail stay outside that registration and return a new array at each
 * call, with material and size chosen from isWoken.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The desert: pincers in a sandstorm, and a great tail that looses needles. Woken, all of it is glass.</summary>
internal static class DrovikZuvoEffects
{
    /// <summary>Seconds between two needles, which the tail keeps time with.</summary>
    private const float StingInterval = 0.3f;

    public static void Register(World world)
    {
        world.Effect(EffectEnum.DrovikZuvo3ExplosionUltimate, fx => Pinch(fx, Sand, 2.4f));
        world.Effect(EffectEnum.DrovikZuvo3AnotherSkill, fx => Needle(fx, 2.6f).Hits(EffectEnum.DrovikZuvo3AnotherSkillExplosion));
        world.Effect(EffectEnum.DrovikZuvo3AnotherSkillExplosion, fx => Splinters(fx, 2f));

        world.Effect(EffectEnum.DrovikZuvo4ExplosionUltimate, fx => Pinch(fx, Glass, 3f));
        // With a start at Y -0.7 and a step of 1.4, the two extra shards fly at -0.7 and 0.7,
        // evenly below and above the main one.
        world.Effect(EffectEnum.DrovikZuvo4AnotherSkill, fx => Needle(fx, 3.6f).Hits(EffectEnum.DrovikZuvo4AnotherSkillExplosion)
            .Show(Glass.Wake("chevron", 26f, 2.2f))
            .Show(Glass.Body("shard", 1.8f) with { X = -1f, Y = -0.7f, Burst = 2, Step = new(0f, 1.4f) }));
        world.Effect(EffectEnum.DrovikZuvo4AnotherSkillExplosion, fx => Splinters(fx, 2.6f)
            .Behind(Glass.Rise("crystal", 3.2f, 0.45f) with { X = 1.6f, Rotation = -24f }));
    }

    /// <summary>Around the fighter as she rushes.</summary>
    public static Emission[] Sandstorm(bool isWoken)
    {
        // Both forms get the same six entries: the spike wake has rate 0 in the sand form, so it
        // emits nothing there instead of being left out of the array.
        var (shell, size) = isWoken ? (Glass, 4.2f) : (Sand, 3.2f);
        return
        [
            Sand.Wake("dune", 16f, size * 1.7f, 0.9f) with { X = -1f, SizeCurve = [1f], HeightCurve = Curves.Sprout },
            shell.Wake("spike", isWoken ? 14f : 0f, 4f, 0.8f) with { Aspect = new Vector2(0.6f, 1f), HeightCurve = Curves.Sprout },
            Sand.Shed(90f, 1.1f) with { Y = (0.2f, 3.4f), Heading = (110f, 180f), Speed = (3f, 9f) },
            shell.Halo(8f) with { Y = 1.6f },
            shell.Body("stinger", size * 1.3f) with { X = -1.4f, Y = size * 0.85f },
            shell.Body("pincer", size) with { X = 2f, Y = 0.9f, Burst = 2, Step = new Vector2(-0.3f, 1.5f), HeightCurve = Curves.Flap },
        ];
    }

    /// <summary>Over the fighter as she stands and stings.</summary>
    public static Emission[] Tail(bool isWoken)
    {
        var (shell, size) = isWoken ? (Glass, 7f) : (Sand, 5.4f);
        // X plus half the size is 2.1 in both forms (-0.6 + 2.7 and -1.4 + 3.5), so the front edge
        // stays put when the tail grows. One life is one StingInterval, and the size curve starts
        // and ends at 1.06, so consecutive lives meet without a jump.
        var tail = shell.Body("stinger", size) with
        {
            X = 2.1f - (size / 2f),
            Y = size * 0.46f,
            Life = StingInterval,
            GrowIn = 0.2f,
            SizeCurve = [1.06f, 1f, 0.96f, 0.93f, 1.06f],
        };
        return
        [
            Sand.Circle(size * 1.3f, "swirl"),
            shell.Halo(size * 1.8f) with { Y = 2.2f },
            Sand.Updraft(30f, 1f) with { X = (-3.5f, 2f) },
            tail,
            Sand.Body("dune", size) with { X = -size * 0.55f, Life = 0.6f },
        ];
    }

    // Six needles to a stand, each worth half of the skill.
    private static EffectBuilder Needle(EffectBuilder fx, float size) => fx
        .Shot(size: 1.6f, speed: 30f, range: 16f).Piercing().Tune<SkillShoot>(shot => shot.numberTakeHit = 2f).Ribbon(Sand, size * 0.35f)
        .Show(
            Glass.Halo(size * 1.5f),
            Sand.Shed(40f, 0.8f),
            Glass.Ring(2.8f, "ring") with { Tilt = new Vector2(0.35f, 1f), InWorld = true },
            Glass.Body("shard", size))
        .Sound("frk17_2nd");

    /// <summary>
    /// The shell element goes to the ring and the scatter; the flash is Glass in both forms.
    /// </summary>
    private static void Pinch(EffectBuilder fx, Element shell, float size) => fx.Lasts(0.7f).Lifted(-0.3f)
        .Show(shell.Ring(size * 1.2f, "spikes"), Glass.Flash(size * 0.6f, life: 0.14f), shell.Scatter(3, size, 0.8f));

    private static EffectBuilder Splinters(EffectBuilder fx, float size) => fx.Lasts(0.7f)
        .Show(Glass.Glow(size * 1.6f), Glass.Flash(size, "flare"), Glass.Scatter(7, size * 1.4f) with { Heading = (-40f, 60f) });
}
