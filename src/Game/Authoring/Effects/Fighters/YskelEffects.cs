/*
 * Registers two skills made of Venom layers, a beam with a serpent at its tip and a wave sent out
 * by a rearing cobra. Neither names an explosion; both pass the layers of Bite to Bites, so a
 * change there alters the hits of both. Cobra and Spray are recipes that the second skill uses
 * several times with other sizes and places. Woken layers add more cobras to either skill.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>Venom: a serpent that winds through the enemy, and a cobra that rears to spit. Woken, a whole nest comes along.</summary>
internal static class YskelEffects
{
    public static void Register(World world)
    {
        // The six marks step 1.9 from X = 1.5 to 11, and the woken cobras step 3 from 2.5 to 11.5,
        // so both stay within the length of 12. Neither follows that number, so a shorter beam
        // needs its steps changed.
        world.Effect(EffectEnum.YskelUltimate, fx => fx
            .Beam(Venom, length: 12f, width: 1.2f, speed: 26f, Venom.Strip("coils", 2.8f, scroll: -12f))
            .Tune<SkillOskrel>(beam => beam.sizeY = 5f).Lifted(1.7f)
            .Show(Venom.Body("serpent", 4f) with { Anchor = EmissionAnchor.Tip, X = -0.3f, GrowIn = 0.2f })
            .Under(Venom.Mark(2f, life: 0.8f) with { X = 1.5f, Burst = 6, Step = new Vector2(1.9f, 0f), Stagger = 0.07f })
            .Woken(Venom.Apparition("cobra", 4.4f, 0.75f) with
            {
                X = 2.5f,
                Y = 1.6f,
                Heading = 90f,
                Burst = 4,
                Step = new Vector2(3f, 0f),
                Stagger = 0.11f,
            })
            .Bites(Bite()).Sound("verdax2nd").Shakes());

        // Marks and splashes share X, step, count and stagger, so each splash rises from its own
        // stain; delays of 0.1 and 0.15 put the stain first. They run from 2 to 7.7, inside the
        // wave's 8.5. The woken cobras differ in size, place and delay, so they rear behind the
        // first one and not in unison with it.
        world.Effect(EffectEnum.YskelAnotherSkill, fx => fx.Wave(length: 8.5f, height: 4.5f, speed: 26f)
            .Under(Venom.Mark(2.8f, life: 0.7f) with { X = 2f, Burst = 4, Step = new Vector2(1.9f, 0f), Stagger = 0.09f, Delay = 0.1f })
            .Behind(Cobra(6f, x: -2.6f))
            .Behind(
                Venom.Row("splash", 4, spacing: 1.9f, height: 2.8f, stagger: 0.09f) with { X = 2f, Delay = 0.15f },
                Spray("drop", rate: 80f, size: 1.5f))
            .Show(Spray("fang", rate: 16f, size: 1.2f), Venom.Shed(16f, 0.8f, "bubble") with { X = (1f, 8f), Y = -1.4f, Gravity = -7f })
            .Woken(Cobra(8.6f, x: -3.6f) with { Delay = 0.1f }, Cobra(4.4f, x: -6.2f) with { Delay = 0.05f })
            .Bites(Bite()).Sound("frk17_2nd").Shakes());
    }

    // One skill strikes at the feet and the other at the chest, so the bite is pinned to the ground.
    private static Emission[] Bite() =>
        [.. Venom.Impact(1.7f).Select(layer => layer with { Level = Element.GroundLevel, Y = 1.6f, InWorld = true })];

    /// <summary>
    /// Y is a little under half the size, 2.88 for 6 and 4.13 for 8.6, so the foot stays near the
    /// ground whatever the size. A negative x puts the cobra behind the fighter.
    /// </summary>
    private static Emission Cobra(float size, float x) => Venom.One("cobra", size, 0.95f) with
    {
        Level = Element.GroundLevel,
        X = x,
        Y = size * 0.48f,
        SizeCurve = [0.5f, 1.04f, 1f, 1f, 1f, 1f, 1f, 1f],
        AlphaCurve = [0.8f, 0.8f, 0.8f, 0.7f, 0f],
        ColorCurve = [Color.Hex(0x88a8b0)],
    };

    /// <summary>
    /// The steepest and fastest pieces, 24 at -48 degrees, would drop about 7.5 units in 0.42
    /// seconds even without gravity, far more than the height they start from, which is why Floor
    /// is set. Over 0.55 seconds a rate of 80 gives 44 drops, and 16 gives about nine fangs.
    /// </summary>
    private static Emission Spray(string shape, float rate, float size) => Venom.Wake(shape, rate, size, 0.42f) with
    {
        Duration = 0.55f,
        Y = 2.1f,
        X = 0.2f,
        Heading = (-48f, -8f),
        Speed = (16f, 24f),
        Gravity = 16f,
        Floor = Element.GroundLevel,
        Aligned = true,
        SizeCurve = Curves.Dwindle,
    };
}
