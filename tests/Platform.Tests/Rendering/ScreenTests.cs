/*
 * Checks that Screen mirrors the backend's size and converts between its y-up points and the
 * renderer's y-down ones.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.Rendering;

public sealed class ScreenTests : DrawingFixture
{
    /// <summary>
    /// Three frames follow one resize, so a repeated event would be counted. The backend's dpi of
    /// 0.25 must be reported as 1.
    /// </summary>
    [Fact]
    public void FollowsTheBackendAndReportsAResizeOnce()
    {
        var resizes = 0;
        Screen.Resized += () => resizes++;
        SetScreen(900, 1600, dpi: 0.25f);
        Host.Step(3);

        Assert.Equal(1, resizes);
        Assert.Equal((900, 1600), (Screen.Width, Screen.Height));
        Assert.Equal(1600f / 900f, Screen.HeightWidthRatio, 5);
        Assert.Equal(1f, Screen.Dpi);
        Assert.Equal(ScreenOrientation.Portrait, Screen.Orientation);
        Assert.Equal(new RectF(0, 0, 900, 1600), Screen.SafeArea);
    }

    [Fact]
    public void ScreenPointsAreYUpAndRendererPointsYDown()
    {
        // On the 1920-high screen, y = 30 becomes 1890.
        Assert.Equal(new Vector2(10, 1920 - 30), Screen.ToRendererPoint(new Vector2(10, 30)));
        Assert.Equal(new Vector2(10, 30), Screen.FromRendererPoint(Screen.ToRendererPoint(new Vector2(10, 30))));
    }
}
