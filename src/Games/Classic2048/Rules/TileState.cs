using Platform;

namespace Mini_2048;

/// <summary>One tile value with its colours. Tiles merge only when they hold the very same state object.</summary>
public sealed class TileState(int number, Color backgroundColor, Color textColor)
{
    public int number { get; } = number;
    public Color backgroundColor { get; } = backgroundColor;
    public Color textColor { get; } = textColor;

    public override string ToString() => number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
