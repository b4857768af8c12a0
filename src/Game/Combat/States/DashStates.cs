/*
 * Runs the player's dash and step back as animator states: each starts its visuals on entry and
 * stops them on exit, and leaves the motion to the controller. Both exits call the base first,
 * which clears the fighter's flagChangeState. Only the dash watches for its own end.
 */
namespace Morvane.Combat;

/// <summary>The player's dash, which runs until it meets an enemy or its time is up.</summary>
public sealed class DashFMS : BaseFMS<PlayerController>
{
    private const float SpringLength = 4f;
    private const float SpringTime = 0.3f;
    private const float Length = 0.4f;

    public override void OnStateEnter()
    {
        Fighter.skeletonEffectDash.Play();
        Fighter.skeletonAnim.Ghosting = true;
        Fighter.MoveDash();
        Fighter.SpringForward(SpringLength, SpringTime);
    }

    public override void OnStateUpdate()
    {
        // Nothing latches here, so the call repeats on each update while a condition holds and the
        // animator stays in this state.
        if (Fighter.IsEnemyDashing() || Fighter.isMoveback || Fighter.flagCombo || Animator.StateTime >= Length)
        {
            Fighter.ExitDashToAttack();
        }
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        Fighter.skeletonEffectDash.Stop();
        Fighter.skeletonAnim.Ghosting = false;
        // A Dash parameter still at 1 on the way out gets the same hand-over, whatever caused the
        // exit.
        if (Animator.GetInteger(Param.Dash) == 1)
        {
            Fighter.ExitDashToAttack();
        }
    }
}

/// <summary>The player's step back.</summary>
public sealed class MovebackFMS : BaseFMS<PlayerController>
{
    public override void OnStateEnter()
    {
        Fighter.EnterMoveback();
        Fighter.skeletonEffectDash.Play();
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        Fighter.skeletonEffectDash.Stop();
        Fighter.ExitMoveback();
    }
}
