using Morvane.Data;

namespace Morvane.Tests.Menus;

public sealed class SettingsTests : MenuTest
{
    private static SoundManager Sound => ObjectPooling.SoundManager!;

    [Fact]
    public void The_switches_silence_what_is_playing_and_are_kept()
    {
        Game.Click("gear");
        Game.Click("Settings/MUSIC");
        Game.Click("Settings/SOUND");
        Assert.All(Sound.listFxSound, source => Assert.Equal(0f, source.Volume));
        Game.Run(0.6f);
        Assert.Equal(0f, Sound.bgSound.Volume);

        Restart();
        Game.Click("gear");
        Assert.Equal(0f, Sound.bgSound.Volume);
        Game.Click("Settings/MUSIC");
        Game.Run(0.6f);

        Assert.Equal((1f, true), (Sound.bgSound.Volume, Sound.bgSound.IsPlaying));
    }

    [Fact]
    public void A_language_counts_only_when_it_is_confirmed_and_then_at_once_and_for_good()
    {
        Game.Click("gear");
        Game.Click("Settings/Language");
        Game.Click("Language/vi");
        Game.Press(Control.Back);
        Assert.True(Game.Shows("Heroes"));

        Game.Click("Settings/Language");
        Game.Click("Language/vi");
        Game.Click("Confirm");
        Assert.True(Game.Shows("Anh hùng") && Menu.uiSetting.txtLanguage.Text == "VI");

        Restart();
        Assert.True(Game.Shows("Anh hùng"));
    }

    [Fact]
    public void Feedback_opens_a_mail_that_names_the_version()
    {
        Game.Click("gear");
        Game.Click("Settings/Feedback");

        var link = Game.OpenedLinks.Single().AbsoluteUri;
        Assert.Contains($"?subject=Feedback%20Tavrosk%20-%20Version%20{Game.World.Platform.Version}&body=Please", link);
    }

    [Fact]
    public void The_cloud_buttons_work_only_while_signed_in()
    {
        Game.Click("Home/Profile");
        Game.Run(0.5f);
        Assert.False(Game.CanClick("Profile/Save") || Game.CanClick("Profile/Load"));

        Game.Click("Login Cloud");
        Game.RunUntil(() => Game.CanClick("Profile/Save") && Game.CanClick("Profile/Load"));
        Assert.True(Game.Shows("Sign out"));

        Game.Click("Login Cloud");
        Game.Run(0.5f);
        Assert.False(Game.CanClick("Profile/Save"));
    }
}
