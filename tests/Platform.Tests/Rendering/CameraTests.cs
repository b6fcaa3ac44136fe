/*
 * Checks how an orthographic camera converts between screen pixels, viewport fractions and world
 * units, and which camera counts as the main one. The fixture supplies the host and the camera;
 * SetScreen changes the backend's size and runs a frame before the mapping is read. Screen y runs
 * up here, so (0, 0) is the bottom-left corner.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

public sealed class CameraTests : DrawingFixture
{
    public static TheoryData<float, float, float> Screens => new()
    {
        { 1080, 1920, 5 },
        { 1080, 1920, 8.3f },
        { 900, 1200, 5 },
        { 900, 1200, 8.3f },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void ScreenCornersAndCentreMapToTheVisibleArea(float width, float height, float size)
    {
        SetScreen(width, height);
        Camera.OrthographicSize = size;
        Camera.Transform.Position = new Vector3(3, -2, -10);
        // Orthographic size is half the visible height, so at 1080x1920 and size 5 half the width
        // is 5 * 1080 / 1920 = 2.8125. The left edge is then 3 - 2.8125 = 0.1875, and a unit
        // covers 1920 / 10 = 192 pixels.
        var halfWidth = size * width / height;

        // The Vector2 overload gives a point at the camera's own depth, -10; a z in the screen
        // point is distance ahead of the camera, so 10 lands on 0.
        AssertNear(new Vector3(3, -2, -10), Camera.ScreenToWorldPoint(new Vector2(width / 2, height / 2)));
        AssertNear(new Vector3(3 - halfWidth, -2 - size, -10), Camera.ScreenToWorldPoint(Vector2.Zero));
        AssertNear(new Vector3(3 + halfWidth, -2 + size, 0), Camera.ScreenToWorldPoint(new Vector3(width, height, 10)));
        Assert.Equal(3 - halfWidth, Camera.LeftEdgeX, 3);
        Assert.Equal(3 + halfWidth, Camera.RightEdgeX, 3);
        Assert.Equal(height / (2 * size), Camera.PixelsPerUnit, 3);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void ScreenWorldAndViewportRoundTrip(float width, float height, float size)
    {
        SetScreen(width, height);
        Camera.OrthographicSize = size;
        Camera.Transform.Position = new Vector3(-1.5f, 4, -10);
        foreach (var world in new[] { new Vector3(0, 0, 0), new Vector3(2.25f, -7, 1), new Vector3(-40, 33, 5) })
        {
            AssertNear(world, Camera.ScreenToWorldPoint(Camera.WorldToScreenPoint(world)));
            AssertNear(world, Camera.ViewportToWorldPoint(Camera.WorldToViewportPoint(world)));
        }
        var screen = new Vector3(width * 0.25f, height * 0.75f, 10);
        AssertNear(screen, Camera.WorldToScreenPoint(Camera.ScreenToWorldPoint(screen)));
        AssertNear(new Vector3(0.25f, 0.75f, 10), Camera.ScreenToViewportPoint(screen));
    }

    [Fact]
    public void ACameraWithAViewportMapsIntoItsPartOfTheScreen()
    {
        SetScreen(1000, 2000);
        // The viewport is in fractions of the screen: x is 0.5 * 1000 = 500 and the height 0.5 *
        // 2000 = 1000. The centre of that part, (750, 500), maps to the camera's position.
        Camera.Viewport = new RectF(0.5f, 0, 0.5f, 0.5f);
        Assert.Equal(new RectF(500, 0, 500, 1000), Camera.PixelRect);
        Assert.Equal(0.5f, Camera.Aspect);
        AssertNear(new Vector3(0, 0, -10), Camera.ScreenToWorldPoint(new Vector2(750, 500)));
        AssertNear(new Vector3(0.5f, 0.5f, 10), Camera.WorldToViewportPoint(Vector3.Zero));
    }

    [Fact]
    public void TheMainCameraIsTheFirstEnabledOneTaggedMain()
    {
        var second = Camera.Create("Second");
        var untagged = Camera.Create("Untagged", main: false);
        Assert.Same(Camera, Camera.Main);
        // Disabling a camera or deactivating its object takes it out of both Main and AllCameras.
        // The untagged camera is not picked as Main even when it is the last one left.
        Camera.Enabled = false;
        Assert.Same(second, Camera.Main);
        second.SceneObject.SetActive(false);
        Assert.Null(Camera.Main);
        Assert.Equal([untagged], Camera.AllCameras);
    }

    [Fact]
    public void AZeroSizeCameraStillMapsFinitePoints()
    {
        // Size 0 would make height / (2 * size) a division by zero; the mapped point must still be
        // neither infinite nor NaN.
        Camera.OrthographicSize = 0;
        var world = Camera.ScreenToWorldPoint(new Vector2(10, 10));
        Assert.True(float.IsFinite(world.X) && float.IsFinite(world.Y));
    }

    [Fact]
    public void ARayThroughAScreenPointRunsAlongTheViewFromTheNearPlane()
    {
        var ray = Camera.ScreenPointToRay(new Vector2(540, 960));
        AssertNear(new Vector3(0, 0, -10 + Camera.NearClipPlane), ray.Origin);
        Assert.Equal(Vector3.UnitZ, ray.Direction);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
