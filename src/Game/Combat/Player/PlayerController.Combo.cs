namespace Morvane.Combat;

public abstract partial class PlayerController
{
    /// <summary>Seconds into a blow after which the next may be asked for.</summary>
    private const float FollowUpDelay = 0.1f;

    // Enough that quick fingers lose no blow, and few enough that the fighter stops soon after they do.
    private const int MostQueuedAttacks = 2;

    /// <summary>An attack has been asked for, and the next must wait.</summary>
    public bool flagCombo;

    private int queuedAttacks;
    private bool queuedRight;
    private float lastPressTime;

    /// <summary>The side of the last attack toward a lone enemy: 1, -1, or 0 for none.</summary>
    private int engagedSide;
    private RoutineHandle followUp;

    public override void EnterAttack(bool m_isPush, int index)
    {
        base.EnterAttack(m_isPush, index);
        followUp.Stop();
        followUp = StartRoutine(DelayATK());
        MoveAttack_2();
    }

    public override void ExitAttack()
    {
        base.ExitAttack();
        lunge.Stop();
        OutAttacking();
    }

    private void ReadAttackButtons()
    {
        var left = WasPressed(nameof(Control.AtkLeft));
        if (left || WasPressed(nameof(Control.AtkRight)))
        {
            TakeOverFromAuto();

            // A press to the other side outranks whatever was lined up.
            queuedAttacks = queuedRight == !left ? Math.Min(queuedAttacks + 1, MostQueuedAttacks) : 1;
            queuedRight = !left;
            lastPressTime = Time.UnscaledNow;
        }

        if (queuedAttacks == 0)
        {
            return;
        }

        if (!isFreezeeControll && !flagCombo)
        {
            queuedAttacks--;
            Steer(queuedRight);
        }
        else if (isFreezeeControll && Time.UnscaledNow - lastPressTime > Patience)
        {
            queuedAttacks = 0;
        }
    }

    /// <summary>Attacks to one side; but away from the only enemies, just after attacking them, it steps back instead.</summary>
    private void Steer(bool right)
    {
        var side = right ? 1 : -1;
        var (isAhead, isBehind) = right ? (CheckMovebackRight(), CheckMovebackLeft()) : (CheckMovebackLeft(), CheckMovebackRight());
        if (isBehind && !isAhead && engagedSide == -side)
        {
            Anim_MoveBack(faceRight: !right);
            return;
        }

        if (isAhead && !isBehind)
        {
            engagedSide = side;
        }

        Face(right);
        Attack_Combo();
    }

    private void Attack_Combo()
    {
        if (flagCombo || isFreezeeControll)
        {
            return;
        }

        if (attackComboCur > numCombo)
        {
            attackComboCur = 0;
        }

        flagCombo = true;
        animator.SetBool(Param.CanCombo, true);
        animator.SetInteger(Param.AttackCombo, attackComboCur++);
        PaceTutorial();
    }

    private void Anim_MoveBack(bool faceRight)
    {
        if (!isMoveback)
        {
            isMoveback = true;
            animator.SetBool(Param.Moveback, true);
            Face(faceRight);
        }
    }

    /// <summary>The new form goes on with the combo, and owes the presses that this one has not answered.</summary>
    private void PassComboTo(PlayerController next)
    {
        // The flag stays up for the first moments of a blow, which the change would cut off before it lands.
        var isBlowDue = flagCombo;
        next.attackComboCur = isBlowDue ? attackComboCur - 1 : attackComboCur;
        next.queuedAttacks = isBlowDue ? queuedAttacks + 1 : queuedAttacks;
        next.queuedRight = isBlowDue && queuedAttacks == 0 ? isRight : queuedRight;
        (next.lastPressTime, next.engagedSide) = (Time.UnscaledNow, engagedSide);
    }

    private Routine DelayATK()
    {
        yield return Wait.Seconds(FollowUpDelay);
        flagCombo = animator.GetBool(Param.CanCombo);
    }
}
