using Morvane.UI;
using Morvane.Workshop;

namespace Morvane.Tests.Menus;

public sealed class WalletTests : MenuTest
{
    [Theory]
    [InlineData(-300, new[] { 1000, 900, 800, 700 })]
    [InlineData(121, new[] { 1000, 1100, 1110, 1120, 1121 })]
    [InlineData(0, new[] { 1000 })]
    public void A_change_is_stored_at_once_and_counted_digit_by_digit(int change, int[] steps)
    {
        SetWallet(coins: 1000, gems: 0);

        Wallet.Change_Coin(change);
        Hub.LoadUserEmpty();

        Assert.Equal(1000 + change, Holdings.Coins);
        Assert.Equal(steps, Watch(Wallet.coins));
    }

    [Fact]
    public void A_payout_is_stored_before_it_flies_and_its_last_coin_settles_the_counter()
    {
        SetWallet(coins: 100, gems: 0);

        Wallet.Effect_Coin(25f, Menu.Owner);
        Hub.LoadUserEmpty();

        Assert.Equal(125, Holdings.Coins);
        Assert.Equal([.. Enumerable.Range(100, 15), 125], Watch(Wallet.coins));
        Assert.Equal(125, Holdings.Coins);
    }

    [Fact]
    public void A_collected_drop_is_worth_two_coins()
    {
        SetWallet(coins: 0, gems: 0);

        Wallet.coins.Fly.CollectItemAtPosition(3, View.Bounds.Center);

        Assert.Equal([0, 2, 4, 6], Watch(Wallet.coins));
        Assert.Equal(6, Holdings.Coins);
    }

    [Fact]
    public void A_floating_amount_rises_while_time_stands_still_and_returns_to_its_pool()
    {
        Game.World.Time.Scale = 0f;
        var text = Menu.effectSubCoinPool.Pop(new Vector2(400f, 400f));

        text.effectCoinSub.SetText(30f, Money.Gem, isIncrease: false);
        Assert.True(Game.Shows("-30 <sprite=1>"));
        Game.Run(0.7f);

        Assert.True(text.inPool);
        Assert.Equal(new Vector2(400f, 300f), text.instance.Position);
    }

    [Theory]
    [InlineData("GiftCoin", VideoOutcome.Watched, 450, 0)]
    [InlineData("GiftGem", VideoOutcome.Watched, 0, 6)]
    [InlineData("GiftCoin", VideoOutcome.ClosedEarly, 0, 0)]
    public void A_store_gift_is_paid_for_each_video_watched_to_its_end(string offer, VideoOutcome video, int coins, int gems)
    {
        SetWallet(coins: 0, gems: 0);
        Game.Videos.Outcome = video;
        Game.Click("Tab/Store");

        for (var time = 0; time < 2; time++)
        {
            Game.Click(offer);
            Game.Run(4f);
        }

        Assert.Equal((2 * coins, 2 * gems), Holdings);
        Assert.Equal(Holdings, (Wallet.coins.Shown, Wallet.gems.Shown));
    }

    private List<int> Watch(WalletCounter counter)
    {
        var seen = new List<int> { counter.Shown };
        Game.Stepped += () => seen.AddRange(seen[^1] == counter.Shown ? [] : [counter.Shown]);
        Game.Run(3f);
        return seen;
    }
}
