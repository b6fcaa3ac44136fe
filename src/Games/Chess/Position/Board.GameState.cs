namespace Chess;

public sealed partial class Board
{
    private const int FiftyMoveLimit = 100;

    /// <summary>
    /// Plays a game move and updates State; false (and no move) when the game is over or the move leaves the
    /// mover's king attacked. The move that reaches a mate, a stalemate, the fifty-move limit or a repetition ends the game.
    /// </summary>
    public bool MakeMoveWithCheck(int move)
    {
        if (State != BoardState.InProgress)
            return false;
        if (FiftyMove >= FiftyMoveLimit)
        {
            State = BoardState.StaleMate;
            return false;
        }
        MakeMove(move);
        if (MoveWasIllegal())
        {
            UndoMove();
            return false;
        }
        RefreshState();
        return true;
    }

    /// <summary>Sets State from the position: mate and stalemate first, then repetition, then the fifty-move draw.</summary>
    public void RefreshState()
    {
        if (!HasLegalMove())
        {
            bool whiteToMove = SideToPlay == Defs.White;
            State = IsInCheck() == NoSquare ? BoardState.StaleMate : whiteToMove ? BoardState.WhiteMate : BoardState.BlackMate;
        }
        else if (IsRepetition())
            State = BoardState.Repetition;
        else if (FiftyMove >= FiftyMoveLimit)
            State = BoardState.StaleMate;
        else
            State = BoardState.InProgress;
    }
}
