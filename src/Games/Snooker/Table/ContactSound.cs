using Platform;

namespace MiniGame_Snooker;

/// <summary>Clacks when a ball hits this object hard enough; a gentle touch stays silent.</summary>
public abstract class ContactSound : Component, ICollisionEnter2D
{
    public const float SilentSpeedSquared = 1f;

    public float hitVelocity;
    public AudioSource? source;

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.OtherCollider.SceneObject.Tag != SnookerScene.BallTag) return;
        hitVelocity = collision.RelativeVelocity.LengthSquared();
        if (hitVelocity > SilentSpeedSquared) source?.Play();
    }
}

/// <summary>A ball's clack against another ball.</summary>
public sealed class Ball : ContactSound;

/// <summary>A cushion's thud when a ball hits it.</summary>
public sealed class Wall : ContactSound;
