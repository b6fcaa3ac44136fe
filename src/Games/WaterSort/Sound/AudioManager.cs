using Platform;

namespace GameAdd_WaterSort;

/// <summary>Water sort's own sound switch, apart from the shell's sound setting; its changes are announced.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const string SoundKey = "IsSoundEnable";

    public static event Action<bool>? SoundStateChanged;

    /// <summary>On exactly when the key holds 1; an absent key reads as on.</summary>
    public static bool IsSoundEnable
    {
        get => Prefs.GetInt(SoundKey, 1) == 1;
        set
        {
            if (value == IsSoundEnable) return;
            Prefs.SetInt(SoundKey, value ? 1 : 0);
            SoundStateChanged?.Invoke(value);
        }
    }
}
