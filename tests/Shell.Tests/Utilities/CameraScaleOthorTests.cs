/*
 * Checks that CameraScaleOthor picks the main camera's orthographic size from the screen's
 * height-to-width ratio, and only warns when there is no main camera.
 */
using System.Numerics;
using Platform;

namespace Shell.Tests.Utilities;

public sealed class CameraScaleOthorTests : ShellFixture
{
    [Theory]
    [InlineData(1080, 2340, 9f)]
    [InlineData(1536, 2048, 7f)]
    [InlineData(1080, 1920, 5f)]
    public void The_main_camera_gets_the_size_for_the_screen_shape(int width, int height, float size)
    {
        // The ratios are about 2.17 (above 1.8, tall), 1.33 (below 1.4, tablet) and 1.78 (between
        // them), where the camera's initial 5 is expected.
        Host.Backend.ScreenSize = new Vector2(width, height);
        var camera = Camera.Create(orthographicSize: 5);
        var sizer = new SceneObject("Sizer").AddComponent<CameraScaleOthor>();
        (sizer._tallSize, sizer._tabletSize, sizer.ratioNormal, sizer.ratioTablet) = (9, 7, 1.8f, 1.4f);

        Host.Step();

        Assert.Equal(size, camera.OrthographicSize);
    }

    [Fact]
    public void Without_a_main_camera_it_warns_and_does_nothing()
    {
        new SceneObject("Sizer").AddComponent<CameraScaleOthor>();

        Host.Step();

        Assert.Contains(Logged(LogLevel.Warning), m => m.Contains("no main camera"));
    }
}
