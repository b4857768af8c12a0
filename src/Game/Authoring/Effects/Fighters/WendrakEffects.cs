/*
 * Registers a beam that raises a row of stones and a lobbed monolith, each with its explosion, all
 * in Amethyst. The row is built once and reused with "with" for the pillars, glyphs and crystals
 * of the woken state, so they rise in step with the stones. Crystals builds one flank of the
 * second explosion and is called once for each side. Shade darkens what rises close behind the
 * fighter.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>
/// Old stones: a line of script that wakes an avenue of menhirs, and a monolith that is driven into the ground. Woken, runes fill the sky.
/// </summary>
internal static class WendrakEffects
{
    /// <summary>
    /// Several shape names in one string, separated by spaces, as the shape arguments take them.
    /// </summary>
    private const string Glyphs = "glyph1 glyph2 glyph3 glyph4";

    /// <summary>What rises right behind him stands in shade, since he is of the same stone.</summary>
    private static readonly Color[] Shade = [Color.Hex(0x8078a0)];

    public static void Register(World world)
    {
        // Built outside the lambda and captured by it; "with" makes copies, so the row itself is
        // never altered. Five stones 2.9 apart from X = 2 stand at 2, 4.9, 7.8, 10.7 and 13.6,
        // inside the beam's 15.
        var avenue = Amethyst.Row("menhir", 5, spacing: 2.9f, height: 6f, stagger: 0.06f) with
        {
            X = 2f,
            Life = 0.85f,
            Rotation = (-4f, 4f),
        };
        // The marks take Step and Stagger from the row, but X = 2 and Burst = 5 are repeated by
        // hand and must match it. The woken crystals start at 3.45, half a spacing further on, so
        // they fill the gaps between the stones, and the glyphs at Y = 6.8 float above their
        // height of 6.
        world.Effect(EffectEnum.WendrakUltimate, fx => fx
            .Beam(Amethyst, length: 15f, width: 1.7f, speed: 48f, Amethyst.Strip("script", 1.7f, scroll: 9f))
            .Show(Amethyst.Body("sigil", 4.4f, spin: 160f) with { X = 0.5f, Tilt = new Vector2(0.4f, 1f) })
            .Under(Amethyst.Mark(3f, life: 0.85f) with { X = 2f, Burst = 5, Step = avenue.Step, Stagger = avenue.Stagger })
            .Behind(avenue)
            .Woken(
                avenue with { Shapes = Amethyst.Shapes("pillar"), Size = 10f, Aspect = new Vector2(0.26f, 1f), Blend = Blend.Additive },
                avenue with { Shapes = Amethyst.Shapes(Glyphs), Size = 1.7f, Y = 6.8f },
                avenue with { Shapes = Amethyst.Shapes("crystal"), X = 3.45f, Size = 4.2f })
            .Explodes(EffectEnum.WendrakUltimateExplosion).Sound("frk21_beam").Shakes());

        // A glyph climbs straight up at 7 for 0.45 seconds, so it rises about 3 units from Y = 1.
        world.Effect(EffectEnum.WendrakUltimateExplosion, fx => fx.Area(2f).Show(Amethyst.Impact(2.3f))
            .Show(Amethyst.Apparition(Glyphs, 1.3f, 0.45f) with { Y = 1f, Heading = 90f, Speed = 7f }));

        // The fighter hands over the whole way to the aim point, so this speed is how many times a second that way is covered.
        world.Effect(EffectEnum.WendrakAnother, fx => fx.Lob(size: 2.4f).Tune<SkillShoot>(shot => shot.speed = 3.2f)
            .Behind(Amethyst.Halo(8f), Amethyst.Body("monolith", 5f) with { X = -1f, SizeCurve = [1f] })
            .Show(Amethyst.Shed(20f, 0.9f), Amethyst.Ring(5.5f, "sigil", 0.5f) with { Tilt = new Vector2(0.3f, 1f), InWorld = true })
            .Woken(Amethyst.Body("monolith", 3.6f) with { X = -2.6f, Y = -2.2f, Burst = 2, Step = new Vector2(0f, 4.4f) })
            .Explodes(EffectEnum.WendrakAnotherExplosion).Sound("bombThrow"));

        // The stone keeps its full height for most of its life and drops to zero at the end of the
        // curve, so it sinks instead of fading. The length of 1.1 leaves room for that. The two
        // woken menhirs start at -3.8 and step 7.6, which sets them evenly at -3.8 and 3.8.
        world.Effect(EffectEnum.WendrakAnotherExplosion, fx => fx.Area(8f).Lasts(1.1f).Sound("Quarvex").Shakes()
            .Under(Amethyst.Mark(10f) with { Spin = 50f })
            .Behind(
                Amethyst.Glow(13f, 0.9f) with { Y = 2f },
                Amethyst.Ring(9f, "sigil", 0.95f) with { Y = 3f, Spin = -50f },
                Crystals(side: 1f),
                Crystals(side: -1f),
                Amethyst.Rise("menhir", 6.4f, 1f) with { ColorCurve = Shade, HeightCurve = [1f, 1f, 1f, 1f, 1f, 1f, 0.8f, 0f] })
            .Woken(
                Amethyst.Rise("pillar", 12f, 0.9f) with { Aspect = new Vector2(0.7f, 1f), Blend = Blend.Additive },
                Amethyst.Row("menhir", 2, spacing: 7.6f, height: 5.6f) with { X = -3.8f, Life = 0.95f, Rotation = 0f })
            .Behind(Dust.Skirt(10, 0.8f))
            .Show(Amethyst.GroundRing(12f), Amethyst.Fountain(14, 4.5f, 0.9f)));
    }

    /// <summary>
    /// Side is a sign, 1 or -1, and must multiply spacing, X and rotation alike for the flanks to
    /// mirror. With 1 the crystals stand at 1.1, 2.3 and 3.5 with a rotation of -24; with -1 at
    /// -1.1, -2.3 and -3.5 with 24.
    /// </summary>
    private static Emission Crystals(float side) => Amethyst.Row("crystal", 3, spacing: 1.2f * side, height: 3.6f, stagger: 0.05f) with
    {
        X = side * 1.1f,
        Life = 0.85f,
        Rotation = -24f * side,
        ColorCurve = Shade,
    };
}
