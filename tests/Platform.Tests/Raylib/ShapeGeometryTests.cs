/*
 * Checks the arithmetic that ShapeGeometry supplies for curves and polygons: segment counts for
 * arcs, the roundness share for rounded boxes and the winding of polygon points. The tests call
 * its static helpers directly, with no window or host.
 */
using System.Numerics;
using Platform.Raylib;

namespace Platform.Tests.Raylib;

public class ShapeGeometryTests
{
    [Fact]
    public void Bigger_circles_get_more_segments_and_partial_arcs_fewer()
    {
        var small = ShapeGeometry.ArcSegments(10, 360);
        var big = ShapeGeometry.ArcSegments(500, 360);

        Assert.True(big > small);
        Assert.True(ShapeGeometry.ArcSegments(500, 90) < big);
        Assert.InRange(ShapeGeometry.ArcSegments(500, -720), 4, 512);
        Assert.Equal(1, ShapeGeometry.ArcSegments(0, 360));
    }

    /// <summary>
    /// The share is radius / (shorter side / 2), capped at 1: 25 / (100 / 2) = 0.5, while 500 / 50
    /// stops at 1. A box with a zero side gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 25, 0.5f)]
    [InlineData(100, 200, 50, 1f)]
    [InlineData(100, 100, 500, 1f)]   // radius larger than the box: a full pill, never more
    [InlineData(0, 100, 10, 0f)]
    public void Roundness_is_the_corner_radius_as_a_share_of_the_shorter_half_side(float w, float h, float radius, float expected)
    {
        Assert.Equal(expected, ShapeGeometry.Roundness(new RectF(0, 0, w, h), radius), 4);
    }

    /// <summary>
    /// With y down, the first and last lists already run counter-clockwise and the middle two
    /// clockwise, so both keeping and reversing the order are covered.
    /// </summary>
    public static TheoryData<Vector2[]> Windings => new()
    {
        new[] { new Vector2(0, 0), new Vector2(0, 10), new Vector2(10, 0) },
        new[] { new Vector2(0, 0), new Vector2(10, 0), new Vector2(0, 10) },
        new[] { new Vector2(0, 0), new Vector2(10, 0), new Vector2(10, 10), new Vector2(0, 10) },
        new[] { new Vector2(0, 10), new Vector2(10, 10), new Vector2(10, 0), new Vector2(0, 0) },
    };

    [Theory]
    [MemberData(nameof(Windings))]
    public void Either_winding_comes_out_counter_clockwise_on_screen_with_the_same_points(Vector2[] points)
    {
        var ordered = new Vector2[points.Length];

        ShapeGeometry.CopyCounterClockwise(points, ordered);

        Assert.True(ShapeGeometry.SignedArea(ordered) < 0);
        Assert.Equal(points.OrderBy(p => p.X).ThenBy(p => p.Y), ordered.OrderBy(p => p.X).ThenBy(p => p.Y));
    }
}
