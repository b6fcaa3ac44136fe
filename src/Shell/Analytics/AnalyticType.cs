namespace Shell;

/// <summary>The kind of an analytics tracker.</summary>
public enum AnalyticType
{
    None = 0,
    Engine = 1,
    Events = 2,
    Attribution = 3,
}
