namespace Shell;

public sealed record DialogPreviewEndParam : DialogParam
{
    /// <summary>Runs after the dialog has hidden itself.</summary>
    public Action? _OnComplete { get; init; }
    public string _Text { get; init; } = "";
    /// <summary>Seconds of game time the message stays after its pop-in.</summary>
    public float _time { get; init; }
}
