using Pelmora;

namespace TileMatchLevels;

/// <summary>The fixed deals every shipped level must be won under: faces in random triples from seeds 1 to 20.</summary>
public static class Deals
{
    public const int Count = 20;

    public static int[] Deal(int tiles, int seed) => FaceDeal.Deal(tiles, FaceNames.Count, new Random(seed).Next);

    /// <summary>The first seed of 1 to 20 whose deal the solver cannot clear, or null when all are won.</summary>
    public static int? FirstLost(IReadOnlyList<TitleData> tiles, long nodeLimit = 5_000_000)
    {
        var heap = new HeapModel(tiles);
        for (var seed = 1; seed <= Count; seed++)
        {
            if (new Solver(heap, Deal(tiles.Count, seed), nodeLimit).Solve() is null) return seed;
        }
        return null;
    }
}
