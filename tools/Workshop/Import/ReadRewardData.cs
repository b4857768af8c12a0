using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>A line of the reward sheet: what one level pays for its first win and for each later one.</summary>
public sealed class ReadRewardData(CsvRow row)
{
    public static List<ReadRewardData> ReadAll(string sheet) =>
        CsvRow.ReadAll(Example.RewardSheet, sheet, "id", "level", "coin1", "gem1", "coin2", "gem2").ConvertAll(row => new ReadRewardData(row));

    /// <summary>Counted from 0, as the sheet's is from 1.</summary>
    public int Campaign => row.Number("id", min: 1, max: GameConstant.numCampain) - 1;

    /// <summary>Counted from 0, as the sheet's is from 1.</summary>
    public int Level => row.Number("level", min: 1, max: GameConstant.numLevel) - 1;

    /// <summary>Adds to what earlier lines of the same level gave. An empty gem cell gives no gems, and a coin cell must be filled.</summary>
    public void AddTo(LevelChilEmpty level)
    {
        AddRewards(level.firstWin, "coin1", "gem1");
        AddRewards(level.secondWin, "coin2", "gem2");
    }

    private void AddRewards(List<RewardMission> rewards, string coins, string gems)
    {
        rewards.Add(new RewardMission { typeReward = TYPE_REWARD.Coin, valueReward = row.Number(coins) });
        if (row.Has(gems))
        {
            rewards.Add(new RewardMission { typeReward = TYPE_REWARD.Gem, valueReward = row.Number(gems) });
        }
    }
}
