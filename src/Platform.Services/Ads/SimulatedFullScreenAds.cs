/*
 * Simulates full-screen ads that are loaded per ad unit id, shown once and then need loading
 * again. An id moves from loading to loaded on a fill, and Show takes it out and opens a panel
 * through the client, which tracks the one open panel for all full-screen kinds. Show then
 * schedules the display and revenue events and starts a per-frame countdown. The panel's close
 * callback leads to Hidden, while the rewarded subclass hooks the end of the countdown to grant
 * its reward.
 */
using Platform.Services.Panels;

namespace Platform.Services.Ads;

/// <summary>
/// One simulated full-screen ad kind. Loads arrive after a delay with the fill rate; a shown ad is a panel with a
/// countdown. It pays on display, and is hidden when the panel is closed.
/// </summary>
internal class SimulatedFullScreenAds(SimulatedMediationClient client, string format, string title, double seconds) : IFullScreenAds
{
    private readonly HashSet<string> loading = new();
    private readonly HashSet<string> loaded = new();

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdErrorInfo>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdErrorInfo, AdInfo>? DisplayFailed;
    /// <summary>Nobody clicks a simulated ad.</summary>
    public event Action<string, AdInfo>? Clicked { add { } remove { } }
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdInfo>? RevenuePaid;

    protected SimulatedMediationClient Client { get; } = client;

    public void Load(string adUnitId)
    {
        // A repeated Load for an id that is loading or already loaded does nothing and raises no
        // event. Add returns false for an id already in the set, so the check and the registration
        // are one step.
        if (loaded.Contains(adUnitId) || !loading.Add(adUnitId)) return;
        Client.Scheduler.After(Client.Options.LoadDelaySeconds, () =>
        {
            // Cleared on a miss as well as on a fill, otherwise a later Load for this id would be
            // ignored.
            loading.Remove(adUnitId);
            if (Client.Options.Random.Chance(Client.Options.FillRate))
            {
                loaded.Add(adUnitId);
                Loaded?.Invoke(adUnitId, Client.NewAdInfo(adUnitId, format, 0));
            }
            else
            {
                LoadFailed?.Invoke(adUnitId, new AdErrorInfo(AdErrorCodes.NoFill, "No fill"));
            }
        });
    }

    public bool IsReady(string adUnitId) => loaded.Contains(adUnitId);

    public void Show(string adUnitId, string? placement = null, string? customData = null)
    {
        var info = Client.NewAdInfo(adUnitId, format, 0, placement);
        // Remove both tests for a loaded ad and uses it up, so each further Show needs a new Load.
        if (!loaded.Remove(adUnitId) || Client.FullScreenOnScreen)
        {
            var error = new AdErrorInfo(AdErrorCodes.NotReady, "No ad is ready to show");
            Client.Scheduler.After(0, () => DisplayFailed?.Invoke(adUnitId, error, info));
            return;
        }
        // One revenue figure is drawn per showing, and the same record goes to the display,
        // revenue, reward and hidden events so that they agree.
        var paid = info with { Revenue = SimulatedRevenue.For(format, Client.Options.Random) };
        // Declared before it is assigned because the close callback captures the variable, which
        // holds the panel by the time the callback runs.
        FullScreenAdPanel? panel = null;
        panel = new FullScreenAdPanel(title, this is IRewardedAds, () => Close(panel!, adUnitId, paid)) { SecondsLeft = seconds };
        Client.Open(panel);
        Client.Scheduler.After(0, () =>
        {
            Displayed?.Invoke(adUnitId, paid);
            RevenuePaid?.Invoke(adUnitId, paid);
        });
        // Ticks while this panel is open and time remains. The clamp keeps the display from going
        // negative: 0.01 seconds left minus a 0.016 frame gives 0. Reaching zero does not close
        // the panel; only the close callback does.
        Client.Scheduler.EveryFrame(delta =>
        {
            if (!Client.IsOpen(panel)) return false;
            panel.SecondsLeft = Math.Max(0, panel.SecondsLeft - delta);
            if (panel.SecondsLeft > 0) return true;
            CountdownEnded(adUnitId, panel, paid);
            return false;
        });
    }

    /// <summary>The countdown reached zero while the ad is up.</summary>
    protected virtual void CountdownEnded(string adUnitId, FullScreenAdPanel panel, AdInfo info) { }

    private void Close(FullScreenAdPanel panel, string adUnitId, AdInfo info)
    {
        // A second close of the same panel stops here, so Hidden is raised once per showing.
        if (!Client.IsOpen(panel)) return;
        // Closing comes before the event so that a Hidden handler can show another loaded ad
        // without being refused as already on screen.
        Client.CloseFullScreen(panel);
        Hidden?.Invoke(adUnitId, info);
    }
}

internal sealed class SimulatedRewardedAds(SimulatedMediationClient client, double seconds)
    : SimulatedFullScreenAds(client, AdFormats.Rewarded, "Rewarded ad", seconds), IRewardedAds
{
    public event Action<string, AdReward, AdInfo>? ReceivedReward;

    protected override void CountdownEnded(string adUnitId, FullScreenAdPanel panel, AdInfo info)
    {
        // The panel is marked before the event, so handlers already see the reward as earned.
        // Closing before the countdown ends skips this method, and no reward is given.
        panel.RewardEarned = true;
        ReceivedReward?.Invoke(adUnitId, new AdReward("reward", 1), info);
    }
}
