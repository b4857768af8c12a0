using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Roster;

/// <summary>
/// The course that both skills of every playable fighter take: a wind-up while the world stands still, then a release whose clip
/// calls <see cref="Skill1"/> or <see cref="Skill2"/>. A concrete fighter states only how it differs.
/// </summary>
public abstract partial class RosterFighter : PlayerController
{
    /// <summary>How long the fighter holds its pose after a launch, and the usual wait before the enemies thaw.</summary>
    protected const float Beat = 0.1f;

    /// <summary>Sparks from a blow that meets the guard.</summary>
    public ParticleSystem parBlock = null!;

    private Skill skillUnderWay;
    private bool areEnemiesFrozen;
    private int performances;

    public override bool IsWoken => isChangeForm;

    private IntParameter Progress => skillUnderWay == Skill.Ultimate ? Param.Ultimate : Param.AnotherSkill;

    public override void Skill1() => Perform(WaitTime());

    public override void Skill2() => Perform(WaitTime_Skill_2());

    public override void ExitUltimate()
    {
        base.ExitUltimate();
        EndSkill();
    }

    public override void ExitOtherSkill()
    {
        base.ExitOtherSkill();
        EndSkill();
    }

    /// <summary>The clip event of a blow inside a skill.</summary>
    public virtual void DmgToTarget() => PlaySound(Sounds.hit);

    /// <summary>The ultimate, from its release on.</summary>
    protected virtual Routine WaitTime() => Release(Skill.Ultimate);

    /// <summary>The other skill, from its release on.</summary>
    protected virtual Routine WaitTime_Skill_2() => Release(Skill.Other, thawAfter: Beat);

    /// <summary>The usual release: one launch, then <see cref="Recover"/>.</summary>
    protected Routine Release(Skill skill, Vector2? from = null, Vector2? direction = null, float hold = Beat, float thawAfter = 0f)
    {
        Halt();
        Launch(skill, from, direction);
        return Recover(hold, thawAfter);
    }

    /// <summary>Holds the pose, waits a little more if asked to, and lets the enemies move again.</summary>
    protected Routine Recover(float hold = Beat, float thawAfter = 0f)
    {
        // The pose is held here and not by the launch, which comes late when the pool has to grow.
        if (hold > 0f)
        {
            animator.Enabled = false;
            yield return Wait.Seconds(hold);
            animator.Enabled = true;
            ClearDecision();
        }

        if (thawAfter > 0f)
        {
            yield return Wait.Seconds(thawAfter);
        }

        ThawEnemies();
    }

    /// <summary>Runs a part of the skill under way. The release state lasts until its clip and all such parts have ended.</summary>
    protected void Perform(Routine part) => StartRoutine(HoldReleaseFor(part));

    /// <summary>Done at the end of the skill at the latest.</summary>
    protected void ThawEnemies()
    {
        if (areEnemiesFrozen)
        {
            areEnemiesFrozen = false;
            ClearDecision();
            this.PostEvent(EventID.OnPlayerSkill_Exit);
        }
    }

    protected override bool ShrugsOff(Vector2 from)
    {
        if (isDefending)
        {
            PlaySound(Sounds.blocking);
            parBlock.Owner.LocalScale = new Vector2(from.X > Position.X == isRight ? 1f : -1f, 1f);
            parBlock.Play();
        }

        return isUsingSkill || base.ShrugsOff(from);
    }

    private Routine HoldReleaseFor(Routine part)
    {
        performances++;
        animator.SetInteger(Progress, 3);
        yield return Wait.For(part);
        if (--performances == 0)
        {
            animator.SetInteger(Progress, 2);
        }
    }

    private void EndSkill()
    {
        Halt();
        ChargeOf(skillUnderWay).SetActive(false);
        PutAwayBox();
        isPush = canNotTakeDmg = skeletonAnim.Ghosting = skeletonAnim.IsRimLit = false;
        animator.SetInteger(Progress, 0);
        ThawEnemies();
    }
}
