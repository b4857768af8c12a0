using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Enemies;

/// <summary>One shot, in the course of which the enemy decides on the next.</summary>
public sealed class CreepShootFMS(int indexShoot) : CreepBaseFMS
{
    private const float RunTimeState = 0.233f;

    private float decidesAt;

    public override void OnStateEnter()
    {
        Animator.SetBool(Param.Shoot, false);
        decidesAt = Time.Now + RunTimeState;
        Fighter.EnterShoot(indexShoot);
    }

    public override void OnStateUpdate()
    {
        if (Time.Now >= decidesAt)
        {
            decidesAt = float.PositiveInfinity;
            Fighter.NextShoot();
        }
    }

    public override void OnStateExit()
    {
        Fighter.ExitShoot();
        base.OnStateExit();
    }
}

/// <summary>The charging pose, held for as long as the AI wants it. An enemy gains nothing by it.</summary>
public sealed class CreepPowerUpFMS : CreepBaseFMS
{
    public override void OnStateEnter() => Fighter.EnterBuff();

    public override void OnStateUpdate() => Animator.SetBool(Param.PowerUp, Fighter.currentNpcState == NPCState.PowerUp);

    public override void OnStateExit()
    {
        Fighter.ExitBuff();
        base.OnStateExit();
    }
}
