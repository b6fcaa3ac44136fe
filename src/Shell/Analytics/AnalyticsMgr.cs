using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// Turns event-bus topics into analytics calls: one tracker per configured back-end, built when the component
/// starts; six of the twelve subscribed topics are handed to every tracker. Lives for the whole run.
/// </summary>
public sealed class AnalyticsMgr : SingletonComponent<AnalyticsMgr>
{
    private OrderedDictionary<AnalyticType, IAnalytics>? _arrAnalytics;

    /// <summary>Which trackers to build, in order; set on the scene component.</summary>
    public List<AnalyticType> _typeAnalytics { get; set; } = [AnalyticType.Events, AnalyticType.Attribution];

    /// <summary>Makes the tracker of a kind, or none; hosts and tests may replace it before the component starts.</summary>
    public Func<AnalyticType, IAnalytics?> CreateTracker { get; set; }

    /// <summary>
    /// Runs a callback after a number of seconds of game time, surviving scene changes; the app manager plugs in
    /// its own. The default is a delayed call on this component, which lives for the whole run too.
    /// </summary>
    public Action<float, Action> DelayAction { get; set; }

    public AnalyticsMgr()
    {
        DelayAction = (seconds, callback) => Invoke(callback, seconds);
        CreateTracker = NewTracker;
    }

    /// <summary>The trackers, in configuration order; empty until the component starts.</summary>
    public IEnumerable<IAnalytics> Trackers => _arrAnalytics?.Values ?? Enumerable.Empty<IAnalytics>();

    /// <summary>A named event for the tracker of <paramref name="typeTracking"/>; nothing when there is none.</summary>
    public void OnTrackingEvent(AnalyticType typeTracking, string eventName, IReadOnlyList<string> paramValue)
    {
        if (_arrAnalytics is not null && _arrAnalytics.TryGetValue(typeTracking, out var tracker))
            tracker.OnTrackingEvent(eventName, paramValue);
    }

    /// <summary>Hands a topic to every tracker in order; an error ends this topic's round.</summary>
    public void OnSendAnalytics(string nameEvent, ObserverParam? param)
    {
        if (_arrAnalytics is null || _arrAnalytics.Count == 0) return;
        try
        {
            foreach (var tracker in _arrAnalytics.Values) tracker.OnSendAnalytics(nameEvent, param);
        }
        catch (Exception e)
        {
            Log.Error($"analytics: \"{nameEvent}\" not delivered to every tracker: {e.Message}");
        }
    }

    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);

    protected override void OnEnable() => OnInitGameEvent();

    protected override void Start()
    {
        // The event bus may have come to life after this component was enabled.
        OnInitGameEvent();
        BuildTrackers();
    }

    protected override void OnDisable() => OnRemoveGameEvent();

    public void OnInitGameEvent()
    {
        if (Observer.Instance is not { } bus) return;
        foreach (var (topic, handler) in Subscriptions()) bus.AddObserver(topic, handler);
    }

    public void OnRemoveGameEvent()
    {
        if (Observer.Instance is not { } bus) return;
        foreach (var (topic, handler) in Subscriptions()) bus.RemoveObserver(topic, handler);
    }

    public void OnPlayMiniGame(ObserverParam? param) => OnSendAnalytics(GameEventsConfig.OnPlayMiniGame, param);
    public void OnReplayMiniGame(ObserverParam? param) { }
    public void OnContinueMiniGame(ObserverParam? param) { }
    public void OnEndMiniGame(ObserverParam? param) => OnSendAnalytics(GameEventsConfig.OnEndMiniGame, param);
    public void OnOutWhenPlayMiniGame(ObserverParam? param) { }
    public void OnCompleteLevel(ObserverParam? param) { }
    public void OnUseReward(ObserverParam? param) { }
    public void OnUserCompleteWatchReward(ObserverParam? param) { }
    public void OnAdRevenue(ObserverParam? param) => OnSendAnalytics(GameEventsConfig.OnAdRevenue, param);
    public void OnAdRevenueAppOpenAd(ObserverParam? param) => OnSendAnalytics(GameEventsConfig.OnAdRevenueAppOpenAd, param);
    public void OnClickAds(ObserverParam? param) => OnSendAnalytics(GameEventsConfig.OnClickAds, param);
    public void OnViewAds(ObserverParam? param) => OnSendAnalytics(GameEventsConfig.OnViewAds, param);

    private IEnumerable<(string, Observer.CallBackObsever)> Subscriptions() =>
    [
        (GameEventsConfig.OnPlayMiniGame, OnPlayMiniGame),
        (GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame),
        (GameEventsConfig.OnContinueMiniGame, OnContinueMiniGame),
        (GameEventsConfig.OnEndMiniGame, OnEndMiniGame),
        (GameEventsConfig.OnOutWhenPlayMiniGame, OnOutWhenPlayMiniGame),
        (GameEventsConfig.OnCompleteLevelMiniGame, OnCompleteLevel),
        (GameEventsConfig.OnUseReward, OnUseReward),
        (GameEventsConfig.OnUserCompleteWatchReward, OnUserCompleteWatchReward),
        (GameEventsConfig.OnAdRevenue, OnAdRevenue),
        (GameEventsConfig.OnAdRevenueAppOpenAd, OnAdRevenueAppOpenAd),
        (GameEventsConfig.OnClickAds, OnClickAds),
        (GameEventsConfig.OnViewAds, OnViewAds),
    ];

    private void BuildTrackers()
    {
        var trackers = new OrderedDictionary<AnalyticType, IAnalytics>();
        foreach (var kind in _typeAnalytics.Where(k => k != AnalyticType.None))
        {
            if (trackers.ContainsKey(kind))
            {
                Log.Warning($"analytics: tracker kind {kind} is configured twice; the second is ignored");
                continue;
            }
            if (CreateTracker(kind) is { } tracker) trackers.Add(kind, tracker);
        }
        _arrAnalytics = trackers;
        foreach (var (kind, tracker) in trackers)
        {
            try { tracker.Initilize(); }
            catch (Exception e) { Log.Error($"analytics: tracker {kind} failed to start: {e}"); }
        }
    }

    private IAnalytics? NewTracker(AnalyticType kind) => kind switch
    {
        AnalyticType.Attribution => new AttributionAnalyticMgr(ShellServices.Current.Attribution),
        // The delay is read at each call, so an app manager that plugs in its own later is honoured.
        AnalyticType.Events => new EventAnalyticsMgr(ShellServices.Current.Analytics, ShellServices.Current.RemoteConfig,
            (seconds, callback) => DelayAction(seconds, callback)),
        AnalyticType.Engine => new EngineAnalyticsMgr(),
        _ => null,
    };
}
