namespace GameAdd_WaterSort;

/// <summary>A segment of liquid: its colour group and its amount in units.</summary>
public readonly record struct LiquidData(int groupId, float value);
