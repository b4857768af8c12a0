using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Enemies;

/// <summary>A state of an enemy's animator.</summary>
public abstract class CreepBaseFMS : BaseFMS<CreepController>;

/// <summary>An entrance, which plays while time stands still.</summary>
public sealed class CreepAppearFMS : CreepBaseFMS
{
    public override void OnStateEnter() => Fighter.EnterAppear();

    public override void OnStateExit()
    {
        base.OnStateExit();
        Fighter.ExitAppear();
    }
}

/// <summary>Standing.</summary>
public sealed class CreepIdleFMS : CreepBaseFMS
{
    public override void OnStateUpdate() => Fighter.isLockMove &= Fighter.currentNpcState != NPCState.MoveFarAway;

    public override void OnStateExit()
    {
        base.OnStateExit();
        Fighter.isLockMove = false;
    }
}

/// <summary>The walk, which ends in reach of the player or behind an ally.</summary>
public sealed class CreepMoveFMS : CreepBaseFMS
{
    public override void OnStateUpdate()
    {
        if (Fighter.isFreezeeControll || Fighter.IsInRangeAttack() || Fighter.CheckOtherEnemy())
        {
            Fighter.OnExitMove();
            return;
        }

        Fighter.MoveTarget(Fighter.WalkingSpeed);
    }

    public override void OnStateExit()
    {
        Fighter.OnExitMove();
        base.OnStateExit();
    }
}

/// <summary>One blow of a combo.</summary>
public sealed class CreepAttackFMS(bool isPushTarget, int indexCombo) : CreepBaseFMS
{
    public override void OnStateEnter()
    {
        Fighter.isFreezeeControll = true;
        Fighter.EnterAttack(isPushTarget, indexCombo);
    }

    public override void OnStateExit()
    {
        Fighter.ExitAttack();
        base.OnStateExit();
    }
}

/// <summary>Lying dead, until the body fades.</summary>
public sealed class CreepDeadLoopFMS(float timeDead) : CreepDeadFMS
{
    private float fadesAt;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        fadesAt = Time.Now + timeDead;
    }

    public override void OnStateUpdate()
    {
        if (Time.Now > fadesAt)
        {
            fadesAt = float.PositiveInfinity;
            ((CreepController)Fighter).HiddenAfterDead();
        }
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
