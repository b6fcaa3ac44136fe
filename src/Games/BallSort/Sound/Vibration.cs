using Platform;

namespace BallSort;

/// <summary>Ball sort's vibrator: buzzes unless "Vibration" is 2 (any other value, or none, is on).</summary>
public static class Vibration
{
    public const int On = 1;
    public const int Off = 2;

    public static bool IsPreferenceOn => Prefs.GetInt(Data.Vibration, On) != Off;

    public static void Vibrate(int milliseconds)
    {
        if (IsPreferenceOn) Haptics.Vibrate(milliseconds);
    }
}
