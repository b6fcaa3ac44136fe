using Platform;

namespace GameAdd_WaterSort;

/// <summary>
/// Base of a water-sort manager that keeps its first instance for the rest of the run: the first one created
/// registers and survives scene loads; any later one destroys its own object.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static SingletonSlot<T> slot;

    public static T? Instance => slot.Live;

    protected override void Awake()
    {
        if (slot.Live is null)
        {
            slot.Set((T)this);
            SceneObject.DontDestroyOnLoad(SceneObject);
            OnInit();
        }
        else if (!ReferenceEquals(slot.Live, this))
        {
            SceneObject.Destroy(SceneObject);
        }
    }

    protected virtual void OnInit() { }
}
