/*
 * Describes a one-form fighter with two launched skills and adds no release handlers or speed
 * changes of its own.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The cobra: fangs and venom.</summary>
public sealed class YskelDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Yskel];

    protected override Element ElementOf(CharacterName form) => Elements.Venom;

    protected override RosterFighter Create(CharacterName form) => new YskelController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        // ChargeSize is raised from the default 0.75; launch point and hand bone are left as they
        // are.
        template.Ultimate(new("serpent", EffectEnum.YskelUltimate) { ChargeHeart = "serpent", ChargeSize = 1f });
        template.OtherSkill(new("spit", EffectEnum.YskelAnotherSkill) { LaunchPoint = new(0.8f, 1.9f), ChargeHeart = "drop" });
    }
}
