namespace Morvane.Data;

/// <summary>The copies of one template, longest unused first. A copy is free while it is inactive, and stands here once.</summary>
public sealed class PoolQueue
{
    private readonly List<SceneObject> copies = [];

    public IReadOnlyList<SceneObject> Copies => copies;

    internal void Add(SceneObject copy)
    {
        if (!copies.Contains(copy))
        {
            copies.Add(copy);
        }
    }

    internal SceneObject? TakeFree()
    {
        for (var i = 0; i < copies.Count; i++)
        {
            var copy = copies[i];
            if (copy.Exists() && !copy.ActiveSelf)
            {
                copies.RemoveAt(i);
                copies.Add(copy);
                return copy;
            }
        }

        return null;
    }

    /// <summary>Cuts short the copy longest in use and hands it over, or null when none is left.</summary>
    internal SceneObject? Recycle()
    {
        var oldest = copies.Find(static copy => copy.Exists());
        if (oldest is null)
        {
            return null;
        }

        oldest.SetActive(false);
        copies.Remove(oldest);
        copies.Add(oldest);
        return oldest;
    }

    internal void Release()
    {
        // A copy may return itself as it is switched off.
        foreach (var copy in copies.ToArray())
        {
            copy.Destroy();
        }

        copies.Clear();
    }
}
