/*
 * Checks how the menu's screens and popups replace, cover and close one another, which screen and
 * music follow a fight, and whether the arrow keys reach the buttons. Two views are compared
 * throughout: Stack, the order in which panels were opened, and Shown, those that are open now. A
 * screen covered by another stays in the stack but is no longer shown, and the back key brings it
 * up again.
 */
using Morvane.Data;
using Morvane.UI;
using Morvane.Workshop;

namespace Morvane.Tests.Menus;

public sealed class ShellTests : MenuTest
{
    /// <summary>
    /// Names from the bottom of the stack to the top, so Home comes first.
    /// </summary>
    private static string[] Stack => [.. Menu.stackCanvasGroup.Select(entry => entry.panel.Owner.Name)];

    /// <summary>
    /// Searches the whole scene, so it also finds a panel that is open without standing in the
    /// stack.
    /// </summary>
    private string[] Shown => [.. Game.World.FindAll<PanelBase>().Where(panel => panel.isOpen).Select(panel => panel.Owner.Name)];

    [Fact]
    public void Screens_replace_each_other_stand_in_the_stack_once_and_are_left_by_the_back_key()
    {
        Game.Click("Tab/Heroes");
        Game.Click("Tab/Store");
        // Heroes is already in the stack below Store. It must move to the top and not be entered
        // twice.
        Game.Click("Tab/Heroes");
        Assert.Equal(["Home", "Store", "Heroes"], Stack);
        Assert.Equal(["Heroes"], Shown);

        Game.Press(Control.Back);
        Assert.Equal(["Store"], Shown);
        Game.Press(Control.Back);

        Assert.Equal(["Home"], Shown);
        // Home offers the settings but has no back button.
        Assert.Equal((true, false), (Game.CanClick("gear"), Game.CanClick("back")));
    }

    [Fact]
    public void A_popup_blocks_the_tab_bar_and_the_back_key_closes_only_the_top_one()
    {
        Game.Click("gear");
        Game.Click("Settings/Language");
        Assert.False(Game.CanClick("Tab/Heroes") || Game.CanClick("Settings/MUSIC"));

        Game.Press(Control.Back);

        Assert.Equal(["Home", "Settings"], Stack);
    }

    [Fact]
    public void The_no_connection_notice_gives_way_to_the_next_panel_and_its_button_closes_only_itself()
    {
        Game.Videos.Outcome = VideoOutcome.Offline;
        Game.Click("Tab/Store");
        Game.Click("GiftCoin");
        Game.Click("OK");
        Assert.Equal(["Store"], Shown);

        Game.Click("GiftCoin");
        Assert.Equal(["Home", "Store", "video/offline"], Stack);
        // Opened from code while the notice is still up: the notice must leave the stack as well
        // as the screen.
        Menu.OpenUISetting();

        Assert.Equal(["Home", "Store", "Settings"], Stack);
        Assert.DoesNotContain("video/offline", Shown);
    }

    [Fact]
    public void A_screen_opened_from_under_a_popup_is_the_only_thing_shown()
    {
        Game.Click("Tab/Heroes");
        Menu.OpenNotEnoughtMoney(Money.Coin);

        // Opening a whole screen must close the popup and hide Heroes, yet keep Heroes in the
        // stack to go back to.
        Menu.OpenUIStore();

        Assert.Equal(["Store"], Shown);
        Assert.Equal(["Home", "Heroes", "Store"], Stack);
    }

    [Fact]
    public void A_transient_popup_gives_way_to_the_next()
    {
        // Opened as transient, the profile must be closed by the next panel and not remain below
        // it.
        Menu.uIVip.OpenPanel(TypePopup.Transient);
        Menu.OpenUISetting();

        Assert.Equal(["Home", "Settings"], Shown);
    }

    /// <summary>
    /// Heroes and Map open as asked and keep their state. A request for the store ends on Home with
    /// the state set back to Menu, and there alone the daily reward is offered.
    /// </summary>
    [Theory]
    [InlineData(StateSence.Heroes, "Heroes", StateSence.Heroes, false)]
    [InlineData(StateSence.Map, "Map", StateSence.Map, true)]
    [InlineData(StateSence.Store, "Home,Daily reward", StateSence.Menu, false)]
    public void The_menu_opens_on_the_screen_the_fight_asked_for_and_offers_the_day_on_home_alone(
        StateSence asked, string shown, StateSence after, bool isMapMusic)
    {
        var sound = ObjectPooling.SoundManager!;
        // Starts from the fight's music, so that the menu has to change the clip itself.
        sound.PlayFightMusic();
        Hub.m_stateScene = asked;
        ObjectPooling.LoadingScene!.LoadNewScene(ObjTag.Scene_Menu);
        Game.RunUntil(() => !ObjectPooling.LoadingScene.IsShown);
        Game.Run(0.5f);

        Assert.Equal(shown.Split(','), Shown);
        Assert.Equal((after, isMapMusic ? sound.worldMap : sound.mainMenuBGM), (Hub.m_stateScene, sound.bgSound.Clip));
    }

    [Fact]
    public void The_map_has_its_own_music_until_it_is_left()
    {
        var sound = ObjectPooling.SoundManager!;
        Menu.OpenUIModeStoryLevel();
        Game.Run(0.5f);
        Assert.Equal(sound.worldMap, sound.bgSound.Clip);

        Game.Press(Control.Back);
        Game.Run(0.5f);

        Assert.Equal(sound.mainMenuBGM, sound.bgSound.Clip);
    }

    [Fact]
    public void Quitting_before_the_first_level_brings_the_tutorial_back()
    {
        // With this mark missing, a restart must also remove the Tutorial key.
        ObjectPooling.Prefs.DeleteKey(StaticValue.Tutorial_1);

        Game.Restart();

        Assert.False(ObjectPooling.Prefs.HasKey(StaticValue.Tutorial));
    }

    [Theory]
    [InlineData("Tab/Home")]
    [InlineData("Tab/Heroes")]
    [InlineData("Tab/Store")]
    [InlineData("gear")]
    [InlineData("Home/Profile")]
    public void The_arrows_reach_every_button_that_has_no_key_of_its_own(string opener)
    {
        Game.Click(opener);
        Game.Run(0.5f);
        // A first arrow press gives a button the focus, from which the search can start.
        Game.Press(Control.Up);
        var focus = Game.World.Interface.Focus;
        // Buttons that answer to the back key are left out, as they can be used without the focus.
        var wanted = Game.World.Interface.PressableButtons().FindAll(button => !button.Hotkeys.Contains(Control.Back));
        var reached = new List<Button> { focus.Current! };
        // A breadth-first search: the list grows while the index walks along it, which a foreach
        // would not allow. It ends when no arrow from any found button leads to a new one.
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var arrow in (Control[])[Control.Left, Control.Right, Control.Up, Control.Down])
            {
                // The focus is put back before each arrow, since the arrow tried before may have
                // moved it away.
                focus.MoveTo(reached[i]);
                Game.Run(0.4f);
                Game.Press(arrow);
                reached.AddRange(reached.Contains(focus.Current!) ? [] : [focus.Current!]);
            }
        }

        Assert.Empty(wanted.Except(reached).Select(button => button.Owner.Name));
    }
}
