/*
 * Times an AI's guard by two deadlines set on entry: one turns isDefending on, the other asks the
 * fighter whether to go on and renews itself.
 */
namespace Morvane.Combat;

/// <summary>An AI's guard: it takes a moment to rise, and is weighed again at intervals.</summary>
public class NpcDefenseFMS : BaseFMS
{
    private const float RiseTime = 0.1f;
    private const float Interval = 1.5f;

    private float timeCanDefense;
    private float nextCheck;

    public override void OnStateEnter()
    {
        timeCanDefense = Time.Now + RiseTime;
        nextCheck = Time.Now + Interval;
        Fighter.EnterDefense();
    }

    public override void OnStateUpdate()
    {
        Fighter.isDefending = Time.Now >= timeCanDefense;
        if (Time.Now < nextCheck)
        {
            return;
        }

        // Renewed before asking, so a yes lasts another 1.5: entered at 10, the guard counts from
        // 10.1 and is first weighed at 11.5.
        nextCheck = Time.Now + Interval;
        if (!Fighter.CheckShouldBeDefense())
        {
            Animator.SetInteger(Param.Defense, 2);
        }
    }

    public override void OnStateExit()
    {
        Fighter.ExitDefense();
        base.OnStateExit();
    }
}
