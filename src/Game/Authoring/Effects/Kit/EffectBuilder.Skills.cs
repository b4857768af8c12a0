using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Authoring;

// The ways in which an effect hurts. Lengths are in units and speeds in units a second.
public sealed partial class EffectBuilder
{
    private const float AreaGrowthTime = 0.15f;

    /// <summary>A beam stands for a whole second, so it passes behind the fighters, where it hides nobody's wind-up.</summary>
    private const int BeamOrder = DrawOrder.BehindFigures + 1;

    /// <summary>A beam of these bands, with its glow, its muzzle and the bits that it sheds.</summary>
    public EffectBuilder Beam(Element element, float length, float width, float speed, params BeamStrip[] strips)
    {
        var glow = element.Strip("glow", width * 2.4f) with { Blend = Blend.Additive };
        beam = stage.Add(new BeamRenderer([glow, .. strips]) { Order = BeamOrder, Flare = width, Nose = width * 0.6f });
        return Wave(length, width, speed).Tune<SkillOskrel>(skill => skill.parRender = beam).Show(
            element.Halo(width * 2.6f),
            element.Ring(width * 2.2f) with { Tilt = new Vector2(0.35f, 1f), Burst = 2, Stagger = 0.08f, Speed = 5f },
            element.Body("burst burst2", width * 1.25f, spin: 500f) with { Life = 0.1f },
            element.Shed(length * 2f, 0.8f) with { Anchor = EmissionAnchor.Along, Upright = false, Radius = (width * 0.3f, width * 0.7f) },
            element.SpeedLines(length * 2.5f, width * 1.7f, speed: 18f) with { Anchor = EmissionAnchor.Along });
    }

    /// <summary>A beam with no picture of its own, for shows that run along the ground. It ends 0.8 s after it has grown.</summary>
    public EffectBuilder Wave(float length, float height, float speed)
    {
        var wave = new SkillOskrel { lenghtSkill = length, sizeY = height, speed = speed };
        Root.Add(new CollisionSkillOskrel(wave));
        return Growing(wave).Lasts(null);
    }

    /// <summary>An area hit: a square that stands on the effect's position and swells to this size.</summary>
    public EffectBuilder Area(float size) =>
        Growing(new ExplosionDamage { lenghtSkill = size, scaleX = true, scaleY = true, speed = size / AreaGrowthTime });

    /// <summary>A straight shot that ends at its first victim, or after <paramref name="range"/>.</summary>
    public EffectBuilder Shot(float size, float speed, float range = 26f)
    {
        Root.Add(new Body());
        Root.Add(new CapsuleCollider { IsTrigger = true, Size = new Vector2(size) });
        return Attach(new SkillShoot { speed = speed, numberTakeHit = 1f, hideWhenCollision = true, ignoreCollisionWithGround = true })
            .Lasts(range / speed);
    }

    /// <summary>A thrown shot that hurts whoever it falls through and bursts on the ground.</summary>
    public EffectBuilder Lob(float size) =>
        Shot(size, speed: 1f).Lasts(2.5f)
            .Tune<SkillShoot>(shot => (shot.hideWhenCollisionGround, shot.ignoreCollisionWithGround) = (true, false));

    /// <summary>The shot flies on through its victims.</summary>
    public EffectBuilder Piercing() => Tune<SkillShoot>(shot => shot.hideWhenCollision = false);

    /// <summary>The shot slows inside its victim for a run of hits that share its damage, and then ends.</summary>
    public EffectBuilder Grinding(int hits, float seconds, bool pushes = false) => Piercing().Lasts(life + seconds).Tune<SkillShoot>(shot =>
    {
        (shot.numberTakeHit, shot.timeLock, shot.isPush) = (hits, seconds, pushes);
        shot.Spent += shot.ReturnToPooling;
    });

    /// <summary>Particles that each strike for a tenth of the skill's damage.</summary>
    public EffectBuilder Volley(float radius, params IEnumerable<Emission> missiles)
    {
        var emitter = Root.AddChild("Volley");
        var particles = emitter.Add(new ParticleSystem(missiles) { Order = DrawOrder.Effects + 2, AffectsRules = true });
        Root.Add(new SkillParticle { arrParticleBalls = [emitter.Add(new ParticleBall(particles, radius))] });
        return this;
    }

    /// <summary>What the beam or shot shows where it strikes.</summary>
    public EffectBuilder Hits(EffectEnum effect) => Tune<SkillObject>(skill => skill.stringEffectHit = effect);

    /// <summary>
    /// The same for an effect with an area hit. Each deals the whole damage again, and a beam sets off two on every victim.
    /// </summary>
    public EffectBuilder Explodes(EffectEnum effect) => Hits(effect).Tune<SkillObject>(skill => skill.hasExplosionDamage = true);

    /// <summary>In place of <see cref="Explodes"/>, for a beam that has no pooled hit effect: as much damage, and this show.</summary>
    public EffectBuilder Bites(params Emission[] layers)
    {
        const int Copies = 5;
        var bursts = Enumerable.Range(0, Copies).Select(_ =>
            Root.AddChild("Bite").Add(new ParticleSystem(layers) { Order = DrawOrder.Effects + 1, PlayOnEnable = false }));
        return Tune<SkillOskrel>(skill => (skill.potency, skill.hitBursts) = (3f, new HitBursts([.. bursts])));
    }

    /// <summary>For the fields that have no word here.</summary>
    public EffectBuilder Tune<T>(Action<T> change)
        where T : Component
    {
        change(Root.Require<T>());
        return this;
    }

    private EffectBuilder Growing(GrowingSkill growing)
    {
        growing.boxCollider2D = Root.Add(new BoxCollider { IsTrigger = true, Enabled = false });
        return Attach(growing);
    }

    private EffectBuilder Attach(SkillObject attached)
    {
        attached.effectEnum = key;
        skill = Root.Add(attached);
        return this;
    }
}
