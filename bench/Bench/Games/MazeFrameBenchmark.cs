using System.Numerics;
using GameAdd_Maze;
using Platform;
using Shell;

namespace Bench;

/// <summary>
/// Frames of the maze scene on the largest level: the walker is dragged along the solver's route up to its first
/// skull or gate, walks it, and the level is replayed; every frame draws the whole maze.
/// </summary>
public sealed class MazeFrameBenchmark : IBenchmark
{
    private const int Level = 31;
    private const float DragStep = 0.15f;
    private static readonly List<Vector3> Drag = [];
    private static int drawn, replays;

    public string Name => "maze-frames";

    public void Run(TextWriter output)
    {
        var figures = GameSceneFrames.Measure("maze", s =>
        {
            Prefs.SetInt(MazeProgress.Key, Level);
            MazeScene.Build(s);
        }, Play);
        output.WriteLine($"maze scene, level {Level}, {drawn} paths drawn, {replays} replays: {figures}");
    }

    private static void Play(NullBackend backend, int frame)
    {
        if (frame == 0) PlanDrag();
        var cycle = frame % (Drag.Count + 120);
        if (cycle < Drag.Count)
        {
            var pointer = Pointer(backend, Drag[cycle]);
            if (cycle == 0) backend.PointerDown(pointer);
            else backend.PointerMove(pointer);
        }
        else if (cycle == Drag.Count)
        {
            backend.PointerUp(Pointer(backend, Drag[^1]));
            drawn++;
        }
        else if (cycle == Drag.Count + 119)
        {
            if (DialogManager.Instance.GetNameCurrentDialog() != "") DialogManager.Instance.HideDialog(DialogIndex.DialogEnd, null);
            GameController.Instance.OnReplayMiniGame(null);
            replays++;
        }
    }

    /// <summary>Pointer points a frame apart along the route's first stretch of plain walking.</summary>
    private static void PlanDrag()
    {
        var model = MazeModel.From(LevelStore.Load(Level)!);
        var points = new List<Vector3> { new(model.Grid.Centre(model.Walkers[0]), 0) };
        foreach (var step in MazeSolver.Solve(model)!.Steps.TakeWhile(s => s.Action == RouteAction.Walk))
            points.Add(new Vector3(model.Grid.Centre(step.Cell), 0));
        Drag.Clear();
        Drag.Add(points[0]);
        var at = points[0];
        foreach (var next in points.Skip(1))
            while (Vector3.Distance(at, next) > 1e-4f)
            {
                var gap = next - at;
                at = gap.Length() <= DragStep ? next : at + Vector3.Normalize(gap) * DragStep;
                Drag.Add(at);
            }
    }

    private static Vector2 Pointer(NullBackend backend, Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(screen.X, backend.ScreenSize.Y - screen.Y);
    }
}
