namespace Morvane.Desktop;

/// <summary>
/// Cuts convex polygons whose corners are (x, y, u, v). Done here and not by scissors, a clipped list costs no draw call.
/// </summary>
public static class PolygonClipper
{
    /// <summary>A triangle gains at most one corner at each of the eight edges that may cut it.</summary>
    public const int MostCorners = 12;

    /// <summary>Keeps what lies inside a rectangle of the window and a rectangle of the texture, and returns the corners left.</summary>
    public static int Clip(Span<Vector4> corners, int count, Rect window, Rect texture)
    {
        Span<Vector4> half = stackalloc Vector4[MostCorners];
        var min = new Vector4(window.X, window.Y, texture.X, texture.Y);
        var max = new Vector4(window.Right, window.Bottom, texture.Right, texture.Bottom);
        var (least, most) = (corners[0], corners[0]);
        foreach (var corner in corners[1..count])
        {
            (least, most) = (Vector4.MinNative(least, corner), Vector4.MaxNative(most, corner));
        }

        for (var axis = 0; axis < 4; axis++)
        {
            if (least[axis] < min[axis] || most[axis] > max[axis])
            {
                count = Cut(corners[..count], half, axis, min[axis], side: 1f);
                count = Cut(half[..count], corners, axis, max[axis], side: -1f);
            }
        }

        return count;
    }

    /// <summary>
    /// Cuts an upright piece of a picture, and the four corners that it is stretched over, back to a rectangle of the picture. That
    /// costs less than clipping its triangles, and leaves two of them.
    /// </summary>
    /// <returns>False when nothing of it is left.</returns>
    public static bool CropUpright(ref Quad source, ref Quad target, Rect kept)
    {
        var part = source.Bounds.Intersect(kept);
        if (part == source.Bounds)
        {
            return true;
        }

        if (part.Width <= 0f || part.Height <= 0f)
        {
            return false;
        }

        // Each corner keeps its place in the order, and lands where the piece's own mapping put that point.
        var (origin, across, corners) = (source.A, source.C - source.A, target);
        Vector2 Place(Vector2 point)
        {
            var share = (point - origin) / across;
            return Vector2.Lerp(Vector2.Lerp(corners.A, corners.B, share.X), Vector2.Lerp(corners.D, corners.C, share.X), share.Y);
        }

        source = new Quad(
            Vector2.Clamp(source.A, part.Min, part.Max), Vector2.Clamp(source.B, part.Min, part.Max),
            Vector2.Clamp(source.C, part.Min, part.Max), Vector2.Clamp(source.D, part.Min, part.Max));
        target = new Quad(Place(source.A), Place(source.B), Place(source.C), Place(source.D));
        return true;
    }

    private static int Cut(ReadOnlySpan<Vector4> from, Span<Vector4> to, int axis, float edge, float side)
    {
        var count = 0;
        for (var i = 0; i < from.Length && count < to.Length - 1; i++)
        {
            var (a, b) = (from[i], from[i + 1 < from.Length ? i + 1 : 0]);
            var (depthA, depthB) = ((a[axis] - edge) * side, (b[axis] - edge) * side);
            if (depthA >= 0f)
            {
                to[count++] = a;
            }

            if (depthA * depthB < 0f)
            {
                to[count++] = Vector4.Lerp(a, b, depthA / (depthA - depthB));
            }
        }

        return count;
    }
}
