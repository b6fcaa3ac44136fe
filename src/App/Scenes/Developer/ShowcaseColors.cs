using Platform;
using Shell.Style;

namespace App.Scenes.Developer;

/// <summary>The bright colours the developer showcases paint their samples in, on the app's ink.</summary>
internal static class ShowcaseColors
{
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Coral = Color.FromHex("#EF6F6C");
    public static readonly Color Teal = Color.FromHex("#2A9D8F");
    public static readonly Color Sun = Color.FromHex("#F4B942");
    public static readonly Color Sky = Color.FromHex("#4F86C6");
    public static readonly Color Plum = Color.FromHex("#8E6C8A");
}
