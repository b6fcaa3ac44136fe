/*
 * Checks how an image filled by a radial sweep is drawn, by inspecting the draw calls of the last
 * frame. FilledSprite builds a canvas with one image and steps the host, so the frame is ready
 * when it returns. AssertFan then compares the single textured polygon with a fan given in
 * unit-square coordinates, both on screen and in the texture. Expected fans use y up while draw
 * calls use y down, so AssertFan and DrawnBounds do the flip.
 */
using System.Numerics;

namespace Platform.Tests;

public sealed class RadialFillTests : UiFixture
{
    /// <summary>
    /// The sprite is 40x20 but is drawn at 200x100, so mixing up texture and screen coordinates
    /// would fail the comparison.
    /// </summary>
    private const int Width = 40;
    private const int Height = 20;

    /// <summary>A full sweep from the bottom, clockwise, in the unit square (y up); other origins are quarter turns of it.</summary>
    private static readonly Dictionary<float, Vector2[]> FromTheBottom = new()
    {
        [0.25f] = [new(0.5f, 0.5f), new(0.5f, 0), new(0, 0), new(0, 0.5f)],
        [0.5f] = [new(0.5f, 0.5f), new(0.5f, 0), new(0, 0), new(0, 1), new(0.5f, 1)],
        [0.99f] = [new(0.5f, 0.5f), new(0.5f, 0), new(0, 0), new(0, 1), new(1, 1), new(1, 0), new(0.5f + 0.5f * MathF.Tan(0.01f * 2 * MathF.PI), 0)],
    };

    private Image FilledSprite(FillMethod method, int origin, bool clockwise, float amount)
    {
        var canvas = CreateCanvas(scaled: false);
        var image = CreateImage("Dial", canvas.Transform, new Vector2(100, -50), new Vector2(200, 100));
        image.Sprite = Sprite.Generate("Dial", Width, Height, (_, _) => Color.White);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;
        Host.Step();
        return image;
    }

    /// <summary>
    /// Corner 1 is the top-left and corner 3 the bottom-right. Flipping y turns them into the
    /// minimum and maximum of a y-down rectangle.
    /// </summary>
    private RectF DrawnBounds(Image image)
    {
        var corners = new Vector3[4];
        image.RectTransform.GetWorldCorners(corners);
        return RectF.FromMinMax(ToRenderer(new Vector2(corners[1].X, corners[1].Y)), ToRenderer(new Vector2(corners[3].X, corners[3].Y)));
    }

    /// <summary>
    /// Point order matters, and exactly one textured polygon may be in the frame. For example, the
    /// unit point (0, 0) must land on the left end of the bottom edge and on texel (0, 20).
    /// </summary>
    private void AssertFan(Image image, IReadOnlyList<Vector2> unit)
    {
        var call = Assert.Single(Host.Screen.LastFrame, c => c.Kind == DrawKind.TexturedPolygon);
        var b = DrawnBounds(image);
        Assert.Equal(unit.Count, call.Points!.Count);
        for (var i = 0; i < unit.Count; i++)
        {
            var u = unit[i];
            AssertNear(new Vector2(b.X + u.X * b.Width, b.YMax - u.Y * b.Height), call.Points[i]);
            AssertNear(new Vector2(u.X * Width, (1 - u.Y) * Height), call.TexturePoints![i]);
        }
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>A quarter turn clockwise as seen, about the square's centre.</summary>
    private static Vector2 Turn(Vector2 u, int quarters)
    {
        // Bottom (0.5, 0) becomes left (0, 0.5) after one quarter, so origins 0 to 3 are bottom,
        // left, top and right.
        for (var i = 0; i < quarters; i++) u = new Vector2(0.5f + (u.Y - 0.5f), 0.5f - (u.X - 0.5f));
        return u;
    }

    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(0, 0.5f)]
    [InlineData(0, 0.99f)]
    [InlineData(1, 0.25f)]
    [InlineData(1, 0.5f)]
    [InlineData(1, 0.99f)]
    [InlineData(2, 0.25f)]
    [InlineData(2, 0.5f)]
    [InlineData(2, 0.99f)]
    [InlineData(3, 0.25f)]
    [InlineData(3, 0.5f)]
    [InlineData(3, 0.99f)]
    public void AFullSweepCutsTheSpriteFromEachOrigin(int origin, float amount)
    {
        var image = FilledSprite(FillMethod.Radial360, origin, clockwise: true, amount);
        AssertFan(image, FromTheBottom[amount].Select(u => Turn(u, origin)).ToList());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingShowsAtZeroAndTheWholeSpriteAtOne(int origin)
    {
        // The image at zero stays in the scene for the second half, where it must add no draw of
        // its own.
        FilledSprite(FillMethod.Radial360, origin, clockwise: true, 0);
        Assert.DoesNotContain(Host.Screen.LastFrame, c => c.Kind is DrawKind.TexturedPolygon or DrawKind.Texture);

        var image = FilledSprite(FillMethod.Radial360, origin, clockwise: true, 1);
        // A complete sweep has to come out as a plain texture draw over the whole rectangle, not
        // as a polygon.
        Assert.DoesNotContain(Host.Screen.LastFrame, c => c.Kind == DrawKind.TexturedPolygon);
        Assert.Equal(DrawnBounds(image), Assert.Single(Host.Screen.LastFrame, c => c.Kind == DrawKind.Texture).Bounds);
    }

    [Fact]
    public void CounterClockwiseAndCornerAndEdgeSweeps()
    {
        var full = FilledSprite(FillMethod.Radial360, 0, clockwise: false, 0.25f);
        // The fan is still listed clockwise, so the sweep's starting point at the bottom comes
        // last here.
        AssertFan(full, [new(0.5f, 0.5f), new(1, 0.5f), new(1, 0), new(0.5f, 0)]);
        // AssertFan accepts a single polygon per frame, so the whole canvas goes before the next
        // image is built.
        SceneObject.DestroyImmediate(full.Transform.Root.SceneObject);

        var corner = FilledSprite(FillMethod.Radial90, 0, clockwise: true, 0.5f);
        // Half of 90 degrees, from the left edge around the bottom-left corner, ends on the
        // diagonal at (1, 1).
        AssertFan(corner, [new(0, 0), new(0, 1), new(1, 1)]);
        SceneObject.DestroyImmediate(corner.Transform.Root.SceneObject);

        var edge = FilledSprite(FillMethod.Radial180, 2, clockwise: true, 0.75f);
        // The pivot is the middle of the top edge. 0.75 of 180 is 135 degrees, which from the
        // right-hand side points down and left and meets the left edge at (0, 0.5).
        AssertFan(edge, [new(0.5f, 1), new(1, 1), new(1, 0), new(0, 0), new(0, 0.5f)]);
    }

    [Fact]
    public void APanelWithoutASpriteStillSweepsInItsColour()
    {
        var image = FilledSprite(FillMethod.Radial360, 0, clockwise: true, 0.5f);
        image.Sprite = null;
        Host.Step();
        // The sector's size is its angle in degrees: 0.5 of 360 is 180.
        Assert.Equal(180f, Assert.Single(Host.Screen.LastFrame, c => c.Kind == DrawKind.RingSector).Size);
    }
}
