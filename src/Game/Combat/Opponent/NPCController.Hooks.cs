/*
 * Carries out the opponent's side of attacks, hits, charging and skill wind-ups. Much of it works
 * through animator parameters, which IsUnderWay reads to see whether a state goes on, so lowering
 * CanCombo or PowerUp here can end the state that the opponent is in.
 */
namespace Morvane.Combat;

public partial class NPCController
{
    public override void EnterAttack(bool m_isPush, int index)
    {
        base.EnterAttack(m_isPush, index);
        // Points at the step to follow, or back to 0 after the last: with a numCombo of 3, index 2
        // gives 3 and index 3 gives 0.
        attackComboCur = index < numCombo ? index + 1 : 0;
        Halt();
    }

    /// <summary>Goes on to the combo's next step if there is one and the player is still within reach.</summary>
    public void ChainAttack()
    {
        if (attackComboCur != 0 && IsInRangeAttack() && !isWinGame && !isWatchingSkill)
        {
            animator.SetInteger(Param.AttackCombo, attackComboCur);
            animator.SetBool(Param.CanCombo, true);
        }
    }

    /// <summary>The longest that it charges before it asks itself whether to go on.</summary>
    public float OnStatePowerUp() => paramForModeNpc.maxTimePowerUp;

    public override void UpdateBuff()
    {
        HitToIcreaseEnergy(generalData.speedPowerUp * Time.Delta);
        // HitToIcreaseEnergy caps mana at exactly maxPower, so a full charge meets this test and
        // ends the state.
        if (currentMana >= privateData.maxPower)
        {
            animator.SetBool(Param.PowerUp, false);
        }
    }

    public override void EnterHit()
    {
        base.EnterHit();
        StopWalking();
        // Withdraws what was asked of the animator, so that no interrupted action starts once the
        // hit is over.
        animator.SetInteger(Param.Ultimate, 0);
        animator.SetInteger(Param.AnotherSkill, 0);
        animator.SetInteger(Param.Defense, 2);
        animator.SetBool(Param.PowerUp, false);
        animator.SetBool(Param.Shoot, false);
    }

    public override void EnterInitUltimate()
    {
        base.EnterInitUltimate();
        WindUp(Skill.Ultimate, Param.Ultimate);
    }

    public override void EnterInitOtherSkill()
    {
        base.EnterInitOtherSkill();
        WindUp(Skill.Other, Param.AnotherSkill);
    }

    public override void Skill1() => Launch(Skill.Ultimate);

    public override void Skill2() => Launch(Skill.Other);

    protected override void RecoverFromHit()
    {
        base.RecoverFromHit();
        ClearDecision();
    }

    private void WindUp(Skill skill, IntParameter progress)
    {
        // Only the player's skills stop the world.
        animator.IgnoreTimeScale = false;
        // Takes back the 1 that Request set, so that one request does not start the skill twice.
        animator.SetInteger(progress, 0);
        // Stops deciding and walking in OnUpdate, though the opponent still turns to its target.
        isFreezeeControll = true;
        ChargeOf(skill).SetActive(true);
    }
}
