/*
 * Checks the settings popup and the cloud part of the profile: sound switches, language, links
 * that open or fail, and saving and loading. Switches and language are checked again after a
 * restart, which shows that they were stored. For links, the driver decides whether the system can
 * open them and when it answers, and the tests then look for the notice that shows the address
 * instead.
 */
using Morvane.Data;
using Morvane.Desktop;
using Morvane.Tests.Interface;
using Morvane.Workshop;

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
        Game.Click("Settings/VIBRATE");
        // Effects must be silent at once, while the music is given 0.6 seconds because it fades.
        Assert.All(Sound.listFxSound, source => Assert.Equal(0f, source.Volume));
        Game.Run(0.6f);
        Assert.Equal(0f, Sound.bgSound.Volume);

        Restart();
        Game.Click("gear");
        Assert.Equal((0f, true), (Sound.bgSound.Volume, ObjectPooling.GuardedPrefs.GetBool("VIBRATE")));
        Game.Click("Settings/MUSIC");
        Game.Run(0.6f);

        Assert.Equal((1f, true), (Sound.bgSound.Volume, Sound.bgSound.IsPlaying));
    }

    [Theory]
    [InlineData("MUSIC", 0)]
    [InlineData("SOUND", 0)]
    [InlineData("VIBRATE", 1)]
    public void A_switch_never_stored_reads_as_music_and_sound_play_and_one_click_turns_it_over(string key, int clicked)
    {
        // Removes the stored value and restarts, so that the game has to fall back on its default.
        ObjectPooling.GuardedPrefs.DeleteKey(key);
        ObjectPooling.GuardedPrefs.Save();
        Restart();

        Game.Click("gear");
        Game.Click($"Settings/{key}");

        // The fallback of -1 tells a key that was never written from a stored 0. Music and sound
        // count as on when missing, so one click stores 0; vibration stores 1.
        Assert.Equal(clicked, ObjectPooling.GuardedPrefs.GetInt(key, -1));
    }

    [Fact]
    public void The_music_fades_out_over_half_a_second()
    {
        Game.Click("gear");
        Game.Click("Settings/MUSIC");
        // Still audible at 0.4 seconds and silent at 0.52, which puts the end of the fade between
        // the two.
        Game.Run(0.4f);
        Assert.True(Sound.bgSound.Volume > 0f);
        Game.Run(0.12f);

        Assert.Equal((0f, 0), (Sound.bgSound.Volume, ObjectPooling.GuardedPrefs.GetInt(StaticValue.Music, -1)));
    }

    [Fact]
    public void A_language_counts_only_when_it_is_confirmed_and_then_at_once_and_for_good()
    {
        Game.Click("gear");
        Game.Click("Settings/Language");
        Game.Click("Language/vi");
        // Leaves the panel without confirming, so the menu must stay in English.
        Game.Press(Control.Back);
        Assert.True(Game.Shows("Heroes"));

        Game.Click("Settings/Language");
        // Opened again, the panel must mark the language in use and not the choice that was
        // dropped.
        Assert.Equal([true, false], Menu.uiSetting.panelLanguage.objChooses.Select(mark => mark.ActiveSelf));
        Game.Click("Language/vi");
        Assert.Equal([false, true], Menu.uiSetting.panelLanguage.objChooses.Select(mark => mark.ActiveSelf));
        Game.Click("Confirm");
        Assert.True(Game.Shows("Anh hùng") && Menu.uiSetting.txtLanguage.Text == "VI");

        Restart();
        Assert.True(Game.Shows("Anh hùng"));
    }

    [Fact]
    public void Feedback_opens_a_mail_that_names_the_version()
    {
        Game.Click("gear");
        Assert.True(Game.Shows($"Ver {Game.World.Platform.Version}"));
        Game.Click("Settings/Feedback");

        // Single also fails if the click opened more than one link. AbsoluteUri keeps the spaces
        // of the subject escaped as %20.
        var link = Game.OpenedLinks.Single().AbsoluteUri;
        Assert.Contains($"?subject=Feedback%20Tavrosk%20-%20Version%20{Game.World.Platform.Version}&body=Please", link);
    }

    /// <summary>
    /// Each row holds a button, the address its notice must show and whether the system can open
    /// links. The privacy text is a local document, so its address is a full path.
    /// </summary>
    public static TheoryData<string, string, bool> Links => new()
    {
        { "Settings/Rate", "https://tavrosk.example/store", false },
        { "Settings/Privacy", Path.GetFullPath(Driver.Content.FullPath("documents/privacy.html")), false },
        { "Settings/Feedback", "feedback@tavrosk.example", false },
        { "Settings/Rate", "https://tavrosk.example/store", true },
        { "Settings/Feedback", "feedback@tavrosk.example", true },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_link_that_nothing_opens_shows_its_address_in_full_and_one_that_opens_shows_nothing(
        string button, string address, bool canOpen)
    {
        var notice = Menu.uiSetting.popupLink;
        Game.CanOpenLinks = canOpen;
        Game.Click("gear");
        Game.Click(button);
        Game.Run(0.5f);

        Assert.Equal((!canOpen, !canOpen), (notice.isOpen, Game.Shows(address)));
        Assert.Equal(canOpen ? 1 : 0, Game.OpenedLinks.Count);
        Assert.Empty(Game.World.Interface.TextProblems());

        Game.Press(Key.Escape);
        // Escape closes only the top panel. Over a notice it leaves Home and Settings, two
        // entries; with no notice it closes the settings and leaves one.
        Assert.Equal((false, canOpen ? 1 : 2), (notice.isOpen, Menu.stackCanvasGroup.Count));
    }

    // An opener that exists can still find nothing to open the link with, and tells so only when it ends.
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_link_that_the_system_fails_to_open_later_is_told_while_the_settings_are_open(
        bool opened, bool settingsStayOpen, bool told)
    {
        var notice = Menu.uiSetting.popupLink;
        // With this queue set, an opened link stays unanswered until the test completes its entry.
        Game.LateLinkAnswers = new();
        Game.Click("gear");
        Game.Click("Settings/Rate");
        Game.Run(1f);
        // No notice may appear while the answer is still pending.
        Assert.False(notice.isOpen);
        if (!settingsStayOpen)
        {
            Game.Press(Key.Escape);
        }

        // The answer comes after the settings may have been closed. The notice is due only when
        // opening failed and they are still open.
        Game.LateLinkAnswers.Dequeue().SetResult(opened);
        Game.Run(0.5f);

        Assert.Equal((told, told), (notice.isOpen, Game.Shows("https://tavrosk.example/store")));
        Assert.Equal(settingsStayOpen, Menu.uiSetting.isOpen);
    }

    /// <summary>
    /// Pairs every language with every address, since the notice's other text changes length with
    /// the language. The addresses differ in where a line can break: slashes, query parts, dots, or
    /// no mark at all. The last has 40 query parts and is the one expected to be cut.
    /// </summary>
    public static TheoryData<string, string, string, string, bool> LongAddresses()
    {
        (string Key, string Button, string Address, bool Whole)[] addresses =
        [
            ("storePage", "Settings/Rate", "https://tavrosk.example/stores/the-long-road/to-the-old-tower/where-the-masks/wait-to-be-rated/by-every-warden", true),
            ("storePage", "Settings/Rate", "https://tavrosk.example/store/rate?campaign=the-winter-of-masks&source=settings-popup&warden=kordum-of-the-old-tower&lang=vi&id=2048163264", true),
            ("storePage", "Settings/Rate", "tavroskstorepagewherethewardensoftheoldtowerratethegameandwritewhattheythinkofthemasksandoftheroadthatleadsthere", true),
            ("feedbackAddress", "Settings/Feedback", "the.wardens.of.the.old.tower-feedback-and-bug-reports@mail.tavrosk-games-studio.example", true),
            ("storePage", "Settings/Rate", "https://tavrosk.example/store?" + string.Join('&', Enumerable.Range(0, 40).Select(i => $"warden{i}=the-old-tower")), false),
        ];
        var cases = new TheoryData<string, string, string, string, bool>();
        foreach (var language in LanguageSetting.Codes)
        {
            foreach (var (key, button, address, whole) in addresses)
            {
                cases.Add(language, key, button, address, whole);
            }
        }

        return cases;
    }

    // An address too long even for the lines that the notice has at the smallest readable size is cut short, never drawn past its box.
    [Theory]
    [MemberData(nameof(LongAddresses))]
    public void A_long_address_wraps_in_a_readable_size_and_every_line_of_its_notice_stays_in_its_box(
        string language, string key, string button, string address, bool whole)
    {
        // The address comes from settings.json, so the file is written before the restart. In this
        // raw string doubled braces insert a value and single ones are JSON. The address goes in
        // unescaped, so it must hold no quotes or backslashes.
        Game.Files.Write("settings.json", System.Text.Encoding.UTF8.GetBytes($$"""{"{{key}}": "{{address}}"}"""));
        Restart();
        Game.CanOpenLinks = false;
        Game.Click("gear");
        if (language != "en")
        {
            Game.Click("Settings/Language");
            Game.Click($"Language/{language}");
            Game.Click("Confirm");
        }

        Game.Click(button);
        Game.Run(0.5f);

        var notice = Menu.uiSetting.popupLink;
        Assert.True(notice.isOpen && Game.Shows(address));
        // Looks at every label of the notice, not just the address, and names each letter that
        // falls outside its own label's box.
        var strays = notice.Owner.GetAllInChildren<Label>()
            .SelectMany(label => DrawnLetter.Of(label).Where(letter => !letter.LiesIn(label.ViewRect)).Select(letter => $"{letter} of {label.Text}"));
        Assert.Empty(strays);

        var letters = DrawnLetter.Of(notice.txtAddress);
        var shown = string.Concat(letters.Select(letter => letter.Character));
        Assert.DoesNotContain(letters, letter => letter.Size < TextStyle.ReadableSize);
        // A cut address must be a true beginning of the whole one plus an ellipsis: with 200
        // letters drawn, the first 199 must match.
        Assert.Equal(whole ? address : $"{address[..(shown.Length - 1)]}\u2026", shown);
    }

    [Fact]
    public void The_profile_saves_to_the_cloud_and_restores_from_it_only_on_a_yes()
    {
        SetWallet(coins: 111, gems: 1);
        Game.Click("Home/Profile");
        Game.Click("Login Cloud");
        Game.Click("Profile/Save");
        Game.Click("cloud/new");
        // Changes the wallet after saving, so that a restored game can be told from one left
        // alone.
        SetWallet(coins: 5, gems: 5);

        // No comes first, while the wallet still differs from the save; after a Yes the two would
        // be equal and a refusal would prove nothing.
        foreach (var (answer, holdings) in new[] { ("No", (5, 5)), ("Yes", (111, 1)) })
        {
            Game.Click("Profile/Load");
            Game.Click("Autosaved");
            Game.Click(answer);
            Game.WaitForScene(ObjTag.Scene_Menu);
            Assert.Equal(holdings, Holdings);
        }

        Assert.Equal(111, Wallet.coins.Shown);
    }

    [Fact]
    public void The_cloud_buttons_work_only_while_signed_in()
    {
        Game.Click("Home/Profile");
        Game.Run(0.5f);
        Assert.False(Game.CanClick("Profile/Save") || Game.CanClick("Profile/Load"));

        Game.Click("Login Cloud");
        // Signing in takes time, so the test waits for both buttons before it goes on.
        Game.RunUntil(() => Game.CanClick("Profile/Save") && Game.CanClick("Profile/Load"));
        Assert.True(Game.Shows("Sign out"));

        Game.Click("Login Cloud");
        Game.Run(0.5f);
        Assert.False(Game.CanClick("Profile/Save"));
    }
}
