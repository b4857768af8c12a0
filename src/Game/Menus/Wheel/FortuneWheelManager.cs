using Morvane.Data;
using Morvane.Services;

namespace Morvane.UI;

/// <summary>The fortune wheel's screen: a spin for free, for coins or for a video, and the ten-item draw for gems.</summary>
public sealed partial class FortuneWheelManager : PanelBase
{
    private const int SpinAchievement = 4;

    private static readonly int[] SpinQuests = [4, 5];

    /// <summary>Spins for free when it can, else for coins. Enter and the first focus take it only while it is free.</summary>
    public Button btnSpin = null!;
    public Label txtPriceSpin = null!;
    public Label txtPriceSpin3Round = null!;
    public Label txtTimeToFree = null!;
    public SceneObject objNotif = null!;

    /// <summary>Covers the whole view, bars and all, while the wheel turns or waits for its video.</summary>
    public SceneObject objLockSpin = null!;

    private RoutineHandle countdown;

    /// <summary>Whether the wheel is turning or waiting for its video.</summary>
    public bool isCanRotateSpin
    {
        get => objLockSpin.ActiveSelf;
        private set => objLockSpin.SetActive(value);
    }

    private static SpinData m_SpinData => Hub.m_SpinData;

    private static UserEmpty User => Hub.m_UserEmpty;

    public override void FirstOpenPanel()
    {
        Check_Button_Free();
        LoadData();
    }

    public void TurnWheel_Free()
    {
        if (User.IsCanFreeSpin())
        {
            User.dateTimeFreeSpin = DateText.Now;
            Hub.SaveUserEmpty();
            Check_Button_Free();
            TurnWheel();
        }
        else if (TryCharge(m_SpinData.priceSpin, Money.Coin, txtPriceSpin))
        {
            TurnWheel();
        }
    }

    public void TurnWheel_3Rounds()
    {
        if (TryCharge(m_SpinData.price3Round, Money.Gem, txtPriceSpin3Round))
        {
            CountSpins(UIRewardSpiner.ItemCount);
            Menu.OpenUIRewardSpiner();
        }
    }

    public void ShowAds()
    {
        if (!isCanRotateSpin && ObjectPooling.VidrelleController is { IsBusy: false } videos)
        {
            isCanRotateSpin = true;
            videos.ShowRewardedAd(TypeAds.FreeSpin, this, granted: TurnWheel, failed: CloseAdNotComplete);
        }
    }

    protected override void Start()
    {
        txtPriceSpin3Round.SetParameter("PRICE", Money.Text(m_SpinData.price3Round, Money.Gem));
        txtPriceSpin.SetParameter("PRICE", m_SpinData.priceSpin);
        txtTimeToFree.SetParameter("VALUE", m_SpinData.timeToFree);
        FirstOpenPanel();
    }

    private static void CountSpins(int spins)
    {
        Array.ForEach(SpinQuests, quest => Hub.SaveDataQuestByID(quest, spins));
        Hub.SaveDataAchievementByID(SpinAchievement, spins);
    }

    private static bool TryCharge(int price, int idMoney, Label at)
    {
        if ((idMoney == Money.Gem ? User.gems : User.coins) < price)
        {
            Menu.OpenNotEnoughtMoney(idMoney);
            return false;
        }

        Action<float> change = idMoney == Money.Gem ? CoinGemController.THIS.Change_Gem : CoinGemController.THIS.Change_Coin;
        change(-price);
        Menu.effectSubCoinPool.Pop(at.Position).effectCoinSub.SetText(price, idMoney, isIncrease: false);
        return true;
    }

    private void CloseAdNotComplete() => isCanRotateSpin = false;

    private void Check_Button_Free()
    {
        countdown.Stop();
        countdown = StartRoutine(IeShowTime());
    }

    // Read from the clock each time: a video holds the game's own time, and the wait runs on behind it.
    private Routine IeShowTime()
    {
        ShowSpinFree(false);
        while (!User.IsCanFreeSpin())
        {
            var left = TimeSpan.FromMinutes(m_SpinData.timeToFree) - DateText.Since(User.dateTimeFreeSpin);
            var (minutes, seconds) = Math.DivRem(Math.Max(0, (int)Math.Ceiling(left.TotalSeconds)), 60);
            txtPriceSpin.SetParameter("TIME", FormattableString.Invariant($"{minutes}:{seconds:00}"));
            yield return Wait.Realtime(1f);
        }

        ShowSpinFree(true);
    }

    // Enter mashed through a prize must not land on coins: a paid spin is clicked, or reached by the arrows, and then confirmed.
    // With nothing free, the focus rests on the wheel's own tab.
    private void ShowSpinFree(bool isFree)
    {
        objNotif.SetActive(isFree);
        txtPriceSpin.Term = isFree ? "Wheel/Free" : "Wheel/Countdown";
        btnSpin.Hotkeys = isFree ? [Control.Confirm] : [];
        btnSpin.NeedsChoosing = !isFree;
    }
}
