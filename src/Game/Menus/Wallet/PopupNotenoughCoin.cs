/*
 * Tells the player which currency is short and pays a fixed reward of that currency for a rewarded
 * video. SetData picks the currency, and the label, the notices, the ad type and the payout follow
 * from it, so it has to run before the buttons are used.
 */
using Morvane.Data;
using Morvane.Services;

namespace Morvane.UI;

/// <summary>Says that coins or gems are short, and offers a few for a video.</summary>
public sealed class PopupNotenoughCoin : PanelBase
{
    public SceneObject objBtnWatchVdieo = null!;
    public Label txtTextButton = null!;

    /// <summary>The two notices, by <see cref="Money"/>.</summary>
    public SceneObject[] txtInforNotifs = [];

    private int idMoney;

    /// <summary>
    /// Whatever is not Money.Gem is priced and paid as coins, though SetData shows the coin notice
    /// for Money.Coin alone.
    /// </summary>
    private int Reward => idMoney == Money.Gem ? GameConstant.REWARD_WATCH_VIDEO_GEM : GameConstant.REWARD_WATCH_VIDEO_COIN;

    public void SetData(int money)
    {
        idMoney = money;
        txtTextButton.Text = Money.Text(Reward, idMoney);
        txtInforNotifs[Money.Coin].SetActive(idMoney == Money.Coin);
        txtInforNotifs[Money.Gem].SetActive(idMoney == Money.Gem);
    }

    public void Button_Close() => Menu.Close(this);

    public void Button_WatchVideo() =>
        ObjectPooling.VidrelleController?.ShowRewardedAd(
            idMoney == Money.Gem ? TypeAds.WatchVideoGetGems : TypeAds.WatchVideoGetGolds, this, WatchAdsDoubleResourceSuccess);

    private void WatchAdsDoubleResourceSuccess()
    {
        // Closing leaves idMoney as it was, so the payout below still reads the right currency and
        // reward.
        Button_Close();
        if (idMoney == Money.Gem)
        {
            CoinGemController.THIS.Effect_Gem(Reward, objBtnWatchVdieo);
        }
        else
        {
            CoinGemController.THIS.Effect_Coin(Reward, objBtnWatchVdieo);
        }
    }
}
