/*
 * Goes round the menu in one unbroken session, so purchases, settings and the sign-in carry over
 * from stop to stop. Each popup is closed again before the next tab or button is clicked.
 */
using Morvane.Data;
using Morvane.UI;

namespace Morvane.Workshop;

/// <summary>From the loading screen through home, heroes, store, settings with a link that nothing opens, and profile, to the question of quitting.</summary>
internal sealed class MenuTour : Tour
{
    protected override IEnumerable<string> Walk(Driver game)
    {
        game.SkipLessons();
        yield return "loading";
        game.SkipToMenu();
        yield return "home";

        game.Click("Tab/Heroes");
        yield return "heroes";
        game.Click("Form");
        yield return "heroes-woken";
        game.ScrollTo(nameof(CharacterName.IlvexZuvo1));
        game.Click(nameof(CharacterName.IlvexZuvo1));
        yield return "heroes-gift";
        game.ScrollTo(nameof(CharacterName.HalsekZuvo1));
        // Unlocking is tried before any coins are given, because the refusal can be pictured only
        // while the player is too poor. The 5000 coins then let the same button lead to the
        // question.
        game.Click(nameof(CharacterName.HalsekZuvo1));
        game.Click("Unlock");
        yield return "not-enough";
        game.Click("close");
        CoinGemController.THIS.Change_Coin(5000f);
        game.Click("Unlock");
        yield return "confirm-unlock";
        game.Click("Yes");
        yield return "heroes-unlocked";

        game.Click("Tab/Store");
        yield return "store";

        game.Click("Tab/Home");
        game.Click("gear");
        yield return "settings";
        game.Click("Settings/Language");
        yield return "language";
        game.Press(Control.Back);
        // Must be off before the click, so that the link fails and the game shows its answer to
        // that.
        game.CanOpenLinks = false;
        game.Click("Settings/Privacy");
        yield return "unopened-link";
        game.Press(Control.Back);
        game.Press(Control.Back);

        game.Click("Home/Profile");
        yield return "profile";
        game.Click("Login Cloud");
        // Signing in may take several frames, so the walk waits for the result instead of a fixed
        // time.
        game.RunUntil(() => ObjectPooling.CloudSave!.Authenticated);
        yield return "profile-signed-in";
        ObjectPooling.MainMenu!.uIVip.popupLoadedCloudPanel.OpenPanel(TypePopup.PopupOverPopup);
        yield return "cloud-question";
        // One press closes the question and one the profile; only the next, from the bare home
        // screen, asks about quitting.
        game.Press(Control.Back);
        game.Press(Control.Back);

        game.Press(Control.Back);
        yield return "quit-question";
    }
}
