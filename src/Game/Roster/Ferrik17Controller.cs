using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The hare. Both skills are shots; the ultimate's leaves in the middle of a kick that is never held.</summary>
public sealed class Ferrik17Controller : RosterFighter
{
    private const float UltimateWindUp = 1f;

    /// <summary>Counted from the start of the release, wherever in it the shot leaves.</summary>
    private const float UltimateThaw = 0.867f;

    public override void EnterUltimate()
    {
        base.EnterUltimate();
        Perform(Recover(hold: 0f, UltimateThaw));
    }

    public override void Skill1()
    {
        Halt();
        Launch(Skill.Ultimate);
    }

    protected override float WindUpTime(Skill skill) => skill == Skill.Ultimate ? UltimateWindUp : base.WindUpTime(skill);

    protected override Routine WaitTime_Skill_2() => Release(Skill.Other);
}
