using Shell;

namespace Chess;

/// <summary>What the end dialog says for each end of a game, by mode.</summary>
public static class ChessEnd
{
    public const string WhiteMate = "WhiteMate";
    public const string BlackMate = "BlackMate";
    public const string StaleMate = "StaleMate";
    public const string Repetition = "Repetition";

    /// <summary>The end state name the board raises for an engine state, or null while the game goes on.</summary>
    public static string? StateName(BoardState state) => state switch
    {
        BoardState.WhiteMate => WhiteMate,
        BoardState.BlackMate => BlackMate,
        BoardState.StaleMate => StaleMate,
        BoardState.Repetition => Repetition,
        _ => null,
    };

    /// <summary>
    /// Against the computer the human is always the engine's white side, whatever colour is shown, so a mated black
    /// is the human's win. A repetition is a draw like a stalemate.
    /// </summary>
    public static (DialogEndState State, string Text)? For(EnumModePlay mode, string gameOverState) => (mode, gameOverState) switch
    {
        (EnumModePlay.AI, BlackMate) => (DialogEndState.WinReplay, "You Win"),
        (EnumModePlay.AI, WhiteMate) => (DialogEndState.Lose, "You Lose"),
        (EnumModePlay.PVP, BlackMate) => (DialogEndState.WinReplay, "White Win"),
        (EnumModePlay.PVP, WhiteMate) => (DialogEndState.WinReplay, "Black Win"),
        (_, StaleMate or Repetition) => (DialogEndState.Draw, "Draw"),
        _ => null,
    };
}
