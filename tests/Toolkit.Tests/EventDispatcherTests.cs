/*
 * Checks how EventDispatcher keeps, calls and drops listeners, and how its single instance is
 * found, made and replaced. Callbacks add their names to the shared calls list, so one comparison
 * covers both who was called and in what order. xUnit builds a new instance of the class for each
 * test, so the list starts empty and the fixture supplies a fresh host. Where calls alone cannot
 * show the state, Entries reads the private listener dictionary by reflection, which ties these
 * tests to that field's name.
 */
using System.Collections;
using System.Reflection;
using DemoObserver;
using Platform;

namespace Toolkit.Tests;

public sealed class EventDispatcherTests : ToolkitFixture
{
    private const string MadeName = "Singleton - EventDispatcher";
    private readonly List<string> calls = new();

    /// <summary>
    /// Each call builds a delegate over its own closure, so two results for the same name are not
    /// equal. A test that removes a listener must therefore keep the delegate it registered.
    /// </summary>
    private Action<object?> Callback(string name) => _ => calls.Add(name);

    /// <summary>The events that have an entry, emptied chains included.</summary>
    private static IEnumerable<object> Entries(EventDispatcher dispatcher) =>
        ((IDictionary)typeof(EventDispatcher).GetField("_listeners", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(dispatcher)!).Keys.Cast<object>();

    [Fact]
    public void A_callback_registered_twice_is_called_twice_and_removal_takes_its_last_occurrence()
    {
        var dispatcher = EventDispatcher.Instance;
        var a = Callback("A");
        dispatcher.RegisterListener(EventID.ShootBall, a);
        dispatcher.RegisterListener(EventID.ShootBall, Callback("B"));
        dispatcher.RegisterListener(EventID.ShootBall, a);

        dispatcher.PostEvent(EventID.ShootBall, null);
        Assert.Equal(["A", "B", "A"], calls);

        // Cleared so that the second comparison sees only the second post.
        calls.Clear();
        dispatcher.RemoveListener(EventID.ShootBall, a);
        dispatcher.PostEvent(EventID.ShootBall, null);
        // The chain A, B, A loses its last A. Had the first one gone, the order would be B, A.
        Assert.Equal(["A", "B"], calls);
    }

    [Fact]
    public void Removing_what_is_not_there_changes_nothing()
    {
        var dispatcher = EventDispatcher.Instance;
        dispatcher.RegisterListener(EventID.TouchEnd, Callback("A"));

        // An unknown callback on an event that has an entry, then a removal on an event that has
        // none: neither may throw or disturb A.
        dispatcher.RemoveListener(EventID.TouchEnd, Callback("Stranger"));
        dispatcher.RemoveListener(EventID.SpeedUp, Callback("A"));
        dispatcher.PostEvent(EventID.TouchEnd, null);
        dispatcher.PostEvent(EventID.SpeedUp, null);

        Assert.Equal(["A"], calls);
        // SpeedUp was both removed from and posted to, yet neither call leaves an entry for it.
        Assert.Equal([EventID.TouchEnd], Entries(dispatcher));
    }

    [Fact]
    public void An_emptied_chain_keeps_its_entry_until_the_next_post_drops_it()
    {
        var dispatcher = EventDispatcher.Instance;
        var a = Callback("A");
        dispatcher.RegisterListener(EventID.BallReturn, a);
        dispatcher.RemoveListener(EventID.BallReturn, a);
        // Removing the only callback leaves the key in place; it is the post below that takes it
        // out.
        Assert.Equal([EventID.BallReturn], Entries(dispatcher));

        dispatcher.PostEvent(EventID.BallReturn, null);

        Assert.Empty(calls);
        Assert.Empty(Entries(dispatcher));
        // Finding an empty chain is ordinary, so the clean-up logs nothing.
        Assert.Empty(Logged(LogLevel.Error));
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_throwing_callback_stops_the_chain_and_reaches_the_poster()
    {
        var dispatcher = EventDispatcher.Instance;
        dispatcher.RegisterListener(EventID.ShootBall, Callback("A"));
        dispatcher.RegisterListener(EventID.ShootBall, _ => throw new InvalidOperationException("B failed"));
        dispatcher.RegisterListener(EventID.ShootBall, Callback("C"));

        // Assert.Throws wants this exact type, so an exception wrapped by the dispatcher would
        // fail here.
        var thrown = Assert.Throws<InvalidOperationException>(() => dispatcher.PostEvent(EventID.ShootBall, null));

        Assert.Equal("B failed", thrown.Message);
        // A ran before the throw and C was never reached.
        Assert.Equal(["A"], calls);
    }

    [Fact]
    public void Changes_made_during_a_post_reach_later_posts_only()
    {
        var dispatcher = EventDispatcher.Instance;
        var b = Callback("B");
        // Limits the change to the first post; without it the second post would register another
        // C.
        var changed = false;
        dispatcher.RegisterListener(EventID.ShootBall, param =>
        {
            calls.Add("A:" + param);
            if (changed) return;
            changed = true;
            dispatcher.RemoveListener(EventID.ShootBall, b);
            dispatcher.RegisterListener(EventID.ShootBall, Callback("C"));
        });
        dispatcher.RegisterListener(EventID.ShootBall, b);

        dispatcher.PostEvent(EventID.ShootBall, 1);
        dispatcher.PostEvent(EventID.ShootBall, 2);

        // The first post runs the chain as it stood at its start, so B is still called although A
        // has just removed it, and C is not. The second post runs the changed chain, A then C.
        Assert.Equal(["A:1", "B", "A:2", "C"], calls);
    }

    [Fact]
    public void The_extension_forms_make_one_dispatcher_on_demand_and_pass_the_parameter()
    {
        // The extension forms need a component to be called on; Marker serves only as that caller.
        var caller = new SceneObject("Caller").AddComponent<Marker>();
        Assert.False(EventDispatcher.HasInstance());
        object? received = "unset";

        caller.RegisterListener(EventID.SpeedUp, param => received = param);
        caller.PostEvent(EventID.SpeedUp, 42);
        Assert.Equal(42, received);
        caller.PostEvent(EventID.SpeedUp);
        // The value was 42 before this post, so null shows that the listener ran again and that a
        // post without an argument passes null.
        Assert.Null(received);

        // Registering and posting shared one dispatcher, made by the first call as a root object.
        var made = Assert.Single(SceneObject.FindAllActive<EventDispatcher>());
        Assert.Equal(MadeName, made.SceneObject.Name);
        Assert.Null(made.Transform.Parent);
        Assert.True(EventDispatcher.HasInstance());
    }

    [Fact]
    public void A_dispatcher_placed_in_the_scene_is_the_one_used()
    {
        EventDispatcher? placed = null;
        Host.Load(AddScene("Placed", scene => placed = scene.Create("Events").AddComponent<EventDispatcher>()));

        Assert.Same(placed, EventDispatcher.Instance);
        // Finding the placed dispatcher must not also create one on demand.
        Assert.Null(SceneObject.Find(MadeName));
    }

    [Fact]
    public void A_second_dispatcher_removes_its_object_at_the_frame_s_end_and_the_first_keeps_its_listeners()
    {
        var first = EventDispatcher.Instance;
        first.RegisterListener(EventID.ShootBall, Callback("A"));

        var second = new SceneObject("Second").AddComponent<EventDispatcher>();
        // The duplicate outlives its own creation; the step below ends the frame and carries out
        // the removal.
        Assert.True(second.SceneObject.IsAlive);
        Host.Step();

        Assert.False(second.SceneObject.IsAlive);
        Assert.Same(first, EventDispatcher.Instance);
        first.PostEvent(EventID.ShootBall, null);
        Assert.Equal(["A"], calls);
    }

    [Fact]
    public void A_destroyed_dispatcher_drops_its_listeners_and_the_next_one_starts_empty()
    {
        var first = EventDispatcher.Instance;
        first.RegisterListener(EventID.ShootBall, Callback("A"));

        SceneObject.Destroy(first.SceneObject);
        Host.Step();

        Assert.False(EventDispatcher.HasInstance());
        // The C# reference still works after the object is destroyed, which lets the test see that
        // its dictionary was emptied.
        Assert.Empty(Entries(first));
        var next = EventDispatcher.Instance;
        Assert.NotSame(first, next);
        next.PostEvent(EventID.ShootBall, null);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_dispatcher_from_an_earlier_host_is_not_used()
    {
        var old = EventDispatcher.Instance;
        // The fixture's host has not been disposed and the old dispatcher was not destroyed, so it
        // is the change of host alone that makes HasInstance false.
        using var next = new TestHost();

        Assert.False(EventDispatcher.HasInstance());
        Assert.NotSame(old, EventDispatcher.Instance);
    }
}
