/*
 * Makes a skin's still pictures: a cutout for each slot of the moving figure, and a portrait and
 * an emblem on first use. ShapesOf turns the file's strokes into coloured markings, the carver
 * completes the mask, and the painter makes sprites of the shapes once they are scaled to the
 * build or fitted to the frame. The constructor fills the cutouts, so the palette, the accent and
 * the build must be set before that.
 */
namespace Morvane.Engine;

public sealed partial class Skin
{
    private const float StandardHead = 0.93f;
    /// <summary>
    /// The length that counts as full scale: a cloth 100 long draws its strip at 0.5.
    /// </summary>
    private const float ClothStripLength = 200f;

    /// <summary>From the neck to the middle of the turned face.</summary>
    private static readonly Vector2 FaceOffset = new(18f, -38f);

    private static readonly Vector2 Daylight = new(-0.8f, -0.6f);
    private static readonly Rect PortraitFrame = new(-90f, -90f, 180f, 180f);
    private static readonly Outline BustShoulders = Outline.Parse("M-72,100 L-60,64 L-24,46 L24,46 L60,64 L72,100Z");
    private static readonly Outline BustCollar = Outline.Parse("M-34,30 L34,30 L39,54 L0,76 L-39,54Z");

    private readonly Cutout?[] cutouts;

    /// <summary>Head and shoulders from the front: 180 art pixels square, centred on the pivot, with a clear background.</summary>
    public Sprite Portrait => field ??= Frame("portrait", withBust: true);

    /// <summary>The mask alone from the front, in the same frame as <see cref="Portrait"/>.</summary>
    public Sprite Emblem => field ??= Frame("emblem", withBust: false);

    /// <summary>
    /// Null for a slot without shapes. The array is filled in the order of Enum.GetValues, so the
    /// cast needs Slot's values to run from 0 without gaps.
    /// </summary>
    internal Cutout? this[Slot slot] => cutouts[(int)slot];

    /// <summary>Has the figure's pictures rasterised ahead of time, at so many view pixels to the art pixel.</summary>
    public void Preload(ArtLibrary art, float scale)
    {
        // OfType drops the null entries of slots that have no shapes.
        foreach (var (face, ink) in cutouts.OfType<Cutout>())
        {
            art.Preload(face, scale);
            art.Preload(face, scale, SpriteLook.Silhouette);
            art.Preload(ink ?? face, scale);
        }
    }

    /// <summary>
    /// Parts are looked up by the slot's name in lower case, so FrontFlap reads the part frontflap;
    /// a part that the file lacks gives no shapes. Veins are left out unless the skin is woken.
    /// </summary>
    private Marking[] ShapesOf(Slot slot) =>
        [.. from stroke in file.Parts.GetValueOrDefault(slot.ToString().ToLowerInvariant(), [])
            where IsWoken || stroke.Kind != MarkingKind.Vein
            select stroke.Kind switch
            {
                // A woken mark glows in the accent and ignores its own colour, whereas a vein
                // keeps the one it names.
                MarkingKind.Mark when IsWoken => new Marking(MarkingKind.Glow, Accent, stroke.Outline, stroke.Use),
                MarkingKind.Mark => new Marking(MarkingKind.Line, palette[stroke.Color], stroke.Outline, stroke.Use),
                MarkingKind.Vein => new Marking(MarkingKind.Glow, palette[stroke.Color], stroke.Outline, stroke.Use),
                _ => new Marking(stroke.Kind, palette[stroke.Color], stroke.Outline, stroke.Use),
            }];

    private MaskCarver Carver() => new(ShapesOf(Slot.Mask), IsWoken, Accent);

    private Marking[] HeadShapes()
    {
        // A drawn profile with at least one shape replaces the turned mask.
        var face = ShapesOf(Slot.Profile) is [_, ..] profile ? profile : Carver().Turned();
        // The offset comes before the scale, so the face moves away from the neck as the head
        // grows. With head and size at 1, (18, -38) becomes (16.74, -35.34).
        var toNeck = Matrix3x2.CreateTranslation(FaceOffset) * Matrix3x2.CreateScale(ScaleOf(Slot.Mask) * Build.Size);
        return [.. face.Select(shape => shape.Transform(toNeck))];
    }

    private Cutout? CutOut(Slot slot)
    {
        // The light is scaled with the shapes, which keeps the strip of shadow in proportion. The
        // profile slot stays empty because HeadShapes already draws it as part of the mask.
        var scale = ScaleOf(slot) * Build.Size;
        var shapes = slot switch
        {
            Slot.Mask => HeadShapes(),
            Slot.Profile => [],
            _ => [.. ShapesOf(slot).Select(shape => shape.Transform(Matrix3x2.CreateScale(scale)))],
        };
        return shapes.Length == 0 ? null : Painter.Cut($"{Name} {slot}", shapes, LightOn(slot) * scale);
    }

    /// <summary>
    /// Powers below 1 let trimmings follow the body's width less than fully: a torso 1.5 wide gives
    /// a belt of about 1.41 and a collar of about 1.28.
    /// </summary>
    private Vector2 ScaleOf(Slot slot) => slot switch
    {
        Slot.Mask or Slot.Hood or Slot.Halo => new(Build.Head * StandardHead),
        Slot.Collar => new(MathF.Pow(Build.Torso.X, 0.6f), 1f),
        Slot.Torso or Slot.Back => Build.Torso,
        Slot.Belt => new(MathF.Pow(Build.Torso.X, 0.85f), 1f),
        Slot.FrontFlap or Slot.BackFlap => new(MathF.Pow(Build.Torso.X, 0.85f), Build.Flaps),
        Slot.Cloth => new(Cloth.Length / ClothStripLength, Cloth.Width),
        Slot.Shoulder => new(Build.Shoulders * Build.Arms.X),
        Slot.Upper => Build.Arms,
        Slot.Forearm => Build.Arms * new Vector2(Build.Cuffs, 1f),
        Slot.Fist or Slot.Palm => new(Build.Hands),
        Slot.Thigh or Slot.Shin => Build.Legs,
        Slot.Foot => new(MathF.Pow(Build.Legs.X, 0.8f), 1f),
        _ => new(Build.Weapon),
    };

    // Forearms spend their time level or raised, when their front edge is the one on top.
    private static Vector2 LightOn(Slot slot) => slot switch
    {
        Slot.Upper or Slot.Thigh or Slot.Shin => new(-9f, -2f),
        Slot.Forearm or Slot.Fist or Slot.Palm => new(8f, -2f),
        Slot.Torso => Daylight * 15f,
        Slot.Cloth => Vector2.Zero,
        _ => Daylight * 7f,
    };

    private Sprite Frame(string name, bool withBust)
    {
        var mask = Carver().Facing();
        // Only solids count towards the fit, so a wide glow or haze doesn't shrink the mask.
        var bounds = Outline.BoundsOf(mask.Where(shape => shape.Kind == MarkingKind.Solid).Select(shape => shape.Outline));
        var room = (PortraitFrame.Width / 2f) - 6f;

        // Tall crests shrink towards the chin, so that the mask still sits on its collar.
        var chin = new Vector2(0f, 50f);
        // Room is 90 - 6 = 84. In the portrait, a mask reaching 70 sideways and up to -100 may
        // grow by 84 / 70 = 1.2 or 134 / 150 = 0.89; the smaller wins and puts its top at -84. The
        // emblem is centred first, then its longer side is scaled to 168.
        var widest = MathF.Max(-bounds.X, bounds.Right);
        var fit = withBust
            ? Matrix3x2.CreateScale(MathF.Min(1.12f, MathF.Min(room / widest, (room + chin.Y) / (chin.Y - bounds.Y))), chin)
            : Matrix3x2.CreateTranslation(-bounds.Center) * Matrix3x2.CreateScale(2f * room / MathF.Max(bounds.Width, bounds.Height));
        Marking Piece(string color, Outline outline) => new(MarkingKind.Solid, palette[color], outline, MaskUse.Once);
        Marking[] bust = withBust ? [Piece("hood", BustShoulders), Piece("cloth", BustCollar)] : [];
        // The bust comes first so that it lies behind the mask. Its pieces are marked Once, so the
        // carver keeps them whole and lights their left side.
        Marking[] shapes = [.. new MaskCarver(bust, isWoken: false, Accent).Facing(), .. mask.Select(shape => shape.Transform(fit))];
        // No light is passed, since the carver has already split the solids into lit and shadowed
        // sides.
        return Painter.Picture($"{Name} {name}", PortraitFrame, shapes, Vector2.Zero);
    }
}
