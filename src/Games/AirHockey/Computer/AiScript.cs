using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_AirHockey;

/// <summary>
/// The computer's mallet: while the puck is in the player's half it drifts slowly along its start line, near the
/// puck's x by an offset drawn once per crossing; in its own half it goes for the puck at most of its top speed.
/// </summary>
public sealed class AiScript : Component, IReset
{
    public const float EasySpeed = 10, MediumSpeed = 15, HardSpeed = 20;
    /// <summary>Below this time scale the match counts as stopped.</summary>
    public const float StoppedTimeScale = 0.1f;

    public float MaxMovementSpeed;
    public Rigidbody2D rb = null!;
    public Vector2 startingPosition;
    public Rigidbody2D puck = null!;
    public Transform PlayerBoundaryHolder = null!;
    public Boundary playerBoundary;
    public Transform PuckBoundaryHolder = null!;
    public Boundary puckBoundary;
    public Vector2 targetPosition;
    public bool isFirstTimeInOppenentsHalf = true;
    public float offsetXFromTarget;
    /// <summary>Where the offsets and speeds are drawn from; tests seed it.</summary>
    public RandomSource? Random;

    /// <summary>The speed a step moved the mallet at, in units per second.</summary>
    public float LastSpeed { get; private set; }

    public static float SpeedFor(Difficulty difficulty, float sceneValue) => difficulty switch
    {
        Difficulty.Easy => EasySpeed,
        Difficulty.Medium => MediumSpeed,
        Difficulty.Hard => HardSpeed,
        _ => sceneValue,
    };

    protected override void Start()
    {
        rb = GetComponent<Rigidbody2D>()!;
        startingPosition = rb.Position;
        playerBoundary = Boundary.FromHolder(PlayerBoundaryHolder);
        puckBoundary = Boundary.FromHolder(PuckBoundaryHolder);
        MaxMovementSpeed = SpeedFor(GameSettingMgr._Difficulty, MaxMovementSpeed);
    }

    protected override void FixedUpdate()
    {
        if (AirHockeyMgr.Instance._IsPause || Time.TimeScale <= StoppedTimeScale)
        {
            if (SceneObject.ActiveSelf) SceneObject.SetActive(false);
            return;
        }
        if (Puck.WasGoal) return;
        var random = Random ?? Rand.Source;
        var puckAt = puck.Position;
        float speed;
        if (puckAt.Y < puckBoundary.Down)
        {
            if (isFirstTimeInOppenentsHalf)
            {
                isFirstTimeInOppenentsHalf = false;
                offsetXFromTarget = random.Range(-1f, 1f);
            }
            targetPosition = new Vector2(playerBoundary.ClampX(puckAt.X + offsetXFromTarget), startingPosition.Y);
            speed = MaxMovementSpeed * random.Range(0.1f, 0.3f);
        }
        else
        {
            isFirstTimeInOppenentsHalf = true;
            targetPosition = playerBoundary.Clamp(puckAt);
            speed = random.Range(0.4f * MaxMovementSpeed, MaxMovementSpeed);
        }
        var from = rb.Position;
        var step = speed * Time.FixedDeltaTime;
        var toTarget = targetPosition - from;
        var to = toTarget.Length() <= step ? targetPosition : from + Vector2.Normalize(toTarget) * step;
        LastSpeed = Vector2.Distance(from, to) / Time.FixedDeltaTime;
        rb.MovePosition(to);
    }

    public void ResetPosition()
    {
        rb.Position = startingPosition;
        rb.Velocity = Vector2.Zero;
    }
}
