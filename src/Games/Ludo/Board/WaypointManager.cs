/*
 * Builds the paths once, at Start, by reading the scene's ring in child order and cutting it at
 * each colour's starting point and gateway. SetWaypointsFor does the cutting and then appends the
 * colour's private column, so index 0 is the start and the last index is the finish. The lists
 * handed out are the live ones and are empty until Start has run.
 */
using Platform;

namespace MiniGame_Ludo;

/// <summary>Turns the board's named waypoints into one path per colour: start, the ring round to the gateway, the private column.</summary>
public sealed class WaypointManager : Component
{
    public const string PublicWaypointsName = "PublicWaypoints";
    public const string PrivateWaypointsFolder = "PrivateWaypoints/";
    public const string FinishTag = "FinishPoint";

    public Transform? waypoints;
    private readonly List<Transform> blueWaypoints = new();
    private readonly List<Transform> redWaypoints = new();
    private readonly List<Transform> greenWaypoints = new();
    private readonly List<Transform> yellowWaypoints = new();

    public IReadOnlyList<Transform> BlueWaypoints => blueWaypoints;
    public IReadOnlyList<Transform> RedWaypoints => redWaypoints;
    public IReadOnlyList<Transform> GreenWaypoints => greenWaypoints;
    public IReadOnlyList<Transform> YellowWaypoints => yellowWaypoints;

    public IReadOnlyList<Transform> PathOf(Token.TokenType colour) => colour switch
    {
        Token.TokenType.Blue => blueWaypoints,
        Token.TokenType.Red => redWaypoints,
        Token.TokenType.Green => greenWaypoints,
        Token.TokenType.Yellow => yellowWaypoints,
        _ => throw new ArgumentOutOfRangeException(nameof(colour), colour, "no such colour"),
    };

    protected override void Start()
    {
        // Without a ring no path can exist, so this throws instead of logging; an unset waypoints
        // ends here too.
        var ring = waypoints?.Find(PublicWaypointsName)
            ?? throw new InvalidOperationException($"{this}: the board has no {PublicWaypointsName}");
        foreach (var colour in ColourNames.All)
        {
            // The cast holds because PathOf returns the List fields themselves, so filling the
            // result fills the field.
            SetWaypointsFor(ring, (List<Transform>)PathOf(colour), ColourNames.StartingPoint(colour), ColourNames.Gateway(colour),
                ColourNames.PrivateWaypoints(colour));
        }
    }

    /// <summary>
    /// Appends without clearing, so the list passed in must be empty or the path is doubled.
    /// </summary>
    public void SetWaypointsFor(Transform pubWaypoints, List<Transform> outWaypoints, string startingPointName, string gatewayPointName,
        string privateWaypointsName)
    {
        var n = pubWaypoints.ChildCount;
        var started = false;
        // Two laps are allowed because the gateway lies before the start in child order. On a ring
        // of 52 with blue's start at 8 and gateway at 6, steps 8 to 58 are taken, which is 51
        // squares; a column of 6 makes a path of 57.
        for (var step = 0; step < 2 * n; step++)
        {
            var child = pubWaypoints.GetChild(step % n);
            if (!started && child.SceneObject.Name != startingPointName) continue;
            started = true;
            outWaypoints.Add(child);
            // Tested only after the start is found, so a gateway met earlier in the first lap does
            // not end the path.
            if (child.SceneObject.Name == gatewayPointName) break;
        }
        var column = waypoints?.Find(PrivateWaypointsFolder + privateWaypointsName)
            ?? throw new InvalidOperationException($"{this}: the board has no column {privateWaypointsName}");
        outWaypoints.AddRange(column.Children);
    }
}
