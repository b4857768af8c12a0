using Morvane.Combat;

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

/// <summary>Cheering over the fallen player.</summary>
public sealed class CreepWinFMS : CreepBaseFMS
{
    public override void OnStateEnter() => Animator.SetInteger(Param.Win, 2);
}
