using System.Numerics;

namespace GameAdd_HexaPuzzle;

/// <summary>A cell of the board text: a slot to cover, or a stone that is only drawn.</summary>
public readonly record struct BoardCell(Vector2 Position, bool IsStone);

/// <summary>A piece of the pieces text: its cells where the solution puts them, its shelf anchor and whether it is a decoy.</summary>
public sealed record PieceText(IReadOnlyList<Vector2> Cells, Vector2 BottomPosition, bool IsExtra);

/// <summary>A level's texts read into cells and pieces.</summary>
public sealed record LevelLayout(IReadOnlyList<BoardCell> Cells, IReadOnlyList<PieceText> Pieces);

/// <summary>The level data is broken; the message names the level.</summary>
public sealed class LevelFormatException(string message) : Exception(message);

/// <summary>Reads the board text ("x,y|x,y,s|...") and the pieces text ("x,y-x,y-shelfX,shelfY[-r]|...").</summary>
public static class LevelText
{
    public const string ExtraMark = "r";

    public static LevelLayout Parse(GameLevel level, string name) =>
        new(ParseBoard(level.positions, name), ParsePieces(level.pieces, name));

    public static List<BoardCell> ParseBoard(string? positions, string name)
    {
        var cells = new List<BoardCell>();
        var slots = new HashSet<Vector2>();
        foreach (var item in CUtils.BuildListFromString(positions, '|'))
        {
            var parts = item.Split(',');
            if (parts.Length < 2 || !Utils.TryInt(parts[0], out var x) || !Utils.TryInt(parts[1], out var y))
                throw new LevelFormatException($"{name}: board item '{item}' is not a cell x,y");
            var cell = new BoardCell(new Vector2(x, y), parts.Length > 2);
            if (!cell.IsStone && !slots.Add(cell.Position))
                throw new LevelFormatException($"{name}: slot {x},{y} is listed twice");
            cells.Add(cell);
        }
        return cells;
    }

    public static List<PieceText> ParsePieces(string? pieces, string name)
    {
        var result = new List<PieceText>();
        foreach (var item in CUtils.BuildListFromString(pieces, '|'))
        {
            var parts = CUtils.BuildListFromString(item, '-');
            var isExtra = parts.Count > 0 && parts[^1] == ExtraMark;
            if (isExtra) parts.RemoveAt(parts.Count - 1);
            if (parts.Count < 2)
                throw new LevelFormatException($"{name}: piece {result.Count} '{item}' has no cell besides its shelf place");
            var points = new List<Vector2>(parts.Count);
            foreach (var part in parts)
            {
                if (part.Split(',').Length != 2 || !Utils.TryConvertToVector2(part, out var point))
                    throw new LevelFormatException($"{name}: piece {result.Count} item '{part}' is not a cell x,y");
                points.Add(point);
            }
            result.Add(new PieceText(points[..^1], points[^1], isExtra));
        }
        return result;
    }
}
