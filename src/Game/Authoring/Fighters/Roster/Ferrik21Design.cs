/*
 * Supplies FighterDesign with the element, controller and skills of a one-form fighter, pacing a
 * different half of each skill.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The owl: lenses and split light.</summary>
public sealed class Ferrik21Design : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Ferrik21];

    protected override Element ElementOf(CharacterName form) => Elements.Prism;

    protected override RosterFighter Create(CharacterName form) => new Ferrik21Controller();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var lenses = new SkillDesign("summon", EffectEnum.Ferrik21Ultimate) { LaunchPoint = new(0.4f, 4.2f), ChargeBone = null };
        template.Ultimate(lenses with { ChargeHeart = "lens", ChargeSize = 1.4f }).WindUp.AtSpeed(0.75f);
        // Launch point, bone and size stay at SkillDesign's defaults, and BeamPace applies to the
        // release alone, so the wind-up keeps its own speed.
        template.OtherSkill(new("beam1", EffectEnum.Ferrik21AnotherSkill) { ChargeHeart = "eye" }).Release.AtSpeed(BeamPace);
    }
}
