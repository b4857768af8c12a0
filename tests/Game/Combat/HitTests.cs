using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class HitTests
{
    [Theory]
    [InlineData(35f, 1)]
    [InlineData(10f, 1)]
    [InlineData(200f, 10)]
    public void A_block_takes_a_twentieth_and_at_least_one(float damage, int lost)
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1);
        fight.Enemy.isDefending = true;

        fight.Enemy.GetHit(damage, fight.Player.Position, isKnockBack: true);

        Assert.Equal(lost, fight.Enemy.maxHealth - fight.Enemy.currentHealth);
        Assert.False(fight.Enemy.isFreezeeControll);
    }

    [Theory]
    [InlineData(1f, true, -1)]
    [InlineData(-1f, true, 1)]
    [InlineData(1f, false, 0)]
    public void The_player_reels_away_from_a_push_and_on_the_spot_from_a_stun_for_the_blows_time(float from, bool pushes, int moves)
    {
        using var fight = Fight.Alone();

        fight.Player.GetHit(9.9f, new Vector2(from, 0f), isPush: pushes, isLoopHit: true, timeLoopHit: 0.4f);
        fight.Game.Run(0.38f);
        Assert.True(fight.Player.isFreezeeControll);
        fight.Game.Run(0.1f);

        Assert.Equal(("idle", false), (fight.Pose, fight.Player.isFreezeeControll));
        Assert.Equal(moves, Math.Sign(fight.Player.Position.X));
        Assert.Equal(9, fight.Player.maxHealth - fight.Player.currentHealth);
    }

    [Fact]
    public void A_critical_blow_feeds_mana_by_its_plain_damage()
    {
        using var fight = Fight.Alone();
        var (player, stats) = (fight.Player, fight.Player.privateData);
        (stats.crit, stats.critRat, stats.atk, stats.manaRatio) = (99f, 150f, 100f, 10f);
        (player.indexCombo, player.currentMana, player.generalData.listDmgVariable[2]) = (2, 0f, 2f);

        Assert.Equal(300f, player.CaculatorDmgAtk(), 0.01f);
        Assert.Equal(20f, player.currentMana, 0.01f);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(-3f)]
    public void A_slain_enemy_flies_backwards_is_counted_once_and_lands_out_of_reach(float distance)
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1, distance: distance);

        fight.Enemy.GetHit(fight.Enemy.maxHealth, fight.Player.Position);
        fight.Enemy.GetHit(fight.Enemy.maxHealth, fight.Player.Position);
        fight.Game.Run(1.2f);

        Assert.Equal(1, fight.Match.numEnemyDead);
        Assert.Contains(MathF.Round((fight.Enemy.Position.X - distance) * MathF.Sign(distance), 1), new[] { 5f, 8f, 10f });
        Assert.Equal(-4f, fight.Enemy.Position.Y);
        Assert.Null(fight.Player.NearestEnemy(distance > 0f));
    }

    [Fact]
    public void The_player_falls_in_slow_motion_and_is_revived_with_half_health_and_three_seconds_of_grace()
    {
        using var fight = Fight.Alone();
        var player = fight.Player;
        player.maxHealth = 1001;

        player.GetHit(1e6f, Vector2.UnitX);
        fight.Game.Run(1.9f);
        Assert.Equal(0.3f, fight.World.Time.Scale);
        fight.Game.Run(1.5f);
        Assert.Equal(("lying", -4f), (fight.Pose, player.Position.Y));

        fight.Match.Button_Revival();
        fight.Game.Run(2.9f);
        player.GetHit(100f, Vector2.UnitX);
        Assert.Equal(("idle", 500), (fight.Pose, player.currentHealth));
        fight.Game.Run(0.2f);
        player.GetHit(100f, Vector2.UnitX);
        Assert.Equal(400, player.currentHealth);
        Assert.NotNull(fight.World.Physics.Raycast(player.Position + new Vector2(3f, 1f), -Vector2.UnitX, 5f, Layers.Player));
    }

    [Fact]
    public void A_guard_stops_blows_for_a_second_and_a_half_and_then_leaves_an_opening()
    {
        using var fight = Fight.Alone();
        fight.Game.Hold(Control.Defense);
        fight.Game.Step(2);
        Assert.Equal("guard", fight.Pose);

        fight.Game.Run(1.4f);
        fight.Player.GetHit(100f, Vector2.UnitX);
        Assert.Equal(fight.Player.maxHealth, fight.Player.currentHealth);

        fight.Game.Run(0.2f);
        fight.Player.GetHit(100f, Vector2.UnitX);
        Assert.Equal(fight.Player.maxHealth - 100, fight.Player.currentHealth);
    }
}
