/*
 * Registers an avalanche and a rising mountain range for two forms, which differ in element, size
 * and some added emissions. Avalanche and Range return their builder so that Register can chain
 * the explosion key of the right form; Crush and Spur are the ends of those chains and return
 * nothing. Rolling and Peaks build single emissions for the two attacks. The avalanche's parts
 * move at a shared speed, and several of its timings depend on that.
 */
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The mountain: a ram at the head of an avalanche, and a range of peaks that rises behind him. Woken, the stone glows.</summary>
internal static class HalsekEffects
{
    /// <summary>
    /// Some timings match this speed by hand and have to be changed with it: the marks in Avalanche
    /// (2 units every 0.09 seconds), its fountain (0.6 every 0.028) and the woken spikes (1.4 every
    /// 0.065) each advance at 21 to 22 units a second.
    /// </summary>
    private const float AvalancheSpeed = 22f;

    public static void Register(World world)
    {
        world.Effect(EffectEnum.HalsekUltimate, fx => Avalanche(fx, Stone, 4.6f).Explodes(EffectEnum.HalsekUltimateExplosion));
        world.Effect(EffectEnum.HalsekUltimateExplosion, fx => Crush(fx, Stone));
        // This explosion's key is HalsekExplosion, without the skill's name in it, unlike the key
        // of the woken form.
        world.Effect(EffectEnum.HalsekAnotherSkill, fx => Range(fx, Stone, 6.5f).Explodes(EffectEnum.HalsekExplosion));
        world.Effect(EffectEnum.HalsekExplosion, fx => Spur(fx, Stone));

        world.Effect(EffectEnum.HalsekZuvo1Ultimate, fx => Avalanche(fx, Emberstone, 6.2f)
            .Behind(Emberstone.Row("spike", 9, spacing: 1.4f, height: 2.6f, stagger: 0.065f) with { X = 1.5f })
            .Explodes(EffectEnum.HalsekZuvo1ExplosionUltimate));
        world.Effect(EffectEnum.HalsekZuvo1ExplosionUltimate, fx => Crush(fx, Emberstone));
        world.Effect(EffectEnum.HalsekZuvo1AnotherSkill, fx => Range(fx, Emberstone, 8.4f)
            .Behind(Emberstone.Fountain(18, 7f, 1.1f) with { X = (-4f, 4f), Stagger = 0.01f })
            .Explodes(EffectEnum.HalsekZuvo1AnotherSkillExplosion));
        world.Effect(EffectEnum.HalsekZuvo1AnotherSkillExplosion, fx => Spur(fx, Emberstone));
    }

    /// <summary>
    /// The wave runs a quarter faster than the ram starts, at 27.5, and covers its 14.5 units in
    /// about 0.53 seconds. The ram's Y is half its size less 1.5, which keeps its lower edge at
    /// -1.5 for both sizes: 0.8 for 4.6 and 1.6 for 6.2.
    /// </summary>
    private static EffectBuilder Avalanche(EffectBuilder fx, Element stone, float size) => fx
        .Wave(length: 14.5f, height: 4f, AvalancheSpeed * 1.25f)
        .Under(stone.Mark(3f, life: 0.8f) with { X = 2f, Burst = 6, Step = new Vector2(2f, 0f), Stagger = 0.09f })
        .Behind(
            Rolling(Snow, "puff puff2", rate: 46f, size * 0.75f) with { Y = (0.6f, size * 0.6f), Rotation = (-25f, 25f) },
            Rolling(stone, stone.Bits, rate: 24f, size * 0.42f) with { Y = (0.6f, size * 0.65f), Spin = (-620f, -300f) },
            stone.One("ram", size, 0.75f) with
            {
                X = 1.5f,
                Y = (size / 2f) - 1.5f,
                Speed = AvalancheSpeed,
                Drag = 1f,
                Rotation = -10f,
                SizeCurve = Curves.Dwindle,
            })
        .Show(stone.Fountain(18, 2.5f) with { X = 1.5f, Step = new Vector2(0.6f, 0f), Stagger = 0.028f }, Blow.Apparition("bow", 4f, 0.3f))
        .Sound("Quarvex").Shakes();

    /// <summary>
    /// Speeds from 17.6 to 22 let the pieces spread out behind the ram without passing its starting
    /// speed. The size curve ends at 0, so they shrink away instead of vanishing.
    /// </summary>
    private static Emission Rolling(Element element, string shapes, float rate, float size) => element.Wake(shapes, rate, size, 0.7f) with
    {
        Duration = 0.65f,
        Level = Element.GroundLevel,
        X = 1.2f,
        Size = (size * 0.5f, size),
        Speed = (AvalancheSpeed * 0.8f, AvalancheSpeed),
        Drag = 1f,
        SizeCurve = [0.25f, 0.7f, 0.9f, 1f, 1f, 0.8f, 0f],
    };

    private static void Crush(EffectBuilder fx, Element stone) => fx.Area(2f)
        .Show(Blow.Glow(4f), Blow.Flash(2.4f), Blow.Sparks(7, 2.4f), stone.Scatter(6, 2.6f));

    /// <summary>
    /// The pairs of peaks get taller and start sooner towards the middle. For height 6.5 they are
    /// about 2.3 high at 6 units out after 0.16 seconds, 3.3 at 4.4 after 0.11, and 4.6 at 2.6
    /// after 0.06. The central peak has no delay, so the range spreads outwards from the fighter.
    /// </summary>
    private static EffectBuilder Range(EffectBuilder fx, Element stone, float height) => fx
        .Wave(length: height, height: height * 2.2f, speed: 20f)
        .Under(stone.Mark(height * 2f, life: 1.1f))
        .Behind(Blow.Glow(height * 2.4f, 1f) with { Level = Element.GroundLevel, Y = 3f, AlphaCurve = Curves.Bloom })
        .Behind(Peaks(stone, height * 0.35f, height * 0.92f, 0.16f), Peaks(stone, height * 0.5f, height * 0.68f, 0.11f))
        .Behind(Peaks(stone, height * 0.7f, height * 0.4f, 0.06f))
        .Behind(stone.Rise("peak", height, 1.1f), Snow.Skirt(16, 2f))
        .Behind(stone.Fountain(16, 4f, 0.8f) with { X = (-5f, 5f) })
        .Show(stone.GroundRing(height * 2.2f))
        .Sound("Quarvex").Shakes();

    /// <summary>
    /// The first peak stands at -apart and the step of twice that puts the second at +apart, so the
    /// pair is symmetrical.
    /// </summary>
    private static Emission Peaks(Element stone, float height, float apart, float delay) =>
        stone.Rise("peak", height, 0.95f) with { Burst = 2, X = -apart, Step = new Vector2(2f * apart, 0f), Delay = delay };

    // The beam starts under the ground, and strikes at that depth.
    private static void Spur(EffectBuilder fx, Element stone) => fx.Area(2.6f).Lifted(2.3f)
        .Show(stone.Rise("spike", 2f, 0.35f) with { X = (-0.7f, 0.7f), Rotation = (-20f, 20f) }, Blow.Flash(2.2f), Blow.Sparks(6, 2.4f));
}
