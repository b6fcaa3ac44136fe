using System.Numerics;

namespace GameAdd_Maze;

/// <summary>What the walker does at one step of a route.</summary>
public enum RouteAction { Walk, Push, Gate }

/// <summary>One step: walk into a cell, push the skull in the next cell from where it stands, or ride a gate.</summary>
public readonly record struct RouteStep(RouteAction Action, (int X, int Y) Cell);

/// <summary>A route from the walker to a tomb and what it costs to draw and walk.</summary>
public sealed record MazeRoute(IReadOnlyList<RouteStep> Steps)
{
    public const float WalkSecondsPerUnit = 0.05f;
    public const float DrawUnitsPerSecond = 4;
    public const float Slack = 1.5f;
    public const float GateSeconds = 0.4f;

    /// <summary>World units walked: a cell per walk and per push (the walk up to the skull and back).</summary>
    public float Units => Steps.Count(s => s.Action != RouteAction.Gate) * MazeGrid.CellSize;

    public int Gates => Steps.Count(s => s.Action == RouteAction.Gate);
    public int Pushes => Steps.Count(s => s.Action == RouteAction.Push);

    public float Seconds => Slack * (Units * WalkSecondsPerUnit + Units / DrawUnitsPerSecond + Gates * GateSeconds);
}

/// <summary>
/// Breadth-first search over corridor cells: never into fire, a skull pushed from the cell before it slides as
/// the game's skull does, and a gate carries a walker that stops on it.
/// </summary>
public static class MazeSolver
{
    public static MazeRoute? Solve(MazeModel model)
    {
        var grid = model.Grid;
        var start = new State(model.Walkers[0], [.. model.Skulls], false);
        var came = new Dictionary<string, (string? From, RouteStep Step, State State)> { [start.Key] = (null, default, start) };
        var queue = new Queue<State>();
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var s = queue.Dequeue();
            if (model.Tombs.Contains(s.Cell)) return Unwind(came, s.Key);
            foreach (var (step, next) in Moves(model, s))
            {
                if (came.ContainsKey(next.Key)) continue;
                came[next.Key] = (s.Key, step, next);
                queue.Enqueue(next);
            }
        }
        return null;

        IEnumerable<(RouteStep, State)> Moves(MazeModel m, State s)
        {
            if (!s.Carried && m.GatePartner.TryGetValue(s.Cell, out var partner))
                yield return (new RouteStep(RouteAction.Gate, partner), s with { Cell = partner, Carried = true });
            foreach (var d in MazeGrid.Steps)
            {
                if (!grid.IsOpen(s.Cell, d)) continue;
                var n = (s.Cell.X + d.X, s.Cell.Y + d.Y);
                var skull = s.Skulls.FindIndex(k => grid.CellAt(k) == n);
                if (skull >= 0)
                {
                    var axis = new Vector2(d.X, d.Y);
                    var rest = SkullSlide.Rest(m, s.Skulls[skull], axis, s.Skulls.Where((_, i) => i != skull));
                    if (rest == s.Skulls[skull]) continue;
                    var moved = new List<Vector2>(s.Skulls) { [skull] = rest };
                    yield return (new RouteStep(RouteAction.Push, n), s with { Skulls = moved, Carried = false });
                }
                else if (!m.Fires.Contains(n))
                    yield return (new RouteStep(RouteAction.Walk, n), s with { Cell = n, Carried = false });
            }
        }
    }

    private static MazeRoute Unwind(Dictionary<string, (string? From, RouteStep Step, State State)> came, string key)
    {
        var steps = new List<RouteStep>();
        for (var at = came[key]; at.From is not null; at = came[at.From]) steps.Add(at.Step);
        steps.Reverse();
        return new MazeRoute(steps);
    }

    private sealed record State((int X, int Y) Cell, List<Vector2> Skulls, bool Carried)
    {
        public string Key => $"{Cell}|{Carried}|{string.Join(";", Skulls.Select(k => $"{k.X:F2},{k.Y:F2}"))}";
    }
}
