using Platform;

namespace BallSort;

/// <summary>The game's preference keys.</summary>
public static class Data
{
    public const string DataLevel = "LevelBall";
    public const string HintConecGame = "HintConecGame";
    public const string Music_Present = "Music_Present";
    public const string Theme_Present = "Theme_Present";
    public const string Vibration = "Vibration";
    public const string TutorialDone = "ClassicTourial";
    public const string TutorialDoneValue = "Tourial done";
    public const string On = "on";
    public const string Off = "off";

    /// <summary>The saved 0-based level; a negative number (a damaged save) plays the first level.</summary>
    public static int SavedLevel => Math.Max(0, Prefs.GetInt(DataLevel, 0));
}
