namespace GameAdd_BrickBreak;

/// <summary>What a cell of a level file holds.</summary>
public enum CellKind
{
    Empty,
    Brick,
    AddBall,
    RowLaser,
    ColumnLaser,
    CrossLaser,
}
