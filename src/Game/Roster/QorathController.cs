using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The volcano. Both skills are shots: the ultimate's goes straight ahead, the other's at the ground in front of him.</summary>
public sealed class QorathController : RosterFighter
{
    private const float ShotDistance = 1f;
    private const float ShotHeight = 2f;
    private const float AimDistance = 5f;

    public override void Skill1TuLuc()
    {
        World.Log.Info("Skill1TuLuc");
        base.Skill1TuLuc();
    }

    protected override bool LeavesChargeToClip(Skill skill) => skill == Skill.Ultimate;

    protected override Routine WaitTime() => Release(Skill.Ultimate, from: Ahead(ShotDistance, ShotHeight));

    protected override Routine WaitTime_Skill_2() =>
        Release(Skill.Other, direction: Ahead(AimDistance) - ChargeOf(Skill.Other).Position, thawAfter: Beat);
}
