namespace App.Monkey;

/// <summary>How one scene's visit went.</summary>
public sealed record VisitResult(string Scene, int Events, int Starts, TimeSpan SlowestFrame, IReadOnlyList<string> LastEvents)
{
    public MonkeyFailure? Failure { get; init; }
    /// <summary>The data folder of a failed visit, left on disk.</summary>
    public string? KeptFolder { get; init; }
    public bool Ok => Failure is null;
}
