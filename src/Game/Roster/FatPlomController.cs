using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Roster;

/// <summary>
/// The toad. His ultimate is a slide and a flop that hurt through their clip; his other skill comes with hardly a wind-up.
/// </summary>
public sealed class FatPlomController : RosterFighter
{
    private const float SlideTime = 1.2f;
    private const float OtherWindUp = 0.1f;

    /// <summary>The flop has ended the slide.</summary>
    private bool isStop;

    public override void EnterUltimate()
    {
        base.EnterUltimate();
        isStop = false;
        Perform(MoveSkill_1());
    }

    public override void Skill1()
    {
        isStop = true;
        base.Skill1();
    }

    public override void DmgToTarget() =>
        new EffectSpawn(EffectEnum.FatPlomUltimateExplosion, ChargeOf(Skill.Ultimate).Position, isRight).Send();

    protected override float WindUpTime(Skill skill) => skill == Skill.Other ? OtherWindUp : base.WindUpTime(skill);

    protected override Routine WaitTime() => Release(Skill.Ultimate, hold: 0f, thawAfter: Beat);

    protected override Routine WaitTime_Skill_2() => Release(Skill.Other, from: Position, thawAfter: Beat);

    private Routine MoveSkill_1()
    {
        var hasMetEnemy = StepPastReach();
        return Rush(SlideTime, () => hasMetEnemy() || isStop, pushes: true);
    }
}
