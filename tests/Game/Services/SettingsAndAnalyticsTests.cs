using System.Text;
using Morvane.Data;
using Morvane.Desktop;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class SettingsAndAnalyticsTests
{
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

    [Fact]
    public void Remote_values_lie_over_the_defaults()
    {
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
        using var game = StartWith("settings.json", """{"feedbackAddress": "a?attach=secret&b@mail.example"}""");

        game.World.Platform.Links.OpenFeedback("Version 1", "A & B");

        Assert.Equal("?subject=Version%201&body=A%20%26%20B", Assert.Single(game.OpenedLinks).Query);
    }

    [Fact]
    public void Events_go_to_a_bounded_file_under_one_install_id()
    {
        using var game = ServicesOnly.Start();
        var id = game.World.Platform.Analytics.InstallId;
        game.Restart();
        ObjectPooling.TelmoraLogEvent!.LogEventWithString("TOO_EARLY");
        Assert.Empty(game.Events);

        game.Step();
        for (var i = 0; i < 3000; i++)
        {
            ObjectPooling.TelmoraLogEvent.LogEventWithString($"EVENT_{i}");
        }

        var kept = game.Files.Read(LocalAnalytics.FileName);
        Assert.InRange(kept.Length, 1, LocalAnalytics.SizeLimit);
        Assert.EndsWith($"\t{id}\tEVENT_2999\n", Encoding.UTF8.GetString(kept));
    }

    private static Driver StartWith(string name, string text)
    {
        var files = new MemoryFileSystem();
        files.Write(name, Encoding.UTF8.GetBytes(text));
        return ServicesOnly.Start(new DriverOptions { Files = files });
    }
}
