/*
 * Describes a one-form fighter whose controller is created with two sets of six points, besides
 * the usual element and skills.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The mantis: lime cuts and orchids.</summary>
public sealed class VerdaxDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Verdax];

    protected override Element ElementOf(CharacterName form) => Elements.Orchid;

    /// <summary>
    /// The idle points form an arch centred on x = 1.55, rising from 0.6 to 2.8 and back; the
    /// targets lie along y = 0, 1.4 apart, from 2.6 to 9.6.
    /// </summary>
    protected override RosterFighter Create(CharacterName form) => new VerdaxController
    {
        arrVectorIdles = [new(-2.6f, 0.6f), new(-1.2f, 2f), new(0.6f, 2.8f), new(2.5f, 2.8f), new(4.3f, 2f), new(5.7f, 0.6f)],
        arrVectorTargets = [new(2.6f, 0f), new(4f, 0f), new(5.4f, 0f), new(6.8f, 0f), new(8.2f, 0f), new(9.6f, 0f)],
    };

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        template.Ultimate(new("slash", EffectEnum.VerdaxUltimate)
        {
            ChargeBone = "weapon",
            ChargeHeart = "crescent",
        }).Release.AtSpeed(0.8f);
        template.OtherSkill(
            new("sow", EffectEnum.VerdaxAnotherSkill) { LaunchPoint = new(0.5f, 3.4f), ChargeOffset = Overhead, ChargeHeart = "blossom" });
    }
}
