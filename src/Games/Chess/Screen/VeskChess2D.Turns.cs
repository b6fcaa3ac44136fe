/*
 * Carries out what follows a move: the change of turn, the computer's reply, the slide, the marks,
 * the check tint and undo. OnTurnSwitched flips the screen's turn, starts the computer when the
 * engine's black side is to move, and hands a finished game to GameManager. OnComputerPlayed
 * records the squares of the engine's move, slides the piece and schedules the marks. The marks
 * live in the screen's ListPieceMoceHightLight as from, to pairs, oldest first, while
 * LastSquareFrom and LastSquareTo tell Undo what to clear. Delays run as routines, which
 * StopPendingTurns ends along with the slides.
 */
using System.Collections;
using System.Numerics;
using Platform;

namespace Chess;

public sealed partial class VeskChess2D
{
    private const float TwoPlayerTrimSeconds = 0.05f;
    private const float ComputerTrimSeconds = 0.3f;
    private const float LongMoveSeconds = 0.35f;
    private const float ShortMoveSeconds = 0.25f;
    /// <summary>Moves longer than this many squares (more than one step, diagonal included) take the slower slide.</summary>
    private const float LongMoveSquares = 1.5f;
    private const int CheckVibrationMilliseconds = 50;
    private static readonly Color CheckTint = new(1, 0, 0, 1);

    protected override void OnTurnSwitched()
    {
        var screen = Screen;
        screen.enumTurnPresent = screen.enumTurnPresent == EnumTurn.WhiteTurn ? EnumTurn.BlackTurn : EnumTurn.WhiteTurn;
        if (screen.enumModePlay == EnumModePlay.PVP)
            StartRoutine(TrimMarksAfter(TwoPlayerTrimSeconds, null));
        if (SideToPlay() == Defs.White)
            OnWhiteTurn?.Invoke();
        else
        {
            OnBlackTurn?.Invoke();
            // The state is checked so that no search starts on a game that black's turn finds
            // already over.
            if (screen.enumModePlay == EnumModePlay.AI && board.State == BoardState.InProgress)
                StartComputerTurn(screen);
        }
        if (ChessEnd.StateName(board.State) is { } end)
        {
            // The text goes in before the flag, because GameManager.Update reads it as soon as it
            // sees the flag.
            GameManager.gameOverState = end;
            GameManager.isGameOver = true;
        }
        ShowCheck(screen);
    }

    protected override void OnComputerPlayed(int from, int to)
    {
        var marked = Screen.ListPieceMoceHightLight;
        marked.Add(ListPieces[from]);
        marked.Add(ListPieces[to]);
        // The previous move's squares are untinted before the fields are overwritten below; a
        // square the new move also uses is left alone.
        Untint(LastSquareFrom, from, to);
        Untint(LastSquareTo, from, to);
        LastSquareFrom = (Squares)from;
        LastSquareTo = (Squares)to;
        PieceMove(from, to);
        StartRoutine(TrimMarksAfter(ComputerTrimSeconds, (from, to)));
    }

    /// <summary>Slides the piece image from one square to the other, then redraws the board.</summary>
    public void PieceMove(int from, int to)
    {
        var origin = ListPieces[from];
        var destination = ListPieces[to];
        origin.Transform.SetAsLastSibling();
        if (origin.pirceChess.ImagePirce is not { IsAlive: true } moving)
        {
            UpdateBoard();
            return;
        }
        // Read before the redraw, which sets the emptied origin square's image back to 0.
        float angle = moving.Transform.LocalAngle;
        // Index 52 is file 4, row 6. To 36 (4, 4) the distance is 2, so the slide takes 0.35 s; to
        // 43 (3, 5) it is about 1.41, so 0.25 s.
        float squares = Vector2.Distance(new Vector2(from % 8, from / 8), new Vector2(to % 8, to / 8));
        moving.Transform.TweenMove(destination.Transform.Position, squares > LongMoveSquares ? LongMoveSeconds : ShortMoveSeconds)
            .OnComplete(() =>
            {
                // Images stay with their squares: the one that slid returns home, and UpdateBoard
                // then shows the piece at its destination by changing sprites.
                moving.Transform.LocalPosition = Vector3.Zero;
                if (destination.pirceChess.ImagePirce is { IsAlive: true } landed)
                    landed.Transform.LocalPosition = Vector3.Zero;
                UpdateBoard();
                // Must follow UpdateBoard, which doesn't turn a black piece once AlowingRotate is
                // off; without this an upside-down piece would land upright on a square that was
                // empty.
                if (destination.pirceChess.ImagePirce is { IsAlive: true } shown)
                    shown.Transform.LocalAngle = angle;
            });
    }

    /// <summary>Takes back one ply; never the computer's opening move when the human plays black.</summary>
    public void Undo()
    {
        // With the human as black, ply 1 is the computer's opening, so both calls from btnUndo
        // return here; from ply 3 they go back to 1. The board is not redrawn here: btnUndo does
        // that after its second call.
        if ((Screen.enumColor == EnumColor.Colorblack && board.ply < 2) || LastSquareFrom == Squares.None)
            return;
        Screen.PlayChessDownAudio(ChessClips.Undo);
        board.UndoMove();
        ListPieces[(int)LastSquareFrom].pirceChess.OffAll();
        if (LastSquareTo != Squares.None)
            ListPieces[(int)LastSquareTo].pirceChess.OffAll();
        // The red tint may go only if the restored position has no king in check.
        if (board.IsInCheck() == Board.NoSquare)
        {
            foreach (var square in ListPieces)
                Tint(square.index, Color.White);
        }
    }

    private void StartComputerTurn(GameManager screen)
    {
        // This depth skips the one-second wait and the tap sound of ComputerTurn.
        if (screen.Deep == InstantDepth)
        {
            screen.HideShade();
            StartRoutine(PlayMove(ComputerThinkingTime));
        }
        else
            StartRoutine(ComputerTurn());
    }

    private void ShowCheck(GameManager screen)
    {
        int king = board.IsInCheck();
        if (king != Board.NoSquare)
        {
            Tint(king, CheckTint);
            // Remembered so that a later turn without check can whiten this square.
            LastSquare = (Squares)king;
            screen.PlayChessDownAudio(ChessClips.Check);
            VibrationManager.Instance?.Vibrate(CheckVibrationMilliseconds);
        }
        else if (LastSquare != Squares.None)
            Tint((int)LastSquare, Color.White);
    }

    /// <summary>Only the latest move stays marked: the two oldest marks go, and the latest move's marks are applied again.</summary>
    private IEnumerator TrimMarksAfter(float seconds, (int From, int To)? latest)
    {
        yield return new WaitForSeconds(seconds);
        var marked = Screen.ListPieceMoceHightLight;
        // Four entries are two moves: of [a, b, c, d], a and b are switched off and c, d stay.
        if (marked.Count >= 4)
        {
            marked[0].pirceChess.OffAll();
            marked[1].pirceChess.OffAll();
            marked.RemoveRange(0, 2);
        }
        // Applied again after the removal, since both moves may share a square: a capture on the
        // square just moved to would otherwise lose its mark.
        if (latest is var (from, to))
        {
            ListPieces[from].pirceChess.TurnOnBefore();
            ListPieces[to].pirceChess.TurnOnAfter();
        }
        else if (marked.Count >= 2)
        {
            marked[0].pirceChess.TurnOnBefore();
            marked[1].pirceChess.TurnOnAfter();
        }
    }

    private void Untint(Squares square, int from, int to)
    {
        if (square != Squares.None && (int)square != from && (int)square != to)
            Tint((int)square, Color.White);
    }

    private void Tint(int square, Color color)
    {
        // The count check covers squares not made yet; callers rule out None and NoSquare
        // beforehand.
        if (ListPieces.Count > square && ListPieces[square].GetComponent<Image>() is { } background)
            background.Color = color;
    }
}
