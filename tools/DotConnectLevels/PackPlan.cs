namespace DotConnectLevels;

/// <summary>What one pack's levels look like: the grid side and how many colour pairs each level holds.</summary>
public sealed record PackPlan(int Size, int MinColours, int MaxColours)
{
    public const int Packs = 5;
    public const int LevelsPerPack = 50;

    /// <summary>Grids grow by pack, from 5 × 5 with four or five pairs to 9 × 9 with nine to eleven.</summary>
    public static PackPlan For(int pack) => pack switch
    {
        0 => new(5, 4, 5),
        1 => new(6, 5, 6),
        2 => new(7, 6, 7),
        3 => new(8, 7, 9),
        _ => new(9, 9, 11),
    };
}
