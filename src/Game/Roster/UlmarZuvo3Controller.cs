using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The manta. Both beams start at the other skill's charge, and for that skill he first closes with the nearest enemy.</summary>
public sealed class UlmarZuvo3Controller : RosterFighter
{
    public override void EnterOtherSkill()
    {
        base.EnterOtherSkill();
        WalkIn();
    }

    protected override Routine WaitTime() => Release(Skill.Ultimate, from: ChargeOf(Skill.Other).Position);

    protected override Routine WaitTime_Skill_2() => Release(Skill.Other);
}
