/*
 * Chooses what the opponent does next and carries it through. CheckStateNPC picks a row of the
 * decision table through ChangeState, by mana when idle in reach of the player, or by the danger
 * at hand. CompleteState then enters the chosen state through GoNextState and drops it when
 * IsUnderWay says that it is over. nextNpcState holds the choice and currentNpcState what is
 * running, and GoNextState copies the one to the other.
 */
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
    private float cacheTimeThinking;

    public override bool CanUltilmate() => !isUsingSkill && currentMana >= generalData.consumerMpUltimate;

    public override bool CanAnotherSkill() => !isUsingSkill && currentMana >= generalData.consumerMpAnotherSkill;

    public virtual bool CanCombo() => hasCombo;

    /// <summary>
    /// PowerUp and TranformMode exclude each other: with a maxPower of 100, a mana of 99 rules out
    /// the second and 100 rules out the first.
    /// </summary>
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
                // Despite its name, this state walks forward in Move, so it closes the gap until
                // the player is within reach.
                nextNpcState = NPCState.MoveFarAway;
            }
        }
        else if (!flagChangeState && !IsCommitted && DangerRow() is { } row)
        {
            // Keeps one danger from being answered anew each frame. Move lowers the flag again
            // when the opponent walks close to the player.
            flagChangeState = true;
            ChangeState(row);
        }
    }

    /// <summary>
    /// The first danger that holds wins, so an incoming shot is answered before mere nearness.
    /// </summary>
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

        GoNextState();
        // Asked right after entry too, so a state that could not start, such as a combo when
        // CanCombo is false, can end in the same frame.
        if (!IsUnderWay(currentNpcState))
        {
            OnExitMove();
        }
    }

    private void GoNextState()
    {
        // The entry steps must run once per state, or Thinking would push its deadline back each
        // frame and a skill would be paid for repeatedly.
        if (nextNpcState == currentNpcState)
        {
            return;
        }

        StopWalking();
        currentNpcState = nextNpcState;
        switch (currentNpcState)
        {
            case NPCState.Thinking:
                cacheTimeThinking = Time.Now + (paramForModeNpc.maxTimeThinking * Random.Range(0.5f, 1f));
                break;
            case NPCState.Shoot:
                StartShooting();
                break;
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
        // Bars both skills while it is set, and tells IsUnderWay that the skill still runs.
        isUsingSkill = true;
        currentMana -= cost;
        animator.SetInteger(skill, 1);
    }

    // Asked of the animator rather than remembered, so that no interruption can leave the opponent waiting for good.
    private bool IsUnderWay(NPCState state) => state switch
    {
        NPCState.AttackCombo => isLockMove || animator.GetBool(Param.CanCombo),
        NPCState.Ultimate or NPCState.OtherSkill => isUsingSkill,
        NPCState.Def => animator.GetInteger(Param.Defense) != 2,
        NPCState.PowerUp => animator.GetBool(Param.PowerUp),
        NPCState.Shoot => IsShooting,
        NPCState.Thinking => Time.Now < cacheTimeThinking,
        NPCState.MoveDodge => true,
        NPCState.MoveFollow or NPCState.MoveFarAway => !IsInRangeAttack() && !CheckOtherEnemy(),
        _ => false,
    };
}
