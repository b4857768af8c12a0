/*
 * Pins down how bosses fight: a cycle of two combos, an ultimate of eruptions and a second one of
 * missiles, with a gate that holds the ultimates back. Most tests put one boss into a bare fight
 * and follow it from move to move with Begin; one plays story levels up to the boss's entrance.
 * Setting idCombo jumps to a move of the cycle, counted from zero. The times and distances in the
 * tests depend on each other, so a changed charge or row width shows in several of them.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Enemies;
using Morvane.GamePlay;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class BossTests
{
    /// <summary>
    /// The rows have an odd number of spots, so each has a middle. Cam2B1 and Cam4B1 make the
    /// smaller rows.
    /// </summary>
    [Theory]
    [InlineData(CharacterName.Cam1B, 3, 5)]
    [InlineData(CharacterName.Cam2B1, 1, 3)]
    [InlineData(CharacterName.Cam2B2, 3, 5)]
    [InlineData(CharacterName.Cam3B, 3, 5)]
    [InlineData(CharacterName.Cam4B1, 1, 3)]
    [InlineData(CharacterName.Cam4B2, 3, 5)]
    [InlineData(CharacterName.Cam5B, 3, 5)]
    public void Outside_the_story_a_boss_hands_back_and_plays_its_four_moves_in_turn(CharacterName name, int eruptions, int missiles)
    {
        using var fight = EnemyFights.With(name);
        fight.Player.canNotTakeDmg = true;
        // Time is stopped before the boss appears, so the wait below can only end if its entrance
        // sets the scale back to 1.
        fight.World.Time.Scale = 0f;
        var boss = (Boss)fight.Spawn(name, 5f);
        fight.Game.RunUntil(() => fight.World.Time.Scale == 1f && !boss.isBossAppear, limit: 1.4f);
        Assert.False(fight.World.Camera.Cinematic.IsPlaying);

        // The second lap proves that the cycle starts over after the fourth move.
        for (var lap = 0; lap < 2; lap++)
        {
            Begin<CreepAttackFMS>(fight, boss);
            // The first combo is told from the second by its shot, which carries the boss's first
            // skill effect.
            fight.Game.RunUntil(() => fight.Active<SkillShoot>().Exists(shot => shot.effectEnum == boss.effectSkill_1), limit: 4f);

            Begin<CreepAttackFMS>(fight, boss);
            fight.Game.Run(0.55f);
            // The second combo has lunged by now and stands three units from the player.
            Assert.Equal(3f, boss.Position.X, 0.01f);

            Begin<CreepUltimateFMS>(fight, boss);
            // The spots are read as the move starts, to be compared with the blasts that follow
            // 0.85 seconds later.
            var marked = fight.MarkedSpots();
            fight.Game.Run(0.85f);
            Assert.Equal(eruptions, marked.Length);
            // Halving rounds down, so 3 eruptions give index 1 and a single one index 0: the
            // middle of the row.
            Assert.Contains(marked[eruptions / 2], new[] { 0f, -4f, -6f });
            Assert.Equal(marked, fight.Active<ExplosionDamage>().Select(blast => blast.Position.X));

            Begin<CreepInitUltimateFMS>(fight, boss);
            fight.Game.Run(2f);
            Assert.Equal(missiles, fight.MarkedSpots().Length);
            // Several missiles fall on one spot, so their positions are reduced to distinct ones
            // before the comparison.
            Assert.Equal(fight.MarkedSpots(), fight.Active<SkillShoot>().Select(missile => missile.Position.X).Distinct());
            // Three to four missiles per spot are in the air at this moment: 15 to 20 for five
            // spots, 9 to 12 for three.
            Assert.InRange(fight.Active<SkillShoot>().Count, missiles * 3, missiles * 4);
        }
    }

    /// <summary>
    /// At level 9 a boss makes a single eruption and at level 18 three, even where both levels have
    /// the same boss, as in campaign 1.
    /// </summary>
    [Theory]
    [InlineData(1, 9, CharacterName.Cam1B, 1)]
    [InlineData(1, 18, CharacterName.Cam1B, 3)]
    [InlineData(2, 9, CharacterName.Cam2B1, 1)]
    [InlineData(2, 18, CharacterName.Cam2B2, 3)]
    [InlineData(3, 9, CharacterName.Cam3B, 1)]
    [InlineData(4, 9, CharacterName.Cam4B1, 1)]
    [InlineData(4, 18, CharacterName.Cam4B2, 3)]
    [InlineData(5, 18, CharacterName.Cam5B, 3)]
    public void In_the_story_a_boss_arrives_fights_and_takes_its_bar_along(int campaign, int level, CharacterName name, int eruptions)
    {
        using var game = new Driver();
        game.LoadFight(FightMode.StoryMode, campaign, level);
        var match = game.TapToStart();
        using var tapper = new IdleBot(game);
        Boss? boss = null;
        // Works in steps of a second for at most 300. Killing the other enemies brings the next
        // waves on, and the current player is looked up and protected again in each step.
        for (var second = 0; boss is null && second < 300; second++)
        {
            match.playerControllerCur.canNotTakeDmg = true;
            game.Run(1f);
            boss = game.World.FindAll<Boss>().FirstOrDefault();
            game.World.FindAll<CreepController>().Where(enemy => enemy is not Boss).ToList().ForEach(EnemyFights.Kill);
        }

        var bar = game.World.FindAll<BossUIInfor>().Single();
        Assert.Equal((name, 1f), (boss!.characterName, bar.cg.Alpha));
        game.RunUntil(() => boss.animator.State?.Behaviour is CreepUltimateFMS, limit: 90f);
        // By its first ultimate the entrance must be over and the player released from it.
        Assert.False(match.playerControllerCur.isBossAppear);
        // The charge takes about 0.75 seconds, so the blasts exist after 0.85.
        game.Run(0.85f);
        Assert.Equal(eruptions, game.World.FindAll<ExplosionDamage>().Count());

        boss.Kill();
        // No time passes after the kill: the bar has to vanish at once.
        Assert.Equal(0f, bar.cg.Alpha);
    }

    [Fact]
    public void Only_the_aimed_shot_keeps_the_tables_attack_while_blows_and_eruptions_grow_with_the_level()
    {
        using var fight = EnemyFights.With(CharacterName.Cam1B);
        var stats = ObjectPooling.THIS.dataEnemy.GetPrivateData(CharacterName.Cam1B)!;
        (stats.atk, stats.coeATK) = (10f, 2f);
        var boss = (Boss)fight.Spawn(CharacterName.Cam1B, 5f, level: 3);

        // The shot is the attack of the table times the ultimate's factor of 1.6; the rest is 10 × 2³.
        Assert.Equal(16, fight.RunUntilPlayerIsHurt(limit: 6f));
        // Shot and blow both belong to the first combo, which is why the second combo and then the
        // ultimate are expected next.
        Assert.Equal(80, fight.RunUntilPlayerIsHurt(limit: 3f));
        Begin<CreepAttackFMS>(fight, boss);
        Begin<CreepUltimateFMS>(fight, boss);
        // Puts the player under the first spot of the row. The neighbours are two units apart, so
        // a single eruption strikes, and a third of 80, 26.67, is dealt as 26.
        fight.Player.Position = new Vector2(fight.MarkedSpots()[0], fight.Player.Position.Y);

        // An eruption spreads its 80 over its three parts.
        Assert.Equal(26, fight.RunUntilPlayerIsHurt(limit: 1f));
    }

    [Fact]
    public void Eruptions_and_missiles_come_in_rows_two_apart_after_their_charges_and_the_next_ultimate_waits_five_seconds()
    {
        using var fight = EnemyFights.With(CharacterName.Cam1B);
        fight.Player.canNotTakeDmg = true;
        var boss = (Boss)fight.Spawn(CharacterName.Cam1B, 5f);
        var spawned = fight.World.Time.Now;
        // The gate is shut at 4.9 seconds after the spawn and open at 5.1, so a new boss waits
        // five seconds for its first ultimate.
        fight.Game.Run(4.9f);
        Assert.False(boss.CanUltilmate());
        fight.Game.Run(0.2f);
        Assert.True(boss.CanUltilmate());

        // Skips both combos, as index 2 is the eruption move.
        boss.idCombo = 2;
        Begin<CreepUltimateFMS>(fight, boss);
        var started = fight.World.Time.Now;
        var middle = fight.MarkedSpots()[1];
        Assert.Equal([middle - 2f, middle, middle + 2f], fight.MarkedSpots());
        fight.Game.RunUntil(() => fight.Active<ExplosionDamage>().Count > 0);
        Assert.Equal(0.75f, fight.World.Time.Now - started, 0.05f);
        Assert.False(boss.CanUltilmate());
        // More than five seconds have gone by since the spawn and the gate is still shut, so the
        // wait has been started again by the ultimate.
        Assert.True(fight.World.Time.Now - spawned > 5f);

        Begin<CreepInitUltimateFMS>(fight, boss);
        var below = fight.Player.Position.X;
        // The five missile spots are centred on the player's position, unlike the eruptions, whose
        // middle is read from the row itself.
        Assert.Equal([below - 4f, below - 2f, below, below + 2f, below + 4f], fight.MarkedSpots());
        fight.Game.Run(4f);
        // That makes 4.9 seconds since the missile move began, and the gate may not have opened in
        // that time.
        Assert.False(fight.Game.TryRunUntil(() => boss.CanUltilmate(), limit: 0.9f));
    }

    [Fact]
    public void A_blocked_move_uses_its_turn_and_leaves_the_gate_open()
    {
        using var fight = EnemyFights.With(CharacterName.Cam1B);
        var boss = (Boss)fight.Spawn(CharacterName.Cam1B, 3f);
        Begin<CreepAttackFMS>(fight, boss);
        fight.Game.RunUntil(() => !boss.flagAttack);

        // The flinch opens the gate while the combo's own rest still bars the second combo.
        boss.GetHit(1f, Vector2.Zero, isLoopHit: true, timeLoopHit: 0.1f);

        // After the first combo comes the third move: the barred second combo has spent its turn,
        // and the ultimate did not have to wait for another rest.
        fight.Game.RunUntil(() => boss.animator.State!.Behaviour is CreepUltimateFMS, limit: 1f);
    }

    [Fact]
    public void The_end_of_an_ultimate_leaves_time_the_camera_and_the_player_alone()
    {
        using var fight = EnemyFights.With(CharacterName.Cam1B);
        var boss = (Boss)fight.Spawn(CharacterName.Cam1B, 3f);
        boss.idCombo = 2;
        // The ultimate is under way before the three states are set, so only its end could disturb
        // them.
        Begin<CreepUltimateFMS>(fight, boss);
        (fight.World.Time.Scale, fight.Player.isFreezeeControll) = (0f, true);
        fight.World.Camera.Cinematic.CloseInOn(fight.Player.Owner, 0.1f, 2f);

        // The move has to reach its end although the time scale was set to zero.
        fight.Game.RunUntil(() => !boss.flagAttack);

        Assert.Equal((0f, true, true), (fight.World.Time.Scale, fight.Player.isFreezeeControll, fight.World.Camera.Cinematic.IsPlaying));
    }

    /// <summary>
    /// Index 2 is the eruption move and 3 the missile move.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void An_ultimate_dies_with_the_boss_whose_next_life_starts_the_cycle_afresh(int move)
    {
        using var fight = EnemyFights.With(CharacterName.Cam1B);
        var boss = (Boss)fight.Spawn(CharacterName.Cam1B, 3f);
        boss.idCombo = move;
        fight.Game.RunUntil(() => boss.flagAttack);

        boss.Kill();

        // The boss dies as the move starts, before anything is released. For four seconds neither
        // a skill object nor a marker may turn up, so the pending release has to be dropped.
        Assert.False(fight.Game.TryRunUntil(() => fight.Active<SkillObject>().Count + fight.MarkedSpots().Length > 0, limit: 4f));
        // The result is not needed, because the pool hands out the same boss again. Without a
        // reset the cycle would go on from the move set above.
        fight.Spawn(CharacterName.Cam1B, 3f);
        Begin<CreepAttackFMS>(fight, boss);
        // Both combos run in the same state type, so the type alone does not prove that the first
        // one is playing.
        Assert.False(boss.moveAttack);
    }

    /// <summary>Lets the present move end and checks what the next one is.</summary>
    private static void Begin<TState>(Fight fight, Boss boss)
    {
        // The order matters: waiting for the flag to rise first would end at once inside the
        // present move. If no move is running, this wait passes straight through.
        fight.Game.RunUntil(() => !boss.flagAttack);
        fight.Game.RunUntil(() => boss.flagAttack, limit: 5f);
        Assert.IsType<TState>(boss.animator.State!.Behaviour);
    }
}
