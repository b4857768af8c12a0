namespace Morvane.Combat;

/// <summary>The long dash of anyone but the player.</summary>
public class NpcDashFMS : BaseFMS
{
    public override void OnStateEnter() => Fighter.EnterDash();

    public override void OnStateExit()
    {
        base.OnStateExit();
        Fighter.ExitDash();
    }
}
