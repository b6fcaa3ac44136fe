namespace Shell;

/// <summary>
/// The saved-data document. Fields carry no initialisers on purpose: a member missing from a stored
/// document reads as the type's zero value, while a new install gets <see cref="CreateDefault"/>.
/// </summary>
public sealed class AppData
{
    public AppSetting? appSetting;
    public bool notifi_default;
    public int ad_delay;
    public string? timeplay;

    public static AppData CreateDefault() => new()
    {
        appSetting = AppSetting.CreateDefault(),
        notifi_default = true,
        ad_delay = 30,
        timeplay = "",
    };
}
