/*
 * Checks how a 1080×1920 logical screen is fitted into a window of any size, and how points
 * convert between the two. Letterbox.Fit yields a scale, an offset and a destination rectangle;
 * ToLogical and ToWindow must be inverses of each other.
 */
using System.Numerics;
using Platform.Raylib;

namespace Platform.Tests.Raylib;

public class LetterboxTests
{
    private static readonly Vector2 Logical = new(1080, 1920);

    /// <summary>
    /// The smaller of the two axis ratios wins. For 900×700 these are 0.8333 and 0.364583, so the
    /// picture is 1080 × 0.364583 = 393.75 wide and each side bar (900 - 393.75) / 2 = 253.125.
    /// </summary>
    [Theory]
    // window w, h → scale, offset x, offset y
    [InlineData(540, 960, 0.5f, 0, 0)]
    [InlineData(1080, 1920, 1f, 0, 0)]
    [InlineData(900, 700, 0.364583f, 253.125f, 0)]   // wide window: bars left and right
    [InlineData(540, 1200, 0.5f, 0, 120)]            // tall window: bars top and bottom
    public void Fits_the_logical_screen_centred_at_the_largest_uniform_scale(float w, float h, float scale, float ox, float oy)
    {
        var box = Letterbox.Fit(Logical, new Vector2(w, h));

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(ox, box.Offset.X, 3);
        Assert.Equal(oy, box.Offset.Y, 3);
        Assert.True(box.Destination.Width <= w + 0.01f && box.Destination.Height <= h + 0.01f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 700)]
    [InlineData(333, 1777)]
    public void Pointer_mapping_round_trips_and_puts_window_corners_of_the_picture_on_logical_corners(float w, float h)
    {
        var box = Letterbox.Fit(Logical, new Vector2(w, h));

        Assert.Equal(Vector2.Zero, Round(box.ToLogical(box.Destination.Min)));
        Assert.Equal(Logical, Round(box.ToLogical(box.Destination.Max)));
        var p = new Vector2(123.5f, 1500.25f);
        var back = box.ToLogical(box.ToWindow(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);
    }

    [Fact]
    public void A_point_on_the_bars_maps_outside_the_logical_screen()
    {
        var box = Letterbox.Fit(Logical, new Vector2(900, 700));

        // The picture covers x from 253.125 to 646.875, so 10 and 890 fall on the bars; the result
        // is not clamped to the screen.
        Assert.True(box.ToLogical(new Vector2(10, 350)).X < 0);
        Assert.True(box.ToLogical(new Vector2(890, 350)).X > Logical.X);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 500)]
    public void A_minimised_window_keeps_a_usable_mapping(float w, float h)
    {
        // A zero side would make the plain ratio 0, and mapping back divides by the scale, so Fit
        // must keep it positive.
        var box = Letterbox.Fit(Logical, new Vector2(w, h));

        Assert.True(box.Scale > 0);
        Assert.True(float.IsFinite(box.ToLogical(new Vector2(5, 5)).X));
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
