using Platform;

namespace BallSort;

/// <summary>
/// A scene manager reached through one instance per scene: a destroyed instance counts as none, so each load of the
/// scene registers fresh ones; a second copy made while one lives removes its own object.
/// </summary>
public abstract class SimpleSingleton_1Scene<T> : Component where T : SimpleSingleton_1Scene<T>, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance is { IsAlive: true }) return instance;
            instance = SceneObject.FindFirstActive<T>() ?? new SceneObject(typeof(T).Name).AddComponent<T>();
            return instance;
        }
    }

    /// <summary>The live instance, without finding or making one.</summary>
    public static T? Current => instance is { IsAlive: true } ? instance : null;

    protected override void Awake()
    {
        if (instance is { IsAlive: true } && instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        instance = (T)this;
    }
}
