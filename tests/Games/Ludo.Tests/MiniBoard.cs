/*
 * Builds a complete but tiny ludo board for tests, with the real managers attached to hand-placed
 * squares. The constructor lays out the ring first, because each column is positioned from its
 * gateway square, then hands the finished roots to the managers and runs one frame. After that a
 * test calls Deal to create tokens, moves them, and may call Settle to wait for animations.
 * Disposing the board also fails the test if the host logged an error.
 */
using System.Numerics;
using MiniGame_Ludo;
using Platform;

namespace Ludo.Tests;

/// <summary>
/// A small board made in code on a stepped host: a ring of twelve squares (colour k starts at 3k + 1, its gateway two
/// before), columns of two, four base spots per colour, and the game's own token templates.
/// </summary>
public sealed class MiniBoard : IDisposable
{
    public const int RingSize = 12;
    public const int ColumnSize = 2;
    /// <summary>
    /// 12 - 1 + 2 = 13: a path skips the one ring square between its gateway and its start, then
    /// adds the column. Indexes run from 0 to 12, and 12 is the finish.
    /// </summary>
    public const int PathLength = RingSize - 1 + ColumnSize;

    /// <summary>
    /// Takes the ring indexes to mark as safe; with none given, no ring square is safe.
    /// </summary>
    public MiniBoard(params int[] safeRing)
    {
        Host.Host.AddPhysics();
        Host.Host.AddUi();
        TestShell.UseSavedSettings();
        Camera.Create("Main Camera", 8);
        Play = new SceneObject("Gameplay");
        Waypoints = Play.AddComponent<WaypointManager>();
        Bases = Play.AddComponent<HomeBaseManager>();
        Tokens = Play.AddComponent<TokenManager>();
        Opponent = Play.AddComponent<OpponentController>();
        var root = new SceneObject("Waypoints", Play.Transform).Transform;
        Ring = new SceneObject(WaypointManager.PublicWaypointsName, root).Transform;
        for (var i = 0; i < RingSize; i++)
        {
            // Each colour offers a name if square i is its start or gateway, and the first one
            // offered wins. Starts fall on 1, 4, 7, 10 and gateways on 11, 2, 5, 8, so only 0, 3,
            // 6 and 9 get the plain "Sq" names.
            var name = ColourNames.All.Select(c => Start(c) == i ? ColourNames.StartingPoint(c) : Gateway(c) == i ? ColourNames.Gateway(c) : null)
                .FirstOrDefault(n => n is not null) ?? "Sq" + i;
            var angle = i * MathF.Tau / RingSize;
            // The squares stand 30 degrees apart on a circle of radius 3.
            Point(Ring, name, new Vector2(3 * MathF.Cos(angle), 3 * MathF.Sin(angle))).Safe = safeRing.Contains(i);
        }
        var columns = new SceneObject("PrivateWaypoints", root).Transform;
        var bases = new SceneObject("HomeBases", Play.Transform).Transform;
        foreach (var colour in ColourNames.All)
        {
            var column = new SceneObject(ColourNames.PrivateWaypoints(colour), columns).Transform;
            var gate = Ring.GetChild(Gateway(colour)).Position;
            for (var step = 0; step < ColumnSize; step++)
            {
                // Scaling the gateway's position by 0.7 and then 0.4 leads the column inwards, to
                // radius 2.1 and 1.2.
                var square = Point(column, $"{colour}Col{step}", new Vector2(gate.X, gate.Y) * (0.7f - 0.3f * step));
                if (step == ColumnSize - 1) square.SceneObject.Tag = WaypointManager.FinishTag;
            }
            var group = new SceneObject(ColourNames.HomeBasePoints(colour), bases).Transform;
            // Colours stand at x = -6, -2, 2 and 6 with y from 6 to 7.5, clear of the ring.
            for (var spot = 0; spot < 4; spot++)
                new SceneObject($"{colour}Base{spot}", group).Transform.Position = new Vector3(-6 + 4 * (int)colour, 6 + spot * 0.5f, 0);
        }
        // The roots and templates are in place before the first frame runs, so the managers never
        // run a frame on a half-built board.
        Waypoints.waypoints = root;
        Bases.homebases = bases;
        LudoScene.BuildTokenTemplates(Play.Transform, Tokens);
        Host.Step();
    }

    public TestHost Host { get; } = new();
    public SceneObject Play { get; }
    public Transform Ring { get; }
    public WaypointManager Waypoints { get; }
    public HomeBaseManager Bases { get; }
    public TokenManager Tokens { get; }
    public OpponentController Opponent { get; }

    public static int Start(Token.TokenType c) => 3 * (int)c + 1;
    /// <summary>
    /// Adding RingSize - 1 instead of subtracting 1 keeps the remainder from going negative: blue
    /// gives 11 % 12 = 11, not -1.
    /// </summary>
    public static int Gateway(Token.TokenType c) => (3 * (int)c + RingSize - 1) % RingSize;

    /// <summary>Makes the tokens of <paramref name="colours"/>, all played by <paramref name="player"/>, and lets them start.</summary>
    public void Deal(Token.TokenPlayer player, params Token.TokenType[] colours)
    {
        // Init receives the colours and players as parallel arrays, so the player is repeated once
        // per colour.
        Tokens.Init(Waypoints, Bases, colours, colours.Select(_ => player).ToArray());
        Host.Step();
    }

    public Token Of(Token.TokenType colour, int index) => Tokens.GetTokensOfType(colour)[index];

    /// <summary>Physics steps until no token animates.</summary>
    public void Settle(double seconds = 10) => Host.StepUntil(() => !Tokens.AnyAnimatingToken(), seconds);

    /// <summary>The ring index of a colour's path index.</summary>
    public static int RingIndex(Token.TokenType c, int pathIndex) => (Start(c) + pathIndex) % RingSize;

    private static Square Point(Transform parent, string name, Vector2 at)
    {
        var point = new SceneObject(name, parent);
        point.Transform.Position = new Vector3(at, 0);
        return point.AddComponent<Square>();
    }

    public void Dispose()
    {
        // The errors are copied before the host goes away, and the host is disposed before the
        // assertion, so a failing check still releases it.
        var errors = Host.LoggedErrors.ToList();
        Host.Dispose();
        Assert.Empty(errors);
    }
}
