/*
 * Moves a walker along a drawn path and turns its physics contacts into obstacle calls. The input
 * code hands over points through DoMoveWithPath, and the DoMove routine tweens to them one after
 * another. Contacts go through Report to the obstacle, which may call back here to end the level
 * or to fade the walker. OnStopPath is the shared way to break off a walk, and _isMove tells gates
 * and input whether the walker stands still.
 */
using System.Collections;
using System.Numerics;
using Platform;

namespace GameAdd_Maze;

/// <summary>
/// The walker: walks its path point by point at 0.05 s a unit facing its way, reports its contacts to the
/// obstacles while the level plays, stops on fire or a tomb, and fades out and in for the magic gates.
/// </summary>
public sealed class PlayerController : Component, ITriggerEnter2D, ITriggerStay2D, ICollisionEnter2D, ICollisionStay2D
{
    /// <summary>
    /// At 1 the walker is whole and at -1 it is gone.
    /// </summary>
    public const string FadeProperty = "_CircleFade_Size_1";

    public Sprite? _sprLeft, _sprUp, _sprDown;
    public float _timeFade = 0.2f;
    public string _tagObstacle = MazeScene.ObstacleTag;
    public AudioClip? _audioWin, _audioLose, _audioEffect;

    /// <summary>
    /// The first entry is the current target and is removed once its wait is over.
    /// </summary>
    private readonly List<Vector3> _movePoints = [];
    private bool _isMove;
    private SpriteRenderer _renderer = null!;
    private Tween? _moveTween;

    public bool IsMoving => _isMove;

    protected override void Awake()
    {
        _renderer = GetComponent<SpriteRenderer>()!;
        // With its own copy of the material, one walker's fade does not show on others that share
        // it.
        _renderer.Material = _renderer.Material?.Clone();
    }

    protected override void OnEnable() => Face(_sprDown, false);

    protected override void OnDisable()
    {
        OnStopPath();
        // A walker parked mid-fade comes back whole.
        _renderer.KillTweens();
        _renderer.Material?.SetFloat(FadeProperty, 1);
    }

    public void DoMoveWithPath(IEnumerable<Vector3> points, Action? onCompletePath)
    {
        // Points are appended and each call starts another routine, so pass a path only to a still
        // walker. Input keeps to this by accepting a press only when IsMoving is false.
        _movePoints.AddRange(points);
        StartRoutine(DoMove(onCompletePath));
    }

    public void OnStopPath()
    {
        // The tween is ended as well as the routine, since the routine only starts it and waits.
        _moveTween?.Kill();
        _moveTween = null;
        StopAllRoutines();
        _movePoints.Clear();
        _isMove = false;
    }

    public void OnTriggerHellFire()
    {
        OnStopPath();
        GameController.Instance.OnPlayAudio(_audioLose, 1);
        GameController.Instance.OnEnd(false);
    }

    public void OnTriggerTomb()
    {
        OnStopPath();
        GameController.Instance.OnPlayAudio(_audioWin, 1);
        GameController.Instance.OnEnd(true);
    }

    /// <summary>
    /// Runs down to -1, so the walker vanishes, and the gate's callback can then move it unseen.
    /// </summary>
    public void OnFadeIn(Action? fadeDone) =>
        _renderer.TweenMaterialFloat(FadeProperty, -1, _timeFade).OnComplete(fadeDone);

    public void OnFadeOut(Action? fadeDone) =>
        _renderer.TweenMaterialFloat(FadeProperty, 1, _timeFade).OnComplete(() =>
        {
            // The callback comes before the sound, so the arrival gate is marked as occupied
            // first.
            fadeDone?.Invoke();
            GameController.Instance.OnPlayAudio(_audioEffect, 1);
        });

    public void OnTriggerEnter2D(Collider2D other) => Report(other);

    /// <summary>
    /// Repeated contacts matter: a gate ignores a moving walker, so only a later report, once it
    /// stands still, can carry it.
    /// </summary>
    public void OnTriggerStay2D(Collider2D other) => Report(other);

    public void OnCollisionEnter2D(Collision2D collision) => Report(collision.Collider);

    public void OnCollisionStay2D(Collision2D collision) => Report(collision.Collider);

    private void Report(Collider2D other)
    {
        if (other.SceneObject.Tag != _tagObstacle || !GameController.Instance.IsPlaying) return;
        other.GetComponent<ObstacleBase>()?.OnTrigger(new ParamObstacle { playerTrigger = SceneObject });
    }

    private IEnumerator DoMove(Action? onCompletePath)
    {
        _isMove = true;
        while (_movePoints.Count > 0)
        {
            var target = _movePoints[0];
            var d = target - Transform.Position;
            // The larger axis picks the picture and a tie counts as sideways: a step of (-0.3,
            // 0.2) shows the side picture mirrored, (0.1, -0.4) the one facing down.
            if (MathF.Abs(d.X) >= MathF.Abs(d.Y)) Face(_sprLeft, d.X < 0);
            else Face(d.Y < 0 ? _sprDown : _sprUp, false);
            // A leg of 2 units takes 0.1 seconds. The path's first point is where the walker
            // stood, so that leg takes no time.
            var duration = d.Length() * GameController.TimeMovePerUnit;
            _moveTween = Transform.TweenMove(target, duration).SetEase(Ease.Linear);
            // The extra 0.01 seconds lets the tween finish before the next one starts.
            yield return new WaitForSeconds(duration + 0.01f);
            _movePoints.RemoveAt(0);
        }
        _isMove = false;
        Face(_sprDown, false);
        onCompletePath?.Invoke();
    }

    private void Face(Sprite? sprite, bool mirrored)
    {
        _renderer.Sprite = sprite;
        Transform.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);
    }
}
