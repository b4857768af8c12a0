using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The owl. The ultimate sends two shots at the ground ahead, which land together; the other skill is a beam.</summary>
public sealed class Ferrik21Controller : RosterFighter
{
    private const float UltimateWindUp = 1f;
    private const float NearAim = 3f;
    private const float FarAim = 6f;

    /// <summary>Every blow makes the owl flinch, and none throws it farther than usual.</summary>
    protected override bool HeedsAttacker => false;

    protected override bool LeavesChargeToClip(Skill skill) => true;

    protected override float WindUpTime(Skill skill) => skill == Skill.Ultimate ? UltimateWindUp : base.WindUpTime(skill);

    // The far shot goes last, so that it is the one that is put out if the owl is hit.
    protected override Routine WaitTime()
    {
        var origin = ChargeOf(Skill.Ultimate).Position;
        Launch(Skill.Ultimate, origin, Ahead(NearAim) - origin);
        return Release(Skill.Ultimate, origin, Ahead(FarAim) - origin);
    }

    protected override Routine WaitTime_Skill_2() => Release(Skill.Other);
}
