using Platform;

namespace BallSort;

/// <summary>
/// A scene manager reached through one instance per scene: a destroyed instance counts as none, so each load of the
/// scene registers fresh ones; a second copy made while one lives removes its own object.
/// </summary>
public abstract class SimpleSingleton_1Scene<T> : Component where T : SimpleSingleton_1Scene<T>, new()
{
    private static SingletonSlot<T> slot;

    public static T Instance
    {
        get
        {
            if (slot.Live is { } live) return live;
            var found = SceneObject.FindFirstActive<T>() ?? new SceneObject(typeof(T).Name).AddComponent<T>();
            slot.Set(found);
            return found;
        }
    }

    /// <summary>The live instance, without finding or making one.</summary>
    public static T? Current => slot.Live;

    protected override void Awake()
    {
        if (slot.Live is { } live && live != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        slot.Set((T)this);
    }
}
