namespace Morvane.Authoring;

/// <summary>The builders that every screen is made of: <c>parent.At(x, y, width, height).Panel()</c>.</summary>
public static partial class Kit
{
    private const float PanelCorner = 14f;
    private const float SmallCorner = 7f;
    private const float HaloMargin = 18f;

    private static readonly Slice CutCorners = Slice.All(16f);

    /// <summary>A white picture of content/art/ui/icons.svg.</summary>
    public static Sprite IconNamed(string name) => World.Current.Art[$"ui/icons#{name}"];

    /// <summary>A picture of content/art/ui/shapes.svg.</summary>
    public static Sprite ShapeNamed(string name) => World.Current.Art[$"ui/shapes#{name}"];

    /// <summary>The box of a widget, to put more into it.</summary>
    public static Spot Spot(this Widget widget) => new(widget.Owner, widget.Size);

    /// <summary>A picture by its name under content/art, fitted into the box; or an empty image, to be given its picture later.</summary>
    public static Image Picture(this Spot spot, string? name = null) => spot.Add(new Image(name is null ? null : World.Current.Art[name]));

    public static Image Icon(this Spot spot, string name, Color? color = null) =>
        spot.Add(new Image(IconNamed(name)) { Color = color ?? Palette.Ivory });

    /// <summary>A shape stretched over the whole box.</summary>
    public static Image Shape(this Spot spot, string name, Color? color = null, Slice slice = default) =>
        spot.Add(new Image(ShapeNamed(name)) { Color = color ?? Color.White, Slice = slice });

    public static Image Fill(this Spot spot, Color color) => spot.Add(new Image(Sprite.Solid) { Color = color });

    /// <summary>A flat shape with cut corners.</summary>
    public static Image Plate(this Spot spot, Color color, float corner = PanelCorner) => spot.Cut("plate", color, corner);

    public static Image Edge(this Spot spot, Color color, float corner = PanelCorner) => spot.Cut("edge", color, corner);

    /// <summary>The heavy edge of something chosen.</summary>
    public static Image Frame(this Spot spot, Color color) => spot.Shape("edge-thick", color, CutCorners);

    /// <summary>A soft light or shadow round a cut-cornered box. Add it before the box's own picture.</summary>
    public static Image Halo(this Spot spot, Color color) =>
        (spot with { Size = spot.Size + new Vector2(2f * HaloMargin) }).Shape("halo", color, Slice.All(44f));

    /// <summary>The dark, brass-edged panel.</summary>
    public static Spot Panel(this Spot spot, float corner = PanelCorner) =>
        spot.Panel(Palette.Panel.WithAlpha(0.96f), Palette.Brass, corner);

    public static Spot Panel(this Spot spot, Color fill, Color edge, float corner = PanelCorner)
    {
        spot.Plate(fill, corner);
        spot.Edge(edge, corner);
        return spot;
    }

    /// <summary>A hollow in a panel.</summary>
    public static Spot Well(this Spot spot) => spot.Panel(Palette.Well, Palette.Seam, corner: 10f);

    /// <summary>A raised row or card on a panel.</summary>
    public static Spot Tile(this Spot spot) => spot.Panel(Palette.Tile, Palette.Seam, corner: 10f);

    /// <summary>A small dark plate for a price or a count.</summary>
    public static Spot Chip(this Spot spot) => spot.Panel(Palette.Well, Palette.Brass, SmallCorner);

    public static Image Glow(this Spot spot, Color color) => spot.Shape("glow", color);

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static Image Rays(this Spot spot, Color color) => spot.Spinning(degreesPerSecond: 14f).Shape("rays", color);

    /// <summary>A slanted bar in its track. Returns the coloured part: set its fill amount.</summary>
    public static Image Bar(this Spot spot, Color color) => spot.BarTrack().BarFill(color);

    public static Spot BarTrack(this Spot spot)
    {
        spot.Shape("bar-track", slice: new Slice(10f));
        return spot;
    }

    /// <summary>One more coloured part in a track, over those before it: for a trailing bar.</summary>
    public static Image BarFill(this Spot spot, Color color) => spot.Inset().Shape("bar", color, new Slice(10f));

    /// <summary>A path through points that are added later, in the box's own space.</summary>
    public static Line Line(this Spot spot, Color color, float thickness) =>
        spot.Add(new Line(ShapeNamed("pill")) { Color = color, Thickness = thickness });

    private static Image Cut(this Spot spot, string shape, Color color, float corner) =>
        corner < 10f
            ? spot.Shape($"{shape}-small", color, Slice.All(9f, corner / SmallCorner))
            : spot.Shape(shape, color, CutCorners with { Scale = corner / PanelCorner });
}
