/*
 * Follows ordinary enemies through a fight: growth with the level, approach, decisions, attacks
 * and rests, blows taken, death and the return to the pool. The tests spawn enemies from a
 * prepared pool at a signed distance from the player, run the game until a flag such as flagAttack
 * changes, and then measure positions, times or damage. Some rewrite stats or decision rows, and
 * do so before the spawn. Positions read as distances because the player starts at zero.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Enemies;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class CreepTests
{
    // Health and attack grow by their own coefficients and round to the nearest, a half to the even neighbour.
    [Theory]
    [InlineData(100f, 1.1f, 2, 121)]
    [InlineData(100f, 1.2f, 3, 173)]
    [InlineData(2.5f, 1.1f, 0, 2)]
    [InlineData(3.5f, 1.1f, 0, 4)]
    [InlineData(100f, 1.1f, 5000, int.MaxValue)]
    public void Health_and_attack_grow_with_the_level(float value, float coefficient, int level, int expected)
    {
        // The name is given twice because both enemies are alive at once and each needs its own
        // copy in the pool.
        using var fight = EnemyFights.With(CharacterName.MeleeCreep1, CharacterName.MeleeCreep1);
        var stats = ObjectPooling.THIS.dataEnemy.GetPrivateData(CharacterName.MeleeCreep1)!;
        (stats.hp, stats.coeHP, stats.atk, stats.coeATK) = (value, coefficient, 1000f, 1f);
        // 100 × 1.1² is 121, and 100 × 1.2³ = 172.8 becomes 173. Level 0 leaves the value as it
        // is, so 2.5 rounds to 2 and 3.5 to 4. At level 5000 the product is too large for a float,
        // and the result has to stop at the largest int.
        var sturdy = fight.Spawn(CharacterName.MeleeCreep1, 5f, level);
        Assert.Equal((expected, 1000), (sturdy.currentHealth, sturdy.atk));

        (stats.hp, stats.coeHP, stats.atk, stats.coeATK) = (1000f, 1f, value, coefficient);
        // Now the roles are swapped: health stays flat at 1000 with a coefficient of 1 while
        // attack grows, so a mix-up of the two coefficients would be noticed.
        var strong = fight.Spawn(CharacterName.MeleeCreep1, -5f, level);
        Assert.Equal((1000, expected), (strong.maxHealth, strong.atk));
    }

    [Fact]
    public void An_enemy_hurries_while_it_cannot_see_the_player_and_stops_just_within_its_reach()
    {
        using var fight = EnemyFights.With(CharacterName.MeleeCreep1);
        fight.Player.canNotTakeDmg = true;
        var enemy = fight.Spawn(CharacterName.MeleeCreep1, 17f);
        var stats = enemy.dataEnemy;

        // The player is seen from half the view's width and 2 more, 12.67 units off.
        Assert.Equal(2f * stats.speedMove, SpeedBetween(16f, 14f), 0.1f);
        // From 12 to 9.5 lies wholly inside the 12.67 units of sight, so the plain speed applies,
        // while 16 to 14 lies outside and is walked at double speed.
        Assert.Equal(stats.speedMove.Value, SpeedBetween(12f, 9.5f), 0.1f);
        fight.Game.RunUntil(() => enemy.flagAttack);
        // The enemy stops at most 0.1 short of its full range, so it neither crowds the player nor
        // strikes from too far off.
        Assert.InRange(enemy.Position.X - fight.Player.Position.X, stats.rangeATK - 0.1f, stats.rangeATK.Value);

        // Needs an enemy that comes from the right and is still beyond the starting mark. It uses
        // the positions really reached, because a step can carry the enemy a little past either
        // mark.
        float SpeedBetween(float from, float to)
        {
            fight.Game.RunUntil(() => enemy.Position.X <= from);
            var (start, at) = (fight.World.Time.Now, enemy.Position.X);
            fight.Game.RunUntil(() => enemy.Position.X <= to);
            return (at - enemy.Position.X) / (fight.World.Time.Now - start);
        }
    }

    // Within half the view's width less 2, 8.67 units, a melee creep asks the skill-range row, here one that only thinks.
    [Theory]
    [InlineData(CharacterName.MeleeCreep1, 8f, false)]
    [InlineData(CharacterName.MeleeCreep1, 9.5f, true)]
    [InlineData(CharacterName.RangeCreep1, 8f, true)]
    public void Only_a_melee_creep_stops_to_decide_once_the_player_is_within_its_skill_range(CharacterName name, float distance, bool walks)
    {
        using var fight = EnemyFights.With(name);
        var kind = ObjectPooling.GetTypeEnemy(name);
        var row = ObjectPooling.THIS.dataCharacter.GetParamCreep(kind)!.decisionData.listMakeDecision[2];
        // Thinking is the only choice left in the row, so an enemy that consults it stands still
        // and one that does not walks on.
        row.listCondition = [new ConditionDecision { npcState = NPCState.Thinking, maxPercent = 100f }];
        var enemy = fight.Spawn(name, distance);

        fight.Game.Run(1f);

        // More than half a unit gained within the second counts as walking. The melee creep at 8
        // stays, the one at 9.5 comes closer, and the thrower at 8 comes closer in spite of the
        // same row.
        Assert.Equal(walks, enemy.Position.X < distance - 0.5f);
    }

    [Fact]
    public void A_blow_does_not_stop_an_attack_and_the_next_attack_waits_for_the_rest()
    {
        using var fight = EnemyFights.With(CharacterName.MeleeCreep1);
        var enemy = fight.Spawn(CharacterName.MeleeCreep1, 1.5f);
        fight.Game.RunUntil(() => enemy.flagAttack);

        // The blow knocks back and falls into a running attack: it takes its 10 health, but the
        // attack must still land with its full damage.
        enemy.GetHit(10f, fight.Player.Position, isKnockBack: true);

        Assert.Equal(enemy.maxHealth - 10, enemy.currentHealth);
        Assert.Equal(enemy.atk, fight.RunUntilPlayerIsHurt(limit: 1f));
        fight.Game.RunUntil(() => !enemy.flagAttack);
        // The rest is counted from the end of the attack, and lasts speedATK seconds to within a
        // few frames.
        var ended = fight.World.Time.Now;
        fight.Game.RunUntil(() => enemy.flagAttack);
        Assert.Equal(enemy.dataEnemy.speedATK, fight.World.Time.Now - ended, 0.06f);
    }

    [Fact]
    public void A_blow_in_the_very_frame_of_its_decision_does_not_disarm_an_enemy()
    {
        using var fight = EnemyFights.With(CharacterName.MeleeCreep1);
        var enemy = fight.Spawn(CharacterName.MeleeCreep1, 1.5f);
        TestWorld.Spawn(new EveryFrame(() =>
        {
            // Strikes in the frame in which the combo has been chosen. The comparison with full
            // health makes it happen only once, as the blow itself ends that condition.
            if (enemy.flagCombo && enemy.currentHealth == enemy.maxHealth)
            {
                enemy.GetHit(1f, fight.Player.Position);
            }
        }));

        // Makes sure that the flinch really interrupted the chosen combo; without it the wait
        // below would prove nothing.
        fight.Game.RunUntil(() => enemy.animator.State?.Behaviour is CreepHitFMS, limit: 0.5f);

        // No value is compared: the point is that the player is hurt within two seconds, which an
        // enemy stuck with a raised combo flag would not manage.
        fight.RunUntilPlayerIsHurt(limit: 2f);
    }

    [Fact]
    public void A_table_of_nothing_but_refused_moves_leaves_the_enemy_standing()
    {
        using var fight = EnemyFights.With(CharacterName.MeleeCreep1);
        var row = ObjectPooling.THIS.dataCharacter.GetParamCreep(TypeEnemy.MeleeCreep)!.decisionData.listMakeDecision[0];
        // A plain melee creep is refused the shot, and the row offers nothing else.
        row.listCondition = [new ConditionDecision { npcState = NPCState.Shoot, maxPercent = 100f }];
        var enemy = fight.Spawn(CharacterName.MeleeCreep1, 1.5f);

        fight.Game.Run(1f);

        // The decision has to end with no move, neither hanging in a search for another nor
        // keeping the refused one.
        Assert.Equal(NPCState.None, enemy.currentNpcState);
    }

    [Fact]
    public void Enemies_from_one_spot_spread_into_a_queue_that_no_thrower_blocks()
    {
        // The pool is prepared with one thrower and four brawlers, as many as are spawned below.
        using var fight = EnemyFights.With([CharacterName.RangeCreep1, .. Enumerable.Repeat(CharacterName.MeleeCreep1, 4)]);
        fight.Player.canNotTakeDmg = true;
        fight.Spawn(CharacterName.RangeCreep1, 6f);
        // All four start on exactly the same spot, behind the thrower, so they must both part from
        // each other and get past it.
        var brawlers = Enumerable.Range(0, 4).Select(_ => fight.Spawn(CharacterName.MeleeCreep1, 9f)).ToList();

        fight.Game.Run(10f);

        // The player is on the left, so the smallest X is the head of the queue.
        var queue = brawlers.OrderBy(brawler => brawler.Position.X).ToList();
        Assert.True(queue[0].IsInRangeAttack());
        // Neighbours end up 1.3 to 1.9 units apart. A smaller gap means overlapping, a larger one
        // a broken queue.
        Assert.All(queue.Zip(queue.Skip(1)), pair => Assert.InRange(pair.Second.Position.X - pair.First.Position.X, 1.3f, 1.9f));
    }

    [Fact]
    public void Enemies_cheer_over_a_dead_player_and_go_on_after_the_revival()
    {
        using var fight = EnemyFights.With(CharacterName.MeleeCreep1);
        var enemy = fight.Spawn(CharacterName.MeleeCreep1, 4f);
        fight.Game.Run(0.1f);
        // The flinch is started two steps before the news of the death, so that the cheer has to
        // take over from a state that is still running.
        enemy.GetHit(1f, fight.Player.Position, isKnockBack: true);
        fight.Game.Step(2);

        // Only the event is sent; the player is not really dead, and can therefore be hurt again
        // at the end.
        enemy.PostEvent(EventID.OnPlayerDead);
        fight.Game.Run(2f);
        Assert.Equal("win", enemy.animator.State!.Clip);

        enemy.PostEvent(EventID.OnPlayerRevival);
        // The player's skill begins and ends right after the revival. Whatever it holds up must be
        // let go again, or the enemy would not strike within four seconds.
        enemy.PostEvent(EventID.OnPlayerSkill_Enter);
        enemy.PostEvent(EventID.OnPlayerSkill_Exit);
        fight.RunUntilPlayerIsHurt(limit: 4f);
    }

    // An enemy back in its pool is dead in play; one put back alive stands for any that is switched off before it dies. Whatever
    // an enemy holds, the form itself and its controller both, is kept in memory with it.
    [Theory]
    [InlineData("killed", "the form it fought")]
    [InlineData("killed and gone", "nothing")]
    [InlineData("put back alive", "nothing")]
    public void A_dead_or_pooled_enemy_takes_no_new_target_when_the_player_transforms(string fate, string held)
    {
        using var fight = EnemyFights.With(CharacterName.MeleeCreep1);
        var enemy = fight.Spawn(CharacterName.MeleeCreep1, 4f);
        // The old form is kept here, because fight.Player gives another controller once the player
        // has transformed.
        var before = fight.Player;
        fight.Game.Run(0.1f);
        if (fate == "put back alive")
        {
            // Returns the enemy without any death, so the clearing of its target cannot depend on
            // dying.
            ObjectPooling.THIS.ReturnToQueueNPC(enemy.characterName, enemy.Owner);
        }
        else
        {
            enemy.Kill();
            // For "killed" the enemy is still active and the wait ends at once, with the body on
            // the ground. For "killed and gone" it lasts until the enemy is switched off.
            fight.Game.RunUntil(() => enemy.Owner.IsActive == (fate == "killed"));
        }

        fight.Use(Control.TranformMode);
        fight.Game.RunUntil(() => fight.Player != before);

        // The form and its controller are two references that must change together, so a pair that
        // does not match is reported as half of a target.
        Assert.Equal(held, (enemy.targetTranform, enemy.targetBase) switch
        {
            (null, null) => "nothing",
            var (form, target) when form == before.Owner && target == before => "the form it fought",
            var (form, target) when form == fight.Player.Owner && target == fight.Player => "the new form",
            _ => "half of a target",
        });
    }

    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(-1.2f, false)]
    public void The_stalker_blinks_behind_a_player_who_faces_it(float distance, bool blinks)
    {
        using var fight = EnemyFights.With(CharacterName.MeleeCreep3);
        // Facing right, the player looks at an enemy at 1.2 and has its back to one at -1.2.
        fight.Player.Face(right: true);
        var enemy = fight.Spawn(CharacterName.MeleeCreep3, distance);
        fight.Game.RunUntil(() => enemy.flagAttack);

        fight.RunUntilPlayerIsHurt(limit: 1f);

        // A blink from 1.2 ends on the other side of the player, at the negative attack range. An
        // enemy that is already behind stays where it was.
        Assert.Equal(blinks ? -enemy.dataEnemy.rangeATK : distance, enemy.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(CharacterName.MeleeCreep3, 1.2f)]
    [InlineData(CharacterName.Cam1E4, 4f)]
    public void A_blink_or_a_lunge_ends_with_the_enemys_death(CharacterName name, float distance)
    {
        using var fight = EnemyFights.With(name);
        fight.Player.Face(right: true);
        var enemy = fight.Spawn(name, distance);
        fight.Game.RunUntil(() => enemy.flagAttack);

        // The attack has only just begun, so the blink or lunge is still to come and has to be
        // cancelled.
        enemy.Kill();

        Assert.Empty(fight.MarkedSpots());
        // The enemy stands to the right, so any move toward the player would lower its X. None may
        // follow in four seconds, by which time it is also back in its pool.
        Assert.False(fight.Game.TryRunUntil(() => enemy.Position.X < distance - 0.01f, limit: 4f));
        Assert.False(enemy.Owner.IsActive);
    }

    [Theory]
    [InlineData(CharacterName.RangeCreep1, new[] { 0f })]
    [InlineData(CharacterName.RangeCreep2, new[] { -1f, 1f })]
    [InlineData(CharacterName.RangeCreep4, new[] { -1f, 1f, 3f })]
    public void Missiles_land_on_their_markers_where_the_player_stood(CharacterName name, float[] spots)
    {
        using var fight = EnemyFights.With(name);
        var enemy = fight.Spawn(name, 6f);
        fight.Game.RunUntil(() => enemy.flagAttack);
        // The player leaves after the attack has begun but before the markers show. They still
        // appear around 0 and not around -3, so the aim is taken at the start.
        fight.Player.Position -= new Vector2(3f, 0f);
        fight.Game.RunUntil(() => fight.MarkedSpots().Length > 0);

        // Just before the landing, markers and missiles are both there and can be compared.
        fight.Game.Run(1.92f);

        Assert.Equal(spots, fight.MarkedSpots());
        Assert.Equal(spots, fight.Active<SkillShoot>().Select(missile => MathF.Round(missile.Position.X)));
    }

    [Fact]
    public void A_reused_marker_has_its_own_lifetime_and_is_not_taken_back_by_its_last_caller()
    {
        using var fight = EnemyFights.With(CharacterName.Cam1E1);
        var elite = fight.Spawn(CharacterName.Cam1E1, 30f);
        var markers = ObjectPooling.THIS.objPools[EffectEnum.CreepAlarm].Copies.Count;
        // Shows as many markers as the pool has copies, all called by the elite. The marker shown
        // later must therefore be one that the elite has used.
        Enumerable.Range(0, markers).ToList().ForEach(_ => GroundMarker.Show(Vector2.Zero, 0.1f, Vector2.One, elite));
        fight.Game.Run(0.2f);

        GroundMarker.Show(Vector2.UnitX, 2f, Vector2.One);
        // The new marker was shown without a caller, so the death of its former one must not
        // remove it.
        elite.Kill();

        // The marker stands at 1.9 of its 2 seconds and is gone at 2.1. A timer left over from its
        // first use of 0.1 seconds would have ended it long before.
        fight.Game.Run(1.9f);
        Assert.Equal([1f], fight.MarkedSpots());
        fight.Game.Run(0.2f);
        Assert.Empty(fight.MarkedSpots());
    }

    /// <summary>
    /// Runs the given action at each update, which lets a test step in between the frames of a
    /// running wait.
    /// </summary>
    private sealed class EveryFrame(Action act) : Component
    {
        protected override void Update() => act();
    }
}
