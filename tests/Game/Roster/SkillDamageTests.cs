using Morvane.Authoring;
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests;

/// <summary>Each skill strikes with its own multiplier: the ultimate's is the seventh of the table, the other skill's the eighth.</summary>
public sealed class SkillDamageTests
{
    // With one multiplier at nothing, only the skill that reads the other one hurts.
    [Theory]
    [MemberData(nameof(EverySkill.OfEveryFighter), MemberType = typeof(EverySkill))]
    public void A_skill_hurts_by_its_own_multiplier_and_not_by_the_other_skills(CharacterName fighter, Skill skill)
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1, fighter, distance: 3f);
        var multipliers = fight.Player.generalData.listDmgVariable;
        var other = skill == Skill.Ultimate ? Skill.Other : Skill.Ultimate;
        var (own, theirs) = (multipliers[(int)skill], multipliers[(int)other]);
        try
        {
            multipliers[(int)other] = 0f;
            Assert.True(Hurts(), $"{skill} did no harm by its own multiplier.");

            (multipliers[(int)skill], multipliers[(int)other]) = (0f, theirs);
            Assert.False(Hurts(), $"{skill} hurt by the multiplier of the {other} skill.");
        }
        finally
        {
            (multipliers[(int)skill], multipliers[(int)other]) = (own, theirs);
        }

        bool Hurts()
        {
            fight.Game.Run(0.6f);
            fight.Enemy.Position = fight.Player.Position + new Vector2(3f, 0f);
            fight.Player.Face(true);
            var before = fight.Enemy.currentHealth;
            fight.Use(skill == Skill.Ultimate ? Control.Ultimate : Control.AnotherSkill);
            fight.RunUntilIdle();
            fight.Game.Run(2f);
            return fight.Enemy.currentHealth < before;
        }
    }
}
