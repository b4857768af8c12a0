using Morvane.Data;

namespace Morvane.Combat;

/// <summary>Makes each particle of a system strike the first fighter that it touches, for a tenth of the skill's damage.</summary>
/// <param name="part">The particles.</param>
/// <param name="radius">How far from its middle a particle hits.</param>
public sealed class ParticleBall(ParticleSystem part, float radius) : Component, IParticleTarget
{
    private const float HitsToFullDamage = 10f;
    private const float ForcePerSpeed = 10f;
    private const float TimeLock = 0.5f;

    private float dmg;
    private LayerMask targets;

    public void SetData(float damage, string tag)
    {
        dmg = damage / HitsToFullDamage;
        targets = Layers.OfSide(tag) | Layers.Shoot;
    }

    public bool Absorbs(Vector2 position, Vector2 velocity) =>
        World.Physics.OverlapCircle(position, radius, targets) is { } other && MessageCollision(other.Owner, position, velocity);

    protected override void FixedUpdate() => part.Collide(this);

    /// <returns>Whether the particle is used up.</returns>
    private bool MessageCollision(SceneObject other, Vector2 position, Vector2 velocity)
    {
        other.Get<ShootController>()?.MessageCollision();
        if (other.Get<BaseController>() is not { } victim)
        {
            return false;
        }

        new EffectSpawn(EffectEnum.HitAtkFx, position, velocity.X > 0f) { Look = HitLook.Chip }.Send();
        victim.rb.AddForce(velocity * ForcePerSpeed);
        victim.GetHit(dmg, victim.Position, timeLoopHit: TimeLock, isHitByCombo: true);
        return true;
    }
}
