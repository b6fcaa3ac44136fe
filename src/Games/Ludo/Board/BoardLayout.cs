using System.Numerics;

namespace MiniGame_Ludo;

/// <summary>
/// The fixed board table on a 15 × 15 grid (y up, cell centres at half steps): each colour owns one arm of the cross,
/// found by turning blue's bottom arm a quarter clockwise per colour in the order blue, red, green, yellow.
/// </summary>
public static class BoardLayout
{
    public const int Cells = 15;
    public const float CellSize = 0.58f;
    public const int RingLength = 52;
    public const int QuarterLength = 13;
    public const int GatewayInQuarter = 6;
    public const int StartInQuarter = 8;
    public const int StarAfterStart = 8;
    public const int ColumnLength = 6;

    /// <summary>The board's centre in the world, a little above the screen's middle to leave room for the banner.</summary>
    public static readonly Vector2 Centre = new(0, 0.2f);

    /// <summary>Blue's quarter of the ring in travel order: down the right column of its arm, across the tip, up the left.</summary>
    private static readonly Vector2[] BlueQuarter =
    [
        new(8.5f, 5.5f), new(8.5f, 4.5f), new(8.5f, 3.5f), new(8.5f, 2.5f), new(8.5f, 1.5f), new(8.5f, 0.5f),
        new(7.5f, 0.5f),
        new(6.5f, 0.5f), new(6.5f, 1.5f), new(6.5f, 2.5f), new(6.5f, 3.5f), new(6.5f, 4.5f), new(6.5f, 5.5f),
    ];

    /// <summary>A grid point turned <paramref name="quarters"/> quarter turns clockwise about the board's centre.</summary>
    public static Vector2 Turn(Vector2 p, int quarters)
    {
        for (var i = 0; i < quarters; i++) p = new Vector2(p.Y, Cells - p.X);
        return p;
    }

    /// <summary>The ring square at <paramref name="index"/> in travel order, in grid units.</summary>
    public static Vector2 Ring(int index) => Turn(BlueQuarter[index % QuarterLength], index / QuarterLength % 4);

    public static int StartIndex(Token.TokenType colour) => (int)colour * QuarterLength + StartInQuarter;
    public static int GatewayIndex(Token.TokenType colour) => (int)colour * QuarterLength + GatewayInQuarter;
    public static int StarIndex(Token.TokenType colour) => (StartIndex(colour) + StarAfterStart) % RingLength;

    public static bool IsSafe(int ringIndex) => ColourNames.All.Any(c => StartIndex(c) == ringIndex || StarIndex(c) == ringIndex);

    /// <summary>A colour's private column from the ring towards the centre; the last one is its finish.</summary>
    public static Vector2 Column(Token.TokenType colour, int step) => Turn(new Vector2(7.5f, 1.5f + step), (int)colour);

    /// <summary>The four spots of a colour's home base, in token order.</summary>
    public static Vector2 BaseSpot(Token.TokenType colour, int spot) =>
        Turn(new Vector2(spot % 2 == 0 ? 2 : 4, spot < 2 ? 2 : 4), (int)colour);

    /// <summary>The middle of a colour's base corner.</summary>
    public static Vector2 BaseCentre(Token.TokenType colour) => Turn(new Vector2(3, 3), (int)colour);

    public static Vector2 ToWorld(Vector2 grid) => Centre + (grid - new Vector2(Cells / 2f)) * CellSize;
}
