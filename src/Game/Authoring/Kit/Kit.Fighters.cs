/*
 * Builds a fighter's framed bust and the full-length stage out of child boxes, then hands the
 * picture parts to a component on the same object. Later children lie on top, so the order of
 * calls is the order of layers: the frame covers the bust, and the figure stands before light,
 * sigil, beam and pedestal.
 */
using Morvane.UI;

namespace Morvane.Authoring;

public static partial class Kit
{
    private const float SigilSize = 400f;
    private const float Headroom = 476f;

    /// <summary>A fighter's bust in a brass frame.</summary>
    public static FighterPortrait Portrait(this Spot spot)
    {
        var ground = spot.Shape("plate-shaded", slice: CutCorners);
        var window = spot.Inset(2f);
        window.Add(new Widget { ClipsChildren = true });
        var bust = window.At(Align.Bottom, 0f, 0f, spot.Width - 4f, spot.Width - 4f).Picture();
        spot.Inset().Frame(Palette.Brass);
        return spot.Owner.Add(new FighterPortrait(ground, bust));
    }

    /// <summary>A lit pedestal with a turning sigil behind it, for a fighter whose feet are at (x, floor).</summary>
    public static FighterStage Stage(this Spot spot, float x, float floor, float figureHeight, float roomWidth, Color sigil, float glow)
    {
        var middle = floor - 240f;
        var light = spot.Around(x, middle + 20f, 760f, 760f).Glow(Palette.Teal.WithAlpha(glow));
        spot.Around(x, middle, SigilSize, SigilSize).Spinning(degreesPerSecond: 3f).Picture("ui/stage#sigil").Color = sigil;
        spot.At(x - 156f, floor - 488f, 312f, 488f).Picture("ui/stage#beam");
        spot.At(x - 188f, floor - 36f, 376f, 122f).Picture("ui/stage#pedestal");
        var feet = spot.Around(x, floor, 0f, 0f).Named("Fighter");
        // The parent box has no size, so bottom alignment puts the figure's lower edge exactly on
        // the floor: 400 high, its centre is 200 above.
        var figure = feet.At(Align.Bottom, 0f, 0f, 300f, figureHeight).Add(new SkeletonGraphic { Room = new Vector2(roomWidth, Headroom) });
        return feet.Owner.Add(new FighterStage(figure, light));
    }
}
