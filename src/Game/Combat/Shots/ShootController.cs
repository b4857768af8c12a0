/*
 * Launches a shot, straight or in a lob, and ends it at its first relevant contact. Both launches
 * go through Arm, which sets the damage and the side that the contact callbacks check. Trigger
 * contacts deal with the ground and the other side's skills, solid ones with fighters, other shots
 * and the ground. Burst orders the effect and deactivates the object.
 */
using Morvane.Data;

namespace Morvane.Combat;

/// <summary>A plain shot that bursts on the first solid thing it meets. Its name tells the AI whose it is.</summary>
public sealed class ShootController : Component, ITriggerListener, ICollisionListener
{
    private const float LobHeight = 15f;
    private const float LobTime = 2f;
    private const float Scatter = 0.5f;

    public EffectEnum stringGetEffect = EffectEnum.None;
    public float speed = 40f;

    private string tagTarget = ObjTag.Player;
    private Layer layerSkillTarget;
    private float dmg;

    public void Shoot(Vector2 direction, float damage, string tag)
    {
        ObjectPooling.SoundManager?.PlaySoundFX(ObjectPooling.SoundManager.pyrak);
        Owner.Require<Body>().Velocity = direction * speed;
        Arm(damage, tag);
    }

    public void ThrowToTarget(Vector2 target, float damage, string tag)
    {
        Owner.JumpTo(target, LobHeight, LobTime).Eased(Ease.OutQuad);
        Arm(damage, tag);
    }

    /// <summary>A skill or one of its particles has met the shot.</summary>
    public void MessageCollision() => Burst(Position);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Layers.Ground)
        {
            // A trigger contact with the ground ends the shot without an effect, unlike a solid
            // one.
            Owner.SetActive(false);
        }
        else if (other.Owner.Layer == layerSkillTarget)
        {
            MessageCollision();
        }
    }

    public void OnCollisionEnter(Collider other)
    {
        var met = other.Owner;
        if (met.Layer == Layers.OfSide(tagTarget) && met.Get<BaseController>() is { } victim)
        {
            victim.GetHit(dmg, victim.Position, isKnockBack: true);
            // The burst is shifted in a random direction by up to half a unit, so that repeated
            // hits on one fighter don't all show at the same point.
            Burst(victim.Position + (Geometry.Direction(World.Decoration.Range(0f, 360f)) * World.Decoration.Range(0f, Scatter)));
        }
        else if (met.Layer == Layers.Shoot)
        {
            Burst(Position);
            met.SetActive(false);
        }
        else if (met.Layer == Layers.Ground)
        {
            Burst(Position);
        }
    }

    /// <summary>
    /// The tag names the side to be hit, not the shooter: Enemy makes the shot react to SkillEnemy
    /// and names it OfPlayer, and any other tag gives the reverse.
    /// </summary>
    private void Arm(float damage, string tag)
    {
        dmg = damage;
        tagTarget = tag;
        (layerSkillTarget, Owner.Name) = tag == ObjTag.Enemy ? (Layers.SkillEnemy, "OfPlayer") : (Layers.SkillPlayer, "OfEnemy");
    }

    private void Burst(Vector2 position)
    {
        // With the effect set to None nothing is shown, but the shot still ends.
        new EffectSpawn(stringGetEffect, position).Send();
        Owner.SetActive(false);
    }
}
