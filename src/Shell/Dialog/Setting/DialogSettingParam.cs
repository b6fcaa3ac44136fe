namespace Shell;

public sealed record DialogSettingParam : DialogParam
{
    /// <summary>Opened from the main menu: no Home or Replay.</summary>
    public bool isMenu { get; init; } = true;
    /// <summary>Runs after every hide of the dialog.</summary>
    public Action? callback { get; init; }
}
