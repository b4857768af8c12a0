using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Roster;

/// <summary>
/// The comet. Her ultimate is a flurry in short rushes, each of which stops at an enemy; the clip of her other skill blinks her
/// to one before its beam.
/// </summary>
public sealed class UlmarGodController : RosterFighter
{
    private const int HitsInRun = 3;
    private const float RushTime = 0.2f;
    private const float BeamHold = 1f;

    /// <summary>The flash of each hit of the flurry.</summary>
    public EffectEnum effectSkill_1_Explosion;

    public override void EnterInitUltimate()
    {
        base.EnterInitUltimate();
        ArmBox(Skill.Ultimate, effectSkill_1_Explosion, HitsInRun);
    }

    public override void ExitInitUltimate()
    {
        base.ExitInitUltimate();
        ChargeOf(Skill.Ultimate).SetActive(false);
    }

    public override void EnterUltimate()
    {
        base.EnterUltimate();
        Perform(WaitTime());
    }

    public void StartTele()
    {
        Halt();
        ChargeOf(Skill.Other).SetActive(false);
        Blink();
    }

    /// <summary>She stays beside a lone enemy who is within reach already; between two, she always takes her distance.</summary>
    public void StopTele()
    {
        var isSurrounded = NearestEnemy(onRight: true) is not null && NearestEnemy(onRight: false) is not null;
        TurnToQuarry();
        if (isSurrounded || !IsEnemy())
        {
            TeleportToQuarry();
        }
    }

    protected override bool HandsCameraBack(Skill skill) => skill == Skill.Ultimate;

    protected override Routine WaitTime()
    {
        yield return Wait.For(Rush(RushTime, StepPastReach()));
        ThawEnemies();
    }

    protected override Routine WaitTime_Skill_2() => Release(Skill.Other, hold: BeamHold, thawAfter: Beat);
}
