/*
 * Simulates ad views that stay at the bottom of the screen, keeping one View per ad unit id.
 * Create registers a view and schedules its load; Show and Hide only record whether it is wanted.
 * Refresh then reconciles the panel with the two flags, so Show may come before or after the load
 * finishes. Create must come first, because Show and Hide ignore an unknown id.
 */
using Platform.Services.Panels;

namespace Platform.Services.Ads;

/// <summary>
/// Simulated banner-like views: a created view loads after a delay (retrying a missed fill), shows as a
/// placeholder at the bottom while wanted, and pays once per load when it first appears.
/// </summary>
internal sealed class SimulatedAdViews(SimulatedMediationClient client, string format, PlaceholderKind kind, string label) : IAdViews
{
    private const double RetrySeconds = 10;

    private sealed class View(PlaceholderAdPanel panel)
    {
        public PlaceholderAdPanel Panel { get; } = panel;
        public int Generation;
        public bool IsLoaded;
        public bool Wanted;
        /// <summary>
        /// Set at the first appearance and not reset, so hiding and showing the same view again
        /// earns nothing more. Only a new Create brings a view that can pay again.
        /// </summary>
        public bool Paid;
    }

    private readonly Dictionary<string, View> views = new();

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdErrorInfo>? LoadFailed;
    /// <summary>Nobody clicks or expands a simulated view.</summary>
    public event Action<string, AdInfo>? Clicked { add { } remove { } }
    public event Action<string, AdInfo>? Expanded { add { } remove { } }
    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>Creating again replaces the view with a fresh, hidden one.</summary>
    public void Create(string adUnitId, AdViewPosition position)
    {
        var generation = 0;
        if (views.Remove(adUnitId, out var old))
        {
            // The old panel must be hidden here, because once its view has left the dictionary no
            // later Hide call can reach it.
            client.Panels.Hide(old.Panel);
            generation = old.Generation + 1;
        }
        var view = new View(new PlaceholderAdPanel(kind, label)) { Generation = generation };
        views[adUnitId] = view;
        LoadLater(adUnitId, view, client.Options.LoadDelaySeconds);
    }

    public void SetExtraParameter(string adUnitId, string key, string value) { }

    public void SetBackgroundColor(string adUnitId, Color color) { }

    public void Show(string adUnitId)
    {
        if (!views.TryGetValue(adUnitId, out var view)) return;
        view.Wanted = true;
        Refresh(adUnitId, view);
    }

    public void Hide(string adUnitId)
    {
        if (!views.TryGetValue(adUnitId, out var view)) return;
        view.Wanted = false;
        Refresh(adUnitId, view);
    }

    private void LoadLater(string adUnitId, View view, double delay) =>
        client.Scheduler.After(delay, () =>
        {
            // The reference comparison drops a load belonging to a view that Create has since
            // replaced. It also ends the old retry chain, so two chains do not run for one id.
            if (!views.TryGetValue(adUnitId, out var current) || current != view) return;
            if (!client.Options.Random.Chance(client.Options.FillRate))
            {
                LoadFailed?.Invoke(adUnitId, new AdErrorInfo(AdErrorCodes.NoFill, "No fill"));
                // Retries continue until a fill. With the default 1 second delay, a first miss
                // leads to the next attempt about 11 seconds after Create.
                LoadLater(adUnitId, view, RetrySeconds);
                return;
            }
            view.IsLoaded = true;
            Loaded?.Invoke(adUnitId, client.NewAdInfo(adUnitId, format, 0));
            // Brings up a view whose Show call came before the load finished.
            Refresh(adUnitId, view);
        });

    private void Refresh(string adUnitId, View view)
    {
        if (!view.Wanted || !view.IsLoaded)
        {
            client.Panels.Hide(view.Panel);
            return;
        }
        client.Panels.Show(view.Panel);
        if (view.Paid) return;
        view.Paid = true;
        // The amount is drawn now, but the event goes through the scheduler instead of being
        // raised inside Show.
        var info = client.NewAdInfo(adUnitId, format, SimulatedRevenue.For(format, client.Options.Random));
        client.Scheduler.After(0, () => RevenuePaid?.Invoke(adUnitId, info));
    }
}
