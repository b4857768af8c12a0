/*
 * Fires single projectiles in a staged fight and checks what they do to an enemy, to each other
 * and to themselves. Launch spawns a projectile with a body and a collider but leaves it unfired;
 * the test then calls Shoot or SetData and lets the game run. The outcome is read from the enemy's
 * health, from IsRunning and from the projectile's owner.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class PlainShotTests
{
    /// <summary>
    /// Both bullets are fired with 50 damage: one must split it into five hits of 10, the other
    /// deal it in a single hit.
    /// </summary>
    public static TheoryData<PellaxBullet, int[]> Bullets => new()
    {
        { new AnotherBulletPellax { timeLock = 0.4f }, [10, 10, 10, 10, 10] },
        { new UltimateBulletPellax { timeLock = 1f, waitTimeDestroy = true }, [50] },
    };

    [Theory]
    [MemberData(nameof(Bullets), DisableDiscoveryEnumeration = true)]
    public void A_holding_bullet_deals_its_whole_damage_and_ends(PellaxBullet bullet, int[] expected)
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1, distance: 5f);
        var healths = new List<int> { fight.Enemy.currentHealth };
        // Health is noted after each step, with the starting value first. Pairing neighbours turns
        // 100, 100, 90 into losses of 0 and 10, and dropping the zeros leaves the hits in order.
        fight.Game.Stepped += () => healths.Add(fight.Enemy.currentHealth);

        Launch(bullet, x: 1f, isTrigger: true).Shoot(Vector2.UnitX, 50f, ObjTag.Enemy);
        fight.Game.RunUntil(() => !bullet.IsRunning, limit: 2f);

        Assert.Equal(expected, healths.Zip(healths.Skip(1), (before, after) => before - after).Where(lost => lost > 0));
    }

    [Fact]
    public void Plain_shots_of_the_two_sides_cancel_out_and_a_lone_one_strikes()
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1, distance: 8f);
        var (ours, theirs) = (Launch(new ShootController(), x: 1f), Launch(new ShootController(), x: 7f));
        ours.Shoot(Vector2.UnitX, 30f, ObjTag.Enemy);
        theirs.Shoot(-Vector2.UnitX, 30f, ObjTag.Player);
        fight.Game.Run(0.5f);
        Assert.Equal(("OfPlayer", false, "OfEnemy", false), (ours.Owner.Name, ours.IsRunning, theirs.Owner.Name, theirs.IsRunning));

        Launch(new ShootController(), x: 1f).Shoot(Vector2.UnitX, 30f, ObjTag.Enemy);
        fight.Game.Run(0.5f);

        // Exactly 30 lost from full health also shows that the cancelled shot did no damage.
        Assert.Equal(fight.Enemy.maxHealth - 30, fight.Enemy.currentHealth);
    }

    [Fact]
    public void A_particle_of_a_volley_bursts_a_plain_shot()
    {
        using var fight = Fight.Alone();
        // The two start ten units apart, so the burst comes from the direct call to Absorbs and
        // not from a meeting in flight.
        var (shot, volley) = (Launch(new ShootController(), x: 5f), Launch(new ParticleBall(new ParticleSystem(), radius: 0.3f), x: -5f));
        volley.SetData(100f, ObjTag.Enemy);
        fight.Game.Step(2);

        volley.Absorbs(shot.Position, Vector2.UnitX);

        Assert.False(shot.IsRunning);
    }

    [Fact]
    public void A_loose_bullet_dips_as_it_falls_and_goes_to_the_hub_at_a_restart()
    {
        using var fight = Fight.Alone();
        var bullet = Launch(new Bullet(), x: 3f, isTrigger: true);
        bullet.Shoot(Vector2.UnitX, 2f);

        fight.Game.Run(0.3f);
        bullet.PostEvent(EventID.OnRestart);

        Assert.InRange(bullet.Owner.Rotation, -80f, -30f);
        Assert.Same(ObjectPooling.THIS.Owner, bullet.Owner.Parent);
    }

    private static T Launch<T>(T shot, float x, bool isTrigger = false)
        where T : Component
    {
        // Layer and position are set after the spawn, so callers must fire only once this method
        // has returned.
        var owner = TestWorld.Spawn(new Body(), new CapsuleCollider { Size = new Vector2(0.4f), IsTrigger = isTrigger }, shot);
        (owner.Layer, owner.Position) = (Layers.Shoot, new Vector2(x, -3f));
        return shot;
    }
}
