using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Roster;

/// <summary>
/// The flame. A short charge leads into his beam; for his other skill he blinks up to an enemy and fires at arm's length.
/// </summary>
public sealed class HollixController : RosterFighter
{
    private const float ChargeTime = 0.5f;
    private const float ShotDrop = 0.5f;

    public override void EnterUltimate()
    {
        base.EnterUltimate();
        Perform(MoveSkill_1());
    }

    public override void EnterOtherSkill()
    {
        base.EnterOtherSkill();
        WalkIn();
    }

    protected override bool LeavesChargeToClip(Skill skill) => true;

    protected override Routine WaitTime_Skill_2() =>
        Release(Skill.Other, from: ChargeOf(Skill.Other).Position - new Vector2(0f, ShotDrop), thawAfter: Beat);

    protected override Routine MoveAttack_3()
    {
        ShowEffect(EffectEnum.BlinkEffect, Position);
        yield return Wait.Seconds(Beat);
        yield return Wait.For(base.MoveAttack_3());
    }

    private Routine MoveSkill_1() => Rush(ChargeTime, pushes: true);
}
