/*
 * Checks when a renderer counts as visible and that the draw count agrees. Sprites are placed
 * around the edge of the camera's view, switched off in several ways, or shown to a second camera.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

public sealed class VisibilityTests : DrawingFixture
{
    /// <summary>
    /// Half the sprite is 0.5, so upright it leaves the view beyond x = 3.3125 and y = 5.5. Turned
    /// by 45° its half-width grows to about 0.707, moving the limit to 3.52, so 3.45 is visible
    /// although 3.4 upright is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(3.2f, 0, 0, true)]
    [InlineData(3.4f, 0, 0, false)]
    [InlineData(3.45f, 0, 45, true)]
    [InlineData(0, 5.6f, 0, false)]
    [InlineData(-3.3f, -5.4f, 0, true)]
    public void ARendererIsVisibleWhenItsBoundsOverlapTheView(float x, float y, float angle, bool visible)
    {
        // 1080x1920 at size 5: the view spans x in ±2.8125 and y in ±5; the sprite is 1 unit square.
        var r = AddSprite("s", new Vector3(x, y, 0));
        r.Transform.Angle = angle;
        Host.Step();
        Assert.Equal(visible, r.IsVisible);
        Assert.Equal(visible, Camera.CanSee(r));
        Assert.Equal(visible ? 1 : 0, Drawing.LastDrawCount);
    }

    [Fact]
    public void HiddenRenderersAreNeitherVisibleNorDrawn()
    {
        var disabled = AddSprite("disabled", Vector3.Zero);
        disabled.Enabled = false;
        var inactive = AddSprite("inactive", Vector3.Zero);
        inactive.SceneObject.SetActive(false);
        var destroyed = AddSprite("destroyed", Vector3.Zero);
        SceneObject.Destroy(destroyed.SceneObject);
        Host.Step();
        Assert.False(disabled.IsVisible);
        Assert.False(inactive.IsVisible);
        // The destroyed sprite is covered by this count alone.
        Assert.Equal(0, Drawing.LastDrawCount);
    }

    [Fact]
    public void AnyEnabledCameraMakesARendererVisible()
    {
        var far = AddSprite("far", new Vector3(20, 0, 0));
        Assert.False(far.IsVisible);
        var second = Camera.Create("Second", main: false);
        second.Transform.Position = new Vector3(20, 0, -10);
        // Becomes visible without a frame being run. CanSee below stays false, as the second
        // camera does not count for it.
        Assert.True(far.IsVisible);
        Assert.False(Camera.CanSee(far));
    }
}
