namespace Platform.Services.Analytics;

/// <summary>The analytics service's client: a readiness check, then events with parameters.</summary>
public interface IAnalyticsClient
{
    /// <summary>Checks that the service can run. The task may complete on any thread.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

public enum DependencyStatus { Available, Disabled, Missing, Other }

/// <summary>One event parameter: a string or a double value.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value)
    {
        Name = name;
        Text = value;
    }

    public AnalyticsParameter(string name, double value)
    {
        Name = name;
        Number = value;
    }

    public string Name { get; }
    public string? Text { get; }
    public double? Number { get; }
}

/// <summary>The service's own names for its standard level events.</summary>
public static class AnalyticsNames
{
    public const string EventLevelStart = "level_start";
    public const string EventLevelEnd = "level_end";
    public const string ParameterLevelName = "level_name";
    public const string ParameterSuccess = "success";
}
