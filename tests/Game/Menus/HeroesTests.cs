/*
 * Plays the heroes screen through real clicks and checks what buying, watching videos, winning or
 * merely looking at a fighter does to the wallet, the ownership and the fighter in use. A test
 * usually starts with Show, which picks an entry by how it is unlocked and opens its card, then
 * sets the wallet and presses the card's buttons. Hub, Menu, Holdings and Restart are shared by
 * the menu tests. Show hands back the hub's own entry, so a change made to it is a change to the
 * game's data.
 */
using Morvane.Data;
using Morvane.UI;

namespace Morvane.Tests.Menus;

public sealed class HeroesTests : MenuTest
{
    [Theory]
    [InlineData(UnlockType.UnlockCoin, 2)]
    [InlineData(UnlockType.UnlockGems, 3)]
    public void The_exact_price_buys_a_fighter_once_and_for_good(UnlockType currency, int spendingAchievement)
    {
        var fighter = Show(currency);
        var price = (int)fighter.valueUnlock.Value;
        // Both purses get the price, so a payment from the wrong one shows: for coins the end must
        // be (0, price), for gems (price, 0).
        SetWallet(price, price);

        Game.Click("Unlock");
        Game.Click("Yes");
        Game.Press(Control.Confirm);
        Assert.Contains($"CHARACTER_UNLOCK_{fighter.name}", Game.Events);
        // Ownership, wallet and achievement are read only after the restart, so a purchase held in
        // memory alone would fail.
        Restart();

        Assert.Equal(currency == UnlockType.UnlockCoin ? (0, price) : (price, 0), Holdings);
        Assert.True(Hub.IsOwned(fighter.name));
        Assert.Equal(fighter.name, Hub.m_UserEmpty.characterSelect);
        Assert.Equal(price, ProgressOf(spendingAchievement));
    }

    [Theory]
    [InlineData(UnlockType.UnlockCoin, 300, 0)]
    [InlineData(UnlockType.UnlockGems, 0, 5)]
    public void One_short_of_the_price_offers_a_video_for_that_currency(UnlockType currency, int coins, int gems)
    {
        // One short in both purses, yet the video fills only the missing one: coins end at held +
        // 300 with gems still at held.
        var held = (int)Show(currency).valueUnlock.Value - 1;
        SetWallet(held, held);

        Game.Click("Unlock");
        Game.Click("Watch Video");
        Game.Run(4f);

        Assert.Equal((held + coins, held + gems), Holdings);
        Assert.False(Menu.popupNotenoughCoin.isOpen);
    }

    [Fact]
    public void Each_video_toward_a_fighter_is_stored_at_once_and_the_last_unlocks_it()
    {
        var name = Show(UnlockType.UnlockAds).name;
        var needed = (int)Hub.GetDataCollectElementByName(name)!.valueUnlock.Value;
        // With three videos needed, the button must read 0/3, 1/3 and 2/3, each after a restart,
        // so a count that was not stored would fail the next round.
        for (var watched = 0; watched < needed; watched++)
        {
            Assert.False(Hub.IsOwned(name));
            Assert.Contains($"{watched}/{needed} <sprite=2>", Menu.uiCharacterController.txtBuy.Text);
            Game.Click("Unlock");
            Game.Run(4f);
            Restart();
            Show(name);
        }

        Assert.Equal(name, Hub.m_UserEmpty.characterSelect);
    }

    [Fact]
    public void Looking_at_a_locked_fighter_does_not_put_it_in_use_but_looking_at_an_owned_one_does()
    {
        var fighter = Show(UnlockType.UnlockBySpin);
        Assert.Equal(CharacterName.TorvinZuvo1, Hub.m_UserEmpty.characterSelect);
        Assert.False(Game.CanClick("Unlock"));

        // The entry now counts as owned, but the screen has to be reloaded before the second look
        // can find it so.
        fighter.unlockType = UnlockType.None;
        UICharacterController.THIS.Reload();
        Show(fighter.name);

        Assert.Equal(fighter.name, Hub.m_UserEmpty.characterSelect);
    }

    [Fact]
    public void A_gift_fighter_leads_to_its_campaign_and_the_way_back_restores_the_menu_music()
    {
        var music = ObjectPooling.SoundManager!;
        Show(CharacterName.Wendrak);

        Game.Click("Unlock");
        Game.Run(0.2f);
        Assert.Equal((MainMenuCanvas.MapTitle, 3), (Menu.TopPanel.strTitle, MiniMapScroller.THIS.idCur));
        Assert.Equal(music.worldMap, music.bgSound.Clip);

        Game.Press(Control.Back);
        Game.Run(0.2f);
        Assert.Equal(music.mainMenuBGM, music.bgSound.Clip);
    }

    [Fact]
    public void The_form_switch_shows_the_woken_form_by_its_display_name_with_all_its_stats()
    {
        var woken = Hub.dataCharacter.GetPrivateData(CharacterName.TorvinZuvo1)!;
        // An unmistakable number, set before the tab opens, proves that the stats come from the
        // woken form's own data.
        woken.maxPower = 777f;
        Game.Click("Tab/Heroes");

        Game.Click("Form");

        Assert.True(Game.Shows("777") && Game.Shows($"{woken.maxHp.Value}"));
        Assert.False(Game.Shows(nameof(CharacterName.TorvinZuvo1)));
    }

    [Fact]
    public void A_fighter_won_as_a_prize_goes_to_the_cloud_at_once_and_shows_as_owned()
    {
        ObjectPooling.CloudSave!.Authenticate();
        var fighter = Show(UnlockType.UnlockBySpin);

        // The prize is granted directly, without the wheel, while the heroes screen is open, so
        // the count of owned fighters has to refresh by itself.
        Prizes.Unlock(fighter.name);
        Game.Run(0.5f);

        Assert.True(Game.Cloud.Exists("Autosaved" + Desktop.SavedGameFolder.Extension));
        Assert.True(Game.Shows("Owned 2"));
    }

    [Fact]
    public void The_cards_marks_and_the_screens_badge_follow_the_wallet()
    {
        // The cheapest coin fighter is needed for the badge: one coin below its price no other
        // coin fighter is affordable either, and zero gems rule out the rest.
        var fighter = Hub.listElementDataCharacter.Where(entry => entry.unlockType == UnlockType.UnlockCoin).MinBy(entry => entry.valueUnlock.Value)!;
        Show(fighter.name);
        var card = Game.World.FindAll<UI.Character.RowCellView>().Single(cell => cell.Data == fighter);
        var badge = Menu.uiCharacterController.objNotif;

        SetWallet((int)fighter.valueUnlock.Value, gems: 0);
        Assert.Equal((true, false, true), (card.objIconNotif.IsActive, card.objLock.IsActive, badge.IsActive));
        Wallet.Change_Coin(-1f);
        Assert.Equal((false, true, false), (card.objIconNotif.IsActive, card.objLock.IsActive, badge.IsActive));
    }

    private static float ProgressOf(int achievement) => Hub.listMissionAchievement[achievement]._progress;

    private ElementDataCharacter Show(UnlockType type)
    {
        // First throws when no entry has this type, so a test cannot pass without a fighter.
        var fighter = Hub.listElementDataCharacter.First(entry => entry.unlockType == type);
        Show(fighter.name);
        return fighter;
    }

    private void Show(CharacterName fighter)
    {
        Game.Click("Tab/Heroes");
        // The card is scrolled into view before the click, as the list may hold it out of sight.
        Game.ScrollTo(fighter.ToString());
        Game.Click(fighter.ToString());
    }
}
