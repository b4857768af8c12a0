/*
 * Each activation starts one routine that bursts the mote outward, lets it fall and waits. Contact
 * with the player, solid or trigger, credits _quantity and returns the mote to its pool early.
 * Untouched, the mote goes back when the wait runs out.
 */
using Morvane.Data;

namespace Morvane.GamePlay;

/// <summary>A mote of mana that bursts out of a fallen enemy, drops, and waits a while for the player to touch it.</summary>
public sealed class ManaDropController : Component, ICollisionListener, ITriggerListener
{
    private const float Slowing = 4f;

    public EffectEnum effectEnum = EffectEnum.ManaDrop;
    public int _quantity = 1;

    /// <summary>The seconds that it stays after its burst.</summary>
    public float time;
    public float moveUpFactor = 8f;
    public float _moveHorizontalFactor = 3f;
    public float _expansionDuration = 1f;
    public float _animationSpeed = 2f;

    private Body rg2D = null!;

    public void OnCollisionEnter(Collider other)
    {
        if (other.Owner.Tag == ObjTag.Player && IsRunning)
        {
            GameManager.THIS.IfExists()?.flyCollecting_Mana.CollectItemAtPosition(_quantity, World.Camera.WorldToView(Position));
            ObjectPooling.THIS.ReturnToQueue(effectEnum, Owner);
        }
    }

    public void OnTriggerEnter(Collider other) => OnCollisionEnter(other);

    protected override void Awake() => rg2D = Owner.Require<Body>();

    protected override void OnEnable() => StartRoutine(Burst());

    private Routine Burst()
    {
        // A reused mote may still have the gravity of its last fall, so it is cleared before each
        // burst.
        rg2D.GravityScale = 0f;
        var direction = new Vector2((Random.Value - 0.5f) * _moveHorizontalFactor, (Random.Value - 0.5f) * moveUpFactor);
        // With the defaults the clock gains two seconds per second of steps, so the burst lasts
        // half a second.
        for (var clock = 0f; clock < _expansionDuration; clock += GameTime.StepLength * _animationSpeed)
        {
            // The push shrinks from full strength at clock 0 to exp(-2), about 0.14, halfway, and
            // nears exp(-4), about 0.02, at the end.
            rg2D.MovePosition(Position + (direction * MathF.Exp(-Slowing * clock / _expansionDuration)));
            yield return Wait.FixedStep;
        }

        rg2D.GravityScale = 1f;
        yield return Wait.Seconds(time);
        ObjectPooling.THIS.ReturnToQueue(effectEnum, Owner);
    }
}
