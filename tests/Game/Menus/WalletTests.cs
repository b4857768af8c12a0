/*
 * Checks that the coin and gem counters on screen agree with the amounts held, while gains,
 * losses, payouts and prizes overlap or are cut short. A test sets the wallet, causes a change
 * through Wallet or a click, and lets frames run. Watch and CounterLog read a counter's Shown
 * value after each frame by way of Game.Stepped, so they must be hooked up before the frames they
 * should see. Holdings is the amount held, and runs ahead of Shown while money is in the air.
 */
using Morvane.Data;
using Morvane.Tests.Interface;
using Morvane.UI;
using Morvane.Workshop;

namespace Morvane.Tests.Menus;

public sealed class WalletTests : MenuTest
{
    /// <summary>
    /// The steps are the distinct values that the counter shows. From 1000, a gain of 121 goes up
    /// by 100, then by 10 twice, then by 1. A loss of 300 gives just 700, because the counter has
    /// already dropped when Watch takes its first reading.
    /// </summary>
    [Theory]
    [InlineData(-300, new[] { 700 })]
    [InlineData(121, new[] { 1000, 1100, 1110, 1120, 1121 })]
    [InlineData(0, new[] { 1000 })]
    public void A_change_is_stored_at_once_a_gain_counted_in_digit_by_digit_and_a_loss_shown_at_once(int change, int[] steps)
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
        // Fourteen arrivals add one coin each, from 100 to 114, and the last adds the 11 still
        // owing. If it too added a single coin, the counter would stop at 115.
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
        // With the time scale at zero, the text has to move on unscaled time, or it would hang in
        // place and stay out of its pool.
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

    [Fact]
    public void Prizes_claimed_back_to_back_raise_each_counter_steadily_and_never_past_the_wallet()
    {
        SetWallet(coins: 1000, gems: 10);
        Quests.Skip(1).ToList().ForEach(quest => Hub.SaveDataQuestByID(quest.id, 99));
        var coins = new CounterLog(Wallet.coins, static () => Holdings.Coins);
        var gems = new CounterLog(Wallet.gems, static () => Holdings.Gems);
        Game.Stepped += coins.Look;
        Game.Stepped += gems.Look;
        Game.Click("Tab/Quests");

        // Enter takes the next prize, and Back answers its popup, which pays as it closes: one payout overtakes the next.
        for (var claim = 0; claim < Quests.Count; claim++)
        {
            Game.Press(Control.Confirm);
            Game.RunUntil(() => Game.CanClick("NoThanks"), limit: 1f);
            Game.Press(Control.Back);
        }

        Game.Run(3f);
        Assert.Equal((0, 0, Holdings.Coins), (coins.Passes, coins.Falls, coins.Last));
        Assert.Equal((0, 0, Holdings.Gems), (gems.Passes, gems.Falls, gems.Last));
        var rewards = Quests.SelectMany(quest => quest.arrReward).ToList();
        Assert.Equal((1000 + rewards.Total(TYPE_REWARD.Coin), 10 + rewards.Total(TYPE_REWARD.Gem)), Holdings);
    }

    /// <summary>
    /// The payout of 250 on 100 coins makes 350, and the totals build on that: 1350 after 1000
    /// more, 471 after 121, 592 after 121 twice, 50 after spending 300. The spend is the one case
    /// in which the counter falls, and it has to do so in a single frame.
    /// </summary>
    [Theory]
    [InlineData("a second payout", 1000, 1350, 0)]
    [InlineData("a counted gain", 121, 471, 0)]
    [InlineData("two counted gains a frame apart", 121, 592, 0)]
    [InlineData("a spend", -300, 50, 1)]
    public void Whatever_comes_while_a_payout_flies_the_counter_never_passes_the_wallet_and_ends_on_it(
        string meanwhile, int amount, int total, int falls)
    {
        SetWallet(coins: 100, gems: 0);
        var coins = new CounterLog(Wallet.coins, static () => Holdings.Coins);
        Game.Stepped += coins.Look;
        Wallet.Effect_Coin(250f, Menu.Owner);
        // Stops partway through the flight, when the wallet already holds 350 and the counter is
        // still catching up.
        Game.Run(0.6f);

        switch (meanwhile)
        {
            case "a second payout":
                Wallet.Effect_Coin(amount, Menu.Owner);
                break;
            case "two counted gains a frame apart":
                // The second arrives while the first is still counted in, and is counted after it.
                Wallet.Change_Coin(amount);
                Game.Step();
                Wallet.Change_Coin(amount);
                break;
            default:
                Wallet.Change_Coin(amount);
                break;
        }

        Game.Run(3f);

        // Taking 300 off whatever is shown in mid-flight could go below zero: a counter at 200
        // would read -100. Lowest guards against that, and Passes against showing more than the 50
        // left.
        Assert.Equal((0, falls, true), (coins.Passes, coins.Falls, coins.Lowest >= 0));
        Assert.Equal((total, total), (Holdings.Coins, coins.Last));
    }

    [Fact]
    public void The_daily_reward_lands_at_once_when_home_gives_way_and_flies_over_neither_the_modes_nor_the_map()
    {
        SetWallet(coins: 0, gems: 0);
        Game.Clock.Advance(TimeSpan.FromHours(25));
        Game.Click("Home/Daily");
        Game.Click("Daily/Collect");
        // Without money in the air and a counter behind the wallet, the checks in the loop would
        // pass with nothing tested.
        Assert.True(Wallet.coins.Fly.IsBusy && Wallet.coins.Shown < Holdings.Coins);

        foreach (var (button, screen) in new (string, PanelBase)[] { ("Home/Play", Menu.uiModeController), ("Mode/OpenMap", Menu.uiModeStoryLevelController) })
        {
            Game.Click(button);
            Assert.Same(screen, Menu.TopPanel);
            Assert.False(Wallet.coins.Fly.IsBusy || Wallet.gems.Fly.IsBusy);
            Assert.Equal(Holdings, (Wallet.coins.Shown, Wallet.gems.Shown));
        }

        Assert.Equal(Hub.m_DailyData.listDaily[0].listRewards.Total(TYPE_REWARD.Coin), Holdings.Coins);
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("Tab/Heroes")]
    [InlineData("Quest 4")]
    [InlineData("Loading")]
    public void A_prize_still_in_the_air_lands_at_once_when_its_screen_gives_way_or_is_covered(string way)
    {
        SetWallet(coins: 0, gems: 0);
        // Quest 4 is made ready so that its own prize popup can cover the screen while the prize
        // of quest 5 is flying.
        Hub.SaveDataQuestByID(4, 99);
        Hub.SaveDataQuestByID(5, 99);
        Game.Click("Tab/Quests");
        Game.Click("Quest 5");
        Game.Click("NoThanks");
        Assert.True(Wallet.coins.Fly.IsBusy && Wallet.gems.Fly.IsBusy);

        switch (way)
        {
            case "Back":
                Game.Press(Control.Back);
                break;
            case "Loading":
                ObjectPooling.LoadingScene!.LoadNewScene(ObjTag.Scene_Menu);
                break;
            default:
                Game.Click(way);
                break;
        }

        Assert.False(Wallet.coins.Fly.IsBusy || Wallet.gems.Fly.IsBusy);
        var prize = Quests[5].arrReward;
        // The counters must show the prize of quest 5 alone. In the "Quest 4" case the other popup
        // is still open, and a prize is paid when its popup closes.
        Assert.Equal((prize.Total(TYPE_REWARD.Coin), prize.Total(TYPE_REWARD.Gem)), (Wallet.coins.Shown, Wallet.gems.Shown));
    }

    [Theory]
    [InlineData("menu", Money.Coin, 740)]
    [InlineData("menu", Money.Coin, 99_999)]
    [InlineData("menu", Money.Coin, 1_000_463)]
    [InlineData("menu", Money.Coin, 8_000_000)]
    [InlineData("menu", Money.Coin, 10_000_000)]
    [InlineData("menu", Money.Gem, 740)]
    [InlineData("menu", Money.Gem, 99_999)]
    [InlineData("menu", Money.Gem, 1_000_463)]
    [InlineData("menu", Money.Gem, 8_000_000)]
    [InlineData("fight", Money.Coin, 740)]
    [InlineData("fight", Money.Coin, 1_000_463)]
    [InlineData("fight", Money.Coin, 8_000_000)]
    [InlineData("fight", Money.Coin, 10_000_000)]
    [InlineData("fight", Money.Gem, 99_999)]
    [InlineData("fight", Money.Gem, 8_000_000)]
    public void A_figure_punched_by_a_payout_stays_whole_in_its_plate_and_clear_of_the_plus(string where, int money, int figure)
    {
        const int Payout = 250;
        var isCoin = money == Money.Coin;
        // Starts one payout short, so that the counter ends on the figure under test. Ten million
        // starts at 9,999,750 and so gains a digit on the way.
        SetWallet(coins: isCoin ? figure - Payout : 0, gems: isCoin ? 0 : figure - Payout);
        if (where == "fight")
        {
            Game.LoadFight();
        }

        // At rest, the figure lies between the icon and its right end; the punch may swell it towards the icon, but no further right.
        var counter = isCoin ? Wallet.coins : Wallet.gems;
        var plate = counter.Owner.Require<Widget>().ViewRect;
        var rest = DrawnLetter.Of(counter.Figure);
        var room = Rect.Between(
            new Vector2(counter.Icon.ViewRect.Right, plate.Y), new Vector2(Math.Min(rest.Max(letter => letter.Room.Right), plate.Right), plate.Bottom));
        var plus = counter.Owner.GetAllInChildren<Button>().Select(button => button.ViewRect).ToList();
        var strays = new List<string>();
        var restHeight = rest.Max(letter => letter.Room.Height);
        var tallest = 0f;
        Game.Stepped += () =>
        {
            var letters = DrawnLetter.Of(counter.Figure);
            strays.AddRange(letters.Where(letter => !letter.LiesIn(room) || plus.Exists(letter.Room.Overlaps))
                .Select(letter => $"{letter.Character} of {counter.Figure.Text} in {letter.Room}"));
            // Appending the old maximum keeps the tallest letter of the whole run, and gives Max a
            // value even in a frame without letters.
            tallest = letters.Select(letter => letter.Room.Height).Append(tallest).Max();
        };

        if (isCoin)
        {
            Wallet.Effect_Coin(Payout, counter.Owner);
        }
        else
        {
            Wallet.Effect_Gem(Payout, counter.Owner);
        }

        Game.Run(3f);

        // Put together from the letters drawn and not from the text, so that a digit left out of
        // the drawing is noticed.
        Assert.Equal($"{figure}", string.Concat(DrawnLetter.Of(counter.Figure).Select(letter => letter.Character)));
        Assert.Empty(strays);
        // The lower bound proves that the punch was seen; without it, a figure that never swelled
        // would pass the check for strays.
        Assert.InRange(tallest / restHeight, 1.15f, 2f);
    }

    private static List<Mission> Quests => Hub.m_questData.listMissionData;

    /// <summary>
    /// Notes the value shown now, runs three seconds, and adds a value when it differs from the
    /// last one noted. A figure held for many frames is one entry, but a return to an earlier
    /// figure is a new one.
    /// </summary>
    private List<int> Watch(WalletCounter counter)
    {
        var seen = new List<int> { counter.Shown };
        Game.Stepped += () => seen.AddRange(seen[^1] == counter.Shown ? [] : [counter.Shown]);
        Game.Run(3f);
        return seen;
    }

    /// <summary>Reads a counter after every frame.</summary>
    private sealed class CounterLog(WalletCounter counter, Func<int> wallet)
    {
        public int Last { get; private set; } = counter.Shown;

        /// <summary>The frames in which it showed more than the wallet held.</summary>
        public int Passes { get; private set; }

        /// <summary>The frames in which it showed less than in the frame before.</summary>
        public int Falls { get; private set; }

        public int Lowest { get; private set; } = counter.Shown;

        /// <summary>
        /// Last is overwritten at the end, since Falls needs the reading of the frame before.
        /// Showing exactly what the wallet holds is not a pass, and wallet is called anew each time
        /// because the amount changes during the run.
        /// </summary>
        public void Look()
        {
            Lowest = Math.Min(Lowest, counter.Shown);
            Passes += counter.Shown > wallet() ? 1 : 0;
            Falls += counter.Shown < Last ? 1 : 0;
            Last = counter.Shown;
        }
    }
}
