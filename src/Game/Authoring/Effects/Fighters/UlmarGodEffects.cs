/*
 * Registers the aurora skill, its two explosions and a falling-star hit, first with Aurora and
 * then, larger, with Dawn. Comet registers nothing: it returns the layers for the fighter's
 * flurry, and picks the same two looks from a flag. Meteors and Curtains are shared layer recipes
 * that callers adjust with "with". The enum keys begin with Torvin, so search for those when
 * tracing a skill to its look.
 */
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The night sky: she flies as a comet among falling stars, and unrolls the aurora. Woken, it is rose and green.</summary>
internal static class UlmarGodEffects
{
    /// <summary>
    /// Used for the beam, for the span of the woken meteors and for the stars left at the end, so
    /// all three keep to the same stretch. The curtains have their own fixed step and don't follow
    /// it.
    /// </summary>
    private const float Length = 14f;

    public static void Register(World world)
    {
        world.Effect(EffectEnum.TorvinGodExplosionUltimate, fx => FallingStar(fx, Aurora, 1.5f));
        world.Effect(EffectEnum.TorvinGodAnotherSkill, fx => Veil(fx, Aurora, 1.6f).Explodes(EffectEnum.TorvinGodAnotherSkillExplosion));
        world.Effect(EffectEnum.TorvinGodAnotherSkillExplosion, fx => Twinkle(fx, Aurora));
        // Afterglow divides 0.4 by the number of stars for its stagger, about 0.013 for 30 and
        // 0.007 for 54, so either number appears over the same 0.4 seconds. The count must be
        // above zero, or the stagger becomes infinite.
        world.Effect(EffectEnum.TorvinGodAnotherSkillExplosionFinal, fx => Afterglow(fx, Aurora, 30));

        world.Effect(EffectEnum.TorvinBlueExplosionUltimate, fx => FallingStar(fx, Dawn, 2.1f));
        // The argument is evaluated first, so the Aurora curtains are on the builder before Veil
        // adds its Dawn ones. Their X and Y replace those set in Curtains, which keeps the two
        // sets from covering each other. The meteors spread from -4 to Length - 3 = 11, since they
        // still fly forward as they fall.
        world.Effect(EffectEnum.TorvinBlueAnotherSkill, fx => Veil(fx.Behind(Curtains(Aurora, 9f) with { Y = 3f, X = 0.5f }), Dawn, 2.3f)
            .Behind(Meteors(Aurora, 18f, 1.6f) with { Duration = 0.7f, X = (-4f, Length - 3f) })
            .Explodes(EffectEnum.TorvinBlueAnotherSkillExplosion));
        world.Effect(EffectEnum.TorvinBlueAnotherSkillExplosion, fx => Twinkle(fx, Dawn));
        world.Effect(EffectEnum.TorvinBlueAnotherSkillExplosionFinal, fx => Afterglow(fx, Dawn, 54));
    }

    /// <summary>Around the fighter through her flurry.</summary>
    public static Emission[] Comet(bool isWoken)
    {
        // Size scales the large layers but not positions or the stars' radius. The second Meteors
        // layer gets a rate of 0 when not woken instead of being left out, so the array has eight
        // layers in either state.
        var (sky, size) = isWoken ? (Dawn, 1.3f) : (Aurora, 1f);
        return
        [
            sky.Halo(10f * size) with { Y = 1.7f },
            sky.Wake("curtain", 9f, 7f * size, 0.6f) with { X = (-4f, 2f), SizeCurve = [1f], AlphaCurve = Curves.InAndOut },
            sky.Body("comet", 6.5f * size) with { X = 0.2f, Y = 1.7f, AlphaCurve = [0.4f], Blend = Blend.Additive },
            sky.SpeedLines(60f, height: 3f, speed: -22f) with { X = (-3f, 1f), Y = (0.3f, 3.2f) },
            Meteors(sky, 14f, 1.9f) with { X = (-6f, 0f) },
            sky.Shed(40f, 0.7f) with { Y = (0.4f, 3f), Heading = (150f, 210f), Speed = (6f, 16f) },
            Meteors(Aurora, isWoken ? 14f : 0f, 1.4f) with { X = (-7f, 2f) },
            sky.Body("star", 0.9f * size, spin: 300f) with
            {
                Burst = isWoken ? 8 : 5,
                X = 0.8f,
                Y = 1.7f,
                Heading = (0f, 360f),
                EvenHeadings = true,
                Radius = 3.3f,
                Orbit = -480f,
                Squash = new Vector2(1f, 0.55f),
            },
        ];
    }

    /// <summary>
    /// Speed 33 for 0.32 seconds is about 10.6 units; at -55 degrees that is 8.7 down and 6.1
    /// forward, so from Y = 9 a meteor fades just above the ground. Height, speed, heading and life
    /// have to be changed together.
    /// </summary>
    private static Emission Meteors(Element sky, float rate, float size) => sky.Wake("comet", rate, size, 0.32f) with
    {
        Level = Element.GroundLevel,
        Y = 9f,
        Heading = -55f,
        Speed = 33f,
        Aligned = true,
        SizeCurve = [1f],
    };

    /// <summary>
    /// The negative speed makes the comet fly inward from its place on a radius of 5: 35 * 0.14 =
    /// 4.9, so it arrives as its life ends. The flash waits 0.1 seconds to meet it.
    /// </summary>
    private static void FallingStar(EffectBuilder fx, Element sky, float size) => fx.Lasts(0.7f).Lifted(-0.3f).Show(
        sky.One("comet", size, 0.14f) with { Heading = (35f, 145f), Radius = 5f, Speed = -35f, Aligned = true },
        sky.Flash(size * 0.7f, "star") with { X = (-0.6f, 0.6f), Y = (-0.6f, 0.6f), Delay = 0.1f },
        sky.Scatter(3, 3f, 0.5f));

    /// <summary>
    /// Length is fixed and the rest is a multiple of width: 1.6 gives curtains of 5.76, and 2.3
    /// gives 8.28. It leaves Explodes to the caller, which knows the tier.
    /// </summary>
    private static EffectBuilder Veil(EffectBuilder fx, Element sky, float width) => fx
        .Beam(sky, Length, width * 0.7f, speed: 34f, sky.Strip("core", width * 0.2f), sky.Strip("braid", width * 1.5f, scroll: 10f))
        .Behind(Curtains(sky, width * 3.6f))
        .Sound("energyField").Shakes();

    /// <summary>
    /// Five curtains step 2.8 from X = 2, so the last hangs at 13.2, just inside the beam's 14.
    /// With a stagger of 0.06 it opens after 0.24 seconds, which makes the veil unroll.
    /// </summary>
    private static Emission Curtains(Element sky, float size) => sky.One("curtain", size, 0.95f) with
    {
        Level = Element.GroundLevel,
        X = 2f,
        Y = (1.4f, 2.4f),
        Burst = 5,
        Step = new Vector2(2.8f, 0f),
        Stagger = 0.06f,
        Speed = (-1f, 1.5f),
        HeightCurve = [0.3f, 1f, 0.9f, 1.05f, 1f],
        AlphaCurve = Curves.InAndOut,
    };

    private static void Twinkle(EffectBuilder fx, Element sky) =>
        fx.Area(2f).Show(sky.Glow(3f), sky.Flash(2.2f, "flare", 0.25f) with { Rotation = 0f }, sky.Scatter(5, 2.4f));

    /// <summary>The stars that the aurora leaves hanging as it closes.</summary>
    private static void Afterglow(EffectBuilder fx, Element sky, int stars) => fx.Lasts(1.3f)
        .Under(sky.Mark(4f) with { Spin = 80f })
        .Behind(sky.Updraft(0f, 0.9f, speed: 1.5f) with { Burst = stars, Stagger = 0.4f / stars, X = (1f, Length), Y = (1f, 7f) });
}
