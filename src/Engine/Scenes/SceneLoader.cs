namespace Morvane.Engine;

/// <summary>Swaps scenes. Loads finish in the order in which they were asked for, at most one a frame.</summary>
public sealed class SceneLoader(World world)
{
    private readonly Dictionary<string, Action<SceneObject>> builders = [];
    private readonly List<SceneLoad> loads = [];

    /// <summary>Raised just before the objects of the active scene are destroyed.</summary>
    public event Action? Leaving;

    public string ActiveName { get; private set; } = "";

    public bool IsLoading => loads.Count > 0;

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Fills the scene's root, which is activated afterwards.</param>
    public void Register(string name, Action<SceneObject> build) => builders[name] = build;

    /// <summary>Starts a load. It is ready once the templates asked for before it have arrived.</summary>
    public SceneLoad LoadAsync(string name, bool allowActivation = true)
    {
        if (!builders.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        }

        var load = new SceneLoad(name, world.Templates.Finished, world.Templates.Requested) { AllowActivation = allowActivation };
        loads.Add(load);
        return load;
    }

    /// <summary>Builds a scene that never wakes, only to have its pictures made ahead of its load.</summary>
    public void Rehearse(string name)
    {
        var root = new SceneObject(name);
        builders[name](root);
        world.Templates.PreloadArt(root);
        root.Destroy();
    }

    /// <summary>Swaps at once: for the first scene, which has nothing to wait for.</summary>
    public void LoadNow(string name)
    {
        Leaving?.Invoke();
        world.DestroyRoots(includingKept: false);
        ActiveName = name;
        var root = new SceneObject(name);
        builders[name](root);
        root.SetActive(true);
        world.Templates.PreloadArt(root);
    }

    internal void FinishLoads()
    {
        if (loads.Count == 0)
        {
            return;
        }

        foreach (var load in loads)
        {
            load.Advance(world.Templates.Finished);
        }

        if (loads[0] is { Progress: >= SceneLoad.Ready, AllowActivation: true } next)
        {
            loads.RemoveAt(0);
            next.Finish();
            try
            {
                LoadNow(next.Name);
            }
            catch (Exception exception) when (world.Log.Survives)
            {
                world.Log.Fault(next.Name, exception);
            }
        }
    }
}
