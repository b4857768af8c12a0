/*
 * Builds the profile popup, with the fighter's portrait on the left and the cloud buttons on the
 * right, and the yes-or-no question about a loaded save. Build gives the shell a UIVip, which
 * holds the question's panel and handles the cloud buttons, while BuildQuestion wires its answers
 * to a Popup_LoadedCloudPanel. The profile's frame is created before the question's in the same
 * layer, so the question lies over it.
 */
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The player's profile with its cloud buttons, and the question that follows loading a cloud save.</summary>
internal static class ProfilePopups
{
    /// <summary>
    /// The right column runs from 310 to 684, leaving 36 to the popup's edge at 720.
    /// </summary>
    private const float ColumnX = 310f;
    private const float ColumnWidth = 374f;

    public static void Build(MenuParts menu)
    {
        var popup = menu.Popups.Popup("Profile", "Profile/Title", 720f, 372f);
        var body = popup.Body;
        var profile = menu.Shell.uIVip = popup.Root.Add(new UIVip { popupLoadedCloudPanel = BuildQuestion(menu) });

        // Rays and frame share the centre 160, 170 and must keep it together; the rays come first
        // so that they shine from behind.
        body.Around(160f, 170f, 290f, 290f).Rays(Palette.Amber.WithAlpha(0.28f));
        var frame = body.Around(160f, 170f, 188f, 188f).Panel(Palette.Well, Palette.PaleAmber, corner: 19f);
        profile.imgAva = frame.Inset(8f).Portrait();
        var vip = frame.At(Align.Bottom, 0f, 16f, 96f, 32f).Panel(Palette.Amber, Palette.Ink, corner: 8f);
        vip.Inset(4f).Value(Styles.Button.Sized(18f).Colored(Palette.Ink), text: "VIP").Icon = Kit.IconNamed("crown");
        profile.txtNameCharacter = body.Around(160f, 312f, 240f, 40f).Value(Styles.Title);

        body.At(ColumnX, 62f, ColumnWidth, 20f).Section("Profile/Cloud");
        profile.txtCloudNote = body.At(ColumnX, 90f, ColumnWidth, 80f).Paragraph("Profile/CloudNote", Styles.Body.Sized(16f), Align.TopLeft);
        var signIn = body.At(ColumnX, 190f, ColumnWidth, 62f).Button("Login Cloud", Tone.Amber, profile.OnSignIn, icon: "cloud").Deliberate();
        // The sign-in button's label goes to the profile so that its wording can be changed later.
        profile.localizeName = signIn.Label();
        // Two buttons of 180 at either end of 374 leave 14 between them.
        var row = body.At(ColumnX, 268f, ColumnWidth, 58f);
        profile.btnSaveGame = row.At(Align.Left, 0f, 0f, 180f, 58f).Button("Profile/Save", Tone.Teal, profile.OnSaveProgress, "cloud-up");
        profile.btnLoadData = row.At(Align.Right, 0f, 0f, 180f, 58f)
            .Button("Profile/Load", Tone.Teal, profile.OnLoadProgress, "cloud-down");
        // Closing goes to the shell, not to the profile panel.
        popup.CloseButton(menu.Shell.ButtonClosePopup);
    }

    private static Popup_LoadedCloudPanel BuildQuestion(MenuParts menu)
    {
        var popup = menu.Popups.Popup("Loaded save", "Profile/LoadedTitle", 540f, 350f);
        var panel = popup.Root.Add(new Popup_LoadedCloudPanel());
        popup.Body.Around(270f, 96f, 96f, 96f).Icon("cloud-down", Palette.Aqua);
        popup.Body.At(36f, 146f, 468f, 96f).Paragraph("Profile/LoadedQuestion");
        // The back key answers No, and there is no close button, so every way out wired here is
        // one of the two answers. The buttons sit 116 either side of the centre, with 20 between
        // them.
        popup.Body.At(Align.Bottom, -116f, -30f, 212f, 62f).Button("No", Tone.Dark, panel.Button_No).On(Control.Back).Silent();
        popup.Body.At(Align.Bottom, 116f, -30f, 212f, 62f).Button("Yes", Tone.Amber, panel.Button_Yes);
        return panel;
    }
}
