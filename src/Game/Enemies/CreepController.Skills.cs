using Morvane.Combat;

namespace Morvane.Enemies;

// Shots, skills and the guard. An enemy pays for them from the mana it was made with, and never gains any.
public partial class CreepController
{
    // Each is raised when its move is asked for, so that asking again ends the AI's state instead.
    public bool flagUltimate;
    public bool flagOtherSKill;
    public bool flagShoot;
    public bool flagDefense;

    public override bool CanUltilmate() => !isUsingSkill && !flagUltimate && currentMana >= generalData.consumerMpUltimate;

    public override bool CanAnotherSkill() => !isUsingSkill && !flagOtherSKill && currentMana >= generalData.consumerMpAnotherSkill;

    public override void ExitShoot()
    {
        if (!animator.GetBool(Param.Shoot))
        {
            isLockMove = isUsingSkill = false;
            Rearm();
        }
    }

    public override void ExitDefense()
    {
        base.ExitDefense();
        flagDefense = false;
        ClearDecision();
    }

    public override void ExitBuff()
    {
        base.ExitBuff();
        ClearDecision();
    }

    protected void ReadyShoot() => flagShoot = false;

    /// <summary>After the last shot of a series.</summary>
    protected virtual void Rearm() => ReadyShoot();

    protected virtual void InPutUltimate() => AskForSkill(ref flagUltimate, Param.Ultimate, generalData.consumerMpUltimate);

    private void InPutAnotherSkill() => AskForSkill(ref flagOtherSKill, Param.AnotherSkill, generalData.consumerMpUltimate);

    private void AskForSkill(ref bool latch, IntParameter skill, float cost)
    {
        if (!latch)
        {
            latch = true;
            currentMana -= cost;
            animator.SetInteger(skill, 1);
        }
    }

    private void InputSkillShoot()
    {
        if (flagShoot || !CanShoot())
        {
            StopShooting();
            return;
        }

        flagShoot = true;
        StartShooting();
    }

    private void InPutDefense()
    {
        if (flagDefense || !CanDefense())
        {
            ClearDecision();
            return;
        }

        flagDefense = true;
        animator.SetInteger(Param.Defense, 0);
    }
}
