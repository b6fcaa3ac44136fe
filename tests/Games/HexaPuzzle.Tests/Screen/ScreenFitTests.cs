/*
 * Feeds screen sizes straight into the camera fitter and checks the resulting view size and which
 * of the four cover bars are active.
 */
using GameAdd_HexaPuzzle;
using Platform;

namespace Games.Tests.HexaPuzzle;

public sealed class ScreenFitTests : HexaFixture
{
    [Theory]
    [InlineData(540, 960, 9.6f, false, false)]
    [InlineData(1080, 2400, 12f, false, true)]
    [InlineData(1200, 1600, 9.6f, false, false)]
    public void The_camera_keeps_the_design_area_whole_and_bars_cover_the_rest(int w, int h, float size, bool sideBars, bool capBars)
    {
        OpenLevel(1, 1);
        var fit = MainCamera.GetComponent<CCamera>()!;
        var cover = SceneObject.FindFirstActive<Cover>()!;
        fit.UpdateCamera(w, h);
        // Orthographic size is half the view's height: 540 by 960 at 9.6 shows 19.2 by 10.8 units,
        // and 1080 by 2400 at 12 shows 24 by 10.8, so the taller screen gains height and keeps the
        // width.
        Assert.Equal(size, MainCamera.OrthographicSize, 3);
        Assert.True(MainCamera.OrthographicSize >= HexaLayout.DesignHeight / 200 - 1e-3f);
        Assert.True(fit.virtualWidth >= HexaLayout.DesignWidth - 1e-2f);
        Assert.Equal(sideBars, cover.left.SceneObject.ActiveSelf);
        Assert.Equal(sideBars, cover.right.SceneObject.ActiveSelf);
        Assert.Equal(capBars, cover.above.SceneObject.ActiveSelf);
        Assert.Equal(capBars, cover.below.SceneObject.ActiveSelf);
        if (capBars) Assert.Equal((fit.virtualHeight - HexaLayout.DesignHeight) / 2, cover.capThickness, 2);
    }
}
