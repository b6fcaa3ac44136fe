using Platform;

namespace Shell;

/// <summary>The mini-game registry, sorted by id.</summary>
public sealed class ConfigMiniGame : OrnDataTable<ConfigMiniGameRecord>
{
    /// <summary>Drops the records whose scene is not in <paramref name="scenes"/> and returns them.</summary>
    public List<ConfigMiniGameRecord> RemoveRecordsWithoutScene(SceneTable scenes)
    {
        var missing = records.Where(r => scenes.Find(r.SceneName) is null).ToList();
        records.RemoveAll(missing.Contains);
        return missing;
    }

    protected override void AddKeySearch() => recordCompare = new ConfigCompareKey<ConfigMiniGameRecord>("id");
}
