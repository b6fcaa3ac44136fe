using System.Runtime.CompilerServices;
using System.Globalization;
using DesignPattern;
using Platform;
using Platform.Services;
using Platform.Services.Analytics;

namespace Shell;

/// <summary>
/// The tracker for the analytics service. Once the service reports it can run, the tracker is ready and fetches
/// the remote configuration; from then on level start, level end and ad impressions are logged. Named events
/// are logged whether or not it is ready.
/// </summary>
public sealed class EventAnalyticsMgr : IAnalytics
{
    public const string AdImpression = "ad_impression";
    private const float LevelStartDelay = 0.5f;

    /// <summary>The worlds whose analytics service reported it can run.</summary>
    private static readonly ConditionalWeakTable<World, object> ReadyWorlds = new();

    private readonly IAnalyticsClient analytics;
    private readonly IRemoteConfigClient remoteConfig;
    private readonly Action<float, Action> delayAction;

    /// <param name="delayAction">Runs a callback after a number of seconds of game time, surviving scene changes.</param>
    public EventAnalyticsMgr(IAnalyticsClient analytics, IRemoteConfigClient remoteConfig, Action<float, Action> delayAction)
    {
        this.analytics = analytics;
        this.remoteConfig = remoteConfig;
        this.delayAction = delayAction;
    }

    /// <summary>Set once the service reported it can run, for the rest of the run; may be set from a worker thread.</summary>
    public static bool IsInitServiceComplete => ReadyWorlds.TryGetValue(World.Current, out _);

    public void Initilize()
    {
        var world = World.Current;
        analytics.CheckDependenciesAsync().ContinueWith(check =>
        {
            if (check.IsCompletedSuccessfully && check.Result == DependencyStatus.Available)
            {
                ReadyWorlds.AddOrUpdate(world, world);
                MainThread.Post(FetchDataAsync);
            }
            else
            {
                Log.Warning($"analytics service not available ({(check.IsCompletedSuccessfully ? check.Result : "check failed")}); no events this run");
            }
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public void FetchDataAsync() => remoteConfig.FetchAsync(TimeSpan.Zero).ContinueOnMainThread(FetchComplete);

    public void FetchComplete(Task fetchTask)
    {
        if (!fetchTask.IsCompleted) return;
        var info = remoteConfig.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Failure:
                Log.Warning($"remote configuration fetch failed: {info.LastFetchFailureReason}");
                return;
            case LastFetchStatus.Pending:
                return;
        }
        remoteConfig.ActivateAsync().ContinueOnMainThread(activation =>
        {
            if (activation.IsFaulted)
            {
                Log.Warning($"remote configuration not activated: {activation.Exception?.GetBaseException().Message}");
                return;
            }
            Guarded("remote configuration", () => RemoteBannerConfig.Apply(remoteConfig, AdMgr.Instance));
        });
    }

    public void OnSendAnalytics(string analyticsName, ObserverParam? dataSend) => Guarded($"topic \"{analyticsName}\"", () =>
    {
        if (!IsInitServiceComplete) return;
        switch (analyticsName)
        {
            case GameEventsConfig.OnPlayMiniGame:
                var start = (ConfigParamPlayMiniGame)dataSend!;
                delayAction(LevelStartDelay, () => Guarded("level start", () =>
                    LogEvent(AnalyticsNames.EventLevelStart, new AnalyticsParameter(AnalyticsNames.ParameterLevelName, LevelName(start.nameGame)))));
                break;
            case GameEventsConfig.OnEndMiniGame:
                var end = (ConfigParamEndMiniGame)dataSend!;
                LogEvent(AnalyticsNames.EventLevelEnd,
                    new AnalyticsParameter(AnalyticsNames.ParameterLevelName, LevelName(end.nameGame)),
                    new AnalyticsParameter(AnalyticsNames.ParameterSuccess, end._time.ToString("00.00", CultureInfo.InvariantCulture)));
                break;
            case GameEventsConfig.OnViewAds:
                Analytics_SendEvent_ViewAds((ConfigParamViewAds)dataSend!);
                break;
        }
    });

    /// <summary>"currency" is always US dollars, whatever the payload names.</summary>
    public void Analytics_SendEvent_ViewAds(ConfigParamViewAds param) => LogEvent(AdImpression,
        new AnalyticsParameter("ad_platform", param.ad_platform),
        new AnalyticsParameter("ad_source", param.ad_source),
        new AnalyticsParameter("ad_unit_name", param.ad_unit_name),
        new AnalyticsParameter("ad_format", param.ad_format),
        new AnalyticsParameter("value", param.revenue),
        new AnalyticsParameter("currency", AdRevenue.Usd));

    /// <summary>The strings are name/value pairs; a list of odd length has a name without a value and is not logged.</summary>
    public void OnTrackingEvent(string eventName, IReadOnlyList<string> paramValue) => Guarded($"event \"{eventName}\"", () =>
    {
        if (paramValue.Count % 2 != 0)
        {
            Log.Warning($"analytics event \"{eventName}\" dropped: its last parameter has no value");
            return;
        }
        var parameters = new AnalyticsParameter[paramValue.Count / 2];
        for (var i = 0; i < paramValue.Count; i += 2) parameters[i / 2] = new(paramValue[i], paramValue[i + 1]);
        analytics.LogEvent(eventName, parameters);
    });

    public void OnTrackingEvent(string eventName, int paramValue) { }

    private void LogEvent(string name, params AnalyticsParameter[] parameters) => analytics.LogEvent(name, parameters);

    private static string LevelName(string nameGame) => nameGame.Replace(' ', '_');

    private static void Guarded(string what, Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Warning($"analytics: {what} not handled: {e.Message}"); }
    }
}
