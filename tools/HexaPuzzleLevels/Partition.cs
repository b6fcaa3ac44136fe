using System.Numerics;
using GameAdd_HexaPuzzle;
using Platform;

namespace HexaPuzzleLevels;

/// <summary>Cuts the slots into connected pieces that grow from random seeds, the smallest piece growing first.</summary>
public static class Partition
{
    public const int MinCells = 2;

    /// <summary>The pieces, each in the order its cells were added (so every prefix is connected); null when a piece came out too small.</summary>
    public static List<List<Vector2>>? Cut(List<Vector2> slots, int count, RandomSource random)
    {
        var free = slots.ToHashSet();
        var seeds = slots.ToList();
        random.Shuffle(seeds);
        var pieces = seeds.Take(count).Select(s => new List<Vector2> { s }).ToList();
        foreach (var piece in pieces) free.Remove(piece[0]);
        while (free.Count > 0)
        {
            var growing = pieces
                .Select(p => (Piece: p, Frontier: p.SelectMany(Tile.Neighbours).Where(free.Contains).Distinct().ToList()))
                .Where(p => p.Frontier.Count > 0)
                .ToList();
            if (growing.Count == 0) return null;
            var smallest = growing.Min(p => p.Piece.Count);
            var candidates = growing.Where(p => p.Piece.Count == smallest).ToList();
            var (chosen, frontier) = candidates[random.Range(0, candidates.Count)];
            var cell = frontier[random.Range(0, frontier.Count)];
            chosen.Add(cell);
            free.Remove(cell);
        }
        return pieces.All(p => p.Count >= MinCells) ? pieces : null;
    }
}
