using System.Collections;
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_TicTacToe;

/// <summary>
/// The tic-tac-toe screen: the start panel with the board-size carousel, the play panel with the board, badges,
/// buttons and countdown, and the campaign list. It starts games on the controller and draws what they do.
/// </summary>
public sealed partial class GameAdd_TicTacToeUI : Component
{
    public const string CanvasName = "Canvas_TicTacToePlay";
    public const float CountdownSeconds = 6f;
    private const float HiddenAlpha = 100f / 255f;
    private const float TitleGrowSeconds = 0.15f;

    public Color color_O = new(1, 0, 0, 1);
    public Color color_X = new(0, 0, 1, 1);
    public LineSparkle? _parLineEnd;
    public float _timeAnimation = 0.2f;
    public float _numberSize_Minus = 20;
    private const float MaxMarginShare = 0.1f;
    private const float CellsPerGridLine = 14, ThinnestGridLine = 4;
    private float _gridLineWidth;
    public Sprite? _sprite_O, _sprite_X, _sprite_Line_O, _sprite_Line_X;
    public SceneObject? _template_O, _template_X, _template_Lock;
    public SceneObject? _objTime;
    public Text? _txtTime;
    public Button? _leftBtn, _rightBtn;
    public Button? _btnAI, _btnPlayer, _btnCampaign;
    public GameAdd_TicTacToeBoardGame? _boardGame;
    public GameAdd_ScrollType? _scrollTypeBoard;
    public CanvasGroup? _canvasPlay, _canvasStart, _canvasLevel;
    public RectTransform? _rct_Hint;
    public Image? _iconPlayer_1, _iconPlayer_2;
    public Image? _iconPlayer_Line_1, _iconPlayer_Line_2;
    public Button? _btnBack, _btnBackMenu, _btnSetting, _btnUndo, _btnHint;
    public RectTransform? _parent_Tick_O, _parent_Tick_X, _parent_Tick_Lock;
    public RectTransform? _transformCircleType;
    public RectTransform? _rectBoard;
    public RectTransform? _rectLineDraw;
    public RectTransform? _targetRect;
    public RectTransform? _rectLineTypeMiddle;
    public Ease _animationTick = Ease.OutBack;
    public Ease _animationTickComplete = Ease.OutBack;
    public float _timeAnimStart = 0.15f;

    private RectTransform? _rectPlay, _rectStart, _rectBtnAI, _rectBtnDual, _rectBtnBack;
    private CanvasGroup? _canvasGroupTypePlay;
    private Text? _txtPlayer_Name_1, _txtPlayer_Name_2;
    private Image? _imgLineDraw;
    private float ScreenLeft, ScreenRight;
    private float _numberSize_RectangleTick, _numberSize_Tick;
    public TypePlay _curentTypePlay;
    public int _numberCampaignPlay = -1;
    private readonly Dictionary<BoardCell, RectTransform> _dicBoardCells = new();
    private Routine? _countdown;
    private bool subscribed;

    /// <summary>Raised after a won campaign game with the new saved progress.</summary>
    public event Action<int>? OnCompleteLevelCampaign;

    public IReadOnlyDictionary<BoardCell, RectTransform> BoardCells => _dicBoardCells;
    public float MarkSize => _numberSize_Tick;
    public bool IsCountingDown => _countdown is { IsRunning: true };

    protected override void Start()
    {
        OnInit();
        OnShow();
    }

    protected override void OnDestroy()
    {
        if (!subscribed) return;
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnNextMiniGame);
    }

    private void OnInit()
    {
        Wire(_btnAI, OnClickAIType);
        Wire(_btnPlayer, OnClickPlayerType);
        Wire(_btnCampaign, OnClickCampaign);
        Wire(_leftBtn, OnClickLeft);
        Wire(_rightBtn, OnClickRight);
        Wire(_btnBack, OnClickBack);
        Wire(_btnBackMenu, OnClickBackMenu);
        Wire(_btnSetting, OnClickSetting);
        Wire(_btnHint, OnClickHint);
        Wire(_btnUndo, OnClickUndo);
        _rectPlay = _canvasPlay?.GetComponent<RectTransform>();
        _rectStart = _canvasStart?.GetComponent<RectTransform>();
        _canvasGroupTypePlay = _scrollTypeBoard?.GetComponent<CanvasGroup>();
        _rectBtnAI = _btnAI?.RectTransform;
        _rectBtnDual = _btnPlayer?.RectTransform;
        _rectBtnBack = _btnBack?.RectTransform;
        _txtPlayer_Name_1 = _iconPlayer_1?.Transform.Parent?.GetComponentInChildren<Text>(true);
        _txtPlayer_Name_2 = _iconPlayer_2?.Transform.Parent?.GetComponentInChildren<Text>(true);
        _imgLineDraw = _rectLineDraw?.GetComponent<Image>();
        var buttonWidth = _rectBtnAI?.Size.X ?? 0;
        ScreenLeft = -buttonWidth / 2 - 540;
        ScreenRight = buttonWidth / 2 + 540;
        _boardGame?.OnInit();
        _gridLineWidth = _boardGame?._sizeWidthLine ?? 0;
        if (Observer.Instance is { } bus)
        {
            bus.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
            bus.AddObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnNextMiniGame);
            subscribed = true;
        }
    }

    private static void Wire(Button? button, Action action)
    {
        if (!button.Alive()) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    /// <summary>The start panel's entrance: the carousel fades in, the two start buttons slide in from either side.</summary>
    public void OnShow()
    {
        if (_canvasGroupTypePlay.Alive())
        {
            _canvasGroupTypePlay.Alpha = 0;
            _canvasGroupTypePlay.TweenFade(1, _timeAnimStart);
        }
        SlideIn(_rectBtnAI, ScreenRight);
        SlideIn(_rectBtnDual, ScreenLeft);
        if (_rectBtnBack is null) return;
        // From the mirror of its place (above the top edge for a button hung from it) back to where it was.
        var y = _rectBtnBack.AnchoredPosition.Y;
        _rectBtnBack.AnchoredPosition = _rectBtnBack.AnchoredPosition with { Y = -y };
        _rectBtnBack.TweenAnchorPositionY(y, _timeAnimStart);
    }

    public void OnHide()
    {
        _rectBtnAI?.TweenAnchorPositionX(ScreenRight, _timeAnimStart);
        _rectBtnDual?.TweenAnchorPositionX(ScreenLeft, _timeAnimStart);
    }

    private void SlideIn(RectTransform? rect, float from)
    {
        if (rect is null) return;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = from };
        rect.TweenAnchorPositionX(0, _timeAnimStart);
    }

    /// <summary>Sets up the board for the carousel's board type (or the level's) and starts a game on the controller.</summary>
    public void OnPlayGame(TypePlay playType, ConfigTicTacToeCampaign? config)
    {
        StopGameRoutines();
        _dicBoardCells.Clear();
        HideHint();
        ShowLevelCaption(config);
        if (config is not null)
        {
            _scrollTypeBoard?.OnChangeTypeNumber((int)config.GetTypeBoard(), null);
            if (config.IsTimed()) Toast(TextTimedLevel, 3, false);
        }
        var type = _scrollTypeBoard?._boardGameType ?? TypeBoard.Line_3;
        var n = TypeBoardTable.SizeOf(type);
        if (_rct_Hint.Alive()) _rct_Hint.Transform.LocalScale = new Vector3(HintScale(type), HintScale(type), 1);
        if (_rectLineTypeMiddle.Alive()) _rectLineTypeMiddle.SizeDelta = _rectLineTypeMiddle.SizeDelta with { X = (int)type * 50 };
        OnSetupNumberCircle((int)type);
        var boardSize = _boardGame?._boardSize ?? 0;
        if (_boardGame.Alive() && n > 0) _boardGame._sizeWidthLine = GridLineWidth(boardSize / n);
        _boardGame?.OnCreateBoardGame(n, n);
        _numberSize_RectangleTick = n > 0 ? boardSize / n : 0;
        _numberSize_Tick = _numberSize_RectangleTick - MarkMargin(_numberSize_RectangleTick);
        if (_canvasPlay.Alive() && _canvasPlay.Alpha < 0.1f) ShowPlayPanel(playType);
        _curentTypePlay = playType;
        if (_btnHint.Alive()) _btnHint.SceneObject.SetActive(playType == TypePlay.AI);
        _parLineEnd?.SetStartSize(15 / (int)type, 30 / (int)type);
        GameAdd_TicTacToe.Instance.OnStart(playType, type, config);
        OnTrackGameStart(playType, type);
    }

    /// <summary>The scene's line thickness, thinned on small cells (to a floor) so the big boards keep a light grid.</summary>
    public float GridLineWidth(float cell) => MathF.Min(_gridLineWidth, MathF.Max(ThinnestGridLine, cell / CellsPerGridLine));

    /// <summary>The scene's margin, but never more than a tenth of the cell, so marks fill small cells as they do big ones.</summary>
    public float MarkMargin(float cell) => MathF.Min(_numberSize_Minus, cell * MaxMarginShare);

    public static float HintScale(TypeBoard type) => type switch
    {
        TypeBoard.Line_3 => 2f,
        TypeBoard.Line_4 => 1f,
        TypeBoard.Line_5 => 0.75f,
        TypeBoard.Line_6 => 0.5f,
        _ => 1f,
    };

    private void ShowPlayPanel(TypePlay playType)
    {
        FadePanel(_canvasPlay, 1, on: true);
        FadePanel(_canvasStart, 0, on: false);
        _rectPlay?.Transform.TweenScale(1, _timeAnimation);
        _rectStart?.Transform.TweenScale(0, _timeAnimation);
        if (_txtPlayer_Name_1.Alive()) _txtPlayer_Name_1.Value = "Player 1";
        if (_txtPlayer_Name_2.Alive()) _txtPlayer_Name_2.Value = playType == TypePlay.Player ? "Player 2" : "AI";
    }

    /// <summary>Fades a panel; it takes input and blocks touches once shown, and neither once hidden.</summary>
    private void FadePanel(CanvasGroup? group, float alpha, bool on)
    {
        if (!group.Alive()) return;
        if (on) group.BlocksRaycasts = true;
        group.TweenFade(alpha, _timeAnimation).OnComplete(() => OnCanvasSetup(group, on));
    }

    public void OnCanvasSetup(CanvasGroup? canvas, bool on)
    {
        if (!canvas.Alive()) return;
        canvas.BlocksRaycasts = on;
        canvas.Interactable = on;
    }

    /// <summary>The first <paramref name="number"/> circles of the run row shown, copies made when too few exist.</summary>
    public void OnSetupNumberCircle(int number)
    {
        if (!_transformCircleType.Alive() || _transformCircleType.Transform.ChildCount == 0) return;
        var row = _transformCircleType.Transform;
        while (row.ChildCount < number) SceneObject.Instantiate(row.GetChild(0).SceneObject, row);
        for (var i = 0; i < row.ChildCount; i++) row.GetChild(i).SceneObject.SetActive(i < number);
    }

    /// <summary>Side 1 shows the mark the other side does not play: for O, side 1 is X and side 2 is O.</summary>
    public void OnInitTurnPlayIcon(TurnPlay mark)
    {
        var side2IsO = mark == TurnPlay.O;
        SetBadge(_iconPlayer_1, _iconPlayer_Line_1, !side2IsO);
        SetBadge(_iconPlayer_2, _iconPlayer_Line_2, side2IsO);
    }

    private void SetBadge(Image? icon, Image? line, bool isO)
    {
        if (icon.Alive())
        {
            icon.Sprite = isO ? _sprite_O : _sprite_X;
            icon.Color = BadgeColor(isO);
        }
        if (line.Alive())
        {
            line.Sprite = isO ? _sprite_Line_O : _sprite_Line_X;
            line.Color = BadgeColor(isO);
        }
    }

    private Color BadgeColor(bool isO) => isO ? color_O : color_X;

    /// <summary>Greater than 0 highlights side 2, less than 0 side 1, 0 neither.</summary>
    public void OnShowTitlePlayerTurn(int player)
    {
        ShowSide(_iconPlayer_1, _iconPlayer_Line_1, _txtPlayer_Name_1, player < 0);
        ShowSide(_iconPlayer_2, _iconPlayer_Line_2, _txtPlayer_Name_2, player > 0);
    }

    private void ShowSide(Image? icon, Image? line, Text? name, bool highlighted)
    {
        var alpha = highlighted ? 1f : HiddenAlpha;
        if (icon.Alive()) icon.Color = icon.Color with { A = alpha };
        if (name.Alive()) name.Color = (icon?.Color ?? name.Color) with { A = alpha };
        if (!line.Alive()) return;
        line.Transform.KillTweens();
        if (highlighted) line.Transform.TweenScale(1, TitleGrowSeconds);
        else line.Transform.LocalScale = new Vector3(0, 1, 1);
    }

    /// <summary>
    /// The cell under a screen point as "x y", or "" when the point misses the board or the board takes no input.
    /// The point is mapped through the board's own rectangle, so the board may sit anywhere on any canvas size.
    /// </summary>
    public string OnGetPosition(Vector3 pointer)
    {
        var p = new Vector2(pointer.X, pointer.Y);
        if (!_rectBoard.Alive() || !_rectBoard.ContainsScreenPoint(p) || !_canvasPlay.Alive() || !_canvasPlay.Interactable
            || !_boardGame.Alive() || !_rectBoard.ScreenPointToLocal(p, out var local))
        {
            Log.Info("Return rectangle");
            return "";
        }
        var text = _boardGame.OnGetTickPos(local);
        Log.Info(text);
        return text;
    }

    /// <summary>Starts the turn countdown; <paramref name="callback"/> runs once it drops below zero.</summary>
    public void OnCountTime(Action callback)
    {
        OnStopCountTime();
        _countdown = StartRoutine(CountTime(callback));
    }

    public IEnumerator CountTime(Action callback)
    {
        _objTime?.SetActive(true);
        var t = CountdownSeconds;
        ShowTime(t);
        yield return null;
        while (true)
        {
            t -= Time.DeltaTime;
            if (t < 0)
            {
                _countdown = null;
                _objTime?.SetActive(false);
                callback();
                yield break;
            }
            ShowTime(t);
            yield return null;
        }
    }

    private void ShowTime(float t)
    {
        if (_txtTime.Alive()) _txtTime.Value = ((int)MathF.Floor(t)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Hides the countdown and stops every timed routine of the screen.</summary>
    public void OnStopCountTime()
    {
        _objTime?.SetActive(false);
        _countdown = null;
        StopAllRoutines();
    }
}
