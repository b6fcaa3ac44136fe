/*
 * Checks the rules of a shot on plain data, with no scene. Each test builds a CarromMatch, hands
 * it to ShotJudge.Judge with a report of whites, blacks and foul, and reads two results: the
 * returned outcome and the match that Judge has changed. Shooter 0 is player 1 and owns the
 * whites, shooter 1 is player 2 and owns the blacks. Judge only names the next shooter and leaves
 * Shooter as it is, so a test can judge several shots in a row for one player.
 */
using GameAdd_Carrom;
using Shell;

namespace Games.Tests.Carrom;

public sealed class ShotJudgeTests
{
    /// <summary>
    /// Credit follows the colour, not the shooter: a white pocketed by player 2 counts for player
    /// 1. The turn is kept only if at least one own coin went in, even when an opponent's coin went
    /// with it.
    /// </summary>
    public static TheoryData<string, int, ShotReport, NextShot, int, int> PlainShots => new()
    {
        // case, shooter, shot, next, white credit, black credit
        { "player 2 pockets a white: player 1's, turn passes", 1, new(1, 0, false), NextShot.OtherShooter, 1, 0 },
        { "player 1 pockets a white: again", 0, new(1, 0, false), NextShot.SameShooter, 1, 0 },
        { "player 1 pockets only a black: passes", 0, new(0, 1, false), NextShot.OtherShooter, 0, 1 },
        { "player 2 pockets a black and a white: again", 1, new(1, 1, false), NextShot.SameShooter, 1, 1 },
        { "nothing in: passes", 0, new(0, 0, false), NextShot.OtherShooter, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(PlainShots))]
    public void Coins_go_to_their_colour_and_an_own_coin_earns_another_shot(string _, int shooter, ShotReport shot, NextShot next, int whites, int blacks)
    {
        var match = new CarromMatch { Shooter = shooter, IsAI = true };
        var outcome = ShotJudge.Judge(match, shot);
        Assert.Equal(next, outcome.Next);
        Assert.Equal([whites, blacks], match.Earn);
        Assert.Equal([3, 3], match.Hearts);
        Assert.Null(outcome.End);
    }

    [Fact]
    public void Pocketing_the_queen_shows_the_message_and_a_covering_coin_keeps_it()
    {
        // NumberRed 1 with IsCheckingRed false means that the queen went in with the shot now
        // judged. It earns another shot although no coin fell, and the match then waits for a
        // cover.
        var match = new CarromMatch { Shooter = 0, NumberRed = 1 };
        var first = ShotJudge.Judge(match, new(0, 0, false));
        Assert.Equal((NextShot.SameShooter, QueenMessage.Show, false), (first.Next, first.Message, first.QueenBack));
        Assert.True(match.IsCheckingRed);

        var cover = ShotJudge.Judge(match, new(1, 0, false));
        Assert.Equal((NextShot.SameShooter, QueenMessage.Hide, false), (cover.Next, cover.Message, cover.QueenBack));
        // Covering moves the queen from the waiting state to the shooter: Red[0] becomes 1, while
        // NumberRed and IsCheckingRed are cleared.
        Assert.Equal((1, 0, 0, false), (match.Red[0], match.Red[1], match.NumberRed, match.IsCheckingRed));
        Assert.False(match.QueenOnTable);
    }

    [Fact]
    public void A_miss_while_the_queen_waits_puts_it_back_and_passes_the_turn()
    {
        var match = new CarromMatch { Shooter = 1, NumberRed = 1, IsCheckingRed = true };
        // A white is the opponent's: it does not cover the queen.
        var outcome = ShotJudge.Judge(match, new(1, 0, false));
        Assert.Equal((NextShot.OtherShooter, QueenMessage.Hide, true), (outcome.Next, outcome.Message, outcome.QueenBack));
        Assert.Equal((0, false), (match.NumberRed, match.IsCheckingRed));
        Assert.True(match.QueenOnTable);
        // The white still counts for player 1 although the shot failed to cover the queen.
        Assert.Equal(1, match.Earn[0]);
    }

    /// <summary>
    /// Against the computer a win by shooter 1 is the user's loss, so the state is Lose. Between
    /// two players either win is reported as WinReplay.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "You Win!", DialogEndState.WinReplay)]
    [InlineData(true, 1, "Opponent Win!", DialogEndState.Lose)]
    [InlineData(false, 0, "Player 1 Win!", DialogEndState.WinReplay)]
    [InlineData(false, 1, "Player 2 Win!", DialogEndState.WinReplay)]
    public void Nine_coins_with_the_queen_covered_win(bool ai, int shooter, string text, DialogEndState state)
    {
        var match = new CarromMatch { Shooter = shooter, IsAI = ai };
        // Eight coins and a covered queen, so the one own coin in the report below makes nine and
        // ends the match.
        match.Earn[shooter] = 8;
        match.Red[shooter] = 1;
        var outcome = ShotJudge.Judge(match, shooter == 0 ? new(1, 0, false) : new(0, 1, false));
        Assert.Equal(NextShot.End, outcome.Next);
        Assert.Equal(new MatchEnd(shooter, text, state), outcome.End);
    }

    /// <summary>
    /// The shot pockets nothing and player 1 already holds nine, so only the queen decides.
    /// Pocketed with this very shot (waiting false) it ends the match at once, but if it was
    /// already waiting, the miss puts it back on the table and play goes on.
    /// </summary>
    [Theory]
    [InlineData("queen on the table", 0, false, 0, NextShot.OtherShooter)]
    [InlineData("queen covered by the other", 0, false, 1, NextShot.End)]
    [InlineData("queen pocketed with this shot", 1, false, 0, NextShot.End)]
    [InlineData("queen still waiting, missed", 1, true, 0, NextShot.OtherShooter)]
    public void Nine_coins_win_only_with_the_queen_off_the_table(string _, int numberRed, bool waiting, int otherRed, NextShot next)
    {
        var match = new CarromMatch { Shooter = 0, NumberRed = numberRed, IsCheckingRed = waiting };
        match.Earn[0] = 9;
        match.Red[1] = otherRed;
        Assert.Equal(next, ShotJudge.Judge(match, new(0, 0, false)).Next);
    }

    [Fact]
    public void A_foul_with_hearts_left_credits_the_coins_returns_the_queen_and_passes()
    {
        var match = new CarromMatch { Shooter = 0, NumberRed = 1, IsCheckingRed = true };
        // Two own whites would have covered the queen in a fair shot, but the foul comes first and
        // sends it back. All three coins are still credited, and one heart goes, from 3 to 2.
        var outcome = ShotJudge.Judge(match, new(2, 1, true));
        Assert.Equal((NextShot.OtherShooter, true, QueenMessage.Hide), (outcome.Next, outcome.QueenBack, outcome.Message));
        Assert.Equal([2, 3], match.Hearts);
        Assert.Equal([2, 1], match.Earn);
        Assert.True(match.QueenOnTable);
    }

    /// <summary>
    /// The revive needs three things together: a computer match, player 1 shooting and no revive
    /// used yet. If one is missing, the match ends in favour of the other side.
    /// </summary>
    [Theory]
    [InlineData("computer match, player 1, revive unused", true, 0, false, NextShot.Revive, null)]
    [InlineData("computer match, player 1, revive used", true, 0, true, NextShot.End, "Opponent Win!")]
    [InlineData("computer fouls its last heart", true, 1, false, NextShot.End, "You Win!")]
    [InlineData("two players, player 2's last heart", false, 1, false, NextShot.End, "Player 1 Win!")]
    [InlineData("two players, player 1's last heart", false, 0, false, NextShot.End, "Player 2 Win!")]
    public void The_last_heart_offers_one_revive_or_ends_the_match(string _, bool ai, int shooter, bool reviveUsed, NextShot next, string? text)
    {
        var match = new CarromMatch { Shooter = shooter, IsAI = ai, IsRevive = reviveUsed };
        match.Hearts[shooter] = 1;
        var outcome = ShotJudge.Judge(match, new(1, 1, true));
        Assert.Equal(next, outcome.Next);
        // A revive offer carries no end, so the text is null there and the match is still open.
        Assert.Equal(text, outcome.End?.Text);
        Assert.Equal(0, match.Hearts[shooter]);
        // The foul's coins still count, so nine stays reachable.
        Assert.Equal([1, 1], match.Earn);
    }

    [Fact]
    public void A_granted_revive_gives_three_hearts_once()
    {
        var match = new CarromMatch { Shooter = 0, IsAI = true };
        match.Hearts[0] = 1;
        Assert.Equal(NextShot.Revive, ShotJudge.Judge(match, new(0, 0, true)).Next);
        ShotJudge.Revive(match);
        Assert.Equal((3, true), (match.Hearts[0], match.IsRevive));
        // With three hearts again, two fouls only pass the turn (3 to 2 to 1) and the third takes
        // the last heart. As the revive is used up, that one ends the match.
        for (var i = 0; i < 2; i++) Assert.Equal(NextShot.OtherShooter, ShotJudge.Judge(match, new(0, 0, true)).Next);
        var last = ShotJudge.Judge(match, new(0, 0, true));
        Assert.Equal("Opponent Win!", last.End?.Text);
    }
}
