/*
 * Checks that polygon, edge and box colliders cover the area their points describe, including
 * concave, many-cornered, rotated and degenerate shapes. Most tests place a shape and probe it
 * with `Physics2D` point and ray queries, with no simulation step between. The degenerate case
 * also listens to the log, and the edge case lets a ball roll on the line.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class ColliderShapeTests : PhysicsFixture
{
    private static PolygonCollider2D Polygon(Vector2[] points, Vector3? at = null, float angle = 0)
    {
        var o = new SceneObject("Polygon");
        o.Transform.Position = at ?? Vector3.Zero;
        o.Transform.Angle = angle;
        var polygon = o.AddComponent<PolygonCollider2D>();
        polygon.Points = points;
        return polygon;
    }

    /// <summary>
    /// The L has two arms 1 wide. The point (1.5, 1.5) lies in the notch but inside the convex
    /// hull, so it fails if the outline is merely wrapped instead of split.
    /// </summary>
    public static TheoryData<float, float, bool> LShapePoints => new()
    {
        { 0.5f, 0.5f, true },
        { 0.5f, 2.5f, true },
        { 2.5f, 0.5f, true },
        { 2.5f, 2.5f, false },
        { 1.5f, 1.5f, false },
        { -0.1f, 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(LShapePoints))]
    public void AConcaveOutlineIsSplitButCoversOnlyItsOwnArea(float x, float y, bool inside)
    {
        Polygon([new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)]);
        Assert.Equal(inside, Physics2D.OverlapPoint(new Vector2(x, y)) is not null);
    }

    [Fact]
    public void AManyCorneredOutlineStillCollides()
    {
        // Twelve corners 30 degrees apart on a circle of radius 2. Corner 6 is at (-2, 0), so a
        // ray from x = -5 travels 3 units.
        var corners = Enumerable.Range(0, 12).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 6), MathF.Sin(i * MathF.PI / 6)) * 2).ToArray();
        Polygon(corners);
        Assert.Equal(3f, Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX).Distance, 0.01f);
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(1.5f, 0.5f)));
    }

    [Fact]
    public void ATurnedTriangleFollowsItsObject()
    {
        Polygon([new(-1, -1), new(1, -1), new(0, 1)], new Vector3(5, 0, 0), angle: 180);
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(5, 0.9f)));
        // This point would be inside the unturned triangle, whose wide side is at y = -1. Turned
        // by 180 degrees, only the tip is down there.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5.5f, -0.9f)));
    }

    [Fact]
    public void DegenerateShapesCollideWithNothingAndSayWhy()
    {
        var warnings = new List<string>();
        void Collect(LogLevel level, string message)
        {
            if (level == LogLevel.Warning) warnings.Add(message);
        }
        Log.Written += Collect;
        try
        {
            // Three points on one line enclose no area, the edge has two equal points, and the box
            // has no width. The three shapes together must log two warnings and no error.
            Polygon([new(0, 0), new(1, 1), new(2, 2)]);
            var edge = new SceneObject("Edge").AddComponent<EdgeCollider2D>();
            edge.Points = [new(1, 1), new(1, 1)];
            new SceneObject("Flat").AddComponent<BoxCollider2D>().Size = new Vector2(0, 1);
            Host.Step();
        }
        finally
        {
            // Unsubscribes even when an assertion or call throws, so the handler does not go on
            // collecting messages from other tests.
            Log.Written -= Collect;
        }
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1, 1)));
        Assert.Empty(Physics2D.RaycastAll(new Vector2(-5, 1), Vector2.UnitX));
        Assert.Equal(2, warnings.Count);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void AnEdgeStopsABall()
    {
        new SceneObject("Ramp").AddComponent<EdgeCollider2D>().Points = [new(-5, 0), new(0, -1), new(5, 0)];
        var ball = Ball(new Vector2(-3, 2), radius: 0.25f);
        Host.Advance(3);
        // It rolls to and fro in the dip, on the line and never through it.
        var x = At(ball).X;
        Assert.InRange(x, -5f, 5f);
        // The line's height at x is -1 + |x| / 5. A ball of radius 0.25 has its centre about that
        // far above it, and 0.2 leaves room for slight sinking.
        Assert.True(At(ball).Y > -1 + MathF.Abs(x) / 5 + 0.2f, $"ball at {At(ball)}");
    }
}
