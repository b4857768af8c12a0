namespace Morvane.Combat;

// The cinematic in which a mask wakes. Only the player's fighter has a second form to change into in the middle of it.
public abstract partial class BaseController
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
    public SceneObject? parTuLucTransform;
    public SceneObject? parTransform;

    /// <summary>The blow that clears the ground around the fighter when the cinematic ends.</summary>
    public SceneObject? boxTranform;

    /// <summary>Dims everything but the fighter during a cinematic.</summary>
    public CinematicBackdrop renderCinematicCamera = null!;

    /// <summary>Who carries the fight on: this fighter, unless a new form has taken over from it.</summary>
    protected virtual BaseController Successor => this;

    /// <summary>Sets health and mana to shares of the present form's.</summary>
    public abstract void SetInfoTranform(float percentHp, float percentMana);

    public void EnterTranformSkill()
    {
        canNotTakeDmg = true;
        StopTheWorld();
        animator.SetInteger(Param.TranformMode, 0);
        World.Camera.Shake("ShakeTranform");
        World.Camera.Cinematic.CloseInOn(Owner, TransformEaseIn, TransformZoom, Ease.InQuad);
        PlaySound(Sounds.changeForm);
        Sounds.PlaySoundFX(Sounds.tranform);
        StartRoutine(IeTranformEffect());
    }

    /// <summary>The clip event at which the storm begins to gather.</summary>
    public void Transform_Start() => parTuLucTransform?.SetActive(true);

    public void Transform_Stop() => parTuLucTransform?.SetActive(false);

    /// <summary>The clip event at which the mask wakes.</summary>
    public void Transform()
    {
        Transform_Stop();
        parTransform?.SetActive(false);
        parTransform?.SetActive(true);
        changeform();
    }

    protected virtual void changeform() => SetInfoTranform((float)currentHealth / maxHealth, percentMana: 0f);

    /// <summary>From the end of the cinematic until the fighter can be hurt again.</summary>
    protected virtual Routine HandOver()
    {
        yield return Wait.Realtime(HandOverTime);
    }

    protected void SetHealth(int full, float share)
    {
        // Rounding must not kill a fighter who changes form on its last point of health.
        maxHealth = full;
        currentHealth = Math.Max(1, (int)MathF.Round(full * share));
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
        healthBar?.Owner.SetActive(Successor == this);
        World.Camera.Cinematic.Stop();

        // A boss's warning that began with the cinematic starts the clock again by itself.
        if (!Successor.isBossAppear)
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
        Successor.SendShockwave();
        yield return Wait.For(HandOver());
        canNotTakeDmg = false;
    }

    private void SendShockwave()
    {
        if (boxTranform is null)
        {
            return;
        }

        isPush = true;
        boxTranform.LocalScale = Vector2.One;
        boxTranform.SetActive(true);
        boxTranform.ScaleXTo(ShockwaveWidth, ShockwaveTime).Eased(Ease.Linear).Unscaled().OnComplete(() => boxTranform.SetActive(false));
    }
}
