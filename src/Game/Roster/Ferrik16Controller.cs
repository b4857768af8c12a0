using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The beetle. A short, shaking wind-up leads to his beam; his other skill raises upward beams in a row.</summary>
public sealed class Ferrik16Controller : RosterFighter
{
    private const float UltimateWindUp = 0.5f;
    private const float BeamDistance = 3f;

    /// <summary>The upward beams: how many, how far apart, and the seconds between two.</summary>
    public int numSkillAnother = 1;
    public float distanceSkill = 4f;
    public float timeNewSkill = 0.5f;

    protected override float WindUpTime(Skill skill) => skill == Skill.Ultimate ? UltimateWindUp : base.WindUpTime(skill);

    protected override void CloseUp(Skill skill)
    {
        if (skill == Skill.Ultimate)
        {
            World.Camera.Shake("SkillShake");
            World.Camera.Cinematic.CloseInOn(Owner, UltimateWindUp, CloseUpZoom, Ease.InQuad);
        }
        else
        {
            base.CloseUp(skill);
        }
    }

    protected override bool KeepsCharge(Skill skill) => skill == Skill.Other;

    protected override Routine WaitTime() => Release(Skill.Ultimate, from: Ahead(BeamDistance));

    protected override Routine WaitTime_Skill_2()
    {
        Halt();
        for (var beam = 1; beam <= numSkillAnother; beam++)
        {
            Launch(Skill.Other, from: Ahead(distanceSkill * beam), Vector2.UnitY);
            if (numSkillAnother > 1)
            {
                yield return Wait.Seconds(timeNewSkill);
            }
        }

        ChargeOf(Skill.Other).SetActive(false);
        yield return Wait.For(Recover(thawAfter: Beat));
    }
}
