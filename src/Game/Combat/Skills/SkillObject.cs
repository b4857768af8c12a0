using Morvane.Data;

namespace Morvane.Combat;

/// <summary>
/// A pooled beam, area hit or projectile: launched at one side, it hurts that side's fighters and clashes with their skills.
/// </summary>
public abstract class SkillObject : SoundingEffect
{
    protected const float GroundLevel = -4f;

    /// <summary>The object's own pool.</summary>
    public EffectEnum effectEnum = EffectEnum.None;

    /// <summary>What it shows where it strikes, clashes or meets the ground.</summary>
    public EffectEnum stringEffectHit = EffectEnum.None;

    /// <summary>That effect carries an area hit, which is launched with it.</summary>
    public bool hasExplosionDamage;

    /// <summary>Multiplies the damage of a launch, to make up for a skill that has no explosion to repeat it.</summary>
    public float potency = 1f;

    /// <summary>It goes back to its pool once it has struck.</summary>
    public bool hideWhenCollision;

    protected string tagTarget = ObjTag.Enemy;
    protected float dmgSkill;
    protected bool isRight;

    private Layer layerSkillTarget;

    public void ReturnToPooling() => ObjectPooling.THIS.ReturnToQueue(effectEnum, Owner);

    protected static bool IsGround(Collider other) => other.Owner.Layer == Layers.Ground;

    protected bool IsClash(Collider other) => other.Owner.Layer == layerSkillTarget;

    protected BaseController? TargetOf(Collider other) =>
        other.Owner.Layer == Layers.OfSide(tagTarget) ? other.Owner.Get<BaseController>() : null;

    /// <summary>The start of every launch: the sound, the side and the damage.</summary>
    protected void Arm(float damage, string tag)
    {
        PlaySound();
        tagTarget = tag;
        dmgSkill = damage * potency;
        (Owner.Layer, layerSkillTarget) =
            tag == ObjTag.Enemy ? (Layers.SkillPlayer, Layers.SkillEnemy) : (Layers.SkillEnemy, Layers.SkillPlayer);
    }

    /// <summary>Points the object along a direction, with its top still up when that is to the left.</summary>
    protected void Aim(Vector2 direction)
    {
        isRight = direction.X > 0f;
        Owner.Rotation = direction.Angle();
        Owner.LocalScale = new Vector2(1f, isRight ? 1f : -1f);
    }

    protected void SpawnEffect(Vector2 position) => new EffectSpawn(stringEffectHit, position, isRight)
    {
        TargetTag = hasExplosionDamage ? tagTarget : null,
        Damage = dmgSkill,
        IsWoken = Owner.Get<WokenFlourish>() is { IsShown: true },
    }.Send();
}
