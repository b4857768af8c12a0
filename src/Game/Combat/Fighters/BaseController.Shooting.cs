namespace Morvane.Combat;

// The plain shot, which only a decision table can ask for. What leaves the hand, if anything, is up to the clip's events.
public abstract partial class BaseController
{
    public bool isCanNextShoot;

    /// <summary>0 for a first shot; follow-ups alternate 1 and 2.</summary>
    public int indexShoot;

    /// <summary>A shot has been asked for, or is playing.</summary>
    protected bool IsShooting => isUsingSkill || animator.GetBool(Param.Shoot);

    public virtual bool CanShoot() => currentMana >= generalData.consumerMpShoot;

    public void EnterShoot(int index)
    {
        animator.SetBool(Param.Shoot, false);
        indexShoot = index;
        isCanNextShoot = isLockMove = isUsingSkill = true;
    }

    /// <summary>Decides, part of the way through a shot, whether another follows.</summary>
    public void NextShoot()
    {
        if (!CanShoot() || Random.Range(0f, 100f) >= Tuning.percentCanNextShoot || isCanNextShoot)
        {
            StopShooting();
            return;
        }

        isCanNextShoot = true;
        AskForShot(indexShoot == 1 ? 2 : 1);
    }

    public virtual void ExitShoot()
    {
        indexShoot = !isCanNextShoot ? 0 : indexShoot == 2 ? 1 : 2;
        isCanNextShoot = isLockMove = isUsingSkill = false;
    }

    protected void StartShooting()
    {
        isCanNextShoot = false;
        Halt();
        AskForShot(0);
    }

    protected void StopShooting()
    {
        ClearDecision();
        isCanNextShoot = false;
        animator.SetBool(Param.Shoot, false);
    }

    private void AskForShot(int index)
    {
        currentMana -= isCompleteTutorial ? generalData.consumerMpShoot : 0f;
        indexShoot = index;
        animator.SetBool(Param.Shoot, true);
        animator.SetInteger(Param.IndexShoot, index);
    }
}
