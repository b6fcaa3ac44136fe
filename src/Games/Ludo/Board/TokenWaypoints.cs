using System.Numerics;
using Platform;

namespace MiniGame_Ludo;

/// <summary>A token's cursor on its colour path: where it stands or heads, where it came from and where it is bound.</summary>
public sealed class TokenWaypoints
{
    private int _destWaypointIdx;

    public TokenWaypoints(IReadOnlyList<Transform> waypoints, Transform homeBase)
    {
        Waypoints = waypoints;
        HomeBase = homeBase;
        OnLock();
    }

    public IReadOnlyList<Transform> Waypoints { get; }
    public Transform HomeBase { get; }
    public Transform CurrentWaypoint { get; private set; } = null!;
    public Transform LastWaypoint { get; private set; } = null!;
    public int CurrentWaypointIndex { get; private set; }
    public float DistFromPrevWaypoint { get; private set; }
    public Transform StartingWaypoint => Waypoints[0];

    /// <summary>Always inside the path, so a too-long count can never point past the finish.</summary>
    public int DestWaypointIndex
    {
        get => _destWaypointIdx;
        set => _destWaypointIdx = Math.Clamp(value, 0, Waypoints.Count - 1);
    }

    /// <summary>Back at the base, already pointing at the starting point.</summary>
    public void OnLock()
    {
        LastWaypoint = HomeBase;
        CurrentWaypointIndex = 0;
        DestWaypointIndex = 0;
        CurrentWaypoint = Waypoints[0];
        DistFromPrevWaypoint = Distance(HomeBase, CurrentWaypoint);
    }

    public void GoToNextWaypoint()
    {
        LastWaypoint = CurrentWaypoint;
        CurrentWaypointIndex = Math.Min(CurrentWaypointIndex + 1, DestWaypointIndex);
        CurrentWaypoint = Waypoints[CurrentWaypointIndex];
        DistFromPrevWaypoint = Distance(LastWaypoint, CurrentWaypoint);
    }

    public void GoToPreviousWaypoint()
    {
        LastWaypoint = CurrentWaypoint;
        if (CurrentWaypointIndex - 1 < 0) CurrentWaypoint = HomeBase;
        else CurrentWaypoint = Waypoints[--CurrentWaypointIndex];
        DistFromPrevWaypoint = Distance(LastWaypoint, CurrentWaypoint);
    }

    /// <summary>Straight to <paramref name="index"/>, as if the token had walked there.</summary>
    internal void JumpTo(int index)
    {
        DestWaypointIndex = index;
        LastWaypoint = CurrentWaypoint;
        CurrentWaypointIndex = DestWaypointIndex;
        CurrentWaypoint = Waypoints[CurrentWaypointIndex];
        DistFromPrevWaypoint = Distance(LastWaypoint, CurrentWaypoint);
    }

    public bool IsArrive() => CurrentWaypointIndex == DestWaypointIndex;
    public bool IsFinishPoint() => CurrentWaypointIndex + 1 == Waypoints.Count;
    public bool IsInsideHomeBase() => CurrentWaypoint == HomeBase;

    private static float Distance(Transform a, Transform b)
    {
        var d = b.Position - a.Position;
        return new Vector2(d.X, d.Y).Length();
    }
}
