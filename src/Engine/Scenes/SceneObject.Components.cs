namespace Morvane.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. On an active object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.WakeIfActive();
        component.RefreshRunning();
        return component;
    }

    /// <summary>The first component of a class or interface, if there is one.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the object's template must have.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this object first, then depth first through its children, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].GetInChildren<T>();
        }

        return found;
    }

    /// <summary>Looks on this object first, then up through its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class =>
        Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every match on this object and below, active or not. Allocates: not for per-frame code.</summary>
    public IEnumerable<T> GetAllInChildren<T>() => components.OfType<T>().Concat(children.SelectMany(child => child.GetAllInChildren<T>()));

    internal void CollectActive<T>(List<T> found)
    {
        if (!IsActive)
        {
            return;
        }

        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.CollectActive(found);
        }
    }
}
