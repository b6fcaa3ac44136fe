/*
 * Start loads the saved level and OnSpawnLevel sets up the disc, the first arrow and the badges.
 * From then on a tap seen in Update throws the waiting arrow, and ThrowCurrentArrow schedules the
 * next hand-out while arrows remain. The result comes back from the arrow's trigger handler, which
 * either raises NumberCurrentArrow, whose setter completes the level, or sets IsEndLevel and calls
 * OnFailLevel. The counters and the thrown list are shared with the Flow part, which resets them
 * between levels.
 */
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_CrazyArrow;

/// <summary>
/// Runs crazy arrow: sets up each level's disc, hands out the arrows one by one, throws the waiting one on a
/// tap, counts the arrows that stick and ends the level (see the Flow part for the endings).
/// </summary>
public sealed partial class GameAdd_CrazyArrowMgr : SingletonComponent<GameAdd_CrazyArrowMgr>
{
    public const string PrefLevel = "GameAdd_CrazyArrow_Level";

    public int numberLevel;
    public int _numberArrowInLevel;
    /// <summary>
    /// Arrows handed out so far in this level, the waiting one included.
    /// </summary>
    public int _numberArrowSpaw;
    /// <summary>
    /// The label of the latest arrow; it rises together with _numberArrowSpaw, from 0 at each
    /// reset.
    /// </summary>
    public int number;
    /// <summary>
    /// Arrows that have stuck in this level, not those thrown.
    /// </summary>
    private int _numberCurrentArrow;
    public bool IsEndLevel;
    public bool isRevive;
    public GameAdd_CrazyArrow_Arrow? _currentArrow;

    public float _numberVelocity = 14f;
    public float _timeNextSpawnArrow = 0.1f;
    public Vector2 _pointSpawnArrow;
    public List<ArrowSprite> _sprArrow = new();
    public SceneObject? _templateArrow;
    public SceneObject? _templateCircle;
    public Transform? _parentCircle;
    public GameAdd_CrazyArrow_CircleCenter? _circleCenter;
    public GameAdd_CrazyArrow_Effect? _effectCenter;
    public Button? _btnPause;
    public Text? _txtLevel;
    public AudioClip? _clipVictory;
    public AudioClip? _clipLose;

    /// <summary>Arrows thrown in this level that are not parked yet, so a reset can clear those still in the air.</summary>
    private readonly List<GameAdd_CrazyArrow_Arrow> thrown = new();

    public int NumberLevel
    {
        get => numberLevel;
        set
        {
            numberLevel = value;
            if (_txtLevel is not null) _txtLevel.Value = "Level " + value;
        }
    }

    public int NumberCurrentArrow
    {
        get => _numberCurrentArrow;
        set
        {
            _numberCurrentArrow = value;
            // With 8 arrows in the level, the write of 8 ends it. The test for more than zero
            // keeps a reset, which writes 0, from completing a level whose arrow count is not set
            // yet.
            if (_numberArrowInLevel > 0 && value == _numberArrowInLevel) OnCompleteLevel();
        }
    }

    protected override void Start()
    {
        _btnPause?.OnClick.AddListener(OnClickPause);
        // The level must be known first, since OnSpawnLevel takes speed and arrow counts from
        // numberLevel.
        NumberLevel = SavedLevel();
        OnSpawnLevel();
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        Observer.Instance?.AddObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnNextMiniLevel);
        AdMgr.Instance.OnBannerView = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Undoes the registrations of Start, so that a later event does not reach a destroyed
        // manager.
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnPlayNextLevelMiniGame, OnNextMiniLevel);
    }

    protected override void Update() => OnInput();

    private static int SavedLevel()
    {
        var level = Prefs.GetInt(PrefLevel, 1);
        // A missing key already gives 1; only a stored value below 1 is logged and replaced.
        if (level >= 1) return level;
        Log.Error($"{PrefLevel} holds {level}, which is no level; starting at level 1");
        return 1;
    }

    private static void OnClickPause() =>
        DialogManager.Instance.ShowDialog(DialogIndex.DialogPause, new DialogPauseParam { _IsContainDifficulty = false }, null);

    public void OnSpawnLevel()
    {
        _circleCenter?.OnInit(CrazyArrowLevels.NumberSpeed(numberLevel), CrazyArrowLevels.NumberDefault(numberLevel));
        OnSpawnArrow();
        // Must be set before ShowBadges, which makes one badge fewer than this count.
        _numberArrowInLevel = CrazyArrowLevels.NumberArrow(numberLevel);
        ShowBadges();
        IsEndLevel = false;
    }

    public void OnSpawnArrow()
    {
        if (_templateArrow is null || _sprArrow.Count == 0) return;
        number += 1;
        var arrow = PoolingObject.Instance.OnGetPool(_templateArrow).GetComponent<GameAdd_CrazyArrow_Arrow>()!;
        // The arrow may come from the pool after turning with a disc or flying, so its angle,
        // motion, position and look are all set anew.
        arrow.Transform.Angle = 0;
        arrow.Hold();
        arrow.Transform.Position = new Vector3(_pointSpawnArrow, 0);
        // Uses the count before it is raised: arrow 1 takes look 0, and with 5 looks arrow 6 takes
        // look 0 again.
        var look = _sprArrow[_numberArrowSpaw % _sprArrow.Count];
        arrow.OnInit(look._sprLine, look._sprCircle, number);
        _numberArrowSpaw += 1;
        _currentArrow = arrow;
    }

    public void OnInput()
    {
        // A tap on a button, such as pause, must not throw an arrow as well.
        if (_currentArrow is null || IsEndLevel || !Input.GetMouseButtonDown(0) || UIChecking.IsPointerOverUIElement()) return;
        ThrowCurrentArrow();
    }

    /// <summary>The throw itself, for a tap that passed the checks (or a scripted player).</summary>
    internal void ThrowCurrentArrow()
    {
        if (_currentArrow is not { } arrow) return;
        arrow.OnThrow(Vector2.UnitY * _numberVelocity);
        thrown.Add(arrow);
        // Stays null until the next hand-out, so a second tap in that gap throws nothing.
        _currentArrow = null;
        // With 3 arrows, the throws of arrows 1 and 2 schedule a hand-out; at the third the count
        // is already 3 and nothing follows.
        if (_numberArrowSpaw < _numberArrowInLevel)
        {
            // After arrow 1 is thrown this hides badge 0, labelled 2, because arrow 2 is about to
            // become the waiting one.
            Badge(_numberArrowSpaw - 1)?.SetActive(false);
            Invoke(OnSpawnArrow, _timeNextSpawnArrow);
        }
    }

    /// <summary>Badge i - 1 stands for the arrow numbered i + 1, still to come after the waiting one.</summary>
    private void ShowBadges()
    {
        for (var i = 1; i < _numberArrowInLevel; i++)
        {
            // Badges from earlier levels are reused. A new one is appended only when the index is
            // just past the last child, so it lands at i - 1.
            var badge = Badge(i - 1) ?? MakeBadge();
            if (badge is null) return;
            badge.SetActive(true);
            // The same index rule as in OnSpawnArrow, so a badge shows the circle its arrow will
            // carry.
            badge.GetComponent<SpriteRenderer>()!.Sprite = _sprArrow[i % _sprArrow.Count]._sprCircle;
            badge.GetComponentInChildren<TextLabel>()!.Text = (i + 1).ToString();
        }
    }

    /// <summary>
    /// Gives null for an index out of range, which tells ShowBadges to make a badge and
    /// ThrowCurrentArrow to hide nothing.
    /// </summary>
    private SceneObject? Badge(int index) =>
        _parentCircle is not null && index >= 0 && index < _parentCircle.ChildCount ? _parentCircle.GetChild(index).SceneObject : null;

    private SceneObject? MakeBadge()
    {
        if (_templateCircle is null || _parentCircle is null) return null;
        var badge = SceneObject.Instantiate(_templateCircle, _parentCircle);
        // The new badge is already a child here, so ChildCount - 1 is its own index.
        badge.Transform.LocalPosition = CrazyArrowLayout.BadgeSpot(_parentCircle.ChildCount - 1);
        return badge;
    }

    private void HideBadges()
    {
        if (_parentCircle is null) return;
        for (var i = _parentCircle.ChildCount - 1; i >= 0; i--)
        {
            var badge = _parentCircle.GetChild(i).SceneObject;
            if (!badge.ActiveSelf) break;
            badge.SetActive(false);
        }
    }
}
