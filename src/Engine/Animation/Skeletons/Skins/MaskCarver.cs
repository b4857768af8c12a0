/*
 * Turns the shapes of a half mask into a list of markings that the painter can draw back to front.
 * Facing and Turned each leave out the shapes meant for the other view and pass Carve a projection
 * for the points. Carve expands every shape through Halves and, on a woken mask, slips a glowing
 * seam between the parted halves.
 */
namespace Morvane.Engine;

/// <summary>Makes a whole mask from its right half: facing the viewer for a portrait, or turned three-quarters for the figure.</summary>
internal sealed class MaskCarver(Marking[] half, bool isWoken, Color accent)
{
    /// <summary>
    /// Points left of the middle widen and those right of it narrow, then depth shifts them
    /// sideways. With a Z of 5, an X of -20 lands at -22 + 5 = -17 and an X of 20 at 12.8 + 5 =
    /// 17.8.
    /// </summary>
    private const float NearHalfWidth = 1.1f;
    private const float FarHalfWidth = 0.64f;

    /// <summary>How far the halves of a woken mask part.</summary>
    private const float Opening = 2.5f;

    public Marking[] Facing() => Carve(half.Where(shape => !shape.Use.HasFlag(MaskUse.Side)), point => point);

    /// <summary>With the middle of the face at the origin.</summary>
    public Marking[] Turned() =>
        Carve(
            half.Where(shape => !shape.Use.HasFlag(MaskUse.Front)),
            point => point with { X = (point.X * (point.X < 0f ? NearHalfWidth : FarHalfWidth)) + point.Z });

    /// <summary>
    /// Stretches a unit square over the part of the bounds left of X = 0. Bounds from -30 to 20
    /// give a box 30 wide; the clamp makes it empty for a shape wholly to the right and full width
    /// for one wholly to the left.
    /// </summary>
    private static Outline LeftOf(Marking solid)
    {
        var bounds = Outline.BoundsOf([solid.Outline]);
        var litSide = Geometry.Placement(bounds.Min, 0f, new Vector2(Math.Clamp(-bounds.X, 0f, bounds.Width), bounds.Height));
        return Outline.Parse("R0,0 1,1").Transform(litSide);
    }

    private Marking[] Carve(IEnumerable<Marking> shapes, Func<Vector3, Vector3> project)
    {
        var carved = shapes.SelectMany(shape => Halves(shape, project)).ToList();
        // The seam runs between the highest and lowest points lying exactly on X = 0, taken before
        // the halves part. Both projections leave Y alone, so these heights still fit the carved
        // shapes.
        var middle = half
            .Where(shape => shape is { Kind: MarkingKind.Solid, Use: MaskUse.Mirrored })
            .SelectMany(shape => shape.Outline.Points)
            .Where(point => point.X == 0f)
            .ToArray();
        if (isWoken && middle.Length > 0)
        {
            var (brow, chin) = (middle.Min(point => point.Y), middle.Max(point => point.Y));
            var seam = Outline.Parse("M0,0 L0,1").Map(end => end with { Y = float.Lerp(brow, chin, end.Y) });
            // The seam goes in front of the face but behind a side solid drawn after it. With the
            // face's last solid at index 1 and the side solid at 4, it is inserted at 4; with
            // none, or one behind the face, it goes last.
            var snout = carved.FindIndex(shape => shape.Use.HasFlag(MaskUse.Side) && shape.Kind == MarkingKind.Solid);
            var afterFace = carved.FindLastIndex(shape => shape is { Kind: MarkingKind.Solid, Use: MaskUse.Mirrored }) + 1;
            carved.Insert(snout >= afterFace ? snout : carved.Count, new Marking(MarkingKind.Glow, accent, seam) { IsLoose = true });
        }

        return [.. carved];
    }

    private IEnumerable<Marking> Halves(Marking shape, Func<Vector3, Vector3> project)
    {
        if (shape.Use.HasFlag(MaskUse.Side))
        {
            return [shape];
        }

        if (shape.Use.HasFlag(MaskUse.Once))
        {
            var whole = shape with { Outline = shape.Outline.Map(project) };
            // The whole piece is painted in shadow, and the lit patch that follows isn't loose, so
            // the painter takes it as a detail and cuts it to the outline.
            var shaded = whole with { Color = Palette.Shadow(shape.Color), IsFlat = true };
            return shape.Kind == MarkingKind.Solid
                ? [shaded, new Marking(MarkingKind.Paint, shape.Color, LeftOf(whole))]
                : [whole with { IsLoose = true }];
        }

        var gap = isWoken ? Opening : 0f;
        Marking Half(float side, Color color) => shape with
        {
            Color = color,
            IsLoose = true,
            Outline = shape.Outline.Map(point => project(point with { X = side * (point.X + gap) })),
        };

        // The right half takes the shadow tone and the left the lit one. Lines and lights keep
        // their colour on both sides.
        var isShaded = shape.Kind is MarkingKind.Solid or MarkingKind.Plate or MarkingKind.Paint;
        return [Half(1f, isShaded ? Palette.Shadow(shape.Color) : shape.Color), Half(-1f, shape.Color)];
    }
}
