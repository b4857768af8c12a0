namespace Morvane.Data;

/// <summary>One reward of a level, chest, quest or achievement.</summary>
public sealed class RewardMission
{
    public TYPE_REWARD typeReward;
    public CharacterName characterNameReward;
    public GuardedInt valueReward;
}

/// <summary>One reward of a login day or a store offer.</summary>
public sealed class RewardElement
{
    public TYPE_REWARD typeReward;
    public CharacterName characterName;
    public int valueReward;
}

/// <summary>What a list of rewards comes to.</summary>
public static class RewardTotals
{
    public static int Total(this IEnumerable<RewardMission> rewards, TYPE_REWARD type) =>
        rewards.Where(reward => reward.typeReward == type).Sum(reward => reward.valueReward.Value);

    public static int Total(this IEnumerable<RewardElement> rewards, TYPE_REWARD type) =>
        rewards.Where(reward => reward.typeReward == type).Sum(reward => reward.valueReward);
}
