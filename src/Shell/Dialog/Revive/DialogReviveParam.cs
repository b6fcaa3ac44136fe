namespace Shell;

public sealed record DialogReviveParam : DialogParam
{
    /// <summary>The revive was granted.</summary>
    public Action? _callbackDone { get; init; }
    /// <summary>The player gave up, the countdown ran out, or no rewarded ad could be shown.</summary>
    public Action? _callbackCancel { get; init; }
}
