/*
 * Names the keys that values are stored under, so changing a text here orphans whatever is already
 * saved under it.
 */
namespace GameAdd_HexaPuzzle;

/// <summary>The game's keys in the preferences store.</summary>
public static class HexaKeys
{
    public const string SoundEnabled = "sound_enabled";
    public const string MusicEnabled = "music_enabled";

    public static string UnlockedLevel(int world) => "unlocked_level_world_" + world;
    public static string LevelData(int world, int level) => "level_data_" + world + "_" + level;
}
