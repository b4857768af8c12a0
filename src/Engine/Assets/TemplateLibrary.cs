namespace Morvane.Engine;

/// <summary>Object templates by address. Requests are answered in order, never in the frame that asked.</summary>
public sealed class TemplateLibrary(World world)
{
    private const int RequestsPerFrame = 48;

    private readonly Dictionary<string, Action<SceneObject>> builders = [];
    private readonly Queue<Request> requests = new();

    public IEnumerable<string> Addresses => builders.Keys;

    public bool IsLoading => requests.Count > 0;

    internal long Requested { get; private set; }

    internal long Finished => Requested - requests.Count;

    /// <param name="address">What the template is asked for by; also the name of its instances.</param>
    /// <param name="build">Fills a new, inactive root object.</param>
    public void Register(string address, Action<SceneObject> build) => builders[address] = build;

    public void Remove(string address) => builders.Remove(address);

    public bool Contains(string address) => builders.ContainsKey(address);

    /// <summary>Gets a template's pictures and clips ready, so that its first instance causes no hitch.</summary>
    /// <param name="address">The template.</param>
    /// <param name="done">Told whether the template could be made.</param>
    public void LoadAsync(string address, Action<bool>? done = null) =>
        InstantiateAsync(address, instance =>
        {
            instance?.Destroy();
            done?.Invoke(instance is not null);
        });

    /// <summary>Makes an inactive instance in a later frame and hands it over, or null when it cannot be made.</summary>
    public void InstantiateAsync(string address, Action<SceneObject?> done, SceneObject? parent = null, bool preloadsArt = true)
    {
        requests.Enqueue(new Request(address, done, parent, preloadsArt, world.Time.Frame));
        Requested++;
    }

    /// <summary>Makes an inactive instance at once. Release it with <see cref="SceneObject.Destroy"/>.</summary>
    public SceneObject Instantiate(string address, SceneObject? parent = null, bool preloadsArt = true)
    {
        var build = builders.GetValueOrDefault(address) ?? throw new KeyNotFoundException($"There is no template \"{address}\".");
        var instance = new SceneObject(address);
        try
        {
            build(instance);
        }
        catch
        {
            instance.Destroy();
            throw;
        }

        if (preloadsArt)
        {
            PreloadArt(instance);
        }

        instance.SetParent(parent, keepWorldPosition: false);
        return instance;
    }

    public void PreloadArt(SceneObject instance)
    {
        foreach (var drawable in instance.GetAllInChildren<Drawable>())
        {
            drawable.Preload(world.Art);
        }
    }

    internal void FinishLoads()
    {
        for (var i = 0; i < RequestsPerFrame && requests.TryPeek(out var next) && next.Frame < world.Time.Frame; i++)
        {
            requests.Dequeue();
            var instance = TryInstantiate(next);
            try
            {
                next.Done(instance);
            }
            catch (Exception exception) when (world.Log.Survives)
            {
                world.Log.Fault(next.Address, exception);
            }
        }
    }

    private SceneObject? TryInstantiate(Request request)
    {
        if (request.Parent is { IsDestroyed: true })
        {
            return null;
        }

        if (!Contains(request.Address))
        {
            world.Log.Warning($"There is no template \"{request.Address}\".");
            return null;
        }

        try
        {
            return Instantiate(request.Address, request.Parent, request.PreloadsArt);
        }
        catch (Exception exception) when (world.Log.Survives)
        {
            world.Log.Fault(request.Address, exception);
            return null;
        }
    }

    private readonly record struct Request(string Address, Action<SceneObject?> Done, SceneObject? Parent, bool PreloadsArt, long Frame);
}
