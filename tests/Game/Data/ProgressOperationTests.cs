/*
 * Tests the hub's rules of progress: missions, campaign levels, star chests, trials and the order
 * of the collection. The hub takes the campaign, level and mode from its own fields rather than
 * from arguments, so a test sets those first, then calls the hub and reads the result from its
 * data. Each case starts from the fresh progress of its own driver.
 */
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests.Data;

public sealed class ProgressOperationTests : IDisposable
{
    private readonly Driver game = Driver.HubOnly();

    private static ObjectPooling Hub => ObjectPooling.THIS;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quest_stops_at_its_target_and_an_achievement_counts_on_by_tiers()
    {
        var (quest, achievement) = (Hub.listMisionQuest[5], Hub.listMissionAchievement[4]);
        (Hub.m_questData.listMissionData[5]._target, Hub.m_achievementData.listMissionData[4]._target) = (3, 10);
        // With a target of 10 and two tiers done, 19 is still short and 20 is enough, whereas the
        // quest below is given 10 and stops at its target of 3.
        achievement.numDone = 2;

        Hub.SaveDataQuestByID(5, 10);
        Hub.SaveDataAchievementByID(4, 19);
        Assert.Equal((3f, StatusMission.ReadyGift), (quest._progress.Value, quest._statusMission));
        Assert.Equal(StatusMission.Doing, achievement._statusMission);

        quest._statusMission = StatusMission.Done;
        // Further progress must not turn a quest that is done back into one with a gift to
        // collect.
        Hub.SaveDataQuestByID(5, 1);
        Hub.SaveDataAchievementByID(4, 1);
        Assert.Equal((StatusMission.Done, StatusMission.ReadyGift), (quest._statusMission, achievement._statusMission));
    }

    [Theory]
    [InlineData(0, 4, 0, 5)]
    [InlineData(0, 17, 1, 0)]
    [InlineData(4, 17, 0, -1)]
    public void A_win_opens_the_level_after_it(int campaign, int level, int furthestCampaign, int next)
    {
        (Hub.campainNameSelect, Hub.levelSelect) = ((CampainName)campaign, level);

        // Levels count from 0, so 17 is the last of a campaign and its win opens level 0 of the
        // next one. After the last level of campaign 4 nothing follows: the next level is -1, and
        // the furthest campaign stays the first, as the test jumped ahead without playing those
        // between.
        Hub.SetDataLevel(3, [true, true, true]);

        var progress = Hub.m_CampainDataSave;
        Assert.Equal((furthestCampaign, next), ((int)progress.campainNameCur, Hub.levelNext));
        Assert.True(Hub.CheckCampaignUnlock(progress.campainNameCur));
        Assert.Equal(Math.Max(next, 0), progress.GetLevelCur());
        Assert.Equal(LevelStatus.Playing, progress.listCampainSave[furthestCampaign].listLevels[progress.GetLevelCur()].levelStatus);
    }

    [Fact]
    public void A_replay_pays_the_later_reward_replaces_the_stars_and_closes_nothing()
    {
        // Read before any win, because the same call gives fewer coins once the level has been
        // won.
        var first = Hub.GetListReward(0);
        foreach (var (level, stars) in new[] { (0, 3), (1, 3), (0, 1) })
        {
            Hub.levelSelect = level;
            Hub.SetDataLevel(stars, [true, stars > 1, stars > 2]);
        }

        var campaign = Hub.m_CampainDataSave.listCampainSave[0];
        // Level 0 ends with the 1 star of its replay and level 1 with 3, which makes 4. The
        // furthest level stays 2, as the replay of level 0 does not take it back.
        Assert.Equal((4, 2, LevelStatus.Done), (campaign.GetSumStarCur(), campaign.levelCur.Value, campaign.listLevels[1].levelStatus));
        Assert.True(Hub.GetListReward(0).Total(TYPE_REWARD.Coin) < first.Total(TYPE_REWARD.Coin));
    }

    [Fact]
    public void A_campaign_with_every_chest_taken_has_no_target()
    {
        // At 3 no chest is left, which gives a target of 0 and no reward. The first campaign is
        // left untouched for contrast.
        Hub.m_ListStarCampains[1].targetCur = 3;

        Assert.Equal((0, false), (Hub.GetTarget(CampainName.Campain2), Hub.CheckRewardChest(CampainName.Campain2)));
        Assert.True(Hub.GetTarget(CampainName.Campain1) > 0 && Hub.CheckRewardChest(CampainName.Campain1));
    }

    [Fact]
    public void Only_the_story_levels_6_9_15_and_18_offer_a_trial()
    {
        Hub.fightMode = FightMode.StoryMode;
        // The query is lazy: it runs inside the first assertion, so the mode must stay on story
        // until then. It leaves the level at 17, which offers a trial in the story, so the refusal
        // below is due to survival alone.
        var offering = Enumerable.Range(1, 18).Where(level =>
        {
            Hub.levelSelect = level - 1;
            return Hub.CheckTrial();
        });
        Assert.Equal([6, 9, 15, 18], offering);

        Hub.fightMode = FightMode.Survival;
        Assert.False(Hub.CheckTrial());
    }

    [Theory]
    [InlineData(RankCharacter.D, RankCharacter.C)]
    [InlineData(RankCharacter.A, RankCharacter.S)]
    [InlineData(RankCharacter.S, RankCharacter.S)]
    public void A_trial_offers_a_locked_fighter_of_the_next_rank(RankCharacter owned, RankCharacter offered)
    {
        var best = Hub.listElementDataCharacter.First(entry => Hub.dataCharacter.GetRank(entry.name) == owned);
        // This makes the fighter count as owned, so that the rank on offer is worked out from it.
        // Rank S has none above it and offers its own.
        best.unlockType = UnlockType.UnlockIap;

        // The choice is random, so forty draws are taken: more than one name must turn up, and
        // each must be locked and of the right rank.
        var offers = Enumerable.Range(0, 40).Select(_ => Hub.GetTrialCharacter()).Distinct().ToList();

        Assert.True(offers.Count > 1);
        Assert.All(offers, name => Assert.Equal((offered, false), (Hub.dataCharacter.GetRank(name), Hub.IsOwned(name))));
        Assert.Equal(offered, Hub.dataCharacter.GetRank(Hub.GetTrialCharacter(best.name)));
        // With every fighter owned there is nobody to offer, and the answer is None.
        Hub.UnlockCharacterAll();
        Assert.Equal(CharacterName.None, Hub.GetTrialCharacter());
    }

    [Fact]
    public void The_collection_lists_the_owned_then_the_triable_then_the_rest_by_their_price()
    {
        // Wendrak gets the unlock type that counts as owned and Zelkor the mark for a trial, so
        // the first three places hold both groups. The fourth must be the first of those sold for
        // coins.
        Hub.GetDataCollectElementByName(CharacterName.Wendrak)!.unlockType = UnlockType.UnlockIap;
        Hub.GetDataCollectElementByName(CharacterName.Zelkor)!.isTrialAds = true;

        Hub.SortListDataCharacter();

        var first = Hub.listElementDataCharacter[..3].Select(entry => entry.name);
        Assert.Equal([CharacterName.TorvinZuvo1, CharacterName.Wendrak, CharacterName.Zelkor], first);
        Assert.Equal(UnlockType.UnlockCoin, Hub.listElementDataCharacter[3].unlockType);
    }
}
