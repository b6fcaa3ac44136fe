/*
 * Holds a token's state, its path and the actions that change them. SetupWaypoints must come
 * first, because the Waypoints property throws without a path. Unlock, MoveToken and ReturnToHome
 * prepare the path and set an animating state, after which FixedUpdate carries out the walk and
 * sets the resting state. SetState announces changes through onStateChanged, which TokenManager
 * listens to. A token also has to be taken off its square before its path index changes, since
 * CurrentSquare is looked up from that index.
 */
using System.Numerics;
using Platform;

namespace MiniGame_Ludo;

/// <summary>One playing piece: its state, its walk along its colour path on physics steps, landing and capture, and taps.</summary>
public sealed partial class Token : Component
{
    public enum TokenType { Blue = 0, Red = 1, Green = 2, Yellow = 3 }
    public enum TokenPlayer { Human = 0, Computer = 1 }
    public enum TokenState { Locked = 0, Unlocking = 1, Idle = 2, MovingForward = 3, ReturningHome = 4, Finish = 5 }

    /// <summary>
    /// Distance in world units below which a waypoint counts as reached.
    /// </summary>
    public const float DISTANCE_TOLERANT = 0.01f;
    public const string IndicatorName = "Indicator";
    public const string LandedTrigger = "Landed";
    public const string IdleTrigger = "Idle";

    /// <summary>Called with the previous and the new state on every change, also when both are equal.</summary>
    public event Action<TokenState, TokenState>? onStateChanged;
    /// <summary>
    /// Raised by SelectToken, and only while selection is on.
    /// </summary>
    public event Action<Token?>? onTokenSelected;

    public TokenType type;
    public AudioClip? jumpAudioClip;
    public SceneObject? tokenTrailTemplate;
    public float moveForwardSpeed = 2;
    public float moveScaleFactor = 0.3f;
    public float returnSpeed = 8;
    public SceneObject? indicatorGO;
    private TokenWaypoints? waypoints;
    private bool selectionMode;
    private TokenState state = TokenState.Locked;

    public TokenType Type => type;
    public TokenPlayer Player { get; set; }
    public TokenState State => state;
    public TokenWaypoints Waypoints => waypoints ?? throw new InvalidOperationException($"{this} has no path");
    public int CurrentWaypointIndex => Waypoints.CurrentWaypointIndex;
    /// <summary>
    /// Null when the current waypoint carries no Square.
    /// </summary>
    public Square? CurrentSquare => Waypoints.CurrentWaypoint.GetComponent<Square>();

    public bool SelectionMode
    {
        get => selectionMode;
        // Switches the tap box and the pick ring together. A token that can't be picked has no
        // active box, so it doesn't catch taps meant for others. Both components must be present
        // or the setter throws.
        set
        {
            selectionMode = value;
            var collider = GetComponent<BoxCollider2D>() ?? throw new InvalidOperationException($"{this} has no tap box");
            collider.Enabled = value;
            var indicator = indicatorGO?.GetComponent<Animator>() ?? throw new InvalidOperationException($"{this} has no indicator");
            indicator.SetTrigger(value ? LandedTrigger : IdleTrigger);
        }
    }

    /// <summary>
    /// Makes a new walker for the path; calling it again drops the old position.
    /// </summary>
    public void SetupWaypoints(IReadOnlyList<Transform> path, Transform homeBase) => waypoints = new TokenWaypoints(path, homeBase);

    public void Unlock()
    {
        // The path is prepared before the state changes, so listeners already find it ready.
        Waypoints.OnLock();
        SetState(TokenState.Unlocking);
    }

    public void Lock() => SetState(TokenState.Locked);
    public void StartMoving() => SetState(TokenState.MovingForward);

    public void SetState(TokenState newState)
    {
        // The field is set before the event, so handlers that read State or IsAnimating see the
        // new state.
        var last = state;
        state = newState;
        onStateChanged?.Invoke(last, newState);
    }

    /// <summary>
    /// Counts from the destination and refuses to overshoot. On a path of 10 with destination 7, a
    /// 2 leads to index 9 and is allowed, while a 3 leads to 10 and is not.
    /// </summary>
    public bool IsValidMove(int diceNum) => Waypoints.DestWaypointIndex + diceNum < Waypoints.Waypoints.Count;

    public bool IsAnimating() => state is TokenState.Unlocking or TokenState.MovingForward or TokenState.ReturningHome;

    /// <summary>
    /// An invalid roll returns false and changes nothing. Otherwise the walk starts here and goes
    /// on over later physics steps, so true means started, not arrived.
    /// </summary>
    public bool MoveToken(int diceNum)
    {
        if (!IsValidMove(diceNum)) return false;
        Waypoints.DestWaypointIndex += diceNum;
        // Must run before the index moves on, or the token would be looked up on the next square
        // and stay listed on the old one.
        LeaveSquare();
        Waypoints.GoToNextWaypoint();
        SetState(TokenState.MovingForward);
        return true;
    }

    /// <summary>
    /// Begins the walk back, which StepHome finishes by locking the token. The square is left
    /// before the index goes back, and the destination returns to 0 so that a later move counts
    /// from the start of the path.
    /// </summary>
    public void ReturnToHome()
    {
        SetState(TokenState.ReturningHome);
        LeaveSquare();
        Waypoints.GoToPreviousWaypoint();
        Waypoints.DestWaypointIndex = 0;
    }

    public void SelectToken()
    {
        if (selectionMode) onTokenSelected?.Invoke(this);
    }

    public Square? GetNextSquare(int steps) => SquareAt(Math.Abs(CurrentWaypointIndex + steps));
    public Square? GetPreviousSquare(int offset) => SquareAt(CurrentWaypointIndex - offset);
    public Square? GetPreviousSquareFrom(int index) => SquareAt(index - 1);

    /// <summary>
    /// Puts the token straight on a path square in <paramref name="placed"/> without telling anyone, for set-ups
    /// of a position part-way through a game.
    /// </summary>
    internal void PlaceAt(int pathIndex, TokenState placed = TokenState.Idle)
    {
        // The old square is left before the jump and the new one joined after it. The state is
        // written directly, so onStateChanged stays silent.
        LeaveSquare();
        Waypoints.JumpTo(pathIndex);
        Transform.Position = Waypoints.CurrentWaypoint.Position with { Z = 0 };
        state = placed;
        CurrentSquare?.AddToken(this);
    }

    /// <summary>Square shares set the token's size on the board's plane only.</summary>
    public void SetPlaneScale(float scale) => Transform.LocalScale = new Vector3(scale, scale, Transform.LocalScale.Z);

    /// <summary>
    /// Gives null outside the path, so callers can look past either end.
    /// </summary>
    private Square? SquareAt(int index) =>
        index < 0 || index >= Waypoints.Waypoints.Count ? null : Waypoints.Waypoints[index].GetComponent<Square>();

    /// <summary>
    /// Checks that the token is listed first, so a second call does nothing.
    /// </summary>
    private void LeaveSquare()
    {
        var square = CurrentSquare;
        if (square is not null && square.Tokens.Contains(this)) square.RemoveToken(this);
    }

    /// <summary>
    /// Looks up the ring if none was assigned, then turns selection off so that the token can't be
    /// tapped before its turn.
    /// </summary>
    protected override void Start()
    {
        indicatorGO ??= Transform.Find(IndicatorName)?.SceneObject;
        SelectionMode = false;
    }
}
