/*
 * Passes events between components that do not know each other. Callbacks are kept as one combined
 * delegate per event, and a post invokes that delegate directly on the caller's stack. The
 * extension methods lead to the shared instance, which is created when none belongs to the current
 * world.
 */
namespace Morvane.Data;

/// <summary>The event bus. It is made on first use and goes, with all its listeners, when its scene does.</summary>
public sealed class EventDispatcher : Component
{
    private static EventDispatcher? s_instance;

    private readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    public static EventDispatcher Instance
    {
        get
        {
            if (!HasInstance)
            {
                // Awake sets s_instance, so the owner has to be active before the getter returns.
                var owner = new SceneObject("Singleton - EventDispatcher");
                owner.Add(new EventDispatcher());
                owner.SetActive(true);
            }

            return s_instance!;
        }
    }

    /// <summary>
    /// A bus left from another world counts as missing, so its listeners get no events of the
    /// current one.
    /// </summary>
    public static bool HasInstance => s_instance.Exists() && s_instance.Owner.World == World.Current;

    /// <summary>
    /// Registering the same callback twice makes it run twice, and it then takes two removals.
    /// </summary>
    public void RegisterListener(EventID eventID, Action<object?> callback) =>
        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + callback;

    public void RemoveListener(EventID eventID, Action<object?> callback)
    {
        if (_listeners.TryGetValue(eventID, out var callbacks))
        {
            // Taking away the last callback leaves null under the key, which the next post of that
            // event clears up.
            _listeners[eventID] = callbacks - callback;
        }
    }

    /// <summary>Calls the listeners at once, in the order in which they registered.</summary>
    public void PostEvent(EventID eventID, object? payload = null)
    {
        if (!_listeners.TryGetValue(eventID, out var callbacks))
        {
            Log.Info($"No listeners for this event : {eventID}-->");
        }
        else if (callbacks is null)
        {
            Log.Info($"PostEvent {eventID}, but no listener remain, Remove this key");
            _listeners.Remove(eventID);
        }
        else
        {
            // Delegates are immutable, so a listener that registers or unregisters during this
            // call changes the next post, not this one.
            callbacks(payload);
        }
    }

    public void ClearAllListener() => _listeners.Clear();

    protected override void Awake()
    {
        if (HasInstance)
        {
            Owner.Destroy();
        }
        else
        {
            s_instance = this;
        }
    }

    protected override void OnDestroy() => ClearAllListener();
}

/// <summary>The bus as any component sees it.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component _, EventID eventID, Action<object?> callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback);

    public static void PostEvent(this Component _, EventID eventID, object? payload = null) =>
        EventDispatcher.Instance.PostEvent(eventID, payload);
}
