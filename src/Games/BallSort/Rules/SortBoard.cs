namespace BallSort;

/// <summary>
/// The tubes of one level and the history of its moves. Moves carry the source's top run onto the target as
/// far as it has room; undo takes back the last move ball by ball, first-moved first.
/// </summary>
public sealed class SortBoard
{
    /// <summary>The extra tube stops here: the layout has room for no more.</summary>
    public const int MaxTubes = 14;

    private readonly List<SortTube> tubes;
    private readonly List<BallUndo> history = new();

    public SortBoard(IEnumerable<SortTube> tubes) => this.tubes = tubes.ToList();

    /// <summary>The board of a level entry; zeros are no ball.</summary>
    public static SortBoard FromLevel(LevelData level) =>
        new(level.tubes.Select(t => new SortTube(t.Where(c => c != 0).ToList())));

    public IReadOnlyList<SortTube> Tubes => tubes;
    public IReadOnlyList<BallUndo> History => history;

    /// <summary>Whether the top ball of <paramref name="source"/> may go onto <paramref name="target"/>.</summary>
    public static bool CanMove(SortTube target, SortTube source)
    {
        if (target.IsEmpty) return true;
        if (target.IsFull) return false;
        if (source.IsEmpty) return false;
        return source.Top!.Color == target.Top!.Color;
    }

    /// <summary>Moves as much of the source's top run as fits and records it; null (nothing changes) when the move is not allowed.</summary>
    public BallUndo? Move(SortTube target, SortTube source)
    {
        if (target == source || source.IsEmpty || !CanMove(target, source)) return null;
        var moving = source.TopRun().Take(SortTube.Capacity - target.Count).ToList();
        foreach (var ball in moving)
        {
            source.UncoverBeneathTop();
            target.Add(ball);
            source.Remove(ball);
        }
        var record = new BallUndo(moving, source, target);
        history.Add(record);
        return record;
    }

    public bool IsWon => tubes.TrueForAll(t => t.CheckWin());

    /// <summary>Takes back the last move, first-moved ball first, onto the tube it left; null when there is nothing to undo.</summary>
    public BallUndo? Undo()
    {
        if (history.Count == 0) return null;
        var last = history[^1];
        history.RemoveAt(history.Count - 1);
        foreach (var ball in last.Balls)
        {
            last.To.Remove(ball);
            last.From.Add(ball);
        }
        return last;
    }

    /// <summary>Adds an empty tube unless the board already holds <see cref="MaxTubes"/>; returns it, or null.</summary>
    public SortTube? AddTube()
    {
        if (tubes.Count >= MaxTubes) return null;
        var tube = new SortTube();
        tubes.Add(tube);
        return tube;
    }
}
