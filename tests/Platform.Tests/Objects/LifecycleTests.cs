/*
 * Checks when and in which order component hooks run, from waking to destruction and application
 * events. Probes write each hook to a shared journal, the tests move time on with Host.Step or
 * Host.Advance, and TakeJournal returns the entries and empties the list, so each comparison
 * covers only what happened since the previous one. Components added outside a scene builder wake
 * at once, while those added inside one wait until the builder returns or asks for their hooks.
 */
using Platform;

namespace Platform.Tests;

public sealed class LifecycleTests : HostFixture
{
    [Fact]
    public void SceneObjectsWakeInCreationOrderAfterTheBuilderSetTheirValues()
    {
        Table.Add("One", 0, _ =>
        {
            var a = new SceneObject("A").AddComponent<Probe>();
            var b = new SceneObject("B").AddComponent<Probe>();
            // Set after AddComponent but still before Awake, because hooks are queued while a
            // builder runs. ValueSeenInAwake proves it: waking at once would have recorded 0 for
            // both.
            a.Value = 7;
            b.Value = 9;
        });
        Host.Load("One");

        Assert.Equal(["A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable"], TakeJournal());
        var probes = SceneObject.FindAllActive<Probe>();
        Assert.Equal([7, 9], probes.Select(p => p.ValueSeenInAwake));

        Host.Step();
        // Each phase runs for all components before the next begins, so B starts before A updates.
        Assert.Equal(["A.Start", "B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate"], TakeJournal());
    }

    [Fact]
    public void ABuilderCanRunTheCreationHooksQueuedSoFar()
    {
        Table.Add("One", 0, scene =>
        {
            scene.Create("A").AddComponent<Probe>();
            // Wakes A in the middle of the builder. B is added later and wakes only when the
            // builder has finished.
            scene.RunCreationHooks();
            Journal.Add("between");
            scene.Create("B").AddComponent<Probe>();
        });
        Host.Load("One");
        Assert.Equal(["A.Awake", "A.OnEnable", "between", "B.Awake", "B.OnEnable"], Journal);
    }

    [Fact]
    public void AComponentAddedDuringAFrameWakesAtOnceAndStartsNextFrame()
    {
        // Uses up frame 1, so the spawner's condition holds in the next step, frame 2, and in no
        // later one.
        Host.Step();
        var spawner = new SceneObject("Spawner").AddComponent<Probe>();
        spawner.OnUpdate = p =>
        {
            if (Time.FrameCount == 2) new SceneObject("Late").AddComponent<Probe>();
        };
        // Drops the spawner's own Awake and OnEnable, which ran as soon as it was added.
        TakeJournal();

        Host.Step();
        // Late wakes in the middle of the update phase but gets neither Update nor LateUpdate in
        // this frame. In the next one its Start runs ahead of the spawner's Update.
        Assert.Equal(["Spawner.Start", "Spawner.Update", "Late.Awake", "Late.OnEnable", "Spawner.LateUpdate"], TakeJournal());
        Host.Step();
        Assert.Equal(["Late.Start", "Spawner.Update", "Late.Update", "Spawner.LateUpdate", "Late.LateUpdate"], TakeJournal());
    }

    [Fact]
    public void AnInactiveObjectWakesOnlyWhenFirstActivated()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var child = new SceneObject("Child", parent.Transform);
        child.AddComponent<Probe>();
        // Several frames pass to show that the child stays asleep under an inactive parent,
        // although its own ActiveSelf is true.
        Host.Step(3);
        Assert.Empty(TakeJournal());
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);

        parent.SetActive(true);
        Assert.Equal(["Child.Awake", "Child.OnEnable"], TakeJournal());
        Host.Step();
        Assert.Equal(["Child.Start", "Child.Update", "Child.LateUpdate"], TakeJournal());

        // Switching off and on again repeats only OnDisable and OnEnable. Awake and Start run once
        // in a component's life, so neither shows up a second time.
        parent.SetActive(false);
        parent.SetActive(true);
        Host.Step();
        Assert.Equal(["Child.OnDisable", "Child.OnEnable", "Child.Update", "Child.LateUpdate"], TakeJournal());
    }

    [Fact]
    public void ADisabledComponentWakesButStartsAndUpdatesOnlyOnceEnabled()
    {
        // Disabled within the builder, before the hooks run, so Awake still comes but OnEnable
        // does not.
        Table.Add("One", 0, _ => new SceneObject("A").AddComponent<Probe>().Enabled = false);
        Host.Load("One");
        Host.Step();
        Assert.Equal(["A.Awake"], TakeJournal());

        SceneObject.FindFirstActive<Probe>()!.Enabled = true;
        Host.Step();
        Assert.Equal(["A.OnEnable", "A.Start", "A.Update", "A.LateUpdate"], TakeJournal());
    }

    [Fact]
    public void DestroyDuringUpdateTakesEffectAtTheEndOfTheFrame()
    {
        var victim = new SceneObject("Victim");
        victim.AddComponent<Probe>();
        var child = new SceneObject("Child", victim.Transform).AddComponent<Probe>();
        var killer = new SceneObject("Killer").AddComponent<Probe>();
        Host.Step();
        TakeJournal();
        var aliveRightAfter = false;
        killer.OnUpdate = _ =>
        {
            SceneObject.Destroy(victim);
            // Read right after the call, to show that the victim is still alive for the rest of
            // the frame.
            aliveRightAfter = victim.IsAlive;
        };

        Host.Step();
        Assert.True(aliveRightAfter);
        Assert.False(victim.IsAlive);
        Assert.False(child.Alive());
        // The victim and its child still get their LateUpdate. Then OnDisable runs for the whole
        // tree, parent first, before the first OnDestroy.
        Assert.Equal(
            ["Victim.Update", "Child.Update", "Killer.Update", "Victim.LateUpdate", "Child.LateUpdate", "Killer.LateUpdate",
             "Victim.OnDisable", "Child.OnDisable", "Victim.OnDestroy", "Child.OnDestroy"],
            TakeJournal());

        // The killer calls Destroy again on the object that is already gone, which must neither
        // throw nor run its hooks twice.
        Host.Step();
        Assert.Equal(["Killer.Update", "Killer.LateUpdate"], TakeJournal());
    }

    [Fact]
    public void DestroyImmediateRunsTheHooksAtOnceAndDetaches()
    {
        var parent = new SceneObject("Parent");
        var o = new SceneObject("O", parent.Transform);
        var probe = o.AddComponent<Probe>();
        TakeJournal();

        SceneObject.DestroyImmediate(o);
        Assert.Equal(["O.OnDisable", "O.OnDestroy"], TakeJournal());
        Assert.False(probe.Alive());
        // The parent must drop the child at once, with no frame in between.
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.Null(SceneObject.Find("O"));
    }

    [Fact]
    public void ADestroyedObjectTakesNoComponents()
    {
        var o = new SceneObject("O");
        SceneObject.DestroyImmediate(o);
        Assert.Throws<InvalidOperationException>(() => o.AddComponent<Probe>());
        // The refusal has to come before the component wakes, so no hook is recorded.
        Assert.Empty(Journal);
    }

    [Fact]
    public void DestroyAfterADelayUsesScaledTime()
    {
        var o = new SceneObject("O");
        SceneObject.Destroy(o, 0.5f);
        Host.Advance(0.4);
        Assert.True(o.IsAlive);
        // With the scale at 0, the two seconds do not count towards the delay. Scaled time reaches
        // 0.4, stays there, then grows to 0.6 and passes the limit of 0.5.
        Time.TimeScale = 0;
        Host.Advance(2);
        Assert.True(o.IsAlive);
        Time.TimeScale = 1;
        Host.Advance(0.2);
        Assert.False(o.IsAlive);
    }

    [Fact]
    public void RemovingAComponentLeavesTheObject()
    {
        var o = new SceneObject("O");
        var probe = o.AddComponent<Probe>();
        o.AddComponent<OtherProbe>();
        o.RemoveComponent(probe);
        // Removal waits for the end of the frame, so the probe is still found here. After the step
        // the same query falls through to the OtherProbe, which is also a Probe.
        Assert.Same(probe, o.GetComponent<Probe>());
        Host.Step();
        Assert.True(o.IsAlive);
        Assert.False(probe.IsAlive);
        Assert.IsType<OtherProbe>(o.GetComponent<Probe>());
        Assert.Contains("O.OnDestroy", Journal);
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheFrameGoesOn()
    {
        // Created before Good, so its exception comes first and would keep Good from updating if
        // it ended the frame.
        var bad = new SceneObject("Bad").AddComponent<Probe>();
        new SceneObject("Good").AddComponent<Probe>();
        bad.OnUpdate = _ => throw new InvalidOperationException("boom");
        Host.Step();
        Assert.Contains("Good.Update", Journal);
        Assert.Contains("Good.LateUpdate", Journal);
        // Exactly one error is expected, so the exception is logged once and the rest of the frame
        // adds none.
        var error = Assert.Single(Host.LoggedErrors);
        Assert.Contains("boom", error);
    }

    [Fact]
    public void ApplicationStateReachesEnabledComponents()
    {
        new SceneObject("A").AddComponent<Probe>();
        TakeJournal();
        Host.Backend.HasFocus = false;
        // Both flags change before one step, which fixes the order of the reports: pause comes
        // before focus, both on leaving and on returning.
        Host.Backend.IsMinimized = true;
        Host.Step();
        Host.Backend.HasFocus = true;
        Host.Backend.IsMinimized = false;
        Host.Step();
        Host.Host.Quit();
        // The second call must not report quitting again; the expected list holds a single
        // OnApplicationQuit.
        Host.Host.Quit();
        var events = TakeJournal().Where(e => e.Contains("Application")).ToList();
        Assert.Equal(
            ["A.OnApplicationPause(True)", "A.OnApplicationFocus(False)", "A.OnApplicationPause(False)", "A.OnApplicationFocus(True)", "A.OnApplicationQuit"],
            events);
    }
}
