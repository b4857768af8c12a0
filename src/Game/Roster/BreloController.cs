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

    /// <summary>Carries a trail of gold dust: on his weapon through blows, and on his hand after a stamp.</summary>
    public BoneFollower boneFollower = null!;

    public override void EnterAttack(bool m_isPush, int index)
    {
        base.EnterAttack(m_isPush, index);
        boneFollower.SetBone("HitBox_Attack");
    }

    public override void Skill1()
    {
        boneFollower.SetBone("Skill1");
        base.Skill1();
    }

    public override void EnterUltimate()
    {
        base.EnterUltimate();
        Perform(MoveAttack_3());
    }

    public override void EnterOtherSkill()
    {
        base.EnterOtherSkill();
        Launch(Skill.Other, from: Position);
        Perform(MoveAttack_4());
    }

    protected override bool KeepsCharge(Skill skill) => skill == Skill.Ultimate;

    protected override bool LetsGoOf(Skill skill) => skill == Skill.Other;

    protected override Routine WaitTime_Skill_2()
    {
        Halt();
        return Recover(hold: 0f, thawAfter: Beat + Beat);
    }

    protected override Routine MoveAttack_3() => Dash(UltimateDash, endsWhen: IsEnemy);

    private Routine MoveAttack_4() => Dash(OtherDash, endsWhen: null);

    private Routine Dash(float seconds, Func<bool>? endsWhen)
    {
        yield return Wait.For(Rush(seconds, endsWhen, pushes: true));
        objSkillOskrel?.SetActive(false);
        ThawEnemies();
    }
}
