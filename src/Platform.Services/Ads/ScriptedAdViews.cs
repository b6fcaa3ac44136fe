/*
 * Stands in for a real ad view in tests: commands from the code under test only add a line to the
 * shared call log, and events fire only when the test calls a Raise method. The two sides are
 * independent, so Show triggers no event and a Raise method needs no earlier Create. All events go
 * out through the shared ScriptedDelivery.
 */
namespace Platform.Services.Ads;

/// <summary>A banner-like view kind that records its calls and raises its events on the test's command.</summary>
public sealed class ScriptedAdViews : IAdViews
{
    /// <summary>
    /// Prefixes the log lines, while format fills AdInfo.Format.
    /// </summary>
    private readonly string kind;
    private readonly string format;
    private readonly CallLog calls;
    private readonly ScriptedDelivery delivery;

    internal ScriptedAdViews(string kind, string format, CallLog calls, ScriptedDelivery delivery)
    {
        this.kind = kind;
        this.format = format;
        this.calls = calls;
        this.delivery = delivery;
    }

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdErrorInfo>? LoadFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? Expanded;
    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>
    /// Tests can compare these strings, so changing their wording or spacing can break assertions.
    /// </summary>
    public void Create(string adUnitId, AdViewPosition position) => calls.Add($"{kind}.Create({adUnitId}, {position})");
    public void SetExtraParameter(string adUnitId, string key, string value) => calls.Add($"{kind}.SetExtraParameter({adUnitId}, {key}, {value})");
    public void SetBackgroundColor(string adUnitId, Color color) => calls.Add($"{kind}.SetBackgroundColor({adUnitId}, {color})");
    public void Show(string adUnitId) => calls.Add($"{kind}.Show({adUnitId})");
    public void Hide(string adUnitId) => calls.Add($"{kind}.Hide({adUnitId})");

    public AdInfo Info(string adUnitId, double revenue = 0, string network = "Scripted Network", string placement = "") =>
        new(adUnitId, format, network, placement, revenue);

    /// <summary>
    /// The event is read inside the lambda, so the handlers called are those subscribed when the
    /// delivery runs it.
    /// </summary>
    public void RaiseLoaded(string adUnitId) => delivery.Raise(() => Loaded?.Invoke(adUnitId, Info(adUnitId)));
    public void RaiseLoadFailed(string adUnitId, int code = AdErrorCodes.NoFill) =>
        delivery.Raise(() => LoadFailed?.Invoke(adUnitId, new AdErrorInfo(code, "scripted load failure")));
    public void RaiseClicked(string adUnitId) => delivery.Raise(() => Clicked?.Invoke(adUnitId, Info(adUnitId)));
    public void RaiseExpanded(string adUnitId) => delivery.Raise(() => Expanded?.Invoke(adUnitId, Info(adUnitId)));
    /// <summary>
    /// Takes a whole AdInfo, so the test picks the revenue; the other Raise methods report 0.
    /// </summary>
    public void RaiseRevenuePaid(AdInfo info) => delivery.Raise(() => RevenuePaid?.Invoke(info.AdUnitId, info));
}
