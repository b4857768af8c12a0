/*
 * Works out from the design tables what the events of one frame should have added to the wallet or
 * taken from it. Balance adds up the claims, Daily, Result and Video, then hands what is still
 * unexplained to Spins. Each of them compares the new page with last, so they have to run before
 * Audit replaces it. A payout that a video may double waits in doubling, which is set only after
 * Video has read it, so a video doubles a payout of an earlier frame.
 */
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.Services;
using Morvane.UI;
using Morvane.UI.Store;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

// What each thing that happened in a frame should have paid or cost.
internal sealed partial class Ledger
{
    private const int CoinsPerKill = 10;
    private const int WavesPerGem = 8;

    private static readonly Purse TutorialPay = new(200, 0);

    /// <summary>What the ten-item draw gives for a fighter who is already owned.</summary>
    private static readonly Purse Consolation = new(0, 30);

    // What the open payout owes by the tables, and the video that doubles it.
    private (TypeAds Video, Purse Amount)? doubling;

    /// <summary>
    /// A running total of what has been claimed so far, not the pay of one frame: Balance takes the
    /// difference between two pages.
    /// </summary>
    private static Purse WorthOfClaims() =>
        Purse.Sum(Hub.m_ListStarCampains, ChestsPay)
        + Purse.Sum(Hub.listMisionQuest, QuestPay)
        + Purse.Sum(Hub.listMissionAchievement, TiersPay);

    /// <summary>
    /// Chests are taken in list order, so targetCur is also how many have paid: at 2, the first two
    /// count.
    /// </summary>
    private static Purse ChestsPay(TargetStar chests) =>
        Purse.Sum(chests.listTarget.Take(chests.targetCur), chest => Purse.Of(chest.rewardMissions));

    private static Purse QuestPay(MissionSave quest) =>
        quest._statusMission == StatusMission.Done ? PayOf(Hub.m_questData.listMissionData, quest) : default;

    /// <summary>
    /// Each tier pays the same row again: three tiers of a 5 gem reward are worth 15.
    /// </summary>
    private static Purse TiersPay(MissionAchievement achievement) =>
        achievement.numDone == 0f ? default : PayOf(Hub.m_achievementData.listMissionData, achievement) * Holdings.TiersTaken(achievement);

    /// <summary>
    /// The id is used as an index, so the table's rows must stay in the order of the ids.
    /// </summary>
    private static Purse PayOf(List<Mission> table, MissionSave mission) => Purse.Of(table[mission.id].arrReward);

    /// <summary>
    /// Page sums this over the roster, and a fall in that sum between two pages is booked as money
    /// spent.
    /// </summary>
    private static Purse PriceOf(ElementDataCharacter fighter) =>
        fighter.unlockType switch
        {
            UnlockType.UnlockCoin => Purse.Of(fighter.valueUnlock, 0f),
            UnlockType.UnlockGems => Purse.Of(0f, fighter.valueUnlock),
            _ => default,
        };

    private static Purse Offer(IDPACK pack) =>
        Purse.Of(Driver.Content.ReadTable<List<DataEmpty>>("store").First(offer => offer.idData == pack).listRewards);

    private Purse Daily(Page page)
    {
        if (page.LastDaily == last.LastDaily)
        {
            return default;
        }

        // The day is measured from the claim before this one, which only the last page still
        // holds.
        Require(DateText.Since(last.LastDaily).TotalDays >= 1, "Two daily rewards were taken within a day.");
        return Purse.Of(Hub.m_DailyData.listDaily[Hub.m_DailyDataSave.dayCurrent].listRewards);
    }

    private Purse Result(Page page)
    {
        // The result stays open for many frames, but pays only in the one where it appears.
        if (!page.HasResult || last.HasResult)
        {
            return default;
        }

        var level = Hub.dataCampain.listCampain[(int)Hub.campainNameSelect].listLevels[Hub.levelSelect];
        switch (Hub.fightMode, Match.m_StateGame)
        {
            case (FightMode.StoryMode, StateGame.GameWin):
                // The new page already shows the level as won, so only the page before can tell a
                // first win from a repeat.
                var rewards = last.IsLevelWon ? level.secondWin : level.firstWin;
                var gifts = rewards.Where(reward => reward.typeReward == TYPE_REWARD.Character);
                Require(page.IsLevelWon && gifts.All(gift => Hub.IsOwned(gift.characterNameReward)), "A win was not recorded whole.");
                return Purse.Of(rewards);
            case (FightMode.StoryMode, _):
                return default;
            case (FightMode.Tutorial, StateGame.GameWin):
                return TutorialPay;
            default:
                // Whole gems only: 25 kills and a wave count of 17 give 250 coins and 17 / 8 = 2
                // gems.
                return new Purse(Match.numEnemyDead * CoinsPerKill, Match.waveCountDown / WavesPerGem);
        }
    }

    private Purse Video(TypeAds? reason)
    {
        switch (reason)
        {
            case TypeAds.RewardX3WinGame or TypeAds.X2Quest or TypeAds.RewardX2Spin:
                Require(doubling?.Video == reason, $"A video for {reason} doubled what no payout of its own owed.");
                var amount = doubling!.Value.Amount;
                // The amount is booked once more, on top of the first payout, and then set to
                // zero, so that a second video for the same payout adds nothing.
                doubling = (reason.Value, default);
                return amount;
            case TypeAds.WatchVideoGetGolds:
                return new Purse(GameConstant.REWARD_WATCH_VIDEO_COIN, 0);
            case TypeAds.WatchVideoGetGems:
                return new Purse(0, GameConstant.REWARD_WATCH_VIDEO_GEM);
            case TypeAds.AdsGiftGold:
                return Offer(IDPACK.GiftCoin);
            case TypeAds.AdsGiftGems:
                return Offer(IDPACK.GiftGem);
            // No video, or one that pays no money by itself, such as FreeSpin, which Spins handles
            // as a price of zero.
            default:
                return default;
        }
    }

    /// <summary>A payout that is now owed, and that a video would double.</summary>
    private void Offer(Purse amount, TypeAds video)
    {
        // Balance calls this in every frame, mostly with nothing, and that must not wipe out a
        // payout still waiting for its video.
        if (amount != default)
        {
            doubling = (video, amount);
        }
    }

    /// <summary>The wheel's prize is owed as it starts to turn, and is known for the slot under the pointer when it stops.</summary>
    private Purse Spins(Page page, TypeAds? video, Purse unexplained)
    {
        var wheel = Hub.m_SpinData;
        // A wheel at rest is settled first, or a new spin in this same frame would be taken for
        // one that began too early.
        WheelStopped();
        switch (page.Spins - last.Spins)
        {
            case 0:
                Require(video != TypeAds.FreeSpin, "A video did not turn the wheel.");
                return default;
            case UIRewardSpiner.ItemCount:
                var capsules = Menu!.uIRewardSpiner.listRewards;
                Require(capsules.All(capsule => IsDrawable(capsule.Prize)), "The draw gave what the wheel does not hold.");
                var draw = Purse.Sum(capsules, capsule => WorthOf(capsule.Prize));
                Offer(draw, TypeAds.RewardX2Spin);
                return draw - new Purse(0, wheel.price3Round);
            default:
                Require(spin is null, "The wheel turned again before it stopped.");
                var isFree = page.LastFreeSpin != last.LastFreeSpin;
                Require(!isFree || DateText.Since(last.LastFreeSpin).TotalMinutes >= wheel.timeToFree, "A free spin came too soon.");
                var price = new Purse(isFree || video == TypeAds.FreeSpin ? 0 : wheel.priceSpin, 0);
                var slots = SlotPrizes();
                // The change in the wallet is the prize less the price: 200 unexplained coins
                // after a 100 coin spin mean a prize of 300. That some slot holds it is checked
                // now, and that the wheel stops on that slot later, in WheelStopped.
                var prize = unexplained + price;
                Require(slots.Contains(prize), $"A spin paid {prize}, which no slot of the wheel holds.");
                spin = (prize, slots);
                return prize - price;
        }
    }
}
