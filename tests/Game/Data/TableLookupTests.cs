using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests.Data;

public sealed class TableLookupTests : IDisposable
{
    private readonly Driver game = Driver.HubOnly();

    private static ObjectPooling Hub => ObjectPooling.THIS;

    public void Dispose() => game.Dispose();

    // The kind goes by the name's number alone, whatever the enemy table says.
    [Theory]
    [InlineData(None, TypeEnemy.MeleeCreep)]
    [InlineData((CharacterName)13, TypeEnemy.MeleeCreep)]
    [InlineData((CharacterName)14, TypeEnemy.RangeCreep)]
    [InlineData((CharacterName)15, TypeEnemy.RangeCreep)]
    [InlineData((CharacterName)16, TypeEnemy.Elite)]
    [InlineData((CharacterName)17, TypeEnemy.MeleeCreep)]
    [InlineData((CharacterName)45, TypeEnemy.Elite)]
    [InlineData((CharacterName)47, TypeEnemy.Elite)]
    [InlineData((CharacterName)48, TypeEnemy.Boss)]
    [InlineData((CharacterName)49, TypeEnemy.MeleeCreep)]
    [InlineData((CharacterName)52, TypeEnemy.RangeCreep)]
    [InlineData((CharacterName)68, TypeEnemy.RangeCreep)]
    [InlineData((CharacterName)69, TypeEnemy.Elite)]
    [InlineData((CharacterName)73, TypeEnemy.Boss)]
    [InlineData((CharacterName)74, TypeEnemy.Boss)]
    [InlineData((CharacterName)75, TypeEnemy.Elite)]
    [InlineData((CharacterName)79, TypeEnemy.Boss)]
    [InlineData((CharacterName)89, TypeEnemy.Elite)]
    [InlineData((CharacterName)90, TypeEnemy.Boss)]
    [InlineData((CharacterName)91, TypeEnemy.MeleeCreep)]
    public void An_enemys_kind_follows_from_its_number(CharacterName name, TypeEnemy kind) =>
        Assert.Equal(kind, ObjectPooling.GetTypeEnemy(name));

    [Theory]
    [InlineData(RankCharacter.D, new[] { RankCharacter.C, RankCharacter.B, RankCharacter.A, RankCharacter.S })]
    [InlineData(RankCharacter.B, new[] { RankCharacter.A, RankCharacter.S })]
    [InlineData(RankCharacter.S, new[] { RankCharacter.S })]
    public void Higher_ranks_are_those_strictly_above_and_for_the_top_rank_its_peers(RankCharacter rank, RankCharacter[] ranks)
    {
        var asked = Hub.dataCharacter.listDataPrivate.First(form => form.name != None && form.rank == rank).name;

        var higher = Hub.dataCharacter.GetCharacterRankHigher(asked);

        Assert.DoesNotContain(higher, form => form.name == asked);
        Assert.Equal(ranks, higher.Select(form => form.rank).Distinct().Order());
        var expected = Hub.dataCharacter.listDataPrivate.Count(form => form.name != asked && ranks.Contains(form.rank));
        Assert.Equal(expected, higher.Count);
    }

    [Fact]
    public void Of_two_stat_records_with_one_name_the_first_wins()
    {
        var stats = Hub.dataEnemy.listDataEnemy;
        stats.Add(new DataEnemyElement { nameID = stats[0].nameID, hp = stats[0].hp + 1 });

        Assert.Same(stats[0], Hub.dataEnemy.GetPrivateData(stats[0].nameID));
        Assert.Null(Hub.dataEnemy.GetPrivateData(Zelkor));
    }
}
