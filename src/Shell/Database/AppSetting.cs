namespace Shell;

/// <summary>The player's settings inside the saved-data document; zero values when read, see <see cref="AppData"/>.</summary>
public sealed class AppSetting
{
    public bool vibrate;
    public bool sound;
    public bool rated;
    public bool music;
    public int ratenumber;

    public static AppSetting CreateDefault() => new()
    {
        vibrate = false,
        sound = true,
        rated = false,
        music = true,
        ratenumber = 2,
    };
}
