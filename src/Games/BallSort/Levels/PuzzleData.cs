namespace BallSort;

/// <summary>A level file: its levels in order, entry i being level i of the file.</summary>
public sealed class PuzzleData
{
    public string stage_id = "";
    public List<LevelData> levels = new();
}

/// <summary>One level: a list of balls per tube, bottom first; 0 is no ball, k &gt; 0 a ball of colour k.</summary>
public sealed class LevelData
{
    public string puzzle_id = "";
    public List<List<int>> tubes = new();
    public List<List<int>> steps = new();
}
