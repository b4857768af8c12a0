/*
 * Carries a fighter from its last blow to lying still. Die marks it dead and OnDeath starts a
 * tween that throws the body backwards; from then on Update runs UpdateDead instead of the living
 * fighter's frame. The animator's Dead value links the steps: it is 1 until EnterPrepareDead
 * writes 10, which lets Fall pull the body down once the tween has ended, and 2 when the body
 * lands.
 */
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.Combat;

public abstract partial class BaseController
{
    private const float FallSpeed = 2f;
    private const float FallHop = 1f;
    private const float FallGravity = 5f;
    private const float DropHeight = 1.5f;

    private static readonly (int Distance, int Height, float Seconds)[] DeathFlights = [(5, 2, 0.5f), (8, 4, 0.75f), (10, 6, 1f)];

    // Under the ground, where no ray or blow finds it.
    private static readonly Vector2 DeadSize = new(0.3f, 0.5f);
    private static readonly Vector2 DeadOffset = new(0f, -0.8f);

    /// <summary>The mana drops left at death.</summary>
    public int numCoinDrop;

    private Tween deathFlight;

    public void EnterPrepareDead()
    {
        animator.SetInteger(Param.Dead, 10);
        // A velocity set now would pull against a tween that still carries the body. Without one,
        // the body hops away from its target, or backwards if it has none.
        if (!deathFlight.IsRunning)
        {
            var away = targetTranform is null ? -Forward : (Position - savePosTarget).Normalized();
            rb.Velocity = (away * FallSpeed) + new Vector2(0f, FallHop);
        }
    }

    public void EnterDead()
    {
        Halt();
        if (isPlayer)
        {
            animator.SetInteger(Param.Dead, 2);
        }
    }

    /// <summary>The body is thrown, leaves its mana, and the match counts the kill.</summary>
    protected virtual void OnDeath()
    {
        PickFlinch();
        Halt();
        // Has to precede the new flight: a dash tween would compete with it, and a later call
        // would end the flight too.
        Owner.KillTweens();
        var (distance, height, seconds) = Random.Pick(DeathFlights);
        // Heavy kinds slide without an arc for half the distance, in whole units: a draw of 5
        // gives 5 / 2 = 2.
        var isHeavy = EnemyKinds.Of(characterName) is TypeEnemy.Elite or TypeEnemy.Boss;
        var landing = Position.WithY(generalData.bottomBound) - (Forward * (isHeavy ? distance / 2 : distance));
        deathFlight = (isHeavy ? Owner.MoveTo(landing, seconds) : Owner.JumpTo(landing, height, seconds)).Eased(Ease.InOutQuad);

        Owner.Layer = Layers.Dead;
        for (var i = 0; i < numCoinDrop; i++)
        {
            ShowEffect(EffectEnum.ManaDrop, Position + new Vector2(0f, DropHeight));
        }

        GameManager.THIS.IfExists()?.GetEnemyInManager();
    }

    protected static void ShowEffect(EffectEnum effect, Vector2 position) =>
        ObjectPooling.THIS.CallBackPooledObject(effect, position, static (shown, at) =>
        {
            shown.Position = at;
            shown.SetActive(true);
        });

    private void Die()
    {
        currentHealth = 0;
        isDead = true;
        animator.SetBool(Param.CanCombo, false);
        OnDeath();
    }

    private void UpdateDead()
    {
        var stage = animator.GetInteger(Param.Dead);
        if (stage is 0 or 1)
        {
            animator.SetInteger(Param.Dead, 1);
            capsultCollider.IsTrigger = false;
            capsultCollider.Size = DeadSize;
            capsultCollider.Offset = DeadOffset;
        }
        else if (stage == 10 && !deathFlight.IsRunning)
        {
            Fall();
        }
    }

    private void Fall()
    {
        const float Touching = 0.001f;
        rb.Velocity -= new Vector2(0f, FallGravity * Time.Delta);
        // A body still rising has not landed, even at ground level. A hop of 1 takes 0.2 seconds
        // to be spent against a gravity of 5.
        if (rb.Velocity.Y <= 0f && Position.Y <= generalData.bottomBound + Touching)
        {
            Position = Position.WithY(generalData.bottomBound);
            animator.SetInteger(Param.Dead, 2);
            Halt();
        }
    }
}
