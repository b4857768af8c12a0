using System.Runtime.InteropServices;

namespace Morvane.Engine;

/// <summary>The colliders of one layer, from left to right. A fight is a line, so one sorted axis is all the broad phase needs.</summary>
internal sealed class LayerBucket
{
    private readonly List<Collider> colliders = [];
    private float widest;

    public ReadOnlySpan<Collider> All => CollectionsMarshal.AsSpan(colliders);

    public void Add(Collider collider) => colliders.Add(collider);

    /// <summary>Lets go of the colliders that were switched off, and hands over those that have changed layer.</summary>
    public void Release(Layer layer, List<Collider> homeless)
    {
        var kept = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.IsRunning)
            {
                collider.IsListed = false;
            }
            else if (collider.Owner.Layer != layer)
            {
                homeless.Add(collider);
            }
            else
            {
                colliders[kept++] = collider;
            }
        }

        colliders.RemoveRange(kept, colliders.Count - kept);
    }

    /// <summary>Measures and sorts, by insertion, since the order hardly changes from one step to the next.</summary>
    public void Refresh()
    {
        var sorted = CollectionsMarshal.AsSpan(colliders);
        widest = 0f;
        for (var i = 0; i < sorted.Length; i++)
        {
            var collider = sorted[i];
            collider.Measure();
            widest = MathF.Max(widest, collider.Max.X - collider.Min.X);
            var place = i;
            for (; place > 0 && sorted[place - 1].Min.X > collider.Min.X; place--)
            {
                sorted[place] = sorted[place - 1];
            }

            sorted[place] = collider;
        }
    }

    /// <summary>The run of colliders that may reach into a stretch of the x axis.</summary>
    public ReadOnlySpan<Collider> Near(float left, float right) => All[CountLeftOf(left - widest - 0.01f)..CountLeftOf(right + 0.01f)];

    private int CountLeftOf(float x)
    {
        var (low, high) = (0, colliders.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = colliders[middle].Min.X < x ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
