/*
 * Drives an enemy's choices frame by frame. OnUpdate first lets CompleteState take up nextNpcState
 * and carry it out, then lets CheckStateNPC look at allies and distance and perhaps choose again,
 * so a walk chosen now begins in a later frame. isFreezeeControll stops both halves; isLockMove
 * stops just the first. An attack state is carried out again each frame it lasts, and the latches
 * raised by the Input methods tell a first request from a repeated one.
 */
using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Enemies;

// Each frame the enemy carries out the state it chose, then looks at its situation and may choose the next.
public partial class CreepController
{
    private const int RowInAttackRange = 0;
    private const int RowInSkillRange = 2;
    private const int RowInsteadOfTransforming = 5;
    private const float SkillRangeMargin = 2f;

    private ParamForModeCreep paramForModeCreep = null!;

    protected override AiParameters Tuning => paramForModeCreep;

    private float DistanceToTarget => Vector2.Distance(Position, savePosTarget);

    public bool IsInRangeAttack() => DistanceToTarget < dataEnemy.rangeATK;

    /// <summary>
    /// With a halfWidthCam of 9, the player must be closer than 7.
    /// </summary>
    public virtual bool IsInRangeSkill() => DistanceToTarget < ObjectPooling.THIS.halfWidthCam - SkillRangeMargin;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Stands before the early return so that a rest can run out even while the enemy has
        // nothing to do. restsUntil is infinite from the request until the attack ends; ending at
        // 10 with a speedATK of 2 lowers the flag at 12.
        flagCombo &= Time.Now < restsUntil;
        if (isWinGame || isBossAppear || targetTranform is null)
        {
            return;
        }

        FaceTarget();
        if (!isFreezeeControll && !isLockMove)
        {
            // Reads the state before CompleteState may change it, so the animator learns of a new
            // walk one frame later.
            animator.SetBool(Param.MoveForward, currentNpcState == NPCState.MoveFarAway);
            CompleteState();
        }

        if (!isFreezeeControll)
        {
            CheckStateNPC();
        }
    }

    private void CheckStateNPC()
    {
        var isIdle = currentNpcState == NPCState.None;
        if (!isIdle && IsCommitted)
        {
            return;
        }

        // An ally ahead comes before any range check: the enemy waits or edges back and chooses
        // nothing new.
        if (CheckOtherEnemy())
        {
            MakeRoom();
        }
        else if (IsInRangeAttack())
        {
            // Up close a choice is made from idle, whereas in skill range an uncommitted state,
            // such as a walk, may be replaced.
            if (isIdle)
            {
                ChangeState(RowInAttackRange);
            }
        }
        else if (IsInRangeSkill())
        {
            ChangeState(RowInSkillRange);
        }
        else if (isIdle)
        {
            // While this is set CompleteState is skipped, and the walk would not begin.
            isLockMove = false;
            nextNpcState = NPCState.MoveFarAway;
        }
    }

    private void CompleteState()
    {
        GoNextState();
        switch (currentNpcState)
        {
            case NPCState.MoveFollow or NPCState.MoveDodge or NPCState.MoveFarAway:
                // On level ground all three come to the same: the walk state takes the enemy the way it faces.
                horizontal = Forward.X;
                break;
            case NPCState.AttackCombo:
                InputCombo();
                break;
            case NPCState.Shoot:
                InputSkillShoot();
                break;
            case NPCState.Ultimate:
                InPutUltimate();
                break;
            case NPCState.OtherSkill:
                InPutAnotherSkill();
                break;
            case NPCState.Def:
                InPutDefense();
                break;
            case NPCState.TranformMode:
                InputTranformMode();
                break;
        }
    }

    private void InputTranformMode()
    {
        // No change of form takes place: the state is dropped and another is chosen from its own
        // row.
        ClearDecision();
        ChangeState(RowInsteadOfTransforming);
    }

    private void GoNextState()
    {
        if (nextNpcState == currentNpcState)
        {
            return;
        }

        currentNpcState = nextNpcState;
        // Entering a state lowers its latch, so its first request gets through. Staying in it
        // returns above and leaves the latch raised.
        flagUltimate &= currentNpcState != NPCState.Ultimate;
        flagOtherSKill &= currentNpcState != NPCState.OtherSkill;
        flagDefense &= currentNpcState != NPCState.Def;
    }
}
