/*
 * Describes FatPlom, whose belly flop can do damage through a clip event and two kinds of hit
 * window, while the croak relies on its effect and controller alone.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The toad: mud and bubbles.</summary>
public sealed class FatPlomDesign : FighterDesign
{
    private const float SplashReach = 5.2f;
    private const float SplashReachBack = 2.4f;

    public override CharacterName[] Templates => [CharacterName.FatPlom];

    protected override Element ElementOf(CharacterName form) => Elements.Pond;

    protected override RosterFighter Create(CharacterName form) => new FatPlomController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var flop = template.Ultimate(
            new("bellyflop", EffectEnum.FatPlomUltimate) { LaunchPoint = new(1.3f, 0.5f), ChargeBone = "weapon", ChargeHeart = "bubble" });
        // The controller is already on the root, since the template's constructor adds it before
        // AddSkills runs.
        flop.Release.On("strike", template.Root.Require<FatPlomController>().DmgToTarget);
        template.StrikeByClip(flop, Skill.Ultimate);
        // A second box for the same skill, open only during the clip's "splash" windows, reaches
        // 5.2 ahead and 2.4 behind; the first keeps the default reach for the "skill" windows.
        template.StrikeByClip(flop, Skill.Ultimate, SplashReach, SplashReachBack, window: "splash");
        template.Escort(flop, FatPlomEffects.Slide(), "dash", until: 0.3f);
        template.OtherSkill(new("croak", EffectEnum.FatPlomAnotherSkillExplosion)
        {
            ChargeBone = "head",
            ChargeOffset = new(0.8f, -0.3f),
            ChargeHeart = "bubble",
        });
    }
}
