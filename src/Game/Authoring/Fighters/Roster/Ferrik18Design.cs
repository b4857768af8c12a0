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
        template.Ultimate(new("slash", EffectEnum.Ferrik18Ultimate) { ChargeHeart = "pinwheel", ChargeSize = 1.1f }).WindUp.AtSpeed(0.75f);
        template.OtherSkill(new("leap", EffectEnum.Ferrik18AnotherSkill) { LaunchPoint = new(0.8f, 7.5f), ChargeHeart = "crane" });
    }
}
