using System.Numerics;
using Platform;

namespace App.Drawing;

/// <summary>Draws every active <see cref="ScreenLabel"/> until the shell brings its own widgets.</summary>
public sealed class ScreenLabelDrawing : IEngineSystem
{
    public int Order => SystemOrder.Drawing;

    public void Draw(IRenderer renderer)
    {
        foreach (var label in SceneObject.FindAllActive<ScreenLabel>())
        {
            var size = renderer.MeasureText(label.Text, label.FontSize);
            var center = label.Transform.Position;
            renderer.DrawText(label.Text, new Vector2(center.X, center.Y) - size / 2, label.FontSize, label.Color);
        }
    }
}
