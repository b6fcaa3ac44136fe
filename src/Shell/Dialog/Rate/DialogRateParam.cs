namespace Shell;

public sealed record DialogRateParam : DialogParam
{
    /// <summary>Runs after every hide of the dialog.</summary>
    public Action? callback { get; init; }
}
