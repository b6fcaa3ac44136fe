namespace DotConnectLevels;

/// <summary>
/// Joins every pair of a level by non-crossing paths, knowing nothing of how the level was made: a depth-first
/// search pair by pair (nearest pairs first, steps toward the partner first), cut off whenever a pair still to
/// be drawn can no longer reach its partner through free cells. A path never touches its own earlier cells and
/// steps onto its partner as soon as it can: a shorter path leaves the other pairs at least as much room.
/// </summary>
public sealed class PairSolver
{
    private readonly int n;
    private readonly (int A, int B)[] pairs;
    private readonly int[] order;
    private readonly int[] owner;
    private readonly int[] component;
    private readonly int[][] neighbours;
    private readonly Stack<int> stack = new();
    private long budget;

    /// <param name="dots">Each pair's two cell ids (x + y·n).</param>
    public PairSolver(int n, IEnumerable<(int A, int B)> dots, long budget = 50_000_000)
    {
        this.n = n;
        this.budget = budget;
        var given = dots.ToArray();
        order = [.. Enumerable.Range(0, given.Length).OrderBy(i => Distance(given[i].A, given[i].B))];
        pairs = [.. order.Select(i => given[i])];
        owner = new int[n * n];
        component = new int[n * n];
        neighbours = [.. Enumerable.Range(0, n * n).Select(Around)];
        for (var k = 0; k < pairs.Length; k++) owner[pairs[k].A] = owner[pairs[k].B] = k + 1;
    }

    /// <summary>The path of each pair in the order given (cell ids from its first dot to its second), or null when none is found.</summary>
    public List<int>[]? Solve()
    {
        var found = new List<int>[pairs.Length];
        if (!Draw(0, found)) return null;
        var inOrder = new List<int>[pairs.Length];
        for (var k = 0; k < pairs.Length; k++) inOrder[order[k]] = found[k];
        return inOrder;
    }

    private bool Draw(int k, List<int>[] found) => k == pairs.Length || Extend(k, [pairs[k].A], found);

    private bool Extend(int k, List<int> path, List<int>[] found)
    {
        if (--budget < 0) return false;
        var at = path[^1];
        var target = pairs[k].B;
        if (Array.IndexOf(neighbours[at], target) >= 0)
        {
            path.Add(target);
            found[k] = [.. path];
            path.RemoveAt(path.Count - 1);
            return Feasible(k + 1, -1, -1) && Draw(k + 1, found);
        }
        var options = neighbours[at].Where(c => owner[c] == 0 && !TouchesOwnPath(c, at, k + 1)).OrderBy(c => Distance(c, target)).ToArray();
        foreach (var next in options)
        {
            owner[next] = k + 1;
            path.Add(next);
            if (Feasible(k + 1, next, target) && Extend(k, path, found)) return true;
            path.RemoveAt(path.Count - 1);
            owner[next] = 0;
        }
        return false;
    }

    /// <summary>Whether <paramref name="cell"/> lies next to a cell of this pair's path other than the one it comes from.</summary>
    private bool TouchesOwnPath(int cell, int from, int mark)
    {
        foreach (var c in neighbours[cell])
            if (c != from && owner[c] == mark && c != pairs[mark - 1].B) return true;
        return false;
    }

    /// <summary>Whether the drawing end can still reach its partner, and every pair from <paramref name="next"/> on its own.</summary>
    private bool Feasible(int next, int end, int target)
    {
        Label();
        if (end >= 0 && !Reachable(end, target)) return false;
        for (var j = next; j < pairs.Length; j++)
            if (!Reachable(pairs[j].A, pairs[j].B)) return false;
        return true;
    }

    private bool Reachable(int a, int b)
    {
        foreach (var x in neighbours[a])
        {
            if (x == b) return true;
            if (component[x] == 0) continue;
            foreach (var y in neighbours[b])
                if (component[y] == component[x]) return true;
        }
        return false;
    }

    /// <summary>Numbers the connected regions of free cells (0 for taken cells).</summary>
    private void Label()
    {
        Array.Clear(component);
        var next = 0;
        for (var start = 0; start < owner.Length; start++)
        {
            if (owner[start] != 0 || component[start] != 0) continue;
            component[start] = ++next;
            stack.Push(start);
            while (stack.Count > 0)
                foreach (var c in neighbours[stack.Pop()])
                    if (owner[c] == 0 && component[c] == 0)
                    {
                        component[c] = next;
                        stack.Push(c);
                    }
        }
    }

    private int[] Around(int cell)
    {
        var (x, y) = (cell % n, cell / n);
        var list = new List<int>(4);
        if (x + 1 < n) list.Add(cell + 1);
        if (x > 0) list.Add(cell - 1);
        if (y + 1 < n) list.Add(cell + n);
        if (y > 0) list.Add(cell - n);
        return [.. list];
    }

    private int Distance(int a, int b) => Math.Abs(a % n - b % n) + Math.Abs(a / n - b / n);
}
