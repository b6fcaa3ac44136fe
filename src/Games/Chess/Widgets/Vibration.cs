using Platform;

namespace Chess;

/// <summary>
/// Chess's vibration: goes to the device's haptics unless switched off here or by the "Vibration" preference,
/// which another game of the collection writes too; only its value 2 means off.
/// </summary>
public static class Vibration
{
    public const string PreferenceKey = "Vibration";
    public const int Off = 2;
    public const int On = 1;

    private static readonly WorldValue<bool> enabled = new(() => true);

    public static bool isVibrationEnabled
    {
        get => enabled.Value;
        set => enabled.Value = value;
    }

    public static bool IsPreferenceOn => Prefs.GetInt(PreferenceKey, On) != Off;

    public static void Vibrate(int milliseconds)
    {
        if (isVibrationEnabled && IsPreferenceOn)
            Haptics.Vibrate(milliseconds);
    }
}
