/*
 * Gives FighterDesign a one-form fighter whose ultimate launches ahead of it and whose other skill
 * launches from high above.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The crane: folded paper and ink.</summary>
public sealed class Ferrik18Design : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Ferrik18];

    protected override Element ElementOf(CharacterName form) => Elements.Paper;

    protected override RosterFighter Create(CharacterName form) => new Ferrik18Controller();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var wheel = new SkillDesign("slash", EffectEnum.Ferrik18Ultimate) { LaunchPoint = new(1.9f, 1.8f), ChargeOffset = Clasped };
        template.Ultimate(wheel with { ChargeHeart = "pinwheel", ChargeSize = 1.1f }).WindUp.AtSpeed(0.75f);
        // Charge and launch are apart here: the charge gathers on the weapon bone, while the
        // effect starts 7.5 above the feet.
        template.OtherSkill(
            new("leap", EffectEnum.Ferrik18AnotherSkill) { LaunchPoint = new(0.8f, 7.5f), ChargeBone = "weapon", ChargeHeart = "crane" });
    }
}
