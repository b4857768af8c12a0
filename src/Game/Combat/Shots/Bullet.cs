/*
 * Flies an object by giving its body a velocity and turning the owner to match each frame. Shoot
 * or ShootTarget starts the flight, StopVelocity freezes it, and Hiden, called directly or by the
 * restart event while the object is enabled, hangs it under the hub again.
 */
using Morvane.Data;

namespace Morvane.Combat;

/// <summary>A harmless thing in free flight that points the way it is going, and goes home to the hub when the fight restarts.</summary>
public sealed class Bullet : Component
{
    public float sizeScale = 1f;

    private Body m_rigidbody2D = null!;

    public void Shoot(Vector2 dir, float speed) => m_rigidbody2D.Velocity = dir * speed;

    public void ShootTarget(Vector2 velocity, float fakeWindPower)
    {
        m_rigidbody2D.Velocity = velocity;
        m_rigidbody2D.AddForce(new Vector2(fakeWindPower, 0f));
    }

    /// <summary>Sticks where it is.</summary>
    public void StopVelocity()
    {
        m_rigidbody2D.Velocity = Vector2.Zero;
        m_rigidbody2D.IsKinematic = true;
        m_rigidbody2D.GravityScale = 0f;
        Owner.Require<Collider>().Enabled = false;
    }

    public void Hiden()
    {
        Owner.SetParent(ObjectPooling.THIS.Owner);
        m_rigidbody2D.IsKinematic = false;
    }

    protected override void Awake() => SetReferences();

    protected override void OnEnable()
    {
        m_rigidbody2D.IsKinematic = false;
        this.RegisterListener(EventID.OnRestart, RemoveEvent);
    }

    protected override void Update()
    {
        // A zero velocity has no direction, so a thing that has stuck keeps the angle at which it
        // arrived.
        if (m_rigidbody2D.Velocity != Vector2.Zero)
        {
            Owner.Rotation = m_rigidbody2D.Velocity.Angle();
        }
    }

    protected override void OnDisable()
    {
        // The dispatcher may already be gone, and then there is no registration left to undo.
        if (EventDispatcher.HasInstance)
        {
            EventDispatcher.Instance.RemoveListener(EventID.OnRestart, RemoveEvent);
        }
    }

    private void SetReferences()
    {
        m_rigidbody2D = Owner.Require<Body>();
        Owner.LocalScale = new Vector2(sizeScale);
    }

    private void RemoveEvent(object? _) => Hiden();
}
