/*
 * Moves a token over the board and handles taps on it. FixedUpdate picks one step method by state,
 * and that method moves the token a little until it is within DISTANCE_TOLERANT of its target. It
 * then goes on to another waypoint or ends the walk by setting a resting state. Waypoints holds
 * the target, while Land deals with joining a square and capturing. Update only listens for taps
 * while selection is on.
 */
using System.Numerics;
using Platform;

namespace MiniGame_Ludo;

public sealed partial class Token
{
    /// <summary>
    /// Size of the box cast at the tap point, so a tap just beside a pawn can still hit it.
    /// </summary>
    private static readonly Vector2 TapProbe = new(0.4f, 0.4f);

    protected override void FixedUpdate()
    {
        var dt = Time.DeltaTime;
        // Locked, Idle and Finish have no case, so a resting token stays put.
        switch (state)
        {
            case TokenState.MovingForward: StepForward(dt); break;
            case TokenState.Unlocking: StepUnlocking(dt); break;
            case TokenState.ReturningHome: StepHome(dt); break;
        }
    }

    protected override void Update()
    {
        if (!selectionMode || !Input.GetMouseButtonDown(0) || Camera.Main is not { } camera) return;
        var point = camera.ScreenToWorldPoint(Input.MousePosition);
        var hit = Physics2D.BoxCast(new Vector2(point.X, point.Y), TapProbe, 0, Vector2.Zero, 0);
        // Every selectable token casts for itself, and only the one whose own box was hit reacts.
        if (hit.Collider is not null && hit.Collider == GetComponent<BoxCollider2D>()) SelectToken();
    }

    private void StepForward(float dt)
    {
        var d = MoveTowards(Waypoints.CurrentWaypoint, moveForwardSpeed * dt);
        HopScale(d);
        if (d >= DISTANCE_TOLERANT) return;
        // MoveToken has already stepped to the first square. With a 3 from index 5 the target is 6
        // and the destination 8, so this branch runs at 6 and 7, and the token lands at 8.
        if (Waypoints.CurrentWaypointIndex < Waypoints.DestWaypointIndex)
        {
            Waypoints.GoToNextWaypoint();
            LeaveTrail();
        }
        else
        {
            // Landing comes before stopping. Captured tokens are then already returning home when
            // the state change is reported, so TokenManager doesn't report the end too early.
            Land();
            LeaveTrail();
            Stop();
        }
        SoundManager.Instance.PlaySFX(jumpAudioClip);
    }

    private void StepUnlocking(float dt)
    {
        var target = Waypoints.StartingWaypoint.Position;
        var position = Transform.Position;
        // A share of the remaining way, not a fixed distance: speed 2 and a step of 0.02 s give
        // 0.16, so the token slows as it nears the square. The clamp prevents overshooting.
        var t = Math.Clamp(dt * 4 * moveForwardSpeed, 0, 1);
        Transform.Position = new Vector3(position.X + t * (target.X - position.X), position.Y + t * (target.Y - position.Y), 0);
        if (PlaneDistance(Transform.Position, target) >= DISTANCE_TOLERANT) return;
        Land();
        Stop();
        SoundManager.Instance.PlaySFX(jumpAudioClip);
    }

    private void StepHome(float dt)
    {
        // Walks back one waypoint at a time and becomes locked once it reaches the home base.
        if (MoveTowards(Waypoints.CurrentWaypoint, returnSpeed * dt) >= DISTANCE_TOLERANT) return;
        if (Waypoints.IsInsideHomeBase()) SetState(TokenState.Locked);
        else Waypoints.GoToPreviousWaypoint();
    }

    private void Stop() => SetState(Waypoints.IsFinishPoint() ? TokenState.Finish : TokenState.Idle);

    /// <summary>Joins the square; off a safe square every other colour there is collected first, then each sent home.</summary>
    private void Land()
    {
        var square = CurrentSquare;
        if (square is null) return;
        square.AddToken(this);
        if (square.Safe) return;
        // The list is copied first because ReturnToHome removes the token from this same square,
        // which would break the loop.
        foreach (var captured in square.Tokens.Where(t => t.Type != type).ToList()) captured.ReturnToHome();
    }

    /// <summary>
    /// Size grows to the middle of a hop and shrinks again. With a gap of 1 and 0.5 left, m is 0.5
    /// and the scale 1.3; at both ends it is 1. A gap of zero is skipped to avoid dividing by it.
    /// </summary>
    private void HopScale(float d)
    {
        var whole = Waypoints.DistFromPrevWaypoint;
        if (whole <= 0) return;
        var m = MathF.Min(whole - d, d);
        SetPlaneScale(1 + moveScaleFactor * m / (whole / 2));
    }

    /// <summary>Moves at most <paramref name="maxStep"/> straight to the target in the board's plane; returns what is left.</summary>
    private float MoveTowards(Transform target, float maxStep)
    {
        var from = Transform.Position;
        var to = target.Position;
        var delta = new Vector2(to.X - from.X, to.Y - from.Y);
        var length = delta.Length();
        // Within one step of the target it takes the exact position, and the zero test avoids
        // dividing by a zero length.
        var next = length <= maxStep || length == 0 ? new Vector2(to.X, to.Y) : new Vector2(from.X, from.Y) + delta / length * maxStep;
        Transform.Position = new Vector3(next, 0);
        return PlaneDistance(Transform.Position, to);
    }

    private static float PlaneDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Y - b.Y).Length();

    private void LeaveTrail()
    {
        if (tokenTrailTemplate is null) return;
        var mark = SceneObject.Instantiate(tokenTrailTemplate, Transform.Position);
        mark.SetActive(true);
    }
}
