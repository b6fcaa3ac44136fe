using System.Numerics;

namespace GameAdd_Maze;

/// <summary>A grid of square cells with passages between neighbours; everything else is wall.</summary>
public sealed class MazeGrid
{
    /// <summary>World units from one cell centre to the next: corridors stay 1.95 clear between wall colliders.</summary>
    public const float CellSize = 3;

    private readonly bool[,] openEast;
    private readonly bool[,] openNorth;

    public MazeGrid(int width, int height)
    {
        Width = width;
        Height = height;
        openEast = new bool[width, height];
        openNorth = new bool[width, height];
    }

    public int Width { get; }
    public int Height { get; }

    public static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public bool Contains((int X, int Y) c) => c.X >= 0 && c.Y >= 0 && c.X < Width && c.Y < Height;

    /// <summary>Whether the walker may go from <paramref name="c"/> one step by (dx, dy).</summary>
    public bool IsOpen((int X, int Y) c, (int X, int Y) step)
    {
        var n = (c.X + step.X, c.Y + step.Y);
        if (!Contains(c) || !Contains(n)) return false;
        return step switch
        {
            (1, 0) => openEast[c.X, c.Y],
            (-1, 0) => openEast[n.Item1, n.Item2],
            (0, 1) => openNorth[c.X, c.Y],
            _ => openNorth[n.Item1, n.Item2],
        };
    }

    public void Open((int X, int Y) c, (int X, int Y) step)
    {
        var n = (X: c.X + step.X, Y: c.Y + step.Y);
        switch (step)
        {
            case (1, 0): openEast[c.X, c.Y] = true; break;
            case (-1, 0): openEast[n.X, n.Y] = true; break;
            case (0, 1): openNorth[c.X, c.Y] = true; break;
            default: openNorth[n.X, n.Y] = true; break;
        }
    }

    public int Degree((int X, int Y) c) => Steps.Count(s => IsOpen(c, s));

    /// <summary>The world centre of a cell; the maze is centred on the origin.</summary>
    public Vector2 Centre((int X, int Y) c) =>
        new((c.X - (Width - 1) / 2f) * CellSize, (c.Y - (Height - 1) / 2f) * CellSize);

    /// <summary>The cell whose centre is nearest to a world point.</summary>
    public (int X, int Y) CellAt(Vector2 p) =>
        ((int)MathF.Round(p.X / CellSize + (Width - 1) / 2f), (int)MathF.Round(p.Y / CellSize + (Height - 1) / 2f));

    /// <summary>Cells in steps from <paramref name="start"/> along open passages, -1 where unreachable.</summary>
    public int[,] Distances((int X, int Y) start)
    {
        var distance = new int[Width, Height];
        for (var x = 0; x < Width; x++)
            for (var y = 0; y < Height; y++) distance[x, y] = -1;
        var queue = new Queue<(int X, int Y)>();
        distance[start.X, start.Y] = 0;
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var c = queue.Dequeue();
            foreach (var s in Steps)
            {
                var n = (X: c.X + s.X, Y: c.Y + s.Y);
                if (!IsOpen(c, s) || distance[n.X, n.Y] >= 0) continue;
                distance[n.X, n.Y] = distance[c.X, c.Y] + 1;
                queue.Enqueue(n);
            }
        }
        return distance;
    }

    /// <summary>The cells of the shortest way between two cells of one connected part.</summary>
    public List<(int X, int Y)> Way((int X, int Y) from, (int X, int Y) to)
    {
        var distance = Distances(to);
        var way = new List<(int X, int Y)> { from };
        for (var c = from; c != to;)
        {
            c = Steps.Where(s => IsOpen(c, s)).Select(s => (c.X + s.X, c.Y + s.Y))
                .First(n => distance[n.Item1, n.Item2] == distance[c.X, c.Y] - 1);
            way.Add(c);
        }
        return way;
    }
}
