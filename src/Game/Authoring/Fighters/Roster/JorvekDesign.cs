/*
 * Describes two forms that share one element and both skill looks, so the form only picks which
 * effects are launched.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The wolf: ice and frost.</summary>
public sealed class JorvekDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Jorvek, CharacterName.JorvekForm2];

    protected override Element ElementOf(CharacterName form) => Elements.Ice;

    protected override RosterFighter Create(CharacterName form) => new JorvekController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var (breath, howl) = form == CharacterName.Jorvek
            ? (EffectEnum.JorvekUltimate, EffectEnum.JorvekAnotherExplosion)
            : (EffectEnum.JorvekForm2Ultimate, EffectEnum.JorvekForm2AnotherExplosion);
        // The release's strike event calls the controller's DmgToTarget here; the howl below gets
        // no such handler.
        template.Ultimate(new("beam1", breath) { ChargeHeart = "snowflake" }).Release.AtSpeed(BeamPace)
            .On("strike", template.Root.Require<JorvekController>().DmgToTarget);
        // The charge floats 1.5 above the head bone, while the effect starts 1.7 above the feet.
        var call = new SkillDesign("roar", howl) { LaunchPoint = new(0f, 1.7f), ChargeBone = "head", ChargeOffset = new(0f, 1.5f) };
        template.OtherSkill(call with { ChargeHeart = "snowflake", ChargeSize = 1.1f });
    }
}
