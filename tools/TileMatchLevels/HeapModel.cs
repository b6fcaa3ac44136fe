using Pelmora;

namespace TileMatchLevels;

/// <summary>
/// A level's heap as the solver sees it: for each tile, the tiles lying in front of it whose hit areas overlap
/// its own. A tile can be picked once every tile in front of it is gone.
/// </summary>
public sealed class HeapModel
{
    /// <summary>The side of a tile's hit area in world units: just under the 1.2 step, so neighbours in a layer never overlap.</summary>
    public const float HitSize = TileGeometry.HitSize;

    public HeapModel(IReadOnlyList<TitleData> tiles)
    {
        Count = tiles.Count;
        CoveredBy = new int[Count][];
        for (var i = 0; i < Count; i++)
        {
            var covers = new List<int>();
            for (var j = 0; j < Count; j++)
            {
                if (j != i && tiles[j].pos.Z < tiles[i].pos.Z && Overlap(tiles[i], tiles[j])) covers.Add(j);
            }
            CoveredBy[i] = [.. covers];
        }
    }

    public int Count { get; }

    /// <summary>For each tile, the tiles in front of it that overlap it.</summary>
    public int[][] CoveredBy { get; }

    private static bool Overlap(TitleData a, TitleData b) =>
        MathF.Abs(a.pos.X - b.pos.X) * LevelLayout.WorldPerUnit < HitSize && MathF.Abs(a.pos.Y - b.pos.Y) * LevelLayout.WorldPerUnit < HitSize;
}
