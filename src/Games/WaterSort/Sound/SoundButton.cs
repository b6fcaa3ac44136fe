using Platform;

namespace GameAdd_WaterSort;

/// <summary>Shows the sound switch on its button (picture 0 on, 1 off) and flips it on a click.</summary>
public sealed class SoundButton : Component
{
    public Sprite[] _soundEnableAndDisableSprites = [];
    /// <summary>The button's icon that shows the switch; the button's own face when not set.</summary>
    public Image? _image;
    private Button? _button;

    public Sprite? Shown => Face?.Sprite;

    private Image? Face => _image ?? _button?.TargetGraphic as Image;

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        _button?.OnClick.AddListener(OnPointerClick);
    }

    // The scene sets the pictures after creation, so the first picture is shown at start.
    protected override void Start() => Show(AudioManager.IsSoundEnable);

    protected override void OnEnable() => AudioManager.SoundStateChanged += Show;

    protected override void OnDisable() => AudioManager.SoundStateChanged -= Show;

    public void OnPointerClick() => AudioManager.IsSoundEnable = !AudioManager.IsSoundEnable;

    private void Show(bool enabled)
    {
        if (Face is not { } image || _soundEnableAndDisableSprites.Length < 2) return;
        image.Sprite = _soundEnableAndDisableSprites[enabled ? 0 : 1];
    }
}
