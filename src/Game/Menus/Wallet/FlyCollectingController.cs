using Morvane.Data;

namespace Morvane.UI;

/// <summary>Pops items at a point of the screen, one after another, and sends them into a counter.</summary>
/// <param name="itemDisplayer">Where the items fly to.</param>
/// <param name="buildItem">Makes one more item, as a child of this object.</param>
public sealed class FlyCollectingController(SceneObject itemDisplayer, Func<FlyCollectingAnimation> buildItem) : Component
{
    private const int CoinsPerDrop = 2;

    public float emissionRate = 0.2f;

    private readonly List<FlyCollectingAnimation> _itemList = [];

    private static CoinGemController Wallet => CoinGemController.THIS;

    /// <summary>Pays an amount. It is stored before anything flies, so that quitting halfway loses nothing.</summary>
    public void CollectItemAtPosition(int quantity, float value, bool CheckCoin, SceneObject position, bool saveData)
    {
        if (saveData && CheckCoin)
        {
            Wallet.Save_Gold(value);
        }
        else if (saveData)
        {
            Wallet.Save_Gem(value);
        }

        StartRoutine(PopItems(quantity, position.Position, index => LandPayout(index, quantity, (int)(value / quantity), CheckCoin)));
    }

    /// <summary>The fight's drops: each item that lands is worth two coins.</summary>
    public void CollectItemAtPosition(int quantity, Vector2 position) =>
        StartRoutine(PopItems(quantity, position, static _ => Wallet.Change_Money(CoinsPerDrop, checkCoin: true, saveData: true)));

    private static void LandPayout(int index, int quantity, int share, bool checkCoin)
    {
        if (ObjectPooling.SoundManager is { } sound && (!checkCoin || index == 0))
        {
            sound.PlaySoundFX(checkCoin ? sound.coinFly : sound.gemFly);
        }

        Wallet.Change_Money(share, checkCoin, saveData: false);
        if (index == quantity - 1)
        {
            Wallet.Show_Coin_Gem(checkCoin);
        }
    }

    private Routine PopItems(int quantity, Vector2 from, Action<int> land)
    {
        for (var index = 0; index < quantity; index++)
        {
            var item = _itemList.Find(static item => !item.IsFlying);
            if (item is null)
            {
                _itemList.Add(item = buildItem());
            }

            item.Launch(from, itemDisplayer, index, land);
            yield return Wait.Realtime(emissionRate);
        }
    }
}
