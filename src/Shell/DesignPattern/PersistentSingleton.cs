using Platform;

namespace DesignPattern;

/// <summary>
/// Base of the components that live for the whole run. The first T keeps its object across scene changes;
/// a later T destroys its own object. <see cref="Instance"/> never creates one.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    private static SingletonSlot<T> slot;

    /// <summary>The registered T, else the first active T in the loaded scenes, else null.</summary>
    public static T? Instance
    {
        get
        {
            if (slot.Live is null) slot.Set(SceneObject.FindFirstActive<T>());
            return slot.Live;
        }
    }

    /// <summary>
    /// The creation hook. Sealed so that a duplicate never runs a subclass's start-up: subclasses put theirs
    /// in <see cref="OnSingletonAwake"/>, which runs on the surviving instance only.
    /// </summary>
    protected sealed override void Awake()
    {
        var registered = slot.Live;
        if (registered is not null && !ReferenceEquals(registered, this))
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        slot.Set((T)this);
        SceneObject.DontDestroyOnLoad(SceneObject);
        OnSingletonAwake();
    }

    /// <summary>The creation hook of the instance that stays.</summary>
    protected virtual void OnSingletonAwake() { }
}
