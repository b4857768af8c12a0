using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The ram. He leans into his ultimate's beam for a whole second; his other skill is a beam that rises under him.</summary>
public sealed class DrovikController : RosterFighter
{
    private const float LongHold = 1f;
    private const float BeamSetBack = 1f;
    private const float BeamDepth = 1f;

    protected override bool KeepsCharge(Skill skill) => skill == Skill.Other;

    protected override Routine WaitTime() =>
        Release(Skill.Ultimate, from: ChargeOf(Skill.Ultimate).Position - (Forward * BeamSetBack), hold: LongHold);

    protected override Routine WaitTime_Skill_2() =>
        Release(Skill.Other, from: Ahead(0f, -BeamDepth), Vector2.UnitY, thawAfter: LongHold);
}
