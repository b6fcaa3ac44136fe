/*
 * Checks the geometry that LineRenderer, TrailRenderer and TextLabel send to the screen, using the
 * draw calls of the last frame. The fixture's camera puts the world origin at pixel (540, 960).
 * Draw calls have y running down, so a point higher in the world has a smaller y.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

public sealed class LineAndTextTests : DrawingFixture
{
    /// <summary>
    /// Pixels per world unit: a screen 1920 pixels high showing 10 units.
    /// </summary>
    private const float Unit = 192;

    [Fact]
    public void ALineDrawsEachSegmentWithWidthAndColourFromStartToEnd()
    {
        var line = new SceneObject("line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-1, 0, 0), new Vector3(0, 0, 0), new Vector3(0, 1, 0)]);
        line.StartWidth = 0.1f;
        line.EndWidth = 0.3f;
        line.StartColor = Color.Black;
        line.EndColor = Color.White;
        line.RoundCorners = false;
        Host.Step();
        var segments = Drawn(DrawKind.Polygon).ToList();
        Assert.Equal(2, segments.Count);
        // 0.1 units wide at the start, 0.2 at the right-angled corner (mitred there), 0.3 at the end.
        AssertNear(new RectF(540 - Unit, 960 - 0.1f * Unit, Unit + 0.1f * Unit, 0.2f * Unit), segments[0].Bounds);
        // This segment runs up the screen, so its top is 960 - 192 = 768; its bottom passes the
        // corner by 0.1 units, half the width of 0.2 there.
        AssertNear(new RectF(540 - 0.15f * Unit, 960 - Unit, 0.3f * Unit, Unit + 0.1f * Unit), segments[1].Bounds);
        // A segment has one colour, taken at its middle: the first covers 0 to 0.5 of the line, so
        // it is 0.25 of the way from black to white.
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f), segments[0].Color);
        // Room for the widest mitre, twice the widest half-width.
        Assert.True(Vector3.Distance(new Vector3(-1.3f, -0.3f, 0), line.Bounds.Min) < 1e-5f, $"{line.Bounds.Min}");
    }

    [Fact]
    public void ALocalLineFollowsItsObjectAndALoopClosesIt()
    {
        var line = new SceneObject("line").AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.Loop = true;
        line.SetPositions([Vector3.Zero, Vector3.UnitX, Vector3.UnitY]);
        line.Transform.Position = new Vector3(1, 1, 0);
        Host.Step();
        // Three points give two segments, and Loop adds the one from the last point back to the
        // first.
        Assert.Equal(3, Drawn(DrawKind.Polygon).Count());
        // Round joins only where the mitre is cut: the two 45-degree corners, not the right angle.
        Assert.Equal(2, Drawn(DrawKind.Circle).Count());
        Assert.Equal(new Vector3(1.5f, 1.5f, 0), line.Bounds.Center);
    }

    [Fact]
    public void ATrailLeavesPointsAsItMovesAndForgetsThemAfterItsLifetime()
    {
        var trail = new SceneObject("trail").AddComponent<TrailRenderer>();
        trail.Lifetime = 0.5f;
        trail.MinVertexDistance = 0.1f;
        for (var i = 0; i < 10; i++)
        {
            trail.Transform.Position = new Vector3(i * 0.2f, 0, 0);
            Host.Step();
        }
        Assert.Equal(10, trail.PointCount);
        Assert.Equal(9, Drawn(DrawKind.Polygon).Count());
        // Ten idle frames are too few for a point to reach the half-second lifetime. Thirty more
        // age out all but one, which stays while Emitting is on and goes once it is off.
        Host.Step(10);
        Assert.Equal(10, trail.PointCount);
        Host.Step(30);
        Assert.Equal(1, trail.PointCount);
        trail.Emitting = false;
        Host.Step(31);
        Assert.Equal(0, trail.PointCount);
    }

    private static void AssertNear(RectF expected, RectF actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) < 0.01f && Vector2.Distance(expected.Max, actual.Max) < 0.01f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(TextAnchor.MiddleCenter, -0.5f, 0.5f)]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.LowerRight, -1, 1)]
    public void TextLinesAreAlignedByTheAnchor(TextAnchor anchor, float across, float up)
    {
        var label = new SceneObject("label").AddComponent<TextLabel>();
        label.Text = "wide line\nab";
        label.FontSize = 0.5f;
        label.Anchor = anchor;
        label.Color = Color.Black;
        Host.Step();
        var lines = Drawn(DrawKind.Text).ToList();
        Assert.Equal(["wide line", "ab"], lines.Select(l => l.Text));
        var lineHeight = 0.5f * Unit;
        var wide = lines[0].Bounds.Width;
        // The anchor shifts the block by a share of its widest line and of its two-line height.
        // With 96-pixel lines, MiddleCenter starts at 960 - 0.5 * 2 * 96 = 864.
        Assert.Equal(540 + across * wide, lines[0].Bounds.X, 2);
        Assert.Equal(960 - up * 2 * lineHeight, lines[0].Bounds.Y, 2);
        Assert.Equal(lines[0].Bounds.Y + lineHeight, lines[1].Bounds.Y, 2);
        // The shorter line is moved by its share of the spare width: none for left, half for
        // centre, all of it for right.
        Assert.Equal(540 + across * wide + (wide - lines[1].Bounds.Width) * (-across), lines[1].Bounds.X, 2);
        Assert.Equal(wide / Unit, label.Bounds.Size.X, 3);
    }
}
