using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The wolf. His ultimate is a beam and his other skill a volley of particles; both take the usual course.</summary>
public sealed class JorvekController : RosterFighter
{
    protected override bool LeavesChargeToClip(Skill skill) => skill == Skill.Other;
}
