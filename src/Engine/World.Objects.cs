namespace Morvane.Engine;

public sealed partial class World
{
    private readonly List<SceneObject> roots = [];
    private readonly List<SceneObject> destroyed = [];

    /// <summary>The first active object of that name. A search of the whole world: keep the answer.</summary>
    public SceneObject? Find(string name) => roots.Select(root => root.FindActive(name)).FirstOrDefault(found => found is not null);

    /// <summary>Every component of a kind on an active object. A search of the whole world: keep the answer.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : Component
    {
        var found = new List<T>();
        roots.ForEach(root => root.CollectActive(found));
        return found;
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root)
    {
        // Builders attach an object right after making it, so it is nearly always the last.
        roots.RemoveAt(roots.LastIndexOf(root));
    }

    internal void QueueRemoval(SceneObject doomed) => destroyed.Add(doomed);

    internal void DestroyRoots(bool includingKept)
    {
        foreach (var root in roots.ToArray())
        {
            if (includingKept || !root.IsKeptAcrossScenes)
            {
                root.Destroy();
            }
        }

        RemoveDestroyed();
    }

    private void RemoveDestroyed()
    {
        foreach (var doomed in destroyed)
        {
            doomed.Detach();
        }

        destroyed.Clear();
    }
}
