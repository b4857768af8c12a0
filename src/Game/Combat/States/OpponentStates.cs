namespace Morvane.Combat;

/// <summary>One step of the opponent's combo. The last one pushes.</summary>
public sealed class NpcAttackFMS(int indexCombo) : BaseFMS<NPCController>
{
    private const float ChainTime = 0.1f;

    private bool hasDecided;

    public override void OnStateEnter()
    {
        hasDecided = false;
        Fighter.EnterAttack(m_isPush: indexCombo == Fighter.numCombo, indexCombo);
    }

    public override void OnStateUpdate()
    {
        if (!hasDecided && Animator.StateTime >= ChainTime)
        {
            hasDecided = true;
            Fighter.ChainAttack();
        }
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        Fighter.ExitAttack();
    }
}

/// <summary>The opponent's charging of mana.</summary>
public sealed class NpcPowerUpFMS(ParticleSystem aura) : BaseFMS
{
    public override void OnStateEnter()
    {
        Fighter.EnterBuff();
        aura.Play();
    }

    public override void OnStateUpdate() => Fighter.UpdateBuff();

    public override void OnStateExit()
    {
        base.OnStateExit();
        aura.Stop();
        Fighter.ExitBuff();
    }
}
