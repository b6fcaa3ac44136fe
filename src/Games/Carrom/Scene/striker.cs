/*
 * Holds a striker's state and its turn cycle. OnShow places it on the baseline and fades it in;
 * only when that fade ends does ishide turn false and Update start the finger control or the
 * computer's routine. A shot sets movestriker, which stops both controls and leaves only the
 * rolling sound until the next OnShow. OnHide closes the controls at once and deactivates the
 * object after its fade. _startPosY decides the side, so it must be set before the slider is
 * prepared or IsAI is set.
 */
using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_Carrom;

/// <summary>
/// One player's striker: its counters and their texts, showing it on the baseline for a shot and hiding it,
/// the placement slider, and the frame loop that runs the finger control or the computer's shot.
/// </summary>
public sealed partial class striker : Component, ICollisionEnter2D
{
    /// <summary>
    /// Speeds at which the sounds reach full volume: a hit at 30, and rolling at a squared speed of
    /// 200, about 14.1.
    /// </summary>
    public const float HitVolumeSpeed = 30f, RollVolumeSpeedSquared = 200f;
    private const float HiddenMargin = 260f;

    public float _timePlayAnim = 0.2f;
    public int _layerChecking;
    public float _startPosY = TableSizes.BaselineY;
    /// <summary>
    /// Compared with the pull's full length, depth included. With the camera 10 units from the
    /// table, 10.007 is passed once the pull in the table's plane exceeds about 0.37 units.
    /// </summary>
    public float _NumberMinToAddForce = 10.007f;
    public float _NumberMaxAddForce = 10.007f;
    public float _forceNumber = 200f;
    public DirectionControl _directionControl = null!;
    public AudioSource[] breakshots = [];
    public AudioClip[] hitsound = [], hits = [], movesound = [];
    public Slider? _slider_Move;
    public List<Vector3> _hole = [];
    /// <summary>
    /// ishide starts true and keeps the controls off until the first OnShow has finished fading in.
    /// </summary>
    public bool movestriker, isAI, isAIMove, isDrag, ishide = true;
    public List<SceneObject> _pocketTargetAI = [];
    public Vector3 startpos, endpos, targetdir;
    public Vector2 _anchorStart, posHide;

    public Transform _tran_Heart = null!;
    public Text? _txtEarn, _txtRed, _txtName;
    private int numberHeart = CarromMatch.StartHearts, numberEarn, numberRed;

    private Rigidbody2D? body;
    private SpriteRenderer? sprite;
    private bool sliderReady;

    public Rigidbody2D Body => body ??= GetComponent<Rigidbody2D>()!;
    public SpriteRenderer Sprite => sprite ??= GetComponent<SpriteRenderer>()!;
    /// <summary>The computer's draws; a test may fix them.</summary>
    public RandomSource Random { get; set; } = Rand.Source;

    /// <summary>
    /// Without a slider the range is the baseline's own, -1.25 to 1.25, so placement and the
    /// computer's plans still work.
    /// </summary>
    public float SliderMin => _slider_Move?.MinValue ?? -TableSizes.BaselineHalf;
    public float SliderMax => _slider_Move?.MaxValue ?? TableSizes.BaselineHalf;
    public bool IsBottom => _startPosY < 0;
    public string OwnCoin => IsBottom ? pocket.White : pocket.Black;

    public int NumberHeart
    {
        get => numberHeart;
        set
        {
            // Going from 3 to 2 hides the child at index 2, the last one lit. Only that one child
            // is hidden, so hearts must be taken one at a time for the row to match. Setting the
            // same or a higher value lights the whole row, as for a new match.
            if (value < numberHeart && value >= 0 && value < _tran_Heart.ChildCount) _tran_Heart.GetChild(value).SceneObject.SetActive(false);
            else if (value >= numberHeart) foreach (var heart in _tran_Heart.Children) heart.SceneObject.SetActive(true);
            numberHeart = value;
        }
    }

    public int NumberEarn
    {
        get => numberEarn;
        set { numberEarn = value; if (_txtEarn is not null) _txtEarn.Value = value.ToString(); }
    }

    public int NumberRed
    {
        get => numberRed;
        set { numberRed = value; if (_txtRed is not null) _txtRed.Value = value.ToString(); }
    }

    /// <summary>Set true once: the computer plays this striker, aiming at its colour's coins (blacks for the top one) and the queen.</summary>
    public bool IsAI
    {
        get => isAI;
        set
        {
            if (!value) return;
            // Reads the siblings once, so the coins must already lie under the same parent.
            // OwnCoin depends on _startPosY, which must hold its final sign by now.
            _pocketTargetAI = [.. Transform.Parent!.Children.Select(c => c.SceneObject).Where(o => o.Name == OwnCoin || o.Name == pocket.Red)];
            isAI = true;
            _directionControl.isAi = true;
        }
    }

    /// <summary>Parks the slider below (or above) the screen and wires it; once, before the striker is first shown.</summary>
    public void PrepareSlider()
    {
        // sliderReady stays false while there is no slider, so one assigned later is still wired
        // on the next call. The flag also keeps the listener from being added twice and the parked
        // position from being taken as _anchorStart.
        if (sliderReady || _slider_Move is not { } slider) return;
        sliderReady = true;
        var rect = slider.GetComponent<RectTransform>()!;
        _anchorStart = rect.AnchoredPosition;
        var height = rect.SizeDelta.Y;
        var canvasHeight = MathF.Max(rect.Transform.Parent?.GetComponent<RectTransform>()?.Rect.Height ?? 0, CanvasScaler.PortraitReference.Y);
        // Half the canvas, the slider's own height and the margin: a 1920 high canvas and a 60
        // high slider give 960 + 60 + 260 = 1280, negative for the bottom player.
        posHide = new Vector2(_anchorStart.X, (IsBottom ? -1 : 1) * (canvasHeight / 2 + height + HiddenMargin));
        rect.AnchoredPosition = posHide;
        slider.OnValueChanged.AddListener(OnSliderMoved);
    }

    public void OnShow()
    {
        PrepareSlider();
        movestriker = false;
        SceneObject.SetActive(true);
        // Clears what is left of the last shot, or the striker would drift off the baseline as
        // soon as it is placed.
        Body.Velocity = Vector2.Zero;
        Body.AngularVelocity = 0;
        var x = OnCheckPosition(0);
        PlaceAt(x);
        // Set without notifying, as the striker already stands there and OnSliderMoved need not
        // place it again.
        _slider_Move?.SetValueWithoutNotify(x);
        if (!isAI) SlideSlider(_anchorStart);
        _directionControl.OnHide();
        // Ends a fade-out that may still be running, so the two fades don't compete for the
        // sprite's alpha.
        Sprite.KillTweens();
        Sprite.TweenFade(1, _timePlayAnim).OnComplete(() =>
        {
            ishide = false;
            isAIMove = false;
        });
    }

    public void OnHide()
    {
        PrepareSlider();
        // Set before the fade, so no new drag or computer shot can begin while the striker
        // disappears.
        ishide = true;
        isDrag = false;
        _directionControl.OnShowLineWithLength(0, Vector3.Zero);
        _directionControl.OnHideAll();
        if (!isAI) SlideSlider(posHide);
        Sprite.KillTweens();
        Sprite.TweenFade(0, _timePlayAnim).OnComplete(() => SceneObject.SetActive(false));
    }

    /// <summary>A free spot on the baseline near <paramref name="x"/>, clear of every coin and within the slider's range.</summary>
    public float OnCheckPosition(float x) =>
        AimMath.ClearSpot(x, _startPosY, TableSizes.StrikerRadius, SliderMin, SliderMax, CoinAt);

    protected override void Update()
    {
        // Tested before ishide, so a shot under way keeps its rolling volume up to date. The sound
        // is stopped below only when the striker is shown again and no longer moving.
        if (movestriker)
        {
            PlayRolling();
            return;
        }
        if (ishide) return;
        StopRolling();
        if (!isAI) TouchControl();
        else if (!isAIMove) StartRoutine(ControlAI());
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.OtherCollider.SceneObject.Name is not (pocket.Black or pocket.White or pocket.Red)) return;
        if (breakshots.Length > 1 && hits.Length > 0)
            breakshots[1].PlayOneShot(Pick(hits), MathF.Min(1, collision.RelativeVelocity.Length() / HitVolumeSpeed));
    }

    private void OnSliderMoved(float value)
    {
        // Slider changes count only while the striker waits for its shot, not during a fade-in, a
        // drag or a roll.
        if (ishide || movestriker || isDrag) return;
        var x = OnCheckPosition(value);
        PlaceAt(x);
        // When a coin pushed the spot aside, the handle follows the striker; the tolerance ignores
        // rounding differences.
        if (MathF.Abs(x - value) > 0.0001f) _slider_Move!.SetValueWithoutNotify(x);
    }

    private void PlaceAt(float x)
    {
        // Sets body and transform together, so that physics queries and code reading the transform
        // agree within the same frame.
        Body.Position = new Vector2(x, _startPosY);
        Transform.Position = new Vector3(x, _startPosY, 0);
    }

    private void SlideSlider(Vector2 to)
    {
        if (_slider_Move?.GetComponent<RectTransform>() is not { } rect) return;
        rect.KillTweens();
        rect.TweenAnchorPosition(to, _timePlayAnim);
    }

    private CoinDisc? CoinAt(Vector2 at)
    {
        // Ignores the striker's own collider, which would otherwise make its present spot look
        // taken. Returns the first circle found, or null when the spot is free.
        foreach (var hit in Physics2D.OverlapCircleAll(at, TableSizes.StrikerRadius, _layerChecking))
            if (hit is CircleCollider2D circle && hit.SceneObject != SceneObject)
                return new CoinDisc(hit.Transform.Position.XY(), circle.Radius);
        return null;
    }

    private void PlayShotSound()
    {
        if (breakshots.Length > 2 && hitsound.Length > 0) breakshots[2].PlayOneShot(Pick(hitsound));
    }

    private void PlayRolling()
    {
        if (breakshots.Length < 4 || movesound.Length == 0) return;
        var roll = breakshots[3];
        var speed = SceneObject.ActiveInHierarchy ? Body.Velocity.Length() : 0;
        // The volume follows the speed on each call, even while the clip plays: speed 10 gives 100
        // / 200 = 0.5. An inactive striker counts as speed 0.
        roll.Volume = MathF.Min(1, speed * speed / RollVolumeSpeedSquared);
        if (roll.IsPlaying) return;
        roll.Clip = Pick(movesound);
        roll.Loop = true;
        roll.Play();
    }

    private void StopRolling()
    {
        if (breakshots.Length > 3 && breakshots[3].IsPlaying) breakshots[3].Stop();
    }

    /// <summary>
    /// Needs at least one item; the callers check the length first.
    /// </summary>
    private T Pick<T>(T[] items) => items[Random.Range(0, items.Length)];
}
