/*
 * Checks how single tokens move, capture, go home and answer taps, on a small board without the
 * turn logic. Each test deals colours, sets tokens down with PlaceAt, starts a MoveToken or Unlock
 * and steps the host until the animation has ended. The colours share one ring but start at
 * different squares, so the same square has a different path index for each colour, and the
 * capture tests rest on that arithmetic.
 */
using MiniGame_Ludo;
using Platform;
using static MiniGame_Ludo.Token;

namespace Ludo.Tests;

public sealed class TokenTests : IDisposable
{
    /// <summary>
    /// Only ring square 4 is safe. Blue starts on square 1, red on 4 and green on 7, so a square's
    /// number is the start plus the path index, wrapping round the ring.
    /// </summary>
    private readonly MiniBoard board = new(safeRing: [4]);

    public void Dispose() => board.Dispose();

    /// <summary>
    /// The last index is 12. From 10 a roll of 2 lands on it, a roll of 3 would give 13 and is
    /// refused, and from 12 nothing is left to walk.
    /// </summary>
    [Theory]
    [InlineData(0, 12, true)]
    [InlineData(0, 13, false)]
    [InlineData(10, 2, true)]
    [InlineData(10, 3, false)]
    [InlineData(12, 1, false)]
    public void A_move_must_end_on_the_path_so_the_finish_is_reached_exactly(int index, int roll, bool valid)
    {
        board.Deal(TokenPlayer.Human, TokenType.Blue);
        var token = board.Of(TokenType.Blue, 0);
        token.PlaceAt(index);
        Assert.Equal(valid, token.IsValidMove(roll));
    }

    [Fact]
    public void A_forward_hop_swells_to_1_3_half_way_and_walks_at_two_units_a_second()
    {
        board.Deal(TokenPlayer.Human, TokenType.Blue);
        var token = board.Of(TokenType.Blue, 0);
        token.PlaceAt(2);
        var from = token.Transform.Position;
        var to = token.Waypoints.Waypoints[3].Position;
        var largest = 0f;
        token.MoveToken(1);
        // The scale is sampled once a frame, so the exact peak can fall between two frames; that
        // is why the range below starts at 1.25 and not at 1.3.
        var frames = board.Host.StepUntil(() =>
        {
            largest = MathF.Max(largest, token.Transform.LocalScale.X);
            return token.State == TokenState.Idle;
        }, 5);
        Assert.InRange(largest, 1.25f, 1.3001f);
        var seconds = frames * TestHost.FrameSeconds;
        // At two units a second the hop lasts half its distance. The 0.05 s either way absorbs the
        // rounding to whole frames.
        Assert.InRange(seconds, System.Numerics.Vector3.Distance(from, to) / 2 - 0.05, System.Numerics.Vector3.Distance(from, to) / 2 + 0.05);
        Assert.Equal(SquareLayout.SingleScale, token.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Locked_tokens_move_only_on_a_six_and_finished_ones_never()
    {
        board.Deal(TokenPlayer.Human, TokenType.Blue);
        board.Of(TokenType.Blue, 1).PlaceAt(2);
        board.Of(TokenType.Blue, 2).PlaceAt(MiniBoard.PathLength - 1, TokenState.Finish);
        board.Of(TokenType.Blue, 3).PlaceAt(MiniBoard.PathLength - 2);
        // Token 3 is one step from the end, so a 1 takes it home but a 6 overshoots. Token 0 is
        // locked, so it appears only for the 6, and token 2 is finished and in neither list.
        Assert.Equal([board.Of(TokenType.Blue, 1), board.Of(TokenType.Blue, 3)], board.Tokens.GetMovableTokens(TokenType.Blue, 1));
        Assert.Equal([board.Of(TokenType.Blue, 0), board.Of(TokenType.Blue, 1)], board.Tokens.GetMovableTokens(TokenType.Blue, 6));
        Assert.Equal([board.Of(TokenType.Blue, 1), board.Of(TokenType.Blue, 3)], board.Tokens.GetUnlockedTokens(TokenType.Blue));
    }

    [Fact]
    public void Landing_off_a_safe_square_sends_every_other_colour_home_and_keeps_its_own()
    {
        board.Deal(TokenPlayer.Human, TokenType.Blue, TokenType.Red, TokenType.Green);
        // Ring square 7 is blue's path index 6, red's 3 and green's 0.
        var red = board.Of(TokenType.Red, 0);
        var green = board.Of(TokenType.Green, 0);
        var ownMate = board.Of(TokenType.Blue, 1);
        red.PlaceAt(3);
        green.PlaceAt(0);
        ownMate.PlaceAt(6);
        var mover = board.Of(TokenType.Blue, 0);
        mover.PlaceAt(4);
        Assert.True(mover.MoveToken(2));
        board.Settle();

        Assert.Equal(TokenState.Locked, red.State);
        Assert.Equal(TokenState.Locked, green.State);
        Assert.Equal(TokenState.Idle, ownMate.State);
        // Tokens on a square are listed in order of arrival, so the one already there comes before
        // the mover.
        Assert.Equal([ownMate, mover], mover.CurrentSquare!.Tokens);
    }

    [Fact]
    public void Landing_on_a_safe_square_captures_nobody()
    {
        board.Deal(TokenPlayer.Human, TokenType.Blue, TokenType.Red);
        // Ring square 4 is safe: blue's path index 3, red's start.
        var red = board.Of(TokenType.Red, 0);
        red.PlaceAt(0);
        var mover = board.Of(TokenType.Blue, 0);
        mover.PlaceAt(1);
        mover.MoveToken(2);
        board.Settle();
        // Blue goes from 1 to 3, which is ring square 4 and red's start. The safe square lets both
        // colours stand there together.
        Assert.Equal(TokenState.Idle, red.State);
        Assert.Equal([red, mover], mover.CurrentSquare!.Tokens);
    }

    [Fact]
    public void Coming_out_onto_a_start_that_is_not_safe_captures()
    {
        board.Deal(TokenPlayer.Human, TokenType.Blue, TokenType.Red);
        var red = board.Of(TokenType.Red, 0);
        red.PlaceAt(9); // red's tenth step is blue's start
        var blue = board.Of(TokenType.Blue, 0);
        // Unlocking goes through the same capture rule as a move, although no MoveToken is called.
        // Red's index 9 is ring square 4 + 9 = 13, which wraps to 1.
        blue.Unlock();
        board.Settle();
        Assert.Equal(TokenState.Idle, blue.State);
        Assert.Equal(TokenState.Locked, red.State);
    }

    [Fact]
    public void A_captured_token_walks_back_through_every_waypoint_to_its_own_spot_and_done_is_told_once_after()
    {
        board.Deal(TokenPlayer.Human, TokenType.Blue, TokenType.Red);
        var victim = board.Of(TokenType.Red, 2);
        victim.PlaceAt(5);
        var spot = board.Bases.RedHomeBase[2]!;
        var visited = new List<int>();
        var order = new List<string>();
        victim.onStateChanged += (_, now) => order.Add("red " + now);
        board.Tokens.onTokenAnimationsDone += () => order.Add("done with red " + victim.State);
        var mover = board.Of(TokenType.Blue, 0);
        mover.PlaceAt(6);
        mover.MoveToken(2); // blue 8 is red 5
        board.Host.StepUntil(() =>
        {
            // A waypoint lasts several frames, so the index is noted only when it changes. The
            // first one seen is 4, not 5, because the token already heads for the previous
            // waypoint when it starts home.
            if (victim.State == TokenState.ReturningHome && (visited.Count == 0 || visited[^1] != victim.CurrentWaypointIndex))
                visited.Add(victim.CurrentWaypointIndex);
            return victim.State == TokenState.Locked;
        }, 10);
        // A few more frames, so that a second done event would still land in the list and fail the
        // comparison.
        board.Host.Step(5);

        Assert.Equal([4, 3, 2, 1, 0], visited);
        Assert.Equal(spot.Position, victim.Transform.Position);
        // Done is heard before this test's own Locked listener but already sees the state as
        // Locked, so the state is set before anyone is told. The mover's own landing raises no
        // done while the victim is still walking.
        Assert.Equal(["red ReturningHome", "done with red Locked", "red Locked"], order);
    }

    [Fact]
    public void Only_tokens_in_selection_mode_answer_taps_and_selection_is_off_before_other_listeners_run()
    {
        board.Deal(TokenPlayer.Human, TokenType.Blue, TokenType.Red);
        var picked = board.Of(TokenType.Blue, 0);
        var other = board.Of(TokenType.Red, 0);
        picked.PlaceAt(3);
        other.PlaceAt(9);
        picked.SelectionMode = true;
        // A second selectable token shows that tapping one clears the whole colour, not just the
        // token tapped.
        board.Of(TokenType.Blue, 1).SelectionMode = true;
        var heard = new List<(Token? Token, bool StillSelectable)>();
        foreach (var token in board.Tokens.AllTokens)
            token.onTokenSelected += t => heard.Add((t, board.Tokens.GetTokensOfType(TokenType.Blue).Any(b => b.SelectionMode)));

        Tap(other);
        Assert.Empty(heard);
        Tap(picked);
        Assert.Equal([(picked, false)], heard);
    }

    private void Tap(Token token)
    {
        // The tap takes the full route from world to screen to pointer, so the camera and hit
        // testing are exercised as well.
        var screen = Camera.Main!.WorldToScreenPoint(token.Transform.Position);
        board.Host.Tap(board.Host.ToPointer(new System.Numerics.Vector2(screen.X, screen.Y)));
    }
}
