/*
 * Adds up coins and gems side by side, so that a list of rewards of either element type becomes
 * one amount through Of, which hands its conversion to Sum.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>An amount of coins and gems.</summary>
public readonly record struct Purse(int Coins, int Gems)
{
    public static Purse operator +(Purse a, Purse b) => new(a.Coins + b.Coins, a.Gems + b.Gems);

    public static Purse operator -(Purse a, Purse b) => new(a.Coins - b.Coins, a.Gems - b.Gems);

    public static Purse operator *(Purse purse, int times) => new(purse.Coins * times, purse.Gems * times);

    /// <summary>
    /// The casts drop the fraction, so 2.9 coins become 2.
    /// </summary>
    public static Purse Of(float coins, float gems) => new((int)coins, (int)gems);

    /// <summary>
    /// A reward of a type other than Coin and Gem gives an empty purse and no error.
    /// </summary>
    public static Purse Of(TYPE_REWARD type, int amount) =>
        new(type == TYPE_REWARD.Coin ? amount : 0, type == TYPE_REWARD.Gem ? amount : 0);

    public static Purse Of(IEnumerable<RewardMission> rewards) => Sum(rewards, reward => Of(reward.typeReward, reward.valueReward));

    public static Purse Of(IEnumerable<RewardElement> rewards) => Sum(rewards, reward => Of(reward.typeReward, reward.valueReward));

    /// <summary>
    /// The fold starts from zero of both, which is also the answer for an empty list.
    /// </summary>
    public static Purse Sum<T>(IEnumerable<T> items, Func<T, Purse> worth) =>
        items.Aggregate(default(Purse), (sum, item) => sum + worth(item));

    public override string ToString() => $"{Coins} coins and {Gems} gems";
}
