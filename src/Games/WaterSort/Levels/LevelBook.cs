using Platform;

namespace GameAdd_WaterSort;

/// <summary>
/// The levels of every mode, read from the mode files in mode order. A file the JSON reader refuses stops the
/// reading there; a level that cannot be played is logged by file and entry and kept as the empty level.
/// </summary>
public sealed class LevelBook
{
    private readonly Dictionary<GameMode, List<Level>> modeAndLevels = new();

    public static LevelBook Read(IReadOnlyList<(string Name, string? Text)> files)
    {
        var book = new LevelBook();
        for (int mode = 0; mode < files.Count; mode++)
        {
            var (name, text) = files[mode];
            LevelGroup? group = null;
            string? error = text is null ? "it is missing" : Json.TryRead(text, out group, out string? fault) ? null : fault;
            if (group is null)
            {
                Log.Error($"Water sort level file '{name}' cannot be read: {error}; it and the files after it are not played.");
                break;
            }
            book.modeAndLevels[(GameMode)mode] = [.. group.Levels().Select((level, i) => Checked(level, name, i + 1))];
        }
        return book;
    }

    public int CountOf(GameMode mode) => modeAndLevels.TryGetValue(mode, out var levels) ? levels.Count : 0;

    /// <summary>The level numbered <paramref name="no"/> (from 1) of the mode, or the empty level.</summary>
    public Level GetLevel(GameMode mode, int no) =>
        modeAndLevels.TryGetValue(mode, out var levels) && no >= 1 && no <= levels.Count ? levels[no - 1] : Level.Empty;

    private static Level Checked(Level? level, string name, int entry)
    {
        string? fault = level is null ? "the entry is null" : LevelRules.FindFault(level);
        if (fault is null) return level!;
        Log.Error($"Water sort level file '{name}', level {entry}: {fault}; it plays as the empty level.");
        return Level.Empty;
    }
}
