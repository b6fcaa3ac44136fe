using Platform;
using Shell.Style;

namespace App;

public static class AppInfo
{
    /// <summary>The window title: the brand the screens show.</summary>
    public const string Name = Brand.Name;
    /// <summary>The folder under the user's data home that keeps settings and progress; renaming it loses them.</summary>
    public const string DataFolderName = "tictactoe-collection";
    /// <summary>The light background the screen is cleared to before anything draws.</summary>
    public static readonly Color Background = Palette.Background;
}
