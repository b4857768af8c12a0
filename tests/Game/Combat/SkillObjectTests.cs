/*
 * Checks the objects that skills send out (beams, shots, lobs, areas and particle volleys), the
 * counter of the player's hits, and a figure effect. Make builds an effect from a recipe, puts it
 * at the player's hand and returns the wanted component; the test then launches it at a side. Hits
 * steps the fight frame by frame and turns the victim's health into a list of losses. The shared
 * fight has an enemy five units away, and the figure test opens a fight of its own.
 */
using Morvane.Authoring;
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class SkillObjectTests : IDisposable
{
    private const EffectEnum Key = EffectEnum.TorvinUltimate;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case and disposes it afterwards, so
    /// no case sees the health, effects or hit count of another.
    /// </summary>
    private readonly Fight fight = Fight.Against(CharacterName.MeleeCreep1, distance: 5f);

    private Vector2 Hand => fight.Player.Position + new Vector2(1f, 1.5f);

    public void Dispose() => fight.Dispose();

    [Fact]
    public void A_beam_strikes_each_fighter_in_three_thirds_once_for_each_launch()
    {
        var second = fight.AddDummy(CharacterName.MeleeCreep1, 9f);
        var beam = Make<SkillOskrel>(fx => fx.Wave(length: 12f, height: 2f, speed: 40f));

        for (var launch = 1; launch <= 2; launch++)
        {
            // The same beam is launched twice, so it must forget whom it has struck; otherwise the
            // second launch would cost nothing. Each launch deals 30 as three tens, twelve frames
            // apart, to both fighters, since the beam passes through the first.
            beam.Shoot(Vector2.UnitX, 30f, ObjTag.Enemy);
            Assert.Equal([(0, 10), (12, 10), (24, 10)], Hits(fight.Enemy, 0.8f));
            Assert.Equal(30 * launch, second.maxHealth - second.currentHealth);
        }

        fight.Game.Run(0.4f);
        Assert.False(beam.IsRunning);
    }

    [Fact]
    public void While_time_stands_still_a_beam_grows_and_an_area_hit_does_not()
    {
        var beam = Make<SkillOskrel>(fx => fx.Wave(length: 12f, height: 2f, speed: 150f));
        var area = Make<ExplosionDamage>(fx => fx.Area(6f));
        fight.World.Time.Scale = 0f;

        beam.Shoot(-Vector2.UnitX, 30f, ObjTag.Enemy);
        area.Explosion(Vector2.UnitX, 30f, ObjTag.Enemy);
        fight.Game.Run(2f);

        // The box's X is its left edge, so a beam fired to the left at full length ends twelve
        // units left of the hand.
        Assert.Equal(Hand.X - 12f, beam.boxCollider2D.Bounds.X, 0.01f);
        Assert.Equal(0f, area.boxCollider2D.Bounds.Width);
        Assert.True(beam.IsRunning);
    }

    [Fact]
    public void A_beam_stops_at_a_skill_of_the_other_side()
    {
        var beam = Make<SkillOskrel>(fx => fx.Wave(length: 12f, height: 2f, speed: 20f));
        // Being aimed at the player makes this shot the other side's. It hardly moves and waits
        // between the hand and the enemy, so the beam meets it first and both end.
        var wall = Make<SkillShoot>(fx => fx.Shot(size: 1f, speed: 0.01f));
        wall.Position += Vector2.UnitX;

        wall.Shoot(-Vector2.UnitX, 1f, ObjTag.Player);
        beam.Shoot(Vector2.UnitX, 30f, ObjTag.Enemy);

        Assert.Empty(Hits(fight.Enemy, 1f));
        Assert.False(beam.IsRunning || wall.IsRunning);
    }

    [Theory]
    [InlineData(1f, -60f)]
    [InlineData(-1f, 240f)]
    public void A_sweeping_beam_is_mirrored_to_the_left_and_leaves_a_row_of_effects_on_the_ground(float side, float endAngle)
    {
        // The sweep goes from 10 degrees up to 60 down. Facing left, an angle a becomes 180 - a,
        // so the end of -60 turns into 240.
        var beam = Make<SkillOskrel>(fx => fx.Wave(length: 10f, height: 0.5f, speed: 30f).Hits(EffectEnum.TorvinExplosionUltimate));
        (beam.rotateSkill, beam.collisionWithGround, beam.minAngle, beam.maxAngle) = (true, true, 10f, -60f);

        beam.Shoot(Vector2.UnitX * side, 30f, ObjTag.Enemy);
        fight.Game.Run(0.9f);

        var marks = fight.World.FindAll<ExplosionDamage>().Select(mark => mark.Position).ToList();
        Assert.Equal(endAngle, beam.Owner.Rotation, 0.01f);
        Assert.Equal(7, marks.Count);
        Assert.Contains(new Vector2(Hand.X + (9f * side), -4f), marks);
    }

    /// <summary>
    /// Each strike is a quarter of 40. Without a lock time, or when the shot hides on contact,
    /// there is one strike; otherwise they come every 15 frames, four in all, and a pushing shot
    /// adds a fifth.
    /// </summary>
    [Theory]
    [InlineData(0f, false, false, new[] { 0 })]
    [InlineData(1f, true, false, new[] { 0 })]
    [InlineData(1f, false, false, new[] { 0, 15, 30, 45 })]
    [InlineData(1f, false, true, new[] { 0, 15, 30, 45, 60 })]
    public void A_shot_strikes_for_a_quarter_once_or_in_a_run(float timeLock, bool hides, bool pushes, int[] frames)
    {
        var shot = Make<SkillShoot>(fx => fx.Shot(size: 1f, speed: 25f).Lasts(3f));
        (shot.numberTakeHit, shot.timeLock, shot.hideWhenCollision, shot.isPush) = (4f, timeLock, hides, pushes);
        // Stops the shot where it hits, so that it stays on the enemy for the whole run of
        // strikes.
        shot.speedMoveAfterCollison = 0f;

        shot.Shoot(Vector2.UnitX, 40f, ObjTag.Enemy);

        Assert.Equal(frames.Select(frame => (frame, 10)), Hits(fight.Enemy, 1.5f));
        Assert.Equal(!hides, shot.IsRunning);
    }

    [Fact]
    public void A_splitting_lob_becomes_three_that_land_two_units_apart_even_when_it_is_reused_as_one_of_them()
    {
        fight.World.Effect(Key, fx => fx.Lob(0.2f).Hits(EffectEnum.TorvinExplosionUltimate));
        ObjectPooling.THIS.CreateObjectPooling(CharacterName.Torvin);
        fight.Game.Step(2);
        // The lob comes from the pool that also supplies its pieces, so it can be handed out again
        // as one of them while it is still splitting.
        var lob = ObjectPooling.THIS.GetPooledObject(Key)!.Require<SkillShoot>();
        lob.Owner.SetActive(true);

        lob.ThrowToTarget(new Vector2(-10f, -4f), 30f, ObjTag.Enemy, Hand, isSplit: true, numSplit: 3);
        fight.Game.Run(2.3f);

        // For a target of -10 the pieces land at -11, -9 and -7. They are sorted, so the order in
        // which they are found does not matter.
        Assert.Equal([-11, -9, -7], fight.World.FindAll<ExplosionDamage>().Select(burst => (int)MathF.Round(burst.Position.X)).Order());
        Assert.Empty(fight.World.FindAll<SkillShoot>());
    }

    [Fact]
    public void Each_particle_of_a_volley_strikes_once_for_a_tenth()
    {
        // The stagger spreads the seven strikes over different frames; Hits would add up those
        // that fell in one frame.
        var missiles = Elements.Ice.One("shard", 1f, life: 1f) with { Burst = 7, Stagger = 0.05f, Speed = 20f };

        Make<SkillParticle>(fx => fx.Volley(0.3f, missiles)).SetData(100f, ObjTag.Enemy);

        Assert.Equal(Enumerable.Repeat(10, 7), Hits(fight.Enemy, 1f).Select(hit => hit.Lost));
    }

    [Fact]
    public void A_guarded_blow_is_not_counted_and_a_blow_on_the_player_clears_the_count_unless_the_player_is_untouchable()
    {
        var counter = PlayerCombo.THIS!;
        fight.Enemy.isDefending = true;
        fight.Enemy.GetHit(1f, Hand);
        Assert.Equal(0, counter.numHit);

        fight.Enemy.isDefending = false;
        Array.ForEach([1, 2, 3], _ => fight.Enemy.GetHit(1f, Hand));
        // An untouchable player keeps the count of 3; the same blow without that protection clears
        // it and hides the display.
        fight.Player.dontHurtEverything = true;
        fight.Player.GetHit(1f, fight.Enemy.Position);
        Assert.Equal(3, counter.numHit);

        fight.Player.dontHurtEverything = false;
        fight.Player.GetHit(1f, fight.Enemy.Position);
        Assert.Equal((0, 0f), (counter.numHit, counter.cgThis.Alpha));
    }

    /// <summary>
    /// The cases sit on the edges of the tiers: 20 is the first COOL and 30 the last, 70 is still
    /// MARVELOUS and 71 is GODLIKE.
    /// </summary>
    [Theory]
    [InlineData(19, ComboStatus.None)]
    [InlineData(20, ComboStatus.COOL)]
    [InlineData(30, ComboStatus.COOL)]
    [InlineData(31, ComboStatus.AWESOME)]
    [InlineData(70, ComboStatus.MARVELOUS)]
    [InlineData(71, ComboStatus.GODLIKE)]
    [InlineData(90, ComboStatus.GODLIKE)]
    public void The_counter_rates_a_run_of_hits_and_forgets_it_after_two_seconds(int hits, ComboStatus tier)
    {
        var counter = PlayerCombo.THIS!;
        // No time passes between these hits, so the two seconds run from the last of them: kept at
        // 1.9, forgotten by 2.2.
        for (var hit = 0; hit < hits; hit++)
        {
            fight.Enemy.GetHit(1f, Hand);
        }

        fight.Game.Run(1.9f);
        Assert.Equal((hits, tier, tier != ComboStatus.None), (counter.numHit, counter.comboStatusCur, counter.imgCombo.IsRunning));

        fight.Game.Run(0.3f);
        Assert.Equal((0, 0f), (counter.numHit, counter.cgThis.Alpha));
    }

    private T Make<T>(Action<EffectBuilder> build)
        where T : Component
    {
        // Registers the recipe under the shared key again on each call, so a test can make two
        // different effects in turn; the one already made is unaffected.
        fight.World.Effect(Key, build);
        var effect = fight.World.Templates.Instantiate(Address.Effect(Key));
        effect.Position = Hand;
        effect.SetActive(true);
        return effect.Require<T>();
    }

    /// <summary>
    /// The health that a fighter loses, by frames since the first loss. A hit lands between frames, so they go by threes.
    /// </summary>
    private List<(int Frame, int Lost)> Hits(BaseController victim, float seconds)
    {
        List<(int Frame, int Lost)> hits = [];
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            var before = victim.currentHealth;
            fight.Game.Step();
            if (victim.currentHealth < before)
            {
                hits.Add((frame, before - victim.currentHealth));
            }
        }

        // Counts from the first loss and rounds to the nearest multiple of three, so losses 11 and
        // 25 frames after it read as 12 and 24. With no losses the conversion never runs, so
        // hits[0] is not read from an empty list.
        return hits.ConvertAll(hit => ((int)MathF.Round((hit.Frame - hits[0].Frame) / 3f) * 3, hit.Lost));
    }

    [Fact]
    public void A_figure_effect_plays_its_clip_and_goes_after_two_seconds()
    {
        // This local hides the field of the same name, so the runs below advance this fight and
        // not the shared one.
        using var fight = Fight.Alone();
        var figure = new SkeletonView("Torvin");
        TestWorld.Spawn(figure, new PlaySkeletonSkill(figure, "win"));

        fight.Game.Run(1.9f);
        Assert.Equal((true, figure.Clip("win")), (figure.IsRunning, figure.CurrentClip));
        fight.Game.Run(0.2f);
        Assert.False(figure.IsRunning);
    }
}
