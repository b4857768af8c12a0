/*
 * Builds the two popups around a purchase and hands their panels to the shell: a confirmation with
 * the fighter's portrait, and a shortage notice that can offer a video. Each builder creates its
 * panel before the buttons, since they call the panel's methods, and the shell opens the popups
 * through the references stored by Build.
 */
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The two answers to wanting something: "are you sure?" and "not enough".</summary>
internal static class PurchasePopups
{
    public static void Build(MenuParts menu)
    {
        menu.Shell.popupConfirmBuy = BuildConfirmation(menu.Popups.Popup("Confirm unlock", "Buy/Title", 540f, 384f));
        menu.Shell.popupNotenoughCoin = BuildShortage(menu.Popups.Popup("Not enough", "Short/Title", 540f, 420f));
    }

    /// <summary>
    /// Portrait and question are made before the panel because its constructor takes them; their
    /// content is set later through it.
    /// </summary>
    private static PopupConfirmBuyCharacter BuildConfirmation(Popup popup)
    {
        var body = popup.Body;
        body.Around(270f, 126f, 300f, 300f).Rays(Palette.Amber.WithAlpha(0.3f));
        var portrait = body.Around(270f, 126f, 136f, 136f).Portrait();
        var question = body.At(36f, 208f, 468f, 66f).Paragraph("Buy/Question", Styles.Body.Sized(21f));
        var panel = popup.Root.Add(new PopupConfirmBuyCharacter(question, portrait));
        // The back key counts as No.
        body.At(Align.Bottom, -116f, -30f, 212f, 62f).Button("No", Tone.Dark, panel.Button_No).On(Control.Back).Silent();
        body.At(Align.Bottom, 116f, -30f, 212f, 62f).Button("Yes", Tone.Amber, panel.Button_Yes).ByChoice();
        return panel;
    }

    private static PopupNotenoughCoin BuildShortage(Popup popup)
    {
        var panel = popup.Root.Add(new PopupNotenoughCoin());
        // Coins are at index 0 and gems at 1. Both notices fill the same space, so just one should
        // be visible at a time.
        panel.txtInforNotifs = [Notice(popup.Body, "GiftCoin", "Short/Coins"), Notice(popup.Body, "GiftGem", "Short/Gems")];
        // The button's text is left to the panel, which gets the label to write on and the whole
        // button to show or hide.
        var watch = popup.Body.At(Align.Bottom, 0f, -30f, 280f, 66f).Named("Watch Video");
        panel.txtTextButton = watch.Button(null, Tone.Amber, panel.Button_WatchVideo, icon: "video").ByChoice().Label();
        panel.objBtnWatchVdieo = watch.Owner;
        popup.CloseButton(panel.Button_Close);
        return panel;
    }

    /// <summary>
    /// Wraps picture and text in a spot of their own, so that switching the returned object shows
    /// or hides both at once.
    /// </summary>
    private static SceneObject Notice(Spot body, string picture, string term)
    {
        var notice = body.Inset();
        notice.Around(270f, 136f, 210f, 170f).Picture($"ui/store#{picture}");
        notice.At(36f, 236f, 468f, 70f).Paragraph(term, Styles.Body.Sized(19f));
        return notice.Owner;
    }
}
