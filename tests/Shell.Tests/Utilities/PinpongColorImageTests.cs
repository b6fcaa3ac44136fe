/*
 * Follows the alpha of an image under PinpongColorImage through one full pulse, then checks that
 * disabling the component freezes it, and that a missing image is logged as a warning.
 */
using System.Numerics;
using Platform;

namespace Shell.Tests.Utilities;

public sealed class PinpongColorImageTests : UiFixture
{
    [Fact]
    public void While_enabled_the_alpha_pulses_to_half_and_back_and_disabling_stops_it_where_it_is()
    {
        var image = CreateImage("Glow", CreateCanvas().Transform, Vector2.Zero, new Vector2(100, 100));
        var pulse = image.SceneObject.AddComponent<PinpongColorImage>();

        Host.Advance(1);
        Assert.Equal(0.5f, image.Color.A, 2);
        Host.Advance(1);
        Assert.Equal(1f, image.Color.A, 2);
        // Stopping partway, away from both 0.5 and 1, makes a jump to either end on disabling show
        // up as a changed alpha.
        Host.Advance(0.5);
        var stoppedAt = image.Color.A;
        Assert.InRange(stoppedAt, 0.55f, 0.95f);

        pulse.Enabled = false;
        Host.Advance(0.5);
        Assert.Equal(stoppedAt, image.Color.A);
        Assert.False(Tweens.IsTweening(image));
    }

    [Fact]
    public void Without_an_image_it_warns()
    {
        new SceneObject("Plain").AddComponent<PinpongColorImage>();

        Assert.Contains(Logged(LogLevel.Warning), m => m.Contains(nameof(PinpongColorImage)));
    }
}
