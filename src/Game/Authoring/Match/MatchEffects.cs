/*
 * Supplies the match's own effects in two ways. Register makes the mana drop known to the world by
 * its effect key, while AddTo builds the landing dust and the revival straight into the fight
 * scene and hands them to the GameManager, which must exist by then.
 */
using Morvane.Data;
using Morvane.GamePlay;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>The effects that belong to the match itself: mana drops, landing dust and the revival.</summary>
public static class MatchEffects
{
    private const float BossLanding = 1.8f;
    private const float Chest = 1.7f;

    public static void Register(World world) => world.Effect(EffectEnum.ManaDrop, ManaDrop);

    public static void AddTo(SceneObject root, GameManager match)
    {
        match.landingEffect = FighterShows.LandingDust(root);
        match.landingEffect_Enemy = FighterShows.LandingDust(root, BossLanding);
        match.skeletonEffectRevival = Revival(root.AddChild("Revival"));
    }

    /// <summary>
    /// Draw order belongs to a whole particle system, so the revival takes two: one behind the
    /// fighters on a child object, one in front on the owner. Only the front one is returned, and
    /// neither plays on being enabled.
    /// </summary>
    private static ParticleSystem Revival(SceneObject owner)
    {
        var pillar = Sun.Rise("pillar", 8f, 0.9f) with { Aspect = new Vector2(0.5f, 1f), Blend = Blend.Additive };
        owner.AddChild("Behind").Add(new ParticleSystem(
            Sun.Mark(4.5f, "sigil", 1.3f),
            Sun.GroundRing(10f, 0.6f),
            Sun.Glow(10f, 1f) with { Y = Chest },
            pillar)
        {
            Order = DrawOrder.BehindFigures,
            PlayOnEnable = false,
        });
        return owner.Add(new ParticleSystem(
            Sun.Flash(4f, "flare", 0.3f) with { Y = Chest },
            Sun.RisingLines(40f, 10f) with { Duration = 0.7f },
            Sun.Updraft(24f, 0.5f) with { Duration = 1f })
        {
            Order = DrawOrder.Effects,
            PlayOnEnable = false,
        });
    }

    // A burst carries about 3.4 times each factor. These keep a drop that starts at an enemy's chest near it and off the ground.
    private static void ManaDrop(EffectBuilder fx)
    {
        fx.Lasts(null).Show(Mana.Halo(1.7f), Mana.Shed(4f, 0.25f), Mana.Body("orb", 0.5f), Mana.Body("flare", 0.6f, spin: 120f));
        fx.Root.Layer = Layers.Drop;
        fx.Root.Add(new Body { IsKinematic = false });
        fx.Root.Add(new BoxCollider { Size = new Vector2(0.9f) });
        // At about 3.4 times each factor, a burst carries some 1.9 sideways and 1.0 upward.
        fx.Root.Add(new ManaDropController { time = 6f, _moveHorizontalFactor = 0.55f, moveUpFactor = 0.3f });
    }
}
