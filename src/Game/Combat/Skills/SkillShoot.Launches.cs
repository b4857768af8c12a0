using Morvane.Data;

namespace Morvane.Combat;

public partial class SkillShoot
{
    private const float LobHeight = 15f;
    private const float LobTime = 2f;
    private const float SplitAfter = 1f;
    private const float ChildLobHeight = 10f;
    private const float ChildLobTime = 1f;
    private const float ChildSpacing = 2f;

    public float speed = 25f;

    /// <summary>Seconds that a hovering shot takes to reach its waiting place.</summary>
    public float _animationSpeed = 2f;

    /// <summary>Seconds that it waits there.</summary>
    public float timeAttack = 2f;

    protected virtual bool CanSplit => true;

    /// <summary>Fires straight. The direction's length multiplies the speed.</summary>
    public void Shoot(Vector2 direction, float damage, string tag)
    {
        Arm(damage, tag, from: Position);
        Aim(direction);
        rig.Velocity = direction * speed;
    }

    /// <summary>Lobs at a point; one that splits turns into <paramref name="numSplit"/> smaller lobs at the top of its arc.</summary>
    public void ThrowToTarget(Vector2 target, float damage, string tag, Vector2 thrower, bool isSplit = false, int numSplit = 0)
    {
        Arm(damage, tag, thrower);
        Owner.JumpTo(target, LobHeight, LobTime);
        if (isSplit && CanSplit)
        {
            StartRoutine(DelaySplit(target, numSplit));
        }
    }

    /// <summary>Moves to a waiting place, hovers there, then flies at a point, the faster the farther that is.</summary>
    public void Shoot_Verdax(Vector2 direction, float damage, string tag, Vector2 posIdle, Vector2 posTarget)
    {
        Arm(damage, tag, from: Position);
        Aim(direction);
        StartRoutine(Appear(posIdle, posTarget));
    }

    private void Arm(float damage, string tag, Vector2 from)
    {
        Arm(damage / numberTakeHit, tag);
        rootPos = from;
    }

    private void ThrowToTargetChil(Vector2 target, float damage, string tag, Vector2 thrower)
    {
        Arm(damage, tag, thrower);
        Owner.JumpTo(target, ChildLobHeight, ChildLobTime);
    }

    private Routine DelaySplit(Vector2 target, int children)
    {
        yield return Wait.Seconds(SplitAfter);

        // Noted first: the pool may hand this very object back as one of the children.
        var (origin, damage, tag, thrower) = (Position, dmgSkill / children, tagTarget, rootPos);
        new EffectSpawn(stringEffectHit, origin).Send();
        ReturnToPooling();
        for (var k = 0; k < children; k++)
        {
            var landing = target.WithX(target.X + (ChildSpacing * (k - 0.5f)));
            ObjectPooling.THIS.CallBackPooledObject(effectEnum, child =>
            {
                child.Position = origin;
                child.SetActive(true);
                child.Require<SkillShoot>().ThrowToTargetChil(landing, damage, tag, thrower);
            });
        }
    }

    private Routine Appear(Vector2 posIdle, Vector2 posTarget)
    {
        rig.Velocity = Vector2.Zero;
        Owner.MoveTo(posIdle, _animationSpeed);
        yield return Wait.Seconds(_animationSpeed + timeAttack);
        rig.Velocity = (posTarget - posIdle) * speed;
    }
}
