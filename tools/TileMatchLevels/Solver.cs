using Pelmora;

namespace TileMatchLevels;

/// <summary>
/// Depth-first search for a way to clear a dealt heap through the seven-slot tray without tools. Since three
/// equal tiles clear at once, the tray is fixed by the set of tiles taken (each face's count mod 3), so states
/// seen before are skipped by that set alone. Picks that complete a triple are tried first, then faces already
/// in the tray, then tiles that free the most.
/// </summary>
public sealed class Solver(HeapModel heap, IReadOnlyList<int> faces, long nodeLimit = 5_000_000)
{
    private readonly HashSet<string> seen = new();
    private readonly int[] trayCount = new int[faces.Count == 0 ? 1 : faces.Max() + 2];
    private readonly bool[] taken = new bool[heap.Count];
    private readonly List<int> picks = new();
    private readonly int[] frees = FreesOf(heap);
    private long nodes;

    public long Nodes => nodes;

    /// <summary>The tiles to pick in order to empty the heap, or null when there is no way (or the search gave up).</summary>
    public List<int>? Solve()
    {
        if (heap.Count % 3 != 0) return null;
        return Search(0, 0) ? [.. picks] : null;
    }

    private bool Search(int takenCount, int traySize)
    {
        if (takenCount == heap.Count) return true;
        if (++nodes > nodeLimit || !seen.Add(Key())) return false;
        foreach (var tile in Candidates())
        {
            var face = Face(tile);
            var cleared = trayCount[face] == 2;
            var size = cleared ? traySize - 2 : traySize + 1;
            if (size >= TrayRules.Slots) continue;
            taken[tile] = true;
            trayCount[face] = cleared ? 0 : trayCount[face] + 1;
            picks.Add(tile);
            if (Search(takenCount + 1, size)) return true;
            picks.RemoveAt(picks.Count - 1);
            trayCount[face] = cleared ? 2 : trayCount[face] - 1;
            taken[tile] = false;
        }
        return false;
    }

    private List<int> Candidates()
    {
        var free = new List<int>();
        for (var i = 0; i < heap.Count; i++)
        {
            if (!taken[i] && heap.CoveredBy[i].All(j => taken[j])) free.Add(i);
        }
        free.Sort((a, b) =>
        {
            var byTray = trayCount[Face(b)].CompareTo(trayCount[Face(a)]);
            return byTray != 0 ? byTray : frees[b].CompareTo(frees[a]);
        });
        return free;
    }

    private int Face(int tile) => faces[tile] + 1;

    private string Key()
    {
        var bits = new char[(heap.Count + 15) / 16];
        for (var i = 0; i < heap.Count; i++)
        {
            if (taken[i]) bits[i / 16] |= (char)(1 << (i % 16));
        }
        return new string(bits);
    }

    /// <summary>How many tiles each tile lies over: picking it helps free them.</summary>
    private static int[] FreesOf(HeapModel heap)
    {
        var frees = new int[heap.Count];
        foreach (var covers in heap.CoveredBy)
        {
            foreach (var j in covers) frees[j]++;
        }
        return frees;
    }
}
