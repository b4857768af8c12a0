using Morvane.Data;

namespace Morvane.UI;

/// <summary>The items of one payout or one drop, from the first that pops to the last that lands.</summary>
public sealed class Flight
{
    private const int CoinsPerDrop = 2;

    private WalletCounter? counter;
    private bool isCoin;
    private int left;
    private int share;

    public int Items { get; private set; }

    public int Landed { get; private set; }

    public bool IsOver => Landed >= Items;

    /// <summary>The routine that pops the items one after another.</summary>
    internal RoutineHandle Popping { get; set; }

    /// <summary>A payout that the record holds already: the counter keeps it back, and each item lets its share through.</summary>
    internal void Pay(int items, int amount, WalletCounter into, bool isCoinPaid)
    {
        (Items, Landed, left, share, counter, isCoin) = (items, 0, amount, amount / items, into, isCoinPaid);
        into.Hold(amount);
    }

    /// <summary>A fight's drops, which are stored only as each item reaches the counter.</summary>
    internal void Drop(int items) => (Items, Landed, left, counter) = (items, 0, 0, null);

    /// <param name="isHeard">False when the flight is cut short, so that leaving a screen does not ring like a prize.</param>
    internal void Land(bool isHeard)
    {
        if (IsOver)
        {
            return;
        }

        Landed++;
        if (counter is null)
        {
            CoinGemController.THIS.ChangeText_Coin(CoinsPerDrop, SaveCoin: true);
            return;
        }

        if (isHeard && ObjectPooling.SoundManager is { } sound && (!isCoin || Landed == 1))
        {
            sound.PlaySoundFX(isCoin ? sound.coinFly : sound.gemFly);
        }

        // The last item brings what the even shares left over.
        var landing = IsOver ? left : share;
        left -= landing;
        counter.Release(landing);
    }

    /// <summary>Lands at once all the items that have not landed, popped or not.</summary>
    internal void LandRest()
    {
        Popping.Stop();
        while (!IsOver)
        {
            Land(isHeard: false);
        }
    }
}
