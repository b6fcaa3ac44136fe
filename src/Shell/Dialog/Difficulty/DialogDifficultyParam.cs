namespace Shell;

public sealed record DialogDifficultyParam : DialogParam
{
    /// <summary>Runs after the dialog has hidden following Select.</summary>
    public Action? callBackWhenSelectDone { get; init; }
}
