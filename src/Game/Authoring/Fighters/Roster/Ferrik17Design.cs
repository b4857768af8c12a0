/*
 * Describes a fighter with a single form by answering FighterDesign's hooks: which template,
 * element and controller it has, and how its two skills look.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The hare: it kicks a ball of static and flings hoops of it.</summary>
public sealed class Ferrik17Design : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Ferrik17];

    protected override Element ElementOf(CharacterName form) => Elements.Static;

    protected override RosterFighter Create(CharacterName form) => new Ferrik17Controller();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var ball = new SkillDesign("kick", EffectEnum.Ferrik17Ultimate) { LaunchPoint = new(1.7f, 1.8f), ChargeBone = null };
        // With no charge bone, the charge gathers at the launch point; only the wind-up is set to
        // 0.75 speed.
        template.Ultimate(ball with { ChargeSize = 1.2f }).WindUp.AtSpeed(0.75f);
        template.OtherSkill(new("barrage", EffectEnum.Ferrik17AnotherSkill) { ChargeHeart = "ring" });
    }
}
