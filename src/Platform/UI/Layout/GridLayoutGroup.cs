/*
 * Lays a group's children out in equal cells and reports the size that grid needs. Both
 * PreferredSize and Arrange get their column and row counts from Shape and the block's extent from
 * BlockSize, so measuring and placing follow the same rules. With a flexible constraint the counts
 * depend on the rectangle's size: PreferredSize reads the current one, while Arrange uses the size
 * it is given.
 */
using System.Numerics;

namespace Platform;

public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }

public enum GridAxis { Horizontal, Vertical }

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Children in cells of one size, filled row by row (or column by column) from a corner; the block is aligned in the rectangle.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridCorner StartCorner { get; set; } = GridCorner.UpperLeft;
    public GridAxis StartAxis { get; set; } = GridAxis.Horizontal;
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;
    public int ConstraintCount { get; set; } = 2;

    public override Vector2 PreferredSize
    {
        get
        {
            var (columns, rows) = Shape(LaidOutChildren().Count, RectTransform.Size);
            return BlockSize(columns, rows) + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    internal override void Arrange(Vector2 size)
    {
        var children = LaidOutChildren();
        if (children.Count == 0) return;
        var (columns, rows) = Shape(children.Count, size);
        var inner = size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var block = BlockSize(columns, rows);
        // Room left around the block is split by the alignment factors. A block larger than the
        // inner area makes it negative, so a non-zero factor moves the start before the padding.
        var start = new Vector2(Padding.Left, Padding.Top) + (inner - block) * new Vector2(ChildAlignment.Horizontal(), ChildAlignment.Vertical());
        var fromRight = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var fromBottom = StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (var i = 0; i < children.Count; i++)
        {
            // With 3 columns and 2 rows, child 3 lands in column 0, row 1 when filling by rows,
            // and in column 1, row 1 when filling by columns.
            var (column, row) = StartAxis == GridAxis.Horizontal ? (i % columns, i / columns) : (i / rows, i % rows);
            if (fromRight) column = columns - 1 - column;
            if (fromBottom) row = rows - 1 - row;
            Place(children[i], 0, start.X + column * (CellSize.X + Spacing.X), CellSize.X, setSize: true);
            Place(children[i], 1, start.Y + row * (CellSize.Y + Spacing.Y), CellSize.Y, setSize: true);
        }
    }

    private Vector2 BlockSize(int columns, int rows) =>
        new(columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X, rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);

    private (int Columns, int Rows) Shape(int count, Vector2 size)
    {
        // Counting at least one child and one fixed line keeps the divisions below from dividing
        // by zero; an empty group therefore still measures as one cell or more.
        count = Math.Max(1, count);
        var fixedCount = Math.Max(1, ConstraintCount);
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                return (fixedCount, (count + fixedCount - 1) / fixedCount);
            case GridConstraint.FixedRowCount:
                return ((count + fixedCount - 1) / fixedCount, fixedCount);
        }
        var inner = size - new Vector2(Padding.Horizontal, Padding.Vertical);
        if (StartAxis == GridAxis.Horizontal)
        {
            // The last column needs no spacing after it, so one spacing is added to the width: 320
            // wide with cells of 100 and spacing 10 gives 330 / 110 = 3 columns. The 0.001 stops
            // rounding from losing a column that fits exactly.
            var fit = CellSize.X + Spacing.X <= 0 ? count : (int)MathF.Floor((inner.X + Spacing.X + 0.001f) / (CellSize.X + Spacing.X));
            var columns = Math.Clamp(fit, 1, count);
            return (columns, (count + columns - 1) / columns);
        }
        var fitRows = CellSize.Y + Spacing.Y <= 0 ? count : (int)MathF.Floor((inner.Y + Spacing.Y + 0.001f) / (CellSize.Y + Spacing.Y));
        var rows = Math.Clamp(fitRows, 1, count);
        return ((count + rows - 1) / rows, rows);
    }
}
