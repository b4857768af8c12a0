namespace Morvane.Authoring;

/// <summary>
/// What a skill is made of: its colours and the bits that it sheds. Its methods make the layers of a show, each an
/// <see cref="Emission"/> to be adjusted with <c>with</c>. Sizes are in units; shapes are named as <see cref="Shapes"/> tells.
/// </summary>
/// <param name="Colors">Its colours.</param>
/// <param name="Bits">The shapes that it sheds.</param>
/// <param name="Stain">The shape that it leaves on the ground.</param>
public sealed partial record Element(ColorScheme Colors, string Bits, string Stain = "pool")
{
    public const float GroundLevel = -4f;

    /// <summary>How a circle on the ground looks from the side.</summary>
    public static readonly Vector2 Flat = new(1f, 0.2f);

    private static readonly string[] Sheets = ["shapes", "elements", "spirits", "landmarks"];

    /// <summary>The gravity on its bits: about 20 for stone, 2 for leaves, below 0 for flames.</summary>
    public float Weight { get; init; } = 2f;

    /// <summary>The most that its bits spin, in degrees a second. At 0 they stay upright.</summary>
    public float Tumble { get; init; } = 320f;

    /// <summary>Its bits point the way they fly, as drops and shards do.</summary>
    public bool Darts { get; init; }

    /// <summary>
    /// Pictures in this element's colours, by names with spaces between them: symbols of the shapes, elements, spirits and
    /// landmarks sheets in content/art/effects, or whole names such as "effects/bosses#anchor".
    /// </summary>
    public Sprite[] Shapes(string names) => Array.ConvertAll(names.Split(' '), name => Paint(name, Sheets));

    /// <summary>A band of a beam, from the beams sheet or by its whole name. Its height is in units.</summary>
    public BeamStrip Strip(string tile, float height, float scroll = 26f) =>
        new(Paint(tile, "beams"), height, scroll) { Repeat = 2f * height };

    /// <summary>A single picture that stays as it is for its life: the plain start for a layer of one's own.</summary>
    public Emission One(string shapes, float size, float life) => new(Shapes(shapes)) { Burst = 1, Size = size, Life = life, Heading = 0f };

    private Sprite Paint(string name, params string[] sheets)
    {
        var art = World.Current.Art;
        var symbol = name.Contains('/') ? null : sheets.Select(sheet => $"effects/{sheet}#{name}").FirstOrDefault(art.Contains);
        return Colors.Repaint(art[symbol ?? name]);
    }

    /// <summary>Small things that move as this element's bits do.</summary>
    private Emission Loose(string? shapes, float size) => new(Shapes(shapes ?? Bits))
    {
        Size = (size * 0.6f, size),
        Gravity = Weight,
        Floor = GroundLevel,
        Aligned = Darts,
        Rotation = Darts || Tumble == 0f ? 0f : (0f, 360f),
        Spin = Darts ? 0f : (-Tumble, Tumble),
        SizeCurve = Curves.Dwindle,
        InWorld = true,
        Upright = true,
    };
}
