/*
 * Feeds short CSV texts to the importers in Example and checks the tables they build, the place
 * named for a bad cell, and the numbering of enemies by campaign. Campaigns and levels count from
 * 1 in the text and from 0 in the lists.
 */
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests.Tools;

public sealed class ImportTests
{
    private const string Header = "Campaign,Level,Wave,timeCreate,id,level,num,direction,sum\n";

    [Fact]
    public void Rows_gather_into_waves_also_after_a_level_of_one_wave()
    {
        // An empty campaign or level cell takes over the value above it, and the blank line is
        // skipped. Level 2's first wave therefore gathers 1 and 2 enemies from two rows, which
        // makes 3, and its second wave has 3 more.
        var table = Example.ButtonGetData(
            Header + "3,1,1,0,4,5,2,Left,2\r\n,2,1,0,1,5,1,Right,6\n,,1,2,2,5,2,Left,\n\n,,2,0,10,6,3,Right,\n");

        var levels = table.listCamStory[2].listLevels;
        Assert.Equal([[2], [3, 3]], levels.Select(level => level.listWaves.Select(wave => wave.GetEnemyInWave())));
        Assert.Equal(CharacterName.RangeCreep5, levels[0].GetDicEnemy().Keys.Single());
        Assert.Equal([new(TypeEnemy.MeleeCreep, 3), new(TypeEnemy.Boss, 3)], levels[1].GetNumEnemyWithType().ToList());
    }

    [Theory]
    [InlineData("1,1,1,0,1,0,two,Left,2", "line 2, column 7")]
    [InlineData("1,1,1,0,1,0,2,Up,2", "line 2, column 8")]
    [InlineData("1,2,1,0,1,0,2,Left,2", "line 2, column 2")]
    [InlineData(",1,1,0,1,0,2,Left,2", "line 2, column 1")]
    [InlineData("1,1,1,0,1,0,2,Left,2\n,,3,0,1,0,2,Left,", "line 3, column 3")]
    [InlineData("1,1,1,0", "line 2, column 9")]
    public void A_bad_cell_is_reported_with_its_place(string rows, string place)
    {
        var error = Assert.Throws<InvalidDataException>(() => Example.ButtonGetData(Header + rows));

        Assert.Contains($"dataenemy4.csv, {place}", error.Message);
    }

    private static readonly Func<int, CharacterName>[] Campaigns =
    [
        Example.GetCharacterName_Cam1, Example.GetCharacterName_Cam2, Example.GetCharacterName_Cam3,
        Example.GetCharacterName_Cam4, Example.GetCharacterName_Cam5,
    ];

    [Theory]
    [InlineData(1, 3, CharacterName.MeleeCreep3)]
    [InlineData(1, 10, CharacterName.Cam1B)]
    [InlineData(2, 12, CharacterName.MeleeCreep4)]
    [InlineData(2, 11, CharacterName.Cam2B2)]
    [InlineData(3, 4, CharacterName.RangeCreep5)]
    [InlineData(3, 11, CharacterName.MeleeCreep7)]
    [InlineData(4, 8, CharacterName.Cam4E3)]
    [InlineData(4, 11, CharacterName.Cam4B2)]
    [InlineData(5, 11, CharacterName.MeleeCreep13)]
    [InlineData(5, 5, CharacterName.RangeCreep10)]
    [InlineData(9, 6, CharacterName.Cam1E1)]
    public void An_enemy_is_numbered_within_its_campaign(int campaign, int id, CharacterName enemy)
    {
        Assert.Equal(enemy, Example.GetCharacterName(campaign, id));
        // Campaign 9 has no function of its own, so for it just the general lookup is checked.
        if (campaign <= Campaigns.Length)
        {
            Assert.Equal(enemy, Campaigns[campaign - 1](id));
        }
    }

    [Fact]
    public void An_empty_gem_cell_pays_no_gems()
    {
        var level = Example.ButtonCreateDataReward("header\n2,5,100,,150,3").listCampain[1].listLevels[4];

        // Single also proves that the empty cell adds no entry of zero gems.
        Assert.Equal(100, Assert.Single(level.firstWin).valueReward.Value);
        Assert.Equal((150, 3), (level.secondWin.Total(TYPE_REWARD.Coin), level.secondWin.Total(TYPE_REWARD.Gem)));
    }
}
