/*
 * Checks 3D raycasts against box colliders, mostly by firing along +z from in front of the scene.
 * Box builds an object with position, angle, size and layer, and Picked returns the name of the
 * nearest hit or null. Rays are cast right after setup, with no host step, so they must work from
 * the current transform.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class Physics3DTests : HostFixture
{
    private static readonly Vector3 Forward = Vector3.UnitZ;

    private static BoxCollider3D Box(string name, Vector3 at, Vector3? size = null, float angle = 0, int layer = 0)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = at;
        o.Transform.Angle = angle;
        var box = o.AddComponent<BoxCollider3D>();
        box.Size = size ?? Vector3.One;
        return box;
    }

    private static string? Picked(Vector3 origin, float maxDistance = float.PositiveInfinity, int mask = Physics3D.AllLayers) =>
        Physics3D.Raycast(origin, Forward, maxDistance, mask).SceneObject?.Name;

    [Fact]
    public void ARayPicksTheNearestBoxOnItsLayers()
    {
        Box("Front", new Vector3(0, 0, 0), layer: 3);
        Box("Back", new Vector3(0, 0, 5));
        Box("Side", new Vector3(3, 0, 0));
        // This point lies within both Front and Back in x and y. Their near faces are at z = -0.5
        // and 4.5, so from z = -10 the distances are 9.5 and 14.5, and a maximum of 9 falls short
        // of both.
        var from = new Vector3(0.2f, -0.3f, -10);
        Assert.Equal("Front", Picked(from));
        Assert.Equal("Back", Picked(from, mask: ~(1 << 3)));
        Assert.Equal("Side", Picked(new Vector3(3.4f, 0.4f, -10)));
        Assert.Null(Picked(new Vector3(1.6f, 0, -10)));
        Assert.Null(Picked(from, maxDistance: 9));
        var all = Physics3D.RaycastAll(new CameraRay(from, Forward));
        Assert.Equal(["Front", "Back"], all.Select(h => h.SceneObject!.Name));
        Assert.Equal([9.5f, 14.5f], all.Select(h => h.Distance));
        Assert.Equal(new Vector3(0.2f, -0.3f, -0.5f), all[0].Point);
        Assert.Equal(-Vector3.UnitZ, all[0].Normal);
    }

    /// <summary>
    /// Turned by 45 degrees, a unit box reaches √2/2 ≈ 0.707 along x instead of 0.5, so 0.6 hits
    /// and 0.75 misses. Its corners move away: at (0.45, 0.45) the sum 0.9 exceeds 0.707, a miss.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0f, 45f, true)]
    [InlineData(0.75f, 0f, 45f, false)]
    [InlineData(0.6f, 0f, 0f, false)]
    [InlineData(0.45f, 0.45f, 0f, true)]
    [InlineData(0.45f, 0.45f, 45f, false)]
    public void TurnedBoxesAreHitWhereTheyAre(float x, float y, float angle, bool hit)
    {
        Box("Diamond", Vector3.Zero, angle: angle);
        Assert.Equal(hit, Physics3D.Raycast(new Vector3(x, y, -5), Forward));
    }

    [Fact]
    public void ScaleAndCentreMoveTheBox()
    {
        var box = Box("Wide", Vector3.Zero);
        box.Center = new Vector3(1, 0, 0);
        // The scale applies to the centre offset as well as the size: the centre moves from 1 to 2
        // and the width becomes 2, so the box spans x from 1 to 3.
        box.SceneObject.Transform.LocalScale = new Vector3(2, 1, 1);
        Assert.True(Physics3D.Raycast(new Vector3(2.9f, 0, -5), Forward));
        Assert.False(Physics3D.Raycast(new Vector3(0.9f, 0, -5), Forward));
        Assert.Equal(new Bounds(new Vector3(2, 0, 0), new Vector3(2, 1, 1)), box.Bounds);
    }

    [Fact]
    public void RaysFromInsideOrSidewaysAndDisabledBoxesMiss()
    {
        var box = Box("Box", Vector3.Zero);
        // A ray that starts inside a box does not report it, unlike the 2D raycast.
        Assert.False(Physics3D.Raycast(Vector3.Zero, Forward));
        Assert.False(Physics3D.Raycast(new Vector3(0, 0.6f, -5), Vector3.UnitX));
        Assert.False(Physics3D.Raycast(new Vector3(0, 0, -5), Vector3.Zero));
        Assert.True(Physics3D.Raycast(new Vector3(-5, 0, 0), Vector3.UnitX));
        box.Enabled = false;
        Assert.False(Physics3D.Raycast(new Vector3(0, 0, -5), Forward));
    }
}
