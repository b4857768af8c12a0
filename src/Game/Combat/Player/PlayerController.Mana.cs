/*
 * Keeps the fighter's mana and what its moves cost. Blows and charging add through IncreaseMana,
 * while the Start methods spend through Request, which passes it a negative cost; either way the
 * HUD is refreshed. The Can methods only compare mana with a cost, so cooldown flags are checked
 * by the callers.
 */
using Morvane.Data;

namespace Morvane.Combat;

public abstract partial class PlayerController
{
    private const float TransformShare = 0.6f;
    private const float UltimateShare = 0.4f;
    private const float OtherSkillShare = 0.5f;
    private const float TutorialChargeFactor = 3f;

    /// <summary>The costs of the transformation, the ultimate and the other skill.</summary>
    public float manaSkill_1;
    public float manaSkill_2;
    public float manaSkill_3;

    /// <summary>Set when a skill is spent; the HUD clears each when its cooldown ends.</summary>
    public bool flagTranformMode;
    public bool flagUltimate;
    public bool flagOtherSKill;

    public bool IsFullPower => currentMana >= MaxPower;

    public bool CanDash() => currentMana >= generalData.consumerMpDash;

    public bool CanTranformerSkill() => currentMana >= manaSkill_1;

    public override bool CanUltilmate() => currentMana >= manaSkill_2;

    public override bool CanAnotherSkill() => currentMana >= manaSkill_3;

    public void IncreaseMana(float value)
    {
        // Capped at the top only, so whoever spends must first have checked that the cost is
        // covered.
        currentMana = MathF.Min(currentMana + value, MaxPower);
        ShowMana();
    }

    /// <summary>
    /// The ratio is a percentage: at 50, a numberInc of 4 gives 2 mana.
    /// </summary>
    public override void HitToIcreaseEnergy(float numberInc) => IncreaseMana(privateData.manaRatio / 100f * numberInc);

    public override void UpdateBuff()
    {
        // Scaled by the frame's time, so the rate does not hang on the frame rate; until the
        // tutorial is complete it is three times as fast.
        IncreaseMana(generalData.speedPowerUp * Time.Delta * (isCompleteTutorial ? 1f : TutorialChargeFactor));
        if (IsFullPower)
        {
            animator.SetBool(Param.PowerUp, false);
        }
    }

    /// <summary>
    /// The costs are stored, so they must be worked out again whenever MaxPower changes. A maximum
    /// of 150 gives 90, 60 and 75.
    /// </summary>
    private void WorkOutCosts()
    {
        manaSkill_1 = MathF.Round(MaxPower * TransformShare);
        manaSkill_2 = MathF.Round(MaxPower * UltimateShare);
        manaSkill_3 = MathF.Round(MaxPower * OtherSkillShare);
    }

    /// <summary>
    /// Has no cooldown flag, unlike the skills, so mana is what limits it.
    /// </summary>
    private void StartDash() => Request(Param.Dash, generalData.consumerMpDash);

    private void StartTransformation()
    {
        flagTranformMode = true;
        Request(Param.TranformMode, manaSkill_1);
        playerUIInfor?.TranformEffect();
        playerUIInfor?.Coroutine_CoolDown_Transform();
    }

    private void StartUltimate()
    {
        flagUltimate = true;
        Request(Param.Ultimate, manaSkill_2);
        playerUIInfor?.Coroutine_CoolDown_Ultimate();
    }

    private void StartOtherSkill()
    {
        flagOtherSKill = true;
        Request(Param.AnotherSkill, manaSkill_3);
        playerUIInfor?.Coroutine_CoolDown_OtherSkill();
    }

    /// <summary>
    /// Clears smaller requests first, so that none plays alongside the move. Raising isUsingSkill
    /// makes IsFree false, and the mana goes at the request, not when the move lands.
    /// </summary>
    private void Request(IntParameter move, float cost)
    {
        DropRequests();
        isUsingSkill = true;
        animator.SetInteger(move, 1);
        IncreaseMana(-cost);
    }

    private void ShowMana()
    {
        playerUIInfor?.ChangeValueMP(currentMana);
        playerUIInfor?.CheckSkillUI();
    }
}
