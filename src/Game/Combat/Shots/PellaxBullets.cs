namespace Morvane.Combat;

/// <summary>A straight shot that holds on to the first fighter it meets, and ends on the ground or in a clash.</summary>
public abstract class PellaxBullet : SkillObject, ITriggerListener
{
    public float speed = 25f;

    /// <summary>Seconds for which it holds its victim.</summary>
    public float timeLock;
    public bool ignoreCollisionWithGround;
    public bool notShowExplosionCollisionWithOtherSkill;

    private BaseController? baseBehavior;

    protected Body Rig => Owner.Require<Body>();

    /// <summary>The number of equal parts in which the damage is dealt.</summary>
    protected virtual float Strikes => 1f;

    public void Shoot(Vector2 direction, float damage, string tag)
    {
        Arm(damage / Strikes, tag);
        Aim(direction);
        baseBehavior = null;
        Rig.Velocity = direction * speed;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsGround(other))
        {
            Owner.SetActive(ignoreCollisionWithGround);
        }
        else if (TargetOf(other) is { } victim)
        {
            baseBehavior = victim;
            SpawnEffect(victim.Position);
            StartRoutine(TakeHit(victim));
        }
        else if (IsClash(other))
        {
            if (!notShowExplosionCollisionWithOtherSkill)
            {
                SpawnEffect(baseBehavior?.Position ?? Position);
            }

            Owner.SetActive(false);
        }
    }

    protected abstract Routine TakeHit(BaseController victim);
}

/// <summary>Grinds slowly through its victim in a run of equal hits.</summary>
public sealed class AnotherBulletPellax : PellaxBullet
{
    public float numberTakeHit = 4f;
    public float speedMoveAfterCollison = 1.3f;
    public bool ignoreDef;

    protected override float Strikes => numberTakeHit + 1f;

    protected override Routine TakeHit(BaseController victim)
    {
        Owner.Get<ParticleSystem>()?.Stop();
        Rig.Velocity = Rig.Velocity.Normalized() * speedMoveAfterCollison;
        var stun = timeLock / MathF.Max(numberTakeHit - 1f, 1f);
        for (var strike = 0; strike < Strikes; strike++)
        {
            if (strike > 0)
            {
                yield return Wait.Seconds(timeLock / numberTakeHit);
            }

            victim.IfExists()?.GetHit(
                dmgSkill, victim.Position, isLoopHit: true, ignoreDef: ignoreDef, timeLoopHit: stun, isCrit: victim.isCrit);
        }

        Owner.SetActive(false);
    }
}

/// <summary>Deals all its damage at once, and may stay to throw its victim back just before the stun wears off.</summary>
public sealed class UltimateBulletPellax : PellaxBullet
{
    private const float PushLead = 0.5f;

    public bool waitTimeDestroy;

    protected override Routine TakeHit(BaseController victim)
    {
        var stuns = timeLock > 0f;
        victim.GetHit(dmgSkill, victim.Position, isPush: !stuns, isLoopHit: stuns, timeLoopHit: timeLock, isHitByCombo: !stuns);
        if (waitTimeDestroy)
        {
            Rig.Velocity = Vector2.Zero;
            yield return Wait.Seconds(timeLock - PushLead);
            victim.IfExists()?.GetHit(0f, victim.Position, isPush: true, isHitByCombo: true);
        }

        Owner.SetActive(false);
    }
}
