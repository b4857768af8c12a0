/*
 * Carries the fighter through hits, death and revival. OnDeath withdraws pending moves and starts
 * a slow-motion routine that ends by telling the match. ResetPool undoes that state, gives back
 * part of the health and starts a grace period, during which ShrugsOff turns hits away through
 * dontHurtEverything.
 */
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Combat;

// Being hit, dying, and coming back.
public abstract partial class PlayerController
{
    public static readonly Vector2 BodySize = new(1.242829f, 1.659969f);
    public static readonly Vector2 BodyOffset = new(0.004131794f, 0.8837302f);

    private const float SlowMotion = 0.3f;
    private const float DeathSlowMotionTime = 2f;
    private const float RevivedHealth = 0.5f;

    /// <summary>The grace after a revival.</summary>
    public bool dontHurtEverything;
    public SceneObject? effectDonthurteverything;

    /// <summary>
    /// DropRequests would zero the queued attacks, so they are put back: two presses waiting before
    /// the hit still wait after it. ReadAttackButtons discards them if the fighter stays frozen
    /// past Patience.
    /// </summary>
    public override void EnterHit()
    {
        base.EnterHit();
        var presses = queuedAttacks;
        DropRequests();
        queuedAttacks = presses;
    }

    /// <summary>Revives the fighter where it fell.</summary>
    public void ResetPool()
    {
        ClearDecision();
        DropRequests();
        // Left up by a skill that death cut short, isUsingSkill would keep IsFree false and block
        // new moves.
        isWinGame = isUsingSkill = false;
        RecoverFromHit();
        capsultCollider.Size = BodySize;
        capsultCollider.Offset = BodyOffset;
        Position = Position.WithY(generalData.bottomBound);
        RegenPercentHp(RevivedHealth);
        healthBar?.Owner.SetActive(true);
        ShowAura();
        StartRoutine(StayUntouchable());
        this.PostEvent(EventID.OnPlayerRevival);
        Match.EffectRevival(Position);
    }

    // Shots fly on while a boss has its say, and the player can neither dodge nor guard then.
    protected override bool ShrugsOff(Vector2 from) => dontHurtEverything || IsReplaced || isBossAppear;

    protected override void OnStruck()
    {
        PlayerCombo.THIS.IfExists()?.ClearHit();
        playerUIInfor?.ChangeValueHP(currentHealth);
    }

    protected override void RecoverFromHit()
    {
        base.RecoverFromHit();
        // While this is up, neither queued presses nor Attack_Combo can start a blow.
        flagCombo = false;
        ClearDecision();
    }

    protected override void OnDeath()
    {
        DropRequests();
        parAwakening?.Stop();
        StartRoutine(IeEnterDead());
    }

    private void RegenPercentHp(float percent)
    {
        isDead = false;
        animator.SetInteger(Param.Dead, 0);
        // Rounds halves to the even number: half of 125 is 62.5, which gives 62.
        currentHealth = (int)MathF.Round(maxHealth * percent);
        playerUIInfor?.ChangeValueHP(currentHealth);
    }

    private Routine IeEnterDead()
    {
        this.PostEvent(EventID.OnPlayerDead);
        Time.Scale = SlowMotion;
        // Counted in real time; two seconds of game time at a scale of 0.3 would last almost
        // seven.
        yield return Wait.Realtime(DeathSlowMotionTime);
        Time.Scale = 1f;
        Match.PlayerDead();
    }

    private Routine StayUntouchable()
    {
        dontHurtEverything = true;
        effectDonthurteverything?.SetActive(true);
        yield return Wait.Seconds(GameConstant.timeDonthurteverything);
        dontHurtEverything = false;
        effectDonthurteverything?.SetActive(false);
    }
}
