using System.Numerics;
using App.Drawing;
using Platform;

namespace App.Scenes;

/// <summary>Stands in for the menu until the shell's scenes exist: the app's name in the middle of the screen.</summary>
public static class PlaceholderScene
{
    public const string Name = "Placeholder";
    private static readonly Color TitleColor = Color.FromHex("#2B2D42");

    public static void Build(SceneBuilder scene, Vector2 screenSize)
    {
        var title = scene.Create("Title");
        title.Transform.Position = new Vector3(screenSize / 2, 0);
        var label = title.AddComponent<ScreenLabel>();
        label.Text = AppInfo.Name;
        label.FontSize = 160;
        label.Color = TitleColor;
    }
}
