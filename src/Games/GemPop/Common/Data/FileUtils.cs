using Platform;

namespace Brisvane.Game.Common;

/// <summary>Reads the game's two kinds of file through a closed table of record tags, each only where its base type stands.</summary>
public static class FileUtils
{
    public const string Folder = "gempop";
    public const string ConfigurationPath = "game_configuration";
    public const int LevelCount = 20;

    private const string Namespace = "Brisvane.Game.Common.";

    private static readonly JsonReadRules Rules = new(
        enumsByName: true,
        Table<LevelTile>(typeof(BlockTile), typeof(BoosterTile)),
        Table<Goal>(typeof(ReachScoreGoal), typeof(CollectBlockGoal), typeof(CollectBlockerGoal)),
        Table<TileScoreOverride>(typeof(BlockScore), typeof(BlockerScore), typeof(BoosterScore)));

    public static string LevelPath(int number) => $"Levels/gempop_{number}";

    /// <summary>Loads the packaged text at the game's <paramref name="path"/> (no extension) into a new <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidDataException">The resource is missing or does not read; the message names the path and the fault.</exception>
    public static T LoadJsonFile<T>(string path) where T : notnull
    {
        var text = Resources.LoadText($"{Folder}/{path}") ?? throw new InvalidDataException($"{path}: the resource is missing.");
        return ReadJson<T>(path, text);
    }

    /// <exception cref="InvalidDataException">The text does not read as a <typeparamref name="T"/>.</exception>
    public static T ReadJson<T>(string path, string text) where T : notnull
    {
        try
        {
            return Rules.Read<T>(text);
        }
        catch (System.Text.Json.JsonException e)
        {
            throw new InvalidDataException($"{path}: {e.Message}", e);
        }
    }

    /// <summary>A level file, read and checked for what the board needs.</summary>
    public static Level LoadLevel(string path) => Checked(path, LoadJsonFile<Level>(path), LevelCheck.FaultOf);

    public static Level ReadLevel(string path, string text) => Checked(path, ReadJson<Level>(path, text), LevelCheck.FaultOf);

    public static GameConfiguration LoadConfiguration() =>
        Checked(ConfigurationPath, LoadJsonFile<GameConfiguration>(ConfigurationPath), LevelCheck.FaultOf);

    public static GameConfiguration ReadConfiguration(string text) =>
        Checked(ConfigurationPath, ReadJson<GameConfiguration>(ConfigurationPath, text), LevelCheck.FaultOf);

    private static T Checked<T>(string path, T value, Func<T, string?> fault) =>
        fault(value) is { } problem ? throw new InvalidDataException($"{path}: {problem}") : value;

    private static PolymorphicReader<T> Table<T>(params Type[] types) where T : class =>
        new(types.Select(t => KeyValuePair.Create(Namespace + t.Name, t)));
}
