/*
 * Registers four effects twice, once with Wind and once with Gale: a beam with a hawk at its tip,
 * a row of whirlwinds, and the explosion of each. The element is passed down to every private
 * method, so a tier differs by its element, its width or count, and a few added layers. Wisp
 * stands apart from registration: it returns bare layers for a caller to use.
 */
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>Wind and feathers: a hawk at the head of a gale, and a blow that raises whirlwinds. Woken, both burn amber.</summary>
internal static class TorvinEffects
{
    public static void Register(World world)
    {
        world.Effect(EffectEnum.TorvinUltimate, fx => HawkGale(fx, Wind, 1.5f).Explodes(EffectEnum.TorvinExplosionUltimate));
        world.Effect(EffectEnum.TorvinExplosionUltimate, fx => Talons(fx, Wind));
        // The count of 3 is more than a picture: Whirlwinds also takes the length of its wave from
        // it, so a higher count reaches further.
        world.Effect(EffectEnum.TorvinAnotherSkill, fx => Whirlwinds(fx, Wind, 3).Explodes(EffectEnum.TorvinAnotherSkillExplosion));
        world.Effect(EffectEnum.TorvinAnotherSkillExplosion, fx => Eddy(fx, Wind));

        // This tier is a registration of its own, so its extra hawks go in through Show. The six
        // of them use Wind although the gale is Gale, and start 0.07 seconds apart, the last after
        // 0.35.
        world.Effect(EffectEnum.TorvinZuvo1Ultimate, fx => HawkGale(fx, Gale, 2.1f).Explodes(EffectEnum.TorvinZuvo1ExplosionUltimate)
            .Show(Wind.One("hawk", 2.2f, 0.5f) with
            {
                Burst = 6,
                Stagger = 0.07f,
                Y = (-1.2f, 2.4f),
                Speed = 34f,
                SizeCurve = Curves.Dwindle,
            }));
        world.Effect(EffectEnum.TorvinZuvo1ExplosionUltimate, fx => Talons(fx, Gale));
        world.Effect(EffectEnum.TorvinZuvo1AnotherSkill, fx => Whirlwinds(fx, Gale, 5)
            .Explodes(EffectEnum.TorvinZuvo1AnotherSkillExplosion));
        world.Effect(EffectEnum.TorvinZuvo1AnotherSkillExplosion, fx => Eddy(fx, Gale));
    }

    /// <summary>The wind on the limb that leads his skills: a wisp that spins there, and gusts and feathers left in its wake.</summary>
    public static Emission[] Wisp(Element wind) =>
    [
        wind.Halo(1.5f),
        wind.Body("wisp", 1.1f, spin: -420f),
        wind.Wake("gust", 30f, 1f, life: 0.22f),
        wind.Shed(5f, 0.4f),
    ];

    /// <summary>
    /// Width scales the strips and the hawk, which is 4.8 at width 1.5 and 6.72 at 2.1, while the
    /// length stays 14. The hawk is anchored to the tip so that it travels with the head of the
    /// beam, and X = -1 sets it slightly back from there.
    /// </summary>
    private static EffectBuilder HawkGale(EffectBuilder fx, Element wind, float width) => fx
        .Beam(wind, length: 14f, width, speed: 30f, wind.Strip("smooth", width), wind.Strip("helix", width * 1.5f, scroll: 18f))
        .Show(wind.Body("hawk", width * 3.2f) with { Anchor = EmissionAnchor.Tip, X = -1f, GrowIn = 0.25f, HeightCurve = Curves.Flap })
        .Sound("energyWave").Shakes();

    /// <summary>
    /// Three marks start at X = -0.35 and step 0.35, so they lie at -0.35, 0 and 0.35, each 0.2
    /// lower than the last. Another Burst needs another X to stay centred.
    /// </summary>
    private static void Talons(EffectBuilder fx, Element wind) => fx.Area(2f).Show(wind.Impact(1.8f))
        .Show(wind.One("slash", 1.9f, 0.14f) with
        {
            Burst = 3,
            Step = new(0.35f, -0.2f),
            X = -0.35f,
            Rotation = 55f,
            HeightCurve = Curves.Pop,
        });

    private static EffectBuilder Whirlwinds(EffectBuilder fx, Element wind, int count)
    {
        // One spacing serves the row, the length of the wave and the spread of feathers and gusts,
        // so what is seen and what is hit grow together: 3 whirlwinds give 6.6 and 5 give 11.
        const float Spacing = 2.2f;
        // Held in a local because the marks below borrow its Step and Stagger, which keeps each
        // mark under its own whirlwind and in time with it. X = 1 is written in both places and
        // must stay equal. With five, the last stands at 1 + 4 * 2.2 = 9.8, inside the wave's 11.
        var row = wind.Row("tornado", count, Spacing, 5f, stagger: 0.08f) with { X = 1f, Life = 0.75f, Rotation = (-5f, 5f) };
        return fx.Wave(length: count * Spacing, height: 4f, speed: 27f).Sound("frk17_3rd").Shakes()
            .Behind(row with { Aspect = new Vector2(0.58f, 1f), SizeCurve = [1f, 1.08f, 0.95f, 1.08f, 0.95f, 1.08f, 1f] })
            .Under(wind.Mark(3.2f, life: 0.7f) with { Burst = count, X = 1f, Step = row.Step, Stagger = row.Stagger, Spin = 700f })
            .Behind(wind.Glow(6f))
            .Show(
                wind.Apparition("bow", 3.6f, 0.3f),
                wind.Shed(40f, 0.8f) with { Duration = 0.5f, X = (0f, count * Spacing), Y = (-1.5f, 2f), Drift = new Vector2(1f, 4f) },
                wind.Shed(24f, 1.8f, "gust") with
                {
                    Duration = 0.6f,
                    X = (0f, count * Spacing),
                    Y = (-1.5f, 2f),
                    Life = 0.3f,
                    Rotation = 0f,
                });
    }

    /// <summary>
    /// Sizes are fixed, so the two tiers differ here by their element alone.
    /// </summary>
    private static void Eddy(EffectBuilder fx, Element wind) =>
        fx.Area(2f).Show(wind.Glow(3.5f), wind.Ring(2.8f, "swirl", 0.22f) with { Spin = -700f }, wind.Flash(2f), wind.Scatter(5, 2.4f));
}
