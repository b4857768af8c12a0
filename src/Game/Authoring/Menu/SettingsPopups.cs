using Morvane.Data;
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The menu's settings, and the choice of language that opens over them.</summary>
internal static class SettingsPopups
{
    private const float Margin = 36f;
    private const float RowWidth = 548f;
    private const float LinkWidth = 176f;

    public static void Build(MenuParts menu)
    {
        var popup = menu.Popups.Popup("Settings", "Settings/Title", RowWidth + (2f * Margin), 450f);
        var body = popup.Body;
        var settings = menu.Shell.uiSetting = popup.Root.Add(new SettingManager { sprLanguage = Kit.Flags() });
        body.At(Margin, 56f, RowWidth, 190f).SettingSwitches();
        (settings.imgLanguage, settings.txtLanguage) = body.At(Margin, 254f, RowWidth, 58f).LanguageRow(settings.Button_Language);

        var links = body.At(Margin, 332f, RowWidth, 52f);
        Link(links.At(Align.Left, 0f, 0f, LinkWidth, 52f), "Settings/Rate", "star", settings.Button_RateUs);
        Link(links.At(Align.Center, 0f, 0f, LinkWidth, 52f), "Settings/Privacy", "document", settings.Button_Privacy);
        Link(links.At(Align.Right, 0f, 0f, LinkWidth, 52f), "Settings/Feedback", "mail", settings.Button_Feedback);
        settings.txtVersion = body.At(Align.Bottom, 0f, -24f, 200f, 24f).Value(Styles.Note);
        popup.CloseButton(menu.Shell.ButtonClosePopup);
        settings.panelLanguage = BuildLanguage(menu, settings);
        settings.popupLink = BuildUnopenedLink(menu);
#if DEBUG
        body.At(Margin, 396f, 130f, 34f).Button("Debug/UnlockAll", Tone.Dark, menu.Shell.ButtonUnlockAll);
        body.At(Margin + RowWidth - 130f, 396f, 130f, 34f).Button("Debug/TestVideo", Tone.Dark, menu.Shell.Button_TestSuit).ByChoice();
#endif
    }

    private static void Link(Spot spot, string term, string icon, Action open)
    {
        var label = spot.Button(term, Tone.Teal, open, icon).Label();
        label.Style = label.Style.Sized(16f);
    }

    // The sentences' letters, whose ampersand is not read as an eight, set closer, as an address is not prose.
    private static readonly TextStyle AddressStyle = Styles.Body with { Size = 18f, LineHeight = 1.2f, Color = Palette.PaleAmber };

    // Over the settings: nothing on the machine opened the link, so its address is there to be typed in by hand.
    private static PopupUnopenedLink BuildUnopenedLink(MenuParts menu)
    {
        const float Width = 600f;

        // Four lines of the address at its size, and five once it has shrunk as far as it may; a longer one is cut short.
        const float WellHeight = 120f;
        var popup = menu.Popups.Popup("Unopened link", "Link/Title", Width, 408f);
        var panel = popup.Root.Add(new PopupUnopenedLink());
        var sign = popup.Body.At(Align.Top, 0f, 46f, 60f, 60f);
        sign.Inset(-24f).Glow(Palette.Teal.WithAlpha(0.3f));
        sign.Inset().Icon("globe", Palette.Aqua);
        popup.Body.At(Margin, 114f, Width - (2f * Margin), 56f).Paragraph("Link/Body", Styles.Body.Sized(17f));
        var well = popup.Body.At(Margin, 180f, Width - (2f * Margin), WellHeight).Well();
        panel.txtAddress = well.Inset(12f).Paragraph(term: null, AddressStyle);
        popup.Body.At(Align.Bottom, 0f, -28f, 200f, 58f).Button("OK", Tone.Amber, panel.Button_OK).On(Control.Confirm, Control.Back).Silent();
        return panel;
    }

    private static PanelLanguage BuildLanguage(MenuParts menu, SettingManager settings)
    {
        var panel = new PanelLanguage(settings);
        panel.objChooses = menu.Popups.LanguagePopup(panel, panel.Button_Choose_Langue, panel.Button_Confirm, menu.Shell.BackClick);
        return panel;
    }
}
