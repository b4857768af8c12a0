/*
 * Describes a one-form fighter whose ultimate gets only a launched effect here, while the other
 * skill also calls the controller as it strikes.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The stag: leaves and living light.</summary>
public sealed class ZelkorDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Zelkor];

    protected override Element ElementOf(CharacterName form) => Elements.Leaf;

    protected override RosterFighter Create(CharacterName form) => new ZelkorController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        template.Ultimate(new("beam2", EffectEnum.ZelkorUltimate) { ChargeOffset = Clasped, ChargeHeart = "blossom" })
            .Release.AtSpeed(BeamPace);
        // The effect starts at ground level, 1.2 ahead of the feet, while Overhead shifts only the
        // charge.
        template.OtherSkill(new("slam", EffectEnum.ZelkorAnotherSkill) { LaunchPoint = new(1.2f, 0f), ChargeOffset = Overhead })
            .Release.On("strike", template.Root.Require<ZelkorController>().DmgToTarget);
    }
}
