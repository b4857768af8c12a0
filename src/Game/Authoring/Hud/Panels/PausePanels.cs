/*
 * Builds the three popups of a paused fight: the menu, the question before leaving, and the
 * settings with their language chooser. Each builder adds its panel component to the popup's root
 * and returns it, and takes its click actions from that panel or from the GameManager. The menu
 * alone changes with the fight mode: the mode decides which exits it lists, and their number sets
 * the popup's height.
 */
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.GamePlay.UI;

namespace Morvane.Authoring;

/// <summary>The layouts of the pause menu and of what opens over it.</summary>
internal static class PausePanels
{
    private const float RowHeight = 58f;

    private const float PauseWidth = 420f;
    private const float MenuWidth = 332f;
    private const float MenuGap = 12f;

    // As in the other popups: the first row a little way under the title, and the last as far from the foot as their buttons.
    private const float MenuTop = 56f;
    private const float MenuFoot = 28f;

    /// <summary>Continue, restart and settings.</summary>
    private const int RowsOfEveryMode = 3;

    public static PanelPause Pause(Spot screen, GameManager match)
    {
        var (heroes, map, home) = PanelPause.ExitsIn(ObjectPooling.THIS.fightMode);
        var rows = RowsOfEveryMode + (heroes ? 1 : 0) + (map ? 1 : 0) + (home ? 1 : 0);
        // Two exits make five rows: 56 + 5 * 58 + 4 * 12 + 28 = 422. The count must equal the
        // number of Row calls below, or the last row misses its distance from the foot.
        var height = MenuTop + (rows * RowHeight) + ((rows - 1) * MenuGap) + MenuFoot;

        // The popup is only as tall as the rows of its mode, so that none leaves a gap under the title or over the foot.
        var popup = screen.Popup(nameof(PanelPause), "Fight_Paused", PauseWidth, height);
        var panel = popup.Root.Add(new PanelPause());
        var row = 0;
        Row("Continue", Tone.Amber, match.Button_Continune, "play").On(Control.Confirm, Control.Pause, Control.Back).Silent();
        Row("Restart", Tone.Teal, panel.Button_Replay, "restart");
        Row("Settings", Tone.Teal, match.Button_Setting, "gear");
        if (heroes)
        {
            Row("Heroes", Tone.Dark, match.Button_Heroes, "mask");
        }

        if (map)
        {
            Row("Map", Tone.Dark, match.Button_Map, "map");
        }

        if (home)
        {
            Row("Home", Tone.Dark, match.Button_Menu, "home");
        }

        return panel;

        // Each call takes the next place down, because row goes up by one after its use: the tops
        // are 56, 126, 196 and so on. The order of the calls is thus the order on the screen. The
        // name also picks the term, as Restart picks Fight_Restart.
        Button Row(string name, Tone tone, Action onClick, string icon) =>
            popup.Body.At(Align.Top, 0f, MenuTop + (row++ * (RowHeight + MenuGap)), MenuWidth, RowHeight)
                .Button($"Fight_{name}", tone, onClick, icon).Named(name);
    }

    public static PanelExitLevel Exit(Spot screen, GameManager match)
    {
        var popup = screen.Popup(nameof(PanelExitLevel), "Fight_AreYouSure", 540f, 300f);
        var sign = popup.Body.At(Align.Top, 0f, 48f, 64f, 64f);
        sign.Inset(-26f).Glow(Palette.Amber.WithAlpha(0.3f));
        sign.Inset().Icon("warning", Palette.Amber);
        var question = popup.Body.At(36f, 120f, 468f, 76f).Paragraph("Fight_AskLeave", Styles.Body.Sized(19f));
        // Confirm and Back are both bound to No, and Yes has no hotkey of its own.
        popup.Body.At(Align.BottomLeft, 36f, -28f, 226f, RowHeight)
            .Button("No", Tone.Teal, match.BackClick).On(Control.Confirm, Control.Back).Silent();
        popup.Body.At(Align.BottomRight, -36f, -28f, 226f, RowHeight).Button("Yes", Tone.Red, match.Button_ExitLevel);
        return popup.Root.Add(new PanelExitLevel { txtQuestion = question });
    }

    public static PanelSetting Settings(Spot screen, GameManager match)
    {
        var popup = screen.Popup(nameof(PanelSetting), "Settings/Title", 560f, 446f);
        var panel = popup.Root.Add(new PanelSetting { sprLanguage = Kit.Flags() });
        var rows = popup.Body.At(36f, 56f, 488f, 256f);
        rows.SettingSwitches();
        (panel.imgLanguage, panel.txtLanguage) = rows.At(Align.Bottom, 0f, 0f, rows.Width, RowHeight).LanguageRow(panel.Button_Language);
        popup.Body.At(Align.Top, 0f, 330f, 340f, RowHeight)
            .Button("Fight_Resume", Tone.Amber, panel.Button_Exit, "play").Named("Resume").Silent();
        panel.txtVersion = popup.Body.At(Align.Bottom, 0f, -20f, 200f, 24f).Value(Styles.Note);
        popup.CloseButton(match.BackClick);

        // The chooser must exist before its popup, which takes its methods as click actions; the
        // finished popup then goes into objChooses.
        var language = panel.panelLanguage = new PanelLanguage(panel);
        language.objChooses = screen.LanguagePopup(language, language.Button_Choose_Langue, language.Button_Confirm, match.BackClick);
        return panel;
    }
}
