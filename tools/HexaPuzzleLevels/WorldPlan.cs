namespace HexaPuzzleLevels;

/// <summary>How big a world's levels are, from its first level to its last.</summary>
public sealed record WorldPlan(int MinColumns, int MaxColumns, int MinRows, int MaxRows, int MinPieces, int MaxPieces, int MaxExtras, int MaxStones)
{
    public static readonly WorldPlan[] Worlds =
    [
        new(4, 6, 3, 5, 3, 5, 0, 0),
        new(6, 8, 4, 6, 5, 7, 1, 1),
        new(7, 10, 5, 7, 7, 9, 1, 2),
        new(9, 12, 6, 9, 9, 10, 2, 3),
    ];

    /// <summary>A value between the two bounds that rises through the world, with a little jitter.</summary>
    public static int Ramp(int min, int max, double progress, Platform.RandomSource random)
    {
        var value = min + (max - min) * progress + (random.Value - 0.5);
        return Math.Clamp((int)Math.Round(value), min, max);
    }
}
