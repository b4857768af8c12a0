namespace Morvane.Combat;

/// <summary>The ultimate's wind-up, which plays on while time stands still.</summary>
public class InitUltimateFMS : BaseFMS
{
    public override void OnStateEnter()
    {
        Animator.IgnoreTimeScale = true;
        Fighter.EnterInitUltimate();
    }

    public override void OnStateExit()
    {
        Animator.IgnoreTimeScale = false;
        Fighter.ExitInitUltimate();
    }
}

/// <summary>The ultimate's release.</summary>
public class UltimateFMS : BaseFMS
{
    public override void OnStateEnter() => Fighter.EnterUltimate();

    public override void OnStateExit()
    {
        base.OnStateExit();
        Fighter.ExitUltimate();
    }
}

/// <summary>The other skill's wind-up, which plays on while time stands still.</summary>
public class InitAnotherSkillFMS : BaseFMS
{
    public override void OnStateEnter()
    {
        Animator.IgnoreTimeScale = true;
        Fighter.EnterInitOtherSkill();
    }

    public override void OnStateExit()
    {
        Animator.IgnoreTimeScale = false;
        Fighter.ExitInitOtherSkill();
    }
}

/// <summary>The other skill's release.</summary>
public class AnotherSkillFMS : BaseFMS
{
    public override void OnStateEnter() => Fighter.EnterOtherSkill();

    public override void OnStateExit()
    {
        base.OnStateExit();
        Fighter.ExitOtherSkill();
    }
}

/// <summary>The same, on a clip that loops until the skill lets it go.</summary>
public sealed class AnotherSkillLoopFMS : AnotherSkillFMS;
