/*
 * Registers the thrown paper wheel and the falling brush stroke, each with the explosion that it
 * names by key. Paper gives both attacks their main shapes, while Ink is kept for splashes, marks
 * and the woken wheel's trail. There are no helpers here: each lambda is complete in itself, so a
 * change to one effect leaves the other three as they are.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>Paper and ink: a folded wheel that sheds cranes, and one stroke of the brush from the sky to the ground.</summary>
internal static class Ferrik18Effects
{
    public static void Register(World world)
    {
        // Both bodies turn the same way but at different rates, -900 and -760, so the streaks
        // slide over the wheel instead of looking fixed to it.
        world.Effect(EffectEnum.Ferrik18Ultimate, fx => fx.Shot(size: 2.8f, speed: 16f, range: 20f)
            .Piercing().Ribbon(Paper, 1.3f, frames: 20)
            .Show(
                Paper.Halo(6f),
                Paper.Shed(12f, 1.2f) with { Drift = new Vector2(3f, 1f) },
                Paper.Body("shock", 4.4f, spin: -900f),
                Paper.Body("pinwheel", 3.5f, spin: -760f))
            .Woken(
                Ink.Wake("splat", 14f, 4f, 0.5f) with { X = -1f, Rotation = (0f, 360f) },
                Paper.Body("crane", 4.6f) with { X = -0.8f, Y = 2.6f, HeightCurve = Curves.Flap })
            .Explodes(EffectEnum.Ferrik18UltimateExplosion).Sound("dics"));

        world.Effect(EffectEnum.Ferrik18UltimateExplosion, fx => fx.Area(3f).Sound("slash")
            .Behind(Ink.Flash(4.2f, "splat", 0.5f))
            .Show(
                Paper.One("slash", 5.5f, 0.25f) with { Rotation = (-30f, 30f), HeightCurve = Curves.Shrink },
                Paper.Sparks(8, 2.6f),
                Paper.Scatter(4, 2.6f, 1.1f)));

        // Collision with the ground is switched on because this beam comes down from above and has
        // to end, and explode, where it lands. At speed 55 its 8 units take about 0.15 seconds.
        world.Effect(EffectEnum.Ferrik18AnotherSkill, fx => fx
            .Beam(Paper, length: 8f, width: 2f, speed: 55f, Paper.Strip("brush", 2.6f, scroll: 20f))
            .Tune<SkillOskrel>(beam => (beam.collisionWithGround, beam.sizeY) = (true, 3f))
            .Woken(Paper.Body("pinwheel", 5f, spin: 400f) with { Tilt = new Vector2(0.3f, 1f) })
            .Explodes(EffectEnum.Ferrik18AnotherSkillExplosion).Sound("verdax2nd"));

        // The fans of the fountain (25 to 155) and the scatter (15 to 165) are both centred on 90,
        // straight up, so nothing is thrown into the ground. The pinwheel and the ground ring
        // share the size 11; resize them together.
        world.Effect(EffectEnum.Ferrik18AnotherSkillExplosion, fx => fx.Area(8f).Sound("explosion").Shakes()
            .Under(Ink.Mark(10f))
            .Woken(Paper.Ring(11f, "pinwheel", 0.9f) with { Level = Element.GroundLevel, Y = 3.6f, Spin = -90f })
            .Behind(Ink.Rise("splash", 5f) with { Aspect = new Vector2(1.6f, 1f) })
            .Show(
                Ink.GroundRing(11f),
                Ink.Fountain(16, 3.5f, 0.6f, "splat") with { Heading = (25f, 155f) },
                Paper.Scatter(12, 5.5f, 1.3f) with { Level = Element.GroundLevel, Y = 1f, Heading = (15f, 165f) }));
    }
}
