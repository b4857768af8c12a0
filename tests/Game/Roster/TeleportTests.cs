using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>Where the fighters who blink or glide up to an enemy come down when there is one on either side.</summary>
public sealed class TeleportTests
{
    private const float Ahead = 6f;
    private const float Behind = -3f;

    // The enemy in front is chosen though the one behind is nearer. The crane lands on it and a blink at arm's length short of it;
    // a walk-in halts in the first frame in which the enemy is within reach, so it may come down a frame's glide shorter.
    [Theory]
    [InlineData(Tessil, Control.Ultimate, Ahead - 1.5f, Ahead - 1.5f)]
    [InlineData(Ferrik18, Control.AnotherSkill, Ahead, Ahead)]
    [InlineData(Ilvex, Control.AnotherSkill, Ahead - 1.5f, Ahead - 1.5f)]
    [InlineData(UlmarGod, Control.AnotherSkill, Ahead - 1.5f, Ahead - 1.5f)]
    [InlineData(Hollix, Control.AnotherSkill, Ahead - 2.2f, Ahead - 1.5f)]
    [InlineData(Torvin, Control.AnotherSkill, Ahead - 2.2f, Ahead - 1.5f)]
    [InlineData(Wendrak, Control.AnotherSkill, Ahead - 2.2f, Ahead - 1.5f)]
    [InlineData(UlmarZuvo3, Control.AnotherSkill, Ahead - 2.2f, Ahead - 1.5f)]
    public void Between_two_enemies_the_one_in_front_is_sought_either_way(CharacterName fighter, Control skill, float least, float most)
    {
        foreach (var right in new[] { true, false })
        {
            var side = right ? 1f : -1f;
            using var fight = Fight.Alone(fighter);
            fight.Player.Face(right);
            var start = fight.Player.Position.X;
            fight.AddDummy(MeleeCreep1, side * Ahead);
            fight.AddDummy(MeleeCreep1, side * Behind);

            fight.Use(skill);
            fight.RunUntilIdle();

            Assert.InRange(side * (fight.Player.Position.X - start), least - 0.05f, most + 0.05f);
            Assert.Equal(right, fight.Player.isRight);
        }
    }

    // The moon does not turn: her cut is a spin. The moth turns to the enemy that she lands beside.
    [Theory]
    [InlineData(Tessil, Control.Ultimate, false)]
    [InlineData(Ilvex, Control.AnotherSkill, true)]
    [InlineData(UlmarGod, Control.AnotherSkill, true)]
    public void An_enemy_only_behind_is_landed_beside_on_the_near_side(CharacterName fighter, Control skill, bool turns)
    {
        using var fight = Fight.Alone(fighter);
        fight.Player.Face(true);
        var start = fight.Player.Position.X;
        fight.AddDummy(MeleeCreep1, -Ahead);

        fight.Use(skill);
        fight.RunUntilIdle();

        Assert.Equal(-Ahead + 1.5f, fight.Player.Position.X - start, 0.1f);
        Assert.Equal(!turns, fight.Player.isRight);
    }

    // Counted in real seconds from the press: the moon blinks as her cut begins after the wind-up, the crane before her wind-up.
    [Theory]
    [InlineData(Tessil, Control.Ultimate, 0.75f + 0.05f)]
    [InlineData(Ferrik18, Control.AnotherSkill, 0.1f)]
    public void A_blink_takes_its_time_in_real_seconds(CharacterName fighter, Control skill, float landsAfter)
    {
        using var fight = Fight.Against(MeleeCreep1, fighter, distance: Ahead);
        var (start, pressedAt) = (fight.Player.Position.X, fight.World.Time.UnscaledNow);

        fight.Use(skill);
        fight.Game.RunUntil(() => fight.Player.Position.X != start);

        Assert.Equal(landsAfter, fight.World.Time.UnscaledNow - pressedAt, 1.5f / GameTime.FramesPerSecond);
    }

    // For as long again as it took to get there, the walk-in keeps the fighter within arm's length of an enemy that moves off.
    [Fact]
    public void A_walk_in_follows_an_enemy_that_steps_away_just_after_it_arrives()
    {
        using var fight = Fight.Against(MeleeCreep1, Torvin, distance: Ahead);
        var start = fight.Player.Position.X;

        var walk = fight.Player.generalData.timeMoveInCombo;

        fight.Use(Control.AnotherSkill);
        fight.Game.RunUntil(() => fight.Player.Position.X != start);
        fight.Game.Run(walk * 4f / 3f);
        fight.Enemy.Position += new Vector2(1f, 0f);
        fight.Game.Run(walk / 3f);

        Assert.InRange(fight.Player.Position.X - start, Ahead + 1f - 2.2f, Ahead + 1f - 1.5f + 0.05f);
    }

    [Fact]
    public void The_comet_turns_to_a_lone_enemy_within_reach_behind_her_and_stays_where_she_is()
    {
        using var fight = Fight.Against(MeleeCreep1, UlmarGod, distance: -0.8f);
        var start = fight.Player.Position.X;

        fight.Use(Control.AnotherSkill);
        fight.RunUntilIdle();

        Assert.Equal((false, start), (fight.Player.isRight, fight.Player.Position.X));
    }
}
