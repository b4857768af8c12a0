/*
 * Registers two explosions made of Moon layers: a small one for a cut and a wide one that deals
 * damage over an area. Neither names a follow-up effect, so each is complete in itself. The layers
 * under Woken come on top of the shared look in both. In the wide one, most layers are pinned to
 * the ground level, so their heights count from the ground and not from the point of the blast.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>Moonlight: crossed crescents at every cut, and a moon that rises behind her under a rain of stars.</summary>
internal static class TessilEffects
{
    public static void Register(World world)
    {
        // The slash layer emits two pieces with headings spread over -80 to 80 degrees, and
        // Aligned turns each along its heading, which makes them cross. Without EvenHeadings the
        // two could fall on nearly the same angle.
        world.Effect(EffectEnum.TessilUltimateExplosion, fx => fx.Woken(Moon.Flash(5f, "moon", 0.3f)).Lifted(-0.3f).Show(
            Moon.Glow(3.6f),
            Moon.One("arc", 4.4f, 0.18f) with
            {
                Rotation = (-70f, 70f),
                Spin = -420f,
                SizeCurve = Curves.Swell,
                AlphaCurve = Curves.LateFade,
            },
            Moon.One("slash", 3.8f, 0.15f) with
            {
                Burst = 2,
                Heading = (-80f, 80f),
                EvenHeadings = true,
                Aligned = true,
                HeightCurve = Curves.Shrink,
            },
            Moon.Flash(1.6f, "flare"),
            Moon.Scatter(8, 3f)));

        // The comets' numbers hang together. At speed 32 for 0.26 seconds they cover about 8.3
        // units; at -72 degrees that is 7.9 down and 2.6 across, so from Y = 8 they just reach the
        // ground. Starting X from -8 to 3.5 they land at about -5.4 to 6.1, near the fountain's
        // span of -5.5 to 5.5, and the fountain's delay of 0.2 lets it begin about as the first
        // ones land. Change height, speed, heading or life, and the others need to follow.
        world.Effect(EffectEnum.TessilAnotherExplosion, fx => fx.Area(13f).Lasts(null)
            .Tune<ExplosionDamage>(area => (area.speed, area.potency) = (40f, 2f))
            .Under(Moon.Mark(12f) with { Spin = 60f })
            .Behind(
                Moon.Glow(16f, 0.9f) with { Level = Element.GroundLevel, Y = 3f, AlphaCurve = [0.5f, 0.4f, 0f] },
                Moon.Ring(13f, "dome", 0.7f) with { Level = Element.GroundLevel, Rotation = 0f },
                Moon.Apparition("moon", 5.5f, 1f) with { Level = Element.GroundLevel, Y = 2.5f, Heading = 90f, Rotation = -35f })
            .Show(
                Moon.GroundRing(14f, 0.5f),
                Moon.One("crescent", 3.2f, 0.4f) with
                {
                    Level = Element.GroundLevel,
                    Y = 1.5f,
                    Burst = 2,
                    Heading = (-90f, 270f),
                    EvenHeadings = true,
                    Radius = 1.4f,
                    Speed = 13f,
                    Aligned = true,
                    AlphaCurve = Curves.LateFade,
                },
                Moon.Wake("comet", 34f, 1.1f, 0.26f) with
                {
                    Duration = 0.6f,
                    Level = Element.GroundLevel,
                    X = (-8f, 3.5f),
                    Y = 8f,
                    Heading = -72f,
                    Speed = 32f,
                    Aligned = true,
                    SizeCurve = [1f],
                },
                Moon.Fountain(22, 2f) with { Delay = 0.2f, X = (-5.5f, 5.5f), Stagger = 0.02f, Life = 0.45f })
            .Woken(Moon.One("moon", 1.9f, 0.8f) with
            {
                Level = Element.GroundLevel,
                Burst = 9,
                Stagger = 0.025f,
                Heading = (5f, 175f),
                EvenHeadings = true,
                Radius = 7f,
                Aligned = true,
                SizeCurve = Curves.Dwindle,
            })
            .Sound("energyField").Shakes());
    }
}
