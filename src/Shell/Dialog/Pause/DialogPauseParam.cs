namespace Shell;

public sealed record DialogPauseParam : DialogParam
{
    /// <summary>Shows the row of difficulty buttons.</summary>
    public bool _IsContainDifficulty { get; init; }
}
