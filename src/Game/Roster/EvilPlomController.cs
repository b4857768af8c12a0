using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Roster;

/// <summary>The bat, who strikes with his whole body: a dive that stops at the first enemy, and a glide through all of them.</summary>
public sealed class EvilPlomController : RosterFighter
{
    private const int HitsInRun = 3;
    private const float DiveTime = 0.7f;
    private const float GlideDistance = 8f;
    private const float GlideTime = 1.2f;

    /// <summary>The box stays on after the dive for as long as a run of hits takes.</summary>
    private const float RunTime = 0.45f;

    protected override bool HandsCameraBack(Skill skill) => skill == Skill.Other;

    protected override bool LeavesChargeToClip(Skill skill) => true;

    protected override Routine WaitTime()
    {
        SetOff(Skill.Ultimate, EffectEnum.EvilPlomUltimateExplosion);
        yield return Wait.For(Rush(DiveTime, StepPastReach()));
        ThawEnemies();
        yield return Wait.Seconds(RunTime);
    }

    protected override Routine WaitTime_Skill_2()
    {
        SetOff(Skill.Other, EffectEnum.EvilPlomAnotherSkillExplosion);
        Owner.MoveTo(Ahead(GlideDistance), GlideTime);
        yield return Wait.Seconds(GlideTime + Beat);
        ThawEnemies();
    }

    private void SetOff(Skill skill, EffectEnum hitEffect)
    {
        Halt();
        ChargeOf(skill).SetActive(false);
        ArmBox(skill, hitEffect, HitsInRun);
    }
}
