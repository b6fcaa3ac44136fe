using System.Diagnostics;
using Chess;
using Platform;
using Shell;

namespace Bench.Chess;

/// <summary>
/// Frame times of the chess scene through a hard game, from the computer's first search on: it thinks up to its
/// 3 s budget on another thread while the frames go on at 60 a second; the human's replies are the first legal move.
/// Goals: p99 under 4 ms, the slowest under 50 ms.
/// </summary>
public sealed class ChessThinkingFrameBenchmark : IBenchmark
{
    private const int ComputerMoves = 3;
    private const double Frame = 1.0 / 60;
    private const double P99Goal = 4;
    private const double MaxGoal = 50;
    /// <summary>A stop well past three 3 s searches with their waits, should the game stall.</summary>
    private const int FrameLimit = 60 * 60;

    public string Name => "chess-thinking-frames";

    public void Run(TextWriter output)
    {
        var backend = new NullBackend();
        using var host = new Host(backend, new SceneTable().Add("BenchChess", 0, s => DevScene.Build(s, "chess", ChessScene.Build)));
        host.AddUi();
        host.AddWorldDrawing();
        host.LoadNow("BenchChess");
        for (var i = 0; i < 10; i++) host.RunFrame(Frame);
        var manager = GameManager.Instance!;
        var board = VeskChess2D.Instance!;
        manager.btnPlayWhile();
        manager.Deep = DifficultyLevels.HardDepth;
        manager.playAi();

        var times = new List<double>();
        var thinkingFrames = 0;
        var played = 0;
        var watch = new Stopwatch();
        while (times.Count < FrameLimit && board.board.State == BoardState.InProgress
               && board.board.ply < 2 * ComputerMoves)
        {
            // The human moves when the screen's turn gate hands it the turn, as a press would.
            if (played < ComputerMoves && manager.enumTurnPresent == EnumTurn.WhiteTurn && board.IsHumanToMove && board.AcceptsHumanInput && !board.IsThinking)
            {
                var move = board.board.FirstLegalMove();
                board.TryToMove(Move.From(move), Move.To(move));
                played++;
            }
            watch.Restart();
            host.RunFrame(Frame);
            var took = watch.Elapsed.TotalMilliseconds;
            if (board.IsThinking) thinkingFrames++;
            if (thinkingFrames > 0) times.Add(took);
            // Frames come at the display's pace, as in the window, so the search's 3 s budget passes in real time.
            if (took < Frame * 1000) Thread.Sleep(TimeSpan.FromMilliseconds(Frame * 1000 - took));
        }
        var figures = FrameTimes.From([.. times]);
        var max = times.Max();
        var verdict = figures.P99 < P99Goal && max < MaxGoal ? "ok" : "OVER GOAL";
        output.WriteLine($"hard game, {ComputerMoves} computer moves, {times.Count} frames of which {thinkingFrames} while thinking: " +
            $"{figures.Figures("frame")}, max {max:F2} ms (goals p99 < {P99Goal} ms, max < {MaxGoal} ms) {verdict}");
    }
}
