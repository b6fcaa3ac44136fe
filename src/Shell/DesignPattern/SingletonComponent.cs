using Platform;

namespace DesignPattern;

/// <summary>
/// Base of a manager reached through <see cref="Instance"/>: the first active T in the loaded scenes, or a new
/// one made on first use. It does not keep its object across scene changes.
/// </summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    private static SingletonSlot<T> slot;

    /// <summary>Never null: when no T is found one is created on a new root object, with a warning.</summary>
    public static T Instance
    {
        get
        {
            var live = slot.Live;
            if (live is not null) return live;
            slot.Set(SceneObject.FindFirstActive<T>());
            return slot.Live ?? CreateInstance();
        }
    }

    /// <summary>Any T going away clears the registration, so the next read searches again.</summary>
    protected override void OnDestroy() => slot.Clear();

    private static T CreateInstance()
    {
        var name = typeof(T).Name;
        Log.Warning(name + " == null.");
        var created = new SceneObject(name).AddComponent<T>();
        slot.Set(created);
        return created;
    }
}
