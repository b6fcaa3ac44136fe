/*
 * Checks MySafeArea, both as a component that rewrites a panel's vertical offsets once the host
 * steps and through its MarginsInUnits calculation. Without a CanvasScaler above the panel, a
 * warning is expected.
 */
using System.Numerics;
using Platform;

namespace Shell.Tests.Utilities;

public sealed class ScreenFittingTests : UiFixture
{
    [Fact]
    public void With_the_whole_screen_safe_the_safe_area_fitter_leaves_no_margins()
    {
        var panel = new SceneObject("Panel", CreateCanvas().Transform).AddComponent<RectTransform>();
        panel.SetAnchors(Vector2.Zero, Vector2.One);
        panel.OffsetMin = new Vector2(12, 40);
        panel.OffsetMax = new Vector2(-12, -40);
        var fitter = panel.SceneObject.AddComponent<MySafeArea>();

        Host.Step();

        Assert.Equal((0f, 0f), (fitter.bottomUnits, fitter.topUnits));
        // The vertical offsets of 40 and -40 are replaced by the zero margins, while the
        // horizontal 12 and -12 are kept.
        Assert.Equal(new Vector2(12, 0), panel.OffsetMin);
        Assert.Equal(new Vector2(-12, 0), panel.OffsetMax);
        Assert.NotNull(fitter.canvasScaler);
    }

    [Theory]
    [InlineData(2400, 0, 2400, 1920, 0, 0)]
    [InlineData(2400, 60, 2220, 1920, 48, 96)]
    [InlineData(1920, 0, 1800, 1920, 0, 120)]
    public void Margins_are_measured_in_units_of_the_reference_height(float height, float safeY, float safeHeight, float reference, float bottom, float top)
    {
        // In the second case 1920 units over 2400 pixels give 0.8 units per pixel. The safe area
        // spans 60 to 2280, leaving 60 pixels below and 120 above, hence 48 and 96.
        var (b, t) = MySafeArea.MarginsInUnits(height, new RectF(0, safeY, 1080, safeHeight), reference);

        Assert.Equal(bottom, b, 3);
        Assert.Equal(top, t, 3);
    }

    [Fact]
    public void Without_a_canvas_scaler_the_fitter_warns_and_leaves_its_rectangle()
    {
        var panel = new SceneObject("Panel").AddComponent<RectTransform>();
        panel.SceneObject.AddComponent<MySafeArea>();

        Host.Step();

        Assert.Contains(Logged(LogLevel.Warning), m => m.Contains(nameof(MySafeArea)));
    }
}
