using Platform;

namespace DesignPattern;

/// <summary>
/// The event bus: topics are exact texts, each with a set of subscribers called synchronously by
/// <see cref="Notify"/>. One Observer sits in the first scene and lives for the whole run.
/// </summary>
public sealed class Observer : PersistentSingleton<Observer>
{
    /// <summary>A receiver's handler; two made from the same receiver and method are equal.</summary>
    public delegate void CallBackObsever(ObserverParam? param);

    private readonly Dictionary<string, SubscriberSet> dictObserver = new(StringComparer.Ordinal);

    /// <summary>Adding a subscriber equal to one already there changes nothing.</summary>
    public void AddObserver(string topicName, CallBackObsever callBackObsever)
    {
        ArgumentNullException.ThrowIfNull(callBackObsever);
        Topic(topicName).Add(callBackObsever);
    }

    /// <summary>Removes the equal subscriber, for example one made afresh from the same receiver and method.</summary>
    public void RemoveObserver(string topicName, CallBackObsever callBackObsever)
    {
        ArgumentNullException.ThrowIfNull(callBackObsever);
        Topic(topicName).Remove(callBackObsever);
    }

    /// <summary>
    /// Calls the topic's subscribers with <paramref name="param"/> before returning. Delivery goes to the
    /// subscribers present when it starts, skipping any removed or destroyed before its turn, so a handler may
    /// add or remove subscribers of this topic freely. A subscriber's exception is logged and delivery goes on.
    /// </summary>
    public void Notify(string topicName, ObserverParam? param = null)
    {
        var set = Topic(topicName);
        foreach (var subscriber in set.Snapshot())
        {
            if (!set.Contains(subscriber) || IsDestroyedReceiver(subscriber)) continue;
            try
            {
                subscriber(param);
            }
            catch (Exception e)
            {
                Log.Error($"subscriber {subscriber.Method.Name} of \"{topicName}\" failed: {e}");
            }
        }
    }

    /// <summary>The topic's subscribers, in the order they were added; the set is created empty on first use.</summary>
    public IReadOnlyCollection<CallBackObsever> CreateListObserverForTopic(string topicName) => Topic(topicName);

    private SubscriberSet Topic(string topicName)
    {
        ArgumentNullException.ThrowIfNull(topicName);
        if (!dictObserver.TryGetValue(topicName, out var set))
        {
            set = new SubscriberSet();
            dictObserver.Add(topicName, set);
        }
        return set;
    }

    private static bool IsDestroyedReceiver(CallBackObsever subscriber) =>
        subscriber.Target is Component component && !component.IsAlive;

    /// <summary>Insertion-ordered, duplicate-free; topics have a handful of subscribers, so a list serves.</summary>
    private sealed class SubscriberSet : IReadOnlyCollection<CallBackObsever>
    {
        private readonly List<CallBackObsever> items = new();

        public int Count => items.Count;

        public void Add(CallBackObsever subscriber)
        {
            if (!items.Contains(subscriber)) items.Add(subscriber);
        }

        public void Remove(CallBackObsever subscriber) => items.Remove(subscriber);

        public bool Contains(CallBackObsever subscriber) => items.Contains(subscriber);

        public CallBackObsever[] Snapshot() => items.ToArray();

        public IEnumerator<CallBackObsever> GetEnumerator() => items.GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
