using System.Collections;
using System.Numerics;
using Platform;

namespace GameAdd_AirHockey;

/// <summary>
/// The puck: held under its top speed, scoring when it enters a goal (once until it is put back), put back one
/// unit toward the side that conceded a second of real time later, and sounding and sparking on every hit.
/// </summary>
public sealed class Puck : Component, IReset, ITriggerEnter2D, ICollisionEnter2D, ICollisionStay2D
{
    public const string PuckName = "Puck";
    public const float ResetSeconds = 1f;

    public Score scoreInstance = null!;
    public float maxSpeed;
    public Rigidbody2D rb = null!;
    public AudioManager audioManager = null!;

    /// <summary>A goal was scored and the puck has not been put back yet.</summary>
    public static bool WasGoal { get; set; }

    protected override void Awake() => rb = GetComponent<Rigidbody2D>()!;

    protected override void Start() => WasGoal = false;

    protected override void FixedUpdate() => CapSpeed();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (WasGoal || other.GetComponent<GoalParameter>() is not { } goal) return;
        var didAiScore = goal._currentType == GoalType.PlayerGoal;
        scoreInstance.Increment(didAiScore ? Score.ScoreEnum.AiScore : Score.ScoreEnum.PlayerScore, () => StartRoutine(ResetPuck(didAiScore)));
        WasGoal = true;
        audioManager.PlayGoal();
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        // A mallet's shove is felt in the step itself, so the cap also holds right after it.
        CapSpeed();
        audioManager.PlayPuckCollision();
        if (collision.SceneObject.Name != BorderCollision.BorderName || collision.ContactCount == 0) return;
        var border = collision.SceneObject.GetComponent<BorderCollision>();
        var contact = collision.GetContact(0).Point;
        var position = rb.Position;
        var away = contact == position ? Vector2.Zero : Vector2.Normalize(contact - position);
        EffectAirHockeyMgr.Instance.OnSpawn(EffectType.Collision, border?._color ?? ColorType.Blue, contact, position - away);
    }

    public void OnCollisionStay2D(Collision2D collision) => CapSpeed();

    public IEnumerator ResetPuck(bool didAiScore)
    {
        yield return new WaitForSecondsRealtime(ResetSeconds);
        WasGoal = false;
        ResetPosition();
        rb.Position = new Vector2(0, didAiScore ? -1 : 1);
    }

    public void ResetPosition()
    {
        rb.Position = Vector2.Zero;
        rb.Velocity = Vector2.Zero;
        rb.AngularVelocity = 0;
    }

    private void CapSpeed()
    {
        var velocity = rb.Velocity;
        if (velocity.Length() > maxSpeed) rb.Velocity = Vector2.Normalize(velocity) * maxSpeed;
    }
}
