/*
 * Builds the loading screen on its own canvas, 900 above the interface's draw order, with the
 * pieces added from back to front. The canvas group and the progress bar go to a LoadingScene
 * component on the root.
 */
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The look of the loading screen.</summary>
public static class LoadingOverlay
{
    public static void Build(SceneObject root)
    {
        var screen = Kit.Canvas(root, "Overlay", DrawOrder.Interface + 900);
        var group = screen.Group();
        screen.Inset().Blocker(Palette.Ink);
        screen.Inset().Picture("ui/night");
        screen.Around(640f, 290f, 900f, 640f).Glow(Palette.Teal.WithAlpha(0.34f));
        var sigil = screen.Around(640f, 290f, 480f, 480f).Spinning(degreesPerSecond: 8f).Picture("ui/stage#sigil");
        sigil.Color = Palette.Aqua.WithAlpha(0.26f);
        screen.Inset().Add(new Motes(Kit.ShapeNamed("spark"), Palette.PaleAmber, count: 30));
        screen.Around(640f, 286f, 760f, 232f).Picture("ui/logo");

        screen.Around(640f, 590f, 400f, 24f).Text("Loading", Styles.Caption.Sized(15f));
        var bar = screen.Around(640f, 622f, 620f, 20f).Bar(Palette.Amber);
        // Emptied before LoadingScene receives it, so no progress shows at the start.
        bar.FillAmount = 0f;
        root.Add(new LoadingScene { cgThis = group, sliderProgress = bar });
    }
}
