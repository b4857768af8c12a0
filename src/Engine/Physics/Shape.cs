namespace Morvane.Engine;

/// <summary>A turned box with rounded corners, in the world. Boxes, capsules, circles and points are all cases of it.</summary>
internal readonly record struct Shape(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    /// <summary>Shapes nearer than this touch.</summary>
    private const float Skin = 1e-3f;
    private const int MostAdvances = 12;

    /// <summary>Half the size of the upright box around the shape.</summary>
    public Vector2 Extent => (Vector2.Abs(Axis) * Half.X) + (Vector2.Abs(Across) * Half.Y) + new Vector2(Radius);

    private Vector2 Across => new(-Axis.Y, Axis.X);

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public Shape Moved(Vector2 by) => this with { Center = Center + by };

    public bool Touches(in Shape other) => GapTo(other, out _) <= Skin;

    /// <summary>Finds the first touch on a straight way, as a fraction of it. The normal points from this shape to the other.</summary>
    public bool Sweep(Vector2 travel, in Shape other, out float fraction, out Vector2 normal)
    {
        // Each advance closes the whole gap along its normal, which for convex shapes can never overshoot.
        fraction = 0f;
        for (var advance = 0; ; advance++)
        {
            var gap = Moved(travel * fraction).GapTo(other, out normal);
            if (gap <= Skin || advance == MostAdvances)
            {
                return true;
            }

            var closing = Vector2.Dot(travel, normal);
            if (closing * (1f - fraction) < gap - Skin)
            {
                return false;
            }

            fraction = MathF.Min(1f, fraction + (gap / closing));
        }
    }

    /// <summary>Negative when the shapes overlap. Exact near a touch; farther off it may be less than the true distance.</summary>
    public float GapTo(in Shape other, out Vector2 normal)
    {
        var gap = float.MinValue;
        normal = default;
        foreach (var axis in (ReadOnlySpan<Vector2>)[Across, Axis, other.Across, other.Axis])
        {
            var apart = Vector2.Dot(other.Center - Center, axis);
            var separation = MathF.Abs(apart) - CoreReach(axis) - other.CoreReach(axis);
            if (separation > gap)
            {
                gap = separation;
                normal = apart < 0f ? -axis : axis;
            }
        }

        var radii = Radius + other.Radius;
        if (gap <= Skin || gap > radii + Skin)
        {
            return gap - radii;
        }

        var outward = ShortestWayFromCorners(other);
        var inward = -other.ShortestWayFromCorners(this);
        var way = outward.LengthSquared() < inward.LengthSquared() ? outward : inward;
        normal = way.Normalized();
        return way.Length() - radii;
    }

    private float CoreReach(Vector2 along) =>
        (MathF.Abs(Vector2.Dot(Axis, along)) * Half.X) + (MathF.Abs(Vector2.Dot(Across, along)) * Half.Y);

    private Vector2 ShortestWayFromCorners(in Shape other)
    {
        var (x, y) = (Axis * Half.X, Across * Half.Y);
        var shortest = new Vector2(float.PositiveInfinity);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Center + x + y, Center + x - y, Center - x + y, Center - x - y])
        {
            var way = other.NearestCorePoint(corner) - corner;
            shortest = way.LengthSquared() < shortest.LengthSquared() ? way : shortest;
        }

        return shortest;
    }

    private Vector2 NearestCorePoint(Vector2 point)
    {
        var local = new Vector2(Vector2.Dot(point - Center, Axis), Vector2.Dot(point - Center, Across));
        local = Vector2.Clamp(local, -Half, Half);
        return Center + (Axis * local.X) + (Across * local.Y);
    }
}
