using Platform;

namespace App.Drawing;

/// <summary>A line of text centred on its object's position, in logical screen pixels.</summary>
public sealed class ScreenLabel : Component
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 96;
    public Color Color { get; set; } = Color.Black;
}
