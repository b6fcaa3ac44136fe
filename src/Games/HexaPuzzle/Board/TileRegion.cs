using System.Collections;
using System.Numerics;
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>
/// The board on screen: builds the slots, stones, pieces and shelf of a level from its <see cref="HexBoard"/>,
/// marks the fit of a carried piece, tests for completion and fades the finished board, and shows hints.
/// </summary>
public sealed class TileRegion : Component
{
    public const float FadeSeconds = 0.5f;
    public const float FadeStep = 0.03f;
    public const float HintStartScale = 7;
    public const float HintSeconds = 0.3f;

    public static TileRegion? instance;

    public BoardRefs refs = null!;
    public Pooler markers = null!;
    public HexBoard model = null!;
    public Vector2 size;
    public Vector2 shelfSize;
    /// <summary>World units per region unit for this level: the board, the shelf and the drag region share it.</summary>
    public float scale = HexaLayout.UnitScale;
    public readonly Dictionary<Vector2, HexCell> slots = [];
    public readonly List<Piece> pieces = [];
    public readonly List<Piece> hintPieces = [];
    private readonly List<SceneObject> shownMarkers = [];
    /// <summary>Called with the number of faded cells when the board is complete.</summary>
    public Action<int>? onComplete;

    public LevelPrefs levelPrefs => model.levelPrefs;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Builds the level's board and pieces; <paramref name="prefs"/> puts back what the player had placed.</summary>
    /// <exception cref="LevelFormatException">The level texts are broken.</exception>
    public void Load(GameLevel level, string name, LevelPrefs prefs)
    {
        model = HexBoard.Load(level, name, prefs);
        var (board, shelf) = HexaLayout.DrawnSizes(model);
        scale = HexaLayout.ScaleFor(board, shelf);
        foreach (var holder in new[] { Transform.Parent!, refs.bottomRegion, refs.dragRegion }) holder.LocalScale = new Vector3(scale, scale, 1);
        foreach (var cell in model.cells)
            HexCell.Create("Rim", refs.backgroundTilesLayer, HexaArt.UnderLayer, SortOrders.UnderLayer, cell.Position, Tile.GetLocalPosition(cell.Position));
        var extent = new FrameExtent();
        foreach (var cell in model.cells)
        {
            var local = Tile.GetLocalPosition(cell.Position);
            var tile = HexCell.Create(cell.IsStone ? "Stone" : "Slot", refs.backgroundTilesLayer, cell.IsStone ? HexaArt.Stone : HexaArt.Slot,
                SortOrders.Slot, cell.Position, local);
            tile.type = cell.IsStone ? HexCell.Type.Stone : HexCell.Type.Background;
            if (!cell.IsStone) slots[cell.Position] = tile;
            extent.Add(local);
        }
        size = extent.Size(Tile.WIDTH, Tile.HEIGHT);
        Transform.LocalPosition -= new Vector3(size / 2, 0);
        LoadPieces();
    }

    private void LoadPieces()
    {
        var extent = new FrameExtent();
        foreach (var model in this.model.pieces)
        {
            var onBoard = model.status == PieceStatus.OnBoard;
            var piece = Piece.Create(this, model, onBoard ? refs.piecesLayer : refs.piecesBottomLayer, takesPointer: true);
            piece.Transform.LocalScale = onBoard ? Vector3.One : Piece.ShelfScale;
            piece.Transform.LocalPosition = onBoard
                ? Tile.GetLocalPosition(model.boardPositions[0])
                : Const.SCALED_TILE * Tile.GetLocalPosition(model.bottomPosition);
            piece.UpdateTileBoardPosition();
            piece.UpdatePiece();
            pieces.Add(piece);
            foreach (var p in model.GetMatchPositions(model.bottomPosition))
            {
                var local = Const.SCALED_TILE * Tile.GetLocalPosition(p);
                var cell = HexCell.Create("Shelf cell", refs.bottomRegionBGLayer, HexaArt.ShelfCell, SortOrders.ShelfCell, p, local, Const.SCALED_TILE);
                piece.bottomBackground ??= cell;
                extent.Add(local);
            }
        }
        // Full-size margins around the half-size shelf cells, as the frame has always had.
        shelfSize = extent.Size(Tile.WIDTH, Tile.HEIGHT);
        var frame = new Vector3(-shelfSize.X / 2, HexaLayout.ShelfRaise - shelfSize.Y / 2, 0);
        refs.bottomRegionBGLayer.LocalPosition = frame;
        refs.piecesBottomLayer.LocalPosition = frame;
    }

    public Vector3 WorldPosition(Slot slot) => Transform.TransformPoint(slot.LocalPosition);

    /// <summary>Finds and marks where the carried piece would fit now; the markers stay put while the fit does.</summary>
    public bool CheckMatch(Piece piece)
    {
        var anchor = Transform.InverseTransformPoint(piece.tileCenter.Transform.Position) with { Z = 0 };
        var fit = model.FindFit(piece.model, anchor, HexaLayout.FitWorldReach / scale) ?? [];
        if (fit.Count > 0 && fit.SequenceEqual(piece.matches) && shownMarkers.Count == fit.Count) return true;
        ResetMatchColor();
        piece.matches = fit;
        if (fit.Count == 0) return false;
        foreach (var slot in fit)
        {
            var marker = markers.GetPooledObject();
            marker.Transform.SetParent(refs.highlightsLayer, worldPositionStays: true);
            marker.Transform.LocalScale = Vector3.One;
            marker.Transform.Position = WorldPosition(slot);
            shownMarkers.Add(marker);
        }
        return true;
    }

    public void ResetMatchColor()
    {
        foreach (var marker in shownMarkers) markers.Push(marker);
        shownMarkers.Clear();
    }

    public void CheckGameComplete()
    {
        if (!model.IsComplete) return;
        model.SavePrefs();
        var order = model.CompletionOrder();
        var cells = order.Select(c => pieces[c.Piece.id].tiles[c.Cell]).ToList();
        StartRoutine(FadeOut(cells));
        foreach (var hint in hintPieces) SceneObject.Destroy(hint.SceneObject);
        hintPieces.Clear();
        onComplete?.Invoke(cells.Count);
    }

    private static IEnumerator FadeOut(List<HexCell> cells)
    {
        foreach (var cell in cells)
        {
            cell.image.TweenFade(0, FadeSeconds).SetUnscaledTime();
            yield return new WaitForSeconds(FadeStep);
        }
    }

    /// <summary>Shows the next hint; false when there is nothing left to show.</summary>
    public bool ShowHint()
    {
        var hint = HintSearch.Find(model, hintPieces.Select(h => h.id).ToHashSet());
        if (hint is null) return false;
        var copy = Piece.Create(this, new HexPiece(hint.PieceId, hint.Place.defaultPositions, hint.Place.bottomPosition, false),
            refs.hintPiecesLayer, takesPointer: false);
        copy.shadows.SceneObject.SetActive(false);
        foreach (var cell in copy.tiles) cell.image.SortingOrder = SortOrders.HintCell;
        copy.Transform.LocalScale = new Vector3(HintStartScale, HintStartScale, 1);
        copy.Transform.LocalPosition = Tile.GetLocalPosition(hint.Place.center);
        copy.Transform.TweenScale(Vector3.One, HintSeconds).SetEase(Ease.OutSine);
        hintPieces.Add(copy);
        return true;
    }

    /// <summary>Replay: every placed piece glides back to the shelf; hint copies stay.</summary>
    public void SendPiecesBack()
    {
        foreach (var piece in pieces) piece.MoveToBottom();
    }
}
