/*
 * Checks the tube coordinates and camera size that TubeLayout.DeviceTube returns for 1 to 14
 * tubes. Layouts supplies a row for each count, and the single theory turns its flat list into
 * points and compares them in order, so list order matters as much as position. Up to four tubes
 * share one row at y 0. From five on, the larger half, rounded up, goes to y 1.5 and the rest to y
 * -1.
 */
using System.Numerics;
using BallSort;

namespace Games.Tests.BallSort;

public sealed class TubeLayoutTests
{
    /// <summary>Tubes, the expected positions (x, y pairs in level order) and camera size (0: unchanged).</summary>
    public static TheoryData<int, float[], float> Layouts() => new()
    {
        { 1, [0, 0], 0 },
        { 2, [-0.5f, 0, 0.5f, 0], 0 },
        { 3, [0, 0, 1, 0, -1, 0], 0 },
        { 4, [-0.5f, 0, 0.5f, 0, -1.5f, 0, 1.5f, 0], 0 },
        { 5, [0, 1.5f, 1, 1.5f, -1, 1.5f, -0.5f, -1, 0.5f, -1], 5 },
        { 6, [0, 1.5f, 1, 1.5f, -1, 1.5f, 0, -1, 1, -1, -1, -1], 5 },
        { 7, [-0.5f, 1.5f, 0.5f, 1.5f, -1.5f, 1.5f, 1.5f, 1.5f, 0, -1, 1, -1, -1, -1], 5 },
        { 8, [-0.5f, 1.5f, 0.5f, 1.5f, -1.5f, 1.5f, 1.5f, 1.5f, -0.5f, -1, 0.5f, -1, -1.5f, -1, 1.5f, -1], 5 },
        { 9, [0, 1.5f, 1, 1.5f, -1, 1.5f, 2, 1.5f, -2, 1.5f, -0.5f, -1, 0.5f, -1, -1.5f, -1, 1.5f, -1], 6 },
        { 10, [0, 1.5f, 1, 1.5f, -1, 1.5f, 2, 1.5f, -2, 1.5f, 0, -1, 1, -1, -1, -1, 2, -1, -2, -1], 6 },
        { 11, [-0.375f, 1.5f, 0.375f, 1.5f, -1.125f, 1.5f, 1.125f, 1.5f, -1.875f, 1.5f, 1.875f, 1.5f, 0, -1, 0.75f, -1, -0.75f, -1, 1.5f, -1, -1.5f, -1], 6 },
        { 12, [-0.375f, 1.5f, 0.375f, 1.5f, -1.125f, 1.5f, 1.125f, 1.5f, -1.875f, 1.5f, 1.875f, 1.5f, -0.375f, -1, 0.375f, -1, -1.125f, -1, 1.125f, -1, -1.875f, -1, 1.875f, -1], 6 },
        { 13, [0, 1.5f, 0.75f, 1.5f, -0.75f, 1.5f, 1.5f, 1.5f, -1.5f, 1.5f, 2.25f, 1.5f, -2.25f, 1.5f, -0.375f, -1, 0.375f, -1, -1.125f, -1, 1.125f, -1, -1.875f, -1, 1.875f, -1], 6 },
        { 14, [0, 1.5f, 0.75f, 1.5f, -0.75f, 1.5f, 1.5f, 1.5f, -1.5f, 1.5f, 2.25f, 1.5f, -2.25f, 1.5f, 0, -1, 0.75f, -1, -0.75f, -1, 1.5f, -1, -1.5f, -1, 2.25f, -1, -2.25f, -1], 6 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Tubes_stand_in_rows_alternating_out_from_the_centre(int tubes, float[] xy, float camera)
    {
        // A row of odd length starts at x 0 and goes right then left: 0, 1, -1. An even one
        // straddles the centre: -0.5, 0.5, -1.5, 1.5. The step is 1 up to ten tubes and 0.75 from
        // eleven, for both rows.
        var (positions, cameraSize) = TubeLayout.DeviceTube(tubes);
        var expected = Enumerable.Range(0, tubes).Select(i => new Vector2(xy[2 * i], xy[2 * i + 1])).ToList();
        Assert.Equal(expected, positions);
        // Zero in the table stands for a null camera size, which one to four tubes return.
        Assert.Equal(camera == 0 ? null : camera, cameraSize);
    }
}
