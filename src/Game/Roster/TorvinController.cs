using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The hawk. Both skills are beams of wind; for the second he first closes with the nearest enemy.</summary>
public sealed class TorvinController : RosterFighter
{
    public override void EnterOtherSkill()
    {
        base.EnterOtherSkill();
        WalkIn();
    }

    protected override bool LeavesChargeToClip(Skill skill) => skill == Skill.Other;
}
