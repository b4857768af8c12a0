/*
 * When the target faces the other way from the creep, entering an attack shifts the aimed spot
 * rangeATK behind the target, and a routine takes the creep there after a short pause.
 */
using Morvane.Data;

namespace Morvane.Enemies;

/// <summary>Will not strike a player who is looking: it blinks behind their back first.</summary>
public sealed class MeleeCreep3 : MeleeCreep
{
    private const float BlinkSeconds = 0.2f;

    public override void EnterAttack(bool m_isPush, int index)
    {
        base.EnterAttack(m_isPush, index);
        if (targetBase.Exists() && targetBase.isRight != isRight)
        {
            vecTarget -= targetBase.Forward * dataEnemy.rangeATK;
            StartRoutine(DelayAttack());
        }
    }

    private Routine DelayAttack()
    {
        // Death stops this routine mid-blink, so OnDeath and the pool reset also switch the
        // animator back on.
        animator.Enabled = false;
        ShowEffect(EffectEnum.BlinkEffect, Position);
        yield return Wait.Seconds(BlinkSeconds);
        animator.Enabled = true;
        Position = vecTarget;
        ShowEffect(EffectEnum.BlinkEffect, Position);
    }
}
