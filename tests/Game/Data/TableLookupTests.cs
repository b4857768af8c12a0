/*
 * Checks the lookups that the game makes in its tables: an enemy's kind and spacing by name,
 * survival draws, fighters of higher rank, enemy counts of a level and stat records. The tests
 * reach the tables through the running hub, and several overwrite a list there with a small one of
 * their own before asking. Counts that need no hub are made on levels built in the test. Expected
 * sequences are compared in order, so the order of the results matters as well as their content.
 */
using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests.Data;

public sealed class TableLookupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a hub is started before the test
    /// body runs and is disposed after it.
    /// </summary>
    private readonly Driver game = Driver.HubOnly();

    /// <summary>
    /// Read anew at each use, so it finds the hub that this instance's driver has started and holds
    /// on to no earlier one.
    /// </summary>
    private static ObjectPooling Hub => ObjectPooling.THIS;

    public void Dispose() => game.Dispose();

    // The edges of every run of numbers, and the playable forms that sit between the enemies.
    [Theory]
    [InlineData(None, TypeEnemy.MeleeCreep)]
    [InlineData(Torvin, TypeEnemy.MeleeCreep)]
    [InlineData(MeleeCreep3, TypeEnemy.MeleeCreep)]
    [InlineData(RangeCreep1, TypeEnemy.RangeCreep)]
    [InlineData(RangeCreep2, TypeEnemy.RangeCreep)]
    [InlineData(Cam1E1, TypeEnemy.Elite)]
    [InlineData(ZelkorNormal, TypeEnemy.MeleeCreep)]
    [InlineData(DrovikBlue, TypeEnemy.MeleeCreep)]
    [InlineData(Cam1E2, TypeEnemy.Elite)]
    [InlineData(Cam1E4, TypeEnemy.Elite)]
    [InlineData(Cam1B, TypeEnemy.Boss)]
    [InlineData(MeleeCreep4, TypeEnemy.MeleeCreep)]
    [InlineData(RangeCreep3, TypeEnemy.RangeCreep)]
    [InlineData(RangeCreep6, TypeEnemy.RangeCreep)]
    [InlineData(RangeCreep10, TypeEnemy.RangeCreep)]
    [InlineData(Cam2E1, TypeEnemy.Elite)]
    [InlineData(Cam2E4, TypeEnemy.Elite)]
    [InlineData(Cam2B1, TypeEnemy.Boss)]
    [InlineData(Cam2B2, TypeEnemy.Boss)]
    [InlineData(Cam3E1, TypeEnemy.Elite)]
    [InlineData(Cam3B, TypeEnemy.Boss)]
    [InlineData(Cam4E4, TypeEnemy.Elite)]
    [InlineData(Cam4B1, TypeEnemy.Boss)]
    [InlineData(Cam4B2, TypeEnemy.Boss)]
    [InlineData(Cam5E1, TypeEnemy.Elite)]
    [InlineData(Cam5E4, TypeEnemy.Elite)]
    [InlineData(Cam5B, TypeEnemy.Boss)]
    [InlineData(TessilNormal, TypeEnemy.MeleeCreep)]
    [InlineData(JorvekForm2, TypeEnemy.MeleeCreep)]
    public void An_enemys_kind_follows_from_its_name(CharacterName name, TypeEnemy kind) =>
        Assert.Equal(kind, ObjectPooling.GetTypeEnemy(name));

    /// <summary>
    /// Two creeps stand for the 1.5 spacing, and one elite and one boss for the 2.5.
    /// </summary>
    [Theory]
    [InlineData(MeleeCreep1, 1.5f)]
    [InlineData(RangeCreep4, 1.5f)]
    [InlineData(Cam3E2, 2.5f)]
    [InlineData(Cam2B1, 2.5f)]
    public void Elites_and_bosses_spawn_further_apart(CharacterName enemy, float spacing) =>
        Assert.Equal(spacing, Hub.GetDistanceBorn(enemy));

    [Fact]
    public void A_survival_enemy_is_drawn_from_its_own_group_and_from_all_of_it()
    {
        // The groups on either side hold names that the middle one lacks, so an index that is off
        // by one would show up in the draw.
        Hub.dataModeEndless.enemyByIDs =
        [
            new EnemyByID { characterNames = [MeleeCreep1] },
            new EnemyByID { characterNames = [RangeCreep1, Cam1E1, Cam1B] },
            new EnemyByID { characterNames = [MeleeCreep2] },
        ];

        // Index 1 is the second group. With even chances, 60 draws miss one of its three names
        // less than once in a billion runs, so the set is complete in practice.
        var drawn = Enumerable.Range(0, 60).Select(_ => Hub.GetCharacterNameSurvival(1)).ToHashSet();

        Assert.Equal([RangeCreep1, Cam1E1, Cam1B], drawn.Order());
    }

    /// <summary>
    /// Pardu has the top rank S and gets the other S, never itself. Halsek, rank A, gets the two S
    /// forms but not Yskel, who is also A. Torvin, rank B, gets all four others.
    /// </summary>
    [Theory]
    [InlineData(Pardu, new[] { Ilvex })]
    [InlineData(Halsek, new[] { Pardu, Ilvex })]
    [InlineData(Torvin, new[] { Halsek, Pardu, Ilvex, Yskel })]
    public void A_trial_looks_above_the_fighters_rank_or_beside_it_at_the_top(CharacterName fighter, CharacterName[] higher)
    {
        // The results are expected in the order of this list, not sorted by rank: Yskel, an A,
        // comes last for Torvin, after both S forms.
        Hub.dataCharacter.listDataPrivate =
        [
            Form(Torvin, RankCharacter.B), Form(Halsek, RankCharacter.A), Form(Pardu, RankCharacter.S), Form(Ilvex, RankCharacter.S),
            Form(Yskel, RankCharacter.A),
        ];

        Assert.Equal(higher, Hub.dataCharacter.GetCharacterRankHigher(fighter).Select(form => form.name));
    }

    [Fact]
    public void A_level_counts_its_enemies_wave_by_wave_by_name_and_by_kind()
    {
        var level = new LevelStory
        {
            listWaves =
            [
                new WaveEnemy { listEnemys = [Spawn(MeleeCreep1, 2), Spawn(RangeCreep1, 3)] },
                new WaveEnemy { listEnemys = [Spawn(Cam1B, 1), Spawn(MeleeCreep1, 4)] },
            ],
        };
        var survivalWave = new WaveEndlessElement { enemyInWaves = [new EnemyInWave { num = 2 }, new EnemyInWave { num = 3 }] };

        // The first wave has 2 + 3 enemies and the second 1 + 4, so both come to 5.
        Assert.Equal([5, 5], level.listWaves.Select(wave => wave.GetEnemyInWave()));
        // MeleeCreep1 appears in both waves and is summed to 2 + 4 = 6. The names are expected in
        // the order in which the waves first bring them.
        Assert.Equal([(MeleeCreep1, 6), (RangeCreep1, 3), (Cam1B, 1)], level.GetDicEnemy().Select(pair => (pair.Key, pair.Value)));
        Assert.Equal(
            [(TypeEnemy.MeleeCreep, 6), (TypeEnemy.RangeCreep, 3), (TypeEnemy.Boss, 1)],
            level.GetNumEnemyWithType().Select(pair => (pair.Key, pair.Value)));
        // Survival waves keep their numbers in another type, and 2 + 3 must give 5 there too.
        Assert.Equal(5, survivalWave.GetSumEnemyInWave());
    }

    [Fact]
    public void Of_two_stat_records_with_one_name_the_first_wins()
    {
        var stats = Hub.dataEnemy.listDataEnemy;
        // The copy gets one more health, so the two records differ in content as well as in
        // identity, and it is added behind the original.
        stats.Add(new DataEnemyElement { nameID = stats[0].nameID, hp = stats[0].hp + 1 });

        // Compares references, since the lookup has to hand out the stored record itself. A name
        // without a record, such as Zelkor, gives null and does not throw.
        Assert.Same(stats[0], Hub.dataEnemy.GetPrivateData(stats[0].nameID));
        Assert.Null(Hub.dataEnemy.GetPrivateData(Zelkor));
    }

    private static CharacterPrivateData Form(CharacterName name, RankCharacter rank) => new() { name = name, rank = rank };

    private static EnemyInfor Spawn(CharacterName enemy, int number) => new() { idCharacter = enemy, number = number };
}
