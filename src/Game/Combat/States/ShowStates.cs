namespace Morvane.Combat;

/// <summary>The transformation, which plays on while time stands still.</summary>
public class TranformModeFMS : BaseFMS
{
    public override void OnStateEnter()
    {
        Animator.IgnoreTimeScale = true;
        Fighter.EnterTranformSkill();
    }
}

/// <summary>The victory pose.</summary>
public class WinFMS : BaseFMS
{
    public override void OnStateEnter()
    {
        Animator.SetInteger(Param.Win, 2);
        (Fighter as PlayerController)?.EnterWin();
    }
}
