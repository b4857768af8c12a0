/*
 * Guards the form in which progress is saved. One test starts a hub, reads raw JSON back out of
 * the guarded preferences and compares the member names with a fixed list, so both a lost and an
 * added name fail. Another feeds hand-written JSON to the reader, and the last sends dates through
 * text under several cultures. The records exist only once a Driver has been started, which is why
 * the tests begin with one.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests.Data;

/// <summary>Players' saves hold these names, so a field that is renamed here loses somebody's progress.</summary>
public sealed class StoredFormTests
{
    /// <summary>
    /// The path names the lists to step into from the stored root, parted by spaces; an empty path
    /// checks the root itself.
    /// </summary>
    [Theory]
    [InlineData("UserEmpty", "", "coins gems dateTimeTrial dateTimeFreeSpin characterSelect versusMode isGetRotateSpin removeAds "
        + "bestScore bestWave numberShowRate boughtVip")]
    [InlineData("QuestData", "", "id _progress _statusMission")]
    [InlineData("AchievementData", "", "id _progress _statusMission numDone")]
    [InlineData("CampainStarSave", "", "campainName targetCur listTarget")]
    [InlineData("CampainStarSave", "listTarget", "target rewardMissions")]
    [InlineData("CampainStarSave", "listTarget rewardMissions", "typeReward characterNameReward valueReward")]
    [InlineData("DailyData", "", "listDaily dayLast dayCurrent")]
    [InlineData("DailyData", "listDaily", "idDaily statusDaily")]
    [InlineData("CampainDatabase", "", "listCampainSave campainNameCur")]
    [InlineData("CampainDatabase", "listCampainSave", "_campainName listLevels levelCur isUnlock")]
    [InlineData("CloudSaveData", "", "userEmptySave listElementDataCharacterSave campainDataSave listStarCampainsSave "
        + "listMissionAchievement debtsInWallet")]
    [InlineData("CloudSaveData", "listElementDataCharacterSave", "id name normalFormName isTrialAds tranformState unlockType "
        + "valueUnlock numberWatchedAds numberUsedSpin isUsedTrial")]
    public void A_record_is_stored_with_exactly_its_members(string key, string path, string members)
    {
        using var game = Driver.HubOnly();

        // Walks down from the root by taking the first entry of a list at each name. For
        // "listTarget rewardMissions" it goes from the root to its first target, then to that
        // target's first reward.
        var record = path.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(FirstOf(JsonNode.Parse(ObjectPooling.GuardedPrefs.GetString(key))), (outer, name) => FirstOf(outer[name]));

        // Both sides are sorted, so the order of members is free while a missing or additional one
        // fails.
        Assert.Equal(members.Split(' ').Order(), record.Select(member => member.Key).Order());
    }

    [Fact]
    public void Reading_ignores_a_strange_member_and_leaves_a_missing_one_alone()
    {
        using var game = Driver.HubOnly();

        // The text has an unknown "bonus" and no dayLast, which must then keep DateText.Never; the
        // stored 3 has to come back as Claimed.
        var week = RecordJson.Read<DailyDataSave>("""{"bonus":1,"dayCurrent":3,"listDaily":[{"idDaily":2,"statusDaily":3}]}""")!;

        Assert.Equal((3, DateText.Never, StatusDaily.Claimed), (week.dayCurrent, week.dayLast, week.listDaily[0].statusDaily));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("vi-VN")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    [InlineData("fa-IR")]
    public void A_date_reads_back_at_any_hour_of_the_year_in_any_calendar(string culture)
    {
        using var game = Driver.HubOnly(new DriverOptions { Culture = CultureInfo.GetCultureInfo(culture) });
        // Steps of 23 hours move the time of day back by one hour each, so 24 of them touch all
        // hours. 400 steps make 9200 hours, about 383 days, which is more than a year.
        var step = TimeSpan.FromHours(23);

        for (var day = 0; day < 400; day++)
        {
            var written = DateText.Now;
            game.Clock.Advance(step);
            Assert.Equal(step.TotalSeconds, DateText.Since(written).TotalSeconds, tolerance: 1);
        }

        // The "never" date has to lie over 100,000 days back, some 270 years, so that any waiting
        // time counts as over.
        Assert.True(DateText.Since(DateText.Never).TotalDays > 100_000);
    }

    /// <summary>
    /// Takes a list's first entry or the node itself. An empty list or a missing name throws, which
    /// fails the test.
    /// </summary>
    private static JsonObject FirstOf(JsonNode? node) => (node is JsonArray list ? list[0] : node)!.AsObject();
}
