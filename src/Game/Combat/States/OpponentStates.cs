using Morvane.Data;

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

/// <summary>The opponent's charging of mana, a spell at a time, until the bar is full or it has chosen something else.</summary>
public sealed class NpcPowerUpFMS(ParticleSystem aura) : BaseFMS<NPCController>
{
    private float cacheTime;

    public override void OnStateEnter()
    {
        Fighter.EnterBuff();
        BeginSpell();
        aura.Play();
    }

    public override void OnStateUpdate()
    {
        if (Time.Now < cacheTime)
        {
            Fighter.UpdateBuff();
        }
        else if (Fighter.currentNpcState == NPCState.PowerUp)
        {
            BeginSpell();
        }
        else
        {
            Animator.SetBool(Param.PowerUp, false);
        }
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        aura.Stop();
        Fighter.ExitBuff();
    }

    private void BeginSpell() => cacheTime = Time.Now + (Fighter.OnStatePowerUp() * Random.Range(0.5f, 1f));
}
