/*
 * Describes a one-form fighter whose two skills both launch an effect and both call the
 * controller's DmgToTarget on the release's strike event.
 */
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The standing stone: granite, amethyst and runes.</summary>
public sealed class WendrakDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.Wendrak];

    protected override Element ElementOf(CharacterName form) => Elements.Amethyst;

    protected override RosterFighter Create(CharacterName form) => new WendrakController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        // Looked up once for both strike handlers, so the controller has to be on the root by now.
        var stone = template.Root.Require<WendrakController>();
        template.Ultimate(new("beam2", EffectEnum.WendrakUltimate) { ChargeOffset = Clasped, ChargeHeart = "glyph1" })
            .Release.AtSpeed(BeamPace).On("strike", stone.DmgToTarget);
        // The effect starts 6.5 straight above the feet.
        template.OtherSkill(
                new("hurl", EffectEnum.WendrakAnother) { LaunchPoint = new(0f, 6.5f), ChargeOffset = Overhead, ChargeHeart = "glyph3" })
            .Release.On("strike", stone.DmgToTarget);
    }
}
