/*
 * Describes Brelo, who has a single form and two skills that both strike through hit windows in
 * their release clips. The stamp reaches ahead and behind, while the trample reaches only forward
 * of the fighter's usual blow box.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The elephant: dust, saffron and the herd.</summary>
public sealed class BreloDesign : FighterDesign
{
    private const float StampReach = 5.4f;
    private const float StampReachBack = 2.8f;
    private const float HerdReach = 3f;

    public override CharacterName[] Templates => [CharacterName.Brelo];

    protected override Element ElementOf(CharacterName form) => Elements.Saffron;

    protected override RosterFighter Create(CharacterName form) => new BreloController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        // One follower on the weapon bone serves twice: it carries the gold dust and is handed to
        // the controller, which is already on the root by now.
        var dust = template.AddFollower("weapon");
        template.AddParticles("Gold dust", [Elements.Sun.Shed(5f, 0.3f)], parent: dust);
        template.Root.Require<BreloController>().boneFollower = dust.Require<BoneFollower>();

        var stamp = template.Ultimate(
            new("stamp", EffectEnum.BreloUltimate) { LaunchPoint = new(1.4f, 0f), ChargeBone = "weapon", ChargeHeart = "sun" });
        template.StrikeByClip(stamp, Skill.Ultimate, StampReach, StampReachBack);
        template.Escort(stamp, BreloEffects.Tusks(), "dash", until: 0.3f);
        // With no charge bone, the charge stays at the launch point instead of following a limb.
        var trample = template.OtherSkill(
            new("trample", EffectEnum.BreloAnotherSkill) { LaunchPoint = new(2.1f, 1.5f), ChargeBone = null, ChargeHeart = "chevron" });
        template.StrikeByClip(trample, Skill.Other, leastReach: HerdReach);
    }
}
