/*
 * Describes a one-form fighter whose two skills launch the same effect from different motions.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The sun disc: it gathers a sun overhead and hurls it.</summary>
public sealed class ParduDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Pardu];

    protected override Element ElementOf(CharacterName form) => Elements.Sun;

    protected override RosterFighter Create(CharacterName form) => new ParduController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        template.Ultimate(new("throw", EffectEnum.ParduUltimate)
        {
            LaunchPoint = new(1.9f, 2f),
            ChargeOffset = Overhead,
            ChargeSize = 1.1f,
            ChargeHeart = "sun",
        });
        // Keeps the SkillDesign defaults, so the shared effect starts at (1.2, 1.8) instead of
        // (1.9, 2), after a smaller charge of 0.75 on the hand.
        template.OtherSkill(new("beam1", EffectEnum.ParduUltimate));
    }
}
