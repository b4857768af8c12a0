/*
 * Turns a blow into a flinch and gives control back afterwards. Reel picks one reaction, and
 * Flinch freezes control, stores the length in timeFreezeeMove and asks the animator for a clip.
 * EnterHit then cancels the skill under way, and ExitHit recovers once Hit is back at 0. In
 * between, OnUpdate damps the push velocity for as long as a knock or push flag is set.
 */
namespace Morvane.Combat;

public abstract partial class BaseController
{
    /// <summary>The flinch clips are hit1 to this.</summary>
    public const int Flinches = 5;

    public bool isKnockBack;
    public bool isKnockPush;

    /// <summary>Seconds of the present hit reaction.</summary>
    public float timeFreezeeMove;

    public float TimeLoopHit() => timeFreezeeMove;

    public virtual void EnterHit()
    {
        isFreezeeControll = true;
        isUsingSkill = false;
        animator.SetInteger(Param.Hit, 10);
        parTulucSkill_1?.SetActive(false);
        parTulucSkill_2?.SetActive(false);
        // Launch does not store an object that LetsGoOf releases, so such a skill plays on through
        // the hit.
        objSkillOskrel?.SetActive(false);
    }

    /// <summary>Does nothing while another flinch follows.</summary>
    public virtual void ExitHit()
    {
        // A fresh blow has already written 1 to 5 here, so leaving the old flinch keeps control
        // frozen and the new push moving.
        if (animator.GetInteger(Param.Hit) == 0)
        {
            RecoverFromHit();
        }
    }

    /// <summary>The last flinch is over.</summary>
    protected virtual void RecoverFromHit()
    {
        isFreezeeControll = isLockMove = isKnockPush = isKnockBack = false;
        if (isDefending)
        {
            isDefending = isUsingSkill = false;
        }

        animator.SetBool(Param.CanCombo, false);
        Halt();
    }

    private void Reel(bool isKnocked, bool isPushed, bool isLocked, float seconds, Vector2 from, float bigPush)
    {
        // A knock outranks a push, and a push a lock; only the first two move the body.
        if (isKnocked)
        {
            HitKnock(seconds, from, bigPush);
        }
        else if (isPushed)
        {
            HitPush(seconds, from, bigPush);
        }
        else if (isLocked)
        {
            HitLock(seconds);
        }
        else
        {
            Hit();
        }
    }

    private void HitKnock(float timeLock, Vector2 from, float bigPush)
    {
        isKnockBack = true;
        // A time of 0 stands for the default in the general data.
        Flinch("ShakeKnock", timeLock == 0f ? generalData.timeFreezeeKnockBack : timeLock);
        PushBack(from, bigPush);
    }

    private void HitPush(float timeLock, Vector2 from, float bigPush)
    {
        isKnockPush = true;
        Flinch("ShakePush", timeLock == 0f ? generalData.timeFreezeeLock : timeLock);
        PushBack(from, bigPush);
    }

    private void HitLock(float timeLock) => Flinch("ShakeLock", timeLock == 0f ? generalData.timeFreezeeLock : timeLock);

    private void Hit() => Flinch("ShakeHit", generalData.timeFreezeeKnockBack);

    private void Flinch(string shake, float seconds)
    {
        World.Camera.Shake(shake);
        isFreezeeControll = true;
        timeFreezeeMove = seconds;
        PickFlinch();
    }

    /// <summary>
    /// The upper bound is exclusive, hence the + 1 to reach the fifth clip. OnDeath draws from here
    /// as well.
    /// </summary>
    private void PickFlinch() => animator.SetInteger(Param.Hit, Random.Range(1, Flinches + 1));

    private void PushBack(Vector2 from, float bigPush)
    {
        // Everyone but the player always faces the foe, so backwards is away.
        var away = !isPlayer ? -Forward : from.X > Position.X ? -Vector2.UnitX : Vector2.UnitX;
        // Replaces the velocity outright, so pushes do not add up; a bigPush of 0 leaves the body
        // standing.
        rb.Velocity = away * generalData.speedPushBack * bigPush;
    }
}
