using Platform;

namespace GameAdd_TicTacToe;

/// <summary>
/// Search settings shared by the whole run (kept with its world, so runs side by side never share them); each new
/// game and each difficulty change overwrites them.
/// </summary>
public static class GlobalVariable
{
    private static readonly WorldLocal<Settings> Current = new(() => new Settings());

    /// <summary>Cells a side of the search board the adaptor creates.</summary>
    public static int MaxRow { get => Current.Value.MaxRow; set => Current.Value.MaxRow = value; }

    /// <summary>Run length that wins; the window length of both scoring functions.</summary>
    public static int NumberWin { get => Current.Value.NumberWin; set => Current.Value.NumberWin = value; }

    /// <summary>Search depth limit and selector of the answer rule: easy 1, medium 2, hard 3.</summary>
    public static int maxDepth { get => Current.Value.MaxDepth; set => Current.Value.MaxDepth = value; }

    /// <summary>Position score beyond which the search stops expanding.</summary>
    public const int Eval = 3000;

    /// <summary>Candidate heuristic above which no further candidates of a ply are collected.</summary>
    public static int Val { get => Current.Value.Val; set => Current.Value.Val = value; }

    private sealed class Settings
    {
        public int MaxRow = 12;
        public int NumberWin = 12;
        public int MaxDepth = 11;
        public int Val = 1538;
    }
}
