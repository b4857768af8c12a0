using Morvane.Data;

namespace Morvane.UI;

/// <summary>The scene's wallet: every change of coins or gems that the player sees goes through it.</summary>
public sealed class CoinGemController : Component
{
    private const int CoinsSpentAchievement = 2;
    private const int GemsSpentAchievement = 3;
    private const int MostSingleItems = 10;
    private const int CoinsInABurst = 15;
    private const int GemsInABurst = 8;

    public required WalletCounter coins;
    public required WalletCounter gems;

    public static CoinGemController THIS { get; private set; } = null!;

    private static ObjectPooling Hub => ObjectPooling.THIS;

    private static UserEmpty User => Hub.m_UserEmpty;

    /// <summary>The record's coins, which the counter never passes.</summary>
    public static int HeldCoins() => (int)User.coins.Value;

    public static int HeldGems() => (int)User.gems.Value;

    /// <summary>Lands what flies to one counter, and shows what the record holds.</summary>
    public void Show_Coin_Gem(bool checkCoin)
    {
        var counter = checkCoin ? coins : gems;
        counter.Fly.LandAll();
        counter.Settle();
    }

    /// <summary>Lands every coin and gem in the air: a payout belongs to the screen that made it, and does not fly on over the next.</summary>
    public void LandFlights()
    {
        coins.Fly.LandAll();
        gems.Fly.LandAll();
    }

    /// <summary>Stores a change at once and counts to it. The caller has made sure that a spend is covered.</summary>
    public void Change_Coin(float valueCoin)
    {
        CountSpending(CoinsSpentAchievement, valueCoin);
        Save_Gold(valueCoin);
        coins.Count((int)valueCoin);
    }

    public void Change_Gem(float valueCoin)
    {
        CountSpending(GemsSpentAchievement, valueCoin);
        Save_Gem(valueCoin);
        gems.Count((int)valueCoin);
    }

    /// <summary>Stores a change, which the counter shows at the end of the frame unless something holds it back.</summary>
    public void Save_Gold(float value)
    {
        User.coins += value;
        Store();
    }

    public void Save_Gem(float value)
    {
        User.gems += value;
        Store();
    }

    /// <summary>Shows a gain of coins at once, with a punch, and stores it in memory if asked.</summary>
    public void ChangeText_Coin(int valueExtend, bool SaveCoin)
    {
        User.coins += SaveCoin ? valueExtend : 0;
        coins.ShowGain();
    }

    /// <summary>Pays coins that fly from an object of the interface into the counter.</summary>
    public void Effect_Coin(float newValue, SceneObject position) => Fly(coins, CoinsInABurst, newValue, position);

    public void Effect_Gem(float value, SceneObject position) => Fly(gems, GemsInABurst, value, position);

    protected override void Awake() => THIS = this;

    protected override void Start()
    {
        Show_Coin_Gem(checkCoin: true);
        Show_Coin_Gem(checkCoin: false);
    }

    private static void CountSpending(int achievement, float change)
    {
        if (change < 0f)
        {
            Hub.SaveDataAchievementByID(achievement, -change);
        }
    }

    private void Fly(WalletCounter counter, int burst, float value, SceneObject from)
    {
        if (value > 0f)
        {
            var items = value > MostSingleItems ? burst : Math.Max(1, (int)value);
            counter.Fly.CollectItemAtPosition(items, value, counter == coins, from);
        }
    }

    private void Store()
    {
        if (World.Scenes.ActiveName == ObjTag.Scene_Menu)
        {
            this.PostEvent(EventID.OnCoinGemChange);
        }

        Hub.SaveUserEmpty();
    }
}
