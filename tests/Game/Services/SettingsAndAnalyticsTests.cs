/*
 * Checks the platform's settings, remote configuration, outgoing links and event log. StartWith
 * puts a file into an in-memory file system before the start, so that the services find it there,
 * and the tests then look at the platform's values, the warnings or the opened links. The event
 * tests cover the names that GameEvents builds, the file that events end in, and the order in
 * which a real fight reports them.
 */
using System.Text;
using Morvane.Data;
using Morvane.Desktop;
using Morvane.GamePlay;
using Morvane.Services;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class SettingsAndAnalyticsTests
{
    /// <summary>
    /// The rows break a file in different ways: cut off, null where a value belongs, null or an
    /// array as the whole, text in place of a number, and a null entry. Gold must still be 200 in
    /// each case.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "{\"storePage\": ")]
    [InlineData("settings.json", "{\"savedGamesFolder\": null}")]
    [InlineData("settings.json", "null")]
    [InlineData("remote-config.json", "[1]")]
    [InlineData("remote-config.json", "{\"Gold\": \"lots\"}")]
    [InlineData("notifications.json", "[null]")]
    public void A_broken_file_is_named_in_the_log_and_the_defaults_hold(string name, string text)
    {
        using var game = StartWith(name, text);

        Assert.Contains(game.Warnings, warning => warning.Contains(name));
        Assert.Equal(new PlatformSettings(), game.World.Platform.Settings);
        Assert.Equal(200, (int)game.World.Platform.RemoteConfig["Gold"]!);
    }

    [Theory]
    [InlineData("TypeGift", -1)]
    [InlineData("Gold", 200)]
    [InlineData("Gem", 20)]
    [InlineData("Character", 0)]
    [InlineData("IsOneVersusRound", 1)]
    public void The_remote_configuration_has_a_default_for_every_key(string key, int value)
    {
        using var game = ServicesOnly.Start();

        Assert.Equal(value, (int)game.World.Platform.RemoteConfig[key]!);
    }

    // The code itself is chosen for each release; only its shape is the game's.
    [Fact]
    public void The_default_gift_code_is_eight_capitals_and_digits()
    {
        using var game = ServicesOnly.Start();

        Assert.Matches("^[A-Z0-9]{8}$", (string)game.World.Platform.RemoteConfig["GiftCode"]!);
    }

    [Fact]
    public void Remote_values_lie_over_the_defaults()
    {
        // Gold alone is in the file, so Gem shows that a partial file does not displace the other
        // defaults.
        using var game = StartWith("remote-config.json", "{\"Gold\": 900}");

        Assert.Equal(900, (int)game.World.Platform.RemoteConfig["Gold"]!);
        Assert.Equal(20, (int)game.World.Platform.RemoteConfig["Gem"]!);
    }

    [Theory]
    [InlineData("https://shop.example/tavrosk", true)]
    [InlineData("http://shop.example", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void The_store_page_must_be_https(string page, bool opens)
    {
        using var game = StartWith("settings.json", $$"""{"storePage": "{{page}}"}""");

        game.World.Platform.Links.OpenStorePage();

        Assert.Equal(opens, game.OpenedLinks.Count == 1);
    }

    [Fact]
    public void The_feedback_address_cannot_add_fields_to_the_mail()
    {
        // The address carries a ? and an & of its own. Passed on as they are, they would make
        // attach a field of the mail, so the query must hold subject and body alone, with the & of
        // the text written as %26.
        using var game = StartWith("settings.json", """{"feedbackAddress": "a?attach=secret&b@mail.example"}""");

        game.World.Platform.Links.OpenFeedback("Version 1", "A & B");

        Assert.Equal("?subject=Version%201&body=A%20%26%20B", Assert.Single(game.OpenedLinks).Query);
    }

    [Fact]
    public void Events_go_to_a_bounded_file_under_one_install_id()
    {
        using var game = ServicesOnly.Start();
        // The id is read before the restart and looked for in the file after it, so it has to
        // outlast the restart.
        var id = game.World.Platform.Analytics.InstallId;
        game.Restart();
        // No frame has run since the restart, and an event logged this early is expected to go
        // unrecorded.
        ObjectPooling.TelmoraLogEvent!.LogEventWithString("TOO_EARLY");
        Assert.Empty(game.Events);

        game.Step();
        for (var i = 0; i < 3000; i++)
        {
            ObjectPooling.TelmoraLogEvent.LogEventWithString($"EVENT_{i}");
        }

        var kept = game.Files.Read(LocalAnalytics.FileName);
        Assert.InRange(kept.Length, 1, LocalAnalytics.SizeLimit);
        // The newest event must stand last, so the size limit may not be kept by turning new
        // events away.
        Assert.EndsWith($"\t{id}\tEVENT_2999\n", Encoding.UTF8.GetString(kept));
    }

    /// <summary>
    /// Both numbers count from 0 here and from 1 in the name: campaign 4 and level 17 give 05 and
    /// 18.
    /// </summary>
    [Theory]
    [InlineData("PLAY", 0, 4, "PLAY_CAMPAIGN_01_LEVEL_05")]
    [InlineData("WIN", 4, 17, "WIN_CAMPAIGN_05_LEVEL_18")]
    [InlineData("FAIL", 1, 9, "FAIL_CAMPAIGN_02_LEVEL_10")]
    [InlineData("REPLAY", 2, 0, "REPLAY_CAMPAIGN_03_LEVEL_01")]
    public void A_level_event_names_campaign_and_level_from_1_in_two_digits(string what, int campaign, int level, string name)
    {
        Func<CampainName, int, string> named = what switch
        {
            "PLAY" => GameEvents.Play,
            "WIN" => GameEvents.Win,
            "FAIL" => GameEvents.Fail,
            _ => GameEvents.Replay,
        };

        Assert.Equal(name, named((CampainName)campaign, level));
    }

    [Theory]
    [InlineData(7, "SURVIVAL_DIE_WAVE_007")]
    [InlineData(123, "SURVIVAL_DIE_WAVE_123")]
    public void A_survival_death_names_its_wave_in_three_digits(int wave, string name) =>
        Assert.Equal(name, GameEvents.SurvivalDeath(wave));

    [Fact]
    public void A_story_fight_reports_its_start_its_loss_and_its_replay()
    {
        using var game = new Driver();
        // The driver counts campaign and level from 1, unlike GameEvents, so level 3 here is
        // LEVEL_03 in the names.
        game.LoadFight(campaign: 1, level: 3);
        game.TapToStart();
        game.LoseLife();
        game.Run(2.5f);
        game.Click("NoThanks");
        game.RunUntil(() => GameManager.THIS.m_panelLose.IsOpen);
        game.Run(1f);

        GameManager.THIS.m_panelLose.Button_Replay();

        Assert.Equal(
            ["PLAY_CAMPAIGN_01_LEVEL_03", "FAIL_CAMPAIGN_01_LEVEL_03", "REPLAY_CAMPAIGN_01_LEVEL_03"],
            game.Events.Where(name => name.Contains("_CAMPAIGN_", StringComparison.Ordinal)));
    }

    private static Driver StartWith(string name, string text)
    {
        var files = new MemoryFileSystem();
        files.Write(name, Encoding.UTF8.GetBytes(text));
        return ServicesOnly.Start(new DriverOptions { Files = files });
    }
}
