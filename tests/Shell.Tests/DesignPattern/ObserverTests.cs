/*
 * Checks the topic-based message bus: who receives a notification, in what order, and what happens
 * when subscribers change the topic or fail during delivery. Each test adds handlers to the bus
 * made in the constructor, calls Notify and compares a list that the handlers write to. Delivery
 * is synchronous, so results can be read right after Notify returns. The Receiver types give
 * handlers an identity that the bus can compare and, for the component, an object that can be
 * destroyed.
 */
using DesignPattern;
using Platform;

namespace Shell.Tests.DesignPattern;

public sealed class ObserverTests : ShellFixture
{
    private const string Topic = "levelreplay";
    private readonly Observer bus;
    private readonly List<string> calls = new();

    public ObserverTests() => bus = new SceneObject("Observer").AddComponent<Observer>();

    [Fact]
    public void A_topic_nobody_subscribed_to_does_nothing_and_leaves_an_empty_set()
    {
        bus.Notify("never-seen");
        Assert.Empty(bus.CreateListObserverForTopic("never-seen"));
        Assert.Same(bus, Observer.Instance);
    }

    [Fact]
    public void Equal_subscribers_register_once_and_a_fresh_equal_one_removes_it()
    {
        var receiver = new Receiver("r", calls);
        bus.AddObserver(Topic, receiver.Handle);
        // Each mention of receiver.Handle makes a new delegate, but delegates with the same target
        // and method are equal, so the second add has no effect.
        bus.AddObserver(Topic, receiver.Handle);
        bus.Notify(Topic);
        Assert.Equal(["r"], calls);

        bus.RemoveObserver(Topic, new Observer.CallBackObsever(receiver.Handle));
        // Removing a handler that is already gone, or one from an unknown topic, does nothing and
        // does not throw.
        bus.RemoveObserver(Topic, receiver.Handle);
        bus.RemoveObserver("never-seen", receiver.Handle);
        bus.Notify(Topic);
        Assert.Equal(["r"], calls);
        Assert.Empty(bus.CreateListObserverForTopic(Topic));
    }

    [Fact]
    public void The_payload_or_none_reaches_every_subscriber_in_the_order_they_joined()
    {
        var seen = new List<ObserverParam?>();
        bus.AddObserver(Topic, p => seen.Add(p));
        bus.AddObserver(Topic, p => seen.Add(p));
        var payload = new ObserverParam();

        bus.Notify(Topic, payload);
        bus.Notify(Topic);

        // Both subscribers get the same payload object first; a Notify without one passes null.
        Assert.Equal([payload, payload, null, null], seen);
    }

    [Fact]
    public void A_failing_subscriber_is_logged_and_the_next_one_still_called()
    {
        // Subscribed first, so the test fails if an exception ends the delivery before the second
        // handler.
        bus.AddObserver(Topic, _ => throw new InvalidOperationException("boom"));
        bus.AddObserver(Topic, _ => calls.Add("after"));

        bus.Notify(Topic);

        Assert.Equal(["after"], calls);
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains(Topic) && m.Contains("boom"));
    }

    /// <summary>
    /// Additions wait for the next delivery, while removals and destroyed receivers count at once.
    /// With add-new, the first delivery calls a and b; the second also calls new, only once
    /// although a adds it again, because equal subscribers register once.
    /// </summary>
    public static TheoryData<string, string[], string[]> ChangesDuringDelivery => new()
    {
        // change made by the first subscriber, calls in the first delivery, calls in the second
        { "add-new", ["a", "b"], ["a", "b", "new"] },
        { "remove-later", ["a"], ["a"] },
        { "remove-self", ["a", "b"], ["b"] },
        { "destroy-later", ["a"], ["a"] },
    };

    [Theory]
    [MemberData(nameof(ChangesDuringDelivery))]
    public void A_subscriber_changing_the_topic_during_delivery_neither_aborts_it_nor_throws(string change, string[] first, string[] second)
    {
        // A component on its own object, since the destroy-later case needs something that can be
        // destroyed while still subscribed.
        var later = new SceneObject("Later").AddComponent<ReceiverComponent>();
        later.Init("b", calls);
        var added = new Receiver("new", calls);
        // Declared before the lambda is assigned so that the handler can name itself in the
        // remove-self case.
        Observer.CallBackObsever a = null!;
        a = _ =>
        {
            calls.Add("a");
            switch (change)
            {
                case "add-new": bus.AddObserver(Topic, added.Handle); break;
                case "remove-later": bus.RemoveObserver(Topic, later.Handle); break;
                case "remove-self": bus.RemoveObserver(Topic, a); break;
                case "destroy-later": SceneObject.DestroyImmediate(later.SceneObject); break;
            }
        };
        bus.AddObserver(Topic, a);
        bus.AddObserver(Topic, later.Handle);

        bus.Notify(Topic);
        Assert.Equal(first, calls);
        // The list is emptied between deliveries so that the second comparison holds only the
        // second round of calls.
        calls.Clear();
        bus.Notify(Topic);
        Assert.Equal(second, calls);
        Assert.Empty(Logged(LogLevel.Error));
    }

    [Fact]
    public void A_handler_may_notify_the_same_topic_and_the_nested_delivery_finishes_first()
    {
        var depth = 0;
        bus.AddObserver(Topic, _ =>
        {
            calls.Add($"a{depth}");
            // Only the first call notifies again; without the depth check the handler would call
            // itself without end.
            if (depth++ == 0) bus.Notify(Topic);
        });
        bus.AddObserver(Topic, _ => calls.Add("b"));

        bus.Notify(Topic);

        // The outer call logs a0 and notifies, the nested delivery logs a1 and b, and only then
        // does the outer delivery go on to the second b.
        Assert.Equal(["a0", "a1", "b", "b"], calls);
    }

    [Fact]
    public void Subscriptions_survive_a_scene_change_with_the_bus()
    {
        var scene = AddScene("Game", _ => { });
        bus.AddObserver(Topic, _ => calls.Add("kept"));

        // The bus was not made by this scene, yet it and its subscriptions must still be there
        // after the load.
        Host.Load(scene);
        Observer.Instance!.Notify(Topic);

        Assert.Same(bus, Observer.Instance);
        Assert.Equal(["kept"], calls);
    }

    private sealed class Receiver(string name, List<string> calls)
    {
        public void Handle(ObserverParam? param) => calls.Add(name);
    }

    public sealed class ReceiverComponent : Component
    {
        private string name = "";
        private List<string> calls = new();

        public void Init(string receiverName, List<string> journal) => (name, calls) = (receiverName, journal);

        public void Handle(ObserverParam? param) => calls.Add(name);
    }
}
