/*
 * Describes two forms of one fighter, gives it a wisp that follows the hand bone, and ties the
 * strike event of both skills to its controller.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The ivory hawk: teal wind, which turns to an amber gale when the mask wakes.</summary>
public sealed class TorvinDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Torvin, CharacterName.TorvinZuvo1];

    protected override Element ElementOf(CharacterName form) => form == CharacterName.Torvin ? Elements.Wind : Elements.Gale;

    protected override RosterFighter Create(CharacterName form) => new TorvinController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var isWoken = form == CharacterName.TorvinZuvo1;
        var hawk = template.Root.Require<TorvinController>();
        // The follower has to exist first: the particles are parented to it, and the controller
        // keeps its BoneFollower.
        var wisp = template.AddFollower("a_hand");
        template.AddParticles("Wisp", TorvinEffects.Wisp(template.Element), inFront: false, parent: wisp);
        hawk.boneFollowerEffect = wisp.Require<BoneFollower>();

        // Here the woken form is the one tested for, so a third form would get the plain Torvin
        // effects, though ElementOf would give it Gale.
        template.Ultimate(new("beam2", isWoken ? EffectEnum.TorvinZuvo1Ultimate : EffectEnum.TorvinUltimate) { ChargeOffset = Clasped })
            .Release.AtSpeed(BeamPace).On("strike", hawk.DmgToTarget);
        template.OtherSkill(new("uppercut", isWoken ? EffectEnum.TorvinZuvo1AnotherSkill : EffectEnum.TorvinAnotherSkill)
        {
            ChargeHeart = "swirl",
        }).Release.On("strike", hawk.DmgToTarget);
    }
}
