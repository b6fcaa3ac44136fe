/*
 * Keeps four fixed tables of line patterns and points, built once and then shared by every caller.
 * The private constructor derives the "o" patterns from the "x" ones and wraps both in LinePattern
 * matchers, so entry i of each list describes the same shape. ForBoardSize picks the table for a
 * board.
 */
namespace GameAdd_TicTacToe;

/// <summary>The line patterns of one board size, for "x" and (mirrored) for "o", with their points; built once.</summary>
public sealed class PatternSet
{
    public static readonly PatternSet Set3 = new(
        ["\\sx\\s", "\\sxxo", "oxx\\s", "xx\\s", "\\sxxx\\s"],
        [12, 30, 30, 3000, 10000],
        18);

    public static readonly PatternSet Set4 = new(
        ["\\sxx\\s", "\\sxxxo", "oxxx\\s", "\\sxxx\\s", "\\sxxxx\\s"],
        [12, 30, 30, 3000, 10000],
        170);

    public static readonly PatternSet Set5 = new(
        ["\\sxx\\s", "\\sxxxo", "oxxx\\s", "\\sxxx\\s", "\\sxxxxo", "oxxxx\\s", "\\sxxxx\\s", "xxxxx"],
        [6, 4, 4, 12, 30, 30, 3000, 10000],
        1538);

    public static readonly PatternSet Set6 = new(
        ["\\sxxx\\s", "\\sxxxxo", "oxxxx\\s", "\\sxxxx\\s", "\\sxxxxxo", "oxxxxx\\s", "\\sxxxxx\\s", "xxxxxx"],
        [6, 4, 4, 12, 30, 30, 3000, 20000],
        13850);

    /// <summary>
    /// points[i] scores patternsX[i], so a pattern that is added, removed or moved needs the same
    /// change in points. PatternsO must be filled before MatchersO, which is built from it.
    /// </summary>
    private PatternSet(string[] patternsX, int[] points, int candidateLimit)
    {
        PatternsX = patternsX;
        PatternsO = [.. patternsX.Select(MirrorMarks)];
        Points = points;
        CandidateLimit = candidateLimit;
        MatchersX = [.. PatternsX.Select(p => new LinePattern(p))];
        MatchersO = [.. PatternsO.Select(p => new LinePattern(p))];
    }

    public IReadOnlyList<string> PatternsX { get; }
    public IReadOnlyList<string> PatternsO { get; }
    public IReadOnlyList<int> Points { get; }

    /// <summary>The value of GlobalVariable.Val for this board size.</summary>
    public int CandidateLimit { get; }

    public IReadOnlyList<LinePattern> MatchersX { get; }
    public IReadOnlyList<LinePattern> MatchersO { get; }

    /// <summary>Set 3, 4 and 5 for boards of 3, 6 and 9 cells; set 6 for any other size.</summary>
    public static PatternSet ForBoardSize(int size) => size switch
    {
        3 => Set3,
        6 => Set4,
        9 => Set5,
        _ => Set6,
    };

    /// <summary>
    /// Swaps only the letters x and o and keeps all other characters, so "\sxxo" becomes "\soox"
    /// and the \s stays intact.
    /// </summary>
    private static string MirrorMarks(string pattern) =>
        new([.. pattern.Select(c => c switch { 'x' => 'o', 'o' => 'x', _ => c })]);
}
