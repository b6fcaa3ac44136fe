using Platform;

namespace BallSort;

/// <summary>The scene's entry to <see cref="Vibration"/>; a destroyed one counts as none, so each visit registers afresh.</summary>
public sealed class VibrationManager : Component
{
    private static SingletonSlot<VibrationManager> slot;

    public static VibrationManager? Instance => slot.Live;

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        slot.Set(this);
    }

    protected override void Start()
    {
        if (!Prefs.HasKey(Data.Vibration)) Prefs.SetInt(Data.Vibration, Vibration.On);
    }

    public void Vibrate(int milliseconds) => Vibration.Vibrate(milliseconds);
}
