/*
 * Supplies the effects that belong to no single fighter: the sparks of a hit, the damage number
 * and the blink. Register gives the world one callback per effect key, and each callback fills the
 * EffectBuilder it is handed. HitSparks builds four alternative looks and leaves the choice to
 * HitSpark, while DamageNumber hangs two texts on a tilted child and leaves them to TextDamage.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The effects of every fight, whoever is in it.</summary>
internal static class SharedEffects
{
    private const float NumberSlant = 7f;

    public static void Register(World world)
    {
        // Made outside the callback, so that all the numbers built through it share one cloud.
        // Made inside, each number would have a cloud to itself.
        var numbers = new NumberCloud();
        world.Effect(EffectEnum.HitAtkFx, HitSparks);
        world.Effect(EffectEnum.TextDamage, fx => DamageNumber(fx, numbers));
        world.Effect(EffectEnum.BlinkEffect, fx => fx.Unscaled().Lasts(0.6f).Lifted(1.5f).Show(
            Mana.Glow(5f),
            Mana.One("flare", 4.4f, 0.22f) with { Aspect = new Vector2(0.45f, 1f), SizeCurve = Curves.Pop },
            Mana.SpeedLines(0f, height: 3f, speed: 12f) with { Burst = 12, X = (-1f, 1f) },
            Mana.GroundRing(3.5f),
            Mana.Scatter(7, 1.6f, 0.5f) with { Life = (0.3f, 0.55f) }));
    }

    private static void HitSparks(EffectBuilder fx)
    {
        // The star stands on the side that the blow came from, and its splinters fly on through the victim.
        var onward = Blow.Sparks(6, 1.9f) with { Heading = (-55f, 70f) };
        Emission[] plain = [Blow.Glow(2.6f, 0.16f), Blow.Flash(1.6f, life: 0.16f), onward];
        Emission[] heavy =
        [
            Blow.Glow(3.4f, 0.2f), Blow.Ring(3.2f, life: 0.2f) with { X = 0.4f, Tilt = new Vector2(0.5f, 1f) },
            Blow.Flash(2.2f, "burst"), Blow.Sparks(12, 2.8f), Blow.SpeedLines(0f, height: 1.6f, speed: 16f) with { Burst = 5 },
        ];
        // Headings are in degrees. This spray of 100 to 260 centres on 180, straight back at the
        // attacker's side, where the plain look's -55 to 70 centres on 7.5 and carries on forward.
        Emission[] blocked =
        [
            Mana.One("shield", 2.6f, 0.24f) with { X = -0.5f, Rotation = 180f, AlphaCurve = [0.7f, 0.7f, 0f] },
            Mana.Flash(1.4f, "flare") with { X = -0.9f }, Mana.Sparks(7, 1.7f) with { X = -0.9f, Heading = (100f, 260f) },
        ];
        Emission[] chip = [Ice.Flash(1.3f, life: 0.12f) with { X = 0.6f }, Ice.Sparks(2, 1.5f) with { X = 0.6f }];

        // Real time, or the last spark would hang over the mask all through a cinematic.
        var looks = new[] { plain, heavy, blocked, chip }.Select((layers, index) => fx.Root.AddChild("Look", new Vector2(-0.2f, 0.25f))
            .Add(new ParticleSystem(layers) { Order = DrawOrder.Effects + 3, PlayOnEnable = index == 0, Unscaled = true }));
        // HitSpark gets the systems by position: 0 plain, 1 heavy, 2 blocked, 3 chip. Keep that
        // order when adding a look. Only number 0 plays by itself on enable.
        fx.Lasts(0.45f).Root.Add(new HitSpark([.. looks]));
    }

    private static void DamageNumber(EffectBuilder fx, NumberCloud numbers)
    {
        var plain = Styles.Shout with { Size = 25f, Outline = 3.5f, Color = Color.White };
        var slanted = fx.Lasts(null).Root.AddChild("Number");
        slanted.LocalRotation = NumberSlant;
        // A child of the slanted object, so the word tilts together with the number it stands
        // above.
        var word = slanted.AddChild("Critical", new Vector2(0f, 0.52f)).Add(new WorldText(plain.Sized(15f)));
        word.Term = "fight.critical";
        word.Order++;
        fx.Root.Add(new TextDamage(slanted.Add(new WorldText(plain)), word, numbers)
        {
            plainStyle = plain,
            criticalStyle = plain with { Size = 42f, Outline = 4f, Color = Palette.Critical },
            hudBand = FightHud.TopBand,
        });
    }
}
