namespace Morvane.Enemies;

/// <summary>An elite that flings itself at the player with every blow, and holds that spot for a moment.</summary>
public abstract class DashingElite(bool twoCombos) : Elite(twoCombos)
{
    private const float DashSpeed = 5f;
    private const int DashSteps = 41;

    public sealed override void EnterAttack(bool m_isPush, int index)
    {
        base.EnterAttack(m_isPush, index);
        StartRoutine(Dash(LungeEnd));
    }

    private Routine Dash(Vector2 end)
    {
        rb.Velocity = Forward * DashSpeed;
        var share = Time.Scale * dataEnemy.speedMove;
        for (var step = 0; step < DashSteps; step++)
        {
            share += Time.Scale * dataEnemy.speedMove;
            Position = Vector2.Lerp(Position, end, MathF.Min(share, 1f));
            yield return Wait.FixedStep;
        }

        Halt();
    }
}
