/*
 * Tests what is left of a player's progress after a restart, a change of culture, a kill in the
 * middle of a write, a day away or a damaged record. Most tests make progress on one driver, start
 * the game again on the same files and look at the hub anew. MakeProgress and AssertProgress hold
 * the same values, so a change to one needs the other changed too. The hub is reached through a
 * static property, so one driver has to end before the next one starts.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests.Data;

public sealed class SavedProgressTests : IDisposable
{
    /// <summary>
    /// Taken when the test's instance is built, before Start changes the culture of the thread.
    /// Dispose puts it back, so that the culture of one case does not reach a test that runs later
    /// on the same thread.
    /// </summary>
    private readonly CultureInfo threadCulture = CultureInfo.CurrentCulture;

    private static ObjectPooling Hub => ObjectPooling.THIS;

    private static PreferenceStore Guarded => ObjectPooling.GuardedPrefs;

    public void Dispose() => CultureInfo.CurrentCulture = threadCulture;

    [Theory]
    [InlineData("en-US", 0)]
    [InlineData("vi-VN", 1)]
    [InlineData("de-DE", -1)]
    public void A_first_start_opens_one_level_with_one_fighter_in_the_language_of_the_device(string culture, int language)
    {
        using var game = Start(culture);

        // The fallback of -1 shows that nothing is stored: German has no translation here, so no
        // language is chosen for the player.
        Assert.Equal(language, Guarded.GetInt(StaticValue.Language, -1));
        Assert.Equal(CharacterName.TorvinZuvo1, Assert.Single(Hub.listElementDataCharacter, entry => entry.IsOwned()).name);
        // Counted over the levels of all campaigns together, so a level opened by mistake in a
        // later campaign fails too.
        Assert.Single(Hub.m_CampainDataSave.listCampainSave.SelectMany(c => c.listLevels), level => level.levelStatus != LevelStatus.Lock);
        Assert.Equal([true, false, false, false, false], Hub.m_CampainDataSave.listCampainSave.Select(c => c.isUnlock.Value));
        Assert.True(Hub.m_UserEmpty.IsCanFreeSpin());
    }

    // The last free spin is a date in the device's own format. Where the other culture cannot read it, or reads another day in it,
    // it is long past or too far ahead to believe, and the next spin is free at once. On the twelfth of March the other order reads
    // the third of December.
    [Theory]
    [InlineData("en-US", "en-US", false)]
    [InlineData("ar-SA", "ar-SA", false)]
    [InlineData("vi-VN", "vi-VN", false)]
    [InlineData("de-DE", "de-DE", false)]
    [InlineData("vi-VN", "de-DE", false)]
    [InlineData("de-DE", "ar-SA", true)]
    [InlineData("ar-SA", "vi-VN", true)]
    [InlineData("en-US", "vi-VN", true)]
    [InlineData("en-US", "vi-VN", true, "2027-03-12")]
    [InlineData("vi-VN", "en-US", true, "2027-03-12")]
    public void Progress_survives_a_restart_in_any_culture(string before, string after, bool isSpinFreeAtOnce, string? today = null)
    {
        var files = new MemoryFileSystem();
        // Parsed as UTC and with the invariant culture, so that the day does not depend on the
        // culture under test. Without a date the driver keeps its own start time.
        DateTimeOffset? now = today is null ? null : DateTimeOffset.Parse($"{today}T10:00Z", CultureInfo.InvariantCulture);
        using (Start(before, files, now))
        {
            MakeProgress();
            // Set after MakeProgress has saved, so the date reaches the disk only because the user
            // record is saved again when the game closes.
            Hub.m_UserEmpty.dateTimeFreeSpin = DateText.Now;
        }

        using var game = Start(after, files, now);

        AssertProgress();
        Assert.Empty(game.Warnings);
        // A free spin comes back after 15 minutes: at 14.5 it is still withheld if the date was
        // read correctly, and the last half minute frees it.
        game.Clock.Advance(TimeSpan.FromMinutes(14.5));
        Assert.Equal(isSpinFreeAtOnce, Hub.m_UserEmpty.IsCanFreeSpin());
        game.Clock.Advance(TimeSpan.FromMinutes(0.5));
        Assert.True(Hub.m_UserEmpty.IsCanFreeSpin());
    }

    [Fact]
    public void A_kill_at_any_step_of_a_write_in_the_background_leaves_the_last_record_written_or_the_new_one_whole()
    {
        var survivors = new List<float>();
        // Each round starts a new game and kills it one disk step later than the round before,
        // until the new record survives. The list is empty at first and yields 0, so the first
        // round runs.
        for (var steps = 0; survivors.LastOrDefault() != 200f; steps++)
        {
            // At speed 0 the disk does nothing by itself, so the write moves on only through the
            // calls below.
            using var game = Driver.HubOnly(new DriverOptions { DiskSpeed = 0f });
            SaveCoins(game, 100f);
            // The first record must be whole on the disk before the second is begun, or a kill
            // would have nothing to fall back on.
            game.Disk.Finish();
            SaveCoins(game, 200f);
            for (var step = 0; step < steps; step++)
            {
                game.Disk.Step();
            }

            // Read before the kill, because Kill also starts the game again, and the coins below
            // come from that new start.
            var isWriting = game.Disk.IsWriting;
            game.Kill();

            Assert.Equal(isWriting, game.WasKilledWriting);
            survivors.Add(Hub.m_UserEmpty.coins.Value);
        }

        Assert.Equal(100f, survivors[0]);
        Assert.All(survivors, coins => Assert.Contains(coins, new[] { 100f, 200f }));
        // If the write were over in a step or two, the kills would hardly ever fall inside it and
        // the test would show little.
        Assert.True(survivors.Count > 3, "The write takes steps that a kill can come between.");
    }

    [Theory]
    [InlineData(23.9, 1f, StatusMission.ReadyGift, 1f)]
    [InlineData(24, 0f, StatusMission.Doing, 2f)]
    [InlineData(-60 * 24, 0f, StatusMission.Doing, 2f)]
    public void The_quests_start_over_once_a_day_has_passed(double hoursAway, float storyFights, StatusMission done, float logins)
    {
        using var game = Start();
        Hub.SaveDataQuestByID(3, 1);
        Hub.SaveDataQuestByID(4, 1);

        // At 23.9 hours the quests stay, and at 24 they start over and a second login is counted.
        // A clock set back by sixty days counts as a new day as well.
        game.Restart(TimeSpan.FromHours(hoursAway));
        // A second start with no time between must change nothing: the quests do not start over
        // again, and the logins stay at 2 instead of 3.
        game.Restart();

        Assert.Equal((storyFights, done), (Hub.listMisionQuest[3]._progress.Value, Hub.listMisionQuest[4]._statusMission));
        Assert.Equal(StatusMission.ReadyGift, Hub.listMisionQuest[1]._statusMission);
        Assert.Equal(logins, Hub.listMissionAchievement[0]._progress.Value);
    }

    [Fact]
    public void Owning_the_fighter_of_the_heroes_lesson_counts_that_lesson_done_at_the_next_start()
    {
        using var game = Start();
        Hub.GetDataCollectElementByName(CharacterName.IlvexZuvo1)!.unlockType = UnlockType.None;
        Hub.SaveCollectionData();
        // The lesson does not count as done yet, so the 2 found afterwards comes from the start
        // itself.
        Assert.NotEqual(2, ObjectPooling.Prefs.GetInt(StaticValue.Tutorial_2));

        game.Restart();

        Assert.Equal(2, ObjectPooling.Prefs.GetInt(StaticValue.Tutorial_2));
    }

    [Theory]
    [InlineData(StaticValue.UserEmpty, "")]
    [InlineData(StaticValue.UserEmpty, """{"coins":"many"}""")]
    [InlineData(StaticValue.UserEmpty, """{"coins":1e99}""")]
    [InlineData(StaticValue.CampainDataSave, """{"listCampainSave":[{}]}""")]
    [InlineData(StaticValue.CampainDataSave, """{"listCampainSave":null}""")]
    [InlineData(StaticValue.CampainStarSave, "[null,null,null,null,null]")]
    [InlineData(StaticValue.AchievementData, "[]")]
    [InlineData(StaticValue.QuestData, "null")]
    [InlineData(StaticValue.DailyData, """{"dayCurrent":-4}""")]
    [InlineData(StaticValue.DailyData, """{"dayCurrent":8,"listDaily":[{},{},{},{},{},{},{}]}""")]
    [InlineData(StaticValue.DayFirst, "some day")]
    public void A_damaged_record_comes_from_the_bundle_or_starts_anew_and_the_others_stay(string key, string damage)
    {
        using var game = StartWithDamage(key, _ => damage);

        AssertProgress();
        // MakeProgress touches neither quests nor daily gifts, so starting those anew loses
        // nothing that is checked. They must still come back complete, with 8 quests and 7 days,
        // and a day of -4 or 8 must end as 0.
        Assert.Equal((8, 7, 0), (Hub.listMisionQuest.Count, Hub.m_DailyDataSave.listDaily.Count, Hub.m_DailyDataSave.dayCurrent));
    }

    [Fact]
    public void An_index_out_of_range_is_damage_too()
    {
        // There are five campaigns, so 9 is valid JSON that points at none of them. The text to
        // replace must match the record exactly, without spaces.
        using var game = StartWithDamage(StaticValue.CampainDataSave, text => text.Replace("\"campainNameCur\":0", "\"campainNameCur\":9"));

        AssertProgress();
        Assert.Equal(CampainName.Campain1, Hub.campainNameSelect);
    }

    [Fact]
    public void Without_the_bundle_only_the_collection_starts_anew()
    {
        // Cut after 100 characters, the bundle no longer parses. The wallet and the campaigns have
        // records of their own and survive, but the collection is kept in the bundle only and
        // returns to its 23 starting entries.
        using var game = StartWithDamage(StaticValue.CloudSaveData, text => text[..100]);

        Assert.Equal((1234.5f, CharacterName.TorvinZuvo1), (Hub.m_UserEmpty.coins.Value, Hub.m_UserEmpty.characterSelect));
        Assert.Equal(1, Hub.m_CampainDataSave.GetLevelCur());
        Assert.Equal(23, Hub.listElementDataCharacter.Count);
    }

    [Fact]
    public void A_record_under_its_own_key_outranks_the_bundle_and_is_plain_json()
    {
        using var game = Start();
        MakeProgress();
        // The bundle was stored with 1234.5 coins and no save is called here, so the 7 gets to the
        // disk as the game closes for its restart.
        Hub.m_UserEmpty.coins = 7;

        game.Restart();

        Assert.Equal(7f, Hub.m_UserEmpty.coins.Value);
        // Compared as text under a key that is spelt out, so renaming or reordering a saved field,
        // or renumbering a status, fails here.
        Assert.Equal(
            """{"idLevel":1,"numStar":2,"levelStatus":3,"statusConversation":1,"completeMissions":[true,false,true]}""",
            JsonNode.Parse(Guarded.GetString("CampainDatabase"))!["listCampainSave"]![0]!["listLevels"]![0]!.ToJsonString());
    }

    private static Driver Start(string culture = "en-US", IFileSystem? files = null, DateTimeOffset? now = null)
    {
        // The thread's too, as on such a device: a number that is formatted or parsed carelessly follows that one.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        var options = new DriverOptions { Culture = CultureInfo.CurrentCulture, Files = files };
        return Driver.HubOnly(now is { } date ? options with { Now = date } : options);
    }

    /// <summary>
    /// Ends a game that has made progress, spoils one record and starts again. The function
    /// receives the stored text, so a test can alter part of it or replace it whole. The flush must
    /// come before the new start, which reads the files.
    /// </summary>
    private static Driver StartWithDamage(string key, Func<string, string> damage)
    {
        var files = new MemoryFileSystem();
        using (Start(files: files))
        {
            MakeProgress();
        }

        var storage = new Storage(files, TimeProvider.System);
        storage.Guarded.SetString(key, damage(storage.Guarded.GetString(key)));
        storage.Flush();
        return Start(files: files);
    }

    private static void SaveCoins(Driver game, float coins)
    {
        // The wallet can be set only once the hub exists. The step after the save hands the record
        // to the disk, where its write can then be advanced or cut off.
        game.RunUntil(() => ObjectPooling.THIS.Exists());
        Hub.m_UserEmpty.coins = coins;
        Hub.SaveUserEmpty();
        game.Step();
    }

    /// <summary>
    /// The half coin is there for the cultures: a number written with a decimal comma, or read with
    /// the wrong separator, would not come back as 1234.5.
    /// </summary>
    private static void MakeProgress()
    {
        (Hub.m_UserEmpty.coins, Hub.m_UserEmpty.gems) = (1234.5f, 10f);
        Hub.m_UserEmpty.characterSelect = CharacterName.Zelkor;
        Hub.GetDataCollectElementByName(CharacterName.Zelkor)!.unlockType = UnlockType.None;
        // A win of the first level, which is the one selected at a fresh start. It opens level 1
        // and brings 2 stars, the pair that AssertProgress expects.
        Hub.SetDataLevel(2, [true, false, true]);
        Hub.SaveDataAchievementByID(5, 12);
        Hub.m_ListStarCampains[0].targetCur = 1;
        Hub.SaveDataStar();
        Hub.SaveUserEmpty();
        // Comes last, so that the bundle holds all the changes above and can stand in for any
        // record that is damaged later.
        Hub.SaveCollectionData();
    }

    private static void AssertProgress()
    {
        Assert.Equal((1234.5f, CharacterName.Zelkor), (Hub.m_UserEmpty.coins.Value, Hub.m_UserEmpty.characterSelect));
        Assert.Equal((1, 2), (Hub.m_CampainDataSave.GetLevelCur(), Hub.m_CampainDataSave.listCampainSave[0].GetSumStarCur()));
        Assert.Equal((12f, 1), (Hub.listMissionAchievement[5]._progress.Value, Hub.m_ListStarCampains[0].targetCur));
    }
}
