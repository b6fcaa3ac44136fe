/*
 * Checks the layout of anchored rectangles: canvas scaling, anchors, offsets, pivots and the layer
 * UI objects end up on. Each test builds a small tree with the fixture's builders, steps the host
 * to lay it out, and compares sizes or screen corners with values worked out by hand. Sizes and
 * anchored positions are in canvas units, while corners are in screen pixels, so a scaled canvas
 * puts its scale factor between the two.
 */
using System.Numerics;

namespace Platform.Tests;

public sealed class RectLayoutTests : UiFixture
{
    /// <summary>Screen corners (bottom-left, top-right) of a rectangle after layout.</summary>
    private static (Vector2 Min, Vector2 Max) Corners(RectTransform rect)
    {
        // Layout is brought up to date first, so corners read after a change don't come from the
        // previous arrangement.
        Canvas.ForceUpdateCanvases();
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        // Corner 0 is the bottom-left and corner 2 the top-right, enough to describe an upright
        // rectangle.
        return (new Vector2(c[0].X, c[0].Y), new Vector2(c[2].X, c[2].Y));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    [Theory]
    // Same aspect as the reference: everything scales by half, whatever the match.
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(540, 960, 1f, 0.5f)]
    // A taller screen: width match keeps 1.0, height match takes 2340/1920.
    [InlineData(1080, 2340, 0f, 1f)]
    [InlineData(1080, 2340, 1f, 1.21875f)]
    // Half way blends on a log scale: sqrt(1 * 1.21875).
    [InlineData(1080, 2340, 0.5f, 1.1039701f)]
    public void ScalerSetsTheScaleFactorFromTheReference(int width, int height, float match, float expected)
    {
        Host.Backend.ScreenSize = new Vector2(width, height);
        var canvas = CreateCanvas();
        canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = match;
        Host.Step();
        Assert.Equal(expected, canvas.ScaleFactor, 4);
        // The canvas measures the screen divided by the factor: 540x960 at 0.5 gives 1080x1920
        // units, and 1080x2340 at 1.21875 gives about 886x1920.
        AssertNear(new Vector2(width, height) / expected, canvas.RectTransform.Size);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    public void AnchoredRectanglesFollowTheScreen(int width, int height)
    {
        Host.Backend.ScreenSize = new Vector2(width, height);
        var canvas = CreateCanvas();
        // Both screens share the reference's aspect, so one factor serves both axes: 1 for 1080
        // and 0.5 for 540.
        var s = width / 1080f;

        // A 200x100 button anchored to the top-right corner, 40 units in from both edges.
        var corner = CreateImage("Corner", canvas.Transform, Vector2.Zero, new Vector2(200, 100)).RectTransform;
        corner.SetAnchors(Vector2.One, Vector2.One);
        // With the pivot on the same corner as the anchors, the anchored position is the gap
        // between the button's corner and the screen's.
        corner.Pivot = Vector2.One;
        corner.AnchoredPosition = new Vector2(-40, -40);

        // A bar stretched over the bottom: 20 units of margin at the sides, 150 high.
        var bar = CreateImage("Bar", canvas.Transform, Vector2.Zero, Vector2.Zero).RectTransform;
        bar.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        bar.Pivot = new Vector2(0.5f, 0);
        bar.OffsetMin = new Vector2(20, 0);
        bar.OffsetMax = new Vector2(-20, 150);

        // A child centred in the bar with a pivot at its left edge.
        var child = CreateImage("Child", bar.Transform, Vector2.Zero, new Vector2(100, 50)).RectTransform;
        child.Pivot = new Vector2(0, 0.5f);

        Host.Step();
        var (cornerMin, cornerMax) = Corners(corner);
        AssertNear(new Vector2(width - 40 * s, height - 40 * s), cornerMax);
        // 240 is the margin of 40 plus the width of 200, and 140 is 40 plus the height of 100. On
        // the small screen that puts the lower corner at (420, 890).
        AssertNear(new Vector2(width - 240 * s, height - 140 * s), cornerMin);

        var (barMin, barMax) = Corners(bar);
        AssertNear(new Vector2(20 * s, 0), barMin);
        AssertNear(new Vector2(width - 20 * s, 150 * s), barMax);
        // The size stays in canvas units, 1080 less two margins of 20, whatever the screen.
        AssertNear(new Vector2(1040, 150), bar.Size);

        var (childMin, _) = Corners(child);
        // The bar's middle is 75 units up and the child reaches 25 below it, hence 50. The
        // left-edge pivot puts its left side on the screen's centre line.
        AssertNear(new Vector2(width / 2f, 50 * s), childMin);
    }

    [Fact]
    public void AnchoredPositionSurvivesAResizeAndAdoptsDirectMoves()
    {
        var canvas = CreateCanvas(scaled: false);
        var rect = CreateImage("Box", canvas.Transform, Vector2.Zero, new Vector2(10, 10)).RectTransform;
        rect.SetAnchors(new Vector2(1, 0), new Vector2(1, 0));
        rect.AnchoredPosition = new Vector2(-50, 50);
        Host.Step();
        // Anchored to the bottom-right of a 1080-wide screen, 50 units in: 1080 - 50 = 1030. After
        // the resize the same offset gives 720 - 50 = 670.
        AssertNear(new Vector2(1030, 50), CenterOf(rect));

        Host.Backend.ScreenSize = new Vector2(720, 1280);
        Host.Step();
        AssertNear(new Vector2(670, 50), CenterOf(rect));

        // A tween or a game moving the transform directly moves the anchored position with it.
        rect.Transform.LocalPosition += new Vector3(-100, 0, 0);
        // The anchored position has to reflect the move before any step. The step afterwards
        // checks that layout doesn't put the box back.
        Assert.Equal(new Vector2(-150, 50), rect.AnchoredPosition);
        Host.Step();
        AssertNear(new Vector2(570, 50), CenterOf(rect));
    }

    [Fact]
    public void OffsetsAndSizeDescribeTheSameRectangle()
    {
        var canvas = CreateCanvas(scaled: false);
        var rect = CreateImage("Box", canvas.Transform, Vector2.Zero, Vector2.Zero).RectTransform;
        rect.SetAnchors(new Vector2(0.25f, 0.25f), new Vector2(0.75f, 0.75f));
        rect.OffsetMin = new Vector2(10, 20);
        rect.OffsetMax = new Vector2(-30, -40);
        // The size delta is OffsetMax minus OffsetMin: -30 - 10 = -40 and -40 - 20 = -60.
        Assert.Equal(new Vector2(-40, -60), rect.SizeDelta);
        // The anchors span half of 1080x1920, that is 540x960, and the negative delta shrinks it
        // to 500x900.
        Assert.Equal(new Vector2(500, 900), rect.Size);
        // This sets the total width, not the delta, so the 540 between the anchors must be taken
        // into account.
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 300);
        Assert.Equal(300, rect.Size.X);
    }

    [Fact]
    public void UiObjectsGoToTheUiLayer()
    {
        var canvas = CreateCanvas();
        var image = CreateImage("Image", canvas.Transform, Vector2.Zero, Vector2.One);
        Host.Step();
        // Neither object was given a layer here, so being part of a canvas is what must put them
        // there.
        Assert.Equal(ObjectLayers.Ui, image.SceneObject.Layer);
        Assert.Equal(ObjectLayers.Ui, canvas.SceneObject.Layer);
    }
}
