using GameAdd_WaterSort;

namespace WaterSortLevels;

/// <summary>A pour of the solution: tube indices from 0.</summary>
public readonly record struct Pour(int From, int To);

/// <summary>
/// Depth-first search over pours with a memory of boards already seen (tube order ignored). It finds a way to
/// the win, not the shortest; a node budget keeps a hopeless board from running long.
/// </summary>
public static class Solver
{
    public const int DefaultBudget = 200_000;

    /// <summary>The pours that win the level, or null when none is found within the budget.</summary>
    public static List<Pour>? Solve(Level level, int budget = DefaultBudget) => Solve(TubeBoard.Of(level), budget);

    public static List<Pour>? Solve(TubeBoard board, int budget = DefaultBudget)
    {
        var path = new List<Pour>();
        var seen = new HashSet<string> { board.Key() };
        int nodes = 0;
        return Search(board, path, seen, ref nodes, budget) ? path : null;
    }

    private static bool Search(TubeBoard board, List<Pour> path, HashSet<string> seen, ref int nodes, int budget)
    {
        if (board.IsWon()) return true;
        if (++nodes > budget) return false;
        foreach (var pour in Candidates(board))
        {
            int moved = board.Pour(pour.From, pour.To);
            if (seen.Add(board.Key()))
            {
                path.Add(pour);
                if (Search(board, path, seen, ref nodes, budget)) return true;
                path.RemoveAt(path.Count - 1);
            }
            board.Unpour(pour.From, pour.To, moved);
            if (nodes > budget) return false;
        }
        return false;
    }

    /// <summary>Legal pours, those onto the same colour first; moving a one-colour tube into an empty one changes nothing and is skipped.</summary>
    private static IEnumerable<Pour> Candidates(TubeBoard board)
    {
        var onto = new List<Pour>();
        var intoEmpty = new List<Pour>();
        for (int from = 0; from < board.Count; from++)
        {
            if (board.TopGroup(from) is null) continue;
            bool single = board.TopRun(from) == board[from].Count;
            bool triedEmpty = false;
            for (int to = 0; to < board.Count; to++)
            {
                if (!board.CanPour(from, to)) continue;
                if (board[to].Count > 0) onto.Add(new Pour(from, to));
                else if (!single && !triedEmpty)
                {
                    // Every empty tube is alike: one of them is enough.
                    intoEmpty.Add(new Pour(from, to));
                    triedEmpty = true;
                }
            }
        }
        return onto.Concat(intoEmpty);
    }
}
