/*
 * Describes two forms of one fighter that share motions and charge looks; the form picks the
 * element and the effect pair.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The moth: violet wing dust, which turns rose when the mask wakes.</summary>
public sealed class IlvexDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Ilvex, CharacterName.IlvexZuvo1];

    protected override Element ElementOf(CharacterName form) => form == CharacterName.Ilvex ? Elements.Moth : Elements.RoseMoth;

    protected override RosterFighter Create(CharacterName form) => new IlvexController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var ilvex = template.Root.Require<IlvexController>();
        var (moth, dust) = form == CharacterName.Ilvex
            ? (EffectEnum.IlvexUltimate, EffectEnum.IlvexAnotherSkill)
            : (EffectEnum.IlvexZuvo1Ultimate, EffectEnum.IlvexZuvo1AnotherSkill);
        template.Ultimate(new("throw", moth)
        {
            LaunchPoint = new(1.4f, 2.1f),
            ChargeOffset = Overhead,
            ChargeHeart = "moth",
            ChargeSize = 1.1f,
        });
        // Three callbacks hang on the release state: StartTele at its start, StopTele at 0.05, and
        // DmgToTarget when the release event fires. Moving or renaming that event in the clip
        // therefore changes when the hit lands, or whether it does.
        template.OtherSkill(new("beam2", dust) { ChargeOffset = Clasped, ChargeHeart = "moth" }).Release.AtSpeed(BeamPace)
            .At(0f, ilvex.StartTele).At(0.05f, ilvex.StopTele).On("release", ilvex.DmgToTarget);
    }
}
