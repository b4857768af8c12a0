using Morvane.Data;

namespace Morvane.Combat;

// A fighter changes form either in place, or by handing the fight over to an object made from its other template.
public abstract partial class PlayerController
{
    /// <summary>The glow of a woken form.</summary>
    public ParticleSystem? parAwakening;

    /// <summary>Shown when the woken form runs out.</summary>
    public ParticleSystem parChangeBack = null!;

    /// <summary>The fighter has changed form at some time in this fight.</summary>
    public bool isTransformMode;

    /// <summary>The fighter is in its woken form.</summary>
    public bool isChangeForm;

    /// <summary>The object that has taken over from this one.</summary>
    private PlayerController? playerNew;
    private RoutineHandle changeBack;

    protected override BaseController Successor => playerNew ?? this;

    private bool IsReplaced { get; set; }

    private static ElementDataCharacter Entry =>
        Hub.GetDataCollectElementByName(Match.characterNameCur)
        ?? throw new InvalidOperationException($"{Match.characterNameCur} is not in the collection.");

    public override void SetInfoTranform(float percentHp, float percentMana)
    {
        if (isCompleteTutorial)
        {
            MaxPower = privateData.maxPower;
        }

        TakeOnStats();
        SetHealth(maxHealth, percentHp);
        currentMana = MathF.Round(MaxPower * percentMana);
        ShowStats();

        // The bar reads the new maximum when it is shown again: at once, or at the end of the cinematic.
        healthBar?.Owner.SetActive(false);
        healthBar?.Owner.SetActive(!isChangeForm);
    }

    protected override void changeform()
    {
        // A change back that had to wait, as through a revival, can be overtaken by the next transformation, which renews the form.
        var woken = isChangeForm ? this : Become(Entry.name, isWoken: true);
        woken.changeBack.Stop();
        woken.changeBack = woken.StartRoutine(woken.DelayReChangeForm());
    }

    protected override Routine HandOver()
    {
        playerNew?.StepOutOf(this);
        return DelayDestroyOldForm();
    }

    private Routine DelayReChangeForm()
    {
        yield return Wait.Seconds(GameConstant.timeCountDownSkillChangeForm);
        while (!IsFree || isMoveback || isDead || isWinGame || isBossAppear || dontHurtEverything)
        {
            yield return Wait.Frame;
        }

        Rechangeform();
    }

    private void Rechangeform()
    {
        playerUIInfor?.TranformEffect_Disable();
        var fighter = Become(Entry.normalFormName, isWoken: false);
        fighter.skeletonAnim.Flash();
        fighter.parChangeBack.Play();
        StartRoutine(HandOver());
    }

    /// <returns>The fighter that now carries the form.</returns>
    private PlayerController Become(CharacterName form, bool isWoken)
    {
        var health = (float)currentHealth / maxHealth;
        var mana = currentMana / MaxPower;

        // Even an object that is being replaced wears the new mask, since it plays the rest of the cinematic.
        skeletonAnim.SetSkin(form.ToString());
        var fighter = Entry.tranformState == TranformState.TranformNewMode ? HandOverTo(form) : this;
        fighter.isTransformMode = true;
        fighter.isChangeForm = isWoken;
        fighter.privateData = StatsOf(form);
        playerUIInfor?.SetAva(form, fighter);
        fighter.SetInfoTranform(health, mana);
        fighter.ShowAura();
        return fighter;
    }

    private PlayerController HandOverTo(CharacterName form)
    {
        var next = playerNew = World.Templates.Instantiate(Address.Player(form)).Require<PlayerController>();
        IsReplaced = true;
        next.Position = Position;
        next.Face(isRight);
        next.isTransformMode = next.isFreezeeControll = next.canNotTakeDmg = true;
        (next.flagTranformMode, next.flagUltimate, next.flagOtherSKill) = (flagTranformMode, flagUltimate, flagOtherSKill);
        (next.autoAttack, next.isBossAppear) = (autoAttack, isBossAppear);
        PassComboTo(next);
        Match.objPlayer = next.Owner;
        Match.playerControllerCur = next;
        next.Owner.SetActive(true);
        next.isCompleteTutorial = isCompleteTutorial;
        next.skeletonAnim.Owner.SetActive(false);

        capsultCollider.Enabled = false;
        healthBar?.Owner.SetActive(false);
        World.Camera.RemoveTarget(Owner);
        World.Camera.AddTarget(next.Owner);
        this.PostEvent(EventID.OnPlayerTransform, next.Owner);
        return next;
    }

    /// <summary>Is shown from now on, in place of the old form.</summary>
    private void StepOutOf(PlayerController old)
    {
        old.DropRequests();
        old.Halt();
        old.animator.Enabled = false;
        old.skeletonAnim.Owner.SetActive(false);
        old.parAwakening?.Stop();
        skeletonAnim.Owner.SetActive(true);
        healthBar?.Owner.SetActive(true);
    }

    private Routine DelayDestroyOldForm()
    {
        yield return Wait.For(base.HandOver());
        if (playerNew is not null)
        {
            playerNew.isFreezeeControll = playerNew.canNotTakeDmg = false;

            // Whatever still remembers this form would otherwise keep every later one in memory through this link.
            playerNew = null;
            Owner.Destroy();
        }
    }

    private void ShowAura()
    {
        if (isChangeForm)
        {
            parAwakening?.Play();
        }
        else
        {
            parAwakening?.Stop();
        }
    }
}
