/*
 * Describes two forms of one fighter and ties the strike event of both releases to its
 * controller's DmgToTarget, so the animation sets the moment of the hit.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The living flame, which burns white when the mask wakes.</summary>
public sealed class HollixDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Hollix, CharacterName.HollixFinal];

    protected override Element ElementOf(CharacterName form) => form == CharacterName.Hollix ? Elements.Fire : Elements.WhiteFire;

    protected override RosterFighter Create(CharacterName form) => new HollixController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var (jet, ball) = form == CharacterName.Hollix
            ? (EffectEnum.HollixUltimateExplosion, EffectEnum.HollixAnother)
            : (EffectEnum.HollixFinalUltimateExplosion, EffectEnum.HollixFinalAnother);
        // Create's controller must already sit on the template root when this runs, because both
        // strike handlers are bound to that instance.
        var flame = template.Root.Require<HollixController>();
        var blaze = template.Ultimate(new("blaze", jet) { LaunchPoint = new(1f, 1.8f) });
        blaze.Release.On("strike", flame.DmgToTarget);
        template.Kindle(blaze, HollixEffects.Kindling(template.Element));
        template.StrikeByClip(blaze, Skill.Ultimate);
        template.Escort(blaze, HollixEffects.Charge(template.Element), "dash", until: 0.16f);
        // The charge gathers on the far foot, but the effect starts from a fixed point, 2.3 above
        // the feet.
        template.OtherSkill(new("firekick", ball) { LaunchPoint = new(1f, 2.3f), ChargeBone = "farFoot" })
            .Release.On("strike", flame.DmgToTarget);
    }
}
