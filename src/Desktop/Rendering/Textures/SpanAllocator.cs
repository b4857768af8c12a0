/*
 * Keeps the free stretches sorted by start, with no two touching, so that TryTake can scan them
 * and Return need only look at two neighbours.
 */
namespace Morvane.Desktop;

/// <summary>Hands out stretches of a line, first fit, and joins those that come back.</summary>
public sealed class SpanAllocator(int length)
{
    private readonly List<(int Start, int End)> free = [(0, length)];

    public bool IsEmpty => free is [(0, var end)] && end == length;

    public bool TryTake(int size, out int start)
    {
        for (var i = 0; i < free.Count; i++)
        {
            (start, var end) = free[i];
            if (end - start == size)
            {
                // An exact fit is removed, so no empty stretch stays in the list.
                free.RemoveAt(i);
                return true;
            }

            if (end - start > size)
            {
                free[i] = (start + size, end);
                return true;
            }
        }

        start = 0;
        return false;
    }

    public void Return(int start, int size)
    {
        var end = start + size;
        // The stretch must not be free already: the search then misses, and its complement is the
        // index of the next free one. With (0, 10) and (30, 40) free, returning 10 to 30 joins
        // both into (0, 40).
        var at = ~free.BinarySearch((start, end));
        if (at < free.Count && free[at].Start == end)
        {
            end = free[at].End;
            free.RemoveAt(at);
        }

        if (at > 0 && free[at - 1].End == start)
        {
            free[at - 1] = (free[at - 1].Start, end);
        }
        else
        {
            free.Insert(at, (start, end));
        }
    }
}
