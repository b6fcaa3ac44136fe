namespace Platform.Services.Banners;

/// <summary>A banner client for tests: records calls and views; the start result and paid events come on command.</summary>
public sealed class ScriptedBannerAdClient : IBannerAdClient
{
    private readonly List<ScriptedBannerView> views = new();
    private Action<BannerInitializationStatus?>? pendingStart;

    public CallLog Calls { get; } = new();
    public ScriptedDelivery Delivery { get; } = new();
    /// <summary>Follows <see cref="SetRaiseEventsOnMainThread"/>: off, worker-thread events reach handlers unchanged.</summary>
    public bool RaisesEventsOnMainThread { get; private set; }
    /// <summary>Every view made, oldest first.</summary>
    public IReadOnlyList<ScriptedBannerView> Views => views;
    public ScriptedBannerView? LatestView => views.Count == 0 ? null : views[^1];

    public void SetRaiseEventsOnMainThread(bool value)
    {
        RaisesEventsOnMainThread = value;
        Calls.Add($"SetRaiseEventsOnMainThread({value})");
    }

    public void SetPauseAppDuringFullScreenAds(bool value) => Calls.Add($"SetPauseAppDuringFullScreenAds({value})");

    public void Initialize(Action<BannerInitializationStatus?> onComplete)
    {
        Calls.Add("Initialize");
        pendingStart = onComplete;
    }

    public BannerAdSize GetCurrentOrientationAnchoredAdaptiveSize(int width) => new(width == BannerAdSize.FullWidth ? 360 : width, 55);

    public IBannerView CreateBannerView(string adUnitId, BannerAdSize size, BannerPosition position)
    {
        Calls.Add($"CreateBannerView({adUnitId}, {position})");
        var view = new ScriptedBannerView(this, adUnitId, views.Count + 1);
        views.Add(view);
        return view;
    }

    /// <summary>Completes the pending start with these adapters (one ready adapter by default).</summary>
    public void CompleteInitialization(IReadOnlyDictionary<string, AdapterStatus>? adapters = null)
    {
        var status = new BannerInitializationStatus(adapters ?? new Dictionary<string, AdapterStatus> { ["Scripted"] = new(AdapterState.Ready, "") });
        FinishStart(status);
    }

    /// <summary>Completes the pending start without a status: the start failed.</summary>
    public void FailInitialization() => FinishStart(null);

    internal void Raise(Action action) => Delivery.Raise(action, RaisesEventsOnMainThread);

    internal void Record(string call) => Calls.Add(call);

    private void FinishStart(BannerInitializationStatus? status)
    {
        var handler = pendingStart ?? throw new InvalidOperationException("Initialize was not called");
        pendingStart = null;
        Raise(() => handler(status));
    }
}

/// <summary>A view of <see cref="ScriptedBannerAdClient"/>: what was asked of it, and its paid event on command.</summary>
public sealed class ScriptedBannerView : IBannerView
{
    private readonly ScriptedBannerAdClient client;
    private readonly List<BannerAdRequest> requests = new();

    internal ScriptedBannerView(ScriptedBannerAdClient client, string adUnitId, int number)
    {
        this.client = client;
        AdUnitId = adUnitId;
        Number = number;
    }

    public event Action<BannerAdValue>? Paid;

    public string AdUnitId { get; }
    /// <summary>1 for the first view the client made, 2 for the next...</summary>
    public int Number { get; }
    public IReadOnlyList<BannerAdRequest> Requests => requests;
    /// <summary>A view shows from creation until hidden, as the client's views do.</summary>
    public bool IsVisible { get; private set; } = true;
    public bool IsDestroyed { get; private set; }
    public int PaidSubscriberCount => Paid?.GetInvocationList().Length ?? 0;

    public void LoadAd(BannerAdRequest request)
    {
        client.Record($"View{Number}.LoadAd");
        requests.Add(request);
    }

    public void Show()
    {
        client.Record($"View{Number}.Show");
        IsVisible = true;
    }

    public void Hide()
    {
        client.Record($"View{Number}.Hide");
        IsVisible = false;
    }

    public void Destroy()
    {
        client.Record($"View{Number}.Destroy");
        IsDestroyed = true;
        IsVisible = false;
    }

    public void RaisePaid(long valueMicros, string currencyCode = "USD") =>
        client.Raise(() => Paid?.Invoke(new BannerAdValue(valueMicros, currencyCode)));
}
