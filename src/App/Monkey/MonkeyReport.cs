namespace App.Monkey;

/// <summary>Every visit of a run; its summary is the run's last line.</summary>
public sealed record MonkeyReport(IReadOnlyList<VisitResult> Visits)
{
    public int Events => Visits.Sum(v => v.Events);
    public int Failures => Visits.Count(v => !v.Ok);
    public string Summary => $"monkey: {Events} events, {Visits.Count} scenes, {Failures} failures";
}
