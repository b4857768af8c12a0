/*
 * Draws the state of the fighter in play. SetAva binds the fighter and must run before a button is
 * repainted or a cooldown starts, since both read playerThis; StatValue passes on the maxima that
 * the bars are measured against. CheckSkillUI repaints the buttons from the fighter's own answers
 * and flags. A cooldown routine counts down on its button, then clears the fighter's flag and
 * repaints.
 */
using Morvane.Combat;
using Morvane.Data;

namespace Morvane.GamePlay;

/// <summary>The player's portrait, health and mana, and the three skill buttons with their cooldowns.</summary>
public sealed class PlayerUIInfor : InforBaseController
{
    private const float LowHealth = 0.25f;

    public Image imgSliderMana = null!;
    public Label txtMana = null!;
    public Label txtMaxHP = null!;
    public Label txtMaxMana = null!;

    /// <summary>Shown while the mana is full.</summary>
    public SceneObject objEffectMana = null!;

    public SceneObject objEffectLowHealth = null!;

    /// <summary>Shown round the portrait while the mask is awake.</summary>
    public SceneObject skeletonTranform = null!;

    public SkillButton transformButton = null!;
    public SkillButton ultimateButton = null!;
    public SkillButton otherSkillButton = null!;

    /// <summary>The fighter in play. A change of form can put another object here in the middle of a cooldown.</summary>
    public PlayerController playerThis = null!;

    public void SetAva(CharacterName characterName, PlayerController playerCur)
    {
        playerThis = playerCur;
        SetAvatar(Likeness.Portrait(characterName));
        txtName.Text = Likeness.FighterName(characterName);
    }

    public override void StatValue(float max_Hp, float max_Mp)
    {
        base.StatValue(max_Hp, max_Mp);
        txtMaxHP.Write($"/{max_Hp:0}");
        txtMaxMana.Write($"/{max_Mp:0}");
    }

    public override void ChangeValueHP(float value)
    {
        base.ChangeValueHP(value);
        // The bound is inclusive and zero is left out: with a maximum of 200 the warning shows
        // from 50 down to just above 0, and goes out at death.
        objEffectLowHealth.SetActive(value > 0f && value <= maxHP * LowHealth);
    }

    public void ChangeValueMP(float value)
    {
        imgSliderMana.FillAmount = value / maxMp;
        txtMana.Write($"{value:0}");
        objEffectMana.SetActive(value >= maxMp);
    }

    public void CheckSkillUI()
    {
        CheckUltimateUI();
        CheckAnotherSkillUI();
        CheckTranformerSkillUI();
    }

    /// <summary>
    /// The flag is passed as "cooling down", so the button glows only when the skill can be used
    /// and its flag is clear.
    /// </summary>
    public void CheckUltimateUI() => ultimateButton.Show(playerThis.CanUltilmate(), playerThis.flagUltimate);

    public void CheckAnotherSkillUI() => otherSkillButton.Show(playerThis.CanAnotherSkill(), playerThis.flagOtherSKill);

    public void CheckTranformerSkillUI() => transformButton.Show(playerThis.CanTranformerSkill(), playerThis.flagTranformMode);

    /// <summary>
    /// The lambda takes the fighter as an argument instead of capturing one, so CoolDown decides at
    /// the end whose flag is cleared.
    /// </summary>
    public void Coroutine_CoolDown_Transform() =>
        StartRoutine(CoolDown(transformButton, GameConstant.timeSkill_1, static player => player.flagTranformMode = false));

    public void Coroutine_CoolDown_Ultimate() =>
        StartRoutine(CoolDown(ultimateButton, GameConstant.timeSkill_2, static player => player.flagUltimate = false));

    public void Coroutine_CoolDown_OtherSkill() =>
        StartRoutine(CoolDown(otherSkillButton, GameConstant.timeSkill_3, static player => player.flagOtherSKill = false));

    public void TranformEffect() => skeletonTranform.SetActive(true);

    public void TranformEffect_Disable() => skeletonTranform.SetActive(false);

    private Routine CoolDown(SkillButton button, float seconds, Action<PlayerController> clearFlag)
    {
        // The flag is only cleared in this routine, so it must already be set here for the repaint
        // to bring up the shade.
        CheckSkillUI();
        // The end is fixed once, so uneven frames don't stretch the cooldown. With 1.5 of 5
        // seconds left the button shows 2 and a fill of 0.3.
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            button.ShowCooldown(end - Time.Now, seconds);
            yield return Wait.Frame;
        }

        // Read after the wait, so the flag is cleared on the fighter now in play. It must come
        // before the repaint, or the button would stay shaded.
        clearFlag(playerThis);
        CheckSkillUI();
    }
}
