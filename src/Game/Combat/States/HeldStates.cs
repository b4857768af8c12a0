/*
 * Drives the player's two held states, guard and mana charge, from a button or from an automatic
 * hold. Updates that find the hold over only set an animator parameter; the clean-up waits in
 * OnStateExit until the animator really leaves.
 */
using Morvane.Data;

namespace Morvane.Combat;

/// <summary>The player's guard. It lasts while its button is held, but never long enough to hide behind.</summary>
public sealed class DefenseFMS : BaseFMS<PlayerController>
{
    private const float RiseTime = 0.1f;
    private const float LongestGuard = 1.5f;

    private bool isWeighed;

    public override void OnStateEnter()
    {
        isWeighed = false;
        Fighter.EnterDefense();
    }

    public override void OnStateUpdate()
    {
        var isAuto = Fighter.IsAutoHolding(NPCState.Def);
        var hasRisen = Animator.StateTime > RiseTime;
        // An automatic guard counts from the first update, a button's only once StateTime has
        // passed 0.1.
        Fighter.isDefending = isAuto || hasRisen;
        // A button let go at 0.05 still keeps the state until StateTime passes 0.1, and even a
        // wanted guard ends at 1.5.
        if (hasRisen && (Animator.StateTime >= LongestGuard || Fighter.isWinGame || !IsWanted(isAuto)))
        {
            Animator.SetInteger(Param.Defense, 2);
        }
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        Fighter.ExitDefense();
    }

    private bool IsWanted(bool isAuto)
    {
        if (!isAuto)
        {
            return Fighter.IsHolding(nameof(Control.Defense));
        }

        // An automatic hold is weighed once per guard; later updates get true without asking, and
        // a first refusal has already set Defense to 2.
        var keep = isWeighed || Fighter.CheckShouldBeDefense();
        isWeighed = true;
        return keep;
    }
}

/// <summary>The player's charging of mana, until the button is let go or the bar is full.</summary>
public sealed class PowerUpFMS(ParticleSystem aura) : BaseFMS<PlayerController>
{
    public override void OnStateEnter()
    {
        Fighter.EnterBuff();
        Fighter.PlaySound(BaseController.Sounds.chargeMana, isLoop: true);
        aura.Play();
    }

    public override void OnStateUpdate()
    {
        Fighter.UpdateBuff();
        if (!Fighter.IsAutoHolding(NPCState.PowerUp) && !Fighter.IsHolding(nameof(Control.PowerUp)))
        {
            Animator.SetBool(Param.PowerUp, false);
        }

        Fighter.InputDefense();
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        aura.Stop();
        Fighter.ExitBuff();
    }
}
