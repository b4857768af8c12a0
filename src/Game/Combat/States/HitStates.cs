namespace Morvane.Combat;

/// <summary>A flinch, held for as long as the blow stuns.</summary>
public class HitFMS : BaseFMS
{
    private float timeHit;

    public override void OnStateEnter()
    {
        timeHit = Time.Now + Fighter.TimeLoopHit();
        Fighter.EnterHit();
    }

    public override void OnStateUpdate()
    {
        if (Time.Now > timeHit)
        {
            Animator.SetInteger(Param.Hit, 0);
        }
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        Fighter.ExitHit();
    }
}

/// <summary>The fall of a fighter who is struck down.</summary>
public class PrepareDeadFMS : BaseFMS
{
    public override void OnStateEnter()
    {
        // The killing blow's flinch is not played on top of the fall.
        Animator.SetInteger(Param.Hit, 0);
        Fighter.EnterPrepareDead();
    }
}

/// <summary>Lying on the ground.</summary>
public class DeadFMS : BaseFMS
{
    public override void OnStateEnter()
    {
        Fighter.EnterDead();
        Fighter.ClearDecision();
    }
}
