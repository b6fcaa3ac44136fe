using System.Numerics;
using Platform;

namespace BallSort;

/// <summary>A ball on the board: its colour picture, the cover that hides it, and its flights and bounce.</summary>
public sealed class Ball : Component
{
    public const float RaiseSeconds = 0.5f;
    public const float LegSeconds = 0.15f;
    public const float LandingSeconds = 0.2f;
    private const float NearHead = 0.1f;

    public SortBall Model = new(0, false);
    public SpriteRenderer? SpriIamgeBall;
    public SceneObject? Cover;
    public Tube? Parent;
    public Tween? jumpTween;

    public bool CanMove => Model.CanMove;

    /// <summary>Shows the colour or the cover as the ball's state says.</summary>
    public void ShowCover() => Cover?.SetActive(Model.Covered);

    public bool IsNear(Vector3 place) => Vector2.Distance(new Vector2(Transform.Position.X, Transform.Position.Y), new Vector2(place.X, place.Y)) < NearHead;

    /// <summary>The landing bounce: small hops on the spot.</summary>
    public void Shake()
    {
        StopJum();
        jumpTween = Transform.TweenJump(Transform.Position, 0.04f, 4, 0.15f);
    }

    public void StopJum()
    {
        jumpTween?.Kill();
        jumpTween = null;
    }

    /// <summary>Stops the bounce; a movable ball clicks and goes to <paramref name="place"/>.</summary>
    public Tween? BallThrow(Vector3 place, float duration)
    {
        StopJum();
        if (!CanMove) return null;
        MusicManager.Instance?.Play_SFXSecound(EnumMusic.Ball_On, 0.4f);
        return Transform.TweenMove(place, duration).SetExclusive();
    }

    /// <summary>
    /// The flight into <paramref name="target"/>: up to the source's head unless it is raised already, across to the
    /// target's head (<paramref name="time"/> longer for the first of several), down into its slot, and a bounce.
    /// </summary>
    public Sequence BallMoveChangeTube(Tube target, Vector3 sourceHead, Vector3 targetHead, Vector3 landing, float time)
    {
        StopJum();
        Tweens.KillTarget(Transform);
        var raised = IsNear(sourceHead);
        var flight = Tweens.Sequence().SetTarget(Transform);
        if (!raised) flight.Append(Transform.TweenMove(sourceHead, LegSeconds));
        flight.Append(Transform.TweenMove(targetHead, time + LegSeconds))
            .Append(Transform.TweenMove(landing, raised ? LegSeconds : LandingSeconds))
            .OnComplete(Shake);
        Invoke(() => MusicManager.Instance?.Play_SFXSecound(EnumMusic.Ball_Off, 1), raised ? 0.25f : 0.45f);
        Transform.SetParent(target.Transform, worldPositionStays: true);
        Parent = target;
        return flight;
    }
}
