using Morvane.Data;

namespace Morvane.Combat;

/// <summary>A projectile. It strikes once, or slows down inside its victim for a run of hits.</summary>
public partial class SkillShoot : SkillObject, ITriggerListener
{
    private const float FinalPushTime = 1f;

    /// <summary>Seconds for which each hit stuns. Above 0 the projectile strikes in a run that lasts this long.</summary>
    public float timeLock;

    /// <summary>The hits of a run, and what the launch's damage is divided by even without one.</summary>
    public float numberTakeHit = 4f;
    public float speedMoveAfterCollison = 1.3f;
    public bool notShowExplosionCollisionWithOtherSkill;
    public bool ignoreCollisionWithGround;

    /// <summary>It ends at the ground, and passes through fighters on its way there.</summary>
    public bool hideWhenCollisionGround;

    /// <summary>Its hits push, and a run ends with one more that does.</summary>
    public bool isPush;

    /// <summary>That last push breaks through a block.</summary>
    public bool ignoreDef;

    private Body rig = null!;
    private BaseController? baseBehavior;
    private Vector2 rootPos;
    private int runs;

    /// <summary>Raised when the last run of hits has ended. The projectile drifts on unless its template ends it here.</summary>
    public event Action? Spent;

    public void OnTriggerEnter(Collider other)
    {
        if (IsGround(other))
        {
            Burst(Position.WithY(GroundLevel), shows: !ignoreCollisionWithGround, ends: hideWhenCollisionGround);
        }
        else if (TargetOf(other) is { } victim)
        {
            Meet(victim);
        }
        else if (IsClash(other))
        {
            Burst(Position, shows: !notShowExplosionCollisionWithOtherSkill, ends: hideWhenCollision);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        rig = Owner.Require<Body>();
    }

    protected override void OnEnable() => runs = 0;

    // A pooled shot must not keep a form of the player in memory after it has been replaced.
    protected override void OnDisable() => baseBehavior = null;

    private void Meet(BaseController victim)
    {
        baseBehavior = victim;
        var endsHere = hideWhenCollision && !hideWhenCollisionGround;
        if (timeLock > 0f && !endsHere)
        {
            StartRoutine(TakeHit());
            return;
        }

        Strike();
        Burst(Position, shows: !hideWhenCollisionGround, ends: endsHere);
    }

    private void Burst(Vector2 position, bool shows, bool ends)
    {
        if (shows)
        {
            SpawnEffect(position);
        }

        if (ends)
        {
            ReturnToPooling();
        }
    }

    private void Strike() =>
        baseBehavior.IfExists()?.GetHit(dmgSkill, baseBehavior!.Position, isPush: isPush, isLoopHit: true, timeLoopHit: timeLock);

    private Routine TakeHit()
    {
        runs++;
        rig.Velocity = rig.Velocity.Normalized() * speedMoveAfterCollison;
        for (var hit = 0; hit < numberTakeHit; hit++)
        {
            SpawnEffect(Position);
            Strike();
            yield return Wait.Seconds(timeLock / numberTakeHit);
        }

        if (isPush)
        {
            baseBehavior.IfExists()?.GetHit(
                dmgSkill, rootPos, isPush: true, isLoopHit: true, ignoreDef: ignoreDef, timeLoopHit: FinalPushTime);
        }

        if (--runs == 0)
        {
            Spent?.Invoke();
        }
    }
}
