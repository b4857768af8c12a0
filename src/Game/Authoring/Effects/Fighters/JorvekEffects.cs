/*
 * Registers a freezing breath and a howl for two forms. The breath is a beam that names its freeze
 * effect by key, while the howl has no such link and carries its attack in Volley. Breath and Howl
 * return their builder because the second form adds to them: a row of crystals along the beam, and
 * a third volley from above. Both forms use Ice, so they differ in size and number and not in
 * material.
 */
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>
/// Frost: a wolf whose breath freezes what it touches, and a howl that throws icicles to both sides. Woken, hail falls too.
/// </summary>
internal static class JorvekEffects
{
    public static void Register(World world)
    {
        world.Effect(EffectEnum.JorvekUltimate, fx => Breath(fx, 1.7f).Explodes(EffectEnum.JorvekUltimateExplosion));
        world.Effect(EffectEnum.JorvekUltimateExplosion, fx => Freeze(fx, 2.6f));
        world.Effect(EffectEnum.JorvekAnotherExplosion, fx => Howl(fx).Volley(0.4f, Icicles(heading: 0f), Icicles(heading: 180f)));

        // From X 2.5, seven gaps of 1.5 bring the last crystal to 13, the full length of the beam.
        world.Effect(EffectEnum.JorvekForm2Ultimate, fx => Breath(fx, 2.3f).Explodes(EffectEnum.JorvekForm2UltimateExplosion)
            .Behind(Ice.Row("crystal", 8, spacing: 1.5f, height: 4.6f) with { X = 2.5f, Life = 0.75f }));
        world.Effect(EffectEnum.JorvekForm2UltimateExplosion, fx => Freeze(fx, 3.4f));
        // The third volley turns the sideways helper into hail: heading -90 is straight down, and
        // the values after "with" spread 30 icicles over 16 units at height 8. At the helper's
        // speed of 20 to 25, a life of 0.45 seconds carries them 9 to 11 units, enough to pass the
        // fighter's level.
        world.Effect(EffectEnum.JorvekForm2AnotherExplosion, fx => Howl(fx)
            .Volley(0.4f, Icicles(heading: 0f), Icicles(heading: 180f), Icicles(heading: -90f) with
            {
                Burst = 30,
                X = (-8f, 8f),
                Y = 8f,
                Life = 0.45f,
            }));
    }

    /// <summary>
    /// The strips and the wolf's head scale with width, and so does the head's offset, which keeps
    /// it at the mouth of the beam in both forms.
    /// </summary>
    private static EffectBuilder Breath(EffectBuilder fx, float width) => fx
        .Beam(Ice, length: 13f, width, speed: 70f, Ice.Strip("crystal", width * 1.1f, scroll: 18f), Ice.Strip("lines", width * 1.7f))
        .Show(Ice.Body("wolf", width * 2.1f) with { X = width * 0.55f, Y = width * 0.15f })
        .Sound("frk21_beam").Shakes();

    private static void Freeze(EffectBuilder fx, float size) => fx.Area(2f)
        .Under(Ice.Mark(size * 1.3f))
        .Behind(Ice.Rise("crystal", size * 1.2f, 0.75f))
        .Show(Ice.Glow(3.5f), Ice.Flash(size * 0.75f, "snowflake"), Ice.Scatter(6, size));

    /// <summary>
    /// Three rings start 0.16 seconds apart, so the cry goes out in pulses. No size is passed in,
    /// so both forms howl alike.
    /// </summary>
    private static EffectBuilder Howl(EffectBuilder fx) => fx.Lasts(1.2f).Sound("frk18_3rd").Shakes()
        .Under(Ice.Mark(9f, "snowflake", 1.1f))
        .Behind(Ice.Glow(11f, 0.8f), Ice.Apparition("wolf", 5f, 0.9f) with { Y = 1.2f, Heading = 90f, Speed = 6f, Rotation = 55f })
        .Behind(Ice.Ring(8f, "ring", 0.4f) with { Burst = 3, Stagger = 0.16f })
        .Show(Ice.Scatter(16, 5f));

    /// <summary>
    /// Heading is the middle of a 14 degree spread, so 180 gives 173 to 187. The 24 icicles leave
    /// 0.024 seconds apart, which makes a stream of about 0.55 seconds and not a single burst.
    /// </summary>
    private static Emission Icicles(float heading) => Ice.One("shard", 1.7f, 0.5f) with
    {
        Burst = 24,
        Stagger = 0.024f,
        Radius = 1.2f,
        Y = (-0.8f, 0.6f),
        Heading = (heading - 7f, heading + 7f),
        Speed = (20f, 25f),
        Aligned = true,
        SizeCurve = Curves.Dwindle,
    };
}
