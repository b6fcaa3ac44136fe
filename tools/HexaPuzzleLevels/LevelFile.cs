using GameAdd_HexaPuzzle;
using Platform;

namespace HexaPuzzleLevels;

/// <summary>How a level is written to its file.</summary>
public static class LevelFile
{
    public static string RelativePath(int world, int level) => Progress.AssetPath(world, level) + ".json";

    public static string Write(GameLevel level) => Json.Write(level, indented: true) + "\n";
}
