using System.Text;

namespace DotConnectLevels;

/// <summary>
/// Makes dot connect levels that are winnable by construction: paths are carved as random self-avoiding walks
/// through free cells and then grown at their ends; each walk's two ends become one colour's dots, and the
/// whole walk is written into the level's "v" list (the game reads only its first and last cell).
/// </summary>
public static class LevelGenerator
{
    private const int Seed = 1639;
    private const int MinPathCells = 3;
    private const int WalkTries = 400;
    private static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>The pack's file text: fifty JSON lines joined by line feeds, with none at the end.</summary>
    public static string PackText(int pack)
    {
        var rng = new Random(Seed + pack);
        var plan = PackPlan.For(pack);
        var lines = Enumerable.Range(0, PackPlan.LevelsPerPack).Select(_ => Write(plan.Size, Make(plan, rng)));
        return string.Join("\n", lines);
    }

    /// <summary>One level's walks, each a list of cells (x, y) from one dot to the other.</summary>
    public static List<List<(int X, int Y)>> Make(PackPlan plan, Random rng)
    {
        while (true)
        {
            var colours = rng.Next(plan.MinColours, plan.MaxColours + 1);
            if (TryCarve(plan.Size, colours, rng) is { } walks) return walks;
        }
    }

    private static List<List<(int X, int Y)>>? TryCarve(int n, int colours, Random rng)
    {
        var taken = new bool[n, n];
        var walks = new List<List<(int X, int Y)>>();
        for (var tries = 0; tries < WalkTries && walks.Count < colours; tries++)
        {
            var start = (rng.Next(n), rng.Next(n));
            if (taken[start.Item1, start.Item2]) continue;
            var walk = Walk(n, taken, start, rng.Next(MinPathCells, 2 * n), rng);
            if (walk.Count < MinPathCells) continue;
            foreach (var (x, y) in walk) taken[x, y] = true;
            walks.Add(walk);
        }
        if (walks.Count < colours) return null;
        Grow(n, taken, walks, rng);
        return walks;
    }

    private static List<(int X, int Y)> Walk(int n, bool[,] taken, (int X, int Y) start, int length, Random rng)
    {
        var walk = new List<(int X, int Y)> { start };
        while (walk.Count < length && Free(n, taken, walk, walk[^1], rng) is { } next) walk.Add(next);
        return walk;
    }

    /// <summary>Each walk takes free cells next to its ends, a few rounds, so the board fills up.</summary>
    private static void Grow(int n, bool[,] taken, List<List<(int X, int Y)>> walks, Random rng)
    {
        for (var round = 0; round < n; round++)
            foreach (var walk in walks)
            {
                if (rng.Next(2) == 0) walk.Reverse();
                if (Free(n, taken, walk, walk[^1], rng) is not { } next) continue;
                walk.Add(next);
                taken[next.X, next.Y] = true;
            }
    }

    /// <summary>A random free neighbour of <paramref name="at"/> that touches no other cell of the walk but its end.</summary>
    private static (int X, int Y)? Free(int n, bool[,] taken, List<(int X, int Y)> walk, (int X, int Y) at, Random rng)
    {
        var options = Steps.Select(s => (X: at.X + s.X, Y: at.Y + s.Y))
            .Where(c => c.X >= 0 && c.X < n && c.Y >= 0 && c.Y < n && !taken[c.X, c.Y] && !walk.Contains(c))
            .Where(c => Steps.Count(s => walk.Contains((c.X + s.X, c.Y + s.Y))) == 1)
            .ToList();
        return options.Count == 0 ? null : options[rng.Next(options.Count)];
    }

    private static string Write(int n, List<List<(int X, int Y)>> walks)
    {
        var text = new StringBuilder();
        text.Append("{\"r\":\"").Append(n).Append("\",\"l\":[");
        text.AppendJoin(',', walks.Select(w => "{\"v\":[" + string.Join(',', w.Select(c => $"{{\"x\":\"{c.X}\",\"y\":\"{c.Y}\"}}")) + "]}"));
        return text.Append("]}").ToString();
    }
}
