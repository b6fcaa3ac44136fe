using Platform;

namespace GameAdd_HexaPuzzle;

/// <summary>The packaged levels, "Levels/World_w/Level_l" under the game's resource folder.</summary>
public static class LevelAssets
{
    public const string Folder = "hexapuzzle";

    /// <summary>The level, or null with the fault in the log when it is missing or not a level.</summary>
    public static GameLevel? Load(string assetPath)
    {
        var text = Resources.LoadText(Folder + "/" + assetPath);
        if (text is null) return null;
        if (Json.TryRead<GameLevel>(text, out var level, out var error)) return level;
        Log.Error($"Hexa puzzle: {assetPath} is not a level: {error}");
        return null;
    }
}
