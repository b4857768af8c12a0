using Morvane.Combat;
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Enemies;

/// <summary>A campaign's master. Whatever its AI asks for, it plays the next of four moves: two combos, then two ultimates.</summary>
public abstract partial class Boss : ComboCreep
{
    private const int Moves = 4;
    private const float LungeDelay = 0.25f;
    private const float LungeSeconds = 0.25f;
    private const float StopShortOfTarget = 3f;
    private const float WalkInDelay = 0.2f;
    private const float WalkInShare = 0.25f;

    /// <summary>The next move of the cycle, 0 to 3.</summary>
    public int idCombo;

    /// <summary>The gate: shut from the start of a move until the rest after it is over.</summary>
    public bool checkAttack;

    private BossUIInfor? bossUIInfor;
    private RoutineHandle rest;

    /// <summary>Whether the combo asked for last is the one that lunges.</summary>
    public bool moveAttack => animator.GetInteger(Param.AttackCombo) == 2;

    public sealed override void Setdata(int level)
    {
        base.Setdata(level);
        bossUIInfor = bossUIInfor.IfExists() ?? World.FindAll<BossUIInfor>().FirstOrDefault();
        bossUIInfor?.StatValue(maxHealth, 0);
        bossUIInfor?.SetAva(characterName);
        bossUIInfor?.ChangeValueHP(maxHealth);
    }

    public sealed override void EnterAttack(bool m_isPush, int index)
    {
        base.EnterAttack(m_isPush, index);
        rest.Stop();
        if (moveAttack)
        {
            ShowAlarm(vecTarget);
            Owner.MoveXTo(vecTarget.X - (Forward.X * StopShortOfTarget), LungeSeconds).After(LungeDelay);
        }
    }

    public sealed override void ExitAttack()
    {
        base.ExitAttack();
        ClearDecision();
        Rest();
    }

    /// <summary>Marks where a blow is meant to land, and leans into it with a step.</summary>
    public void DelayMove()
    {
        ShowAlarm(vecTarget);
        StartRoutine(WalkIn());
    }

    protected sealed override void OnResetPool()
    {
        idCombo = 0;
        checkAttack = false;
        NextTime_Skill1 = Time.Now + Cooldown_Skill1;
        parTulucSkill_1?.SetActive(false);
    }

    protected sealed override void OnStruck() => bossUIInfor.IfExists()?.ChangeValueHP(currentHealth);

    protected sealed override void OnDeath()
    {
        parTulucSkill_1?.SetActive(false);
        base.OnDeath();
    }

    protected sealed override void RecoverFromHit()
    {
        base.RecoverFromHit();
        animator.SetInteger(Param.Ultimate, 0);
        rest.Stop();
        checkAttack = false;
    }

    protected sealed override void InputCombo()
    {
        // A move that cannot start has had its turn, and leaves the gate open for the next.
        checkAttack = checkAttack || AttackChoose();
    }

    protected sealed override void InPutUltimate() => InputCombo();

    private bool AttackChoose()
    {
        var move = idCombo < Moves ? idCombo : 0;
        idCombo = (move + 1) % Moves;
        return move switch
        {
            0 => Attack_Combo_1(),
            1 => Attack_Combo_2(),
            2 => Attack_Combo_3(),
            _ => Attack_Combo_4(),
        };
    }

    private bool Attack_Combo_1() => TryCombo(1);

    private bool Attack_Combo_2() => TryCombo(2);

    private bool Attack_Combo_3() => TryUltimate(1);

    private bool Attack_Combo_4() => TryUltimate(2);

    private void Rest()
    {
        rest.Stop();
        rest = StartRoutine(DelayAttack());
    }

    private Routine DelayAttack()
    {
        yield return Wait.Seconds(dataEnemy.speedATK);

        // The rest of the combo latch ends at the same moment, give or take a frame's rounding.
        checkAttack = flagCombo = false;
    }

    private Routine WalkIn()
    {
        yield return Wait.Seconds(WalkInDelay);
        yield return Wait.For(MoveAttack(vecTarget, WalkInShare));
    }
}
