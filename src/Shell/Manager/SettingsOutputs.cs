namespace Shell;

/// <summary>Where the settings facade sends the listener volume and the light haptic.</summary>
internal static class SettingsOutputs
{
    public static Action<float> SetListenerVolume { get; set; } = _ => { };
    public static Action PlayLightHaptic { get; set; } = () => { };
}
