using Morvane.Data;
using Morvane.Services;

namespace Morvane.UI;

/// <summary>The ten-item draw: capsule after capsule opens on a prize of the wheel.</summary>
public sealed class UIRewardSpiner : PayoutPanel
{
    public const int ItemCount = 10;

    private const float FirstCapsuleDelay = 0.3f;

    /// <summary>For a fighter who comes up again in the draw that has won them.</summary>
    private static readonly SpinDataEmpty Consolation = new() { typeReward = TYPE_REWARD.Gem, valueReward = 30 };

    public required UIRewarElement[] listRewards;

    /// <summary>The sum of what has been opened so far.</summary>
    public required AmountRows totals;

    protected override (SceneObject Coins, SceneObject Gems) FlightOrigins => (objButtonNoThanks, objButtonNoThanks);

    /// <summary>Draws all ten at once, so that leaving before the last capsule loses none.</summary>
    public void SetData()
    {
        Array.ForEach(listRewards, item => item.Seal(DrawItem()));
        Owe(Sum(TYPE_REWARD.Coin, ItemCount), Sum(TYPE_REWARD.Gem, ItemCount));
        StartRoutine(DelaySpiner());
    }

    public void Button_X2Reward() =>
        ObjectPooling.VidrelleController?.ShowRewardedAd(TypeAds.RewardX2Spin, this, granted: Button_X2Reward_Sucess);

    protected internal override void OnClosed()
    {
        base.OnClosed();
        Menu.uiSpiner.LoadData();
    }

    private static SpinDataEmpty DrawItem()
    {
        var prize = Menu.uiSpiner.listReward[Menu.uiSpiner.GetIndexRotated()]._data;
        if (prize.typeReward != TYPE_REWARD.Character)
        {
            return prize;
        }

        if (Hub.IsOwned(prize.nameID))
        {
            return Consolation;
        }

        Prizes.Unlock(prize.nameID);
        return prize;
    }

    private int Sum(TYPE_REWARD type, int items) => listRewards.Take(items).Sum(item => item.Prize.Amount(type));

    private Routine DelaySpiner()
    {
        ShowButtons(null);
        totals.Show(0f, 0f);
        yield return Wait.Seconds(FirstCapsuleDelay);
        for (var opened = 1; opened <= ItemCount; opened++)
        {
            yield return Wait.For(listRewards[opened - 1].Open());
            totals.Show(Sum(TYPE_REWARD.Coin, opened), Sum(TYPE_REWARD.Gem, opened));
        }

        OfferDoubling();
    }

    private void Button_X2Reward_Sucess()
    {
        Double();
        Array.ForEach(listRewards, item => item.SetDataX2());
        totals.Show(valueGold, valueGem);
    }
}
