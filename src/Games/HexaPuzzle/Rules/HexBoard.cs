using System.Numerics;
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>
/// A level's board: the slots in board-text order, the stones, the pieces in id order and the placement record.
/// Fitting, placing, picking up, the completion test and the hint search work on it; the scene only draws it.
/// </summary>
public sealed class HexBoard
{
    public readonly OrderedDictionary<Vector2, Slot> slots = new();
    public readonly List<Vector2> stones = [];
    /// <summary>Every board cell, slots and stones, in board-text order.</summary>
    public readonly List<BoardCell> cells = [];
    public readonly List<HexPiece> pieces = [];
    public LevelPrefs levelPrefs;

    private HexBoard(LevelLayout layout, LevelPrefs prefs)
    {
        levelPrefs = prefs;
        foreach (var cell in layout.Cells)
        {
            cells.Add(cell);
            if (cell.IsStone) stones.Add(cell.Position);
            else slots.Add(cell.Position, new Slot(cell.Position));
        }
        for (var id = 0; id < layout.Pieces.Count; id++)
        {
            var text = layout.Pieces[id];
            pieces.Add(new HexPiece(id, text.Cells, text.BottomPosition, text.IsExtra));
        }
    }

    /// <summary>Builds the board of <paramref name="level"/> and puts back the pieces <paramref name="prefs"/> has placed.</summary>
    /// <exception cref="LevelFormatException">The level texts are broken.</exception>
    public static HexBoard Load(GameLevel level, string name, LevelPrefs prefs)
    {
        var board = new HexBoard(LevelText.Parse(level, name), prefs);
        board.Restore(name);
        return board;
    }

    /// <summary>
    /// Places every piece that has a record. A record off the slots, on a slot another piece already covers, or
    /// unreadable throws the whole placement away: every piece waits on the shelf.
    /// </summary>
    private void Restore(string name)
    {
        foreach (var piece in pieces)
        {
            var record = levelPrefs.piecesPrefs.FirstOrDefault(p => p.id == piece.id);
            if (record is null) continue;
            if (!Utils.TryConvertToVector2(record.boardPosition, out var anchor) || !TryCover(piece.GetMatchPositions(anchor), out var covered))
            {
                Log.Warning($"{name}: the saved placement does not fit the board any more; all pieces go back to the shelf.");
                ResetPlacement();
                return;
            }
            Place(piece, covered);
        }
    }

    private bool TryCover(List<Vector2> positions, out List<Slot> covered)
    {
        covered = [];
        foreach (var p in positions)
        {
            if (!slots.TryGetValue(p, out var slot) || slot.hasCover || covered.Contains(slot)) return false;
            covered.Add(slot);
        }
        return true;
    }

    private void ResetPlacement()
    {
        levelPrefs.piecesPrefs = [];
        foreach (var slot in slots.Values) slot.hasCover = false;
        foreach (var piece in pieces)
        {
            piece.status = PieceStatus.OnBottom;
            piece.boardPositions = [];
        }
    }

    /// <summary>
    /// The free slots a carried piece would take with its anchor cell at <paramref name="anchorLocal"/> (board-local
    /// units): the nearest free slot to the anchor, the first in board-text order on a tie, within
    /// <paramref name="maxDistance"/>, and every cell of the shape on a free slot. Null when it does not fit.
    /// </summary>
    public List<Slot>? FindFit(HexPiece piece, Vector3 anchorLocal, float maxDistance)
    {
        Slot? nearest = null;
        var best = float.MaxValue;
        foreach (var slot in slots.Values)
        {
            if (slot.hasCover) continue;
            var distance = Vector3.Distance(slot.LocalPosition, anchorLocal);
            if (distance < best)
            {
                best = distance;
                nearest = slot;
            }
        }
        if (nearest is null || best >= maxDistance) return null;
        var matches = new List<Slot>();
        foreach (var cell in piece.GetMatchPositions(nearest.position))
        {
            if (!slots.TryGetValue(cell, out var slot) || slot.hasCover) return null;
            matches.Add(slot);
        }
        return matches;
    }

    /// <summary>The piece lies on <paramref name="matches"/> (one per cell, in cell order).</summary>
    public void Place(HexPiece piece, IReadOnlyList<Slot> matches)
    {
        piece.status = PieceStatus.OnBoard;
        piece.boardPositions = [];
        foreach (var slot in matches)
        {
            slot.hasCover = true;
            piece.boardPositions.Add(slot.position);
        }
    }

    /// <summary>The piece is lifted: a placed piece frees its slots.</summary>
    public void PickUp(HexPiece piece)
    {
        if (piece.status == PieceStatus.OnBoard) ClearCovers(piece);
        piece.status = PieceStatus.Dragging;
        piece.boardPositions = [];
    }

    public void ClearCovers(HexPiece piece)
    {
        foreach (var p in piece.boardPositions)
            if (slots.TryGetValue(p, out var slot)) slot.hasCover = false;
    }

    public bool IsComplete => slots.Values.All(s => s.hasCover);

    /// <summary>Rebuilds the in-memory record from the pieces on the board, in id order.</summary>
    public void SavePrefs() =>
        levelPrefs.piecesPrefs = [.. pieces
            .Where(p => p.status == PieceStatus.OnBoard)
            .Select(p => new PiecePrefs { id = p.id, boardPosition = Utils.ConvertToString(p.boardPositions[0]) })];

    /// <summary><paramref name="piece"/> first, then every other piece of the same shape, cells in the same order.</summary>
    public List<HexPiece> FindSamePieces(HexPiece piece)
    {
        var same = new List<HexPiece> { piece };
        foreach (var q in pieces)
            if (q != piece && HexPiece.Compare2List(q.GetMatchPositions(piece.center), piece.defaultPositions)) same.Add(q);
        return same;
    }

    /// <summary>The cells of the placed pieces in the order they fade out: from the top right down, stable.</summary>
    public List<(HexPiece Piece, int Cell)> CompletionOrder()
    {
        var cellsOnBoard = new List<(HexPiece Piece, int Cell)>();
        foreach (var piece in pieces.Where(p => p.status == PieceStatus.OnBoard))
            for (var i = 0; i < piece.boardPositions.Count; i++) cellsOnBoard.Add((piece, i));
        return [.. cellsOnBoard.OrderByDescending(c => c.Piece.boardPositions[c.Cell].X + c.Piece.boardPositions[c.Cell].Y)];
    }
}
