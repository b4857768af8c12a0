/*
 * Registers the horned beam, the spires that break from the ground and the one explosion they
 * share. Both attacks name Ferrik16AnotherSkillExplosion in Explodes, so a change to it shows in
 * both skills. Comb supplies the woken beam's wall, one course of cells per call, and the two
 * calls have to agree on their offsets for the courses to interlock.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>Amber: a horn that rams ahead of a wall of shell, and spires of resin that break through the ground.</summary>
internal static class Ferrik16Effects
{
    public static void Register(World world)
    {
        // Cells in a course stand 1.5 apart, and the upper course starts at 1.35 instead of 0.6,
        // half a cell further on, which staggers the courses like brickwork. The last cells stand
        // at 9.6 and 10.35, inside the beam's length of 11; check both ends if the length, the
        // step or the burst changes.
        world.Effect(EffectEnum.Ferrik16Ultimate, fx => fx
            .Beam(Resin, length: 11f, width: 2.2f, speed: 36f, Resin.Strip("smooth", 2.3f), Resin.Strip("comb", 2f, scroll: 12f))
            .Tune<SkillOskrel>(beam => (beam.sizeY, beam.reachBack) = (5f, 2.5f)).Lifted(1.6f)
            .Show(Resin.Body("horn", 4.6f) with { Anchor = EmissionAnchor.Tip, X = -0.6f, Y = 1f, GrowIn = 0.2f })
            .Woken(Comb(height: 3.5f, x: 0.6f), Comb(height: 4.8f, x: 1.35f))
            .Explodes(EffectEnum.Ferrik16AnotherSkillExplosion).Sound("frk21_beam").Shakes());

        world.Effect(EffectEnum.Ferrik16AnotherSkill, fx => fx.Wave(length: 5f, height: 2.8f, speed: 40f)
            .Under(Resin.Mark(4.5f, "crack", 0.9f))
            .Behind(Resin.Rise("pillar", 7.5f, 0.5f) with { Aspect = new Vector2(0.4f, 1f), Blend = Blend.Additive })
            .Behind(Resin.Rise("crystal", 5f, 0.85f))
            .Show(Resin.GroundRing(6f), Dust.Skirt(8, 1f), Resin.Fountain(9, 4f) with { Life = (0.6f, 0.85f) })
            .Woken(Resin.Rise("spike", 8.5f, 0.85f) with { Aspect = new Vector2(0.55f, 1f) })
            .Explodes(EffectEnum.Ferrik16AnotherSkillExplosion).Sound("frk16_3rd").Shakes());

        // Six hexes with even headings leave 60 degrees apart, so the burst opens as a regular
        // ring.
        world.Effect(EffectEnum.Ferrik16AnotherSkillExplosion, fx => fx.Area(2f).Lifted(1.5f).Show(Resin.Impact(2.3f))
            .Show(Resin.Flash(0.6f, "hex", 0.25f) with { Burst = 6, Heading = (0f, 360f), EvenHeadings = true, Speed = 9f, Drag = 5f }));
    }

    /// <summary>One course of a wall of cells that is built along the beam.</summary>
    private static Emission Comb(float height, float x) => Resin.One("hex", 1.7f, 0.8f) with
    {
        X = x,
        Y = height,
        Burst = 7,
        Step = new Vector2(1.5f, 0f),
        Stagger = 0.04f,
        SizeCurve = Curves.Sprout,
    };
}
