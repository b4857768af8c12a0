/*
 * Drives the fortune wheel's screen through its spins, videos and tenfold draws, and checks what
 * they cost, where the wheel stops and what is paid. The constructor opens the wheel's tab, so a
 * test begins there. SetChances can fix the outcome by giving one slot the whole chance, and has
 * to come before the click that spins. The prize is then waited for and answered, often through
 * Leave, and Restart precedes the checks on what was kept. Snapshot and WhatWasTaken together tell
 * what a single press of Enter took.
 */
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

        // Of the 1000 rolls, a slot with 10 percent has 99 strictly inside its range, and the one
        // with 30 percent has 299. The eight rolls on the lower edges of the slots go to the
        // first, which makes 99 + 8 = 107.
        Assert.Equal([107, 99, 99, 99, 99, 99, 99, 299], rolls);
    }

    [Fact]
    public void The_wheel_pays_what_stops_under_its_pointer_and_takes_no_click_while_it_turns()
    {
        for (var spin = 0; spin < 8; spin++)
        {
            SetWallet(Table.priceSpin, 0);
            Game.Click("Spin");
            // The first spin is free and leaves the price in the wallet; the seven after it spend
            // it down to zero.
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
        // Noted so that an Enter which plays a video can be told from one that closes the prize
        // without it.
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

    /// <summary>
    /// One second leaves early, five or six once the prize can be answered. A draw gives ten
    /// prizes, and times is 2 where the prize was doubled first. Leaving by "quit" does nothing
    /// before Restart, while "kill" calls Game.Kill.
    /// </summary>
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
        // A single spin needs no money here, being free or paid for with a video. The draw gets
        // exactly its price and uses it up, so the wallet ends with the prizes alone.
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
        // A doubled draw pays 10 * 2 = 20 times the slot's amount, but the achievement counts the
        // ten turns and not the doubling.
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

        // Reports the key from inside the reward event, so that Back is already down when the next
        // frame reads its input.
        Game.Videos.Rewarded += () => Game.World.Input.Report(Control.Back, isDown: true);
        Game.Run(1f);

        Restart();
        Assert.Equal((2 * Table.list[CoinSlot].valueReward, 0), Holdings);
    }

    /// <summary>
    /// Ten draws all stop on the fighter: the first wins it, and the other nine pay 30 gems each,
    /// 270 in all. A single spin has no repeat, and its zero also tells the test to start without
    /// gems.
    /// </summary>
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
        // Slots are numbered from 0, so the entry at SlotCount lies just past those on the wheel.
        // It takes the fighter's place once the fighter is won.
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

    // Prizes answered with Enter, the focus goes to no GO: not to the spin quest's, which would open the wheel. The same hurried Enter
    // claims both prizes, stays on the quests, and spends nothing, plays no video and takes no spin, free or not.
    [Fact]
    public void Enter_mashed_through_quest_prizes_stays_on_the_quests_and_spends_no_coin_or_gem()
    {
        const int SpinQuest = 4;
        // A free spin is left waiting on purpose: if Enter ever reached the wheel, it would have
        // something to take and the stamp would change.
        var stamp = Hub.m_UserEmpty.dateTimeFreeSpin = DateText.Never;
        Hub.SaveDataQuestByID(2, 99);
        // Half the target keeps this quest unfinished, so that it offers GO, the button that must
        // not get the focus.
        Hub.SaveDataQuestByID(SpinQuest, Hub.m_questData.listMissionData[SpinQuest]._target / 2f);
        SetWallet(800, Table.price3Round);
        Game.Click("Tab/Quests");
        Game.Click("Quest 1");

        var (onWheel, lowest, videos) = (0, Holdings, Game.Videos.Shown);
        // The gaps run 9, 14, 12, 10, 15, 13, 11 and repeat, so the presses fall at shifting
        // moments while popups open and close.
        foreach (var gap in Enumerable.Range(0, 60).Select(press => 9 + (press * 5 % 7)))
        {
            Game.Press(Key.Enter);
            for (var frame = 0; frame < gap; frame++)
            {
                Game.Step();
                onWheel += Menu.TopPanel == Wheel ? 1 : 0;
                // Prizes add money meanwhile, so the final amount could hide a spend. The lowest
                // amount seen can't: it stays at the starting 800 coins if nothing was taken.
                lowest = (Math.Min(lowest.Coins, Holdings.Coins), Math.Min(lowest.Gems, Holdings.Gems));
            }
        }

        Assert.Equal((StatusMission.Done, StatusMission.Done), (Hub.listMisionQuest[1]._statusMission, Hub.listMisionQuest[2]._statusMission));
        Assert.Equal((0, true), (onWheel, Menu.uIAchievementManager.isOpen));
        Assert.Equal((800, Table.price3Round, videos), (lowest.Coins, lowest.Gems, Game.Videos.Shown));
        Assert.Equal(stamp, Hub.m_UserEmpty.dateTimeFreeSpin);
    }

    // The focus opens on the free spin, Enter's own. Without it, the focus rests on the wheel's tab and Enter takes nothing; the
    // arrows go up from there to the draw, the video and the priced spin, and then Enter takes what they reached. Opened by the
    // mouse, the focus is not shown, and Enter goes to the hotkey where there is one.
    [Theory]
    [InlineData(true, false, "Spin", 0, "free spin")]
    [InlineData(true, true, "Spin", 0, "free spin")]
    [InlineData(false, false, "Tab/Wheel", 0, "nothing")]
    [InlineData(false, true, "Tab/Wheel", 0, "nothing")]
    [InlineData(false, false, "Tab/Wheel", 1, "draw")]
    [InlineData(false, false, "Tab/Wheel", 2, "video")]
    [InlineData(false, false, "Tab/Wheel", 3, "paid spin")]
    public void Enter_takes_the_free_spin_at_once_and_any_other_only_once_the_arrows_reach_it(
        bool isFree, bool isOpenedByMouse, string first, int ups, string taken)
    {
        var screen = Game.World.Interface;
        var stamp = Hub.m_UserEmpty.dateTimeFreeSpin = isFree ? DateText.Never : DateText.Now;
        SetWallet(Table.priceSpin, Table.price3Round);
        // Leaves the wheel that the constructor opened, because the focus is chosen on opening and
        // has to meet the stamp just set.
        Game.Press(Control.Back);
        Game.Run(0.6f);
        if (isOpenedByMouse)
        {
            Game.Click("Tab/Wheel");
        }
        else
        {
            screen.Focus.MoveTo(screen.FindPressable("Tab/Wheel")!);
            Game.Press(Control.Confirm);
        }

        Game.Run(0.6f);
        Assert.Equal(first, screen.Focus.Current?.Owner.Name);
        for (var up = 0; up < ups; up++)
        {
            Game.Press(Control.Up);
        }

        var before = Snapshot();
        Game.Press(Key.Enter);

        Assert.Equal(taken, WhatWasTaken(before));
    }

    // Whichever way the spin was paid for, the button that took it does not have the focus back when its prize is answered: the
    // next hurried Enter would pay again, or play another video.
    [Theory]
    [InlineData("Spin", true)]
    [InlineData("Spin", false)]
    [InlineData("Wheel/Video", false)]
    [InlineData("Wheel/Draw", false)]
    public void Once_a_prize_on_the_wheel_is_answered_with_Enter_the_next_Enter_takes_nothing(string button, bool isFree)
    {
        Hub.m_UserEmpty.dateTimeFreeSpin = isFree ? DateText.Never : DateText.Now;
        // Twice each price, so that a second spin or draw could still be paid for after the first.
        // With less, an Enter that takes nothing might only mean an empty wallet.
        SetWallet(2 * Table.priceSpin, 2 * Table.price3Round);
        Game.Click("Tab/Wheel");
        Game.Click(button);
        Game.RunUntil(() => Game.CanClick("NoThanks"));
        Game.Press(Key.Enter);
        Game.RunUntil(() => Menu.TopPanel == Wheel);
        Game.Run(0.5f);

        var before = Snapshot();
        Game.Press(Key.Enter);

        Assert.Equal(("Tab/Wheel", "nothing"), (Game.World.Interface.Focus.Current?.Owner.Name, WhatWasTaken(before)));
    }

    /// <summary>How far round the wheel, in degrees, a slot's middle is from the pointer straight above the axle.</summary>
    private static float OffsetFromPointer(RewardSpinElement slot)
    {
        var fromAxle = slot.Position - Wheel.Circle.Position;
        // Y is negated because up is negative on the screen. A slot straight above gives Atan2(0,
        // r) = 0, one to the right 90 and one to the left -90.
        return float.RadiansToDegrees(MathF.Atan2(fromAxle.X, -fromAxle.Y));
    }

    /// <summary>
    /// Holds the values as they are at the call, so it must be taken just before the press under
    /// test. WhatWasTaken subtracts the present ones and names a result when the other costs are
    /// zero; anything else comes back as the raw tuple, which makes a failed comparison readable.
    /// </summary>
    private (string? FreeSpinStamp, int Videos, (int Coins, int Gems) Holdings) Snapshot() =>
        (Hub.m_UserEmpty.dateTimeFreeSpin, Game.Videos.Shown, Holdings);

    /// <summary>Names the one thing that a press took, from what it cost and what it started.</summary>
    private string WhatWasTaken((string? FreeSpinStamp, int Videos, (int Coins, int Gems) Holdings) before) =>
        (Hub.m_UserEmpty.dateTimeFreeSpin != before.FreeSpinStamp, Game.Videos.Shown - before.Videos,
            before.Holdings.Coins - Holdings.Coins, before.Holdings.Gems - Holdings.Gems, Wheel.isCanRotateSpin) switch
        {
            (true, 0, 0, 0, true) => "free spin",
            (false, 1, 0, 0, true) => "video",
            (false, 0, var coins, 0, true) when coins == Table.priceSpin => "paid spin",
            (false, 0, 0, var gems, false) when gems == Table.price3Round && Menu.TopPanel == Menu.uIRewardSpiner => "draw",
            (false, 0, 0, 0, false) when Menu.TopPanel == Wheel => "nothing",
            var other => $"{other} with {Menu.TopPanel.Owner.Name} on top",
        };

    /// <summary>
    /// The callers' percentages add up to 100 over the eight slots: 7 * 10 + 30 for the uneven
    /// table, or 100 for one slot and 0 for the rest.
    /// </summary>
    private static void SetChances(Func<int, int> percent) => Table.list.ForEach(slot => slot.percent = percent(slot.id));

    /// <summary>
    /// Waits for whichever of the two buttons the prize offers, then presses Back, which answers
    /// both kinds. A prize must be on its way, or neither button comes up.
    /// </summary>
    private void Leave()
    {
        Game.RunUntil(() => Game.CanClick("NoThanks") || Game.CanClick("OK"));
        Game.Press(Control.Back);
    }
}
