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

    /// <summary>Rewrites one counter with what the record holds.</summary>
    public void Show_Coin_Gem(bool checkCoin) => (checkCoin ? coins : gems).Shown = (int)(checkCoin ? User.coins : User.gems).Value;

    /// <summary>Stores a change at once and counts to it. The caller has made sure that a spend is covered.</summary>
    public void Change_Coin(float valueCoin)
    {
        CountSpending(CoinsSpentAchievement, valueCoin);
        coins.Count((int)User.coins.Value, (int)valueCoin, static () => User.coins);
        Save_Gold(valueCoin);
    }

    public void Change_Gem(float valueCoin)
    {
        CountSpending(GemsSpentAchievement, valueCoin);
        gems.Count((int)User.gems.Value, (int)valueCoin, static () => User.gems);
        Save_Gem(valueCoin);
    }

    /// <summary>Stores a change and leaves the counter as it is.</summary>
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

    public void Change_Money(int valueExtend, bool checkCoin, bool saveData)
    {
        if (checkCoin)
        {
            ChangeText_Coin(valueExtend, saveData);
        }
        else
        {
            ChangeText_Gem(valueExtend, SaveCoin: false);
        }
    }

    /// <summary>Raises the counter with a punch and, if asked, the record in memory.</summary>
    public void ChangeText_Coin(int valueExtend, bool SaveCoin)
    {
        User.coins += SaveCoin ? valueExtend : 0;
        coins.Add(valueExtend);
    }

    public void ChangeText_Gem(int valueExtend, bool SaveCoin)
    {
        User.gems += SaveCoin ? valueExtend : 0;
        gems.Add(valueExtend);
    }

    /// <summary>Pays coins that fly from an object of the interface into the counter.</summary>
    public void Effect_Coin(float newValue, SceneObject position, bool saveData = true) =>
        Fly(coins, CoinsInABurst, newValue, position, saveData);

    public void Effect_Gem(float value, SceneObject position, bool saveData = true) => Fly(gems, GemsInABurst, value, position, saveData);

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

    private void Fly(WalletCounter counter, int burst, float value, SceneObject from, bool saveData)
    {
        if (value > 0f)
        {
            counter.Fly.CollectItemAtPosition(value > MostSingleItems ? burst : (int)value, value, counter == coins, from, saveData);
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
