using Morvane.Data;

namespace Morvane.Combat;

public partial class NPCController
{
    private const int InRangeRows = 0;
    private const int InsteadOfTransformRow = 5;
    private const int ShotDangerRow = 6;
    private const int SkillDangerRow = 7;
    private const int BlowDangerRow = 8;
    private const int NearnessDangerRow = 9;

    private bool isWatchingSkill;

    /// <summary>When a think or a move runs out.</summary>
    private float stateEnds;

    /// <summary>No masked fighter has a plain shot.</summary>
    public override bool CanShoot() => false;

    public override bool CanUltilmate() => !isUsingSkill && currentMana >= generalData.consumerMpUltimate;

    public override bool CanAnotherSkill() => !isUsingSkill && currentMana >= generalData.consumerMpAnotherSkill;

    public virtual bool CanCombo() => hasCombo;

    protected override bool Allows(NPCState outcome) => outcome switch
    {
        NPCState.PowerUp => currentMana < privateData.maxPower,
        NPCState.TranformMode => currentMana >= privateData.maxPower,
        _ => base.Allows(outcome),
    };

    private bool IsDangerAttack() => Vector2.Distance(Position, savePosTarget) < Tuning.rangeDangerComboAtk;

    private void CheckStateNPC()
    {
        if (currentNpcState == NPCState.None && !CheckOtherEnemy())
        {
            if (IsInRangeAttack())
            {
                ChangeState(InRangeRows + ManaBand);
            }
            else
            {
                nextNpcState = NPCState.MoveFarAway;
            }
        }
        else if (!flagChangeState && !IsCommitted && DangerRow() is { } row)
        {
            flagChangeState = true;
            ChangeState(row);
        }
    }

    private int? DangerRow() =>
        IsDangerShoot() ? ShotDangerRow
        : IsDangerSkill() ? SkillDangerRow
        : IsDangerPlayerCombo() ? BlowDangerRow
        : IsDangerAttack() ? NearnessDangerRow
        : null;

    private void CompleteState()
    {
        if (nextNpcState == NPCState.TranformMode)
        {
            // The opponent never transforms.
            ClearDecision();
            ChangeState(InsteadOfTransformRow);
        }

        if (nextNpcState != currentNpcState)
        {
            StopWalking();
            currentNpcState = nextNpcState;
            Begin(currentNpcState);
        }

        if (!IsUnderWay(currentNpcState))
        {
            StopWalking();
            ClearDecision();
        }
    }

    private void Begin(NPCState state)
    {
        stateEnds = Time.Now + (LongestTimeIn(state) * Random.Range(0.5f, 1f));
        switch (state)
        {
            case NPCState.AttackCombo when CanCombo():
                animator.SetInteger(Param.AttackCombo, attackComboCur);
                animator.SetBool(Param.CanCombo, true);
                break;
            case NPCState.Ultimate:
                Request(Param.Ultimate, generalData.consumerMpUltimate);
                break;
            case NPCState.OtherSkill:
                Request(Param.AnotherSkill, generalData.consumerMpAnotherSkill);
                break;
            case NPCState.PowerUp:
                animator.SetBool(Param.PowerUp, true);
                break;
            case NPCState.Def when CanDefense():
                animator.SetInteger(Param.Defense, 0);
                break;
        }
    }

    private void Request(IntParameter skill, float cost)
    {
        isUsingSkill = true;
        currentMana -= cost;
        animator.SetInteger(skill, 1);
    }

    private float LongestTimeIn(NPCState state) => state switch
    {
        NPCState.Thinking => paramForModeNpc.maxTimeThinking,
        NPCState.MoveFollow => paramForModeNpc.maxTimeMoveFollow,
        NPCState.MoveDodge => paramForModeNpc.maxTimeMoveDodge,
        NPCState.MoveFarAway => paramForModeNpc.maxTimeMoveFarAway,
        _ => 0f,
    };

    // Asked of the animator rather than remembered, so that no interruption can leave the opponent waiting for good.
    private bool IsUnderWay(NPCState state) => state switch
    {
        NPCState.AttackCombo => isLockMove || animator.GetBool(Param.CanCombo),
        NPCState.Ultimate or NPCState.OtherSkill => isUsingSkill,
        NPCState.Def => animator.GetInteger(Param.Defense) != 2,
        NPCState.PowerUp => animator.GetBool(Param.PowerUp),
        NPCState.Thinking or NPCState.MoveDodge => Time.Now < stateEnds,
        NPCState.MoveFollow or NPCState.MoveFarAway => Time.Now < stateEnds && !IsInRangeAttack() && !CheckOtherEnemy(),
        _ => false,
    };
}
