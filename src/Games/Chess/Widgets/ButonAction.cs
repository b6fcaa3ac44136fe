using Platform;

namespace Chess;

/// <summary>A chess button: its click runs the handlers others appended, after a click sound and a short buzz.</summary>
public sealed class ButonAction : Component
{
    private const int VibrationMilliseconds = 50;

    public Button? Btn;

    public List<Action> ActionCallFuntion { get; } = new();

    public void CallSound()
    {
        GameManager.Instance?.PlayChessDownAudio(ChessClips.Tap);
        VibrationManager.Instance?.Vibrate(VibrationMilliseconds);
    }

    protected override void Start()
    {
        Btn ??= GetComponent<Button>();
        ActionCallFuntion.Add(CallSound);
        Btn?.OnClick.AddListener(RunHandlers);
    }

    private void RunHandlers()
    {
        foreach (var handler in ActionCallFuntion.ToArray())
            handler();
    }
}
