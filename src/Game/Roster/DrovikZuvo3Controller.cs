using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Roster;

/// <summary>
/// The scorpion. Her ultimate is a rush through everyone ahead; her other skill is a stand of fixed length, in which the clip
/// lets fly as many shots as it likes.
/// </summary>
public class DrovikZuvo3Controller : RosterFighter
{
    private const float RushTime = 0.35f;
    private const float StandTime = 2.267f;
    private const int HitsInRun = 2;

    protected virtual EffectEnum RushHit => EffectEnum.DrovikZuvo3ExplosionUltimate;

    public override void EnterOtherSkill()
    {
        base.EnterOtherSkill();
        Halt();
        Perform(WaitTime_Skill_2());
    }

    public override void Skill2() => Launch(Skill.Other);

    protected override bool LeavesChargeToClip(Skill skill) => skill == Skill.Ultimate;

    protected override Routine WaitTime()
    {
        ArmBox(Skill.Ultimate, RushHit, HitsInRun);
        animator.Enabled = false;
        yield return Wait.For(Rush(RushTime));
        yield return Wait.For(Recover());
    }

    protected override Routine WaitTime_Skill_2()
    {
        ChargeOf(Skill.Other).SetActive(false);
        yield return Wait.Seconds(StandTime);
        yield return Wait.For(Recover());
    }
}
