namespace Chess;

/// <summary>Indices of the chess screen's six sound clips.</summary>
public static class ChessClips
{
    public const int GameStart = 0;
    public const int Undo = 1;
    /// <summary>Buttons, tapped moves, the computer's turn, and the search running out of time.</summary>
    public const int Tap = 2;
    public const int Check = 3;
    public const int PiecePicked = 4;
    public const int PieceReleased = 5;
}
