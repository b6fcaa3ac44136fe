/*
 * Checks 2D raycasts, linecasts, overlaps and shape casts against colliders that the constructor
 * lays out again for each test case. Expected distances follow from that layout, so moving or
 * resizing one object changes numbers in many tests. Queries run straight after construction, with
 * no host step in between, and hits are identified by the name of their scene object. The later
 * tests change a collider or a query switch first and then check that the next query reflects it.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

/// <summary>Queries against one fixed layout: two boxes on the x axis (the far one on layer 8), a circle in front of
/// a box at (0, 4), a trigger on the left and a ground edge at y = -2.</summary>
public sealed class QueryTests : PhysicsFixture
{
    private const int FarLayer = 8;
    /// <summary>
    /// Clears bit 0 only, so the mask takes every layer except 0. Near sits on layer 0 and is
    /// skipped, while Far on layer 8 still matches.
    /// </summary>
    private const int NotDefault = ~1;

    public QueryTests()
    {
        // Unit boxes centred at x = 3 and x = 6 span 2.5 to 3.5 and 5.5 to 6.5, which is where the
        // expected ray distances 2.5 and 5.5 come from.
        Wall(new Vector2(3, 0), Vector2.One, "Near");
        Wall(new Vector2(6, 0), Vector2.One, "Far").Layer = FarLayer;
        var round = new SceneObject("Round");
        // Round and Behind share x and y and differ only in z. The smaller z counts as in front,
        // so point queries must list Round (-1) before Behind (1).
        round.Transform.Position = new Vector3(0, 4, -1);
        round.AddComponent<CircleCollider2D>().Radius = 1;
        Wall(new Vector2(0, 4), Vector2.One, "Behind", z: 1);
        Wall(new Vector2(-3, 0), Vector2.One, "Zone").GetComponent<BoxCollider2D>()!.IsTrigger = true;
        var ground = new SceneObject("Ground");
        // An edge has no area: rays stop at it, but a point lying on it overlaps nothing.
        ground.AddComponent<EdgeCollider2D>().Points = [new(-5, -2), new(5, -2)];
    }

    /// <summary>
    /// Columns are origin, direction, maximum distance, layer mask, expected name and expected
    /// distance; a null name means a miss. Direction length does not matter: (7, 0) gives the same
    /// 2.5 as a unit vector. A ray starting inside a collider reports it at distance 0, and a zero
    /// direction tests just the origin. The point (0, 4.7) lies inside Round, which reaches y = 5,
    /// but above Behind, which ends at 4.5.
    /// </summary>
    public static TheoryData<Vector2, Vector2, float, int, string?, float> Rays => new()
    {
        { Vector2.Zero, Vector2.UnitX, float.PositiveInfinity, Physics2D.AllLayers, "Near", 2.5f },
        { Vector2.Zero, new Vector2(7, 0), float.PositiveInfinity, Physics2D.AllLayers, "Near", 2.5f },
        { Vector2.Zero, Vector2.UnitX, float.PositiveInfinity, NotDefault, "Far", 5.5f },
        { Vector2.Zero, Vector2.UnitX, 2f, Physics2D.AllLayers, null, 0 },
        { Vector2.Zero, -Vector2.UnitY, float.PositiveInfinity, Physics2D.AllLayers, "Ground", 2f },
        { Vector2.Zero, -Vector2.UnitX, 10f, Physics2D.AllLayers, "Zone", 2.5f },
        { new Vector2(3, 0), Vector2.UnitX, 10f, Physics2D.AllLayers, "Near", 0f },
        { new Vector2(0, 4), Vector2.Zero, 0f, Physics2D.AllLayers, "Round", 0f },
        { new Vector2(0, 4.7f), Vector2.Zero, 0.1f, Physics2D.AllLayers, "Round", 0f },
        { new Vector2(0, 4), Vector2.Zero, 0f, 1 << FarLayer, null, 0 },
        { new Vector2(0, 10), Vector2.UnitY, float.PositiveInfinity, Physics2D.AllLayers, null, 0 },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void ARayHitsTheNearestColliderOnItsLayers(Vector2 origin, Vector2 direction, float distance, int mask, string? expected, float expectedDistance)
    {
        var hit = Physics2D.Raycast(origin, direction, distance, mask);
        Assert.Equal(expected, hit.Collider?.SceneObject.Name);
        // A miss has no collider and converts to false, so its distance is not compared.
        if (expected is null)
        {
            Assert.False(hit);
            return;
        }
        Assert.True(hit);
        Assert.Equal(expectedDistance, hit.Distance, 1e-3f);
    }

    [Fact]
    public void ARayHitReportsPointAndNormal()
    {
        var hit = Physics2D.Raycast(new Vector2(0, 0.25f), Vector2.UnitX);
        Assert.Equal(new Vector2(2.5f, 0.25f), hit.Point, Near);
        Assert.Equal(-Vector2.UnitX, hit.Normal, Near);
        // Straight down at x = 1 meets the ground edge at y = -2; the reported normal points back
        // towards the ray's origin.
        var down = Physics2D.Raycast(new Vector2(1, 0), -Vector2.UnitY);
        Assert.Equal(new Vector2(1, -2), down.Point, Near);
        Assert.Equal(Vector2.UnitY, down.Normal, Near);
    }

    [Fact]
    public void AllHitsComeNearestFirst()
    {
        Assert.Equal(["Near", "Far"], Names(Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX)));
        Assert.Equal(["Near", "Far"], Names(Physics2D.LinecastAll(Vector2.Zero, new Vector2(10, 0))));
        // A linecast ends at its second point: x = 4 is short of Far's face at 5.5, and x = 2.4
        // below is 0.1 short of Near's at 2.5.
        Assert.Equal(["Near"], Names(Physics2D.LinecastAll(Vector2.Zero, new Vector2(4, 0))));
        Assert.False(Physics2D.Linecast(Vector2.Zero, new Vector2(2.4f, 0)));
        Assert.Equal("Round", Physics2D.Linecast(new Vector2(0, 1), new Vector2(0, 10)).Collider!.SceneObject.Name);
        // Going up from y = 1, Round's rim at y = 3 comes before Behind's lower face at 3.5, so
        // here distance gives the order, not z.
        Assert.Equal(["Round", "Behind"], Names(Physics2D.LinecastAll(new Vector2(0, 1), new Vector2(0, 10))));
    }

    [Fact]
    public void TriggersCanBeLeftOutOfQueries()
    {
        Physics2D.QueriesHitTriggers = false;
        // Zone is the only collider on this ray, so leaving triggers out turns a hit at 2.5 into a
        // miss.
        Assert.False(Physics2D.Raycast(Vector2.Zero, -Vector2.UnitX, 10));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-3, 0)));
    }

    [Fact]
    public void OverlapPointAllListsFrontFirst()
    {
        Assert.Equal(["Round", "Behind"], Physics2D.OverlapPointAll(new Vector2(0, 4)).Select(c => c.SceneObject.Name));
        Assert.Equal("Round", Physics2D.OverlapPoint(new Vector2(0, 4))!.SceneObject.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0, -2)));
        // x = 4.6 falls in the gap between Near's right face at 3.5 and Far's left face at 5.5.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(4.6f, 0)));
    }

    /// <summary>
    /// From x = 4.2, Near's face at 3.5 is 0.7 away and Far's at 5.5 is 1.3 away, so radius 0.3
    /// finds none and 0.8 finds Near. From x = 4.5 both are 1 away, and 1.2 reaches both.
    /// </summary>
    [Theory]
    [InlineData(4.2f, 0.3f, new string[0])]
    [InlineData(4.2f, 0.8f, new[] { "Near" })]
    [InlineData(4.5f, 1.2f, new[] { "Near", "Far" })]
    public void OverlapCircleFindsWhatTheCircleCuts(float x, float radius, string[] expected)
    {
        Assert.Equal(expected, Physics2D.OverlapCircleAll(new Vector2(x, 0), radius).Select(c => c.SceneObject.Name));
        Assert.Equal(expected.FirstOrDefault(), Physics2D.OverlapCircle(new Vector2(x, 0), radius)?.SceneObject.Name);
    }

    /// <summary>
    /// An area from 3.5 to 5.5 only touches the facing sides of Near and Far, which does not count;
    /// 0.1 more at each end overlaps both. The third row swaps the corners and must find the same.
    /// The y range of -1 to 1 stays clear of the ground edge.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 5.5f, new string[0])]
    [InlineData(3.4f, 5.6f, new[] { "Near", "Far" })]
    [InlineData(5.6f, 3.4f, new[] { "Near", "Far" })]
    [InlineData(-6f, -2.6f, new[] { "Zone" })]
    public void OverlapAreaAllNeedsMoreThanTouchingEdges(float fromX, float toX, string[] expected)
    {
        var found = Physics2D.OverlapAreaAll(new Vector2(fromX, -1), new Vector2(toX, 1));
        Assert.Equal(expected, found.Select(c => c.SceneObject.Name));
    }

    [Fact]
    public void ACircleCastStopsWhereTheCircleFirstTouches()
    {
        var hit = Physics2D.CircleCast(new Vector2(0, 0.2f), 0.5f, Vector2.UnitX);
        Assert.Equal("Near", hit.Collider!.SceneObject.Name);
        // The circle touches the face at x = 2.5 when its centre is one radius short of it, so 2.5
        // - 0.5 = 2. Distance and Centroid describe the centre, Point the place of contact.
        Assert.Equal(2f, hit.Distance, 1e-3f);
        Assert.Equal(new Vector2(2f, 0.2f), hit.Centroid, Near);
        Assert.Equal(new Vector2(2.5f, 0.2f), hit.Point, Near);
        Assert.Equal(-Vector2.UnitX, hit.Normal, Near);
        Assert.Equal(1.5f, Physics2D.CircleCast(Vector2.Zero, 0.5f, -Vector2.UnitY).Distance, 1e-3f);
        // At y = 2 the circle covers 1.5 to 2.5, passing above the boxes, which end at 0.5, and
        // below Round, which starts at 3.
        Assert.False(Physics2D.CircleCast(new Vector2(0, 2f), 0.5f, Vector2.UnitX, 10));
        Assert.Equal("Far", Physics2D.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX, 10, 1 << FarLayer).Collider!.SceneObject.Name);
    }

    /// <summary>
    /// Upright, the box leads with a face 0.5 ahead of its centre: 2.5 - 0.5 = 2. Turned by 45
    /// degrees it leads with a corner √2/2 ≈ 0.7071 ahead: 2.5 - 0.7071 = 1.7929. Fraction is that
    /// distance over the maximum of 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(45f, 1.7929f)]
    public void ABoxCastStopsWhereTheBoxFirstTouches(float angle, float expectedDistance)
    {
        var hit = Physics2D.BoxCast(Vector2.Zero, Vector2.One, angle, Vector2.UnitX, 10);
        Assert.Equal("Near", hit.Collider!.SceneObject.Name);
        Assert.Equal(expectedDistance, hit.Distance, 2e-3f);
        Assert.Equal(expectedDistance / 10, hit.Fraction, 1e-3f);
    }

    [Fact]
    public void CastsWithoutDirectionTestTheirOrigin()
    {
        // The box covers x from 3.4 to 4.4 and so overlaps Near, which ends at 3.5; the circle
        // below only reaches back to 3.9.
        Assert.Equal("Near", Physics2D.BoxCast(new Vector2(3.9f, 0), Vector2.One, 0, Vector2.Zero, 0).Collider!.SceneObject.Name);
        Assert.False(Physics2D.CircleCast(new Vector2(4.2f, 0), 0.3f, Vector2.Zero, 0));
    }

    [Fact]
    public void CollidersAnswerForThemselves()
    {
        var near = SceneObject.Find("Near")!.GetComponent<BoxCollider2D>()!;
        Assert.Equal(new RectF(2.5f, -0.5f, 1, 1), near.Bounds);
        Assert.True(near.OverlapPoint(new Vector2(3.4f, 0.4f)));
        Assert.False(near.OverlapPoint(new Vector2(3.6f, 0)));
        // Doubling the width moves the right face from 3.5 to 4, so 3.9 is now inside without a
        // host step.
        near.Size = new Vector2(2, 1);
        Assert.True(near.OverlapPoint(new Vector2(3.9f, 0)));
        near.Enabled = false;
        Assert.Equal("Far", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX).Collider!.SceneObject.Name);
    }

    [Fact]
    public void AMovedColliderIsQueriedWhereItIsNow()
    {
        // Moving the centre to 1.5 puts the left face at x = 1; the ray must see it at once,
        // without a host step.
        SceneObject.Find("Near")!.Transform.Position = new Vector3(1.5f, 0, 0);
        Assert.Equal(1f, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX).Distance, 1e-3f);
    }

    /// <summary>
    /// Distance within a tolerance gives no usable hash, because equal values must hash alike, so
    /// each vector hashes to 0 and the comparison decides.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 2e-3f, _ => 0);

    private static IEnumerable<string> Names(RaycastHit2D[] hits) => hits.Select(h => h.Collider!.SceneObject.Name);
}
