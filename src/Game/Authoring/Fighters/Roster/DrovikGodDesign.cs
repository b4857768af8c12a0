/*
 * Describes two templates that share a controller and both motions, and differ only in element and
 * skill effects, chosen by form.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The lion: thunderclouds and lightning.</summary>
public sealed class DrovikGodDesign : FighterDesign
{
    /// <summary>
    /// The order matters: Build takes the element of the last entry, here Tempest, as the woken one
    /// for both templates.
    /// </summary>
    public override CharacterName[] Templates => [CharacterName.DrovikGod, CharacterName.DrovikBlue];

    protected override Element ElementOf(CharacterName form) => form == CharacterName.DrovikGod ? Elements.Storm : Elements.Tempest;

    protected override RosterFighter Create(CharacterName form) => new DrovikGodController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var (roar, storm) = form == CharacterName.DrovikGod
            ? (EffectEnum.DrovikGodUltimate, EffectEnum.DrovikGodAnotherSkill)
            : (EffectEnum.DrovikBlueUltimate, EffectEnum.DrovikBlueAnotherSkill);
        template.Ultimate(new("bellow", roar) { LaunchPoint = new(1.5f, 2.1f), ChargeBone = null, ChargeHeart = "burst" });
        // At a pace of 0.62, a release clip of one second lasts about 1.6.
        template.OtherSkill(new("summon", storm) { ChargeOffset = Clasped, ChargeHeart = "burst2" }).Release.AtSpeed(BeamPace);
    }
}
