using Morvane.Data;

namespace Morvane.Combat;

// The cinematic in which a mask wakes. The change of form that happens in the middle of it is in the Forms file.
public abstract partial class PlayerController
{
    private const float CinematicTime = 2.3f;
    private const float HandOverTime = 0.2f;
    private const float BackdropFadeTime = 1f;
    private const float BackdropAlpha = 0.5f;
    private const float TransformEaseIn = 0.2f;
    private const float TransformZoom = 1.5f;
    private const float ShockwaveTime = 0.5f;
    private const float ShockwaveWidth = 10f;

    /// <summary>The charge before the mask wakes, and the burst when it does.</summary>
    public SceneObject parTuLucTransform = null!;
    public SceneObject parTransform = null!;

    /// <summary>The blow that clears the ground around the fighter when the cinematic ends.</summary>
    public SceneObject boxTranform = null!;

    /// <summary>Dims everything but the fighter during a cinematic.</summary>
    public CinematicBackdrop renderCinematicCamera = null!;

    /// <summary>The transformation under way, or the woken form, has had its change.</summary>
    public bool isChangeForm;

    public void EnterTranformSkill()
    {
        canNotTakeDmg = true;
        StopTheWorld();
        animator.SetInteger(Param.TranformMode, 0);
        World.Camera.Shake("ShakeTranform");
        World.Camera.Cinematic.CloseInOn(Owner, TransformEaseIn, TransformZoom, Ease.InQuad);
        PlaySound(Sounds.changeForm);
        Sounds.PlaySoundFX(Sounds.tranform);
        parTuLucTransform.SetActive(true);
        StartRoutine(IeTranformEffect());
    }

    /// <summary>The clip event at which the mask wakes.</summary>
    public void Transform()
    {
        parTuLucTransform.SetActive(false);
        parTransform.SetActive(false);
        parTransform.SetActive(true);
        changeform();
    }

    protected void StopTheWorld()
    {
        isFreezeeControll = isLockMove = isUsingSkill = true;
        isKnockBack = isKnockPush = false;
        animator.SetInteger(Param.Hit, 0);
        Halt();
        healthBar?.Owner.SetActive(false);
        World.Camera.Timing = CameraTiming.AfterUpdates;
        Time.Scale = 0f;
    }

    protected void RestartTheWorld()
    {
        renderCinematicCamera.Lift();
        healthBar?.Owner.SetActive(!IsReplaced);
        World.Camera.Cinematic.Stop();

        // A boss's warning that began with the cinematic starts the clock again by itself.
        if (!(playerNew ?? this).isBossAppear)
        {
            Time.Scale = 1f;
        }
    }

    private Routine IeTranformEffect()
    {
        renderCinematicCamera.Fall(BackdropAlpha, BackdropFadeTime);
        yield return Wait.Realtime(CinematicTime);

        RestartTheWorld();
        animator.SetInteger(Param.TranformMode, 2);
        animator.IgnoreTimeScale = isLockMove = isUsingSkill = isFreezeeControll = false;
        playerNew?.StepOutOf(this);
        (playerNew ?? this).SendShockwave();
        yield return Wait.For(DelayDestroyOldForm());
        canNotTakeDmg = false;
    }

    private void SendShockwave()
    {
        isPush = true;
        boxTranform.LocalScale = Vector2.One;
        boxTranform.SetActive(true);
        boxTranform.ScaleXTo(ShockwaveWidth, ShockwaveTime).Eased(Ease.Linear).Unscaled().OnComplete(() => boxTranform.SetActive(false));
    }
}
