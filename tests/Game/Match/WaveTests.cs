/*
 * Checks how waves arrive in the story and in survival: where enemies appear, at what level, when
 * the next wave comes and what must not bring it twice. Story tests pass their rows to Begin,
 * while survival tests edit the hub's endless data and then call BeginSurvival, which loads the
 * fight, so the edits must come first. Positions are measured from the player, negative to the
 * left, and times are read from the world's clock.
 */
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.GamePlay.UI;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests.Match;

public sealed class WaveTests : MatchScenario
{
    [Fact]
    public void Enemies_line_up_beyond_the_view_and_each_cleared_wave_starts_the_next()
    {
        Begin([Row(MeleeCreep1, 2, level: 30), Row(Cam1E1, side: AppearDirection.Left, level: 2)], [Row(MeleeCreep2, after: 3f)]);
        Assert.Equal(2f, Time.Now - Match.timePlay, 0.1f);

        WaitForEnemies(3);
        var offsets = Enemies.Select(enemy => enemy.Position.X - Player.Position.X).Order();
        Assert.Equal([-15.17f, 12.67f, 14.17f], offsets, (a, b) => MathF.Abs(a - b) < 0.2f);
        // Health shows the level that the row gave: hp times coeHP to the power of level, rounded.
        // With hp 100 and coeHP 1.1, level 2 would give 121.
        Assert.All(Enemies, enemy =>
        {
            var stats = Hub.dataEnemy.GetPrivateData(enemy.characterName)!;
            var level = enemy.characterName == Cam1E1 ? 2 : 30;
            Assert.Equal((int)MathF.Round(stats.hp * MathF.Pow(stats.coeHP, level)), enemy.maxHealth);
        });

        KillEnemies(3);
        Assert.Equal(("Wave <color=#25ff72>2<color=white>/2", "1"), (Match.txtStageCur.Text, Match.txtNumEnemyInStage.Text));
        // The second wave's row has a delay of 3 s, so just before that the field is still empty,
        // although the counters already show the new wave. KillEnemies then waits for its creep.
        Game.Run(2.9f);
        Assert.Empty(Enemies);

        KillEnemies();
        Assert.Equal(StateGame.GameWin, Match.m_StateGame);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_wave_comes_once_however_often_the_banner_is_called(int wavesCleared)
    {
        Begin([Row(MeleeCreep1, 2)], [Row(MeleeCreep2, 2)]);
        // With 0 waves cleared this waits for nothing and kills nobody, so the banner is called
        // again during the first wave; with 1 it is called during the second.
        KillEnemies(2 * wavesCleared);
        WaitForEnemies(2);

        Game.World.FindAll<PopupChooseSupport>().Single().EnablePopup_Support();
        Game.Click("Fight_Health");
        Game.Click("Get");
        Game.RunUntil(() => !Match.objTextStage.IsActive);
        Game.Run(1f);

        // Two enemies, not four: the repeated banner neither spawned the wave again nor moved on
        // to the next.
        Assert.Equal((2, wavesCleared), (Enemies.Count, Match.batchCurrent));
    }

    [Fact]
    public void An_arrow_goes_when_its_enemy_is_killed_out_of_sight()
    {
        Begin([Row(MeleeCreep1), Row(MeleeCreep1, side: AppearDirection.Left)]);
        Game.RunUntil(() => Match.objWarningLeft.IsActive && Match.objWarningRight.IsActive);

        // The rightmost enemy dies while its arrow still shows, so the arrow has to go because of
        // the death and not because the enemy came into view.
        Enemies.MaxBy(enemy => enemy.Position.X)!.GetHit(1e6f, Player.Position);
        Game.Step(2);

        Assert.Equal((true, false), (Match.objWarningLeft.IsActive, Match.objWarningRight.IsActive));
    }

    [Fact]
    public void A_boss_stops_the_world_lands_beside_the_player_and_hands_the_fight_back()
    {
        Begin([Row(Cam1B, side: AppearDirection.Left), Row(MeleeCreep1)]);
        Game.RunUntil(() => Match.objWarning_Text.IsActive);
        var stopped = Time.Now;

        Game.Press(Control.Pause);
        // Game.Run goes on stepping while the world's clock stands still, so Time.Now equals the
        // moment of the warning even 2.8 s later. The pause pressed meanwhile must not change the
        // state.
        Game.Run(2.8f);
        Assert.Equal((stopped, StateGame.Playing), (Time.Now, Match.m_StateGame));
        Assert.Empty(Enemies);

        Game.RunUntil(() => !Player.isBossAppear);
        Assert.Equal(-5f, Enemies.Single(enemy => enemy.characterName == Cam1B).Position.X - Player.Position.X, 0.2f);
        Assert.Equal((1f, false, true), (Time.Scale, Player.isFreezeeControll, Match.btnPause.Interactable));
        // The creep listed after the boss still comes, which shows that the wave resumes once the
        // boss has landed.
        WaitForEnemies(2);
    }

    [Fact]
    public void Survival_cycles_its_difficulties_changes_sides_pushes_each_wave_farther_out_and_raises_the_level()
    {
        Hub.dataModeEndless.listLevelEnemyStart.ForEach(start => start.levelStart = 10 * (int)start.rankCharacter);
        // idEnemy counts from one, so 1 has to pick the first entry. The second holds another
        // creep, so that an index off by one would show.
        Hub.dataModeEndless.enemyByIDs[0].characterNames = [MeleeCreep1];
        Hub.dataModeEndless.enemyByIDs[1].characterNames = [RangeCreep1];
        Hub.dataModeEndless.waveEndlesses.ForEach(waves => waves.waveEndlessElements = [new() { enemyInWaves = [new() { idEnemy = 1, num = 1 }] }]);
        Hub.dataCharacter.dataGeneral.Survival_NumWay = 3;
        Hub.dataCharacter.dataGeneral.Survival_NewLevelIncrease = 1.6f;
        BeginSurvival([TYPE_ENDLESS.Easy, TYPE_ENDLESS.Normal, TYPE_ENDLESS.Hard], Jorvek);
        var waves = new List<(TYPE_ENDLESS, float Offset, int Level)>();

        for (var wave = 0; wave < 5; wave++)
        {
            WaitForEnemies();
            if (wave == 0)
            {
                Assert.Equal(1f, Time.Now - Match.timePlay, 0.05f);
            }

            var enemy = Enemies.Single();
            Assert.Equal(MeleeCreep1, enemy.characterName);
            // The third item is named Level but holds the enemy's health; At turns an expected
            // level into the same figure.
            waves.Add((Match.typeCur, MathF.Round(enemy.Position.X - Player.Position.X, 1), enemy.maxHealth));
            Kill(enemy);
        }

        // A rank B fighter starts at level 20, and each third wave adds 1.6 cut to 1. The first slot moves out one space a wave up to three.
        var health = Hub.dataEnemy.GetPrivateData(MeleeCreep1)!;
        int At(int level) => (int)MathF.Round(health.hp * MathF.Pow(health.coeHP, level));
        // The level rises on entering the second and the fifth wave, three apart. One space is
        // 1.5, so 12.7 grows to 17.2 by the fourth wave and stays there, while the sign flips with
        // each wave.
        Assert.Equal(
            [
                (TYPE_ENDLESS.Easy, 12.7f, At(20)), (TYPE_ENDLESS.Normal, -14.2f, At(21)), (TYPE_ENDLESS.Hard, 15.7f, At(21)),
                (TYPE_ENDLESS.Easy, -17.2f, At(21)), (TYPE_ENDLESS.Normal, 17.2f, At(22)),
            ],
            waves);
    }

    [Fact]
    public void Waves_pile_up_only_so_far_and_a_wave_cut_short_by_the_next_still_comes_in_full()
    {
        Hub.dataModeEndless.waveEndlesses[0].waveEndlessElements = [new() { enemyInWaves = [new() { idEnemy = 1, num = 5 }] }];
        Hub.dataCharacter.dataGeneral.Survival_TimeNewWay = 2;
        BeginSurvival([TYPE_ENDLESS.Easy]);
        // The player has to outlive the 30 s below without fighting back.
        Player.dontHurtEverything = true;

        // The first wave falls just as the second has begun to spawn.
        WaitForEnemies(6);
        KillEnemies(5);
        Game.Run(30f);

        // waveCountDown leaves out the first wave, so a value of 3 means 4 waves and 20 enemies,
        // dead and living together. One missing would mean that a wave was cut short.
        Assert.Equal((Match.waveCountDown + 1) * 5, Match.numEnemyDead + Enemies.Count);
        // A wave every 2 s would make about fifteen in this time, so a count this low shows that a
        // crowded field holds new ones back. Killing the crowd below must let them come again.
        Assert.InRange(Match.waveCountDown, 2, 4);
        var reached = Match.waveCountDown;
        Enemies.ForEach(Kill);
        WaitForEnemies(5);
        Assert.True(Match.waveCountDown > reached);
        Assert.EndsWith($">{Match.waveCountDown + 1}", Match.txtStageCur.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mana_drop_stays_above_the_ground_until_it_is_touched_or_fades(bool isWalkedOver)
    {
        Hub.dataEnemy.GetPrivateData(MeleeCreep1)!.goldDrop = 3;
        // Two creeps, so that killing one leaves the fight going while its drops lie there.
        Begin([Row(MeleeCreep1, 2)]);
        KillEnemies();
        var drops = Hub.objPools[EffectEnum.ManaDrop].Copies.Where(copy => copy.IsActive).ToList();
        Assert.Equal(3, drops.Count);
        var drop = drops[0];
        Game.Run(2f);
        Assert.InRange(drop.Position.Y, GameManager.GroundY, GameManager.GroundY + 1f);

        if (isWalkedOver)
        {
            Player.Position = Player.Position with { X = drop.Position.X };
        }

        // TryRunUntil tells whether the drop went within 0.2 s, which must happen only when the
        // player stands on it. The untouched one is then given up to 8 s to fade.
        Assert.Equal(isWalkedOver, Game.TryRunUntil(() => !drop.IsActive, 0.2f));
        Game.RunUntil(() => !drop.IsActive, 8f);
    }

    private void BeginSurvival(List<TYPE_ENDLESS> difficulties, CharacterName fighter = Torvin)
    {
        Hub.dataModeEndless.listDificult = difficulties;
        Game.LoadFight(FightMode.Survival, fighter: fighter);
        Game.TapToStart();
    }
}
