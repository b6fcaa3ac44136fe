/*
 * Update reads touch 0 and hands its phases to PickUp, Drag and Release, which share draggedBlock:
 * PickUp sets it, and the other two need it set. Drag asks Placement.Target for a cell and
 * repaints the preview only when that cell changes. Release asks again, writes the tiles into the
 * board and then has the board check itself. Release and ResetBlock both finish in
 * ResetDraggedBlock, which empties the hand and clears the preview.
 */
using System.Numerics;
using Platform;

namespace GameAdd_BlockPuzzle;

/// <summary>
/// The first touch drags tray pieces: picked up by a camera ray, held above the finger with a preview of where it
/// lands and which lines it completes, then placed or sent back. A pause or the app leaving returns a held piece.
/// </summary>
public sealed class InputManager : Component
{
    public const float PickDistance = 15;
    public const float ScaleSeconds = 0.2f;
    public const float PlaceSeconds = 0.08f;
    public const float ReturnSeconds = 0.25f;
    /// <summary>
    /// Bounds both the highlight array and the preview loop, so a structure entry past the ninth
    /// gets no highlight.
    /// </summary>
    private const int MaxChildren = 9;

    public static InputManager? ins;

    public Block? draggedBlock;
    public Vector3 startPos;
    /// <summary>Lifts the held piece above the fingertip.</summary>
    public Vector3 _rangeDragBlockWithTouch = new(0, 2, 0);
    public CellPoint lastPos = CellPoint.None;
    /// <summary>
    /// Where the last placed piece comes to rest; GameManager puts the "+n" label there.
    /// </summary>
    public Vector3 lastPosition;
    /// <summary>
    /// Indexed by structure entry; a slot stays null where no background cell was painted.
    /// </summary>
    public SpriteRenderer?[] highlightedTiles = new SpriteRenderer?[MaxChildren];
    public ScreenOrientation screenOrientation;
    public Camera? _mainCamera;

    protected override void Awake()
    {
        // Each scene load registers its own; an instance left from an unloaded world never answers.
        ins = this;
        _mainCamera = Camera.Main;
        screenOrientation = Screen.Orientation;
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) ResetBlock();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) ResetBlock();
    }

    protected override void Update()
    {
        var game = GameManager.ins;
        var isPaused = game?.paused ?? false;
        // Comes before the touch is read, so on a paused or turned screen draggedBlock is already
        // null and the Moved and Ended cases don't match.
        if (Screen.Orientation != screenOrientation || isPaused) ResetBlock();
        if (Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began when !isPaused:
                PickUp(touch.Position);
                break;
            case TouchPhase.Moved when draggedBlock is not null:
                Drag(touch.Position);
                break;
            case TouchPhase.Ended when draggedBlock is not null:
                Release();
                break;
        }
    }

    private Vector3 WorldPoint(Vector2 screen)
    {
        var camera = _mainCamera ?? Camera.Main;
        var p = camera?.ScreenToWorldPoint(new Vector3(screen, 0)) ?? Vector3.Zero;
        return new Vector3(p.X, p.Y, 0);
    }

    internal void PickUp(Vector2 screen)
    {
        var camera = _mainCamera ?? Camera.Main;
        if (camera is null || !Physics3D.Raycast(camera.ScreenPointToRay(screen), out var hit, PickDistance)) return;
        // Update compares against this value, so turning the screen during the drag sends the
        // piece back.
        screenOrientation = Screen.Orientation;
        if (hit.SceneObject?.Tag != PieceTemplates.BlockTag || hit.SceneObject.GetComponent<Block>() is not { } block) return;
        if (!block.movable || block.placed || block.IsMoving()) return;
        draggedBlock = block;
        block.Scale(true, ScaleSeconds);
        block.ChangeColor(block.defaultColor.WithAlpha(0.8f));
        var touch = WorldPoint(screen);
        // Keeps the grip point: a touch at (4, 1) on a piece at (3, 0.5) stores (1, 0.5), and with
        // the default lift PlaceAtFinger then puts the piece at (3, 2.5).
        startPos = new Vector3(touch.X - block.Transform.Position.X, touch.Y - block.Transform.Position.Y, 0);
        PlaceAtFinger(touch);
    }

    private void PlaceAtFinger(Vector3 touch) =>
        draggedBlock!.Transform.Position = new Vector3(
            touch.X - startPos.X + _rangeDragBlockWithTouch.X,
            touch.Y - startPos.Y + _rangeDragBlockWithTouch.Y,
            -2 - startPos.Z + _rangeDragBlockWithTouch.Z);

    internal void Drag(Vector2 screen)
    {
        var block = draggedBlock!;
        PlaceAtFinger(WorldPoint(screen));
        if (BoardManager.ins is not { } board) return;
        if (Placement.Target(board.boardBlocks, block, block.FirstPosition()) is not { } c)
        {
            RemoveAllHighlights();
            // Forgetting the cell makes the preview come back when the piece returns to the same
            // one.
            lastPos = CellPoint.None;
            return;
        }
        if (c == lastPos) return;
        // The old preview has to go first, because this call also empties the array that the loop
        // below fills.
        RemoveAllHighlights();
        board.HighlightBlocks(block);
        for (var i = 0; i < block.structure.Length && i < MaxChildren; i++)
        {
            if (!block.IsTile(i)) continue;
            // Entries are offsets from the target: with c at (4, 2), an entry of (1, 0) lights
            // cell (5, 2).
            var at = c + block.structure[i];
            var tile = board.boardTiles[at.X, at.Y];
            tile.Color = board.highlightColor;
            tile.Sprite = block.defaultSprite;
            highlightedTiles[i] = tile;
        }
        lastPos = c;
    }

    internal void Release()
    {
        var block = draggedBlock!;
        var board = BoardManager.ins;
        // Read before Move starts, since both the target cell and the resting position are worked
        // out from it.
        var o = block.FirstPosition();
        if (board is null || Placement.Target(board.boardBlocks, block, o) is not { } c)
        {
            // Must run before ResetDraggedBlock, which drops the reference this call uses.
            MoveDraggedBlock();
            ResetDraggedBlock();
            return;
        }
        lastPosition = Placement.BlockPosition(o, block.size - Vector2.One);
        block.Move(PlaceSeconds, lastPosition);
        block.ChangeColor(block.defaultColor);
        block.ChangeSprite(block.defaultSprite, false);
        block.Settle();
        // The tiles enter the grid before CheckBoard runs, so the check sees the new piece.
        foreach (var (child, tile) in block.Tiles())
        {
            var at = c + block.structure[child];
            board.boardBlocks[at.X, at.Y] = tile;
        }
        AudioManager.ins?.PlayBlockSound();
        board.MoveBlocks(block.posIndex);
        board.CheckBoard(false);
        ResetDraggedBlock();
    }

    /// <summary>Gives a held piece back to the tray.</summary>
    public void ResetBlock()
    {
        // With nothing held this does nothing, so Update can call it on every paused frame.
        if (draggedBlock is null) return;
        MoveDraggedBlock();
        ResetDraggedBlock();
    }

    public void MoveDraggedBlock()
    {
        // A piece destroyed while held has nothing left to animate.
        if (draggedBlock is not { } block || !block.IsAlive) return;
        block.Scale(false, ScaleSeconds);
        block.Move(ReturnSeconds, block.basePosition);
        block.ChangeColor(block.defaultColor);
        block.ChangeSprite(block.defaultSprite, false);
    }

    public void ResetDraggedBlock()
    {
        startPos = Vector3.Zero;
        draggedBlock = null;
        RemoveAllHighlights();
    }

    /// <summary>Undoes the preview: placed cells show their own look again, highlighted background cells their plain colour.</summary>
    public void RemoveAllHighlights()
    {
        var board = BoardManager.ins;
        if (board is null) return;
        // After game over WaitForFade darkens the placed cells; fading them to their own sprite
        // here would undo that.
        if (GameManager.ins is not { gameOver: true })
            foreach (var (_, tile) in board.boardBlocks.Occupied()) tile.Fade(0, tile.defaultSprite);
        for (var i = 0; i < highlightedTiles.Length; i++)
        {
            if (highlightedTiles[i] is not { } tile) continue;
            tile.Color = board.boardColor;
            tile.Sprite = board.boardTileTemplate?.Sprite;
            highlightedTiles[i] = null;
        }
    }
}
