using Platform;

namespace GameAdd_TicTacToe;

/// <summary>
/// The tic-tac-toe computer player: a cell heuristic that ranks candidate moves, a pattern score of
/// positions and a shallow alpha-beta search over the best few candidates.
/// </summary>
public sealed partial class AI
{
    /// <summary>Window score of k marks of the side NOT being evaluated for (defence).</summary>
    public static readonly IReadOnlyList<int> TScore = [0, 1, 9, 85, 769, 6925];

    /// <summary>Window score of k marks of the side being evaluated for (attack).</summary>
    public static readonly IReadOnlyList<int> KScore = [0, 4, 28, 256, 2308, 20776];

    /// <summary>The most candidates searched a ply.</summary>
    public const int _branch = 3;

    private readonly RandomSource? rand;
    private readonly PatternSet _patterns;
    private char[] _lineText;

    /// <summary>The side searched for and its opponent; one is 'x' and the other 'o'.</summary>
    public char _computer = CaroBoard.Computer;
    public char _player = CaroBoard.Human;

    /// <param name="random">The source of the search's random choices; the app's shared source when none is given.</param>
    public AI(int size, RandomSource? random = null)
    {
        _patterns = PatternSet.ForBoardSize(size);
        GlobalVariable.Val = _patterns.CandidateLimit;
        n = size;
        Val = new int[size, size];
        _lineText = new char[LineText.CapacityFor(size)];
        rand = random;
    }

    /// <summary>Board size; taken again from the board at each cell evaluation.</summary>
    public int n { get; private set; }

    /// <summary>Cell heuristic of the last EvalueCaroBoard, addressed like the board's cells.</summary>
    public int[,] Val { get; private set; }

    public IReadOnlyList<string> Truonghopx => _patterns.PatternsX;
    public IReadOnlyList<string> Truonghopo => _patterns.PatternsO;
    public IReadOnlyList<int> point => _patterns.Points;

    public void ResetVal() => Array.Clear(Val);
}
