/*
 * Draws the aim of one striker. OnShowLineWithLength is given the strength and direction of the
 * pull and updates circle, dots and arrow; OnHide returns to the waiting ring and OnHideAll clears
 * everything. All three do nothing when isAi is set, and all three collect the dots first, so they
 * also work before Start has run. LateUpdate keeps the indicator on the striker it follows.
 */
using System.Numerics;
using Platform;

namespace GameAdd_Carrom;

/// <summary>
/// A human player's aiming indicator over their striker: the power circle, dots behind and ahead of the striker
/// along the aim, the arrow, and a turning ring while the striker waits for a pull. The computer's does nothing.
/// </summary>
public sealed class DirectionControl : Component
{
    public float _timeRotateTarget = 1.6f;
    public float _maximumSizeBlackCircle = 1.1f;
    public float _minimumSizeBlackCircle = 0.4f;
    public float _speedChangeCircleBlack = 60f;
    public Transform _circleBlack = null!, _circleTarget = null!, _direction = null!;
    public Transform _tranDotBack = null!, _tranDotForward = null!;
    /// <summary>Turns the arrow and both rows of dots together.</summary>
    public Transform _aim = null!;
    public Transform? _follow;
    public bool isAi;

    public List<SceneObject> _dotsBack = [], _dotsForward = [];

    protected override void Start() => CollectDots();

    private void CollectDots()
    {
        // Collects only once; later calls keep the lists already filled.
        if (_dotsBack.Count + _dotsForward.Count > 0) return;
        _dotsBack = [.. _tranDotBack.Children.Select(c => c.SceneObject)];
        _dotsForward = [.. _tranDotForward.Children.Select(c => c.SceneObject)];
    }

    protected override void LateUpdate()
    {
        // Copied after the frame's updates, so the indicator does not trail behind; only the
        // position is taken, not the rotation.
        if (_follow.Alive()) Transform.Position = _follow.Position with { Z = 0 };
    }

    public void OnShowLineWithLength(float number, Vector3 direction)
    {
        if (isAi) return;
        CollectDots();
        _circleBlack.LocalScale = Vector3.Zero;
        StopTarget(shown: false);
        var t = Math.Clamp(Time.DeltaTime * _speedChangeCircleBlack, 0, 1);
        // Strength maps linearly onto the size range. With t at 1, a number of 0 gives 0.4, 0.5
        // gives 0.75, and 1 or more gives 1.1.
        var size = (_minimumSizeBlackCircle + Math.Clamp(number, 0, 1) * (_maximumSizeBlackCircle - _minimumSizeBlackCircle)) * t;
        _circleBlack.LocalScale = new Vector3(size, size, t);
        ShowDots(_dotsBack, number);
        ShowDots(_dotsForward, number);
        var flat = new Vector2(direction.X, direction.Y);
        _direction.SceneObject.SetActive(number > 0 && flat.LengthSquared() > 0);
        // The arrow and forward dots point along +Y, hence the 90 degrees taken off: direction (0,
        // 1) gives 0 and (1, 0) gives -90. A zero direction has no angle, so the last one is kept.
        if (flat.LengthSquared() > 0) _aim.LocalAngle = MathF.Atan2(flat.Y, flat.X) * 180 / MathF.PI - 90;
    }

    /// <summary>
    /// Hides the aim but shows the ring, turning without end until StopTarget kills the tween.
    /// </summary>
    public void OnHide()
    {
        if (isAi) return;
        CollectDots();
        HideDots();
        _circleBlack.LocalScale = Vector3.Zero;
        StopTarget(shown: true);
        // Each turn starts from 0, because the previous tween may have been stopped at some other
        // angle.
        _circleTarget.LocalAngle = 0;
        _circleTarget.TweenRotateLocal(-180, _timeRotateTarget).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    public void OnHideAll()
    {
        if (isAi) return;
        CollectDots();
        HideDots();
        _circleBlack.LocalScale = Vector3.Zero;
        StopTarget(shown: false);
    }

    private void StopTarget(bool shown)
    {
        // An endless tween must be killed before another starts, or both would turn the ring.
        _circleTarget.KillTweens();
        _circleTarget.SceneObject.SetActive(shown);
    }

    private void HideDots()
    {
        _direction.SceneObject.SetActive(false);
        foreach (var dot in _dotsBack.Concat(_dotsForward)) dot.SetActive(false);
    }

    private static void ShowDots(List<SceneObject> dots, float number)
    {
        // Lights whole dots only, nearest first. With six dots, 0.5 lights three and 0.16 none, as
        // 0.96 is below 1; a number above 1 lights all of them.
        for (var i = 0; i < dots.Count; i++) dots[i].SetActive(dots.Count * number >= i + 1);
    }
}
