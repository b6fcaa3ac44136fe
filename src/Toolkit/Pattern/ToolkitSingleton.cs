using Platform;

/// <summary>
/// Base of a scene component reached through <see cref="Instance"/>: the first one created in the loaded scenes
/// stays, later ones remove themselves at once, and a missing one is made on demand. Nothing survives its scene;
/// once the app begins to quit there is no instance any more.
/// </summary>
public abstract class ToolkitSingleton<T> : Component where T : ToolkitSingleton<T>, new()
{
    private static SingletonSlot<T> m_Instance;

    /// <summary>The registered T, else the first active one in the loaded scenes, else a new one; none while quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (m_Instance.IsShutDown) return null;
            if (m_Instance.Live is null) m_Instance.Set(SceneObject.FindFirstActive<T>());
            return m_Instance.Live ?? CreateTemporary();
        }
    }

    /// <summary>The creation step; a type that extends it runs this first.</summary>
    protected override void Awake()
    {
        var registered = m_Instance.Live;
        if (registered is null)
        {
            m_Instance.Set((T)this);
            return;
        }
        if (ReferenceEquals(registered, this)) return;
        Log.Error("Another instance of " + FullName(GetType()) + " is already exist! Destroying self...");
        SceneObject.DestroyImmediate(SceneObject);
    }

    protected sealed override void OnApplicationQuit() => m_Instance.ShutDown();

    private static T CreateTemporary()
    {
        var name = FullName(typeof(T));
        Log.Warning("No instance of " + name + ", a temporary one is created.");
        var created = new SceneObject("Temp Instance of " + name).AddComponent<T>();
        // While a scene is being built its creation steps wait, so register here rather than rely on Awake.
        m_Instance.Set(created);
        return created;
    }

    private static string FullName(Type type) => type.Namespace is null ? type.Name : type.Namespace + "." + type.Name;
}
