/*
 * Checks where horizontal, vertical and grid layout groups place and size their children.
 * Container builds a parent with equal children on an unscaled canvas, the test adds and sets up a
 * group, and Offsets forces a layout pass and measures the result. Offsets run from the parent's
 * top-left corner with y down, so they can be compared directly with padding, spacing and cell
 * sizes.
 */
using System.Numerics;

namespace Platform.Tests;

public sealed class LayoutGroupTests : UiFixture
{
    private readonly Canvas canvas;

    public LayoutGroupTests() => canvas = CreateCanvas(scaled: false);

    /// <summary>Top-left corners of the children relative to the container's top-left corner, y down.</summary>
    private static Vector2[] Offsets(RectTransform container)
    {
        // Runs the layout now, without a frame; corners read before it would show the old
        // placement.
        Canvas.ForceUpdateCanvases();
        Span<Vector3> c = stackalloc Vector3[4];
        container.GetWorldCorners(c);
        // Corner 1 is the top left. It is copied out here because the loop reuses the buffer for
        // each child.
        var topLeft = new Vector2(c[1].X, c[1].Y);
        var result = new List<Vector2>();
        foreach (var child in container.Transform.Children)
        {
            // Inactive children get no entry, so later indices shift down; children that ignore
            // the layout are still listed.
            if (!child.SceneObject.ActiveInHierarchy) continue;
            child.GetComponent<RectTransform>()!.GetWorldCorners(c);
            // World y runs up, so the subtraction is turned round to give y down.
            result.Add(new Vector2(c[1].X - topLeft.X, topLeft.Y - c[1].Y));
        }
        return result.ToArray();
    }

    private RectTransform Container(Vector2 size, int children, Vector2 childSize)
    {
        var container = CreateImage("Container", canvas.Transform, Vector2.Zero, size).RectTransform;
        for (var i = 0; i < children; i++) CreateImage($"Item{i}", container.Transform, Vector2.Zero, childSize);
        return container;
    }

    [Fact]
    public void AHorizontalGroupRowsChildrenWithPaddingSpacingAndAlignment()
    {
        var container = Container(new Vector2(500, 100), 3, new Vector2(100, 40));
        var group = container.SceneObject.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new RectOffset(10, 10, 5, 5);
        group.Spacing = 20;
        // Each child starts 100 + 20 after the one before, from the left padding of 10.
        Assert.Equal([new(10, 5), new(130, 5), new(250, 5)], Offsets(container));

        group.ChildAlignment = TextAnchor.MiddleRight;
        // The row is 3 x 100 + 2 x 20 = 340 wide in an inner width of 480, so it starts at 10 +
        // 140 = 150. Vertically it is 5 + (90 - 40) / 2 = 30.
        Assert.Equal([new(150, 30), new(270, 30), new(390, 30)], Offsets(container));
        // The row's 340 x 40 plus the padding, 20 across and 10 down.
        Assert.Equal(new Vector2(360, 50), group.PreferredSize);

        // Forced to expand and controlling widths, the children share the spare room.
        group.ChildForceExpandWidth = true;
        group.ChildControlWidth = true;
        float[] preferred = [60, 100, 100];
        for (var i = 0; i < 3; i++) container.Transform.GetChild(i).SceneObject.AddComponent<LayoutElement>().PreferredWidth = preferred[i];
        // Of the inner 480, spacing takes 40 and preferred widths 260. The spare 180 gives each
        // child 60 more, for widths of 120, 160 and 160.
        Assert.Equal([new(10, 30), new(150, 30), new(330, 30)], Offsets(container));
        Assert.Equal(new Vector2(120, 40), container.Transform.GetChild(0).GetComponent<RectTransform>()!.Size);
        // Sizes come from the preferred sizes each time, so a second pass changes nothing.
        Assert.Equal([new(10, 30), new(150, 30), new(330, 30)], Offsets(container));
    }

    [Fact]
    public void AVerticalGroupWithASizeFitterGrowsWithItsChildren()
    {
        var container = Container(new Vector2(300, 10), 4, new Vector2(300, 50));
        // With the pivot at the top, the container grows downwards from a fixed top edge.
        container.Pivot = new Vector2(0.5f, 1);
        var group = container.SceneObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10;
        container.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        container.Transform.GetChild(1).SceneObject.SetActive(false);
        container.Transform.GetChild(2).SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var offsets = Offsets(container);
        // Item1 is inactive and has no entry, so offsets[2] is Item3; Item2 ignores the layout and
        // takes no room in the column.
        Assert.Equal((new Vector2(0, 0), new Vector2(0, 60)), (offsets[0], offsets[2]));
        // Two children of 50 and one gap of 10.
        Assert.Equal(110, container.Size.Y);

        group.ReverseArrangement = true;
        Canvas.ForceUpdateCanvases();
        // Reversed, the last child, Item3, comes first at the top.
        Assert.Equal(new Vector2(0, 0), Offsets(container)[2]);
    }

    [Theory]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, 0f, 0f, 110f, 0f, 0f, 60f)]
    [InlineData(GridCorner.UpperLeft, GridAxis.Vertical, 0f, 0f, 0f, 60f, 110f, 60f)]
    [InlineData(GridCorner.LowerRight, GridAxis.Horizontal, 220f, 60f, 110f, 60f, 220f, 0f)]
    public void AGridFillsCellsFromItsStartCorner(GridCorner corner, GridAxis axis, float x0, float y0, float x1, float y1, float x3, float y3)
    {
        var container = Container(new Vector2(330, 300), 5, Vector2.One);
        var grid = container.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 10);
        grid.StartCorner = corner;
        grid.StartAxis = axis;
        grid.Constraint = axis == GridAxis.Horizontal ? GridConstraint.FixedColumnCount : GridConstraint.FixedRowCount;
        grid.ConstraintCount = axis == GridAxis.Horizontal ? 3 : 2;
        var offsets = Offsets(container);
        Assert.Equal(new Vector2(x0, y0), offsets[0]);
        Assert.Equal(new Vector2(x1, y1), offsets[1]);
        Assert.Equal(new Vector2(x3, y3), offsets[3]);
        // The children were made 1 x 1, so this size can only come from the grid.
        Assert.Equal(new Vector2(100, 50), container.Transform.GetChild(4).GetComponent<RectTransform>()!.Size);
    }

    [Fact]
    public void AFlexibleGridFitsAsManyColumnsAsTheWidthHolds()
    {
        var container = Container(new Vector2(330, 300), 7, Vector2.One);
        var grid = container.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 100);
        grid.Spacing = new Vector2(10, 0);
        // Three cells and two gaps need 320 of the 330 width, and a fourth would need 430. Item 6
        // therefore opens the third row at y 200.
        Assert.Equal(new Vector2(0, 200), Offsets(container)[6]);
        Assert.Equal(new Vector2(320, 300), grid.PreferredSize);
    }
}
