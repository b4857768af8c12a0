using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>
/// The elephant. Both skills are dashes that hurt through their clips, and what they launch is only a show. The ultimate stops at
/// an enemy and stamps; the other skill tramples on.
/// </summary>
public sealed class BreloController : RosterFighter
{
    private const float UltimateDash = 0.3f;
    private const float OtherDash = 0.35f;

    public override void EnterUltimate()
    {
        base.EnterUltimate();
        Perform(Dash(UltimateDash, stopsAtEnemy: true));
    }

    public override void EnterOtherSkill()
    {
        base.EnterOtherSkill();
        Launch(Skill.Other, from: Position);
        Perform(Dash(OtherDash, stopsAtEnemy: false));
    }

    protected override bool LetsGoOf(Skill skill) => skill == Skill.Other;

    protected override Routine WaitTime_Skill_2()
    {
        Halt();
        return Recover(hold: 0f, thawAfter: Beat + Beat);
    }

    private Routine Dash(float seconds, bool stopsAtEnemy)
    {
        yield return Wait.For(Rush(seconds, stopsAtEnemy, pushes: true));
        objSkillOskrel?.SetActive(false);
        ThawEnemies();
    }
}
