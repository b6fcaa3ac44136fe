/*
 * Design builds one maze in a fixed order: carve the grid, measure distances to choose the gates
 * and the tomb, then place skulls, then fires. Fires come last because they must keep off the
 * skulls and the cells those are pushed into. Every step draws from the one Random passed in, so
 * adding, removing or reordering a draw changes everything generated after it. A design may hold
 * fewer skulls or fires than planned; LevelFiles.Build retries when skulls are short.
 */
using GameAdd_Maze;
namespace MazeLevels;

/// <summary>
/// Grid mazes from a seeded random source: a depth-first carved maze (two separate halves joined only by a gate
/// pair when the plan has gates), the walker in a corner, the tomb at the far end of the route, skulls where the
/// route turns beside a one-cell stub to push them into, and fire in the dead ends off the route.
/// </summary>
public static class MazeGenerator
{
    /// <summary>
    /// LevelFiles.Build seeds each level with Seed * 100 + level, so level 1 uses 353601 and
    /// retries in one level leave the others unchanged.
    /// </summary>
    public const int Seed = 3536;

    public static MazeDesign Design(LevelPlan plan, Random random)
    {
        var grid = new MazeGrid(plan.Width, plan.Height);
        var design = new MazeDesign(grid) { Walker = (0, 0) };
        if (plan.Gates)
        {
            // A width of 7 gives split 3: columns 0 to 2 on the left and 3 to 6 on the right.
            // Neither carve may cross the split, so the gate pair is the only link.
            var split = plan.Width / 2;
            Carve(grid, random, (0, 0), c => c.X < split);
            Carve(grid, random, (plan.Width - 1, plan.Height - 1), c => c.X >= split);
            var left = grid.Distances(design.Walker);
            var gateA = Farthest(grid, left, c => c.X < split);
            var gateB = ((int X, int Y))(split + random.Next(plan.Width - split), random.Next(plan.Height));
            design.Gates.Add((gateA, gateB));
            design.Tomb = Farthest(grid, grid.Distances(gateB), c => c.X >= split);
        }
        else
        {
            Carve(grid, random, (0, 0), _ => true);
            design.Tomb = Farthest(grid, grid.Distances(design.Walker), _ => true);
        }
        PlaceSkulls(design, plan.Skulls, random);
        PlaceFires(design, plan.Fires, random);
        return design;
    }

    /// <summary>
    /// Depth-first walk with its own stack. Each cell is entered once, through one opening, so the
    /// area becomes a tree: 16 cells get 15 openings, with one way between any two cells.
    /// </summary>
    private static void Carve(MazeGrid grid, Random random, (int X, int Y) start, Func<(int X, int Y), bool> inside)
    {
        var seen = new HashSet<(int, int)> { start };
        var stack = new Stack<(int X, int Y)>();
        stack.Push(start);
        while (stack.Count > 0)
        {
            var c = stack.Peek();
            var open = MazeGrid.Steps.Select(s => (Step: s, Next: (X: c.X + s.X, Y: c.Y + s.Y)))
                .Where(n => grid.Contains(n.Next) && inside(n.Next) && !seen.Contains(n.Next)).ToList();
            if (open.Count == 0)
            {
                // A dead end: go back to the previous cell, which stayed on the stack because it
                // may still have unseen neighbours.
                stack.Pop();
                continue;
            }
            var (step, next) = open[random.Next(open.Count)];
            grid.Open(c, step);
            seen.Add(next);
            stack.Push(next);
        }
    }

    private static (int X, int Y) Farthest(MazeGrid grid, int[,] distance, Func<(int X, int Y), bool> inside)
    {
        (int X, int Y) best = (0, 0);
        // Starting below zero lets a cell at distance 0 qualify; the strict comparison below keeps
        // the first of equals, by column and then by row.
        var most = -1;
        for (var x = 0; x < grid.Width; x++)
            for (var y = 0; y < grid.Height; y++)
                if (inside((x, y)) && distance[x, y] > most)
                {
                    most = distance[x, y];
                    best = (x, y);
                }
        return best;
    }

    private static List<(int X, int Y)> Route(MazeDesign design) =>
        design.Gates.Count == 0
            ? design.Grid.Way(design.Walker, design.Tomb)
            : [.. design.Grid.Way(design.Walker, design.Gates[0].A), .. design.Grid.Way(design.Gates[0].B, design.Tomb)];

    private static void PlaceSkulls(MazeDesign design, int count, Random random)
    {
        var grid = design.Grid;
        var route = Route(design);
        var candidates = new List<(int X, int Y)>();
        for (var k = 1; k + 1 < route.Count; k++)
        {
            var (prev, at, next) = (route[k - 1], route[k], route[k + 1]);
            var d = (X: at.X - prev.X, Y: at.Y - prev.Y);
            // Keeps only turns whose straight-on side is open. For a route (1,0), (2,0), (2,1), d
            // is (1,0) and the next step is (0,1), so the stub is (3,0). On a straight stretch the
            // skull would be pushed along the route itself.
            if ((next.X - at.X, next.Y - at.Y) == d || !grid.IsOpen(at, d)) continue;
            var stub = (at.X + d.X, at.Y + d.Y);
            if (grid.Degree(stub) == 1 && !route.Contains(stub) && !design.Taken().Contains(at)) candidates.Add(at);
        }
        // Random sort keys shuffle the candidates; Take returns fewer than count when there are
        // not enough.
        foreach (var cell in candidates.OrderBy(_ => random.Next()).Take(count)) design.Skulls.Add(cell);
    }

    private static void PlaceFires(MazeDesign design, int count, Random random)
    {
        var grid = design.Grid;
        var route = Route(design).ToHashSet();
        // Cells open to a skull stay free of fire, which includes the stub it is pushed into.
        var stubs = design.Skulls.SelectMany(s => MazeGrid.Steps.Where(d => grid.IsOpen(s, d)).Select(d => (s.X + d.X, s.Y + d.Y)));
        var blocked = route.Concat(design.Taken()).Concat(stubs).ToHashSet();
        // Cells with the fewest openings come first, ties in random order, so cells with more
        // openings are used only once the dead ends run out.
        var deadEnds = Enumerable.Range(0, grid.Width).SelectMany(x => Enumerable.Range(0, grid.Height).Select(y => (X: x, Y: y)))
            .Where(c => !blocked.Contains(c))
            .OrderBy(c => grid.Degree(c)).ThenBy(_ => random.Next()).Take(count);
        design.Fires.AddRange(deadEnds);
    }
}
