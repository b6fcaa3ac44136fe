/*
 * Tests how a level's moves or time run down and how a play ends, without a scene. A tap changes
 * score and limit but does not itself report the end: CheckEnd must be called afterwards and
 * answers with a win, an award or running out. After running out, Continue reopens the play. After
 * an award decision the caller sets Awarding and repeats AwardStep until it returns null.
 */
using Brisvane.Game.Common;

namespace Games.Tests.GemPop;

public sealed class LimitAndEndTests
{
    [Theory]
    [InlineData(LimitType.Moves, 12, "12")]
    [InlineData(LimitType.Time, 75, "01:15")]
    [InlineData(LimitType.Time, 3661, "01:01")]
    [InlineData(LimitType.Time, 0, "00:00")]
    public void Limits_show_moves_or_minutes_and_seconds(LimitType type, int limit, string shown) =>
        Assert.Equal(shown, Limits.Format(type, limit));

    [Theory]
    [InlineData(2, 3, false, new[] { 1, 0 })]
    [InlineData(30, 5, true, new[] { 29, 28, 27, 26 })]
    [InlineData(10, 1, true, new int[0])]
    [InlineData(10, 0, false, new int[0])]
    [InlineData(10, -2, true, new int[0])]
    public void A_penalty_counts_down_to_the_limit_less_the_penalty_one_more_when_timed(int current, int penalty, bool timed, int[] steps) =>
        Assert.Equal(steps, Limits.PenaltySteps(current, penalty, timed));

    [Fact]
    public void A_win_beats_running_out_on_the_same_move_and_a_level_without_goals_wins_at_once()
    {
        // One tap earns the 20 points and spends the only move, so both endings apply at once.
        var play = Boards.Play("11/22", limit: 1, goals: [new ReachScoreGoal { score = 20 }]);
        play.Tap(0);
        Assert.Equal(0, play.CurrentLimit);
        Assert.Equal(EndDecision.Win, play.CheckEnd());
        // The end is reported once; asking again gives None, so a caller may check repeatedly
        // without ending the level twice.
        Assert.Equal(EndDecision.None, play.CheckEnd());
        Assert.Equal(EndDecision.Win, Boards.Play("12/21").CheckEnd());
    }

    [Fact]
    public void Running_out_offers_the_revive_and_continue_grants_the_configured_extra()
    {
        var config = Boards.Config();
        config.numExtraMoves = 5;
        config.numExtraTime = 15;
        var moves = Boards.Play("11/22", limit: 1, config: config, goals: [new ReachScoreGoal { score = 100 }]);
        Assert.Equal(EndDecision.None, moves.CheckEnd());
        moves.Tap(0);
        Assert.Equal(EndDecision.OutOfLimit, moves.CheckEnd());
        // Cells 2 and 3 do form a group, but a finished play ignores taps until Continue is
        // called.
        Assert.Equal(TapKind.Ignored, moves.Tap(2).Kind);
        moves.Continue();
        Assert.Equal((false, 5), (moves.Finished, moves.CurrentLimit));

        var timed = Boards.Play("11/22", LimitType.Time, limit: 30, config: config, goals: [new ReachScoreGoal { score = 100 }]);
        timed.Tap(0);
        Assert.Equal(30, timed.CurrentLimit);
        // A tap costs nothing in a timed level, so the test runs the clock out by hand.
        timed.CurrentLimit = 0;
        Assert.Equal(EndDecision.OutOfLimit, timed.CheckEnd());
        timed.Continue();
        Assert.Equal(15, timed.CurrentLimit);
    }

    [Fact]
    public void A_win_with_moves_left_and_the_flag_awards_one_booster_a_move()
    {
        var play = Boards.Play("112/323", limit: 5, award: true, goals: [new ReachScoreGoal { score = 20 }]);
        play.Level.awardedBoosterType = BoosterType.Dynamite;
        play.Tap(0);
        Assert.Equal(EndDecision.Award, play.CheckEnd());
        play.Awarding = true;
        var cells = new List<int>();
        while (play.AwardStep() is { } cell) cells.Add(cell);
        Assert.Equal(4, cells.Count);
        Assert.Equal(0, play.CurrentLimit);
        Assert.All(cells, c => Assert.Equal(Piece.Of(BoosterType.Dynamite), play.Grid[c]));
        Assert.Equal(cells.Min(), play.FirstBooster());
    }

    [Fact]
    public void An_award_with_no_empty_cell_or_colour_block_left_stops()
    {
        var play = Boards.Play("HH/o#", limit: 9, award: true);
        Assert.Equal(EndDecision.Award, play.CheckEnd());
        play.Awarding = true;
        // Null comes back although 9 moves remain, so a loop over the steps must stop on null and
        // not wait for the limit to reach zero.
        Assert.Null(play.AwardStep());
        Assert.Equal(9, play.CurrentLimit);
    }

    [Fact]
    public void Goals_measure_the_state()
    {
        var state = new GameState();
        state.collectedBlocks[BlockType.Ball] = 3;
        state.score = 99;
        Assert.True(new CollectBlockGoal { blockType = BlockType.Ball, amount = 3 }.IsComplete(state));
        Assert.False(new CollectBlockGoal { blockType = BlockType.Block1, amount = 1 }.IsComplete(state));
        // The score must reach the goal: 99 misses 100, while 3 balls of 3 are enough above.
        Assert.False(new ReachScoreGoal { score = 100 }.IsComplete(state));
        Assert.False(new CollectBlockerGoal { blockerType = BlockerType.Ice, amount = 1 }.IsComplete(state));
        state.Reset();
        // Reset leaves an entry of 0 for each block type, so the counts can be read by key without
        // a check.
        Assert.All(Enum.GetValues<BlockType>(), t => Assert.Equal(0, state.collectedBlocks[t]));
    }
}
