using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Roster;

// The ways in which skills move their fighter, and the box that a moving fighter strikes with.
public abstract partial class RosterFighter
{
    private const float RushSpeed = 25f;

    /// <summary>The box of a skill that strikes with the whole body.</summary>
    public BoxSkill boxSkill = null!;

    /// <summary>The nearest enemy on the side that the fighter faces, or failing that on the other.</summary>
    protected SceneObject? Quarry => NearestEnemy(isRight) ?? NearestEnemy(!isRight);

    /// <summary>The clip event that turns the fighter to the right in the middle of a skill.</summary>
    public void Attack_Skill_Right() => Face(right: true);

    public void Attack_Skill_Left() => Face(right: false);

    /// <summary>Switches the skill box on until the skill ends. Given an effect, it strikes in runs of hits that show it.</summary>
    protected void ArmBox(Skill skill, EffectEnum hitEffect = EffectEnum.None, int hits = 1)
    {
        loopAtkBox = hitEffect != EffectEnum.None;
        effectSkill = hitEffect;
        numberShowEffect = hits;
        boxSkill.indexSkill = (int)skill;
        boxSkill.Owner.SetActive(true);
    }

    /// <summary>Charges straight ahead. Its time runs on even if a release has halted the body.</summary>
    protected Routine Rush(float seconds, Func<bool>? endsWhen = null, bool pushes = false)
    {
        isPush = pushes;
        skeletonAnim.Ghosting = true;
        skeletonEffectDash.Play();
        rb.Velocity = Forward * RushSpeed;
        for (var t = 0f; t < seconds && endsWhen?.Invoke() != true; t += GameTime.StepLength)
        {
            yield return Wait.FixedStep;
            if (rb.Velocity == Vector2.Zero)
            {
                EndTrail();
            }
        }

        Halt();
        EndTrail();
        isPush = false;
    }

    /// <summary>Ends a rush one step after an enemy has come within reach, or at once if one is there from the start.</summary>
    protected Func<bool> StepPastReach()
    {
        var wasSeen = IsEnemy();
        return () =>
        {
            (var ends, wasSeen) = (wasSeen, IsEnemy());
            return ends;
        };
    }

    /// <summary>Stands still, and starts the walk-in if there is anyone to walk up to.</summary>
    protected void WalkIn()
    {
        Halt();
        if (Quarry is not null)
        {
            Perform(MoveAttack_3());
        }
    }

    /// <summary>The walk-in: glides up to the nearest enemy, turning first if need be, and follows it for a moment.</summary>
    protected virtual Routine MoveAttack_3()
    {
        var start = Position;
        skeletonAnim.Ghosting = true;
        for (var progress = 0f; progress < 2f;)
        {
            progress += Time.Delta / generalData.timeMoveInCombo;
            if (TurnToQuarry() is { } enemy && !IsEnemy())
            {
                Position = Vector2.Lerp(start, ShortOf(enemy), MathF.Min(progress, 1f));
            }

            yield return Wait.Frame;
        }

        skeletonAnim.Ghosting = false;
    }

    /// <summary>The flash and the sound with which a teleport begins.</summary>
    protected void Blink(Vector2? at = null)
    {
        PlaySound(Sounds.teleport);
        ShowEffect(EffectEnum.BlinkEffect, at ?? Position);
    }

    /// <summary>Appears at arm's length from the nearest enemy, facing it.</summary>
    protected void TeleportToQuarry()
    {
        if (TurnToQuarry() is { } enemy)
        {
            Position = ShortOf(enemy);
        }
    }

    protected SceneObject? TurnToQuarry()
    {
        if (NearestEnemy(isRight) is null && NearestEnemy(!isRight) is not null)
        {
            Face(!isRight);
        }

        return NearestEnemy(isRight);
    }

    private Vector2 ShortOf(SceneObject enemy) => Position.WithX(enemy.Position.X - (Forward.X * ArmsLength));

    private void EndTrail()
    {
        skeletonEffectDash.Stop();
        skeletonAnim.Ghosting = false;
    }

    private void PutAwayBox()
    {
        boxSkill.Owner.SetActive(false);
        loopAtkBox = false;
        numberShowEffect = 1;
    }
}
