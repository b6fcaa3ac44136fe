using System.Collections;
using System.Numerics;
using DemoObserver;
using Platform;
using Shell;

namespace GameAdd_BrickBreak;

/// <summary>
/// The launcher: aims while the pointer is held (a line to the first wall or brick and its bounce), fires a
/// volley of balls on release, gathers the landed balls where the first one fell, calls them back on request,
/// and ends the volley with the board's step down and the win check.
/// </summary>
public sealed class BallSpwaner : ToolkitSingleton<BallSpwaner>
{
    public const string BallKey = "ball";
    public const int StartBalls = 40;
    public const float BallInterval = 0.05f;
    public const float AimLength = 10;
    public const float BounceLength = 2;
    public const float MinAngle = 10, MaxAngle = 170;
    public const float GatherSeconds = 0.3f;
    public const float ReturnSeconds = 0.5f;

    public bool _isShooting, _isTouchEnd, _isReturning, _isSpeedUp;
    public LineRenderer lr = null!;
    public RaycastHit2D ray;
    public int layerMask = BrickLayers.AimMask;
    public TextLabel textCountBall = null!;
    public int countBall = StartBalls;
    public int countAddBall;
    public List<Ball> list = new();
    public float angle;
    public Vector3 posShoot, posTouchEnd;
    public int point, bricksBrokenInOnceTime;

    public Vector2 Right => new(MathF.Cos(Transform.Angle * MathF.PI / 180), MathF.Sin(Transform.Angle * MathF.PI / 180));

    protected override void Start()
    {
        ShowCount(countBall);
        this.RegisterListener(EventID.ShootBall, _ => StartRoutine(ShootBall(posShoot)));
    }

    protected override void Update()
    {
        if (Time.TimeScale < 0.1f) return;
        if (Input.GetMouseButton(0) && !_isShooting && !UIChecking.IsPointerOverUIElement()) Aim(Input.MousePosition);
        if (Input.GetMouseButtonUp(0) && !_isShooting && !UIChecking.IsPointerOverUIElement()) Fire();
    }

    /// <summary>Draws the aim as it stands, then turns the launcher toward the screen point, between 10 and 170 degrees.</summary>
    public void Aim(Vector3 screenPoint)
    {
        var from = new Vector2(Transform.Position.X, Transform.Position.Y);
        var right = Right;
        ray = Physics2D.Raycast(from, right, AimLength, layerMask);
        var hit = ray ? ray.Point : from + right * AimLength;
        var bounce = ray ? Vector2.Reflect(hit - from, ray.Normal) : Vector2.Zero;
        bounce = bounce.Length() > 1e-5f ? Vector2.Normalize(bounce) : Vector2.Zero;
        lr.SetPosition(0, Transform.Position - new Vector3(0.03f, 0, 0));
        lr.SetPosition(1, new Vector3(hit, 0));
        lr.SetPosition(2, new Vector3(hit + bounce * BounceLength, 0));

        var launcher = Camera.Main!.WorldToScreenPoint(Transform.Position);
        angle = MathF.Atan2(screenPoint.Y - launcher.Y, screenPoint.X - launcher.X) * 57.29578f;
        // Below the launcher on the left is past 170 degrees, not short of 10: the aim stays on the pointer's side.
        if (angle < -90) angle += 360;
        Transform.Angle = Math.Clamp(angle, MinAngle, MaxAngle);
    }

    public void Fire()
    {
        clearLineShoot();
        posShoot = Transform.Position;
        this.PostEvent(EventID.ShootBall);
    }

    /// <summary>
    /// Sends the volley: ball k leaves k × 0.05 s of game time after the release. Balls due within one frame all
    /// leave in it, so a slow frame or the speed-up keeps the volley's length (2 s, 1 s sped up).
    /// </summary>
    public IEnumerator ShootBall(Vector3 from)
    {
        _isShooting = true;
        textCountBall.Text = "";
        list.Clear();
        var pool = ObjectPool.Instance!;
        var elapsed = 0f;
        for (var sent = 0; sent < countBall;)
        {
            yield return null;
            elapsed += Time.DeltaTime;
            for (; sent < countBall && (sent + 1) * BallInterval <= elapsed + 1e-4f; sent++)
            {
                var ball = pool.Spawn(BallKey);
                ball.Transform.Position = from;
                ball.GetComponent<Ball>()!.Launch(Right);
            }
        }
    }

    public void OnBallLanded(Ball ball)
    {
        list.Add(ball);
        ShowCount(list.Count);
        if (_isTouchEnd) ball.Transform.TweenMove(posTouchEnd, GatherSeconds);
        else
        {
            var at = ball.Transform.Position;
            textCountBall.Transform.Position = new Vector3(at.X, BrickGeometry.FirstLandingTextY, 0);
            posTouchEnd = new Vector3(at.X, BrickGeometry.LauncherY, at.Z);
            _isTouchEnd = true;
            Transform.Position = posTouchEnd;
        }
        if (list.Count >= countBall) cleanAfterShoot();
    }

    /// <summary>The end of a volley: speed back to normal, add-balls counted, the board one step down, the win shown.</summary>
    public void cleanAfterShoot()
    {
        var menu = MenuController.Instance!;
        if (_isSpeedUp) menu.StopSpeedUp();
        TakeAddBalls();
        bricksBrokenInOnceTime = 0;
        BrickController.Instance!.Transform.TweenMoveY(BrickController.Instance.Transform.Position.Y - BrickGeometry.StepDown, BrickGeometry.StepSeconds);
        _isTouchEnd = false;
        _isShooting = false;
        list.Clear();
        var pool = ObjectPool.Instance!;
        pool.clearAll(BallKey);
        pool.clearAll(BrickBreakerScene.FxKey);
        if (menu._isWin) menu.ShowWin();
    }

    /// <summary>Calls every ball back through everything to the next start; no more balls leave.</summary>
    public void BallReturn()
    {
        if (!_isShooting || _isReturning) return;
        _isReturning = true;
        StopAllRoutines();
        // Balls already parked stay parked; only those out on the board are gathered.
        list = ObjectPool.Instance!.ListSpwan(BallKey).Where(o => o.ActiveSelf).Select(o => o.GetComponent<Ball>()!).ToList();
        var target = _isTouchEnd ? posTouchEnd : Transform.Position;
        foreach (var ball in list)
        {
            ball._collider.IsTrigger = true;
            ball._rigid2D.Velocity = Vector2.Zero;
            ball.Transform.TweenMove(target, ReturnSeconds).OnComplete(() => Park(ball));
        }
        StartRoutine(EndReturn(target));
    }

    private static void Park(Ball ball)
    {
        ball.SceneObject.SetActive(false);
        ball._collider.IsTrigger = false;
    }

    private IEnumerator EndReturn(Vector3 target)
    {
        yield return new WaitForSeconds(ReturnSeconds);
        foreach (var ball in list) Park(ball);
        cleanAfterReturn(target);
        if (MenuController.Instance!._isWin) MenuController.Instance.ShowWin();
        _isReturning = false;
    }

    public void cleanAfterReturn(Vector3 posReturn)
    {
        if (_isSpeedUp) MenuController.Instance!.StopSpeedUp();
        list.Clear();
        ShowCount(countBall);
        _isShooting = false;
        _isTouchEnd = false;
        var board = BrickController.Instance!.Transform;
        board.TweenMoveY(board.Position.Y - BrickGeometry.StepDown, BrickGeometry.StepSeconds);
        TakeAddBalls();
        bricksBrokenInOnceTime = 0;
    }

    public void SpeedUp() => MenuController.Instance!.StartSpeedUp();

    public void clearLineShoot()
    {
        for (var i = 0; i < lr.PositionCount; i++) lr.SetPosition(i, Vector3.Zero);
    }

    public void ShowCount(int count) => textCountBall.Text = "x" + count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void TakeAddBalls()
    {
        if (countAddBall <= 0) return;
        countBall += countAddBall;
        ShowCount(countBall);
        countAddBall = 0;
    }
}
