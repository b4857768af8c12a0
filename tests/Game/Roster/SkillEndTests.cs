using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>Skills that keep the enemies frozen for as long as the fighter's own body is at work.</summary>
public sealed class SkillEndTests
{
    // The moon cuts for the whole of her clip, and out of reach of every blow; the enemies move again only when she is done.
    [Fact]
    public void The_moons_cut_keeps_the_enemies_frozen_and_her_untouchable_to_its_end()
    {
        using var fight = Fight.Against(MeleeCreep1, Tessil, distance: 4f);
        var thawedWhileBusy = (bool?)null;
        var wasHurt = false;
        EventDispatcher.Instance.RegisterListener(EventID.OnPlayerSkill_Exit, _ => thawedWhileBusy = fight.Player.canNotTakeDmg);

        fight.Use(Control.Ultimate);
        fight.Game.RunUntil(() => fight.Player.canNotTakeDmg);
        fight.Game.Stepped += () =>
        {
            if (fight.Player.canNotTakeDmg)
            {
                fight.Player.isUsingSkill = false;
                fight.Player.GetHit(100f, fight.Enemy.Position);
                fight.Player.isUsingSkill = true;
                wasHurt |= fight.Player.currentHealth < fight.Player.maxHealth;
            }
        };
        fight.RunUntilIdle();

        Assert.Equal((false, false), (thawedWhileBusy, wasHurt));
    }

    [Theory]
    [InlineData(EvilPlom, Control.Ultimate)]
    [InlineData(Brelo, Control.Ultimate)]
    [InlineData(FatPlom, Control.Ultimate)]
    public void A_rush_that_starts_within_reach_of_an_enemy_does_not_move(CharacterName fighter, Control skill)
    {
        using var fight = Fight.Against(MeleeCreep1, fighter, distance: 1f);
        var start = fight.Player.Position.X;

        fight.Use(skill);
        fight.RunUntilIdle();

        Assert.Equal(start, fight.Player.Position.X, 0.01f);
        Assert.True(fight.Enemy.currentHealth < fight.Enemy.maxHealth);
    }
}
