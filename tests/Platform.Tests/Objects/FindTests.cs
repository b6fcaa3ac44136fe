/*
 * Checks the ways to look up scene objects and components: searches over the whole world by type,
 * name, path or tag, and searches up or down from one object. The tests build small trees in the
 * world of the fixture's host, then deactivate or destroy parts of them to see which results drop
 * out. Probe and its subclass OtherProbe show that a search by type also finds derived types.
 */
using Platform;

namespace Platform.Tests;

public sealed class FindTests : HostFixture
{
    [Fact]
    public void FindFirstActiveSkipsInactiveAndDestroyedInCreationOrder()
    {
        var hidden = new SceneObject("Hidden");
        hidden.AddComponent<Probe>();
        hidden.SetActive(false);
        var first = new SceneObject("First").AddComponent<Probe>();
        var second = new SceneObject("Second").AddComponent<OtherProbe>();

        Assert.Same(first, SceneObject.FindFirstActive<Probe>());
        // Second holds an OtherProbe, which is found because it derives from Probe. Hidden was
        // created first but is skipped while inactive.
        Assert.Equal([first, second], SceneObject.FindAllActive<Probe>());

        SceneObject.DestroyImmediate(first.SceneObject);
        Assert.Same(second, SceneObject.FindFirstActive<Probe>());

        SceneObject.Destroy(second);
        // Destroy only marks the component, so a frame has to pass before the search stops finding
        // it.
        Host.Step();
        Assert.Null(SceneObject.FindFirstActive<Probe>());

        hidden.SetActive(true);
        Assert.Same(hidden.GetComponent<Probe>(), SceneObject.FindFirstActive<Probe>());
    }

    [Fact]
    public void SurvivingObjectsAreSearchedBeforeTheSceneObjects()
    {
        var local = new SceneObject("Local").AddComponent<Probe>();
        var kept = new SceneObject("Kept");
        var keptProbe = kept.AddComponent<Probe>();
        // Kept is created after Local, so creation order alone would put it second. Surviving the
        // scene change moves it ahead.
        SceneObject.DontDestroyOnLoad(kept);
        Assert.Same(keptProbe, SceneObject.FindFirstActive<Probe>());
        Assert.Equal([keptProbe, local], SceneObject.FindAllActive<Probe>());
    }

    [Fact]
    public void FindByNamePathAndTagSeesOnlyActiveObjects()
    {
        var menu = new SceneObject("Menu");
        var panel = new SceneObject("Panel", menu.Transform) { Tag = "Player" };
        var button = new SceneObject("Button", panel.Transform);
        var off = new SceneObject("Off", menu.Transform) { Tag = "Player" };
        off.SetActive(false);

        // A bare name matches at any depth, while a path with a slash must start at a root object.
        // That is why "Panel/Button" finds nothing although the button exists.
        Assert.Same(button, SceneObject.Find("Button"));
        Assert.Same(button, SceneObject.Find("Menu/Panel/Button"));
        Assert.Same(button, SceneObject.Find("/Menu/Panel/Button"));
        Assert.Null(SceneObject.Find("Panel/Button"));
        Assert.Null(SceneObject.Find("Off"));
        Assert.Same(panel, SceneObject.FindWithTag("Player"));
        Assert.Equal([panel], SceneObject.FindObjectsWithTag("Player"));
        Assert.Null(SceneObject.FindWithTag("Enemy"));

        // The search from a transform takes paths relative to that transform and, unlike the
        // search over the world, also returns inactive children.
        Assert.Same(off.Transform, menu.Transform.Find("Off"));
        Assert.Same(button.Transform, menu.Transform.Find("Panel/Button"));
        Assert.Null(menu.Transform.Find("Panel/Nope"));
    }

    [Fact]
    public void ComponentSearchesUpAndDownTheTree()
    {
        var root = new SceneObject("Root");
        var rootProbe = root.AddComponent<Probe>();
        var middle = new SceneObject("Middle", root.Transform);
        var leaf = new SceneObject("Leaf", middle.Transform);
        var leafProbe = leaf.AddComponent<OtherProbe>();
        // Turns off Leaf as well, since activity depends on the ancestors, while Root stays
        // active.
        middle.SetActive(false);

        Assert.Same(rootProbe, root.GetComponentInChildren<Probe>());
        Assert.Null(root.GetComponentInChildren<OtherProbe>());
        Assert.Same(leafProbe, root.GetComponentInChildren<OtherProbe>(includeInactive: true));
        Assert.Equal([rootProbe], root.GetComponentsInChildren<Probe>());
        Assert.Equal<Probe>([rootProbe, leafProbe], root.GetComponentsInChildren<Probe>(includeInactive: true));
        Assert.Same(leafProbe, leaf.GetComponentInParent<Probe>(includeInactive: true));
        // Without the flag, Leaf's own probe is passed over because Leaf is inactive through
        // Middle, and the search climbs on to Root. With the flag, as above, it stops at Leaf
        // itself.
        Assert.Same(rootProbe, leaf.GetComponentInParent<Probe>());
        Assert.Same(rootProbe, middle.GetComponentInParent<Probe>());
        Assert.True(leaf.TryGetComponent<OtherProbe>(out var found) && found == leafProbe);
        // A plain GetComponent looks at the object alone, not at its parent or children.
        Assert.Null(middle.GetComponent<Probe>());
    }

    [Fact]
    public void AliveTreatsNullAndDestroyedAlike()
    {
        Probe? none = null;
        var probe = new SceneObject("O").AddComponent<Probe>();
        // Calling this on null is the point of the test: it has to return false rather than throw.
        Assert.False(none.Alive());
        Assert.True(probe.Alive());
        Assert.True(probe.Transform.Alive());
        SceneObject.DestroyImmediate(probe.SceneObject);
        Assert.False(probe.Alive());
        Assert.False(probe.SceneObject.Alive());
        Assert.False(probe.Transform.Alive());
    }
}
