using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Roster;

/// <summary>The standing stone. His ultimate is a beam; for his other skill he closes in and hurls a shot at an enemy's feet.</summary>
public sealed class WendrakController : RosterFighter
{
    private const float SightPastTheView = 2f;
    private const float BlindAim = 5f;

    public override void EnterOtherSkill()
    {
        base.EnterOtherSkill();
        WalkIn();
    }

    protected override bool LeavesChargeToClip(Skill skill) => skill == Skill.Other;

    protected override bool KeepsCharge(Skill skill) => skill == Skill.Ultimate;

    // The whole way is handed over, so the shot takes the same time however far it has to go.
    protected override Routine WaitTime_Skill_2()
    {
        var aim = Probe(Forward, ObjectPooling.THIS.halfWidthCam + SightPastTheView)?.Collider.Position ?? Ahead(BlindAim);
        return Release(Skill.Other, direction: aim - ChargeOf(Skill.Other).Position, thawAfter: Beat);
    }
}
