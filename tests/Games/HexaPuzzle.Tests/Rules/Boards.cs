using GameAdd_HexaPuzzle;

namespace Games.Tests.HexaPuzzle;

/// <summary>Small boards for the rule tests.</summary>
internal static class Boards
{
    /// <summary>A 4 x 2 block cut into a four-cell piece and two upright dominoes, with an upright decoy domino last.</summary>
    public const string Block4x2 = "0,0|0,1|1,0|1,1|2,0|2,1|3,0|3,1";
    public const string Block4x2Pieces = "0,0-0,1-1,0-1,1-0,0|2,0-2,1-4,0|3,0-3,1-8,0|0,0-0,1-12,0-r";

    public static HexBoard Load(string positions, string pieces, LevelPrefs? prefs = null) =>
        HexBoard.Load(new GameLevel { positions = positions, pieces = pieces }, "test level", prefs ?? new LevelPrefs());

    public static HexBoard Block(LevelPrefs? prefs = null) => Load(Block4x2, Block4x2Pieces, prefs);

    public static LevelPrefs Placed(params (int Id, string At)[] pieces) =>
        new() { piecesPrefs = [.. pieces.Select(p => new PiecePrefs { id = p.Id, boardPosition = p.At })] };

    /// <summary>Drops the piece with its anchor exactly on <paramref name="anchor"/>, as a player releasing it there would.</summary>
    public static bool Drop(HexBoard board, HexPiece piece, System.Numerics.Vector2 anchor)
    {
        board.PickUp(piece);
        var fit = board.FindFit(piece, Tile.GetLocalPosition(anchor), 40);
        if (fit is null)
        {
            piece.status = PieceStatus.OnBottom;
            return false;
        }
        board.Place(piece, fit);
        return true;
    }
}
