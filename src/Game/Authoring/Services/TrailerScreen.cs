using Morvane.Services;

namespace Morvane.Authoring;

/// <summary>The frame of a rewarded video: cinema bars, a countdown and a way out.</summary>
public static class TrailerScreen
{
    private const float BarHeight = 76f;

    /// <param name="ended">Told once whether it was watched to the end.</param>
    public static void Open(Action<bool> ended)
    {
        var root = ServiceLayer.NewRoot("Trailer");
        var screen = Kit.Canvas(root, "Screen", ServiceLayer.OverlayOrder + 20);
        screen.Inset().Blocker(Palette.Panel);
        root.Add(new TrailerShow(screen));
        var top = Bar(screen, Align.Top);
        var bottom = Bar(screen, Align.Bottom);

        var dial = top.At(Align.Left, 24f, 0f, 52f, 52f);
        dial.Shape("ring", Palette.Seam);
        var ring = dial.Inset().Picture("ui/shapes#ring");
        (ring.Color, ring.FillMode) = (Palette.Amber, FillMode.Anticlockwise);
        var trailer = root.Add(new Trailer(ended) { imgCountdown = ring, txtCountdown = dial.Inset().Value(Styles.Strong.Sized(24f)) });
        top.At(Align.Left, 92f, 0f, 700f, 30f).Text("video/watch-on", Styles.Body, Align.Left);

        // Out of the focus's reach, so that a second press of the key that started the video does not throw it away.
        top.At(Align.Right, -24f, 0f, 52f, 50f).IconButton("close", Tone.Dark, trailer.Button_Close).On(Control.Back).IsFocusable = false;
        top.At(Align.Right, -88f, 0f, 26f, 24f).KeyCap(Control.Back);
        bottom.At(Align.Center, 0f, 0f, 900f, 30f).Text("video/tagline", Styles.Heading.Colored(Palette.Brass));
        root.SetActive(true);
    }

    private static Spot Bar(Spot screen, Align edge)
    {
        var bar = screen.At(edge, 0f, 0f, View.Width, BarHeight);
        bar.Fill(Palette.Ink);
        bar.At(edge == Align.Top ? Align.Bottom : Align.Top, 0f, 0f, View.Width, 2f).Fill(Palette.DullBrass);
        return bar;
    }
}
