namespace Morvane.Combat;

/// <summary>Standing ready, which is when a guard or a charge can begin.</summary>
public sealed class IdleFMS : BaseFMS<PlayerController>
{
    public override void OnStateUpdate()
    {
        Fighter.InputDefense();
        Fighter.InputPowerUp();
    }
}

/// <summary>One step of the player's combo.</summary>
public sealed class AttackFMS(int indexCombo, bool isPushTarget) : BaseFMS<PlayerController>
{
    public override void OnStateEnter() => Fighter.EnterAttack(isPushTarget, indexCombo);

    // A guard that had to wait for the follow-through to end would come too late to be of use.
    public override void OnStateUpdate() => Fighter.InputDefense();

    public override void OnStateExit()
    {
        base.OnStateExit();
        Fighter.ExitAttack();
    }
}
