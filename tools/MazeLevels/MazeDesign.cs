using GameAdd_Maze;
namespace MazeLevels;

/// <summary>A generated maze before it is laid out: its grid and where each obstacle stands.</summary>
public sealed class MazeDesign(MazeGrid grid)
{
    public MazeGrid Grid { get; } = grid;
    public (int X, int Y) Walker { get; set; }
    public (int X, int Y) Tomb { get; set; }
    public List<(int X, int Y)> Fires { get; } = [];
    public List<(int X, int Y)> Skulls { get; } = [];
    public List<((int X, int Y) A, (int X, int Y) B)> Gates { get; } = [];

    public IEnumerable<(int X, int Y)> Taken() =>
        new[] { Walker, Tomb }.Concat(Fires).Concat(Skulls).Concat(Gates.SelectMany(g => new[] { g.A, g.B }));
}
