using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Enemies;

// Enemies walk along the ground toward the player, and queue behind others of their kind.
public partial class CreepController
{
    private const float SightMargin = 2f;
    private const float OutOfSightHaste = 2f;

    /// <summary>How long a held-up enemy stays put, so that a queue moves in steps instead of trembling.</summary>
    private const float Patience = 0.35f;

    /// <summary>The share of the spacing inside which the one behind gives way.</summary>
    private const float CrowdedShare = 0.75f;
    private const float GiveWaySpeed = 1.6f;

    private static readonly RayHit[] Neighbours = new RayHit[24];

    /// <summary>An ally ahead holds this enemy up while the gap between them is inside this band.</summary>
    public float minDis = 1f;
    public float maxDis = 1.5f;

    private float waitsUntil;

    /// <summary>Drawn at each spawn. Of two on the very same spot, the one with more is ahead.</summary>
    private float precedence;

    /// <summary>Units a second. Enemies hurry until they can see the player.</summary>
    public float WalkingSpeed => dataEnemy.speedMove * (HasPlayer() ? 1f : OutOfSightHaste);

    /// <summary>Whether the player is ahead and no farther than the screen's edge.</summary>
    public bool HasPlayer() => Probe(Forward, ObjectPooling.THIS.halfWidthCam + SightMargin) is not null;

    public bool CheckOtherEnemy()
    {
        if (Time.Now >= waitsUntil && GapToAllyAhead() is not null)
        {
            waitsUntil = Time.Now + Patience;
        }

        return Time.Now < waitsUntil;
    }

    public void MoveTarget(float speed)
    {
        SetHorizontalSpeed(speed);
        MovePlayer();
    }

    public void OnExitMove()
    {
        ClearDecision();
        horizontal = verticle = 0f;
        animator.SetBool(Param.MoveForward, false);
        animator.SetBool(Param.IdleGround, true);
    }

    /// <summary>Knock-backs and lunges throw enemies onto each other; the one behind edges back until both can be seen.</summary>
    private void MakeRoom()
    {
        if (GapToAllyAhead() < maxDis * CrowdedShare)
        {
            MoveTarget(-GiveWaySpeed);
        }
    }

    // Only its own kind counts: a brawler walks past a thrower, who would otherwise bar its way for good.
    private float? GapToAllyAhead()
    {
        const float HairsBreadth = 1e-3f;
        var count = World.Physics.RaycastAll(posRaycast.Position, Forward, maxDis, Layers.Enemy, Neighbours);
        foreach (var hit in Neighbours.AsSpan(0, count))
        {
            if (hit.Collider.Owner.Get<CreepController>() is { } ally && ally != this && ally._typeEnemy == _typeEnemy)
            {
                var gap = (ally.Position.X - Position.X) * Forward.X;
                gap = gap == 0f ? float.Sign(ally.precedence - precedence) * HairsBreadth : gap;
                if (gap > minDis && gap < maxDis && ally.isRight == isRight)
                {
                    return gap;
                }
            }
        }

        return null;
    }
}
