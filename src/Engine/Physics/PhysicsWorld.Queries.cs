namespace Morvane.Engine;

/// <summary>Where a ray met a collider. A ray that starts inside one meets it at distance 0.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

// Queries see triggers too, and colliders where the last step left them or where they stood at the frame's first query.
public sealed partial class PhysicsWorld
{
    private readonly RayHit[] nearest = new RayHit[1];

    /// <summary>The nearest collider along a ray, if any.</summary>
    public RayHit? Raycast(Vector2 origin, Vector2 direction, float length, LayerMask layers) =>
        RaycastAll(origin, direction, length, layers, nearest) > 0 ? nearest[0] : null;

    /// <summary>Fills the buffer with as many of the nearest hits as it holds, nearest first, and returns their number.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, float length, LayerMask layers, Span<RayHit> hits) =>
        CircleCastAll(origin, 0f, direction, length, layers, hits);

    /// <summary>The nearest collider that a circle meets on a straight way. The hit's point is where its centre then is.</summary>
    public RayHit? CircleCast(Vector2 origin, float radius, Vector2 direction, float length, LayerMask layers) =>
        CircleCastAll(origin, radius, direction, length, layers, nearest) > 0 ? nearest[0] : null;

    /// <summary>Any one collider that a circle touches.</summary>
    public Collider? OverlapCircle(Vector2 center, float radius, LayerMask layers) =>
        CircleCast(center, radius, Vector2.Zero, 0f, layers)?.Collider;

    /// <summary>Like <see cref="RaycastAll"/> for a ray with a thickness; at length 0, everything that the circle touches.</summary>
    public int CircleCastAll(Vector2 origin, float radius, Vector2 direction, float length, LayerMask layers, Span<RayHit> hits)
    {
        if (!isMeasured)
        {
            Measure();
        }

        var circle = Shape.Circle(origin, radius);
        var travel = direction.Normalized() * length;
        var min = Vector2.Min(origin, origin + travel) - new Vector2(radius);
        var max = Vector2.Max(origin, origin + travel) + new Vector2(radius);
        var count = 0;
        for (var bits = occupiedLayers & layers.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (var collider in buckets[BitOperations.TrailingZeroCount(bits)].Near(min.X, max.X))
            {
                if (collider.IsRunning && layers.Contains(collider.Owner.Layer) && Overlaps(collider, min, max)
                    && circle.Sweep(travel, collider.Shape, out var fraction, out _))
                {
                    Insert(new RayHit(collider, origin + (travel * fraction), length * fraction), hits, ref count);
                    if (count == hits.Length && hits[^1].Distance == 0f)
                    {
                        return count;
                    }
                }
            }
        }

        return count;
    }

    private static void Insert(RayHit hit, Span<RayHit> hits, ref int count)
    {
        if (count == hits.Length && hit.Distance >= hits[^1].Distance)
        {
            return;
        }

        count = Math.Min(count + 1, hits.Length);
        var place = count - 1;
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
        {
            hits[place] = hits[place - 1];
        }

        hits[place] = hit;
    }
}
