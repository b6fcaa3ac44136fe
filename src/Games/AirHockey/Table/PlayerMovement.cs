using System.Numerics;
using Platform;

namespace GameAdd_AirHockey;

/// <summary>One touch-driven mallet: the finger that holds it, its bounds and the move toward the finger.</summary>
public sealed class PlayerMovement : Component, IReset
{
    public ColorType _colorType;
    public bool _isTop;
    /// <summary>How far ahead of the finger the mallet is held, so the finger does not hide it.</summary>
    public float _RanWithYAxis;
    public Rigidbody2D rb = null!;
    public Vector2 startingPosition;
    public Transform boundaryHolder = null!;
    public Boundary playerBoundary;
    public Collider2D? PlayerCollider;
    public PlayerController Controller = null!;
    public int? LockedFingerID;

    protected override void Awake()
    {
        rb = GetComponent<Rigidbody2D>()!;
        PlayerCollider = GetComponent<Collider2D>();
    }

    protected override void OnEnable()
    {
        if (!Controller.Players.Contains(this)) Controller.Players.Add(this);
    }

    protected override void Start()
    {
        startingPosition = rb.Position;
        playerBoundary = Boundary.FromHolder(boundaryHolder);
    }

    /// <summary>A mallet taken off the table lets go of its finger, so the next match starts with a fresh touch.</summary>
    protected override void OnDisable() => LockedFingerID = null;

    public bool Contains(Vector2 worldPoint) => PlayerCollider is { } collider && collider.OverlapPoint(worldPoint);

    /// <summary>Moves (at the next physics step) to the finger's point, held ahead of it and kept in bounds.</summary>
    public void MoveToPosition(float x, float y)
    {
        y += _isTop ? -_RanWithYAxis : _RanWithYAxis;
        rb.MovePosition(playerBoundary.Clamp(new Vector2(x, y)));
    }

    public void ResetPosition()
    {
        rb.Position = startingPosition;
        rb.Velocity = Vector2.Zero;
    }
}
