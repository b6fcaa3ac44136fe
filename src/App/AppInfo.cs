using Platform;
using Shell.Style;

namespace App;

public static class AppInfo
{
    /// <summary>The window title: the brand the screens show.</summary>
    public const string Name = Brand.Name;
    /// <summary>The light background the screen is cleared to before anything draws.</summary>
    public static readonly Color Background = Palette.Background;
}
