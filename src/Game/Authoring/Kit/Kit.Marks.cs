namespace Morvane.Authoring;

public static partial class Kit
{
    private const float KeyCapHeight = 24f;

    /// <summary>The red "something is waiting" mark on a corner of the box, inactive at first.</summary>
    public static SceneObject Badge(this Spot spot, float x = 6f, float y = -6f)
    {
        var badge = spot.At(Align.TopRight, x, y, 24f, 24f).Named("Badge").Inactive().Pulsing(0.12f);
        badge.Shape("disc", Palette.Ink);
        badge.Inset(2.5f).Shape("disc", Palette.Danger);
        badge.Inset().Value(Styles.Strong.Sized(15f).Colored(Color.White), text: "!");
        return badge.Owner;
    }

    /// <summary>A cap centred in the box that shows the control's key, or its gamepad button once a gamepad is used.</summary>
    public static Spot KeyCap(this Spot spot, Control control)
    {
        var cap = spot.At(Align.Center, 0f, 0f, 26f, 24f).Named("Key");
        var face = cap.Shape("key", slice: new Slice(8f));
        var label = cap.At(Align.Center, 0f, -1.5f, 80f, 18f).Value(Styles.Strong.Sized(13f).Colored(Palette.Ink));
        cap.Owner.Add(new KeyCapLook(control, face, label));
        return cap;
    }

    /// <summary>The arrow and key that pop up when a line of speech waits for the player.</summary>
    public static Spot GoOnCue(this Spot spot)
    {
        var cue = spot.Popping();
        cue.At(Align.Top, 0f, 0f, 36f, 36f).Bobbing(4f, 0f, 0.8f).Icon("play", Palette.Amber);
        cue.At(Align.Bottom, 0f, 0f, 26f, 24f).KeyCap(Control.Confirm);
        return cue;
    }

    /// <summary>
    /// Hangs the cap of the button's first hotkey from its lower edge. A round button wears it over its rim; a long one, whose lower
    /// edge is its lip, carries it just below.
    /// </summary>
    public static T WithKeyCap<T>(this T button)
        where T : Button
    {
        var isRound = button.Size.X == button.Size.Y;
        button.Spot().At(Align.Bottom, 0f, isRound ? 11f : KeyCapHeight + 2f, 26f, KeyCapHeight).KeyCap(button.Hotkeys[0]);
        return button;
    }

    /// <summary>A row of stars, as high as the box. Returns the lit ones, inactive at first, over their dark sockets.</summary>
    public static SceneObject[] Stars(this Spot spot, int count = 3) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            var socket = spot.At(index * (spot.Width - spot.Height) / Math.Max(1, count - 1), 0f, spot.Height, spot.Height);
            socket.Picture("ui/marks#star-empty");
            return socket.Inset().Named("Star").Inactive().Picture("ui/marks#star").Owner;
        }),
    ];

    /// <summary>A fighter's rank on a hexagon, or on the small tag that fits a card's top left corner.</summary>
    public static UI.RankBadge Rank(this Spot spot, bool corner = false)
    {
        var shape = spot.Picture(corner ? "ui/marks#rank-corner" : "ui/marks#rank");
        var letter = spot.Inset().Value(Styles.Strong.Sized(MathF.Round(spot.Height / 2f)).Colored(Palette.Ink));
        return spot.Owner.Add(new UI.RankBadge(shape, letter));
    }

    /// <summary>Turns for ever, in real time.</summary>
    public static Spot Spinning(this Spot spot, float degreesPerSecond) => spot.Moving(new Ambience { Spin = degreesPerSecond });

    /// <summary>Swells and shrinks for ever, by a share of its size.</summary>
    public static Spot Pulsing(this Spot spot, float share = 0.05f, float seconds = 1.2f) =>
        spot.Moving(new Ambience { Swell = share, Period = seconds });

    /// <summary>Floats to and fro for ever, by that many pixels.</summary>
    public static Spot Bobbing(this Spot spot, float x, float y, float seconds = 2f) =>
        spot.Moving(new Ambience { Sway = new Vector2(x, y), Period = seconds });

    private static Spot Moving(this Spot spot, Ambience ambience)
    {
        spot.Owner.Add(ambience);
        return spot;
    }
}
