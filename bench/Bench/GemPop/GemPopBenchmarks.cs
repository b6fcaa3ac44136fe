using Brisvane;
using Brisvane.Game.Common;
using Platform;
using Shell;
using PlayScene = Brisvane.Game.Scenes.GameScene;

namespace Bench.GemPop;

/// <summary>Frames of the game's scene while groups break, boosters fire and tiles fall: update plus draw submission.</summary>
public sealed class GemPopFrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1_800;
    private const double GoalMilliseconds = 4.0;

    public string Name => "gempop-frames";

    public void Run(TextWriter output)
    {
        var scenes = new SceneTable().AddGames([new GemPopGame()]);
        using var backend = new NullBackend();
        using var host = new Host(backend, scenes);
        host.AddUi();
        host.AddWorldDrawing();
        // The developer scene brings a throwaway save and the stand-in shell the game's dialogs use.
        host.LoadNow("DevGemPopMoves");
        int taps = 0;
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60, frame =>
        {
            if (frame % 12 == 0 && TapSomething()) taps++;
        });
        var p99 = times.P99;
        output.WriteLine($"{taps} taps: {times.Figures("frame")} (goal p99 < {GoalMilliseconds} ms) {(p99 < GoalMilliseconds ? "ok" : "OVER GOAL")}");
    }

    /// <summary>Fires a booster when there is one, else taps the largest group; the level neither runs out nor ends.</summary>
    private static bool TapSomething()
    {
        if (PlayScene.Instance is not { play: { Finished: false, Awarding: false } play } scene) return false;
        play.CurrentLimit = 99;
        if (play.Level.goals is not [ReachScoreGoal { score: int.MaxValue }]) play.Level.goals = [new ReachScoreGoal { score = int.MaxValue }];
        var grid = play.Grid;
        if (play.FirstBooster() is { } booster)
        {
            scene.DestroyBooster(booster);
            return true;
        }
        var cells = Enumerable.Range(0, grid.Count).Where(i => grid[i] is { IsColor: true }).ToList();
        if (cells.Count == 0) return false;
        int best = cells.MaxBy(i => Groups.Of(grid, i).Count);
        if (Groups.Of(grid, best).Count == 0) return false;
        scene.DestroyBlock(best);
        return true;
    }
}
