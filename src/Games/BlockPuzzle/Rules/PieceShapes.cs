/*
 * Keeps the piece shapes as small text drawings and groups them into one table per board size.
 * Shape hands each drawing to PieceShape.Parse with the shared tint, once, when the class is
 * initialised. The tables then hold references to those same objects, so Single in either table
 * and Revive are one instance. For picks the table for a board size and InPlay gives the matching
 * count for boards of 8 and 10.
 */
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>The shape table of both boards and the single cell a revive hands out three times.</summary>
public static class PieceShapes
{
    /// <summary>
    /// Must stay above the shapes: static fields are set in textual order and Shape reads this one,
    /// so a shape declared earlier would get an unset colour. For the same reason the shapes stand
    /// above the tables.
    /// </summary>
    private static readonly Color Tint = Color.White;

    public static readonly PieceShape Single = Shape("single", "#");

    /// <summary>The revive piece: one cell, so it fits whenever a cell is free.</summary>
    public static PieceShape Revive => Single;

    private static readonly PieceShape Line2H = Shape("line 2 across", "##");
    private static readonly PieceShape Line2V = Shape("line 2 up", "#", "#");
    private static readonly PieceShape Line3H = Shape("line 3 across", "###");
    private static readonly PieceShape Line3V = Shape("line 3 up", "#", "#", "#");
    private static readonly PieceShape Line4H = Shape("line 4 across", "####");
    private static readonly PieceShape Line4V = Shape("line 4 up", "#", "#", "#", "#");
    private static readonly PieceShape Line5H = Shape("line 5 across", "#####");
    private static readonly PieceShape Line5V = Shape("line 5 up", "#", "#", "#", "#", "#");
    private static readonly PieceShape Square2 = Shape("square 2", "##", "##");
    private static readonly PieceShape Square3 = Shape("square 3", "###", "###", "###");
    private static readonly PieceShape SmallCornerA = Shape("small corner lower left", "#.", "##");
    private static readonly PieceShape SmallCornerB = Shape("small corner lower right", ".#", "##");
    /// <summary>
    /// The lower-left corner is a gap here, so Parse adds an anchor as child 0: four children,
    /// (0,0) (1,0) (0,1) (1,1), of which the last three are cells. LargeCornerC and TDown get an
    /// anchor in the same way.
    /// </summary>
    private static readonly PieceShape SmallCornerC = Shape("small corner upper right", "##", ".#");
    private static readonly PieceShape SmallCornerD = Shape("small corner upper left", "##", "#.");
    private static readonly PieceShape LargeCornerA = Shape("large corner lower left", "#..", "#..", "###");
    private static readonly PieceShape LargeCornerB = Shape("large corner lower right", "..#", "..#", "###");
    private static readonly PieceShape LargeCornerC = Shape("large corner upper right", "###", "..#", "..#");
    private static readonly PieceShape LargeCornerD = Shape("large corner upper left", "###", "#..", "#..");
    private static readonly PieceShape TDown = Shape("T down", "###", ".#.");
    private static readonly PieceShape TUp = Shape("T up", ".#.", "###");

    /// <summary>The 10 x 10 board's shapes, all in play.</summary>
    public static IReadOnlyList<PieceShape> TenByTen { get; } =
    [
        Single, Line2H, Line2V, Line3H, Line3V, Line4H, Line4V, Line5H, Line5V, Square2, Square3,
        SmallCornerA, SmallCornerB, SmallCornerC, SmallCornerD,
        LargeCornerA, LargeCornerB, LargeCornerC, LargeCornerD, TDown,
    ];

    /// <summary>The 8 x 8 board's shapes, all in play: no five-long lines and no big square, which crowd a small board.</summary>
    public static IReadOnlyList<PieceShape> EightByEight { get; } =
    [
        Single, Line2H, Line2V, Line3H, Line3V, Line4H, Line4V, Square2,
        SmallCornerA, SmallCornerB, SmallCornerC, SmallCornerD, TDown, TUp, LargeCornerA,
    ];

    /// <summary>
    /// Equals the length of EightByEight, as the next constant does for TenByTen. Change the count
    /// together with its table, or an index drawn below it can miss shapes or run past the end.
    /// </summary>
    public const int TemplatesInPlay8x8 = 15;
    public const int TemplatesInPlay10x10 = 20;

    public static IReadOnlyList<PieceShape> For(int boardSize) => boardSize == 10 ? TenByTen : EightByEight;

    public static int InPlay(int boardSize) => boardSize == 8 ? TemplatesInPlay8x8 : TemplatesInPlay10x10;

    private static PieceShape Shape(string name, params string[] rows) => PieceShape.Parse(name, Tint, rows);
}
