using Platform;

namespace Shell;

/// <summary>
/// The pause dialog's difficulty row. Each button is a stack of faces; the selected one has its top face moved to
/// the bottom, which brings its selected face up. Choosing sets the run's difficulty at once.
/// </summary>
public sealed class PauseDifficulty : Component
{
    private const float ShakeSeconds = 0.15f;

    public Button? _btn_Easy;
    public Button? _btn_Medium;
    public Button? _btn_Hard;

    private Transform? _currentDifficulty;

    /// <summary>The selected button, or null while the row is inactive.</summary>
    public Button? Selected => _currentDifficulty?.GetComponent<Button>();

    protected override void Awake()
    {
        _btn_Easy?.OnClick.AddListener(() => Choose(Difficulty.Easy, _btn_Easy));
        _btn_Medium?.OnClick.AddListener(() => Choose(Difficulty.Medium, _btn_Medium));
        _btn_Hard?.OnClick.AddListener(() => Choose(Difficulty.Hard, _btn_Hard));
    }

    protected override void OnEnable() => Select(ButtonFor(GameSettingMgr._Difficulty));

    protected override void OnDisable()
    {
        Deselect();
        _currentDifficulty = null;
    }

    /// <summary>A stored difficulty outside easy..hard selects the nearest end of the row.</summary>
    private Button? ButtonFor(Difficulty difficulty) => Math.Clamp((int)difficulty, 0, 2) switch
    {
        0 => _btn_Easy,
        1 => _btn_Medium,
        _ => _btn_Hard,
    };

    private void Choose(Difficulty difficulty, Button? button)
    {
        GameSettingMgr._Difficulty = difficulty;
        Deselect();
        Select(button);
    }

    private void Select(Button? button)
    {
        if (!button.Alive() || button.Transform.ChildCount == 0) return;
        var faces = button.Transform;
        faces.GetChild(faces.ChildCount - 1).SetAsFirstSibling();
        Shake(faces);
        _currentDifficulty = faces;
    }

    private void Deselect()
    {
        if (_currentDifficulty.Alive() && _currentDifficulty.ChildCount > 0) _currentDifficulty.GetChild(0).SetAsLastSibling();
    }

    /// <summary>Shakes the label of the face now on top; on game time, as the row's own feedback.</summary>
    private static void Shake(Transform faces)
    {
        if (faces.GetChild(faces.ChildCount - 1).GetComponentInChildren<Text>() is not { } label) return;
        Tweens.KillTarget(label.Transform, complete: true);
        label.Transform.TweenShakeScale(ShakeSeconds, strength: 1, vibrato: 10, randomness: 90, fadeOut: true);
    }
}
