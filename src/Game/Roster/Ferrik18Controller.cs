using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The crane. Her ultimate is a shot; for her other skill she blinks onto an enemy and drives a beam straight down.</summary>
public sealed class Ferrik18Controller : RosterFighter
{
    private const float UltimateWindUp = 1f;
    private const float TeleportTime = 0.1f;

    protected override bool LeavesChargeToClip(Skill skill) => skill == Skill.Other;

    protected override float WindUpTime(Skill skill) => skill == Skill.Ultimate ? UltimateWindUp : base.WindUpTime(skill);

    protected override Routine IeTuLuc(Skill skill)
    {
        if (skill == Skill.Other)
        {
            Blink();
            canNotTakeDmg = true;
            yield return Wait.Realtime(TeleportTime);
            Position = Quarry?.Position ?? Position;
        }

        yield return Wait.For(base.IeTuLuc(skill));
    }

    protected override Routine WaitTime_Skill_2() => Release(Skill.Other, direction: -Vector2.UnitY);
}
