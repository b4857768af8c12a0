/*
 * Describes the player's Ferrik16, a single form whose two skills get an effect and a charge but
 * no clip-driven hit box.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The horned beetle: amber resin and shell.</summary>
public sealed class Ferrik16Design : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Ferrik16];

    protected override Element ElementOf(CharacterName form) => Elements.Resin;

    protected override RosterFighter Create(CharacterName form) =>
        new Ferrik16Controller { numSkillAnother = 3, distanceSkill = 3f, timeNewSkill = 0.14f };

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var ram = template.Ultimate(new("beam2", EffectEnum.Ferrik16Ultimate) { ChargeOffset = Clasped, ChargeHeart = "hex" });
        // The wind-up takes two thirds of its normal time, while the release below is slowed to
        // match the beam.
        ram.WindUp.AtSpeed(1.5f);
        ram.Release.AtSpeed(BeamPace);
        template.OtherSkill(new("slam", EffectEnum.Ferrik16AnotherSkill) { ChargeBone = "weapon", ChargeHeart = "hex" });
    }
}
