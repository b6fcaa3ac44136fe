/*
 * Builds the campaign list and starts the level that is clicked. Start subscribes to the game
 * screen's win event and calls OnInit, which makes one item per valid level file, orders the items
 * and lays them out. A click goes through OnClickLevel, which checks the lock, fades the list out
 * and starts the game; a win comes back through OnCompleteLevelCampaign, which restyles two items
 * in place. Finding items by level relies on level n being child n - 1, so the level numbers must
 * run from 1 without gaps.
 */
using System.Globalization;
using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_TicTacToe;

/// <summary>The campaign's level list: a zigzag path of numbered levels, locked beyond the saved progress, the highest open one highlighted.</summary>
public sealed class GameAdd_TicTacToe_LevelMode : Component
{
    public const string TextLocked = "Complete the previous level to unlock this level!";
    public const float ItemStep = 309;
    private const float FirstItemY = 103;
    private const float FadeSeconds = 0.2f;
    /// <summary>
    /// The x offsets of one full swing: items 0 to 3 go from left to right, 4 and 5 come back, and
    /// item 6 starts again at -280.
    /// </summary>
    private static readonly float[] ZigzagX = [-280, -280 / 3f, 280 / 3f, 280, 280 / 3f, -280 / 3f];

    public Sprite? _sprBgLock, _sprBgNormal, _sprBgOn;
    public Sprite? _sprTypeTime, _sprTypeNormal, _sprTypeGame, _sprTypeLock;
    /// <summary>Board caption colours: on the locked and open backgrounds, and on the highlighted one.</summary>
    public Color _colorCaption = Color.Black, _colorCaptionOn = Color.Black;
    public RectTransform? _parentItem;
    public GameAdd_TicTacToe_ItemLevel? _itemTemplate;
    public GameAdd_TicTacToeUI? _ui;
    public Button? btnBack;
    public CanvasGroup? canvasLevel;

    protected override void Start()
    {
        if (btnBack.Alive()) btnBack.OnClick.AddListener(OnClickBack);
        if (!_ui.Alive()) _ui = Transform.Root.SceneObject.GetComponentInChildren<GameAdd_TicTacToeUI>(true);
        if (_ui.Alive()) _ui.OnCompleteLevelCampaign += OnCompleteLevelCampaign;
        OnInit();
    }

    protected override void OnDestroy()
    {
        // Pairs with the subscription in Start, so the screen does not go on calling a destroyed
        // list.
        if (_ui.Alive()) _ui.OnCompleteLevelCampaign -= OnCompleteLevelCampaign;
    }

    /// <summary>
    /// Expects a parent without items from an earlier run: each run adds copies and removes none.
    /// </summary>
    public void OnInit()
    {
        if (!_itemTemplate.Alive() || !_parentItem.Alive()) return;
        var saved = CampaignProgress.Saved();
        var levels = CampaignLevels.LoadAll();
        var items = new List<GameAdd_TicTacToe_ItemLevel>();
        for (var i = 0; i < levels.Count; i++)
        {
            // The template itself serves as the first item, so n levels need n - 1 copies.
            var item = i == 0 ? _itemTemplate : SceneObject.Instantiate(_itemTemplate, null, _parentItem.Transform);
            var level = levels[i];
            item.Level = level.numberLevel;
            // With progress 9, level 8 gets the normal look, 9 the highlight and 10 the lock. With
            // progress 51 no level up to 50 is highlighted.
            if (saved < level.numberLevel)
            {
                item.TxtTitle = "";
                SetBackground(item, _sprBgLock);
            }
            else
            {
                SetBackground(item, saved == level.numberLevel ? _sprBgOn : _sprBgNormal);
                item.TxtTitle = level.numberLevel.ToString(CultureInfo.InvariantCulture);
            }
            item.TxtType = Caption(level.typeBoard);
            item.ImgTypePlay = level.typePlay switch
            {
                5 => _sprTypeGame,
                3 => _sprTypeLock,
                ConfigTicTacToeCampaign.TimedPlay => _sprTypeTime,
                _ => _sprTypeNormal,
            };
            item.CallBack = () => OnClickLevel(level);
            items.Add(item);
        }
        // Without levels the template was never filled in, so it is hidden rather than shown as a
        // blank item.
        if (levels.Count == 0) _itemTemplate.SceneObject.SetActive(false);
        // Runs once all items exist, in rising level order, so each one settles at child index
        // Level - 1. Layout must follow, because it places items by child index.
        foreach (var item in items) item.SetChild();
        Layout();
    }

    public static string Caption(string? typeBoard) => typeBoard switch
    {
        "Line_4" => "6x6",
        "Line_5" => "9x9",
        "Line_6" => "11x11",
        _ => "3x3",
    };

    /// <summary>Child i sits on a zigzag path rising from the bottom of the content.</summary>
    public static Vector2 ItemPosition(int i) => new(ZigzagX[i % ZigzagX.Length], FirstItemY + ItemStep * i);

    /// <summary>
    /// Sizes the content by its child count: 50 children give 50 * 309 = 15450, and the last one
    /// sits at 103 + 309 * 49 = 15244, just inside the top.
    /// </summary>
    private void Layout()
    {
        var content = _parentItem!;
        var children = content.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = ItemPosition(i);
        content.SizeDelta = content.SizeDelta with { Y = children.Count * ItemStep };
        ScrollToLevel(CampaignProgress.Saved());
    }

    /// <summary>Brings the level being played to the middle of the view, so a long campaign opens where the player is.</summary>
    private void ScrollToLevel(int level)
    {
        if (!_parentItem.Alive() || _parentItem.ParentRect is not { } view) return;
        // Progress 51 with 50 items gives index 49. The parent needs at least one child, since
        // Math.Clamp throws when its maximum is below its minimum.
        var index = Math.Clamp(level, 1, _parentItem.Transform.ChildCount) - 1;
        var hidden = MathF.Max(0, _parentItem.SizeDelta.Y - view.Size.Y);
        // Level 9 sits at 103 + 309 * 8 = 2575, so a view 1500 high scrolls by 2575 - 750 = 1825.
        // Level 1 would give a negative value and stays at 0; a list shorter than the view does
        // not scroll, as hidden is 0.
        var down = Math.Clamp(ItemPosition(index).Y - view.Size.Y / 2, 0, hidden);
        _parentItem.AnchoredPosition = _parentItem.AnchoredPosition with { Y = -down };
    }

    /// <summary>
    /// An index out of range gives null, so callers can pass v - 2 for progress 1 without a check.
    /// </summary>
    public GameAdd_TicTacToe_ItemLevel? ItemAt(int childIndex) =>
        _parentItem.Alive() && childIndex >= 0 && childIndex < _parentItem.Transform.ChildCount
            ? _parentItem.Transform.GetChild(childIndex).GetComponent<GameAdd_TicTacToe_ItemLevel>()
            : null;

    private void OnClickLevel(ConfigTicTacToeCampaign level)
    {
        // Reads the progress again at the click, since a win may have opened the level after the
        // list was built.
        if (CampaignProgress.Saved() < level.numberLevel)
        {
            DialogManager.Instance._txtFloating?.OnSetup(TextLocked, 1.5f, true);
            return;
        }
        SoundMgr.Instance.OnPlayClickSound();
        Close();
        if (!_ui.Alive()) return;
        // Play type, level number and difficulty are all set before OnPlayGame, so the game starts
        // with them in place.
        _ui._curentTypePlay = TypePlay.AI;
        _ui._numberCampaignPlay = level.numberLevel;
        GameAdd_TicTacToeUI.ApplyLevelDifficulty(level);
        _ui.OnPlayGame(TypePlay.AI, level);
    }

    private void OnClickBack()
    {
        SoundMgr.Instance.OnPlayClickSound();
        Close();
    }

    private void Close()
    {
        if (!canvasLevel.Alive()) return;
        // Input is refused at once, so a second tap during the fade cannot start another level.
        // Raycasts stay blocked until the fade ends, which keeps taps from reaching what lies
        // beneath.
        canvasLevel.Interactable = false;
        var group = canvasLevel;
        group.TweenFade(0, FadeSeconds).OnComplete(() => group.BlocksRaycasts = false);
    }

    /// <summary>After a win: the level before the new progress returns to the open look and the new one opens, highlighted.</summary>
    public void OnCompleteLevelCampaign(int v)
    {
        // For v = 10, level 9 (index 8) loses the highlight and level 10 (index 9) is unlocked
        // with it. For v = 51 only level 50 changes, as no further level opens.
        if (v > CampaignProgress.LastLevel + 1) return;
        if (ItemAt(v - 2) is { } previous) SetBackground(previous, _sprBgNormal);
        if (v > CampaignProgress.LastLevel) return;
        if (ItemAt(v - 1) is { } item)
        {
            item.TxtTitle = v.ToString(CultureInfo.InvariantCulture);
            SetBackground(item, _sprBgOn);
        }
    }

    private void SetBackground(GameAdd_TicTacToe_ItemLevel item, Sprite? background)
    {
        item.ImgBg = background;
        item.CaptionColor = background == _sprBgOn ? _colorCaptionOn : _colorCaption;
    }
}
