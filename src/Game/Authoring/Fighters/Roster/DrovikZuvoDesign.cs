using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The scorpion: dune sand, which fuses into glass when the mask wakes.</summary>
public sealed class DrovikZuvoDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.DrovikZuvo3, CharacterName.DrovikZuvo4];

    protected override Element ElementOf(CharacterName form) => form == CharacterName.DrovikZuvo3 ? Elements.Sand : Elements.Glass;

    protected override RosterFighter Create(CharacterName form) =>
        form == CharacterName.DrovikZuvo3 ? new DrovikZuvo3Controller() : new DrovikZuvo4Controller();

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var isWoken = form == CharacterName.DrovikZuvo4;
        var needle = isWoken ? EffectEnum.DrovikZuvo4AnotherSkill : EffectEnum.DrovikZuvo3AnotherSkill;

        // The pincers ahead and the tail behind strike too, so whoever she passes takes three runs of hits.
        template.WidenSkillBox(new Rect(1.2f, 0f, 2f, 2.8f), new Rect(-2.6f, 0f, 2.2f, 3f));

        // The clip stands still through the rush, so the escort's time is up just after it.
        var rush = template.Ultimate(new("scuttle") { ChargeHeart = "pincer" });
        rush.Release.On("strike", template.Root.Require<DrovikZuvo3Controller>().DmgToTarget);
        template.Escort(rush, DrovikZuvoEffects.Sandstorm(isWoken), "frk17_3rd", until: 0.12f);
        var sting = new SkillDesign("sting", needle) { LaunchPoint = new(1.6f, 2.1f), ChargeHeart = "shard" };
        var stand = template.OtherSkill(sting with { ChargeBone = "head", ChargeOffset = new(0.9f, 0.9f) });
        template.Escort(stand, DrovikZuvoEffects.Tail(isWoken), "energyField", until: 2.1f);
    }
}
