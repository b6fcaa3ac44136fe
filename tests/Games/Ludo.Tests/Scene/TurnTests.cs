/*
 * Checks the turn rules of a two-colour human game: who plays next after sixes, captures, finishes
 * and a win. Each test starts a game, puts tokens at chosen path indices, waits for blue's turn
 * and only then forces a roll. Settle or StepUntil runs the animations before the result is read,
 * since a turn can depend on a walk that is still under way. When a roll leaves one possible move
 * it is made untapped; with several, the test picks a token.
 */
using MiniGame_Ludo;
using Shell;
using static MiniGame_Ludo.Token;

namespace Ludo.Tests.Scene;

public sealed class TurnTests : LudoSceneFixture
{
    /// <summary>
    /// Last index of a path. A token placed at Finish - n needs exactly n to get home, and a larger
    /// roll cannot move it.
    /// </summary>
    private const int Finish = 56;

    [Fact]
    public void A_third_six_passes_at_once_and_the_next_colour_starts_at_count_0()
    {
        StartGame(TokenPlayer.Human, TokenType.Blue, TokenType.Red);
        WaitForHumanTurn(TokenType.Blue);
        Roll(6);
        Of(TokenType.Blue, 0).SelectToken();
        Settle();
        WaitForHumanTurn(TokenType.Blue);
        Roll(6);
        Of(TokenType.Blue, 0).SelectToken();
        Settle();
        WaitForHumanTurn(TokenType.Blue);
        Assert.Equal(2, Turns.SixCount);
        Roll(6);

        Assert.Equal(TokenType.Red, Turns.GetCurrentTokenType());
        Assert.Equal(0, Turns.SixCount);
        // The first six only brings the token out to index 0, the second walks it 0 + 6 = 6, and
        // the third moves nothing, so the index is still 6.
        Assert.Equal(6, Of(TokenType.Blue, 0).CurrentWaypointIndex);
        Assert.All(Tokens.GetTokensOfType(TokenType.Blue), t => Assert.False(t.SelectionMode));
    }

    [Fact]
    public void A_six_with_nothing_movable_passes()
    {
        StartGame(TokenPlayer.Human, TokenType.Blue, TokenType.Red);
        for (var i = 0; i < 3; i++) Of(TokenType.Blue, i).PlaceAt(Finish, TokenState.Finish);
        // The last token stands at 53, and 53 + 6 = 59 overshoots 56. With the other three
        // finished and none locked, the six has no use.
        Of(TokenType.Blue, 3).PlaceAt(Finish - 3);
        WaitForHumanTurn(TokenType.Blue);
        Roll(6);
        Assert.Equal(TokenType.Red, Turns.GetCurrentTokenType());
    }

    [Fact]
    public void A_lone_locked_token_comes_out_on_a_six_untapped_and_the_same_colour_rolls_again()
    {
        StartGame(TokenPlayer.Human, TokenType.Blue, TokenType.Red);
        for (var i = 0; i < 3; i++) Of(TokenType.Blue, i).PlaceAt(Finish, TokenState.Finish);
        WaitForHumanTurn(TokenType.Blue);
        Roll(6);
        // No SelectToken call comes before this: the locked token is the only candidate, so the
        // roll alone starts it.
        Assert.Equal(TokenState.Unlocking, Of(TokenType.Blue, 3).State);
        Settle();
        Assert.Equal(TokenState.Idle, Of(TokenType.Blue, 3).State);
        WaitForHumanTurn(TokenType.Blue);
        Assert.Equal(TokenType.Blue, Turns.GetCurrentTokenType());
    }

    [Fact]
    public void A_capture_on_a_roll_other_than_six_hands_over_once_the_captured_are_home()
    {
        StartGame(TokenPlayer.Human, TokenType.Blue, TokenType.Red);
        var mover = Of(TokenType.Blue, 0);
        var victim = Of(TokenType.Red, 0);
        mover.PlaceAt(2);
        victim.PlaceAt(44); // red's 44th step is blue's 5th
        WaitForHumanTurn(TokenType.Blue);
        Roll(3);
        StepUntil(() => victim.State == TokenState.ReturningHome, 5);
        StepUntil(() => mover.State == TokenState.Idle, 5);
        // The mover has landed on 2 + 3 = 5 and is idle, yet blue keeps the turn while the
        // captured token is still walking. Only its arrival in the Locked state hands over to red.
        Assert.Equal(TokenType.Blue, Turns.GetCurrentTokenType());
        StepUntil(() => victim.State == TokenState.Locked, 10);
        Assert.Equal(TokenType.Red, Turns.GetCurrentTokenType());
    }

    [Theory]
    [InlineData(3, TokenType.Red)]
    [InlineData(6, TokenType.Blue)]
    public void Reaching_the_finish_gives_another_roll_only_on_a_six(int roll, TokenType next)
    {
        StartGame(TokenPlayer.Human, TokenType.Blue, TokenType.Red);
        for (var i = 0; i < 2; i++) Of(TokenType.Blue, i).PlaceAt(Finish, TokenState.Finish);
        var runner = Of(TokenType.Blue, 2);
        runner.PlaceAt(Finish - roll);
        WaitForHumanTurn(TokenType.Blue);
        Roll(roll);
        // The fourth blue token is still locked. A 3 cannot bring it out, so the runner goes by
        // itself from 53 to 56; a 6 could move either token, so one has to be picked.
        if (roll == 6) runner.SelectToken();
        Settle();
        Assert.Equal(TokenState.Finish, runner.State);
        Host.Step();
        Assert.Equal(next, Turns.GetCurrentTokenType());
    }

    [Fact]
    public void The_fourth_token_home_wins_with_the_colour_name_and_no_turn_follows()
    {
        StartGame(TokenPlayer.Human, TokenType.Blue, TokenType.Red);
        for (var i = 0; i < 3; i++) Of(TokenType.Blue, i).PlaceAt(Finish, TokenState.Finish);
        Of(TokenType.Blue, 3).PlaceAt(Finish - 2);
        WaitForHumanTurn(TokenType.Blue);
        Roll(2);
        WaitForDialog(DialogIndex.DialogEnd);

        var end = Assert.IsType<DialogEnd>(Dialogs.CurrentDialog);
        Assert.Equal(["BlueWIN"], end.EndParam.txtShow!);
        Assert.Equal(DialogEndState.WinReplay, end.EndParam.endState);
        Assert.Equal(DialogEndTypeShow.None, end.EndParam.typeShow);
        Assert.Equal(TokenType.Blue, Turns.Winner);
        // Gives a late hand-over time to show itself. The turn must stay with the winner and the
        // die must stay closed.
        Host.Advance(3);
        Assert.Equal(TokenType.Blue, Turns.GetCurrentTokenType());
        Assert.False(Turns.CurrentDice!.AcceptsTaps);
    }

    [Fact]
    public void Of_two_movable_tokens_only_they_take_taps_and_a_tap_moves_the_one_tapped()
    {
        StartGame(TokenPlayer.Human, TokenType.Blue, TokenType.Red);
        var first = Of(TokenType.Blue, 0);
        var second = Of(TokenType.Blue, 1);
        first.PlaceAt(3);
        second.PlaceAt(10);
        WaitForHumanTurn(TokenType.Blue);
        Roll(2);
        // The last two blue tokens are locked, and a 2 does not bring them out, so they are not
        // offered.
        Assert.Equal([true, true, false, false], Tokens.GetTokensOfType(TokenType.Blue).Select(t => t.SelectionMode));
        Assert.All(Tokens.GetTokensOfType(TokenType.Red), t => Assert.False(t.SelectionMode));

        TapWorld(second.Transform.Position);
        Assert.Equal(TokenState.MovingForward, second.State);
        Assert.All(Tokens.GetTokensOfType(TokenType.Blue), t => Assert.False(t.SelectionMode));
        Settle();
        Assert.Equal(12, second.CurrentWaypointIndex);
        Assert.Equal(3, first.CurrentWaypointIndex);
    }

    [Fact]
    public void A_die_takes_taps_from_its_human_turn_until_the_number_arrives()
    {
        StartGame(TokenPlayer.Human, TokenType.Blue, TokenType.Red);
        // There may be no die yet before the first turn, and that counts as not taking taps.
        Assert.False(Turns.CurrentDice?.AcceptsTaps ?? false);
        WaitForHumanTurn(TokenType.Blue);
        var die = Turns.CurrentDice!;
        TapWorld(die.Transform.Position);
        Assert.True(die.Rolling);
        StepUntil(() => !die.Rolling, 1);
        // The roll being over does not open the die again, so the same turn cannot be rolled twice
        // by tapping.
        Assert.False(die.AcceptsTaps);
    }
}
