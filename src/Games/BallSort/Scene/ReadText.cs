using Platform;

namespace BallSort;

/// <summary>Reads the level the saved progress points at from the packaged files.</summary>
public sealed class ReadText : SimpleSingleton_1Scene<ReadText>
{
    public string jsonFileName = LevelSource.FirstFile;

    /// <summary>The level of "LevelBall", read afresh at every build; null (logged) when its file cannot be read.</summary>
    public LevelData? GetLevel() => LevelSource.LevelFor(Data.SavedLevel, jsonFileName);
}
