/*
 * Builds the question asked before leaving the game and gives its PopupQuit panel to the shell,
 * which opens it from the home screen; the two buttons call the panel's Button_Stay and
 * Button_Quit.
 */
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The question that the back key asks on the home screen: leave the game, or stay.</summary>
internal static class QuitPopup
{
    /// <summary>
    /// The answers fill this exactly: 36 + 226 + 16 + 226 + 36 = 540.
    /// </summary>
    private const float Width = 540f;
    private const float AnswerHeight = 58f;

    public static void Build(MenuParts menu)
    {
        var popup = menu.Popups.Popup("Quit", "Quit/Title", Width, 300f);
        var panel = menu.Shell.popupQuit = popup.Root.Add(new PopupQuit());
        var sign = popup.Body.At(Align.Top, 0f, 48f, 64f, 64f);
        sign.Inset(-26f).Glow(Palette.Teal.WithAlpha(0.3f));
        sign.Inset().Icon("exit", Palette.PaleAmber);
        popup.Body.At(36f, 120f, Width - 72f, 76f).Paragraph("Quit/Question", Styles.Body.Sized(19f));
        // Confirm and back both mean stay, so neither shortcut can end the game; leaving takes the
        // other button, which has no key of its own.
        popup.Body.At(Align.BottomLeft, 36f, -28f, 226f, AnswerHeight)
            .Button("Quit/Stay", Tone.Teal, panel.Button_Stay).On(Control.Confirm, Control.Back).Silent();
        popup.Body.At(Align.BottomRight, -36f, -28f, 226f, AnswerHeight).Button("Quit/Leave", Tone.Red, panel.Button_Quit, "exit");
    }
}
