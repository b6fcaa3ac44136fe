/*
 * Runs one game of snooker as a two-state loop held in follow: true while the player aims, false
 * while the white ball rolls. Update turns the cue and lays the guides in the first state, and in
 * the second waits for the white ball to slow down before OnRest opens the next turn. Letting go
 * of the slider leads through OnEndDragStick to Strike, which pushes the ball and clears follow.
 * Pockets report through NumberScore and NumberHeart, whose setters also refresh the texts and
 * open the dialogs. The scene references must be filled in before Start runs.
 */
using System.Collections;
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;

namespace MiniGame_Snooker;

/// <summary>
/// The snooker table's rules: aiming the cue, the power slider's strike, waiting for the white ball to stop,
/// the score out of fifteen and the three hearts with one revive.
/// </summary>
public sealed partial class Snooker2D : SingletonComponent<Snooker2D>
{
    public const string WinText = "You Win";
    public const string LoseText = "You Lose";
    public const int MaxHearts = 3;
    public const float SlideTime = 0.15f;
    public const float StickDelay = 0.2f;
    /// <summary>
    /// Compared with a squared speed, so the ball counts as stopped below 0.1 units per second.
    /// </summary>
    public const float RestSpeedSquared = 0.01f;

    public Text _txtScore = null!, _txtHeart = null!;
    public int numberTotal = 15;
    public SceneObject stick = null!;
    public SceneObject ball = null!;
    public Fader selectionFx = null!;
    public SliderSnooker slider = null!;
    public int numberHeart = MaxHearts;
    /// <summary>
    /// True once the single revive has been offered, whether or not it was accepted.
    /// </summary>
    public bool isRevive;
    public int _numberScore;
    public RectTransform _rectSitckUIMask = null!, _rectStick = null!;
    /// <summary>
    /// True while a shot may be aimed and struck; Strike clears it and OnRest sets it again.
    /// </summary>
    public bool follow;
    public float ballRadius;
    public int layerMaskBalls = LayerMask.Of(SnookerScene.BallLayer);
    public int layerMaskBallsAndWalls = LayerMask.Of(SnookerScene.BallLayer, SnookerScene.WallLayer);
    public int layerMaskWalls = LayerMask.Of(SnookerScene.WallLayer);
    public RaycastHit2D hit;
    public float minDist;
    /// <summary>
    /// The two distances are negated to give the slider's range, so 0 and -1 make it run from 0 to
    /// 1. With them the cue sound's volume is three times the pull, full from one third upwards.
    /// </summary>
    public float maxDist = -1;
    public float forceMultiplier = 2.5f;
    public AudioClip? _cueClip;

    private Camera? _camera;
    private Vector2 _anchorPosOff, _anchorPosOn;
    private Rigidbody2D _rigWhiteBall = null!;
    private WhiteBall _whiteBall = null!;
    private SpriteRenderer _stickRender = null!;
    private AudioSource? _stickAudio;

    /// <summary>True once the end dialog is up; later pots change nothing.</summary>
    public bool IsOver { get; private set; }

    /// <summary>
    /// The win is tested on equality with numberTotal, so set that total before the score that
    /// should reach it.
    /// </summary>
    public int NumberScore
    {
        get => _numberScore;
        set
        {
            _numberScore = value;
            _txtScore.Value = value + "/" + numberTotal;
            if (value == numberTotal) ShowEnd(DialogEndState.WinReplay, WinText);
        }
    }

    /// <summary>
    /// Clamped to 0 to 3. The first arrival at zero offers a revive, which refills the hearts
    /// through this same setter; the next arrival ends the game.
    /// </summary>
    public int NumberHeart
    {
        get => numberHeart;
        set
        {
            numberHeart = Math.Clamp(value, 0, MaxHearts);
            _txtHeart.Value = numberHeart.ToString();
            if (numberHeart != 0) return;
            if (isRevive)
            {
                OnEnd();
                return;
            }
            // Marked before the dialog opens, so reaching zero again cannot offer a second revive.
            isRevive = true;
            DialogManager.Instance.ShowDialog(DialogIndex.DialogRevive, new DialogReviveParam
            {
                _callbackDone = () => NumberHeart = MaxHearts,
                _callbackCancel = OnEnd,
            }, null);
        }
    }

    public Rigidbody2D WhiteBody => _rigWhiteBall;
    public bool StickShown => _stickRender.Enabled;

    protected override void Awake()
    {
        base.Awake();
        if (!GameSettingMgr._Sound) AudioListener.Volume = 0;
    }

    protected override void Start()
    {
        AdMgr.Instance.OnBannerView = true;
        _camera = Camera.Main;
        _rigWhiteBall = ball.GetComponent<Rigidbody2D>()!;
        _whiteBall = ball.GetComponent<WhiteBall>()!;
        _stickRender = stick.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!;
        _stickAudio = stick.GetComponent<AudioSource>();
        ballRadius = ball.GetComponent<CircleCollider2D>()!.Radius;
        // Assigned through the properties so that both texts are written at the start.
        NumberHeart = MaxHearts;
        NumberScore = 0;
        slider.MaxValue = -maxDist;
        slider.MinValue = -minDist;
        selectionFx.StartFade();
        slider.OnValueChanged.AddListener(OnValueChange);
        slider.callback.AddListener(OnEndDragStick);
        _anchorPosOn = slider._rect.AnchoredPosition;
        // The hidden place mirrors the x of the shown one: 88 becomes -88 with the height
        // unchanged.
        _anchorPosOff = new Vector2(-_anchorPosOn.X, _anchorPosOn.Y);
        slider._rect.AnchoredPosition = _anchorPosOff;
        if (!GameSettingMgr._Sound) AudioListener.Volume = 0;
        Observer.Instance?.AddObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
    }

    protected override void OnDestroy()
    {
        // Unsubscribes so that a replay event does not reach a destroyed table.
        Observer.Instance?.RemoveObserver(GameEventsConfig.OnReplayMiniGame, OnReplayMiniGame);
        base.OnDestroy();
    }

    public void OnReplayMiniGame(ObserverParam? data) => LoadingSceneMgr.Instance.LoadSceneByName(Scenes.ActiveSceneName, null);

    protected override void Update()
    {
        if (follow && !slider.IsDrag && !UIChecking.IsPointerOverUIElement()) OnStickControl();
        // follow starts false, so the first turn also opens through OnRest. Only the white ball is
        // measured; object balls may still be moving.
        if (!follow && _rigWhiteBall.Velocity.LengthSquared() < RestSpeedSquared) OnRest();
    }

    private void OnRest()
    {
        // Set first, so Update does not call this method again on the next frame.
        follow = true;
        selectionFx.StartFade();
        slider._rect.TweenAnchorPosition(_anchorPosOn, SlideTime);
        slider.Value = 0;
        // A value that was already 0 sends no change, so the cue is brought to the ball here.
        PlaceStick(0);
        // The cue was hidden by the strike, or by the scene build before the first turn, so this
        // toggle shows it.
        StartRoutine(After(StickDelay, HideShowStick));
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    private Vector2 StickUp => ShotMath.Up(stick.Transform.Angle);
    private Vector2 BallPosition => new(ball.Transform.Position.X, ball.Transform.Position.Y);

    /// <summary>Turns the cue towards a held pointer and lays the guides along its line.</summary>
    private void OnStickControl()
    {
        if (Input.GetMouseButton(0) && _camera is not null)
        {
            var world = _camera.ScreenToWorldPoint(Input.MousePosition);
            var toward = new Vector2(world.X, world.Y) - BallPosition;
            // A pointer within 0.001 units of the ball's centre gives no usable direction, so the
            // cue keeps its angle.
            if (toward.LengthSquared() > 1e-6f) AimAlong(toward);
        }
        UpdateGuides();
    }

    /// <summary>Points the cue's up axis along <paramref name="direction"/>, drawn back by the slider's pull.</summary>
    public void AimAlong(Vector2 direction)
    {
        // The angle must be set before PlaceStick, which reads it to find the line behind the
        // ball. The direction's length does not matter.
        stick.Transform.Angle = ShotMath.AngleOf(direction);
        PlaceStick(slider.Value);
    }

    /// <summary>
    /// A pull of 0.5 puts the cue 1.5 units behind the ball's centre; at 0 both share one point.
    /// </summary>
    private void PlaceStick(float value)
    {
        var at = BallPosition - StickUp * ShotMath.PullDistance * value;
        stick.Transform.Position = new Vector3(at, stick.Transform.Position.Z);
    }

    /// <summary>The guide line, ghost ball and arrow for the cue's current line.</summary>
    public void UpdateGuides()
    {
        var up = StickUp;
        // Casting a circle of the ball's own radius makes the hit's centroid the white ball's
        // centre at the moment of contact.
        hit = Physics2D.CircleCast(BallPosition, ballRadius, up, 99, layerMaskBallsAndWalls);
        if (hit)
        {
            _whiteBall.ShowLine(BallPosition, hit.Centroid);
            if (hit.Collider!.SceneObject.Tag == SnookerScene.BallTag)
            {
                var struck = hit.Collider.Transform.Position;
                var centre = new Vector2(struck.X, struck.Y);
                // A struck ball leaves along the line from the contact centroid to its own centre,
                // which is what the arrow shows.
                _whiteBall.ShowArrow(centre, Vector2.Normalize(centre - hit.Centroid) * 10);
                return;
            }
        }
        else
        {
            var from = new Vector2(stick.Transform.Position.X, stick.Transform.Position.Y);
            hit = Physics2D.CircleCast(from, ballRadius, up, 99, layerMaskWalls);
            if (hit) _whiteBall.ShowLine(BallPosition, hit.Centroid);
        }
        _whiteBall.HideArrow();
    }

    public void OnValueChange(float value)
    {
        // The picture moves down by the pulled share of the mask's height: 0.5 of 820 is 410.
        _rectStick.AnchoredPosition = new Vector2(_rectStick.AnchoredPosition.X, value * -_rectSitckUIMask.Rect.Height);
        PlaceStick(value);
    }

    /// <summary>
    /// The event is not read, so callers may pass null. A pull under 0.1 or a rolling white ball
    /// leaves everything as it is.
    /// </summary>
    public void OnEndDragStick(PointerEventData? data)
    {
        if (slider.Value < ShotMath.MinimumPull || !follow) return;
        Strike(slider.Value);
        slider._rect.TweenAnchorPosition(_anchorPosOff, SlideTime);
        HideShowStick();
    }

    /// <summary>For a button: strikes at the slider's power, however small, and lifts the cue a moment later.</summary>
    public void Shoot()
    {
        if (!follow) return;
        Strike(slider.Value);
        StartRoutine(After(StickDelay, HideShowStick));
    }

    private void Strike(float value)
    {
        _stickAudio?.PlayOneShot(_cueClip, ShotMath.Volume(value, minDist, maxDist));
        var from = new Vector2(stick.Transform.Position.X, stick.Transform.Position.Y);
        var direction = ShotMath.Direction(from, BallPosition, StickUp);
        // With the default fields, a pull of 0.7 gives 2.5 * (2.1 + 0.02) = 5.3; even a zero pull
        // gives 0.05.
        _rigWhiteBall.AddForce(direction * ShotMath.Impulse(value, minDist, forceMultiplier), ForceMode2D.Impulse);
        follow = false;
    }

    /// <summary>
    /// This is a toggle, so hiding and showing must alternate: one call per strike and one per
    /// rest.
    /// </summary>
    public void HideShowStick()
    {
        _stickRender.Enabled = !_stickRender.Enabled;
        if (!_stickRender.Enabled)
        {
            _whiteBall.HideGuides();
            return;
        }
        _whiteBall.ShowGuides();
        // Laid again from where the white ball stopped: a pointer left over the slider turns nothing until the next press.
        UpdateGuides();
    }

    public void OnEnd() => ShowEnd(DialogEndState.Lose, LoseText);

    /// <summary>
    /// The first result stands; later calls return before opening another dialog.
    /// </summary>
    private void ShowEnd(DialogEndState state, string title)
    {
        if (IsOver) return;
        IsOver = true;
        DialogManager.Instance.ShowDialog(DialogIndex.DialogEnd, new DialogEndParam { typeShow = DialogEndTypeShow.None, endState = state, txtShow = [title] }, null);
    }
}
