using Platform;

namespace Shell.Style;

/// <summary>The app's colours: a light background, dark ink, one accent for the shell and one per game.</summary>
public static class Palette
{
    public static readonly Color Background = Color.FromHex("#F4F1EA");
    public static readonly Color Surface = Color.FromHex("#FFFFFF");
    public static readonly Color SurfaceSunk = Color.FromHex("#E9E4D8");
    public static readonly Color Ink = Color.FromHex("#2B2D42");
    public static readonly Color InkSoft = Color.FromHex("#6C6F85");
    public static readonly Color OnAccent = Color.FromHex("#FFFFFF");
    public static readonly Color Accent = Color.FromHex("#3A6FF7");
    public static readonly Color AccentDeep = Color.FromHex("#2449B8");
    public static readonly Color Positive = Color.FromHex("#2BB673");
    public static readonly Color Warning = Color.FromHex("#F4A300");
    public static readonly Color Danger = Color.FromHex("#E5484D");
    /// <summary>Dims what lies under a dialog.</summary>
    public static readonly Color Scrim = new(0.1f, 0.1f, 0.16f, 0.55f);

    private static readonly Color[] GameAccents =
    [
        Color.FromHex("#3A6FF7"), Color.FromHex("#E5484D"), Color.FromHex("#2BB673"), Color.FromHex("#F4A300"),
        Color.FromHex("#8E4EC6"), Color.FromHex("#12A5B8"), Color.FromHex("#F76B15"), Color.FromHex("#D6409F"),
    ];

    /// <summary>A game's own accent, picked by its registry id so it stays the same everywhere.</summary>
    public static Color GameAccent(int gameId) => GameAccents[(int)((uint)gameId % GameAccents.Length)];
}
