/*
 * Describes two forms of one fighter: the form picks element and effects, while motions and charge
 * looks are shared.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The volcano: basalt, ash and magma.</summary>
public sealed class QorathDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Qorath, CharacterName.QorathFinalForm];

    protected override Element ElementOf(CharacterName form) => form == CharacterName.Qorath ? Elements.Magma : Elements.Lava;

    protected override RosterFighter Create(CharacterName form) => new QorathController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var (boulder, bomb) = form == CharacterName.Qorath
            ? (EffectEnum.QorathUltimate, EffectEnum.QorathAnotherSkill)
            : (EffectEnum.QorathFinalUltimate, EffectEnum.QorathFinalAnotherSkill);
        // With LaunchPoint and ChargeBone left alone, the charge gathers (0.4, 0.9) off the a_hand
        // bone and the boulder starts at (1.2, 1.8).
        template.Ultimate(new("throw", boulder) { ChargeOffset = new(0.4f, 0.9f), ChargeHeart = "cinder", ChargeSize = 1.2f });
        template.OtherSkill(new("roar", bomb) { LaunchPoint = new(0f, 4.2f), ChargeBone = "chest", ChargeHeart = "blast" });
    }
}
