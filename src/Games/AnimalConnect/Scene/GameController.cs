/*
 * Turns tile taps into a game: OnItemPressed holds the first tile, and a tap on another runs
 * CompareTwoItems, which asks the board whether the cells join, removes a matching pair and counts
 * it. The last pair only sets isGameOver; Update then sees the flag, hides the board and opens the
 * win dialog. The board must have dealt before Start runs here, because totalItems is read from it
 * once. Both isPause and isGameOver block tile taps.
 */
using Platform;
using DesignPattern;
using Shell;

namespace Mini_AnimalConnect;

/// <summary>
/// Runs a game on the board: two taps pick a pair, a joined pair of equal pictures goes (and in levels 2 and 3
/// the touched columns slide), anything else is released; clearing every tile wins. Hints cost a rewarded ad.
/// </summary>
public sealed class GameController : Component
{
    public const string ObjectName = "GameController";
    public const string LevelKey = "level";
    public const string WinTitle = "Amazing!";
    public const string RewardNotReady = "Reward video not ready. Try again later!";
    public static readonly Color SelectionColor = new(234 / 255f, 150 / 255f, 150 / 255f, 1);

    public int level;
    public bool isGameOver;
    public bool isPause;
    public bool isSelected;
    public Item? firstItem;
    public Item? secondItem;
    public int totalItems;
    public int clearItems;
    public AudioSource? audioSource;
    public AudioClip? correctSound;
    public AudioClip? incorrectSound;
    public AudioClip? startGameSound;
    public AudioClip? winSound;
    /// <summary>The object that shows the board; hidden at the win.</summary>
    public SceneObject? board;
    public Button? _btnHint;
    public Button? _btnBack;
    public Button? _btnSetting;
    public Board? _board;

    protected override void Start()
    {
        // With nothing saved the level is 0, which plays like level 1, since only 2 and 3 slide
        // columns.
        level = Prefs.GetInt(LevelKey, 0);
        isGameOver = isPause = false;
        clearItems = 0;
        // A total of 0 would end the game at the first matched pair, as 2 >= 0.
        totalItems = _board?.GetTotalItems() ?? 0;
        PlayStartSound();
        _btnHint?.OnClick.AddListener(OnHintPressed);
        _btnBack?.OnClick.AddListener(() => Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu, null));
        _btnSetting?.OnClick.AddListener(OnSettingPressed);
        SceneObject.FindFirstActive<ViewMgr>()?.SwitchView(ViewIndex.EmptyView, null, null);
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
    }

    /// <summary>
    /// Takes back the subscription made in Start; an exception from it is logged and goes no
    /// further.
    /// </summary>
    protected override void OnDestroy()
    {
        try
        {
            Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        }
        catch (Exception error)
        {
            Log.Warning("Animal connect: leaving the replay topic failed: " + error.Message);
        }
    }

    public bool IsSelected() => isSelected;
    public Item? GetFirstItem() => firstItem;
    public bool IsGameOver() => isGameOver;
    public bool IsPause() => isPause;
    public void SetPause(bool pause) => isPause = pause;
    public int GetLevel() => level;
    public void SetLevel(int value) => level = value;

    public void ResetItems()
    {
        firstItem = secondItem = null;
        isSelected = false;
    }

    /// <summary>A tile's collider was pressed.</summary>
    public void OnItemPressed(Item item)
    {
        if (isPause || isGameOver) return;
        if (!isSelected)
        {
            SelectFirstItem(item);
            return;
        }
        // A second tap on the selected tile changes nothing: it stays tinted and selected.
        if (item == firstItem) return;
        SelectSecondItem(item);
        CompareTwoItems();
        ResetItems();
    }

    public void SelectFirstItem(Item item)
    {
        item.Tint(SelectionColor);
        firstItem = item;
        isSelected = true;
    }

    public void SelectSecondItem(Item item)
    {
        item.Tint(SelectionColor);
        secondItem = item;
    }

    public void CompareTwoItems()
    {
        if (firstItem is not { } first || secondItem is not { } second || _board is null) return;
        // Joined cells may hold different pictures, so the values are compared as well. The call
        // must precede Clear, because the path is drawn only if the grid holds equal pictures in
        // both cells.
        var joined = _board.CheckConnection(first.Cell, second.Cell, true);
        if (!joined || first.value != second.value)
        {
            first.Tint(Color.White);
            second.Tint(Color.White);
            Play(incorrectSound);
            return;
        }
        var (a, b) = (first.Cell, second.Cell);
        SceneObject.Destroy(first.SceneObject);
        SceneObject.Destroy(second.SceneObject);
        _board.Clear(a, b);
        // The slide must follow Clear, which empties the two cells, so that the tiles left in
        // those columns can move into the gaps.
        if (level == 3) _board.UpdateBoardLevel3(a, b);
        else if (level == 2) _board.UpdateBoardLevel2(a, b);
        clearItems += 2;
        Play(correctSound);
        // Counts tiles, not pairs: with 4 tiles, the second match brings clearItems to 4 and ends
        // the game.
        if (clearItems >= totalItems) isGameOver = true;
    }

    protected override void Update() => CheckWin();

    public void CheckWin()
    {
        // Hiding the board also makes the win run once: on later frames ActiveSelf is false and
        // the method returns here.
        if (!isGameOver || board is not { ActiveSelf: true }) return;
        board.SetActive(false);
        Play(winSound);
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam
        {
            typeShow = DialogEndTypeShow.None,
            endState = DialogEndState.WinReplay,
            txtShow = [WinTitle],
        }, null);
    }

    public void OnReplayMiniGame(ObserverParam? data) => LoadingSceneMgr.Instance.LoadSceneByName(Scenes.ActiveSceneName, null);

    public void PlayStartSound() => Play(startGameSound);

    /// <summary>The board's hint search, for the text hint control.</summary>
    public bool GetHint(ref int totalGetHintTime)
    {
        if (_board is null || !_board.GetHint()) return false;
        totalGetHintTime++;
        return true;
    }

    private void OnHintPressed()
    {
        if (_board is null || isGameOver) return;
        if (!_board.GetHint())
        {
            // No pair can be joined, so the tiles are dealt anew without an ad and no hint is
            // counted.
            _board.Change();
            PlayStartSound();
            return;
        }
        // Counted when the hint is asked for, before the ad's outcome is known.
        if (SceneObject.FindFirstActive<TrackingMiniGame>() is { } tracker) tracker._param._numberHintOnPlay++;
        AdMgr.Instance.OnRewardView(
            () =>
            {
                // The callback can come after the board is gone, hence the check. GetHint has
                // already stored the pair to tint; if it was cleared meanwhile, nothing is
                // coloured.
                if (_board.Alive()) _board.ShowHintItemsColor();
            },
            () => DialogManager.Instance._txtFloating?.OnSetup(RewardNotReady, -1, true));
    }

    private void OnSettingPressed()
    {
        // Tile taps stay blocked until the dialog's callback lifts the pause.
        isPause = true;
        DialogManager.Instance.ShowDialog(DialogIndex.DialogSetting, new DialogSettingParam { isMenu = false, callback = () => isPause = false }, null);
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null) audioSource?.PlayOneShot(clip);
    }
}
