using Platform;
using Shell.Style;

namespace App;

public static class AppInfo
{
    public const string Name = "Games";
    /// <summary>The light background the screen is cleared to before anything draws.</summary>
    public static readonly Color Background = Palette.Background;
}
