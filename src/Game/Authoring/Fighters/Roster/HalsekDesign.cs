/*
 * Describes two forms of one fighter that share a controller, motions and charge looks, and differ
 * only in element and in the effects they launch.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The ram: slate and snow, which glow like a forge when the mask wakes.</summary>
public sealed class HalsekDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Halsek, CharacterName.HalsekZuvo1];

    /// <summary>
    /// Only Halsek itself is tested for, so a form added to Templates would get Emberstone here and
    /// the HalsekZuvo1 effects below.
    /// </summary>
    protected override Element ElementOf(CharacterName form) => form == CharacterName.Halsek ? Elements.Stone : Elements.Emberstone;

    protected override RosterFighter Create(CharacterName form) => new DrovikController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var (avalanche, range) = form == CharacterName.Halsek
            ? (EffectEnum.HalsekUltimate, EffectEnum.HalsekAnotherSkill)
            : (EffectEnum.HalsekZuvo1Ultimate, EffectEnum.HalsekZuvo1AnotherSkill);
        template.Ultimate(new("headbutt", avalanche) { LaunchPoint = new(1.6f, 1.7f), ChargeBone = null, ChargeHeart = "burst" });
        template.OtherSkill(new("upheaval", range) { ChargeBone = "weapon", ChargeHeart = "flare" });
    }
}
