/*
 * Registers the lobbed lenses, the piercing stare and the explosion that each one names by key.
 * The lob is tuned through SkillShoot, because its speed is counted in trips and not in units of
 * distance, while the stare is a plain beam with lenses and eyes laid along its length. Woken
 * extras share the keys of the base effects.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>Prism light: two lenses that dive into the ground and shatter, and a stare that splits into colours.</summary>
internal static class Ferrik21Effects
{
    /// <summary>
    /// With a speed of 2.8 trips a second, a lens lands after about 0.36 seconds, whether the aim
    /// point is near or far.
    /// </summary>
    public static void Register(World world)
    {
        // The fighter hands over the whole way to the aim point, so this speed is how many times a second that way is covered.
        world.Effect(EffectEnum.Ferrik21Ultimate, fx => fx.Lob(size: 1.8f).Tune<SkillShoot>(shot => shot.speed = 2.8f).Ribbon(Prism, 1.3f)
            .Show(Prism.Halo(5f), Prism.Shed(30f), Prism.Body("lens", 2.2f, spin: 300f), Prism.Body("prism", 1.3f))
            .Woken(Prism.Wake("lens", 20f, 3.4f, 0.4f))
            .Explodes(EffectEnum.Ferrik21UltimateExplosion).Sound("shot"));

        // Five narrow pillars lean at random up to 45 degrees to either side and start 0.02
        // seconds apart, so they fan out like light from a broken lens.
        world.Effect(EffectEnum.Ferrik21UltimateExplosion, fx => fx.Area(5.4f).Sound("frk18_3rd").Shakes()
            .Under(Prism.Mark(5f))
            .Behind(Prism.Rise("pillar", 8f) with { Burst = 5, Rotation = (-45f, 45f), Aspect = new Vector2(0.16f, 1f), Stagger = 0.02f })
            .Woken(Prism.Apparition("eye", 3.6f, 0.8f) with { Y = 3.5f, Heading = 90f })
            .Show(Prism.Eruption(3f))
            .Show(Prism.Fountain(8, 4f, 1.1f)));

        // The four lenses stand at X 3, 6.2, 9.4 and 12.6, inside the beam's length of 17. They
        // open over 0.09 seconds, while the beam needs about 0.11 to reach its end, so the light
        // seems to pass through them in turn. The woken eyes use the same 3.2 step.
        world.Effect(EffectEnum.Ferrik21AnotherSkill, fx => fx
            .Beam(Prism, length: 17f, width: 1.1f, speed: 150f, Prism.Strip("spectrum", 1.2f), Prism.Strip("lines", 2f, scroll: 40f))
            .Show(
                Prism.Body("lens", 3f, spin: 200f) with
                {
                    X = 3f,
                    Burst = 4,
                    Step = new Vector2(3.2f, 0f),
                    Stagger = 0.03f,
                    Tilt = new(0.35f, 1f),
                },
                Prism.Body("eye", 2.6f, spin: -90f) with { X = 0.5f, Tilt = new Vector2(0.7f, 1f) })
            .Woken(Prism.Apparition("eye", 3.2f, 0.85f) with { Y = 1.8f, Heading = 90f, Burst = 5, Step = new(3.2f, 0f), Stagger = 0.05f })
            .Explodes(EffectEnum.Ferrik21AnotherSkillExplosion).Sound("frk21_laser"));

        // Even headings send the six prisms out 60 degrees apart, and Aligned turns each to face
        // the way it flies.
        world.Effect(EffectEnum.Ferrik21AnotherSkillExplosion, fx => fx.Area(2f).Show(
            Prism.Glow(5f),
            Prism.Flash(2.8f, "flare"),
            Prism.One("prism", 0.6f, 0.3f) with
            {
                Burst = 6,
                Heading = (0f, 360f),
                EvenHeadings = true,
                Speed = 12f,
                Drag = 5f,
                Aligned = true,
                SizeCurve = Curves.Dwindle,
            }));
    }
}
