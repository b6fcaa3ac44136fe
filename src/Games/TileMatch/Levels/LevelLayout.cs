using System.Numerics;
using Platform;

namespace Pelmora;

/// <summary>
/// A level file turned into tiles: each tile's file position and depth, the front-most layer's depth and the
/// board offset. File units are hundredths of a tile step; the board offset is in whole world units.
/// </summary>
public sealed class LevelLayout
{
    /// <summary>World units per file unit: a tile step of 100 file units is 1.2 world units.</summary>
    public const float WorldPerUnit = 0.012f;
    private const int OffsetUnit = 62;
    private const int FineCodeAbove = 1000;

    public List<TitleData> listData { get; } = [];
    public float LowestLayer { get; private set; }
    public Vector3 CacuPos { get; private set; }

    /// <summary>The depth a layer code gives its tiles: whole hundreds up to 1000, thousandths above.</summary>
    public static float DepthOf(int code) => code <= FineCodeAbove ? code / 100 : code / 1000f;

    /// <summary>The layer's place in the front-to-back order, as the front-most layer is found.</summary>
    public static float LayerScale(int code) => code <= FineCodeAbove ? code / 100f : code / 1000f;

    /// <summary>The layout of a level file, or null with the reason when the text is not a level.</summary>
    public static LevelLayout? Read(string text, out string? error)
    {
        if (!Json.TryRead(text, out Root? root, out error)) return null;
        if (root.p is not { Count: >= 2 })
        {
            error = "the board offset \"p\" needs two entries";
            return null;
        }
        var layout = new LevelLayout { CacuPos = new Vector3(root.p[0] / OffsetUnit, root.p[1] / OffsetUnit, 0) };
        foreach (var layer in root.l ?? [])
        {
            if (layer?.p is not { Count: >= 3 })
            {
                error = "a layer's \"p\" needs three entries";
                return null;
            }
            int lx = layer.p[0], ly = layer.p[1], lz = layer.p[2];
            foreach (var tile in layer.t ?? [])
            {
                if (tile is not { Length: >= 2 })
                {
                    error = "a tile needs two coordinates";
                    return null;
                }
                layout.listData.Add(new TitleData(new Vector3(tile[0] + lx, tile[1] + ly, DepthOf(lz)), new Vector3(lx, ly, lz)));
                layout.LowestLayer = MathF.Min(layout.LowestLayer, LayerScale(lz));
            }
        }
        error = null;
        return layout;
    }

    /// <summary>Where a tile of this level is made, before the heap settles.</summary>
    public Vector3 WorldPosition(TitleData tile) =>
        new(CacuPos.X + tile.pos.X * WorldPerUnit, CacuPos.Y + tile.pos.Y * WorldPerUnit, CacuPos.Z + tile.pos.Z);
}
