/*
 * Turns a map into data that a route search can query. From sizes the grid by its wall connectors,
 * notes which neighbouring cells a wall separates, opens the other passages, then sorts the
 * obstacles by name. MazeSolver takes its moves from the result, and SkullSlide reads Walls to
 * stop a pushed skull. Cells come from MazeGrid.CellAt, so the map must be centred on the origin.
 */
using System.Numerics;

namespace GameAdd_Maze;

/// <summary>A level text read back into its grid and obstacle cells, for the solver.</summary>
public sealed class MazeModel
{
    private MazeModel(MazeGrid grid) => Grid = grid;

    public MazeGrid Grid { get; }
    public List<(int X, int Y)> Walkers { get; } = [];
    public HashSet<(int X, int Y)> Tombs { get; } = [];
    public HashSet<(int X, int Y)> Fires { get; } = [];
    /// <summary>
    /// Exact points, not cells, because a slide can end away from a cell centre.
    /// </summary>
    public List<Vector2> Skulls { get; } = [];
    public Dictionary<(int X, int Y), (int X, int Y)> GatePartner { get; } = [];
    public Dictionary<string, int> GateCounts { get; } = [];
    /// <summary>Positions of the walls that cross corridors, for the skull's slide: (centre, is horizontal).</summary>
    public List<(Vector2 Centre, bool Horizontal)> Walls { get; } = [];

    public static MazeModel From(MapConfig map)
    {
        var half = MazeGrid.CellSize / 2;
        // Connectors at the outer corners span the whole maze: 30 units across give 10 cells. Min
        // and Max throw when there are none.
        var minX = map.wallConnects.Min(c => c.postion.x);
        var maxX = map.wallConnects.Max(c => c.postion.x);
        var minY = map.wallConnects.Min(c => c.postion.y);
        var maxY = map.wallConnects.Max(c => c.postion.y);
        var grid = new MazeGrid((int)MathF.Round((maxX - minX) / MazeGrid.CellSize), (int)MathF.Round((maxY - minY) / MazeGrid.CellSize));
        var closed = new HashSet<(int, int, int, int)>();
        var model = new MazeModel(grid);
        foreach (var wall in map.walls)
        {
            var at = new Vector2(wall.position.x, wall.position.y);
            // Within 30 degrees of 0 or 180 counts as horizontal.
            var horizontal = MathF.Abs(MathF.Sin(wall.euler.z * MathF.PI / 180)) < 0.5f;
            model.Walls.Add((at, horizontal));
            // Half a cell to either side of the wall lies a cell centre. In a grid 4 wide, a
            // vertical wall at x = 0 separates columns 1 and 2. The lower cell goes first, as the
            // lookups below expect.
            var a = grid.CellAt(at - (horizontal ? new Vector2(0, half) : new Vector2(half, 0)));
            var b = grid.CellAt(at + (horizontal ? new Vector2(0, half) : new Vector2(half, 0)));
            closed.Add((a.X, a.Y, b.X, b.Y));
        }
        for (var x = 0; x < grid.Width; x++)
            for (var y = 0; y < grid.Height; y++)
            {
                if (x + 1 < grid.Width && !closed.Contains((x, y, x + 1, y))) grid.Open((x, y), (1, 0));
                if (y + 1 < grid.Height && !closed.Contains((x, y, x, y + 1))) grid.Open((x, y), (0, 1));
            }

        var gates = new Dictionary<string, (int X, int Y)>();
        foreach (var o in map.obstacles)
        {
            var at = new Vector2(o.position.x, o.position.y);
            var cell = grid.CellAt(at);
            switch (o.nameObstacle)
            {
                case MazeNames.Walker: model.Walkers.Add(cell); break;
                case MazeNames.Tomb: model.Tombs.Add(cell); break;
                case MazeNames.HellFire: model.Fires.Add(cell); break;
                case MazeNames.Skull: model.Skulls.Add(at); break;
                default:
                    if (!o.nameObstacle.Contains(MazeNames.GateMark)) break;
                    model.GateCounts[o.nameObstacle] = model.GateCounts.GetValueOrDefault(o.nameObstacle) + 1;
                    // The second gate of a name links both ways and clears the entry, so a third
                    // would wait for a fourth.
                    if (gates.Remove(o.nameObstacle, out var first))
                    {
                        model.GatePartner[first] = cell;
                        model.GatePartner[cell] = first;
                    }
                    else gates[o.nameObstacle] = cell;
                    break;
            }
        }
        return model;
    }
}
