using System.Text.RegularExpressions;
using GameAdd_Maze;
using Platform;

namespace MazeLevels;

/// <summary>
/// The authoring tool: makes an empty map under construction and writes the map laid out under it as a level
/// text. It writes only a plain file name (letters, digits, "_") inside its folder setting.
/// </summary>
public sealed partial class MapCreator : Component
{
    public const string MissingSettings = "Thiếu thông tin của level hiện tại!";

    public string _DirectionFolderSaveMapConfig = "";
    public string _MapName = "";
    public int _LevelNumber;
    public int _TimeLevel;
    public SceneObject? mapCurrent;
    public SceneObject? _ParentAllMap;

    /// <summary>Parks the map under construction and starts a new one with its three groups.</summary>
    public void FuncCreateMapDefault()
    {
        if (!HasSettings()) return;
        _ParentAllMap ??= new SceneObject("ParentAllMap");
        if (mapCurrent is not null)
        {
            mapCurrent.SetActive(false);
            mapCurrent.Transform.SetParent(_ParentAllMap.Transform);
        }
        mapCurrent = new SceneObject(_MapName);
        foreach (var group in new[] { "Walls", "WallConnects", "Obstacles" })
            new SceneObject(group).Transform.SetParent(mapCurrent.Transform, worldPositionStays: false);
    }

    /// <summary>The level text of the map under construction, saved as the map's name in the folder; null when refused.</summary>
    public string? FuncBuildMap()
    {
        if (!HasSettings() || mapCurrent is null) return null;
        var text = Json.Write(BuildConfig(mapCurrent));
        if (_DirectionFolderSaveMapConfig.Length == 0) return text;
        if (!PlainName().IsMatch(_MapName))
        {
            Log.Error($"Map name '{_MapName}' is not a plain file name; nothing written.");
            return null;
        }
        Directory.CreateDirectory(_DirectionFolderSaveMapConfig);
        File.WriteAllText(Path.Combine(_DirectionFolderSaveMapConfig, _MapName + ".json"), text);
        return text;
    }

    private MapConfig BuildConfig(SceneObject map)
    {
        var config = new MapConfig { mapname = _MapName, time = _TimeLevel, level = _LevelNumber };
        foreach (var child in Group(map, "WallConnects"))
            config.wallConnects.Add(new WallConnect { postion = PointOf(child), euler = EulerOf(child), type = MazeNames.TemplateOf(child.SceneObject.Name) });
        foreach (var child in Group(map, "Walls"))
            config.walls.Add(new Wall { position = PointOf(child), euler = EulerOf(child), width = child.GetComponent<SpriteRenderer>()?.DrawnSize.X ?? 0 });
        foreach (var child in Group(map, "Obstacles"))
            config.obstacles.Add(new Obstacle { position = PointOf(child), nameObstacle = MazeNames.TemplateOf(child.SceneObject.Name) });
        return config;
    }

    private bool HasSettings()
    {
        if (!string.IsNullOrEmpty(_MapName) && _TimeLevel > 0 && _LevelNumber > 0) return true;
        Log.Error(MissingSettings);
        return false;
    }

    private static IReadOnlyList<Transform> Group(SceneObject map, string name) => map.Transform.Find(name)?.Children ?? [];

    private static MapPoint PointOf(Transform t) => new(t.Position.X, t.Position.Y, t.Position.Z);

    private static MapPoint EulerOf(Transform t) => new(0, 0, t.Angle);

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex PlainName();
}
