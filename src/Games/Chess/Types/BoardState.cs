namespace Chess;

public enum BoardState
{
    InProgress = 0,
    /// <summary>Black is checkmated.</summary>
    BlackMate = 1,
    /// <summary>White is checkmated.</summary>
    WhiteMate = 2,
    /// <summary>Drawn by stalemate or by the fifty-move rule.</summary>
    StaleMate = 3,
    Repetition = 4,
}
