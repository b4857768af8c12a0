/*
 * Builds the two popups that offer something for a video, and returns the panel component of each.
 * Both builders go the same way: they make a hidden popup, put the panel on its root, then fill
 * the body and store labels, images and objects in the panel's fields. The video button gets no
 * hotkey, while the refusal takes both Confirm and Back.
 */
using Morvane.GamePlay.UI;

namespace Morvane.Authoring;

/// <summary>The layouts of what a fight offers for a video: a revival, and a fighter on trial.</summary>
internal static class OfferPanels
{
    public static PanelRevival Revival(Spot screen)
    {
        var popup = screen.Popup(nameof(PanelRevival), "Fight_ReviveTitle", 480f, 478f);
        // The panel must exist before the buttons, since they take its methods as their click
        // actions.
        var panel = popup.Root.Add(new PanelRevival());
        var dial = popup.Body.At(Align.Top, 0f, 50f, 200f, 200f);
        dial.Inset(-60f).Rays(Palette.Aqua.WithAlpha(0.35f));
        dial.Inset(-3f).Shape("disc", Palette.Ink);
        dial.Inset().Shape("ring", Palette.Seam);
        // Covers the seam ring exactly, so the part that is not filled shows the dull ring
        // beneath.
        panel.imgCountDown = dial.Inset()
            .Add(new Image(Kit.ShapeNamed("ring")) { Color = Palette.Amber, FillMode = FillMode.Anticlockwise });
        dial.Inset(10f).Glow(Palette.Teal).Throbbing(0.4f, 1f);
        panel.imgMask = dial.At(Align.Center, 0f, -8f, 130f, 130f).Pulsing(0.04f, 1f).Picture();
        var clock = dial.At(Align.Bottom, 0f, 22f, 64f, 64f);
        clock.Shape("round-dark");
        panel.txtTimer = clock.Inset().Value(Styles.Strong.Sized(36f).Colored(Palette.Amber));

        popup.Body.At(Align.Top, 0f, 278f, 420f, 54f).Paragraph("Fight_ReviveText", Styles.Body.Sized(17f));

        // Enter goes on; a video is only ever chosen.
        panel.btnRevive = popup.Body.At(Align.Bottom, 0f, -76f, 320f, 62f)
            .Button("Fight_Revive", Tone.Amber, panel.Button_Revival, "video").Named("Revive").ByChoice();
        // Starts inactive with the button on this same object, so activating objThanks is what
        // brings the refusal in.
        var refusal = popup.Body.At(Align.Bottom, 0f, -22f, 220f, 44f).Inactive().Popping();
        panel.objThanks = refusal.Button("Fight_NoThanks", Tone.Dark, panel.Button_NoThanks).Named("NoThanks")
            .On(Control.Confirm, Control.Back).Owner;
        return panel;
    }

    public static PanelTrialPlayer Trial(Spot screen)
    {
        var popup = screen.Popup(nameof(PanelTrialPlayer), "Fight_TrialTitle", 800f, 460f);
        var panel = popup.Root.Add(new PanelTrialPlayer());
        var stage = popup.Body.At(28f, 46f, 340f, 388f).Well();
        var light = stage.Inset(2f);
        // The glow and rays are larger than this 336 by 384 box and are cut at its edge. The
        // fighter is added to the stage instead, so this clipping does not touch it.
        light.Add(new Widget { ClipsChildren = true });
        panel.imgAura = light.Around(168f, 180f, 420f, 460f).Glow(Color.White.WithAlpha(0.5f));
        light.Around(168f, 180f, 560f, 560f).Rays(Color.White.WithAlpha(0.14f));
        panel.skeletonGraphicCharacter = stage.At(Align.Bottom, 0f, -28f, 300f, 310f).Add(new SkeletonGraphic());

        var about = popup.Body.At(392f, 46f, 380f, 388f);
        panel.rank = about.At(0f, 10f, 52f, 52f).Rank();
        panel.txtName = about.At(64f, 8f, 316f, 56f).Value(Styles.Title.Sized(42f), Align.Left);
        about.At(0f, 72f, 380f, 82f).Paragraph("Fight_TrialText", Styles.Body.Sized(17f), Align.Left);
        panel.txtAttack = Stat(about.At(0f, 164f, 184f, 62f), "Fight_Attack", "fist", Palette.Attack);
        panel.txtHealth = Stat(about.At(196f, 164f, 184f, 62f), "Fight_Health", "heart", Palette.Health);
        about.At(0f, 258f, 380f, 66f).Button("Fight_TryIt", Tone.Amber, panel.Button_YesTryit, "video").Named("TryIt").ByChoice();
        about.At(0f, 336f, 380f, 52f)
            .Button("Fight_NoThanks", Tone.Dark, panel.Button_NoThanks).Named("NoThanks").On(Control.Confirm, Control.Back).Silent();
        return panel;
    }

    /// <summary>
    /// Fills a tile with an icon and a fixed term, and returns only the value label for the panel
    /// to fill. The texts start at 62, which is 10 clear of the icon's end at 12 + 40 = 52.
    /// </summary>
    private static Label Stat(Spot tile, string term, string icon, Color color)
    {
        tile.Tile().At(Align.Left, 12f, 0f, 40f, 40f).Icon(icon, color);
        tile.At(62f, 8f, 116f, 18f).Text(term, Styles.Caption.Colored(Palette.Muted), Align.Left);
        return tile.At(62f, 25f, 116f, 30f).Value(Styles.Strong.Sized(24f), Align.Left);
    }
}
