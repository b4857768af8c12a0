/*
 * Keeps colliders in one sorted bucket per layer and drives the bodies through each step. Added
 * colliders wait in homeless until Measure files them. Step advances the bodies, measures where
 * they ended up, then finds and reports contacts. EndFrame marks the measurements stale, so the
 * next query measures again, and Blend places the drawing between frames.
 */
namespace Morvane.Engine;

/// <summary>Moves the bodies, reports contacts and answers questions about what is where.</summary>
public sealed partial class PhysicsWorld(World world)
{
    public static readonly Vector2 Gravity = new(0f, -9.81f);

    private const int LayerCount = 32;

    private readonly LayerBucket[] buckets = [.. Enumerable.Range(0, LayerCount).Select(_ => new LayerBucket())];
    private readonly LayerMask[] matrix = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];
    private readonly List<SmoothMotion> movers = [];
    private readonly List<Collider> homeless = [];
    /// <summary>
    /// Bits are only ever added, so a bucket that has emptied is still visited, at little cost.
    /// </summary>
    private uint occupiedLayers;
    private int lastColliderId;
    private bool isMeasured;

    /// <summary>From now on only these layers touch each other, either way round. Until it is called, all do. Queries ignore it.</summary>
    public void AllowOnly(params ReadOnlySpan<(Layer Layer, LayerMask Touches)> rules)
    {
        Array.Clear(matrix);
        foreach (var (layer, touches) in rules)
        {
            // Both directions are set, as FindContacts looks a pair up from its lower layer only:
            // layer 5 touching layer 2 must show in matrix[2].
            matrix[layer.Index] |= touches;
            for (var bits = touches.Bits; bits != 0; bits &= bits - 1)
            {
                matrix[BitOperations.TrailingZeroCount(bits)] |= layer;
            }
        }
    }

    internal void Add(Collider collider)
    {
        // A fresh id on every call makes old pairs unrecognisable, so a collider that returns
        // counts as newly met.
        collider.Id = ++lastColliderId;
        isMeasured = false;
        // One that stopped and came back before the next Measure is still listed, and must not be
        // filed twice.
        if (!collider.IsListed)
        {
            collider.IsListed = true;
            homeless.Add(collider);
        }
    }

    internal void Add(SmoothMotion mover)
    {
        if (!mover.IsListed)
        {
            mover.IsListed = true;
            movers.Add(mover);
        }
    }

    internal void Step()
    {
        foreach (var mover in movers)
        {
            if (mover is Body { IsRunning: true } body)
            {
                body.Advance();
            }
        }

        Measure();
        FindContacts();
        ReportContacts();
    }

    /// <summary>Once everything has moved: notes where each mover is to be drawn.</summary>
    internal void EndFrame()
    {
        isMeasured = false;
        // The predicate also updates the flag: a mover that is dropped becomes unlisted, so that
        // Add will take it again.
        movers.RemoveAll(static mover => !(mover.IsListed = mover.IsRunning));
        foreach (var mover in movers)
        {
            mover.EndFrame();
        }
    }

    internal void Blend(float blend)
    {
        foreach (var mover in movers)
        {
            mover.Blend(blend);
        }
    }

    private void Measure()
    {
        isMeasured = true;
        for (var bits = occupiedLayers; bits != 0; bits &= bits - 1)
        {
            var index = BitOperations.TrailingZeroCount(bits);
            buckets[index].Release(new Layer(index), homeless);
        }

        foreach (var collider in homeless)
        {
            // One that stopped while waiting is dropped here, and the cleared flag lets a later
            // Add list it.
            collider.IsListed = collider.IsRunning;
            if (collider.IsListed)
            {
                buckets[collider.Owner.Layer.Index].Add(collider);
                occupiedLayers |= 1u << collider.Owner.Layer.Index;
            }
        }

        homeless.Clear();
        // Sorting waits until every collider is filed, because Near searches by halves and needs
        // the order intact.
        for (var bits = occupiedLayers; bits != 0; bits &= bits - 1)
        {
            buckets[BitOperations.TrailingZeroCount(bits)].Refresh();
        }
    }
}
