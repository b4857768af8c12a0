using Morvane.GamePlay;

namespace Morvane.Combat;

public abstract partial class PlayerController
{
    /// <summary>Real seconds for which a press that came while the fighter was busy is kept.</summary>
    private const float Patience = 0.3f;

    /// <summary>Of several pressed in one frame, the first counts.</summary>
    private static readonly string[] MoveButtons =
        [nameof(Control.Dash), nameof(Control.TranformMode), nameof(Control.Ultimate), nameof(Control.AnotherSkill)];

    private string? keptButton;
    private float keptAt;

    /// <summary>Free to start a move: not reeling, and not in a skill, a guard or a dash.</summary>
    private bool IsFree => !isFreezeeControll && !isUsingSkill;

    public bool IsHolding(string button) => World.Interface.Buttons.IsHeld(button);

    /// <summary>Asks for a guard while its button is held.</summary>
    public void InputDefense()
    {
        if (IsHolding(nameof(Control.Defense)) && IsFree && !isWinGame)
        {
            TakeOverFromAuto();
            DropRequests();
            animator.SetInteger(Param.Defense, 0);
        }
    }

    /// <summary>Starts charging while its button is held.</summary>
    public void InputPowerUp()
    {
        if (IsHolding(nameof(Control.PowerUp)) && IsFree && !isWinGame && !isPowerUp && !IsFullPower && !flagCombo)
        {
            TakeOverFromAuto();
            StartCharging();
        }
    }

    private bool WasPressed(string button) => World.Interface.Buttons.WasPressed(button);

    private void StartCharging()
    {
        isPowerUp = true;
        Halt();
        animator.SetBool(Param.PowerUp, true);
    }

    private void ReadButtons()
    {
        if (World.Interface.Buttons.WasReleased(nameof(Control.Defense)))
        {
            World.Log.Info("Out phím bấm defense rồi!");
        }

        ReadAttackButtons();
        for (var i = MoveButtons.Length - 1; i >= 0; i--)
        {
            if (WasPressed(MoveButtons[i]))
            {
                (keptButton, keptAt) = (MoveButtons[i], Time.UnscaledNow);
            }
        }

        if (IsFree)
        {
            Answer(Time.UnscaledNow - keptAt <= Patience ? keptButton : null);
            keptButton = null;
        }
    }

    private void Answer(string? button)
    {
        switch (button)
        {
            case nameof(Control.Dash) when CanDash():
                StartDash();
                break;
            case nameof(Control.TranformMode) when Accepts(CanTranformerSkill(), flagTranformMode):
                StartTransformation();
                break;
            case nameof(Control.Ultimate) when Accepts(CanUltilmate(), flagUltimate):
                Tutor?.ConditionUltimate();
                StartUltimate();
                break;
            case nameof(Control.AnotherSkill) when Accepts(CanAnotherSkill(), flagOtherSKill):
                Tutor?.ConditionAnotherSkill();
                StartOtherSkill();
                break;
        }
    }

    /// <summary>Whether a skill may be used now. If not, the reason floats over the fighter.</summary>
    private bool Accepts(bool isAffordable, bool isCoolingDown)
    {
        if (isAffordable && !isCoolingDown)
        {
            TakeOverFromAuto();
            return true;
        }

        if (isAffordable)
        {
            healthBar?.NotReady();
        }
        else
        {
            healthBar?.NoMana();
        }

        healthBar?.NoManaEffect();
        return false;
    }

    /// <summary>Withdraws every small move that has been asked for and has not begun.</summary>
    private void DropRequests()
    {
        queuedAttacks = 0;
        flagCombo = isPowerUp = isMoveback = false;
        animator.SetBool(Param.CanCombo, false);
        animator.SetBool(Param.Shoot, false);
        animator.SetBool(Param.PowerUp, false);
        animator.SetBool(Param.Moveback, false);
        animator.SetInteger(Param.Defense, 2);
    }
}
