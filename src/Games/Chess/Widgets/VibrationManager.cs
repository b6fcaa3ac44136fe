using DesignPattern;
using Platform;

namespace Chess;

/// <summary>The run-long entry to <see cref="Vibration"/>; the first one made keeps its object across scenes.</summary>
public sealed class VibrationManager : PersistentSingleton<VibrationManager>
{
    public void Vibrate(int milliseconds) => Vibration.Vibrate(milliseconds);

    public void SetVibrationEnabled(bool enabled)
    {
        Vibration.isVibrationEnabled = enabled;
        Prefs.Save();
    }

    protected override void Start()
    {
        if (!Prefs.Store.HasKey(Vibration.PreferenceKey))
            Prefs.SetInt(Vibration.PreferenceKey, Vibration.On);
    }
}
