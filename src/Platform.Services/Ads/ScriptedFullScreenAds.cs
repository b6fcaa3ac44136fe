/*
 * Plays a full-screen ad kind for tests, with a call log, a set of ready unit ids and events
 * raised by hand. Load and Show are recorded, but only the test moves the ad onward: RaiseLoaded
 * makes a unit ready, Show makes it unready, and RaiseDisplayed or RaiseHidden then report what
 * the user would have seen. No order is enforced between these calls. The rewarded variant adds
 * one more event over the same log and delivery.
 */
namespace Platform.Services.Ads;

/// <summary>A full-screen ad kind whose readiness and events come on the test's command.</summary>
public class ScriptedFullScreenAds : IFullScreenAds
{
    /// <summary>
    /// Unit ids that are ready now. Every access locks the set, so it can be queried and changed
    /// from different threads.
    /// </summary>
    private readonly HashSet<string> ready = new();

    internal ScriptedFullScreenAds(string kind, string format, CallLog calls, ScriptedDelivery delivery)
    {
        Kind = kind;
        Format = format;
        Calls = calls;
        Delivery = delivery;
    }

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdErrorInfo>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdErrorInfo, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdInfo>? RevenuePaid;

    protected string Kind { get; }
    protected string Format { get; }
    protected CallLog Calls { get; }
    protected ScriptedDelivery Delivery { get; }

    /// <summary>
    /// Only records the call; IsReady stays as it was until RaiseLoaded or SetReady.
    /// </summary>
    public void Load(string adUnitId) => Calls.Add($"{Kind}.Load({adUnitId})");

    public bool IsReady(string adUnitId)
    {
        lock (ready) return ready.Contains(adUnitId);
    }

    /// <summary>Recorded; a shown ad is no longer ready. Its events come only on command.</summary>
    public void Show(string adUnitId, string? placement = null, string? customData = null)
    {
        // Logged even when the unit is not ready. Placement and custom data are left out of the
        // line, so a test cannot check them through the log.
        Calls.Add($"{Kind}.Show({adUnitId})");
        SetReady(adUnitId, false);
    }

    /// <summary>Readiness without a loaded event (e.g. an ad that was loaded before the test looked).</summary>
    public void SetReady(string adUnitId, bool isReady)
    {
        lock (ready)
        {
            // Repeating either change is harmless, because a set ignores duplicates and missing
            // entries.
            if (isReady) ready.Add(adUnitId);
            else ready.Remove(adUnitId);
        }
    }

    public AdInfo Info(string adUnitId, double revenue = 0, string network = "Scripted Network", string placement = "") =>
        new(adUnitId, Format, network, placement, revenue);

    /// <summary>The load succeeded: the unit becomes ready, then the loaded event.</summary>
    public void RaiseLoaded(string adUnitId)
    {
        // Readiness comes first so that a Loaded handler that calls IsReady or Show at once finds
        // the ad ready.
        SetReady(adUnitId, true);
        Delivery.Raise(() => Loaded?.Invoke(adUnitId, Info(adUnitId)));
    }

    /// <summary>
    /// Leaves readiness alone, so a unit that was already ready stays ready.
    /// </summary>
    public void RaiseLoadFailed(string adUnitId, int code = AdErrorCodes.NoFill) =>
        Delivery.Raise(() => LoadFailed?.Invoke(adUnitId, new AdErrorInfo(code, "scripted load failure")));

    public void RaiseDisplayed(string adUnitId) => Delivery.Raise(() => Displayed?.Invoke(adUnitId, Info(adUnitId)));

    /// <summary>
    /// Does not touch readiness either; normally Show has already cleared it.
    /// </summary>
    public void RaiseDisplayFailed(string adUnitId, int code = AdErrorCodes.DisplayFailed) =>
        Delivery.Raise(() => DisplayFailed?.Invoke(adUnitId, new AdErrorInfo(code, "scripted display failure"), Info(adUnitId)));

    public void RaiseClicked(string adUnitId) => Delivery.Raise(() => Clicked?.Invoke(adUnitId, Info(adUnitId)));

    /// <summary>The ad was closed.</summary>
    public void RaiseHidden(string adUnitId) => Delivery.Raise(() => Hidden?.Invoke(adUnitId, Info(adUnitId)));

    /// <summary>
    /// The unit id comes from the info itself, so the two event arguments always agree.
    /// </summary>
    public void RaiseRevenuePaid(AdInfo info) => Delivery.Raise(() => RevenuePaid?.Invoke(info.AdUnitId, info));
}

/// <summary>
/// Inherits loading, readiness and showing unchanged, with its kind and format fixed.
/// </summary>
public sealed class ScriptedRewardedAds : ScriptedFullScreenAds, IRewardedAds
{
    internal ScriptedRewardedAds(CallLog calls, ScriptedDelivery delivery) : base("Rewarded", AdFormats.Rewarded, calls, delivery) { }

    public event Action<string, AdReward, AdInfo>? ReceivedReward;

    /// <summary>
    /// Independent of RaiseHidden, so a test can deliver the reward before or after the close, or
    /// not at all.
    /// </summary>
    public void RaiseReward(string adUnitId) =>
        Delivery.Raise(() => ReceivedReward?.Invoke(adUnitId, new AdReward("reward", 1), Info(adUnitId)));
}
