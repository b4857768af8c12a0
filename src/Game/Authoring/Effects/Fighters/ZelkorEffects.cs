/*
 * Registers a beam, a ground wave and the explosion that both set off where they strike. Each
 * registration hands the world a callback that chains EffectBuilder calls, with Leaf and Dust
 * supplying the layers. The way of hurting comes first in a chain, because Tune and Explodes
 * require the component that it puts on the root. Painting the layers reads World.Current, which
 * must therefore be in place when a callback runs.
 */
using Morvane.Combat;
using Morvane.Data;
using static Morvane.Authoring.Elements;

namespace Morvane.Authoring;

/// <summary>Living light: a stag that lowers its antlers behind a vine-wound ray, and a thicket that bursts from the ground.</summary>
internal static class ZelkorEffects
{
    public static void Register(World world)
    {
        // Beam sets sizeY to the band's width of 1.5, so Tune must come after it to make that 5.
        // Lifted moves only the beam and its front layers; the stag, marks and woken layers hang
        // from the root and need heights of their own.
        world.Effect(EffectEnum.ZelkorUltimate, fx => fx
            .Beam(Leaf, length: 13f, width: 1.5f, speed: 60f, Leaf.Strip("smooth", 1.4f), Leaf.Strip("vine", 2.6f, scroll: 9f))
            .Tune<SkillOskrel>(beam => (beam.sizeY, beam.reachBack) = (5f, 2.5f)).Lifted(1.7f)
            .Behind(Leaf.Apparition("stag", 5.6f, 1f) with { X = -2.1f, Y = 2.4f, Speed = 2f, AlphaCurve = [0.85f, 0.85f, 0.85f, 0f] })
            .Under(Leaf.Mark(1.5f, life: 0.8f) with
            {
                Burst = 8,
                Step = new Vector2(1.6f, 0f),
                Stagger = 0.03f,
                Tilt = new Vector2(1f, 0.4f),
            })
            .Woken(
                Leaf.One("leaf blossom", 1.5f, 1f) with
                {
                    X = -2.4f,
                    Y = 3.2f,
                    Burst = 16,
                    Heading = (0f, 360f),
                    EvenHeadings = true,
                    Radius = 3.6f,
                    Orbit = -90f,
                    Rotation = (0f, 360f),
                    SizeCurve = Curves.Dwindle,
                },
                Leaf.Row("pillar", 6, spacing: 2.2f, height: 7f) with { Aspect = new Vector2(0.3f, 1f), Blend = Blend.Additive })
            .Explodes(EffectEnum.ZelkorAnotherSkillExplosion).Sound("energyWave").Shakes());

        // Step divided by Stagger keeps the layers abreast of the wave: 1.4 / 0.05 and 2.8 / 0.1
        // both give its speed of 28, and the others come close. If the speed changes, the staggers
        // must follow. Eight thorns from 0.6 end at 10.4, inside the length of 11.
        world.Effect(EffectEnum.ZelkorAnotherSkill, fx => fx.Wave(length: 11f, height: 5f, speed: 28f)
            .Behind(Leaf.Row("thorn", 8, spacing: 1.4f, height: 5.2f, stagger: 0.05f) with
            {
                X = 0.6f,
                Life = 0.8f,
                Rotation = (-24f, 10f),
            })
            .Behind(Leaf.Glow(6f))
            .Show(
                Leaf.Row("thorn", 5, spacing: 2.1f, height: 1.8f, stagger: 0.08f) with { X = 1.2f, Life = 0.8f, Rotation = (-40f, -10f) },
                Leaf.Fountain(28, 3.5f, 0.75f) with { Step = new Vector2(0.38f, 0f), Stagger = 0.014f, Life = (0.5f, 0.75f) },
                Dust.Skirt(16, 0.9f) with { Step = new Vector2(0.7f, 0f), Stagger = 0.025f })
            .Woken(
                Leaf.Row("thorn", 4, spacing: 2.8f, height: 8.5f, stagger: 0.1f) with { X = 1.4f, Life = 0.8f },
                Leaf.Flash(2.2f, "blossom", 0.7f) with { X = 1.6f, Y = (5f, 7f), Burst = 6, Step = new(1.8f, 0f), Stagger = 0.07f })
            .Explodes(EffectEnum.ZelkorAnotherSkillExplosion).Sound("verdax2nd").Shakes());

        // Both skills strike at the height of the feet, so the blossom opens above its own position.
        world.Effect(EffectEnum.ZelkorAnotherSkillExplosion, fx => fx.Area(2f).Lifted(1.5f).Show(Leaf.Impact(2.3f))
            .Show(Leaf.Flash(1.6f, "blossom", 0.25f) with { Spin = 200f }));
    }
}
