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

    /// <summary>
    /// The level's model and the solver's route, worked out on a worker (a solve takes longer than a frame), then
    /// handed to <paramref name="use"/> on the main thread.
    /// </summary>
    private static IEnumerator Solved(Action<MazeModel, MazeRoute> use)
    {
        var map = LevelStore.Load(Controller._currentLevel)!;
        var work = Task.Run(() =>
        {
            var model = MazeModel.From(map);
            return (model, MazeSolver.Solve(model)!);
        });
        yield return new WaitUntil(() => work.IsCompleted);
        var (solvedModel, route) = work.GetAwaiter().GetResult();
        use(solvedModel, route);
    }

    /// <summary>The route as world points from the walker, cut where <paramref name="stop"/> says.</summary>
    private static List<Vector3> RoutePoints(MazeModel model, MazeRoute route, Func<RouteStep, bool> stop)
    {
        var points = new List<Vector3> { Walker.Transform.Position };
        foreach (var step in route.Steps)
        {
            if (stop(step)) break;
            if (step.Action == RouteAction.Walk) points.Add(new Vector3(model.Grid.Centre(step.Cell), 0));
        }
        return points;
    }

    /// <summary>Draws part of the route as a player's held path, without letting go.</summary>
    private static IEnumerator DrawRoute(float share) => Solved((model, route) =>
    {
        var points = RoutePoints(model, route, _ => false);
        var path = SceneObject.Instantiate(Controller.LineTemplate);
        path.SetActive(true);
        var drawing = path.GetComponent<PathDrawing>()!;
        foreach (var p in points.Take(Math.Max(2, (int)(points.Count * share)))) drawing.AddPosition(p);
    });

    private static IEnumerator WalkRoute(int steps)
    {
        var taken = 0;
        return Solved((model, route) => Walker.DoMoveWithPath(RoutePoints(model, route, _ => ++taken > steps), null));
    }

    private static IEnumerator WalkToGate() =>
        Solved((model, route) => Walker.DoMoveWithPath(RoutePoints(model, route, s => s.Action == RouteAction.Gate), null));

    /// <summary>Walks up to the first skull on the route, stopping where a drawn path would, so the walker pushes it.</summary>
    private static IEnumerator PushSkull() => Solved((model, route) =>
    {
        RouteStep push = default;
        var points = RoutePoints(model, route, s => (push = s).Action == RouteAction.Push);
        var skull = new Vector3(model.Grid.Centre(push.Cell), 0);
        points.Add(skull + Vector3.Normalize(points[^1] - skull) * 1.2f);
        Walker.DoMoveWithPath(points, null);
    });

    private static IEnumerator WalkIntoFire()
    {
        var map = LevelStore.Load(Controller._currentLevel)!;
        var model = MazeModel.From(map);
        var points = model.Grid.Way(model.Walkers[0], model.Fires.First()).Select(c => new Vector3(model.Grid.Centre(c), 0)).ToList();
        Walker.DoMoveWithPath(points, null);
        yield break;
    }
}
