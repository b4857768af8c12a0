namespace Morvane.Combat;

/// <summary>The melee box of any fighter, switched on and off by its attack clips.</summary>
public sealed class AtkBoxPlayer : FighterBox
{
    private const float PushTime = 0.5f;
    private const float LockTime = 0.1f;

    /// <summary>Multiplies the speed at which a pushing blow throws its victim back.</summary>
    public float bigPush = 1f;

    protected override void Hit(BaseController victim)
    {
        var damage = m_Base.CaculatorDmgAtk();
        var pushes = m_Base.isPush;
        ShowSpark(victim, isHeavy: m_Base.isCrit || m_Base.isPush);
        victim.GetHit(
            damage,
            m_Base.Position,
            isKnockBack: pushes,
            isPush: pushes,
            isLoopHit: true,
            timeLoopHit: pushes ? PushTime : LockTime,
            isHitByCombo: true,
            isCrit: m_Base.isCrit,
            bigPush: bigPush);
    }
}
