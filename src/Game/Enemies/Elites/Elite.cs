namespace Morvane.Enemies;

/// <summary>A giant that walks straight up to the player and marks the ground before every blow.</summary>
/// <param name="twoCombos">Whether it tosses a coin between combos 1 and 2, instead of always playing combo 0.</param>
public abstract class Elite(bool twoCombos) : ComboCreep
{
    private const float LungeDelay = 0.25f;
    private const float LungeSeconds = 0.5f;
    private const float StopShortOfTarget = 0.5f;
    private const float DrawBackSeconds = 0.25f;

    /// <summary>The least distance at which a giant and the player are seen apart.</summary>
    private const float ClearOfTarget = 3f;

    /// <summary>The combo that was chosen last.</summary>
    protected int Combo { get; private set; }

    /// <summary>Just short of the player, on the elite's own side.</summary>
    protected Vector2 LungeEnd => vecTarget - (Forward * StopShortOfTarget);

    public sealed override bool IsInRangeSkill() => false;

    public override void EnterAttack(bool m_isPush, int index)
    {
        base.EnterAttack(m_isPush, index);
        ShowAlarm(vecTarget);
    }

    protected sealed override bool ShrugsOff(Vector2 from) => isDead || isUsingSkill || flagOtherSKill || flagUltimate;

    protected sealed override void InputCombo()
    {
        var combo = twoCombos && !flagCombo ? Random.Range(1, 3) : 0;
        if (TryCombo(combo))
        {
            Combo = combo;
        }
    }

    protected void Lunge() => Owner.MoveXTo(LungeEnd.X, LungeSeconds).After(LungeDelay).OnComplete(DrawBack);

    /// <summary>A player whom the blow has not thrown clear would be left standing inside the giant.</summary>
    private void DrawBack()
    {
        if (MathF.Abs(savePosTarget.X - Position.X) < ClearOfTarget)
        {
            Owner.MoveXTo(savePosTarget.X - (Forward.X * ClearOfTarget), DrawBackSeconds);
        }
    }
}

/// <summary>An elite whose every blow throws the player back.</summary>
public abstract class PushingElite(bool twoCombos) : Elite(twoCombos)
{
    public override void EnterAttack(bool m_isPush, int index) => base.EnterAttack(m_isPush: true, index);
}

/// <summary>An elite whose first combo only hurts, and whose second is a lunge that throws the player back.</summary>
public abstract class LungingElite() : Elite(twoCombos: true)
{
    public bool isMoveAttack => Combo == 2;

    public sealed override void EnterAttack(bool m_isPush, int index)
    {
        base.EnterAttack(isMoveAttack, index);
        if (isMoveAttack)
        {
            Lunge();
        }
    }
}
