namespace Morvane.Combat;

// What the state behaviours call as the animator enters and leaves its states.
public abstract partial class BaseController
{
    public bool isPowerUp;
    public bool isDefending;

    /// <summary>The combo step that is playing.</summary>
    public int indexCombo;

    /// <summary>The combo step to ask for next.</summary>
    public int attackComboCur;

    /// <summary>Whether the fighter's blows now throw their victim back.</summary>
    public bool isPush;

    /// <summary>The charge effects of the ultimate and the other skill.</summary>
    public SceneObject? parTulucSkill_1;
    public SceneObject? parTulucSkill_2;

    /// <summary>The skill object launched last, which ends if the fighter is hit.</summary>
    public SceneObject? objSkillOskrel;

    public virtual void EnterAttack(bool m_isPush, int index)
    {
        PlaySound(Sounds.hit);
        indexCombo = index;
        animator.SetBool(Param.CanCombo, false);
        isLockMove = true;
        isPush = m_isPush;
    }

    public virtual void ExitAttack() => isLockMove = false;

    public virtual void EnterBuff() => isLockMove = true;

    /// <summary>One frame of charging mana.</summary>
    public virtual void UpdateBuff()
    {
    }

    public virtual void ExitBuff()
    {
        isLockMove = isPowerUp = false;
        animator.SetBool(Param.PowerUp, false);
        if (audioSource.Loop)
        {
            audioSource.Stop();
        }
    }

    public virtual void EnterDefense()
    {
        animator.SetInteger(Param.Defense, 1);
        isLockMove = isFreezeeControll = isUsingSkill = true;
    }

    public virtual void ExitDefense()
    {
        animator.SetInteger(Param.Defense, 2);
        isLockMove = isDefending = isUsingSkill = isFreezeeControll = false;
    }

    public virtual void EnterInitUltimate() => PlayWindUpSounds();

    public virtual void ExitInitUltimate()
    {
    }

    public virtual void EnterUltimate() => isFreezeeControll = true;

    public virtual void ExitUltimate() => isUsingSkill = isFreezeeControll = isLockMove = false;

    public virtual void EnterInitOtherSkill() => PlayWindUpSounds();

    public virtual void ExitInitOtherSkill()
    {
    }

    public virtual void EnterOtherSkill() => isFreezeeControll = true;

    public virtual void ExitOtherSkill() => isUsingSkill = isFreezeeControll = isLockMove = false;

    /// <summary>The clip event that releases the ultimate.</summary>
    public virtual void Skill1()
    {
    }

    /// <summary>The clip event that releases the other skill.</summary>
    public virtual void Skill2()
    {
    }

    private void PlayWindUpSounds()
    {
        Sounds.PlaySoundFX(Sounds.skillPowerUp);
        PlaySound(IsFemale ? Sounds.skillbefore_G : Sounds.skillbefore);
    }
}
