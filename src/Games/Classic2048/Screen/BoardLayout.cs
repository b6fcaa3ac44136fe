using System.Numerics;

namespace Mini_2048;

/// <summary>Where the 4 × 4 grid's cells sit, in canvas units from the grid's middle (y up, row 0 at the top).</summary>
public static class BoardLayout
{
    public const int Width = 4;
    public const int Height = 4;
    public const float Side = 960;
    public const float Gap = 24;
    public const float CellSide = (Side - (Width + 1) * Gap) / Width;

    public static Vector2 CellCentre(int x, int y) => new(
        -Side / 2 + Gap + CellSide / 2 + x * (CellSide + Gap),
        Side / 2 - Gap - CellSide / 2 - y * (CellSide + Gap));

    /// <summary>The number's size: smaller as it gets longer, so six digits still fit a tile.</summary>
    public static float FontSize(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture).Length switch
    {
        <= 2 => 110,
        3 => 92,
        4 => 76,
        5 => 62,
        _ => 52,
    };
}
