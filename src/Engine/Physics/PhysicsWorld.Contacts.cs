/*
 * Finds which colliders meet during a step, tells dynamic bodies what blocks them, and reports new
 * meetings to listeners. FindContacts needs freshly measured buckets; it walks the pairs of
 * layers, and Test sweeps each pair of colliders whose bounds overlap. Two sets hold the pairs of
 * this step and of the one before, so that only a new touch becomes an entry. ReportContacts runs
 * after the search, because listeners may change what is being searched.
 */
namespace Morvane.Engine;

public sealed partial class PhysicsWorld
{
    private readonly List<Entry> entries = [];
    private HashSet<long> touching = [];
    private HashSet<long> touchingBefore = [];

    /// <summary>
    /// The smaller id fills the high half, so both orders give one key: ids 7 and 3 make (3
    /// &lt;&lt; 32) | 7 either way.
    /// </summary>
    private static long PairOf(Collider a, Collider b) => ((long)Math.Min(a.Id, b.Id) << 32) | (uint)Math.Max(a.Id, b.Id);

    private static bool Overlaps(Collider collider, Vector2 min, Vector2 max)
    {
        const float slack = 0.01f;
        return collider.Min.X <= max.X + slack && collider.Max.X >= min.X - slack
            && collider.Min.Y <= max.Y + slack && collider.Max.Y >= min.Y - slack;
    }

    private static bool IsDynamic(Collider collider) => collider.Body is { IsKinematic: false };

    private void FindContacts()
    {
        (touching, touchingBefore) = (touchingBefore, touching);
        touching.Clear();
        for (var bits = occupiedLayers; bits != 0; bits &= bits - 1)
        {
            var first = BitOperations.TrailingZeroCount(bits);
            // What is left of bits is this layer and those above it, so each pair of layers comes
            // up once. This relies on the matrix reading the same both ways.
            for (var partners = bits & matrix[first].Bits; partners != 0; partners &= partners - 1)
            {
                FindContacts(buckets[first], buckets[BitOperations.TrailingZeroCount(partners)]);
            }
        }
    }

    private void FindContacts(LayerBucket first, LayerBucket second)
    {
        var (few, many) = first.All.Length <= second.All.Length ? (first, second) : (second, first);
        foreach (var a in few.All)
        {
            foreach (var b in many.Near(a.Min.X, a.Max.X))
            {
                var isPartOfSameBody = a.Body is not null && a.Body == b.Body;
                // Within a single bucket a pair turns up from both sides and a collider finds
                // itself; the id test leaves one of each pair.
                if ((few != many || a.Id < b.Id) && !isPartOfSameBody && Overlaps(b, a.Min, a.Max))
                {
                    Test(a, b);
                }
            }
        }
    }

    private void Test(Collider a, Collider b)
    {
        // Seen from b at the end of the step, a has come all this way.
        var travel = a.Travel - b.Travel;
        var start = a.Shape.Moved(-travel);
        if (!start.Sweep(travel, b.Shape, out var fraction, out var normal))
        {
            return;
        }

        var pair = PairOf(a, b);
        touching.Add(pair);
        if (!touchingBefore.Contains(pair))
        {
            entries.Add(new Entry(a, b, pair, fraction));
        }

        if (!a.IsTrigger && !b.IsTrigger && IsDynamic(a) != IsDynamic(b))
        {
            var gapAtTouch = start.Moved(travel * fraction).GapTo(b.Shape, out _);
            // The way left beyond the touch, less the gap still open there: a travel of 2 along
            // the normal, touching at 0.75 with a gap of 0.001, gives 0.499.
            var depth = MathF.Max(0f, (Vector2.Dot(travel, normal) * (1f - fraction)) - gapAtTouch);
            var (blocked, towardsObstacle) = IsDynamic(a) ? (a, normal) : (b, -normal);
            blocked.Body!.Block(towardsObstacle, depth);
        }
    }

    private void ReportContacts()
    {
        // In the order of meeting, so that a fast shot that ends at its first victim strikes the nearest one.
        entries.Sort(static (x, y) => x.Fraction != y.Fraction ? x.Fraction.CompareTo(y.Fraction) : x.Pair.CompareTo(y.Pair));
        foreach (var (a, b, pair, _) in entries)
        {
            // An earlier listener may have stopped one of them, or caused it to be added again
            // under a new id, which makes this entry stale.
            if (a.IsRunning && b.IsRunning && PairOf(a, b) == pair)
            {
                var isTrigger = a.IsTrigger || b.IsTrigger;
                Tell(a, b, isTrigger);
                Tell(b, a, isTrigger);
            }
        }

        entries.Clear();
    }

    private void Tell(Collider collider, Collider other, bool isTrigger)
    {
        var components = collider.Owner.Components;
        // The try encloses the loop, so a survived exception skips this collider's remaining
        // components, while the other collider is still told.
        try
        {
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case ITriggerListener listener and Component { IsRunning: true } when isTrigger:
                        listener.OnTriggerEnter(other);
                        break;
                    case ICollisionListener listener and Component { IsRunning: true } when !isTrigger:
                        listener.OnCollisionEnter(other);
                        break;
                }
            }
        }
        catch (Exception exception) when (world.Log.Survives)
        {
            world.Log.Fault(collider.Owner, exception);
        }
    }

    private readonly record struct Entry(Collider A, Collider B, long Pair, float Fraction);
}
