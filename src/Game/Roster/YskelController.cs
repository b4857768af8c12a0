/*
 * Drives the cobra's two skills: the ultimate is released from a point just ahead of her, while
 * entering the other skill halts her and starts a slide, and that skill's release is left to the
 * base class.
 */
using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The cobra. Nothing calls her beams back; before the second she slides straight ahead, enemy or none.</summary>
public sealed class YskelController : RosterFighter
{
    private const float BeamDistance = 1f;
    private const float UltimateHold = 0.5f;

    public override void EnterOtherSkill()
    {
        base.EnterOtherSkill();
        Halt();
        Perform(MoveAttack_3());
    }

    protected override bool LetsGoOf(Skill skill) => true;

    protected override Routine WaitTime() => Release(Skill.Ultimate, from: Ahead(BeamDistance), hold: UltimateHold);

    protected override Routine WaitTime_Skill_2()
    {
        World.Log.Info("EffectEnum.YskelAnotherSkill");
        return base.WaitTime_Skill_2();
    }

    protected override Routine MoveAttack_3()
    {
        skeletonAnim.Ghosting = true;
        // Progress runs to 2, so the slide lasts twice timeMoveInCombo: 0.6 seconds for a setting
        // of 0.3. The time runs on even in frames where an enemy or isMoveback keeps her from
        // moving.
        for (var progress = 0f; progress < 2f;)
        {
            progress += Time.Delta / generalData.timeMoveInCombo;
            if (!IsEnemy() && !isMoveback)
            {
                SetHorizontalSpeed(generalData.speedAttack);
                MovePlayer();
            }

            yield return Wait.Frame;
        }

        SetHorizontalSpeed(0f);
        skeletonAnim.Ghosting = false;
    }
}
