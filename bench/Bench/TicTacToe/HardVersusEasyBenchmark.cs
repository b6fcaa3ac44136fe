/*
 * Plays two instances of the same AI class against each other and prints a tally of wins, draws
 * and losses for each board size. The sides differ in search depth, 3 against 1, in mark and in
 * random seed. Play hands the board rules and the depth to the game through static GlobalVariable
 * fields, so games must run one after another, not in parallel.
 */
using GameAdd_TicTacToe;
using Platform;

namespace Bench.TicTacToe;

/// <summary>Hard against easy over seeded games on each board size, each side opening half of them.</summary>
public sealed class HardVersusEasyBenchmark : IBenchmark
{
    private const int Games = 50;
    private const int Hard = 3;
    private const int Easy = 1;
    private static readonly (int Size, int Win)[] Sizes = [(3, 3), (6, 4), (9, 5), (11, 6)];

    public string Name => "tictactoe-hard-vs-easy";

    public void Run(TextWriter output)
    {
        output.WriteLine($"Hard (x) against easy (o), {Games} seeded games per size; the opener alternates");
        foreach (var (size, win) in Sizes)
        {
            int wins = 0, draws = 0, losses = 0;
            for (int seed = 0; seed < Games; seed++)
            {
                switch (Play(size, win, seed, hardOpens: seed % 2 == 0))
                {
                    case > 0: wins++; break;
                    case 0: draws++; break;
                    default: losses++; break;
                }
            }
            output.WriteLine($"  {size}x{size}: hard wins {wins}, draws {draws}, easy wins {losses}");
        }
    }

    /// <summary>1 when hard finishes a line, -1 when easy does, 0 for a full board.</summary>
    private static int Play(int size, int win, int seed, bool hardOpens)
    {
        GlobalVariable.NumberWin = win;
        GlobalVariable.MaxRow = size;
        var board = new CaroBoard(size);
        var hard = new AI(size, new RandomSource(seed));
        // Hard gets seeds 0 to 49 and easy 1000 to 1049, so the two sides never share a seed.
        var easy = new AI(size, new RandomSource(seed + 1000));
        bool hardToMove = hardOpens;
        for (int turn = 0; turn < size * size; turn++, hardToMove = !hardToMove)
        {
            char mark = hardToMove ? CaroBoard.Computer : CaroBoard.Human;
            // Both sides read this one static depth, so it is set before each Solve; otherwise a
            // side would search at its opponent's depth.
            GlobalVariable.maxDepth = hardToMove ? Hard : Easy;
            Position? move = (hardToMove ? hard : easy).Solve(board, mark);
            if (move is null) return 0;
            board.cells[move.x, move.y] = mark;
            if (board.HasLine(mark, win)) return hardToMove ? 1 : -1;
        }
        return 0;
    }
}
