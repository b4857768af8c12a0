using Morvane.Data;

namespace Morvane.UI;

/// <summary>An amount of coins and one of gems, each in a row (its label's parent) that shows only when there is some.</summary>
/// <param name="Coins">The coins' label.</param>
/// <param name="Gems">The gems' label.</param>
/// <param name="Sign">Written before each amount.</param>
/// <param name="Apart">From the coins' row to the gems' when both show. A lone row stands midway.</param>
public sealed record AmountRows(Label Coins, Label Gems, string Sign, Vector2 Apart)
{
    public void Show(IEnumerable<RewardMission> rewards) => Show(rewards.Total(TYPE_REWARD.Coin), rewards.Total(TYPE_REWARD.Gem));

    public void Show(float coins, float gems)
    {
        var offset = coins > 0f && gems > 0f ? Apart / 2f : Vector2.Zero;
        Show(Coins, coins, -offset);
        Show(Gems, gems, offset);
    }

    private void Show(Label label, float amount, Vector2 place)
    {
        var row = label.Owner.Parent!;
        row.SetActive(amount > 0f);
        row.LocalPosition = place;
        label.Write($"{Sign}{amount:0}");
    }
}
