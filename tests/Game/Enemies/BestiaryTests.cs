/*
 * Runs the same checks over the whole range of enemy names, so that an enemy with a broken attack,
 * pool or clip is found by its name. The first test plays two full lives of an enemy in a live
 * fight, from spawn through an attack to death and back into the pool. The second takes the combos
 * from the authored designs and compares the reach of their hits with the distance from which the
 * enemy attacks.
 */
using Morvane.Authoring;
using Morvane.Data;
using Morvane.Enemies;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class BestiaryTests
{
    /// <summary>
    /// Picks the names by number, so an enemy numbered outside these two runs is not tested until
    /// the ranges are widened.
    /// </summary>
    public static TheoryData<CharacterName> Enemies =>
        [.. Enum.GetValues<CharacterName>().Where(name => (int)name is (>= 11 and <= 16) or (>= 45 and <= 90))];

    [Theory]
    [MemberData(nameof(Enemies))]
    public void An_enemy_warns_and_hurts_an_idle_player_then_dies_and_fights_again_from_its_pool(CharacterName name)
    {
        using var fight = EnemyFights.With(name);
        CreepController? firstLife = null;
        // The first life comes from the right and the second from the left, which tries both
        // facings and the reuse.
        foreach (var side in new[] { 1f, -1f })
        {
            var enemy = fight.Spawn(name, distance: 14f * side);
            // The first pass only remembers the enemy; the second must get the very same object
            // back from the pool.
            Assert.Same(firstLife ??= enemy, enemy);
            Assert.Equal(1f, enemy.skeletonAnim.Tint.A);

            fight.Game.RunUntil(() => enemy.flagAttack);
            var began = fight.World.Time.Now;
            Assert.True(fight.RunUntilPlayerIsHurt() > 0);
            // The player has at least 0.38 seconds between the start of an attack and the hurt. A
            // boss may take up to 12 seconds, as not all of its moves need to hit.
            Assert.InRange(fight.World.Time.Now - began, 0.38f, enemy is Boss ? 12f : 3f);

            // Struck down in the middle of an attack, with every latch raised.
            fight.Game.RunUntil(() => enemy.flagAttack);
            enemy.Kill();
            // The owner is switched off when the enemy returns to its pool, so spawning again
            // before this would not reuse it.
            fight.Game.RunUntil(() => !enemy.Owner.IsActive, limit: 4f);
            fight.Game.Run(1f);
        }
    }

    [Theory]
    [MemberData(nameof(Enemies))]
    public void Every_blow_that_stays_on_the_spot_reaches_as_far_as_the_enemy_attacks_from(CharacterName name)
    {
        using var fight = EnemyFights.With(name);
        var enemy = fight.Spawn(name, distance: 14f);
        var player = fight.Player.capsultCollider.Size;
        float range = enemy.dataEnemy.rangeATK;
        var combos = Bestiary.All.Single(design => design.Name == name).Combos;

        // A boss's first combo steps a quarter of the way in, and its second lunges to three units off.
        foreach (var (index, combo) in combos.Index())
        {
            var distance = enemy is not Boss ? range : index == 0 ? range * 0.75f : 3f;
            // A lunge carries an ordinary enemy forward, so its reach from the spot says nothing
            // and is left out; a boss's lunge is measured from where it ends.
            foreach (var blow in combo.Where(blow => blow.Clip != "attack_lunge" || enemy is Boss))
            {
                var reaches = enemy.skeletonAnim.Clip(blow.Clip).Hits.Select(enemy.skeletonAnim.Reach).ToList();
                // One hit of the clip is enough. It must pass the near edge of the player, half a
                // width closer than the centre, and start at least 0.2 below the top of the head.
                // Throwers are let through, as their missiles do the harm.
                Assert.True(
                    enemy is RangeCreep || reaches.Exists(reach => reach.Right + (player.X / 2f) > distance && reach.Y < player.Y - 0.2f),
                    $"{blow.Clip} covers {reaches.FirstOrDefault()}, and is dealt from {distance}.");
            }
        }
    }
}
