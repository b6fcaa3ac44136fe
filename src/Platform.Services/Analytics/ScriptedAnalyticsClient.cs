namespace Platform.Services.Analytics;

/// <summary>An analytics client for tests: the readiness result on command, and the events it was given.</summary>
public sealed class ScriptedAnalyticsClient : IAnalyticsClient
{
    private readonly List<LoggedEvent> events = new();
    private TaskCompletionSource<DependencyStatus>? pendingCheck;

    public ScriptedDelivery Delivery { get; } = new();
    public int CheckCount { get; private set; }

    public IReadOnlyList<LoggedEvent> Events
    {
        get { lock (events) return events.ToArray(); }
    }

    public Task<DependencyStatus> CheckDependenciesAsync()
    {
        CheckCount++;
        pendingCheck = new TaskCompletionSource<DependencyStatus>();
        return pendingCheck.Task;
    }

    /// <summary>Completes the pending check, on a worker thread when <see cref="Delivery"/> says so (real clients may).</summary>
    public void CompleteDependencyCheck(DependencyStatus status)
    {
        var check = pendingCheck ?? throw new InvalidOperationException("no dependency check is pending");
        pendingCheck = null;
        Delivery.Raise(() => check.SetResult(status), toMainThread: false);
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        lock (events) events.Add(new LoggedEvent(name, parameters.ToArray()));
    }
}

/// <summary>One event as the client received it.</summary>
public sealed record LoggedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters);
