using Morvane.GamePlay;

namespace Morvane.Combat;

public abstract partial class PlayerController
{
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
        ReadAttackButtons();
        if (IsFree && WasPressed(nameof(Control.Dash)) && CanDash())
        {
            StartDash();
        }

        if (Accepts(nameof(Control.TranformMode), CanTranformerSkill(), flagTranformMode))
        {
            StartTransformation();
        }

        if (Accepts(nameof(Control.Ultimate), CanUltilmate(), flagUltimate))
        {
            Tutor?.ConditionUltimate();
            StartUltimate();
        }

        if (Accepts(nameof(Control.AnotherSkill), CanAnotherSkill(), flagOtherSKill))
        {
            Tutor?.ConditionAnotherSkill();
            StartOtherSkill();
        }
    }

    /// <summary>Whether a skill's button was pressed to good effect. A press in vain floats the reason over the fighter.</summary>
    private bool Accepts(string button, bool isAffordable, bool isCoolingDown)
    {
        if (!IsFree || !WasPressed(button))
        {
            return false;
        }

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
        animator.SetBool(Param.PowerUp, false);
        animator.SetBool(Param.Moveback, false);
        animator.SetInteger(Param.Defense, 2);
    }
}
