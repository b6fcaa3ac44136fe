/*
 * Checks templates, which are objects built by a registered function and kept asleep, and the
 * copies made from them or from live objects. The constructor registers one template whose
 * function counts its runs in builds. Instances of a template come from running that function
 * again, while copying a live object carries over its state and redirects its inner references.
 * Journal entries and ValueSeenInAwake tell when the hooks ran.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class TemplateTests : HostFixture
{
    private int builds;

    public TemplateTests()
    {
        Templates.Register("Dialog/Pause", () =>
        {
            builds++;
            var root = new SceneObject("Pause");
            var probe = root.AddComponent<Probe>();
            // Set after AddComponent, yet Awake must already see 42, so waking has to wait until
            // this function has done its work.
            probe.Value = 42;
            new SceneObject("Button", root.Transform).LocalPositionIs(new Vector3(0, -3, 0));
            return root;
        });
    }

    [Fact]
    public void ATemplateStaysAsleepAndOutOfTheSearches()
    {
        var template = Templates.Get("Dialog/Pause")!;
        // Both separators lead to the same template, and the second Get reuses it without another
        // build.
        Assert.Same(template, Templates.Get("Dialog\\Pause"));
        Assert.Equal(1, builds);
        Assert.Empty(Journal);
        Assert.Null(SceneObject.FindFirstActive<Probe>());
        Assert.Null(SceneObject.Find("Pause"));
        Assert.False(template.Scene.IsLoaded);
    }

    [Fact]
    public void InstancesAreBuiltAfreshUnderTheParentAndWakeBeforeReturning()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Transform.Position = new Vector3(100, 200, 0);
        var first = Templates.Instantiate("Dialog/Pause", canvas.Transform)!;
        Assert.Equal(["Pause.Awake", "Pause.OnEnable"], TakeJournal());
        Assert.Equal(42, first.GetComponent<Probe>()!.ValueSeenInAwake);
        Assert.Same(canvas.Transform, first.Transform.Parent);
        // The root sits at local zero under the canvas, so the button's y is 200 - 3 = 197.
        Assert.Equal(new Vector3(100, 197, 0), first.Transform.Find("Button")!.Position);

        var second = SceneObject.Instantiate(Templates.Get("Dialog/Pause")!, new Vector3(5, 5, 0));
        Assert.NotSame(first, second);
        Assert.Equal(new Vector3(5, 5, 0), second.Transform.Position);
        Assert.Same(Scenes.ActiveScene, second.Scene);
        // First and second count; the sleeping template does not.
        Assert.Equal(2, SceneObject.FindAllActive<Probe>().Length);

        var third = SceneObject.Instantiate(Templates.Get("Dialog/Pause")!.GetComponent<Probe>()!);
        Assert.True(third.IsAlive);
        Assert.Equal(42, third.ValueSeenInAwake);
        // One build for the template and one for each of the three instances.
        Assert.Equal(4, builds);
    }

    [Fact]
    public void AMissingTemplateIsNullWithALoggedError()
    {
        Assert.Null(Templates.Instantiate("Dialog/Nope"));
        Assert.Contains(Host.LoggedErrors, e => e.Contains("Dialog/Nope"));
    }

    [Fact]
    public void CopyingALiveObjectPointsInnerReferencesAtTheCopy()
    {
        var original = new SceneObject("Tube") { Tag = "Tube" };
        var cap = new SceneObject("Cap", original.Transform);
        cap.SetActive(false);
        var linker = original.AddComponent<Linker>();
        linker.Cap = cap;
        linker.Self = linker;
        linker.Outside = new SceneObject("Elsewhere");
        // One reference to a child and one to the root; both must be redirected inside the array.
        linker.Parts = [cap.Transform, original.Transform];
        linker.Numbers = [1, 2];
        linker.Enabled = false;

        var copy = SceneObject.Instantiate(linker, new Vector3(3, 0, 0));

        Assert.NotSame(linker, copy);
        Assert.Equal("Tube", copy.SceneObject.Tag);
        Assert.Same(copy.SceneObject.Transform.Find("Cap")!.SceneObject, copy.Cap);
        Assert.False(copy.Cap!.ActiveSelf);
        Assert.Same(copy, copy.Self);
        // An object outside the copied tree stays shared.
        Assert.Same(linker.Outside, copy.Outside);
        Assert.Equal([copy.Cap.Transform, copy.Transform], copy.Parts);
        // The copy needs a list of its own, or this would change the original's.
        copy.Numbers.Add(3);
        Assert.Equal([1, 2], linker.Numbers);
        Assert.False(copy.Enabled);
        Assert.True(copy.Awoken);
        Assert.Equal(new Vector3(3, 0, 0), copy.Transform.Position);
    }

    private sealed class Linker : Component
    {
        public SceneObject? Cap;
        public Linker? Self;
        public SceneObject? Outside;
        public Transform[] Parts = [];
        public List<int> Numbers = new();
        public bool Awoken;

        protected override void Awake() => Awoken = true;
    }
}

internal static class TransformSetup
{
    /// <summary>
    /// Returns the object so that the setup can follow its creation in one expression.
    /// </summary>
    public static SceneObject LocalPositionIs(this SceneObject o, Vector3 position)
    {
        o.Transform.LocalPosition = position;
        return o;
    }
}
