/*
 * Runs a match from the menu's choice of opponent to the final dialog. OnPlayGame shows the table
 * and zooms the camera, and the end of the zoom starts the first turn through OnSwitchTurn. During
 * a shot OnPocketed collects what falls, while Update watches the striker and the coins; once all
 * are at rest it calls OnCheckComplete, which judges the shot. Scores, hearts and the queen's
 * state live in Match, the counts of the current shot in fields here.
 */
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace GameAdd_Carrom;

/// <summary>
/// The match controller: opens the match with a zoom onto the table, counts what each shot pockets, waits for the
/// table to rest, has the shot judged and carries out the verdict (same shooter, next shooter, revive or end).
/// </summary>
public sealed partial class CarromMgr : SingletonComponent<CarromMgr>
{
    public SceneObject _gamePlay = null!;
    public Camera? _mainCamera;
    public KeyframeCurve _curveCameraZoom = KeyframeCurve.EaseInOut();
    public float _timePlayAnim = 1f;
    /// <summary>
    /// The bodies of the coins and the queen, not the holes; CoinsAtRest looks at them and drops
    /// destroyed ones.
    /// </summary>
    public List<Rigidbody2D> _pockets = [];
    public striker _player_1 = null!, _player_2 = null!;
    public SceneObject _redPocket = null!;
    public Rigidbody2D _rigid_player_1 = null!, _rigid_player_2 = null!;
    public striker? _currentStriker;
    public Rigidbody2D? _currentRigid;
    /// <summary>
    /// True while the bottom player, _player_1, has the turn; OnSwitchTurn flips it.
    /// </summary>
    public bool playerBottomFirst;
    public int _numberWhite, _numberBlack;
    public bool _isAI, _isPlayerDeath;

    public CarromMatch Match { get; } = new();
    public RestWatch Rest { get; } = new();
    /// <summary>The first shooter's draw; a test may fix it.</summary>
    public RandomSource Random { get; set; } = Rand.Source;
    public bool IsOver { get; private set; }

    public int _numberRed => Match.NumberRed;
    public bool isCheckingRed => Match.IsCheckingRed;
    public bool isRevive => Match.IsRevive;

    protected override void Start()
    {
        _mainCamera = Camera.Main;
        playerBottomFirst = Random.Range(0, 2) == 1;
        _rigid_player_1 = _player_1.Body;
        _rigid_player_2 = _player_2.Body;
        _player_1.PrepareSlider();
        _player_2.PrepareSlider();
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
    }

    protected override void OnDestroy()
    {
        // Undoes the registration in Start, so the observer does not keep calling a destroyed
        // controller.
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        base.OnDestroy();
    }

    public void OnPlayGame(bool isAI)
    {
        _isAI = isAI;
        Match.IsAI = isAI;
        SetName(_player_1, isAI ? "You" : "Player 1");
        SetName(_player_2, isAI ? "Bot" : "Player 2");
        if (isAI) _player_2.IsAI = true;
        _gamePlay.SetActive(true);
        // Without a camera there is no zoom to wait for, so the first turn starts at once.
        if (_mainCamera is not { } camera)
        {
            OnSwitchTurn();
            return;
        }
        // The scene's own size is the goal of the zoom, so it is read before being overwritten.
        // Until the tween completes _currentStriker is still null and Update does nothing.
        var size = camera.OrthographicSize;
        camera.OrthographicSize = 0.01f;
        camera.TweenOrthographicSize(size, _timePlayAnim).SetEase(_curveCameraZoom).OnComplete(OnSwitchTurn);
    }

    /// <summary>
    /// Reloading the scene replaces every counter and piece, so nothing is reset by hand.
    /// </summary>
    public void OnReplayMiniGame(ObserverParam? param) => LoadingSceneMgr.Instance.LoadSceneByName(Scenes.ActiveSceneName, null);

    protected override void Update()
    {
        if (IsOver || _currentStriker is not { movestriker: true } shooter) return;
        // A pocketed striker is inactive and counts as standing still, so a foul can also come to
        // rest and be judged.
        var speed = shooter.SceneObject.ActiveInHierarchy ? shooter.Body.Velocity.Length() : 0;
        if (!Rest.Step(Time.TimeSinceStart, speed, CoinsAtRest)) return;
        // Cleared before judging, so the same shot is not judged again on the next frame.
        shooter.movestriker = false;
        OnCheckComplete();
    }

    /// <summary>A coin or striker fell into a pocket.</summary>
    public void OnPocketed(pocket item)
    {
        // The striker is matched by part of its name, while the queen and coins need the whole
        // name.
        if (item._name.Contains(pocket.Striker))
        {
            _isPlayerDeath = true;
            TakeOff(item.SceneObject);
        }
        else if (item._name == pocket.Red)
        {
            // Judge reads this as a queen in a pocket that is not yet settled.
            Match.NumberRed = 1;
            TakeOff(item.SceneObject);
        }
        else if (item._name is pocket.Black or pocket.White)
        {
            if (item._name == pocket.Black) _numberBlack++;
            else _numberWhite++;
            // Coins never return and are destroyed; the queen and the striker are only switched
            // off, because they come back into play.
            SceneObject.Destroy(item.SceneObject);
        }
    }

    private bool CoinsAtRest()
    {
        // Destroyed coins must go first, since the check below reads each body's object and
        // velocity.
        _pockets.RemoveAll(b => !b.Alive());
        // A pocketed queen is inactive and is skipped; an empty list counts as at rest.
        return _pockets.All(b => !b.SceneObject.ActiveInHierarchy || b.Velocity.Length() <= RestWatch.RestSpeed);
    }

    private static void TakeOff(SceneObject item)
    {
        // Stopped before it is hidden, so it does not carry its old speed when shown again.
        if (item.GetComponent<Rigidbody2D>() is { } body) body.Velocity = Vector2.Zero;
        item.SetActive(false);
    }

    private static void SetName(striker player, string name)
    {
        if (player._txtName is not null) player._txtName.Value = name;
    }
}
