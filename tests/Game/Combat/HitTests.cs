/*
 * Checks what a blow does to whoever takes it: health lost, mana gained, loss of control,
 * movement, death and revival. Most tests set the fighter's flags and figures directly, call
 * GetHit once or twice and compare the outcome, so that a single rule decides the numbers. Where a
 * reaction takes time, the fight is run to just before and just after its end. Two tests look at
 * the attacker's side instead, through CaculatorDmgAtk and CaculatorDmgSkill.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class HitTests
{
    /// <summary>
    /// A twentieth is cut to a whole number and then raised to at least one: 35 gives 1.75, so 1;
    /// 10 gives 0.5, so 1; 390 gives 19.5, so 19. Breaking the guard changes the reaction, not the
    /// loss.
    /// </summary>
    [Theory]
    [InlineData(35f, false, 1, false)]
    [InlineData(10f, false, 1, false)]
    [InlineData(390f, false, 19, false)]
    [InlineData(390f, true, 19, true)]
    public void A_block_takes_a_twentieth_and_at_least_one_and_only_a_breaking_blow_still_shakes_it(
        float damage,
        bool breaksGuard,
        int lost,
        bool reels)
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1);
        fight.Enemy.isDefending = true;

        fight.Enemy.GetHit(damage, fight.Player.Position, isKnockBack: true, ignoreDef: breaksGuard);

        Assert.Equal(lost, fight.Enemy.maxHealth - fight.Enemy.currentHealth);
        Assert.Equal(reels, fight.Enemy.isFreezeeControll);
    }

    /// <summary>
    /// With a ratio of 40, mana is 40 % of the uncut amount: a blocked 35 gives 1.75 and so 0.7,
    /// while an open 9.9 counts half, 4.95, and so 1.98. Before the lessons are finished an open
    /// blow does nothing, but a block still costs its minimum of 1, which yields 0.4.
    /// </summary>
    [Theory]
    [InlineData(35f, true, true, 1, 0.7f)]
    [InlineData(390f, true, true, 19, 7.8f)]
    [InlineData(9.9f, false, true, 9, 1.98f)]
    [InlineData(50f, false, false, 0, 0f)]
    [InlineData(50f, true, false, 1, 0.4f)]
    public void A_victim_gains_its_share_of_what_a_block_lets_through_or_of_half_the_blow(
        float damage,
        bool isDefending,
        bool hadFinishedTheLessons,
        int lost,
        float gained)
    {
        using var fight = Fight.Alone();
        var player = fight.Player;
        (player.privateData.manaRatio, player.currentMana) = (40f, 0f);
        (player.isDefending, player.isCompleteTutorial) = (isDefending, hadFinishedTheLessons);

        player.GetHit(damage, Vector2.UnitX);

        Assert.Equal((lost, gained), (player.maxHealth - player.currentHealth, MathF.Round(player.currentMana, 3)));
    }

    /// <summary>
    /// A knock outranks a push and a stun. A time above zero replaces the tuned one, but only if
    /// some reaction was asked for: the last row passes 0.7 and still gets 0.25. Speed is 9 times
    /// the bigPush of 2, and a blow from the player's own spot throws to the right.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 0f, 5f, 0.25f, -18f)]
    [InlineData(true, true, true, 0.7f, 5f, 0.7f, -18f)]
    [InlineData(false, true, false, 0f, -5f, 0.45f, 18f)]
    [InlineData(false, true, false, 0.7f, 0f, 0.7f, 18f)]
    [InlineData(false, false, true, 0f, 5f, 0.45f, 0f)]
    [InlineData(false, false, false, 0.7f, 5f, 0.25f, 0f)]
    public void Each_reaction_freezes_for_its_own_time_and_the_knock_and_push_throw_the_player_away_from_the_blow(
        bool knocks,
        bool pushes,
        bool stuns,
        float seconds,
        float fromX,
        float frozen,
        float speed)
    {
        using var fight = Fight.Alone();
        var (player, tuning) = (fight.Player, fight.Player.generalData);
        (tuning.timeFreezeeKnockBack, tuning.timeFreezeeLock, tuning.speedPushBack) = (0.25f, 0.45f, 9f);

        player.GetHit(1f, player.Position + new Vector2(fromX, 0f), knocks, pushes, stuns, timeLoopHit: seconds, bigPush: 2f);

        Assert.Equal((true, frozen), (player.isFreezeeControll, player.timeFreezeeMove));
        Assert.Equal((knocks, pushes && !knocks), (player.isKnockBack, player.isKnockPush));
        Assert.Equal(speed, player.rb.Velocity.X, 0.001f);
    }

    [Fact]
    public void A_blow_that_does_not_hit_takes_its_damage_and_leaves_the_player_in_control()
    {
        using var fight = Fight.Alone();

        // A knock is asked for as well, to show that notHit overrides it: health falls, but there
        // is neither freeze nor speed.
        fight.Player.GetHit(20f, Vector2.UnitX, isKnockBack: true, notHit: true);

        Assert.Equal((20, false, 0f), (fight.Player.maxHealth - fight.Player.currentHealth, fight.Player.isFreezeeControll, fight.Player.rb.Velocity.X));
    }

    [Theory]
    [InlineData(1f, true, -1)]
    [InlineData(-1f, true, 1)]
    [InlineData(1f, false, 0)]
    public void The_player_reels_away_from_a_push_and_on_the_spot_from_a_stun_for_the_blows_time(float from, bool pushes, int moves)
    {
        using var fight = Fight.Alone();

        // The checks at 0.38 and 0.48 seconds enclose the blow's 0.4. The 9.9 of damage costs 9
        // health, as fractions are dropped.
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
        // The plain blow is 100 x 2 x 1.1 = 220, and the critical 150 % makes it 330. Mana takes
        // 10 % of the 220, so 22 and not 33. The skill deals 220 with no critical and adds no
        // mana.
        player.inCreasedmgAtk = 1.1f;

        Assert.Equal(330f, player.CaculatorDmgAtk(), 0.01f);
        Assert.Equal(22f, player.currentMana, 0.01f);
        Assert.Equal(220f, player.CaculatorDmgSkill(2), 0.01f);
        Assert.Equal(22f, player.currentMana, 0.01f);
    }

    /// <summary>
    /// Even a chance of 0 succeeds on a roll of 0, about one blow in a hundred or 30 of 3000; the
    /// bounds allow 6 to 90, so chance alone should hardly ever fail the test. A chance of 99
    /// covers every roll.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.002f, 0.03f)]
    [InlineData(99f, 1f, 1f)]
    public void A_blow_is_critical_when_a_roll_of_0_to_99_is_at_most_its_chance(float chance, float least, float most)
    {
        const int Blows = 3000;
        using var fight = Fight.Alone();
        fight.Player.privateData.crit = chance;

        var critical = 0;
        for (var blow = 0; blow < Blows; blow++)
        {
            fight.Player.CaculatorDmgAtk();
            critical += fight.Player.isCrit ? 1 : 0;
        }

        Assert.InRange(critical / (float)Blows, least, most);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(-3f)]
    public void A_slain_enemy_flies_backwards_is_counted_once_and_lands_out_of_reach(float distance)
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1, distance: distance);

        fight.Enemy.GetHit(fight.Enemy.maxHealth, fight.Player.Position);
        Assert.Equal((true, 0), (fight.Enemy.isDead, fight.Enemy.currentHealth));
        // Strikes the body again before any time passes; the kill must still be counted once.
        fight.Enemy.GetHit(fight.Enemy.maxHealth, fight.Player.Position);
        fight.Game.Run(1.2f);

        Assert.Equal(1, fight.Match.numEnemyDead);
        // Multiplying by the sign turns the flight into a distance away from the player on either
        // side, which must be one of three lengths.
        Assert.Contains(MathF.Round((fight.Enemy.Position.X - distance) * MathF.Sign(distance), 1), new[] { 5f, 8f, 10f });
        Assert.Equal(-4f, fight.Enemy.Position.Y);
        Assert.Null(fight.Player.NearestEnemy(distance > 0f));
    }

    /// <summary>
    /// Half of an odd maximum goes to the even number: 500.5 becomes 500 and 501.5 becomes 502. Two
    /// cases are needed, since always rounding down or always rounding up would pass one of them.
    /// </summary>
    [Theory]
    [InlineData(1001, 500)]
    [InlineData(1003, 502)]
    public void The_player_falls_in_slow_motion_and_is_revived_with_half_health_and_three_seconds_of_grace(int full, int revived)
    {
        using var fight = Fight.Alone();
        var player = fight.Player;
        player.maxHealth = full;

        player.GetHit(1e6f, Vector2.UnitX);
        fight.Game.Run(1.9f);
        Assert.Equal(0.3f, fight.World.Time.Scale);
        fight.Game.Run(1.5f);
        Assert.Equal(("lying", -4f), (fight.Pose, player.Position.Y));

        fight.Match.Button_Revival();
        fight.Game.Run(2.9f);
        // This blow falls inside the three seconds of grace and must cost nothing; the same blow
        // 0.2 seconds later costs its full 100.
        player.GetHit(100f, Vector2.UnitX);
        Assert.Equal(("idle", revived), (fight.Pose, player.currentHealth));
        fight.Game.Run(0.2f);
        player.GetHit(100f, Vector2.UnitX);
        Assert.Equal(revived - 100, player.currentHealth);
        // The ray starts three units to the right and runs five to the left, across the player, so
        // it shows that a revived player can be found by physics again.
        Assert.NotNull(fight.World.Physics.Raycast(player.Position + new Vector2(3f, 1f), -Vector2.UnitX, 5f, Layers.Player));
    }

    [Fact]
    public void A_guard_stops_blows_for_a_second_and_a_half_and_then_leaves_an_opening()
    {
        using var fight = Fight.Alone();
        fight.Game.Hold(Control.Defense);
        fight.Game.Step(2);
        // The pose comes first and the protection a moment later, so a blow in these first frames
        // would not be blocked.
        Assert.Equal(("guard", false), (fight.Pose, fight.Player.isDefending));
        fight.Game.Run(0.15f);
        Assert.True(fight.Player.isDefending, "The guard is up a tenth of a second in.");

        fight.Game.Run(1.25f);
        // About 1.4 seconds in, the raised guard stops the whole blow, where the bare isDefending
        // flag in the tests above lets a part through.
        fight.Player.GetHit(100f, Vector2.UnitX);
        Assert.Equal(fight.Player.maxHealth, fight.Player.currentHealth);

        // The button is still held, yet past a second and a half the next blow lands in full.
        fight.Game.Run(0.2f);
        fight.Player.GetHit(100f, Vector2.UnitX);
        Assert.Equal(fight.Player.maxHealth - 100, fight.Player.currentHealth);
    }
}
