/*
 * Checks how a tree of transforms combines placement, order and active state. The tests build
 * small parent and child trees from `SceneObject`, change one transform and read the effect back
 * through another. The inactivity test also reads the event journal that the fixture shares with
 * the `Probe` component.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class TransformTests : HostFixture
{
    /// <summary>
    /// Compares by distance with a 1e-4 tolerance, because rotating through sine and cosine leaves
    /// rounding errors that exact vector equality would reject.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void WorldPlacementComposesParentScaleRotationAndPosition()
    {
        var parent = new SceneObject("Parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 1);
        parent.LocalAngle = 90;
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = new SceneObject("Child", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 0.5f);
        child.LocalAngle = 30;

        // The child's (1, 0) is scaled by 2 to (2, 0), turned 90 degrees to (0, 2), then shifted
        // by (10, 0). Depth is 1 + 0.5 · 1.
        Near(new Vector3(10, 2, 1.5f), child.Position);
        Assert.Equal(120, child.Angle, 3);
        Near(new Vector3(2, 2, 1), child.LossyScale);

        parent.LocalPosition = new Vector3(0, 0, 1);
        Near(new Vector3(0, 2, 1.5f), child.Position);

        // Setting a world position runs the same steps backwards: (0, 4) turned by -90 degrees is
        // (4, 0), and dividing by the scale gives (2, 0).
        child.Position = new Vector3(0, 4, 1);
        Near(new Vector3(2, 0, 0), child.LocalPosition);
        child.Angle = 0;
        Assert.Equal(-90, child.LocalAngle, 3);

        var local = new Vector3(3, -1, 0.25f);
        Near(local, child.InverseTransformPoint(child.TransformPoint(local)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParentKeepsWorldOrLocalPlacement(bool worldPositionStays)
    {
        var parent = new SceneObject("Parent").Transform;
        parent.Position = new Vector3(5, 5, 0);
        parent.LocalAngle = 45;
        parent.LocalScale = new Vector3(2, 2, 1);
        var o = new SceneObject("O").Transform;
        o.Position = new Vector3(1, 2, 0);

        o.SetParent(parent, worldPositionStays);

        Assert.Same(parent, o.Parent);
        if (worldPositionStays)
        {
            Near(new Vector3(1, 2, 0), o.Position);
            Assert.Equal(0, o.Angle, 3);
            Near(Vector3.One, o.LossyScale);
        }
        else
        {
            Near(new Vector3(1, 2, 0), o.LocalPosition);
        }
        o.SetParent(null);
        Assert.Null(o.Parent);
        Assert.Contains(o.SceneObject, Scenes.ActiveScene.GetRootObjects());
    }

    [Fact]
    public void ChildrenKeepSiblingOrder()
    {
        var parent = new SceneObject("P").Transform;
        var a = new SceneObject("A", parent).Transform;
        var b = new SceneObject("B", parent).Transform;
        var c = new SceneObject("C", parent).Transform;
        // C moves to the front, giving C, A, B. Sending A to the end then gives C, B, A, hence
        // index 2 for A and B at 1.
        c.SetSiblingIndex(0);
        Assert.Equal(["C", "A", "B"], parent.Children.Select(t => t.SceneObject.Name));
        a.SetAsLastSibling();
        Assert.Equal(2, a.GetSiblingIndex());
        Assert.Same(b, parent.GetChild(1));
        Assert.Equal(3, parent.ChildCount);
    }

    [Fact]
    public void AnObjectCannotBecomeItsOwnDescendant()
    {
        var a = new SceneObject("A").Transform;
        var b = new SceneObject("B", a).Transform;
        Assert.Throws<ArgumentException>(() => a.SetParent(b));
        Assert.Throws<ArgumentException>(() => a.SetParent(a));
    }

    [Fact]
    public void ParentingUnderAnInactiveObjectDeactivates()
    {
        var off = new SceneObject("Off");
        off.SetActive(false);
        var o = new SceneObject("O");
        o.AddComponent<Probe>();
        // Empties the journal of what creating the probe logged, so the last comparison sees only
        // what reparenting causes.
        TakeJournal();
        o.Transform.SetParent(off.Transform);
        Assert.False(o.ActiveInHierarchy);
        Assert.Equal(["O.OnDisable"], TakeJournal());
    }
}
