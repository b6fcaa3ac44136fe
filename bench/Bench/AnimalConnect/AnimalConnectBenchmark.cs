/*
 * Measures the animal connect game in two independent parts that Run calls in turn. The first
 * fills a bare grid for each seeded deal and times a single pair search on it, with no host or
 * scene. The second loads the game scene on a headless host and hands FrameTimes a per-frame
 * callback that keeps the board changing by pressing hinted pairs.
 */
using System.Diagnostics;
using Mini_AnimalConnect;
using Platform;
using Shell;

namespace Bench.AnimalConnect;

/// <summary>
/// The hint search on full 14 × 14 deals, and the frame cost of the game scene (level 2, columns sliding) while
/// the hint pair is matched every few frames and dead boards are reshuffled.
/// </summary>
public sealed class AnimalConnectBenchmark : IBenchmark
{
    private const double FrameGoalMilliseconds = 4.0;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1_200;
    private const int FramesPerMatch = 15;
    private const int Deals = 200;

    public string Name => "animalconnect";

    public void Run(TextWriter output)
    {
        Hint(output);
        Frames(output);
    }

    private static void Hint(TextWriter output)
    {
        var size = BoardSize.For(1.3f);
        var times = new double[Deals];
        for (var seed = 0; seed < Deals; seed++)
        {
            // The seeds come from the loop, so a run repeats the same deals. The layout uses 0 to
            // 199 and the values 1000 to 1199, so the two generators never share a seed.
            var grid = new PairGrid(size.rows, size.columns, new Random(seed));
            grid.DrawValues(AnimalLooks.All.Count, new Random(seed + 1000).Next);
            grid.Fill(grid.ListValues());
            // The clock starts once the grid is filled, which keeps dealing out of the search
            // time.
            var clock = Stopwatch.StartNew();
            grid.FindPair();
            times[seed] = clock.Elapsed.TotalMilliseconds;
        }
        output.WriteLine($"GetHint on a full {size.rows} x {size.columns} board, {Deals} deals: {FrameTimes.From(times).Figures("search")}");
    }

    private static void Frames(TextWriter output)
    {
        var scenes = new SceneTable().Add("BenchAnimalConnect", 0, s => DevScene.Build(s, "animalconnect-bench", AnimalGameScene.Build, null,
            () => Prefs.SetInt(GameController.LevelKey, 2)));
        using var host = new Host(new NullBackend(), scenes);
        host.AddUi();
        host.AddPhysics();
        host.AddWorldDrawing();
        host.LoadNow("BenchAnimalConnect");
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60, frame =>
        {
            // Acts on frames 0, 15, 30 and so on, four times a second at 60 frames a second.
            if (frame % FramesPerMatch != 0 || SceneObject.FindFirstActive<Board>() is not { } board) return;
            var game = board.GetComponent<GameController>()!;
            if (game.isGameOver) return;
            // A successful hint leaves its pair in the two hint items read below. Without one the
            // board is changed and this turn ends, so the next match waits another 15 frames.
            if (!board.GetHint())
            {
                board.Change();
                return;
            }
            game.OnItemPressed(board.hintItemOne!);
            game.OnItemPressed(board.hintItemTwo!);
        });
        output.WriteLine($"scene frames, level 2, a match every {FramesPerMatch} frames: {times.Against(FrameGoalMilliseconds)}");
    }
}
