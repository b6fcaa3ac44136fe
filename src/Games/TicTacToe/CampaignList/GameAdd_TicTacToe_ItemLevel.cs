using Platform;

namespace GameAdd_TicTacToe;

/// <summary>One level of the campaign list: its background, number or lock, board caption and kind icon.</summary>
public sealed class GameAdd_TicTacToe_ItemLevel : Component
{
    public Image? _imgBg;
    public Text? _txtTitle;
    public Text? _txtTypePlay;
    public Image? _imgLock;
    public Image? _imgTypePlay;
    public Button? _btnAction;

    public int Level { get; set; }

    public Sprite? ImgBg
    {
        set
        {
            if (_imgBg.Alive()) _imgBg.Sprite = value;
        }
    }

    /// <summary>An empty text shows the lock instead of the number.</summary>
    public string? TxtTitle
    {
        set
        {
            var locked = string.IsNullOrEmpty(value);
            _imgLock?.SceneObject.SetActive(locked);
            _txtTitle?.SceneObject.SetActive(!locked);
            if (!locked && _txtTitle.Alive()) _txtTitle.Value = value!;
        }
    }

    public string TxtType
    {
        set
        {
            if (_txtTypePlay.Alive()) _txtTypePlay.Value = value;
        }
    }

    /// <summary>The board caption's colour, so it stays readable on the highlighted background.</summary>
    public Color CaptionColor
    {
        set
        {
            if (_txtTypePlay.Alive()) _txtTypePlay.Color = value;
        }
    }

    public Sprite? ImgTypePlay
    {
        set
        {
            if (_imgTypePlay.Alive()) _imgTypePlay.Sprite = value;
        }
    }

    public Action CallBack
    {
        set
        {
            if (!_btnAction.Alive()) return;
            _btnAction.OnClick.RemoveAllListeners();
            _btnAction.OnClick.AddListener(value);
        }
    }

    public bool IsLocked => _imgLock.Alive() && _imgLock.SceneObject.ActiveSelf;
    public string Title => _txtTitle.Alive() && _txtTitle.SceneObject.ActiveSelf ? _txtTitle.Value : "";
    public Sprite? Background => _imgBg?.Sprite;

    public void SetChild() => Transform.SetSiblingIndex(Level - 1);
}
