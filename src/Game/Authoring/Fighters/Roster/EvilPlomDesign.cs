using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The bat: night smoke, echoes and a swarm.</summary>
public sealed class EvilPlomDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.EvilPlom];

    protected override Element ElementOf(CharacterName form) => Elements.Night;

    protected override RosterFighter Create(CharacterName form) => new EvilPlomController();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        // His wings are a second box, so each enemy that he reaches takes two runs of hits.
        template.WidenSkillBox(new Rect(-2.2f, 0f, 4.4f, 3f));
        var dive = template.Ultimate(new("dive") { ChargeOffset = new(0.4f, 0.4f), ChargeHeart = "bat" });
        template.Escort(dive, EvilPlomEffects.Dive(), "ilvex_3rd", until: 0.7f);
        var glide = template.OtherSkill(new("glide") { ChargeBone = "head", ChargeOffset = new(0f, 1.6f), ChargeHeart = "ring" });
        template.Escort(glide, EvilPlomEffects.Swarm(), "frk17_3rd", until: 1.15f);
    }
}
