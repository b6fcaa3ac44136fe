using Platform;

namespace GameAdd_DotConnect;

/// <summary>
/// The game's state record, one per run: the chosen pack and level, the parsed level, and the board's cells,
/// dots, paths and joined pairs while a level is played.
/// </summary>
public sealed class GameData
{
    /// <summary>Stands in for a broken level line, so the board still opens.</summary>
    public const string FallbackLevel = "{\"r\":\"5\",\"l\":[{\"v\":[{\"x\":\"0\",\"y\":\"0\"},{\"x\":\"4\",\"y\":\"0\"}]},{\"v\":[{\"x\":\"0\",\"y\":\"4\"},{\"x\":\"4\",\"y\":\"4\"}]}]}";
    private const int RandomFrom = 10;

    private static readonly WorldValue<int> pack = new(() => 0);
    private static readonly WorldValue<int> side = new(() => 6);
    private static readonly WorldLocal<GameData> run = new(() => new GameData());

    public static int difficulty
    {
        get => pack.Value;
        set => pack.Value = value;
    }

    public static int bsize
    {
        get => side.Value;
        set => side.Value = value;
    }

    public static GameData getInstance() => run.Value;

    public int cLevel;
    public bool isWin;
    public bool isLock;
    public LevelLine? levelData;
    public bool isHolding;
    public int pickColor = -1;
    public IReadOnlyList<((int X, int Y) First, (int X, int Y) Last)> dotPoses = [];
    public int[] ColorData = [];
    public int[] DotColorData = [];
    public Color[] colors = Palette13.Make();
    public int lasttx = -1;
    public int lastty = -1;
    public List<List<int>> paths = [];
    public int[] linkedLines = [];
    public int winLinkCount;

    /// <summary>Loads the level of the current pack and stored level; past the pack's end a random line from 10 to 49.</summary>
    public void init()
    {
        var lines = new Datas().getData("linkdots");
        var index = cLevel >= Progress.LevelsPerPack ? Rand.Range(RandomFrom, Progress.LevelsPerPack) : cLevel;
        Load(Read(lines, index));
    }

    private static LevelLine Read(string[] lines, int index)
    {
        try
        {
            if (index >= lines.Length) throw new FormatException($"the pack has {lines.Length} lines");
            var level = LevelLine.Parse(lines[index]);
            var dots = level.Dots.SelectMany(d => new[] { d.First, d.Last }).ToList();
            if (level.Size < 2 || level.Dots.Count is 0 or >= 13 || dots.Any(d => !Inside(level.Size, d)) || dots.Distinct().Count() != dots.Count)
                throw new FormatException("its grid, colour count or dots are out of range");
            return level;
        }
        catch (FormatException error)
        {
            Log.Error($"Dot connect: level {index} of pack {difficulty} is unreadable ({error.Message}); a small stand-in level is played.");
            return LevelLine.Parse(FallbackLevel);
        }
    }

    private static bool Inside(int n, (int X, int Y) cell) => cell.X >= 0 && cell.X < n && cell.Y >= 0 && cell.Y < n;

    /// <summary>Makes the per-level arrays for <paramref name="level"/>.</summary>
    public void Load(LevelLine level)
    {
        levelData = level;
        bsize = level.Size;
        colors = Palette13.Make();
        ColorData = new int[level.Size * level.Size];
        DotColorData = new int[level.Size * level.Size];
        dotPoses = level.Dots;
        paths = [.. Enumerable.Range(0, level.Dots.Count + 1).Select(_ => new List<int>())];
        winLinkCount = level.Dots.Count;
        linkedLines = new int[paths.Count + 1];
    }
}
