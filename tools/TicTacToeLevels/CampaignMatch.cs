/*
 * Keeps two boards in step during a match: the rules board in core, which decides the result, and
 * the computer's own board, which it searches for answers. Fixed cells and player moves must
 * therefore go to both. LevelGenerator uses the outcome to keep or drop a layout.
 */
using GameAdd_TicTacToe;
using Platform;

namespace TicTacToeLevels;

/// <summary>
/// Plays one campaign level the way the game does: fixed cells first, the player (O) moves first,
/// the seeded computer (X) answers at the level's depth, the rules board decides.
/// </summary>
public static class CampaignMatch
{
    public static MatchOutcome Play(ConfigTicTacToeCampaign level, int computerSeed, ScriptedPlayer player)
    {
        var core = new GameAdd_TicTacToe_Core(level.GetTypeBoard());
        // The depth is static state shared by all matches, so it is set for each one, and levels
        // of different depth cannot be played in parallel.
        GlobalVariable.maxDepth = CampaignDifficulty.SearchDepth(level.typeAi);
        var computer = new GameAdd_ChessAI(0, core.BoardSize, core.NumberCellComplete, new RandomSource(computerSeed));
        // The computer's board records whose cell it is, while the rules board gets only a lock. A
        // null list counts as empty.
        foreach (PointInBoardTicTacToe point in level.xpoint ?? [])
        {
            computer.SetMove(point.x, point.y, CaroBoard.Computer);
            core.OnTick(point.ToCell(), GridEntry.Lock);
        }
        foreach (PointInBoardTicTacToe point in level.ypoint ?? [])
        {
            computer.SetMove(point.x, point.y, CaroBoard.Human);
            core.OnTick(point.ToCell(), GridEntry.Lock);
        }

        while (true)
        {
            BoardCell move = player.Choose(core);
            core.OnTick(move, GridEntry.PlayerO);
            computer.OnPlayerTick(new Point(move.x, move.y));
            // Draw is tested first because any other value except None means that the side that
            // just moved has won.
            CompleteDirection afterPlayer = core.OnCheckWhenComplete(move);
            if (afterPlayer == CompleteDirection.Draw)
            {
                return MatchOutcome.Draw;
            }
            if (afterPlayer != CompleteDirection.None)
            {
                return MatchOutcome.Win;
            }

            // Stays None if the computer offers no move, which ends the match as a draw. The
            // callback has to run before NextMove returns, since the answer is read straight
            // after.
            Point answer = Point.None;
            computer.NextMove(p => answer = p);
            if (answer == Point.None)
            {
                return MatchOutcome.Draw;
            }
            var cell = new BoardCell(answer.X, answer.Y);
            core.OnTick(cell, GridEntry.PlayerX);
            CompleteDirection afterComputer = core.OnCheckWhenComplete(cell);
            if (afterComputer == CompleteDirection.Draw)
            {
                return MatchOutcome.Draw;
            }
            if (afterComputer != CompleteDirection.None)
            {
                return MatchOutcome.Lose;
            }
        }
    }
}
