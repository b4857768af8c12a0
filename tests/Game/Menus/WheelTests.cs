using Morvane.Data;
using Morvane.Desktop;
using Morvane.UI;
using Morvane.Workshop;

namespace Morvane.Tests.Menus;

public sealed class WheelTests : MenuTest
{
    private const int CoinSlot = 2;
    private const int GemSlot = 3;
    private const int FighterSlot = 7;

    public WheelTests() => Game.Click("Tab/Wheel");

    private static SpinData Table => Hub.m_SpinData;

    private static FortuneWheelManager Wheel => Menu.uiSpiner;

    [Fact]
    public void Each_slot_has_its_share_of_the_rolls_and_the_first_has_the_edges_too()
    {
        SetChances(slot => slot == FighterSlot ? 30 : 10);

        var rolls = Enumerable.Range(0, 1000).CountBy(FortuneWheelManager.SlotOfRoll).Select(slot => slot.Value);

        Assert.Equal([107, 99, 99, 99, 99, 99, 99, 299], rolls);
    }

    [Fact]
    public void The_wheel_pays_what_stops_under_its_pointer_and_takes_no_click_while_it_turns()
    {
        for (var spin = 0; spin < 8; spin++)
        {
            SetWallet(Table.priceSpin, 0);
            Game.Click("Spin");
            Assert.Equal((spin == 0 ? Table.priceSpin : 0, 0), Holdings);
            Assert.Empty(Game.World.Interface.PressableButtons());
            Game.RunUntil(() => Menu.uIReward.isOpen);

            var top = Wheel.listReward.MinBy(slot => slot.Position.Y)!._data;
            Assert.Equal((top.Amount(TYPE_REWARD.Coin), top.Amount(TYPE_REWARD.Gem)), (Menu.uIReward.valueGold, Menu.uIReward.valueGem));
            Leave();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void The_wheel_stops_with_its_pointer_in_the_middle_half_of_the_slot_that_it_pays(int slot)
    {
        const int Spins = 6;
        SetChances(each => each == slot ? 100 : 0);
        var offsets = new List<float>();

        // A spin draws twice, for its slot and for its stop: each case sees stops of its own.
        for (var draw = 0; draw < slot * 2 * Spins; draw++)
        {
            _ = Game.World.Random.Value;
        }

        for (var spin = 0; spin < Spins; spin++)
        {
            SetWallet(Table.priceSpin, 0);
            Game.Click("Spin");
            Game.RunUntil(() => Menu.uIReward.isOpen);
            Assert.Same(Wheel.listReward[slot], Wheel.listReward.MinBy(view => view.Position.Y));
            offsets.Add(OffsetFromPointer(Wheel.listReward[slot]));
            Leave();
        }

        // Clear of the pegs on either side by a quarter of a slot.
        Assert.All(offsets, offset => Assert.InRange(MathF.Abs(offset), 0f, FortuneWheelManager.SlotAngle / 4f));
    }

    // Whether or not a key has shown the focus since the click on the wheel, Enter goes on without the video.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_prize_that_comes_up_when_the_wheel_stops_takes_no_press_at_once_but_a_fresh_one_after(bool isPressedAtOnce)
    {
        SetWallet(Table.priceSpin, 0);
        Game.Click("Spin");
        Game.RunUntil(() => Menu.uIReward.isOpen);
        var videos = Game.Videos.Shown;

        if (isPressedAtOnce)
        {
            Game.Press(Key.Enter);
            Assert.True(Menu.uIReward.isOpen);
        }

        Game.Run(1f);
        Game.Press(Key.Enter);

        Assert.Equal((false, videos), (Menu.uIReward.isOpen, Game.Videos.Shown));
    }

    [Theory]
    [InlineData("Spin", 1, 1f, "quit", 1)]
    [InlineData("Spin", 1, 1f, "kill", 1)]
    [InlineData("Spin", 1, 5f, "quit", 1)]
    [InlineData("Spin", 1, 5f, "back", 1)]
    [InlineData("Spin", 1, 5f, "double, quit", 2)]
    [InlineData("Spin", 1, 5f, "double, back", 2)]
    [InlineData("Wheel/Video", 1, 5f, "back", 1)]
    [InlineData("Wheel/Draw", 10, 1f, "quit", 1)]
    [InlineData("Wheel/Draw", 10, 6f, "back", 1)]
    [InlineData("Wheel/Draw", 10, 6f, "double, kill", 2)]
    [InlineData("Wheel/Draw", 10, 6f, "double, back", 2)]
    [InlineData("Spin", 1, 5f, "double, back", 2, GemSlot)]
    [InlineData("Wheel/Draw", 10, 6f, "double, kill", 2, GemSlot)]
    public void A_prize_is_paid_once_however_it_is_left(string button, int prizes, float seconds, string leaving, int times, int slot = CoinSlot)
    {
        SetChances(each => each == slot ? 100 : 0);
        SetWallet(0, prizes > 1 ? Table.price3Round : 0);
        Game.Click(button);
        Game.Run(seconds);

        if (leaving.StartsWith("double", StringComparison.Ordinal))
        {
            Game.Click("Double");
            Game.RunUntil(() => Game.CanClick("OK"));
        }

        if (leaving.EndsWith("back", StringComparison.Ordinal))
        {
            Game.Press(Control.Back);
            Assert.Same(Wheel, Menu.TopPanel);
        }

        if (leaving.EndsWith("kill", StringComparison.Ordinal))
        {
            Game.Kill();
        }

        Restart();
        var prize = Table.list[slot];
        Assert.Equal((prizes * times * prize.Amount(TYPE_REWARD.Coin), prizes * times * prize.Amount(TYPE_REWARD.Gem)), Holdings);
        Assert.Equal(prizes, Hub.listMissionAchievement[4]._progress.Value);
    }

    [Fact]
    public void The_back_key_in_the_frame_after_a_video_does_not_cost_its_doubling()
    {
        SetChances(slot => slot == CoinSlot ? 100 : 0);
        SetWallet(0, 0);
        Game.Click("Spin");
        Game.Run(5f);
        Game.Click("Double");

        Game.Videos.Rewarded += () => Game.World.Input.Report(Control.Back, isDown: true);
        Game.Run(1f);

        Restart();
        Assert.Equal((2 * Table.list[CoinSlot].valueReward, 0), Holdings);
    }

    [Theory]
    [InlineData("Spin", 0)]
    [InlineData("Wheel/Draw", 9 * 30)]
    public void A_fighter_that_is_won_is_shown_by_name_and_kept_and_leaves_the_wheel(string button, int gemsForRepeats)
    {
        var fighter = Table.list[FighterSlot].nameID;
        SetChances(slot => slot == FighterSlot ? 100 : 0);
        SetWallet(0, gemsForRepeats > 0 ? Table.price3Round : 0);
        Assert.True(Game.Shows(FighterLooks.NameOf(Prizes.FormOf(fighter))));
        Assert.True(Game.Shows(Money.Text(Table.price3Round, Money.Gem)));

        Game.Click(button);
        Leave();
        Assert.Same(Table.list[FortuneWheelManager.SlotCount], Wheel.listReward[FighterSlot]._data);

        Restart();
        Assert.Equal((true, (0, gemsForRepeats)), (Hub.IsOwned(fighter), Holdings));
    }

    [Theory]
    [InlineData(VideoOutcome.ClosedEarly)]
    [InlineData(VideoOutcome.FailsToShow)]
    public void A_video_that_earns_nothing_leaves_the_wheel_still_and_unlocked(VideoOutcome outcome)
    {
        Game.Videos.Outcome = outcome;

        Game.Click("Wheel/Video");
        Game.Run(1f);
        ObjectPooling.VidrelleController!.ClosePanel();
        Game.Step();

        Assert.Equal((0f, true), (Wheel.Circle.LocalRotation, Game.CanClick("Spin")));
    }

    [Fact]
    public void Without_money_nothing_turns_until_the_free_spin_comes_round_again()
    {
        Game.Press(Control.Confirm);
        Leave();
        SetWallet(Table.priceSpin - 1, Table.price3Round - 1);
        foreach (var button in new[] { "Spin", "Wheel/Draw" })
        {
            Game.Click(button);
            Assert.Same(Menu.popupNotenoughCoin, Menu.TopPanel);
            Game.Press(Control.Back);
        }

        Assert.Equal((1f, false), (Hub.listMissionAchievement[4]._progress.Value, Wheel.objNotif.IsActive));
        Game.Clock.Advance(TimeSpan.FromMinutes(Table.timeToFree));
        Game.Run(1.1f);
        Assert.True(Wheel.objNotif.IsActive);
    }

    /// <summary>How far round the wheel, in degrees, a slot's middle is from the pointer straight above the axle.</summary>
    private static float OffsetFromPointer(RewardSpinElement slot)
    {
        var fromAxle = slot.Position - Wheel.Circle.Position;
        return float.RadiansToDegrees(MathF.Atan2(fromAxle.X, -fromAxle.Y));
    }

    private static void SetChances(Func<int, int> percent) => Table.list.ForEach(slot => slot.percent = percent(slot.id));

    private void Leave()
    {
        Game.RunUntil(() => Game.CanClick("NoThanks") || Game.CanClick("OK"));
        Game.Press(Control.Back);
    }
}
