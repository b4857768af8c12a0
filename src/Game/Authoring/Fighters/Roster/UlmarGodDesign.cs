/*
 * Describes two forms of one fighter, whose ultimate launches no effect and lands its hits through
 * the release's strike event, while the other skill launches one effect and spawns a second as it
 * strikes.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>The comet: a green aurora, which turns to the rose of dawn when the mask wakes.</summary>
public sealed class UlmarGodDesign : FighterDesign
{
    public override CharacterName[] Templates => [CharacterName.UlmarGod, CharacterName.UlmarBlue];

    protected override Element ElementOf(CharacterName form) => form == CharacterName.UlmarGod ? Elements.Aurora : Elements.Dawn;

    /// <summary>
    /// The controller holds this effect itself, outside the skill designs, so a new form needs a
    /// case here as well as in AddSkills.
    /// </summary>
    protected override RosterFighter Create(CharacterName form) => new UlmarGodController
    {
        effectSkill_1_Explosion =
            form == CharacterName.UlmarGod ? EffectEnum.TorvinGodExplosionUltimate : EffectEnum.TorvinBlueExplosionUltimate,
    };

    protected override void AddSkills(PlayerTemplate template, CharacterName form)
    {
        var comet = template.Root.Require<UlmarGodController>();
        var (aurora, afterglow) = form == CharacterName.UlmarGod
            ? (EffectEnum.TorvinGodAnotherSkill, EffectEnum.TorvinGodAnotherSkillExplosionFinal)
            : (EffectEnum.TorvinBlueAnotherSkill, EffectEnum.TorvinBlueAnotherSkillExplosionFinal);

        // The stars that circle her strike too, so whoever she reaches takes three runs of hits.
        template.WidenSkillBox(new Rect(-2.5f, 0f, 5.5f, 3f), new Rect(0f, 0f, 4.2f, 3f));
        var flurry = template.Ultimate(new("starfall") { ChargeBone = "weapon", ChargeHeart = "star" });
        flurry.Release.On("strike", comet.DmgToTarget);
        template.Escort(flurry, UlmarGodEffects.Comet(isWoken: form == CharacterName.UlmarBlue), "energyWave", until: 0.85f);

        // The afterglow is chosen once, as the template is built, but the lambda reads Position
        // and isRight when strike fires, so the spawn uses her place and facing at that moment.
        template.OtherSkill(new("veil", aurora) { LaunchPoint = new(1f, 1.8f), ChargeHeart = "flare" }).Release
            .At(0f, comet.StartTele).At(0.08f, comet.StopTele)
            .On("strike", () => new EffectSpawn(afterglow, comet.Position, comet.isRight).Send());
    }
}
