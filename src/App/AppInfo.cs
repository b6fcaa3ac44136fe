using Platform;

namespace App;

public static class AppInfo
{
    public const string Name = "Games";
    /// <summary>The light background the screen is cleared to before anything draws.</summary>
    public static readonly Color Background = Color.FromHex("#F4F1EA");
}
