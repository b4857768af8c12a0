namespace Morvane.UI;

/// <summary>Pops items at a point of the screen, one after another, and sends them into a counter.</summary>
/// <param name="itemDisplayer">Where the items fly to.</param>
/// <param name="buildItem">Makes one more item, as a child of this object.</param>
public sealed class FlyCollectingController(SceneObject itemDisplayer, Func<FlyCollectingAnimation> buildItem) : Component
{
    public float emissionRate = 0.2f;

    private readonly List<FlyCollectingAnimation> _itemList = [];
    private readonly List<Flight> flights = [];

    private static CoinGemController Wallet => CoinGemController.THIS;

    /// <summary>Whether any item is still to pop or to land.</summary>
    public bool IsBusy => flights.Exists(static flight => !flight.IsOver);

    /// <summary>Pays an amount. It is stored before anything flies, so that quitting halfway loses nothing.</summary>
    public void CollectItemAtPosition(int quantity, float value, bool CheckCoin, SceneObject position)
    {
        if (CheckCoin)
        {
            Wallet.Save_Gold(value);
        }
        else
        {
            Wallet.Save_Gem(value);
        }

        var flight = NextFlight();
        flight.Pay(quantity, (int)value, CheckCoin ? Wallet.coins : Wallet.gems, CheckCoin);
        flight.Popping = StartRoutine(PopItems(flight, position.Position));
    }

    /// <summary>The fight's drops: each item that lands is worth two coins.</summary>
    public void CollectItemAtPosition(int quantity, Vector2 position)
    {
        var flight = NextFlight();
        flight.Drop(quantity);
        flight.Popping = StartRoutine(PopItems(flight, position));
    }

    /// <summary>Ends every flight as if all its items had arrived: the counter shows all that they carried.</summary>
    public void LandAll()
    {
        foreach (var item in _itemList)
        {
            item.Stop();
        }

        foreach (var flight in flights)
        {
            flight.LandRest();
        }
    }

    private Flight NextFlight()
    {
        var flight = flights.Find(static flight => flight.IsOver);
        if (flight is null)
        {
            flights.Add(flight = new Flight());
        }

        return flight;
    }

    private Routine PopItems(Flight flight, Vector2 from)
    {
        for (var index = 0; index < flight.Items; index++)
        {
            var item = _itemList.Find(static item => !item.IsFlying);
            if (item is null)
            {
                _itemList.Add(item = buildItem());
            }

            item.Launch(from, itemDisplayer, flight);
            yield return Wait.Realtime(emissionRate);
        }
    }
}
