/*
 * Describes two forms of one fighter on one shared controller; the form picks the element and the
 * effect pair, and the skills' motions and charge looks stay the same.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The manta: the tide, and the glowing deep when the mask wakes.</summary>
public sealed class UlmarZuvoDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.UlmarZuvo3, CharacterName.UlmarZuvo4];

    protected override Element ElementOf(CharacterName form) => form == CharacterName.UlmarZuvo3 ? Elements.Tide : Elements.Abyss;

    protected override RosterFighter Create(CharacterName form) => new UlmarZuvo3Controller();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        // The effect names carry Torvin, but the 3 and 4 in them line up with the UlmarZuvo3 and
        // UlmarZuvo4 forms.
        var (breaker, maelstrom) = form == CharacterName.UlmarZuvo3
            ? (EffectEnum.TorvinZuvo3Ultimate, EffectEnum.TorvinZuvo3AnotherSkill)
            : (EffectEnum.TorvinZuvo4Ultimate, EffectEnum.TorvinZuvo4AnotherSkill);
        // LaunchPoint stays at (1.2, 1.8), as the Overhead offset moves only the charge.
        template.Ultimate(new("throw", breaker)
        {
            ChargeOffset = Overhead,
            ChargeHeart = "bubble",
            ChargeSize = 1.1f,
        }).Release.AtSpeed(0.8f);
        template.OtherSkill(new("corkscrew", maelstrom) { LaunchPoint = new(0.9f, 1.8f), ChargeBone = "farFoot", ChargeHeart = "swirl" });
    }
}
