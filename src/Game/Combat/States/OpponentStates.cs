using Morvane.Data;

namespace Morvane.Combat;

/// <summary>A state of the AI opponent's animator.</summary>
public class NpcBaseFMS : BaseFMS<NPCController>;

/// <summary>A run or a dodge, which lasts from half to all of the time that the difficulty allows.</summary>
public sealed class NpcMoveFMS : NpcBaseFMS
{
    private float cacheTime;

    public override void OnStateEnter() => SetTimeLimit();

    public override void OnStateUpdate()
    {
        if (Time.Now >= cacheTime)
        {
            // If it chooses the same move again, the animator never leaves this state.
            SetTimeLimit();
            Fighter.OnExitMove();
        }
    }

    private void SetTimeLimit() => cacheTime = Time.Now + (Fighter.OnStateMove() * Random.Range(0.5f, 1f));
}

/// <summary>One step of the opponent's combo. The last one pushes.</summary>
public sealed class NpcAttackFMS(int indexCombo) : NpcBaseFMS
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
public sealed class NpcPowerUpFMS(ParticleSystem aura) : NpcBaseFMS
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
