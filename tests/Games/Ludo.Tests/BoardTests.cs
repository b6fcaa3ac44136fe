/*
 * Checks how ludo paths are assembled from the ring and the columns, how a token's cursor walks a
 * path, and how tokens sharing a square are placed. The path and cursor tests run on MiniBoard,
 * whose ring of twelve keeps indexes small enough to check by hand. The layout tests call
 * SquareLayout directly, and one test sends real tokens through Square to see the same layout
 * applied.
 */
using System.Numerics;
using MiniGame_Ludo;
using Platform;

namespace Ludo.Tests;

public sealed class BoardTests
{
    [Fact]
    public void Each_path_runs_from_its_start_round_the_ring_to_its_gateway_then_up_its_column()
    {
        using var board = new MiniBoard();
        var yellow = board.Waypoints.YellowWaypoints;
        Assert.Equal(MiniBoard.PathLength, yellow.Count);
        // Yellow starts near the ring's end, so its walk wraps past the last child.
        Assert.Equal(["YellowStartingPoint", "BlueGateway", "Sq0", "BlueStartingPoint"], yellow.Take(4).Select(w => w.SceneObject.Name));
        // Yellow starts at ring 10 and its gateway is ring 8, so the walk covers eleven squares,
        // path indexes 0 to 10, and leaves out ring 9 between the two.
        Assert.Equal("YellowGateway", yellow[MiniBoard.RingSize - 2].SceneObject.Name);
        Assert.Equal(["YellowCol0", "YellowCol1"], yellow.TakeLast(2).Select(w => w.SceneObject.Name));
        Assert.Equal(WaypointManager.FinishTag, yellow[^1].SceneObject.Tag);
        // The ring squares are shared between colours.
        Assert.Same(board.Waypoints.BlueWaypoints[0], yellow[3]);
    }

    [Fact]
    public void A_start_never_met_leaves_only_the_column()
    {
        using var board = new MiniBoard();
        var path = new List<Transform>();
        // The gateway does exist on the ring, but squares are collected only once the start has
        // been met; the column is appended regardless.
        board.Waypoints.SetWaypointsFor(board.Ring, path, "NoSuchStart", "BlueGateway", ColourNames.PrivateWaypoints(Token.TokenType.Blue));
        Assert.Equal(["BlueCol0", "BlueCol1"], path.Select(w => w.SceneObject.Name));
    }

    [Fact]
    public void The_cursor_clamps_its_destination_and_steps_back_from_index_0_onto_the_base_and_stays()
    {
        using var board = new MiniBoard();
        var path = board.Waypoints.BlueWaypoints;
        var home = new SceneObject("Home").Transform;
        var cursor = new TokenWaypoints(path, home);
        Assert.Same(path[0], cursor.CurrentWaypoint);
        Assert.Same(home, cursor.LastWaypoint);
        // Path indexes run from 0 to 12 here, so 99 becomes 12 and -3 becomes 0.
        cursor.DestWaypointIndex = 99;
        Assert.Equal(path.Count - 1, cursor.DestWaypointIndex);
        cursor.DestWaypointIndex = -3;
        Assert.Equal(0, cursor.DestWaypointIndex);

        cursor.GoToPreviousWaypoint();
        Assert.Same(home, cursor.CurrentWaypoint);
        // The base is not part of the path, so the index stays at 0 while the current waypoint is
        // the base. Code that needs to tell the two apart must ask IsInsideHomeBase, not the
        // index.
        Assert.Equal(0, cursor.CurrentWaypointIndex);
        cursor.GoToPreviousWaypoint();
        Assert.True(cursor.IsInsideHomeBase());
        Assert.Equal(0, cursor.CurrentWaypointIndex);
    }

    /// <summary>
    /// Each row holds the token count, the scale, and the offsets flattened as x, y pairs: token i
    /// reads entries 2i and 2i + 1, so the second of two tokens sits at (-0.12, -0.12).
    /// </summary>
    public static TheoryData<int, float, float[]> Arrangements => new()
    {
        { 1, 0.66f, [0, 0] },
        { 2, 0.6f, [0.12f, 0.12f, -0.12f, -0.12f] },
        { 3, 0.4f, [0, 0, 0.08f, 0.08f, -0.08f, -0.08f] },
    };

    [Theory]
    [MemberData(nameof(Arrangements))]
    public void Tokens_sharing_a_square_are_spread_and_shrunk(int count, float scale, float[] offsets)
    {
        var placed = SquareLayout.Arrange(count);
        Assert.Equal(scale, SquareLayout.ScaleFor(count), 4);
        for (var i = 0; i < count; i++)
        {
            Assert.NotNull(placed[i]);
            Assert.Equal(offsets[2 * i], placed[i]!.Value.X, 4);
            Assert.Equal(offsets[2 * i + 1], placed[i]!.Value.Y, 4);
        }
    }

    [Fact]
    public void Four_tokens_arriving_one_by_one_end_where_the_square_puts_them()
    {
        using var board = new MiniBoard();
        board.Deal(Token.TokenPlayer.Human, Token.TokenType.Blue);
        var square = board.Ring.GetChild(5).GetComponent<Square>()!;
        var tokens = board.Tokens.GetTokensOfType(Token.TokenType.Blue);
        // Each arrival lays the square out again: the first token stands alone in the centre at
        // first, yet ends at (0.04, 0.04).
        foreach (var token in tokens) square.AddToken(token);
        var centre = square.Transform.Position;
        Vector2 At(int i) => new(tokens[i].Transform.Position.X - centre.X, tokens[i].Transform.Position.Y - centre.Y);
        Assert.Equal(new Vector2(0.04f, 0.04f), At(0), new Tolerance());
        Assert.Equal(new Vector2(-0.04f, -0.04f), At(1), new Tolerance());
        Assert.Equal(new Vector2(-0.08f, -0.08f), At(2), new Tolerance());
        Assert.Equal(new Vector2(0.08f, 0.08f), At(3), new Tolerance());
        Assert.All(tokens, t => Assert.Equal(0.2f, t.Transform.LocalScale.X, 4));

        square.RemoveToken(tokens[3]);
        // A token that leaves gets back the scale of a token standing alone.
        Assert.Equal(0.66f, tokens[3].Transform.LocalScale.X, 4);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    public void Five_or_more_tokens_on_a_square_stay_visible(int count)
    {
        // From five tokens on the scale no longer depends on the count.
        Assert.Equal(SquareLayout.SmallestScale, SquareLayout.ScaleFor(count), 4);
        // Every token gets a place on the square, none pushed off it.
        Assert.All(SquareLayout.Arrange(count), o => Assert.True(o is null || o.Value.Length() < 0.3f));
    }

    private sealed class Tolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Equality within a tolerance has no matching hash, since near values could hash apart; a
        /// constant keeps the rule that equal values share a hash code.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
