using System.Numerics;
using Platform;

namespace Pelmora;

/// <summary>
/// Reads a level's file into tiles for the controller. A level above the last file plays a random file; a file
/// that cannot be read is logged by name and the first readable level plays instead.
/// </summary>
public sealed class LevelConvert : Component
{
    public static LevelConvert? Instance { get; private set; }

    /// <summary>The level files in level order: level n is entry n-1.</summary>
    public List<LevelText> LevelData = [];

    public List<TitleData> listData = [];
    public float LowestLayer;
    public Vector3 CacuPos;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Fills the tiles, the front-most depth and the board offset of level <paramref name="Lv"/>; false when no file can be read.</summary>
    public bool LoadDataLv(int Lv)
    {
        LowestLayer = 0;
        listData = [];
        CacuPos = Vector3.Zero;
        if (LevelData.Count == 0)
        {
            Log.Error("Tile match has no level files; the board stays empty.");
            return false;
        }
        if (Lv > LevelData.Count) Lv = Rand.Range(1, LevelData.Count + 1);
        var order = new[] { Math.Max(Lv, 1) - 1 }.Concat(Enumerable.Range(0, LevelData.Count));
        foreach (var index in order)
        {
            if (Read(LevelData[index]) is not { } layout) continue;
            listData = layout.listData;
            LowestLayer = layout.LowestLayer;
            CacuPos = layout.CacuPos;
            return true;
        }
        return false;
    }

    private static LevelLayout? Read(LevelText file)
    {
        var layout = LevelLayout.Read(file.Text, out var error);
        if (layout is null)
        {
            Log.Error($"Tile match level '{file.Name}' cannot be read: {error}; another level plays instead.");
            return null;
        }
        if (layout.listData.Count % 3 != 0)
        {
            Log.Warning($"Tile match level '{file.Name}' has {layout.listData.Count} tiles, not a multiple of 3: it cannot be cleared.");
        }
        return layout;
    }
}

/// <summary>A level file's name and text.</summary>
public sealed record LevelText(string Name, string Text);
