using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_Maze;

/// <summary>
/// Developer scenes: the level-1 hand, a path being drawn, a walker carried by a gate, a walker walking into fire,
/// a pushed skull, and the end dialog of a won level.
/// </summary>
internal static class MazeShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevMazeHand", s => Build(s, 1, null)),
        new("DevMazePath", s => Build(s, 3, () => DrawRoute(0.6f))),
        new("DevMazeGate", s => Build(s, 16, WalkToGate)),
        new("DevMazeFire", s => Build(s, 4, WalkIntoFire)),
        new("DevMazeSkull", s => Build(s, 10, PushSkull)),
        new("DevMazeWin", s => Build(s, 2, () => WalkRoute(int.MaxValue))),
    ];

    private static void Build(SceneBuilder scene, int level, Func<IEnumerator>? script) =>
        DevScene.Build(scene, "maze", MazeScene.Build, script, () => Prefs.SetInt(MazeProgress.Key, level));

    private static GameController Controller => GameController.Instance;

    private static PlayerController Walker => SceneObject.FindFirstActive<PlayerController>()!;

    /// <summary>The solver's route of the level on screen as world points, cut where <paramref name="stop"/> says.</summary>
    private static List<Vector3> RoutePoints(Func<RouteStep, bool> stop)
    {
        var map = LevelStore.Load(Controller._currentLevel)!;
        var model = MazeModel.From(map);
        var points = new List<Vector3> { Walker.Transform.Position };
        foreach (var step in MazeSolver.Solve(model)!.Steps)
        {
            if (stop(step)) break;
            if (step.Action == RouteAction.Walk) points.Add(new Vector3(model.Grid.Centre(step.Cell), 0));
        }
        return points;
    }

    /// <summary>Draws part of the route as a player's held path, without letting go.</summary>
    private static IEnumerator DrawRoute(float share)
    {
        var points = RoutePoints(_ => false);
        var path = SceneObject.Instantiate(Controller.LineTemplate);
        path.SetActive(true);
        var drawing = path.GetComponent<PathDrawing>()!;
        foreach (var p in points.Take(Math.Max(2, (int)(points.Count * share)))) drawing.AddPosition(p);
        yield break;
    }

    private static IEnumerator WalkRoute(int steps)
    {
        var taken = 0;
        Walker.DoMoveWithPath(RoutePoints(_ => ++taken > steps), null);
        yield break;
    }

    private static IEnumerator WalkToGate()
    {
        Walker.DoMoveWithPath(RoutePoints(s => s.Action == RouteAction.Gate), null);
        yield break;
    }

    /// <summary>Walks up to the first skull on the route, stopping where a drawn path would, so the walker pushes it.</summary>
    private static IEnumerator PushSkull()
    {
        RouteStep push = default;
        var points = RoutePoints(s => (push = s).Action == RouteAction.Push);
        var skull = new Vector3(MazeModel.From(LevelStore.Load(Controller._currentLevel)!).Grid.Centre(push.Cell), 0);
        points.Add(skull + Vector3.Normalize(points[^1] - skull) * 1.2f);
        Walker.DoMoveWithPath(points, null);
        yield break;
    }

    private static IEnumerator WalkIntoFire()
    {
        var map = LevelStore.Load(Controller._currentLevel)!;
        var model = MazeModel.From(map);
        var points = model.Grid.Way(model.Walkers[0], model.Fires.First()).Select(c => new Vector3(model.Grid.Centre(c), 0)).ToList();
        Walker.DoMoveWithPath(points, null);
        yield break;
    }
}
