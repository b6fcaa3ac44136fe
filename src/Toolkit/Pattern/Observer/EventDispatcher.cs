using Platform;

namespace DemoObserver;

/// <summary>
/// Maps events to chains of callbacks. A chain is a multicast delegate: a callback registered twice is called
/// twice, removal takes its last occurrence, a post runs the chain as it stood when the post began, and a
/// callback that throws stops the rest and the exception reaches the poster.
/// </summary>
public sealed class EventDispatcher : Component
{
    private static SingletonSlot<EventDispatcher> s_instance;

    private readonly Dictionary<EventID, Action<object?>?> _listeners = new();

    /// <summary>The registered dispatcher; made on a new root object when there is none. The scene is not searched.</summary>
    public static EventDispatcher Instance
    {
        get
        {
            if (s_instance.Live is { } live) return live;
            var made = new SceneObject().AddComponent<EventDispatcher>();
            s_instance.Set(made);
            made.SceneObject.Name = "Singleton - EventDispatcher";
            return made;
        }
    }

    public static bool HasInstance() => s_instance.Live is not null;

    protected override void Awake()
    {
        var registered = s_instance.Live;
        if (registered is not null && !ReferenceEquals(registered, this))
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        s_instance.Set(this);
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(s_instance.Live, this)) return;
        ClearAllListener();
        s_instance.Clear();
    }

    public void RegisterListener(EventID eventID, Action<object?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + callback;
    }

    /// <summary>Calls the event's chain with <paramref name="param"/>; an event whose chain was emptied loses its entry instead.</summary>
    public void PostEvent(EventID eventID, object? param)
    {
        if (!_listeners.TryGetValue(eventID, out var chain)) return;
        if (chain is null)
        {
            _listeners.Remove(eventID);
            return;
        }
        chain(param);
    }

    /// <summary>Takes out the last occurrence of <paramref name="callback"/>; an emptied entry stays until the next post.</summary>
    public void RemoveListener(EventID eventID, Action<object?> callback)
    {
        if (_listeners.TryGetValue(eventID, out var chain)) _listeners[eventID] = chain - callback;
    }

    public void ClearAllListener() => _listeners.Clear();
}
