namespace GameAdd_TicTacToe;

/// <summary>Search settings shared by the whole process; each new game and each difficulty change overwrites them.</summary>
public static class GlobalVariable
{
    /// <summary>Cells a side of the search board the adaptor creates.</summary>
    public static int MaxRow = 12;

    /// <summary>Run length that wins; the window length of both scoring functions.</summary>
    public static int NumberWin = 12;

    /// <summary>Search depth limit and selector of the answer rule: easy 1, medium 2, hard 3.</summary>
    public static int maxDepth = 11;

    /// <summary>Position score beyond which the search stops expanding.</summary>
    public const int Eval = 3000;

    /// <summary>Candidate heuristic above which no further candidates of a ply are collected.</summary>
    public static int Val = 1538;
}
