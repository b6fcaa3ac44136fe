using System.Numerics;
using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>
/// A drawn piece: pressed on any cell it lifts above the finger at board size, follows the finger showing where it
/// would fit, and on release glides onto the fit or back to its shelf place at half size.
/// </summary>
public sealed class Piece : Component
{
    public const float LiftSeconds = 0.06f;
    public const float BoardSpeed = 10;
    public const float ShelfScaleSpeed = 4;
    public const float ShelfSpeed = 15;
    public const float ReplaySpeed = 20;
    public static readonly Vector3 ShelfScale = new(Const.SCALED_TILE, Const.SCALED_TILE, 1);
    private static readonly Vector3 ShadowOffset = new(5, -5, 0);

    public HexPiece model = null!;
    public List<HexCell> tiles = [];
    public Transform shadows = null!;
    public HexCell? bottomBackground;
    public List<Slot> matches = [];
    public Vector3 beginPosition, beginTouchPosition, upDelta;
    public TileRegion region = null!;
    private Tween? lift;
    /// <summary>Where the pointer was at the press or the last carry.</summary>
    private Vector2 lastPointer;

    public int id => model.id;
    public PieceStatus status { get => model.status; set => model.status = value; }
    public HexCell tileCenter => tiles[0];

    /// <summary>Makes the piece's object: one cell and one shadow per cell, placed rigidly around the anchor.</summary>
    public static Piece Create(TileRegion region, HexPiece model, Transform parent, bool takesPointer)
    {
        var holder = new SceneObject("Piece " + model.id);
        holder.Transform.SetParent(parent, worldPositionStays: true);
        var piece = holder.AddComponent<Piece>();
        piece.model = model;
        piece.region = region;
        piece.shadows = new SceneObject("Shadows", holder.Transform).Transform;
        var sprite = region.refs.tileSprites[model.id];
        foreach (var c in model.defaultPositions)
        {
            var local = Tile.GetLocalPosition(c) - Tile.GetLocalPosition(model.center);
            var cell = HexCell.Create("Cell", holder.Transform, sprite, SortOrders.PieceCell, c, local);
            cell.piece = piece;
            if (takesPointer) cell.TakePointer();
            HexCell.Create("Shadow", piece.shadows, HexaArt.Shadow, SortOrders.Shadow, c, local + ShadowOffset);
            piece.tiles.Add(cell);
        }
        piece.UpdatePiece();
        return piece;
    }

    public void OnPress(Vector2 screen)
    {
        if (status is not (PieceStatus.OnBoard or PieceStatus.OnBottom) || !GameState.canPlay) return;
        Transform.KillTweens();
        beginPosition = Transform.Position;
        beginTouchPosition = WorldPoint(screen);
        lastPointer = screen;
        upDelta = GetUpDelta();
        Transform.TweenScale(Vector3.One, LiftSeconds).SetEase(Ease.OutSine);
        lift = Transform.TweenMove(beginPosition + upDelta, LiftSeconds).SetEase(Ease.OutSine);
        Transform.SetParent(region.refs.dragRegion, worldPositionStays: true);
        region.model.PickUp(model);
        matches = [];
        UpdatePiece();
        Sound.instance?.Play(Sound.Others.Select, 1);
    }

    /// <summary>Lifts the piece so that its lowest cell comes a little above the finger.</summary>
    public Vector3 GetUpDelta() =>
        Vector3.UnitY * (beginTouchPosition.Y + HexaLayout.Lift - tiles.Min(t => t.Transform.Position.Y));

    public void OnCarry(Vector2 screen)
    {
        if (status != PieceStatus.Dragging) return;
        lastPointer = screen;
        // The lift glide would fight the finger; the finger wins.
        lift?.Kill();
        var p = WorldPoint(screen) - beginTouchPosition + beginPosition + upDelta;
        Transform.Position = p with { Z = 0 };
        region.CheckMatch(this);
    }

    /// <summary>Lets go where the pointer is now: a last move that came with the release still counts; a tap carries nothing.</summary>
    public void OnRelease(Vector2 screen)
    {
        if (status != PieceStatus.Dragging) return;
        if (screen != lastPointer) OnCarry(screen);
        Transform.KillTweens();
        if (matches.Count == tiles.Count)
        {
            Sound.instance?.Play(Sound.Others.OnBoard, 1);
            Glide(region.WorldPosition(matches[0]), BoardSpeed, CompleteMoveToBoard);
        }
        else
        {
            Transform.TweenScale(ShelfScale, ShelfScaleSpeed).SetSpeedBased().SetEase(Ease.OutSine);
            Glide(bottomBackground!.Transform.Position, ShelfSpeed, CompleteMoveToBottom_EndDrag);
        }
        status = PieceStatus.OnTween;
        region.ResetMatchColor();
    }

    private void Glide(Vector3 to, float speed, Action done) =>
        Transform.TweenMove(to, speed).SetSpeedBased().SetEase(Ease.OutSine).OnComplete(done);

    public void CompleteMoveToBoard()
    {
        Transform.SetParent(region.refs.piecesLayer, worldPositionStays: true);
        // A release within the lift may have cut the growth short.
        Transform.LocalScale = Vector3.One;
        region.model.Place(model, matches);
        UpdateTileBoardPosition();
        matches = [];
        UpdatePiece();
        region.CheckGameComplete();
    }

    public void CompleteMoveToBottom()
    {
        status = PieceStatus.OnBottom;
        Transform.SetParent(region.refs.piecesBottomLayer, worldPositionStays: true);
        Transform.LocalScale = ShelfScale;
        UpdatePiece();
        FadeIn();
    }

    public void CompleteMoveToBottom_EndDrag()
    {
        CompleteMoveToBottom();
        Sound.instance?.Play(Sound.Others.OnBottom, 1);
    }

    /// <summary>A placed piece glides back to the shelf, silently (replay).</summary>
    public void MoveToBottom()
    {
        if (status != PieceStatus.OnBoard) return;
        Transform.SetParent(region.refs.dragRegion, worldPositionStays: true);
        region.model.ClearCovers(model);
        model.boardPositions = [];
        Transform.TweenScale(ShelfScale, ShelfScaleSpeed).SetSpeedBased().SetEase(Ease.OutSine);
        Glide(bottomBackground!.Transform.Position, ReplaySpeed, CompleteMoveToBottom);
        status = PieceStatus.OnTween;
    }

    /// <summary>Shadows show on the shelf only; a carried or gliding piece draws above the board and the shelf.</summary>
    public void UpdatePiece()
    {
        shadows.SceneObject.SetActive(status == PieceStatus.OnBottom);
        var above = status is PieceStatus.Dragging or PieceStatus.OnTween;
        foreach (var cell in tiles) cell.image.SortingOrder = above ? SortOrders.CarriedCell : SortOrders.PieceCell;
    }

    public void UpdateTileBoardPosition()
    {
        for (var i = 0; i < tiles.Count && i < model.boardPositions.Count; i++) tiles[i].boardPosition = model.boardPositions[i];
    }

    public void FadeIn()
    {
        foreach (var cell in tiles) cell.image.Alpha = 1;
    }

    private static Vector3 WorldPoint(Vector2 screen)
    {
        var p = Camera.Main?.ScreenToWorldPoint(screen) ?? Vector3.Zero;
        return p with { Z = 0 };
    }
}
