using System.Numerics;
using Platform;

namespace GameAdd_BrickBreak;

/// <summary>
/// One pooled ball: lands on the floor ("WallDown"), picks up add-ball items and fires laser items it passes
/// through, except while the balls are called back.
/// </summary>
public sealed class Ball : Component, ICollisionEnter2D, ITriggerEnter2D
{
    public const string FloorName = "WallDown";
    public const float Force = 900;
    /// <summary>The flattest a ball may fly: sin 3°. Anything flatter could cross between the side walls forever.</summary>
    public const float MinFallSine = 0.0523f;

    public Rigidbody2D _rigid2D = null!;
    public CircleCollider2D _collider = null!;
    public AudioManager? soundEffect;
    public Vector2 v2Fisrt, v2Second;
    private bool landed;

    protected override void Awake()
    {
        _rigid2D = GetComponent<Rigidbody2D>()!;
        _collider = GetComponent<CircleCollider2D>()!;
    }

    protected override void Start() => soundEffect = SceneObject.FindFirstActive<AudioManager>();

    protected override void OnEnable() => landed = false;

    /// <summary>Leaves from where it stands with the launcher's push: a force over one physics step, not an impulse.</summary>
    public void Launch(Vector2 direction)
    {
        _rigid2D.Velocity = Vector2.Zero;
        _rigid2D.WakeUp();
        _rigid2D.AddForce(direction * Force);
    }

    /// <summary>A bounce that leaves the ball almost level tips it a little toward the floor, at the same speed.</summary>
    protected override void FixedUpdate()
    {
        if (landed) return;
        var velocity = _rigid2D.Velocity;
        var speed = velocity.Length();
        if (speed < 1e-3f || MathF.Abs(velocity.Y) >= speed * MinFallSine) return;
        var across = MathF.Sqrt(1 - MinFallSine * MinFallSine) * speed;
        _rigid2D.Velocity = new Vector2(velocity.X < 0 ? -across : across, -MinFallSine * speed);
    }

    public void Stop()
    {
        _rigid2D.Velocity = Vector2.Zero;
        _rigid2D.Sleep();
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (landed || collision.SceneObject.Name != FloorName) return;
        landed = true;
        Stop();
        BallSpwaner.Instance!.OnBallLanded(this);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var spawner = BallSpwaner.Instance!;
        if (spawner._isReturning || !other.SceneObject.ActiveSelf) return;
        var name = other.SceneObject.Name;
        if (name.Contains("addBall", StringComparison.Ordinal))
        {
            spawner.countAddBall++;
            other.SceneObject.SetActive(false);
        }
        else if (name.Contains("crashRow", StringComparison.Ordinal)) FireLaser(other.SceneObject, row: true, column: false);
        else if (name.Contains("crashColumn", StringComparison.Ordinal)) FireLaser(other.SceneObject, row: false, column: true);
        else if (name.Contains("crashCross", StringComparison.Ordinal)) FireLaser(other.SceneObject, row: true, column: true);
    }

    private void FireLaser(SceneObject item, bool row, bool column)
    {
        soundEffect?.PlaySound("laser");
        var beams = BrickController.Instance!.listLazerBeam;
        var beam = beams[Rand.Range(0, 5)];
        var at = item.Transform.Position;
        var origin = new Vector2(at.X, at.Y);
        if (row)
        {
            LaserBeam.Show(beam, new Vector3(0, at.Y, -1), 0);
            (v2Fisrt, v2Second) = (-Vector2.UnitX, Vector2.UnitX);
        }
        if (column)
        {
            LaserBeam.Show(beam, new Vector3(at.X, BrickGeometry.ColumnBeamY, -1), 90);
            (v2Fisrt, v2Second) = (Vector2.UnitY, -Vector2.UnitY);
        }
        Vector2[] rays = row && column ? [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX] : [v2Fisrt, v2Second];
        foreach (var direction in rays)
            foreach (var hit in Physics2D.RaycastAll(origin, direction, float.PositiveInfinity, BrickLayers.BrickMask))
                hit.SceneObject?.GetComponent<Brick>()?.LaserHit();
        item.SetActive(false);
    }
}
