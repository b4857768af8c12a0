/*
 * Sets up the platform services and their overlays under one root that survives scene changes.
 * Build attaches the services while the root is inactive and activates it last, so they start with
 * their panels already assigned. Waiting and Apology make those panels and return their canvas
 * groups to the service that shows and hides them. SavedGamesScreen and TrailerScreen take their
 * own roots from NewRoot and place themselves relative to OverlayOrder.
 */
using Morvane.Data;
using Morvane.Services;

namespace Morvane.Authoring;

/// <summary>The platform's services and their overlays. They outlive every scene, lie over every screen and are never held.</summary>
public static class ServiceLayer
{
    public const int OverlayOrder = DrawOrder.Interface + 800;

    /// <summary>Over the loading screen too: news of the save file comes at start-up.</summary>
    private const int ToastOrder = DrawOrder.Interface + 950;

    public static void Build(World world)
    {
        var root = NewRoot("Services");
        BuildVideos(Kit.Canvas(root, "Videos", OverlayOrder));
        var cloud = Kit.Canvas(root, "Cloud", OverlayOrder);
        cloud.Owner.Add(new CloudSaveSystem { cgLoading = Waiting(cloud, "cloud", "cloud/working") });
        root.AddChild("Analytics").Add(new TelmoraLogEvent());
        root.AddChild("Remote configuration").Add(new MyTelmoraRemoteConfig());
        root.AddChild("Notifications").Add(new NotificationManager(world.Content.ReadTable<NotificationData>("notifications")));
        ToastCard.Build(Kit.Canvas(root, "Toasts", ToastOrder));
        root.SetActive(true);
    }

    /// <summary>An inactive root for something that a service puts on the screen.</summary>
    public static SceneObject NewRoot(string name) => new SceneObject(name) { Tier = Tier.Overlay }.KeepAcrossScenes();

    private static void BuildVideos(Spot layer)
    {
        // Made ahead of its popup, because the popup's button needs its ClosePanel and the popup's
        // owner then takes it as a component. The other apology looks its controller up only when
        // pressed, since that controller is still being built here, and does nothing if there is
        // none.
        var offline = new UI.Popup_NoInternet();
        layer.Owner.Add(new VidrelleController
        {
            cgLoadingAds = Waiting(layer, "video", "video/loading"),
            cgNotAvailableLoadedAds = Apology(layer, "video", "video/unavailable", () => ObjectPooling.VidrelleController?.ClosePanel()),
            cgNoInternet = Apology(layer, "offline", "video/offline", offline.ClosePanel).Owner.Add(offline),
        });
    }

    /// <summary>
    /// A blocker with a turning wheel, returned hidden.
    /// </summary>
    private static CanvasGroup Waiting(Spot layer, string icon, string term)
    {
        const int Beads = 12;
        var root = layer.Inset().Named(term);
        root.Blocker();
        var dial = root.At(Align.Center, 0f, -30f, 150f, 150f);
        dial.Inset(-90f).Glow(Palette.Teal.WithAlpha(0.35f));
        dial.Inset(24f).Shape("round-dark");
        dial.At(Align.Center, 0f, -2f, 60f, 60f).Icon(icon, Palette.PaleAmber);
        var wheel = dial.Inset().Spinning(degreesPerSecond: 200f);
        // Counting from 1 gives a tail that grows towards the last bead. Bead 1 is about 8.8
        // pixels wide at 0.22 opacity, bead 6 sits at 180 degrees with 13 pixels, and bead 12
        // closes the circle with 18 pixels at full opacity.
        for (var bead = 1; bead <= Beads; bead++)
        {
            var (share, angle) = ((float)bead / Beads, 360f * bead / Beads);
            var arm = wheel.Inset().Rotated(angle);
            arm.Around(75f, 4f, 8f + (10f * share), 8f + (10f * share)).Shape("diamond", Palette.Amber.WithAlpha(0.15f + (0.85f * share)));
        }

        root.At(Align.Center, 0f, 92f, 700f, 40f).Text(term, Styles.Title.Sized(24f).Outlined(3f));
        return root.Group(shown: false);
    }

    /// <summary>
    /// The term names the popup and its title, and with "/body" added its text, so both entries
    /// must exist in the localization. Show is not called here, unlike in SavedGamesScreen: that is
    /// left to the holder of the group.
    /// </summary>
    private static CanvasGroup Apology(Spot layer, string icon, string term, Action close)
    {
        var popup = layer.Popup(term, term, 520f, 340f);
        var seal = popup.Body.At(Align.Top, 0f, 52f, 100f, 100f);
        seal.Inset(-50f).Glow(Palette.Danger.WithAlpha(0.22f));
        seal.Inset().Shape("round-dark");
        seal.At(Align.Center, 0f, -2f, 60f, 60f).Icon(icon, Palette.Muted);
        // Three layers, each smaller than the last: a 36-pixel dark disc, a 30-pixel red one that
        // leaves a 3-pixel rim, and a 22-pixel cross.
        var mark = seal.At(Align.BottomRight, 6f, 2f, 36f, 36f);
        mark.Shape("disc", Palette.Ink);
        mark.Inset(3f).Shape("disc", Palette.Danger);
        mark.Inset(7f).Icon("close", Color.White);
        popup.Body.At(40f, 164f, 440f, 76f).Paragraph($"{term}/body");
        popup.Body.At(Align.Bottom, 0f, -28f, 200f, 58f).Button("OK", Tone.Amber, close).On(Control.Confirm, Control.Back);
        return popup.Root.Require<CanvasGroup>();
    }
}
