/*
 * Places blue and red tokens by hand and checks which one the computer chooses for a given roll,
 * in some tests also the score behind the choice. The Play helper starts blue's turn, passes in
 * the roll and returns the single reported pick, which is null when nothing can move. Tokens that
 * a test does not place stay locked in their base.
 */
using MiniGame_Ludo;
using static MiniGame_Ludo.Token;

namespace Ludo.Tests;

/// <summary>The computer's picks on the small board (ring of twelve; blue's path index i is ring square i + 1).</summary>
public sealed class OpponentTests : IDisposable
{
    private readonly MiniBoard board = new(safeRing: [4, 9]);
    private readonly List<Token?> picks = new();

    public OpponentTests()
    {
        board.Deal(TokenPlayer.Computer, TokenType.Blue, TokenType.Red);
        board.Opponent.TokenManager = board.Tokens;
        board.Opponent.onTokenSelected += picks.Add;
    }

    public void Dispose() => board.Dispose();

    private Token Blue(int i) => board.Of(TokenType.Blue, i);

    /// <summary>
    /// Picks accumulate for the whole test, so this helper works only once in each.
    /// </summary>
    private Token? Play(int roll)
    {
        board.Opponent.StartTurn(TokenType.Blue);
        board.Opponent.Play(roll);
        return Assert.Single(picks);
    }

    private void Finish(params int[] which)
    {
        // Finished tokens can no longer move, which narrows the choice to the tokens under test.
        foreach (var i in which) Blue(i).PlaceAt(MiniBoard.PathLength - 1, TokenState.Finish);
    }

    [Fact]
    public void Landing_on_the_finish_outscores_a_safe_square()
    {
        Finish(2, 3);
        Blue(0).PlaceAt(MiniBoard.PathLength - 5); // 4 to the finish
        Blue(1).PlaceAt(4); // 4 to ring 9, safe
        // Blue 0 goes from index 8 to 12, the finish; blue 1 goes from 4 to 8, which is ring 9.
        Assert.Equal(55, board.Opponent.GetFinalScore(Blue(0), [Blue(0), Blue(1)], 4));
        Assert.Equal(45, board.Opponent.GetFinalScore(Blue(1), [Blue(0), Blue(1)], 4));
        Assert.Same(Blue(0), Play(4));
    }

    [Fact]
    public void Leaving_a_token_exposed_costs_the_other_candidate()
    {
        Finish(2, 3);
        Blue(0).PlaceAt(MiniBoard.PathLength - 5);
        Blue(1).PlaceAt(4); // ring 5, not safe; 4 to ring 9, safe
        board.Of(TokenType.Red, 0).PlaceAt(10); // red 10 is ring 2: blue 1, three behind
        // Moving blue 0 would leave blue 1 on ring 5 with red three squares behind, and its score
        // drops from 55 to 30. Moving blue 1 takes it to safety, so its 45 stands and wins.
        Assert.Equal(30, board.Opponent.GetFinalScore(Blue(0), [Blue(0), Blue(1)], 4));
        Assert.Equal(45, board.Opponent.GetFinalScore(Blue(1), [Blue(0), Blue(1)], 4));
        Assert.Same(Blue(1), Play(4));
    }

    [Fact]
    public void Equal_scores_go_to_the_earlier_token()
    {
        // A roll of 1 takes the three to rings 7, 8 and 3, none of them safe, and no red token is
        // out, so only the order of the tokens can decide.
        Finish(3);
        Blue(0).PlaceAt(5);
        Blue(1).PlaceAt(6);
        Blue(2).PlaceAt(1);
        Assert.Same(Blue(0), Play(1));
    }

    [Fact]
    public void A_six_brings_out_the_first_locked_token_whatever_else_stands()
    {
        // Index 6 plus 6 is exactly the finish, the most tempting other move, and bringing out a
        // token still comes first.
        Blue(0).PlaceAt(MiniBoard.PathLength - 7);
        Assert.Same(Blue(1), Play(6));
    }

    [Fact]
    public void A_lone_token_out_moves_on_anything_but_a_six()
    {
        Blue(2).PlaceAt(3);
        Assert.Same(Blue(2), Play(2));
    }

    [Fact]
    public void A_six_with_nothing_able_to_move_picks_none()
    {
        Finish(0, 1);
        // From indexes 10 and 11 a six would reach 16 and 17, beyond the last index, 12. The turn
        // must still report, with null.
        Blue(2).PlaceAt(MiniBoard.PathLength - 3);
        Blue(3).PlaceAt(MiniBoard.PathLength - 2);
        Assert.Null(Play(6));
    }

    [Fact]
    public void A_roll_that_arrives_outside_a_computer_turn_is_ignored()
    {
        // Calls the controller directly because the helper would start a turn first.
        board.Opponent.Play(3);
        Assert.Empty(picks);
    }
}
