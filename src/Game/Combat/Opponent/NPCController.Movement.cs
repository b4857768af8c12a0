/*
 * Walks the opponent along the line of the fight and measures what lies ahead. Move turns the
 * current state into a direction, kept in horizontal, and eases the body toward that speed.
 * StopWalking reads the same field to know whether there is a walk to end. The two distance checks
 * also tell the deciding code when an approach is over.
 */
using Morvane.Data;

namespace Morvane.Combat;

public partial class NPCController
{
    private const float WalkSpeed = 10f;
    private const float MovementSmoothing = 0.05f;
    private const float NearestAlly = 0.5f;
    private const float FarthestAlly = 1f;

    /// <summary>
    /// Reused by each ray, so only the first count entries belong to the latest one.
    /// </summary>
    private readonly RayHit[] alliesAhead = new RayHit[4];

    public bool IsInRangeAttack() => Vector2.Distance(Position, savePosTarget) < paramForModeNpc.rangeAttack;

    /// <summary>Whether one of its own side stands just ahead.</summary>
    public bool CheckOtherEnemy()
    {
        var count = World.Physics.RaycastAll(posRaycast.Position, Forward, ArmsLength, Layers.Enemy, alliesAhead);
        foreach (var hit in alliesAhead.AsSpan(0, count))
        {
            // An ally 0.7 units away blocks the path, while one at 0.3 or 1.2 does not. The lower
            // bound also leaves out a collider at the opponent's own position.
            if (Vector2.Distance(hit.Collider.Position, Position) is > NearestAlly and < FarthestAlly)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The longest that the present move may last.</summary>
    public float OnStateMove() => currentNpcState switch
    {
        NPCState.MoveFollow => paramForModeNpc.maxTimeMoveFollow,
        NPCState.MoveDodge => paramForModeNpc.maxTimeMoveDodge,
        NPCState.MoveFarAway => paramForModeNpc.maxTimeMoveFarAway,
        _ => 0f,
    };

    public void OnExitMove()
    {
        StopWalking();
        ClearDecision();
    }

    /// <summary>The fight is on one line, so the only way to dodge is backwards.</summary>
    private void Move()
    {
        horizontal = currentNpcState switch
        {
            NPCState.MoveFollow or NPCState.MoveFarAway => Forward.X,
            NPCState.MoveDodge => -Forward.X,
            _ => 0f,
        };
        if (horizontal != 0f && !isLockMove)
        {
            // On the move and near the player, it stays open to every new danger.
            flagChangeState &= !IsDangerAttack();
            var wanted = new Vector2(horizontal * WalkSpeed, 0f);
            rb.Velocity = Geometry.SmoothDamp(rb.Velocity, wanted, ref m_Velocity, MovementSmoothing, Time.Delta);
            animator.SetBool(Param.MoveForward, horizontal == Forward.X);
            animator.SetBool(Param.Moveback, horizontal != Forward.X);
        }
    }

    private void StopWalking()
    {
        // A body being thrown back is not halted, so that the blow keeps its throw. GoNextState
        // calls this before Move can set horizontal to 0 for a standing state, or the walk would
        // go unhalted.
        if (horizontal != 0f && !isKnockBack && !isKnockPush)
        {
            Halt();
        }

        horizontal = 0f;
        animator.SetBool(Param.MoveForward, false);
        animator.SetBool(Param.Moveback, false);
    }
}
