/*
 * Fights in the player's stead while autoAttack is on. While the fighter is free, RunAutoBattle
 * turns it, has ChangeState pick from a row, and lets GoNextState copy nextNpcState into
 * currentNpcState and start that move through the same Start methods that the buttons use. The
 * decision stands until the move's exit callback, or CompleteState finding it no longer under way,
 * clears it. A button of the player's clears it too and holds auto-battle off for a while.
 */
using Morvane.Data;

namespace Morvane.Combat;

public abstract partial class PlayerController
{
    /// <summary>Seconds for which a button of the player's keeps auto-battle out.</summary>
    private const float TimeWaitReplayAuto = 1.5f;
    private const float TimeThinking = 1f;
    private const float PastTheView = 2f;

    /// <summary>
    /// Rows handed to ChangeState. The first two are bases to which ManaBand is added, so the band
    /// must stay below 3 or the in-reach rows run into the away rows.
    /// </summary>
    private const int EnemyInReachRows = 0;
    private const int EnemyAwayRows = 3;
    private const int InsteadOfTransformRow = 5;
    private const int SkillDangerRow = 7;
    private const int NearBlowRow = 8;
    private const int FarBlowRow = 9;

    public bool autoAttack;

    private float timeToReplayAuto;
    private float cacheTimeThinking;

    /// <summary>Whether the guard or the charge under way is auto-battle's, which holds no button.</summary>
    public bool IsAutoHolding(NPCState state) => autoAttack && currentNpcState == state;

    private bool IsAutoInCharge => autoAttack && Time.Now >= timeToReplayAuto && HasEnemy();

    public override void ExitBuff()
    {
        base.ExitBuff();
        EndDecision(NPCState.PowerUp);
    }

    public override void ExitDefense()
    {
        base.ExitDefense();
        EndDecision(NPCState.Def);
    }

    public override void ExitUltimate()
    {
        base.ExitUltimate();
        ClearDecision();
    }

    public override void ExitOtherSkill()
    {
        base.ExitOtherSkill();
        ClearDecision();
    }

    /// <summary>
    /// Applies the tests that Accepts makes for a button, mana and cooldown, but without the
    /// floating message. Charging is refused at full mana, where UpdateBuff would end it at once.
    /// </summary>
    protected override bool Allows(NPCState outcome) => outcome switch
    {
        NPCState.Ultimate => CanUltilmate() && !flagUltimate,
        NPCState.OtherSkill => CanAnotherSkill() && !flagOtherSKill,
        NPCState.TranformMode => CanTranformerSkill() && !flagTranformMode,
        NPCState.PowerUp => !IsFullPower,
        _ => base.Allows(outcome),
    };

    private void ReadAutoSwitch()
    {
        if (WasPressed(nameof(Control.AutoDamage)))
        {
            autoAttack = !autoAttack;
            Match.objImgAuto?.SetActive(autoAttack);
            // Cancels what is left of a wait begun by an earlier press, so that switching on takes
            // effect at once.
            timeToReplayAuto = 0f;
            ClearDecision();
        }
    }

    /// <summary>
    /// A press at 10 s keeps auto-battle out until 11.5 s, and each further one moves that on.
    /// </summary>
    private void TakeOverFromAuto()
    {
        timeToReplayAuto = Time.Now + TimeWaitReplayAuto;
        ClearDecision();
    }

    private void RunAutoBattle()
    {
        if (IsFree)
        {
            FaceAnEnemy();
            CheckStateNPC();
            CompleteState();
        }
    }

    private void FaceAnEnemy()
    {
        // One who is within reach is finished first, or the fighter would turn its back on it for another far off.
        if (!IsEnemy())
        {
            // An enemy at arm's length behind makes the fighter turn round. Otherwise it faces
            // right if the probe finds one there, and left if not.
            Face(Probe(-Forward, ArmsLength) is null ? Enemy_Right() : !isRight);
        }
    }

    private bool Enemy_Right() => Probe(Vector2.UnitX, Hub.halfWidthCam + PastTheView) is not null;

    private void CheckStateNPC()
    {
        if (currentNpcState == NPCState.None)
        {
            // With ManaBand at 1, an enemy in reach gives row 1 and one farther off gives row 4.
            ChangeState((IsEnemy() ? EnemyInReachRows : EnemyAwayRows) + ManaBand);
        }
        else if (!flagChangeState && !IsCommitted && DangerRow() is { } row)
        {
            // Raised so that a danger which lasts several frames does not make the choice again in
            // each of them.
            flagChangeState = true;
            ChangeState(row);
        }
    }

    /// <summary>
    /// The order is the priority: a skill outranks a combo, which outranks a lone hostile box. Null
    /// leaves the present decision alone.
    /// </summary>
    private int? DangerRow() =>
        IsDangerSkill() ? SkillDangerRow
        : IsDangerPlayerCombo() ? NearBlowRow
        : IsDangerAttack() ? FarBlowRow
        : null;

    private bool IsDangerAttack() => IsHostileBoxWithin(Tuning.rangeDangerSkill);

    private void CompleteState()
    {
        if (nextNpcState == NPCState.TranformMode && isTransformMode)
        {
            // Auto-battle transforms once in a fight.
            ClearDecision();
            ChangeState(InsteadOfTransformRow);
            // The substitute row may come up with the transformation again; None then starts
            // nothing, and the choice is made afresh.
            nextNpcState = nextNpcState == NPCState.TranformMode ? NPCState.None : nextNpcState;
        }

        GoNextState();
        if (currentNpcState == NPCState.AttackCombo)
        {
            // Asked on every run; Attack_Combo ignores it while flagCombo is up, so the blows
            // follow one another until OutAttacking ends the decision.
            Attack_Combo();
        }
        else if (!IsUnderWay(currentNpcState))
        {
            // Also catches a dash or guard whose condition failed in GoNextState. A dash that did
            // start is let go here too, since isUsingSkill keeps auto-battle out until it ends.
            ClearDecision();
        }
    }

    private void GoNextState()
    {
        // An unchanged state returns early, so a move under way is not started and paid for again.
        if (nextNpcState == currentNpcState)
        {
            return;
        }

        currentNpcState = nextNpcState;
        switch (currentNpcState)
        {
            case NPCState.Shoot:
                DropRequests();
                StartShooting();
                ShowMana();
                break;
            case NPCState.Ultimate:
                StartUltimate();
                break;
            case NPCState.OtherSkill:
                StartOtherSkill();
                break;
            case NPCState.TranformMode:
                StartTransformation();
                break;
            case NPCState.Dash when CanDash():
                StartDash();
                break;
            case NPCState.PowerUp:
                // Must come first: DropRequests clears isPowerUp and the animator's flag, which
                // StartCharging then sets.
                DropRequests();
                StartCharging();
                break;
            case NPCState.Def when CanDefense():
                // Must come first here too, as it sets Defense to 2, the value that IsUnderWay
                // takes for no guard.
                DropRequests();
                animator.SetInteger(Param.Defense, 0);
                break;
            case NPCState.Thinking:
                cacheTimeThinking = Time.Now + TimeThinking;
                break;
        }
    }

    // Asked of the animator rather than remembered, so that no interruption can leave auto-battle waiting for good.
    private bool IsUnderWay(NPCState state) => state switch
    {
        NPCState.Ultimate or NPCState.OtherSkill => isUsingSkill,
        NPCState.Shoot => IsShooting,
        NPCState.PowerUp => isPowerUp,
        NPCState.Def => animator.GetInteger(Param.Defense) != 2,
        NPCState.Thinking => Time.Now < cacheTimeThinking,
        _ => false,
    };

    /// <summary>After each blow auto-battle thinks again, unless it is trading blows in mid-combo.</summary>
    private void OutAttacking()
    {
        // The decision survives only if the combo has blows left, the next is already asked for
        // and a hostile box is still in range.
        if (indexCombo == numCombo || !autoAttack || !animator.GetBool(Param.CanCombo) || !IsDangerAttack())
        {
            ExitAuto();
        }
    }

    private void ExitAuto() => EndDecision(NPCState.AttackCombo);

    /// <summary>
    /// The check keeps the exit of an old move from wiping out a newer decision.
    /// </summary>
    private void EndDecision(NPCState state)
    {
        if (currentNpcState == state)
        {
            ClearDecision();
        }
    }
}
