namespace GameAdd_StrikeWorm;

/// <summary>The items an item brick may carry, named as its second child and as their pictures.</summary>
public static class ItemNames
{
    public const string BonusPoint = "bonusPoint";
    public const string Magnet = "magnet";
    public const string Shield = "shield";

    public static readonly IReadOnlyList<string> All = [BonusPoint, Magnet, Shield];
}
