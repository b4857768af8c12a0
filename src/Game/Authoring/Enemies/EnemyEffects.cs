using Morvane.Combat;
using Morvane.Data;
using Morvane.Enemies;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The ground marker, what the enemies throw, and what happens where it lands.</summary>
internal static class EnemyEffects
{
    /// <summary>As wide as makes a missile hurt whoever stands on its marker.</summary>
    private const float MissileWidth = 1.5f;

    /// <summary>Only a boss's rain flies straight, at five times this.</summary>
    private const float RainSpeed = 7f;

    public static void Register(World world)
    {
        world.Effect(EffectEnum.CreepAlarm, Marker);
        world.Effect(EffectEnum.HitAttackElite1, fx => fx.Under(Dust.Mark(3f, "crack")).Show(
            Dust.GroundRing(5.5f), Dust.Skirt(8, 1f), Dust.Fountain(6, 1.6f, 0.45f, "rock rock2")));

        Family[] families = [Family.Outland, Family.LostCity, Family.Arena, Family.EvilCrop, Family.OldTower];
        var twinPots = new Family(Outland, EffectEnum.NemCauCreep2, EffectEnum.HitAttackCreep2, "twin-pot", "clay");
        foreach (var family in families.Append(twinPots))
        {
            world.Effect(family.Missile, fx => Missile(fx, family));
            world.Effect(family.Burst, fx => Burst(fx, family));
        }
    }

    private static void Marker(EffectBuilder fx)
    {
        var disc = Danger.One("enemies/marker#disc", 1f, 0.6f) with { Loops = true };
        var ripple = disc with { Shapes = Danger.Shapes("enemies/marker#ripple"), SizeCurve = [1f, 0.1f], AlphaCurve = Curves.InAndOut };
        var haze = disc with { Shapes = Danger.Shapes("enemies/marker#haze"), AlphaCurve = [0.6f, 1f, 0.6f] };

        // It beats in real time, because it also shows where a boss will land while the world stands still.
        fx.Root.Children[0].Add(new ParticleSystem(haze, disc, ripple) { Order = DrawOrder.GroundMarks + 1, Unscaled = true });

        // The arrow is drawn over the fighters, so that a crowd standing on the mark cannot hide it.
        var arrow = Danger.One("enemies/marker#arrow", 1.1f, 0.6f) with { Loops = true, Y = 0.1f, SizeCurve = [1f, 1.3f, 1f] };
        fx.Root.AddChild("Arrow").Add(new ParticleSystem(arrow) { Order = DrawOrder.Effects - 2, Unscaled = true });
        fx.Root.Add(new GroundMarker());
    }

    private static void Missile(EffectBuilder fx, Family family)
    {
        var glow = family.Glow;
        fx.Lob(MissileWidth).Tune<SkillShoot>(shot => shot.speed = RainSpeed).Hits(family.Burst).Sound("bombThrow")
            .Ribbon(glow, 0.55f, frames: 7)
            .Show(
                glow.Halo(2.4f),
                glow.Shed(14f, 0.35f, "dot") with { Gravity = 0f },
                glow.One($"enemies/missiles#{family.MissilePicture}", 1.1f, 0.8f) with { Loops = true, Spin = 450f });
    }

    private static void Burst(EffectBuilder fx, Family family)
    {
        var glow = family.Glow;
        fx.Sound("skillHit").Under(glow.Mark(2.2f)).Show(
            glow.Glow(4.5f) with { Y = 0.5f },
            glow.GroundRing(3.4f),
            glow.Cloud(5, 0.95f, "blast") with { Y = 0.5f, Heading = (20f, 160f) },
            glow.Flash(2f) with { Y = 0.5f },
            glow.Sparks(7, 2f) with { Heading = (25f, 155f) },
            family.Shards(6, 1.8f));
    }
}
