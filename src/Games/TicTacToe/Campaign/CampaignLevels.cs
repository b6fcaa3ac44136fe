using Platform;

namespace GameAdd_TicTacToe;

/// <summary>Reads the campaign's level files; a broken or invalid file is logged by name and not offered.</summary>
public static class CampaignLevels
{
    public const string Folder = "tictactoe";
    private const string FilePrefix = "tictactoe_";

    /// <summary>The resource path of the level numbered n.</summary>
    public static string ResourcePath(int numberLevel) => $"{Folder}/{FilePrefix}{numberLevel}";

    /// <summary>The level numbered n, or null (with an error in the log) when its file is missing, broken or invalid.</summary>
    public static ConfigTicTacToeCampaign? Load(int numberLevel)
    {
        string path = ResourcePath(numberLevel);
        string? text = Resources.LoadText(path);
        return text is null ? null : Parse(text, path, numberLevel);
    }

    /// <summary>Every valid level file of the folder, ordered by level number.</summary>
    public static List<ConfigTicTacToeCampaign> LoadAll()
    {
        var levels = new List<ConfigTicTacToeCampaign>();
        foreach ((string path, string text) in Resources.LoadAllText(Folder))
        {
            int? number = NumberOf(path);
            ConfigTicTacToeCampaign? level = number is null ? null : Parse(text, path, number.Value);
            if (number is null)
            {
                Log.Error($"'{path}' is not named like a level file ({FilePrefix}N); it is not offered.");
            }
            if (level is not null)
            {
                levels.Add(level);
            }
        }
        levels.Sort((a, b) => a.numberLevel.CompareTo(b.numberLevel));
        return levels;
    }

    /// <summary>The level in the text of the file for level n, or null with an error naming the file when it cannot be played.</summary>
    public static ConfigTicTacToeCampaign? Parse(string text, string fileName, int numberLevel)
    {
        if (!Json.TryRead(text, out ConfigTicTacToeCampaign? level, out string? error))
        {
            Log.Error($"Level file '{fileName}' cannot be read: {error}; it is not offered.");
            return null;
        }
        string? fault = level.numberLevel == numberLevel
            ? LevelCheck.FindFault(level)
            : $"numberLevel {level.numberLevel} differs from the file's number {numberLevel}";
        if (fault is not null)
        {
            Log.Error($"Level file '{fileName}' is invalid: {fault}; it is not offered.");
            return null;
        }
        return level;
    }

    /// <summary>N of a path like "tictactoe/tictactoe_N.json", or null for any other name.</summary>
    private static int? NumberOf(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        return name.StartsWith(FilePrefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(FilePrefix.Length), System.Globalization.NumberStyles.None, null, out int number)
            ? number
            : null;
    }
}
