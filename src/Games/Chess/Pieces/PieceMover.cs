/*
 * Turns presses and releases on one board square into chess moves, either by two presses (piece,
 * then target) or by a drag. OnPointerDown plays the piece selected earlier or picks this square's
 * own; Update then moves the picked image until OnPointerUp hands the release to OnMouseUpEvent,
 * which drops it or puts it back. The squares share the selection through Screen.pieceMover and
 * the origin through manager.DragingFrom. A release on the starting square ends the drag but keeps
 * both, which lets a second press finish the move.
 */
using System.Numerics;
using Platform;

namespace Chess;

/// <summary>
/// One square's input: a press picks the square's own piece (or plays the picked piece to this square), and the picked
/// piece follows the pointer until it is released on a target or put back.
/// </summary>
public sealed class PieceMover : Component, IPointerDownHandler, IPointerUpHandler
{
    public const int NoSquareFound = -100;

    public EnumTurn enumTurn;
    public VeskChess2D manager = null!;
    public int index;
    public Image? piece;
    public Pirce pirceChess = null!;
    public bool isDragging;
    /// <summary>
    /// Square found at the latest release; NoSquareFound is negative, so it cannot be mistaken for
    /// a board index.
    /// </summary>
    public int myindex = NoSquareFound;
    public List<PieceMover> ListPiceHightLight = new();

    /// <summary>Where the pointer was last seen by this square: followed while dragging, taken from the release.</summary>
    private Vector2 pointer;

    private static GameManager Screen => GameManager.Instance!;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Input.TouchCount > 1 || !manager.AcceptsHumanInput)
            return;
        var selected = Screen.pieceMover;
        if (selected is not null)
        {
            selected.OffListHightLight();
            selected.OffImageHightLight();
            manager.UpdateBoard();
        }
        // Second press of a two-press move, with the earlier square as origin. When TryToMove
        // refuses, the press carries on as an attempt to pick the piece standing here.
        if (selected is not null && selected != this && manager.TryToMove(selected.index, index))
        {
            MarkMove(selected, this);
            manager.PieceMove(selected.index, index);
            manager.DragingFrom = -1;
            // With no drag on this square, the release that follows this press returns at once in
            // OnMouseUpEvent.
            isDragging = false;
            Screen.PlayChessDownAudio(ChessClips.Tap);
            selected.pirceChess.TurnOnBefore();
            pirceChess.TurnOnAfter();
            Screen.pieceMover = null;
            return;
        }
        if (manager.GetPieceAt(index) == Defs.Empty)
            return;
        OffListHightLight();
        manager.UpdateBoard();
        if (enumTurn != Screen.enumTurnPresent)
            return;
        // ReturnPiece reads manager.DragingFrom, so the old piece must go back before Pick
        // overwrites that with this square.
        selected?.ReturnPiece();
        Pick();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        pointer = eventData.Position;
        OnMouseUpEvent();
    }

    public void OnMouseUpEvent()
    {
        if (!isDragging)
            return;
        myindex = SquareUnderPointer() ?? myindex;
        // Released where it started: the image goes back, but Screen.pieceMover and DragingFrom
        // stay set, so the next press can still play this piece.
        if (myindex == index)
        {
            isDragging = false;
            ReturnPiece();
            return;
        }
        if (enumTurn == Screen.enumTurnPresent)
            DropElsewhere();
        else
            ReturnPiece();
        // Cleared only after the drop, because TryToMove and ReturnPiece both need the origin
        // square.
        manager.DragingFrom = -1;
        isDragging = false;
        Screen.pieceMover = null;
    }

    /// <summary>
    /// Tries all 64 targets with CheckMakeMoveCheck and remembers the accepted squares, so that
    /// OffListHightLight can hide exactly those dots.
    /// </summary>
    public void OnHightLight()
    {
        pirceChess.IamgeClick.SetActive(true);
        ListPiceHightLight.Clear();
        for (int target = 0; target < 64; target++)
        {
            if (!manager.CheckMakeMoveCheck(index, target))
                continue;
            var square = manager.ListPieces[target];
            ListPiceHightLight.Add(square);
            square.pirceChess.AnimationHightLight();
        }
    }

    /// <summary>
    /// Leaves the list filled, so a second call just hides the same dots again; OnHightLight
    /// empties it before refilling.
    /// </summary>
    public void OffListHightLight()
    {
        foreach (var square in ListPiceHightLight)
            square._offHIghtLight();
    }

    public void OffImageHightLight() => pirceChess.IamgeClick.SetActive(false);

    public void _offHIghtLight() => pirceChess.HightLightPoint.SetActive(false);

    /// <summary>Centres the dragged image again, on the square the drag started from.</summary>
    public void ReturnPiece()
    {
        if (piece is null || !piece.IsAlive)
            return;
        // Outside 0 to 63, as with the -1 that marks no origin, the image keeps its parent and is
        // only centred there.
        if (manager.DragingFrom is >= 0 and < 64)
            manager.ListPieces[manager.DragingFrom].pirceChess.Hold(piece, keepScreenPosition: false);
        piece.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Hands this square's dragged image to <paramref name="target"/> and takes the target's image in exchange.</summary>
    public void MovePiece(PieceMover target)
    {
        var dragged = pirceChess.ImagePirce;
        var taken = target.pirceChess.ImagePirce;
        if (dragged is null || taken is null)
            return;
        pirceChess.Hold(taken, keepScreenPosition: false);
        taken.Transform.LocalPosition = Vector3.Zero;
        // The dragged image keeps the screen position it was released at, while the taken one was
        // centred on the origin square; swapping the references leaves each square with one image.
        target.pirceChess.Hold(dragged, keepScreenPosition: true);
        (pirceChess.ImagePirce, target.pirceChess.ImagePirce) = (taken, dragged);
    }

    protected override void Update()
    {
        if (!isDragging)
            return;
        pointer = PointerPosition();
        if (piece is not null && piece.IsAlive)
            piece.Transform.Position = new Vector3(pointer, 0);
    }

    /// <summary>
    /// A touch takes precedence over the mouse, and only the first one is followed.
    /// </summary>
    internal static Vector2 PointerPosition() =>
        Input.TouchCount > 0 ? Input.GetTouch(0).Position : new Vector2(Input.MousePosition.X, Input.MousePosition.Y);

    private void Pick()
    {
        Screen.PlayChessDownAudio(ChessClips.PiecePicked);
        piece = pirceChess.ImagePirce;
        if (piece is not null)
        {
            // Leaves its square for SaveChess without jumping on screen and goes last among the
            // children there. Hold, through ReturnPiece or MovePiece, later gives it a square as
            // parent again.
            piece.Transform.SetParent(manager.SaveChess, worldPositionStays: true);
            piece.Transform.SetAsLastSibling();
        }
        manager.DragingFrom = index;
        isDragging = true;
        Screen.pieceMover = this;
        OnHightLight();
    }

    /// <summary>
    /// Plays the drag as a move from DragingFrom to the square under the pointer, or returns the
    /// image. Unlike the two-press path, it exchanges the images itself with MovePiece instead of
    /// calling manager.PieceMove.
    /// </summary>
    private void DropElsewhere()
    {
        var selected = Screen.pieceMover;
        selected?.OffImageHightLight();
        selected?.OffListHightLight();
        // Resetting first means a release off the board leaves -100, which fails the test below,
        // rather than a square from an earlier release.
        myindex = NoSquareFound;
        Screen.PlayChessDownAudio(ChessClips.PieceReleased);
        myindex = SquareUnderPointer() ?? myindex;
        if (myindex >= 0 && myindex != index && manager.TryToMove(manager.DragingFrom, myindex))
        {
            var target = manager.ListPieces[myindex];
            MarkMove(this, target);
            MovePiece(target);
            manager.UpdateBoard();
            pirceChess.TurnOnBefore();
            target.pirceChess.TurnOnAfter();
            manager.UpdateBoard();
        }
        else
            ReturnPiece();
    }

    /// <summary>Records a human move's two squares; against the computer only the latest move stays marked.</summary>
    private void MarkMove(PieceMover from, PieceMover to)
    {
        var marked = Screen.ListPieceMoceHightLight;
        marked.Add(from);
        marked.Add(to);
        from.pirceChess.TurnOnBefore();
        to.pirceChess.TurnOnAfter();
        // Four entries are two moves, so the older pair goes. If the moves 52 to 36 and 36 to 28
        // are listed, clearing the first also clears 36, the new origin; this is why callers turn
        // the two marks on again afterwards.
        if (Screen.enumModePlay == EnumModePlay.AI && marked.Count >= 4)
        {
            marked[0].pirceChess.OffAll();
            marked[1].pirceChess.OffAll();
            marked.RemoveRange(0, 2);
        }
    }

    /// <summary>
    /// Corners 0 and 2 are opposite, which is enough for an upright rectangle. Edges count as
    /// inside, so on a shared edge the square earlier in ListPieces wins; null means the pointer is
    /// on no square.
    /// </summary>
    private int? SquareUnderPointer()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var square in manager.ListPieces)
        {
            square.GetComponent<RectTransform>()!.GetWorldCorners(corners);
            if (pointer.X >= corners[0].X && pointer.X <= corners[2].X && pointer.Y >= corners[0].Y && pointer.Y <= corners[2].Y)
                return square.index;
        }
        return null;
    }
}
