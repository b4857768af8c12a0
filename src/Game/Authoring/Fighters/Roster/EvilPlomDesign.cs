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
        template.Escort(template.Ultimate(new("dive") { ChargeHeart = "bat" }), EvilPlomEffects.Dive(), "ilvex_3rd", until: 0.7f);
        template.Escort(template.OtherSkill(new("glide") { ChargeBone = "chest" }), EvilPlomEffects.Swarm(), "frk17_3rd", until: 1.15f);
    }
}
