using Platform;

namespace Shell;

/// <summary>
/// A three-step slider for easy, medium and hard before a match against the computer. Select stores the choice as the
/// run's difficulty; Exit leaves it as it was.
/// </summary>
public sealed class DialogDifficulty : BaseDialog
{
    public Button? _btn_SelectDifficulty;
    public Button? _btn_Exit;
    public Slider? _slider_Difficulty;
    public Text? _txtDifficulty;
    public Image? _blurTxt;
    public Sprite? _blurEasyTxt;
    public Sprite? _blurMediumTxt;
    public Sprite? _blurHardTxt;
    public Sprite? _circleEasy;
    public Sprite? _circleMedium;
    public Sprite? _circleHard;
    public Sprite? _blurEasy;
    public Sprite? _blurMedium;
    public Sprite? _blurHard;
    public Sprite? _blurLineEasy;
    public Sprite? _blurLineMedium;
    public Sprite? _blurLineHard;
    public Image[] _blur = [];
    public Image? _blurLine;
    public Image? _imgHandle;
    /// <summary>One child picture per level, in level order.</summary>
    public Transform? _icon;

    private SceneObject? _currentActive;
    private Action? callBackDoneSelect;

    /// <summary>A stored difficulty outside easy..hard presets the nearest end of the slider.</summary>
    public override void OnSetup(DialogParam? param)
    {
        var level = Math.Clamp((int)GameSettingMgr._Difficulty, 0, 2);
        _slider_Difficulty?.SetValueWithoutNotify(level);
        callBackDoneSelect = (param as DialogDifficultyParam)?.callBackWhenSelectDone;
        Restyle(_slider_Difficulty?.Value ?? level);
    }

    protected override void Awake()
    {
        _slider_Difficulty?.OnValueChanged.AddListener(Restyle);
        OnFirstTap(_btn_SelectDifficulty, OnClickSelect);
        OnFirstTap(_btn_Exit, () => DialogManager.Instance.HideDialog(DialogIndex.DialogDifficulty, null));
    }

    /// <summary>1 and 2 are medium and hard; any other value is easy.</summary>
    private void Restyle(float value)
    {
        var (label, text, mark, line, handle) = value switch
        {
            1 => ("Medium", _blurMediumTxt, _blurMedium, _blurLineMedium, _circleMedium),
            2 => ("Hard", _blurHardTxt, _blurHard, _blurLineHard, _circleHard),
            _ => ("EASY", _blurEasyTxt, _blurEasy, _blurLineEasy, _circleEasy),
        };
        if (_txtDifficulty.Alive()) _txtDifficulty.Value = label;
        if (_blurTxt.Alive()) _blurTxt.Sprite = text;
        if (_blurLine.Alive()) _blurLine.Sprite = line;
        foreach (var glow in _blur) glow.Sprite = mark;
        if (_imgHandle.Alive()) _imgHandle.Sprite = handle;
        ShowLevelPicture((int)value);
    }

    private void ShowLevelPicture(int level)
    {
        if (!_icon.Alive() || _icon.ChildCount == 0) return;
        _currentActive?.SetActive(false);
        _currentActive = _icon.GetChild(Math.Clamp(level, 0, _icon.ChildCount - 1)).SceneObject;
        _currentActive.SetActive(true);
    }

    private void OnClickSelect()
    {
        SoundMgr.Instance.OnPlayClickSound();
        GameSettingMgr._Difficulty = _slider_Difficulty?.Value switch
        {
            1 => Difficulty.Medium,
            2 => Difficulty.Hard,
            _ => Difficulty.Easy,
        };
        DialogManager.Instance.HideDialog(DialogIndex.DialogDifficulty, callBackDoneSelect);
    }
}
