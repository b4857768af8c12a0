/*
 * Fills a day's card from two sources: the saved status decides which marks show, and the reward
 * data gives the amounts, picture and text.
 */
using Morvane.Data;

namespace Morvane.UI;

/// <summary>One day's card in the daily reward popup.</summary>
public sealed class DailyElement : Component
{
    public required Image imgAvaReward;
    public required Label txtValueReward;
    public required Label txtDay;

    /// <summary>The light and frame of the day that can be collected.</summary>
    public required SceneObject objReady;

    public required SceneObject objCheck;
    public required SceneObject objDay;

    public void SetData(DailyRewardElement dataStatus, DailyDataElement dataReward)
    {
        var coins = dataReward.listRewards.Total(TYPE_REWARD.Coin);
        var gems = dataReward.listRewards.Total(TYPE_REWARD.Gem);
        txtDay.SetParameter("VALUE", (int)dataStatus.idDaily);
        objReady.SetActive(dataStatus.statusDaily == StatusDaily.Ready);
        objCheck.SetActive(dataStatus.statusDaily == StatusDaily.Claimed);
        // Reads back the flag set just above, so the order matters: a claimed day shows the check
        // mark and any other status shows objDay.
        objDay.SetActive(!objCheck.ActiveSelf);
        imgAvaReward.Sprite = Prizes.Picture(coins, gems);
        // Gems are tested first, so a day with neither reward also reads "Daily/Coins".
        txtValueReward.Term = gems <= 0 ? "Daily/Coins" : coins <= 0 ? "Daily/Gems" : "Daily/Both";
        txtValueReward.SetParameter("COINS", coins);
        txtValueReward.SetParameter("GEMS", gems);
    }
}
