/*
 * Describes a one-form fighter whose ultimate is pure motion, its hits driven by release events,
 * while the other skill launches an effect.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The crescent moon: a dance of cuts, and a moonrise.</summary>
public sealed class TessilDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Tessil];

    protected override Element ElementOf(CharacterName form) => Elements.Moon;

    protected override RosterFighter Create(CharacterName form) => new TessilController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        // No effect is named, so it stays EffectEnum.None and nothing is launched; the strike
        // handler below calls the controller's DmgToTarget instead.
        var dance = template.Ultimate(new("moondance") { ChargeBone = "weapon", ChargeHeart = "moon" });
        dance.Release.On("strike", template.Root.Require<TessilController>().DmgToTarget);
        template.StrikeByClip(dance, Skill.Ultimate);
        template.OtherSkill(
            new("summon", EffectEnum.TessilAnotherExplosion) { LaunchPoint = Vector2.Zero, ChargeOffset = Overhead, ChargeHeart = "star" });
    }
}
