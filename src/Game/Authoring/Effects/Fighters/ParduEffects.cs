/*
 * Registers a piercing shot and the explosion it names, both drawn with Sun layers. The shot also
 * carries two particle children, built by Dress from the arrays of GreatSun and ThreeSuns and
 * handed to one SkillDress as its ultimate and other looks. Everything is built inside the lambdas
 * given to the world, so the layers are made when a lambda runs.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>One shot for both skills: a blazing sun for the ultimate, and three small suns in a ring for the other.</summary>
internal static class ParduEffects
{
    public static void Register(World world)
    {
        // Root.Add has to close the chain, because from Root on the calls go to the scene object
        // and no longer to the builder. Both looks are attached to the root here, so the effect
        // holds two children.
        world.Effect(EffectEnum.ParduUltimate, fx => fx.Shot(size: 2.2f, speed: 15f, range: 18f).Piercing().Ribbon(Sun, 1.6f, frames: 18)
            .Show(Sun.Halo(7f), Sun.Shed(30f, 0.8f))
            .Woken(Sun.Body("sigil", 6.4f, spin: 140f), Sun.Wake("sun", 10f, 3f, 0.6f))
            .Explodes(EffectEnum.ParduUltimateExplosion).Sound("pellax3rd").Shakes()
            .Root.Add(new SkillDress(ultimate: Dress(fx, GreatSun()), other: Dress(fx, ThreeSuns()))));

        world.Effect(EffectEnum.ParduUltimateExplosion, fx => fx.Area(3.5f).Sound("explosion")
            .Under(Sun.Mark(4f))
            .Behind(Sun.Ring(9f, "rays", 0.5f) with { Blend = Blend.Additive })
            .Woken(Sun.Rise("pillar", 11f) with { Aspect = new Vector2(0.35f, 1f) })
            .Show(Sun.Impact(3.6f))
            .Show(Sun.Ring(5f, "ring", 0.4f) with { Burst = 2, Stagger = 0.08f }));
    }

    /// <summary>
    /// Owner turns the added particle system back into its child object, which is what SkillDress
    /// takes. Both children are named "Dress", so a lookup by name can't tell them apart.
    /// </summary>
    private static SceneObject Dress(EffectBuilder fx, Emission[] layers) =>
        fx.Root.AddChild("Dress").Add(new ParticleSystem(layers) { Order = DrawOrder.Effects + 2 }).Owner;

    private static Emission[] GreatSun() =>
    [
        Sun.Body("rays", 8f, spin: 120f) with { Blend = Blend.Additive },
        Sun.Body("shock", 4.6f, spin: 300f),
        Sun.Body("sun", 3.8f, spin: -200f),
    ];

    /// <summary>
    /// Three suns share a radius of 1.35 inside a ring of size 2.9. Orbit and spin have opposite
    /// signs, so they roll against their path.
    /// </summary>
    private static Emission[] ThreeSuns() =>
    [
        Sun.Body("ring", 2.9f),
        Sun.Body("flare", 1.6f),
        Sun.Body("sun", 1.5f, spin: 400f) with { Burst = 3, Heading = (0f, 360f), EvenHeadings = true, Radius = 1.35f, Orbit = -620f },
    ];
}
