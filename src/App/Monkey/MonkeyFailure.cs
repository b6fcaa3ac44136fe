namespace App.Monkey;

/// <summary>Ends a visit: what went wrong, and any detail (a stack trace, the logged errors).</summary>
public sealed class MonkeyFailure(string reason, string? detail = null) : Exception(reason)
{
    public string? Detail { get; } = detail;
}
