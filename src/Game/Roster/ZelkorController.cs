using Morvane.Combat;

namespace Morvane.Roster;

/// <summary>The stag. The ultimate's beam starts on the ground some way ahead of him; the other skill is a blow to the earth.</summary>
public sealed class ZelkorController : RosterFighter
{
    private const float BeamDistance = 3f;

    public override void EnterOtherSkill()
    {
        base.EnterOtherSkill();
        PlaySound(Sounds.hardPunch);
    }

    public override void DmgToTarget() => Sounds.PlaySoundFX(Sounds.hardPunch);

    protected override bool HandsCameraBack(Skill skill) => skill == Skill.Ultimate;

    protected override Routine WaitTime() => Release(Skill.Ultimate, from: Ahead(BeamDistance));
}
