using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The lion. His ultimate is a shot; his other skill is a beam, fed by a charge that burns for as long as he stands.</summary>
public sealed class DrovikGodController : RosterFighter
{
    protected override bool LeavesChargeToClip(Skill skill) => skill == Skill.Ultimate;

    protected override bool KeepsCharge(Skill skill) => skill == Skill.Other;

    protected override Routine WaitTime_Skill_2() => Release(Skill.Other);
}
