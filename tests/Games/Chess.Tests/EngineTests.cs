/*
 * Drives Engine as a game would: human moves through TryToMove, computer moves through the
 * PlayMove routine, which the tests step by hand. NewGame puts a RecordingEngine on a
 * FakeGameManager, and the order of the strings in Events shows when moves and turn switches were
 * reported. In a game still in progress, PlayMove yields null for a frame, then a WaitUntil for
 * the search on its worker thread, and at the hard level a WaitForSeconds before the turn
 * switches. InitChess reports a turn itself, so tests that look at later events alone clear the
 * list first.
 */
using System.Collections;
using Chess;
using Platform;

namespace Games.Tests.Chess;

public class EngineTests
{
    /// <summary>
    /// With the default deep of 2 a computer move is followed by no pause; the tests that need the
    /// pause pass 10. The returned engine's Events already holds the "turn" from InitChess.
    /// </summary>
    private static (RecordingEngine Engine, FakeGameManager Manager) NewGame(string fen, int deep = 2)
    {
        var manager = new FakeGameManager(deep);
        var engine = new RecordingEngine(manager);
        engine.InitChess(fen);
        return (engine, manager);
    }

    /// <summary>Runs the routine to its end, returning what it waited for, in order.</summary>
    /// <summary>Runs a routine to its end; the wait for the search on its worker thread is waited out, not listed.</summary>
    private static List<object?> RunRoutine(IEnumerator routine)
    {
        var waits = new List<object?>();
        while (routine.MoveNext())
        {
            // Spinning replaces the game loop's polling of the condition. Resuming while
            // KeepWaiting is still true would run the rest of the routine before the search has
            // finished.
            if (routine.Current is WaitUntil search)
                SpinWait.SpinUntil(() => !search.KeepWaiting);
            else
                waits.Add(routine.Current);
        }
        return waits;
    }

    /// <summary>Steps past the frame's pause into the search and waits until it is done.</summary>
    private static void WaitOutSearch(IEnumerator routine)
    {
        // The routine must be standing on its first null yield when this is called. It is left at
        // the WaitUntil, so the caller's next MoveNext plays the move that was found.
        Assert.True(routine.MoveNext());
        var search = Assert.IsType<WaitUntil>(routine.Current);
        SpinWait.SpinUntil(() => !search.KeepWaiting);
    }

    [Fact]
    public void InitChessReportsATurnSwitch()
    {
        // The prefix needs global:: because inside Games.Tests.Chess a plain Chess names the
        // enclosing test namespace.
        var (engine, _) = NewGame(global::Chess.FEN.Default);
        Assert.Equal(["turn"], engine.Events);
        Assert.Equal(Defs.White, engine.SideToPlay());
        Assert.Equal(Defs.WKing, engine.GetPieceAt((int)Squares.E1));
    }

    /// <summary>
    /// 52 to 36 is E2 to E4, after which side 0, Black, is to play. The repeat is refused because
    /// E2 is now empty, and squares outside 0 to 63 are refused without an exception. Neither
    /// refusal adds an event.
    /// </summary>
    [Fact]
    public void HumanMoveIsPlayedAndSwitchesTheTurnOnce()
    {
        var (engine, _) = NewGame(global::Chess.FEN.Default);
        engine.Events.Clear();
        Assert.True(engine.TryToMove(52, 36));
        Assert.Equal(0, engine.board.SideToPlay);
        Assert.Equal(["turn"], engine.Events);
        Assert.False(engine.TryToMove(52, 36));
        Assert.False(engine.TryToMove(-1, 99));
        Assert.Single(engine.Events);
    }

    /// <summary>
    /// TryToMove takes only two squares, while several promotions share C7 and B8, so the choice of
    /// the queen is the engine's.
    /// </summary>
    [Fact]
    public void HumanPawnBecomesAQueen()
    {
        var (engine, _) = NewGame("1n2k3/2P5/8/8/8/8/8/4K3 w - -");
        Assert.True(engine.TryToMove((int)Squares.C7, (int)Squares.B8));
        Assert.Equal(Defs.WQueen, engine.GetPieceAt((int)Squares.B8));
    }

    [Fact]
    public void FoolsMateEndsTheGameAndRefusesEveryFurtherMove()
    {
        var (engine, _) = NewGame(global::Chess.FEN.Default);
        Assert.True(engine.TryToMove((int)Squares.F2, (int)Squares.F3));
        Assert.True(engine.TryToMove((int)Squares.E7, (int)Squares.E5));
        Assert.True(engine.TryToMove((int)Squares.G2, (int)Squares.G4));
        Assert.True(engine.TryToMove((int)Squares.D8, (int)Squares.H4));
        // WhiteMate names the side that is mated: the queen on H4 reaches E1 through G3 and F2,
        // which White's own pawn moves left open.
        Assert.Equal(BoardState.WhiteMate, engine.board.State);
        Assert.False(engine.TryToMove((int)Squares.E2, (int)Squares.E4));
        for (int from = 0; from < 64; from++)
            for (int to = 0; to < 64; to++)
                Assert.False(engine.CheckMakeMoveCheck(from, to));
    }

    /// <summary>
    /// Compares two routes to one set: the generator's list filtered by IsLegal, and
    /// CheckMakeMoveCheck asked for all 4096 pairs. In the last two positions the bishop on E2 and
    /// the pawn on D2 are pinned to the king, so their generated moves must drop out of both.
    /// </summary>
    [Theory]
    [InlineData(Positions.Start)]
    [InlineData(Positions.Kiwipete)]
    [InlineData(Positions.Discovered)]
    [InlineData("4k3/4r3/8/8/8/8/4B3/4K3 w - -")]
    [InlineData("4k3/8/8/8/1b6/8/3P4/4K3 w - -")]
    public void HighlightedTargetsAreExactlyTheLegalMoves(string fen)
    {
        var (engine, _) = NewGame(fen);
        var board = new Board(fen);
        var moves = new SMove[Defs.MaxMoves];
        int count = MoveGen.GenerateMoves(board, moves, 0, 0);
        // Promotions between the same two squares collapse into one pair in the set, since a
        // highlighted target names no piece.
        var legal = moves.Take(count).Select(m => m.move).Where(board.IsLegal)
            .Select(m => (Move.From(m), Move.To(m))).ToHashSet();
        var highlighted = new HashSet<(int, int)>();
        for (int from = 0; from < 64; from++)
            for (int to = 0; to < 64; to++)
                if (engine.CheckMakeMoveCheck(from, to))
                    highlighted.Add((from, to));
        Assert.Equal(legal, highlighted);
        // One board was probed through the engine and the other through IsLegal; both must have
        // been put back, or the snapshots would differ.
        Assert.Equal(BoardSnapshot.Of(board), BoardSnapshot.Of(engine.board));
    }

    [Fact]
    public void ComputerMoveWaitsAFrameThenPlaysAndSwitchesTheTurn()
    {
        var (engine, _) = NewGame(global::Chess.FEN.Default);
        engine.Events.Clear();
        var routine = engine.PlayMove(3);
        Assert.True(routine.MoveNext());
        Assert.Null(routine.Current);
        Assert.Empty(engine.Events);
        // An empty list means that the routine waited for nothing but the search, so there is no
        // pause at this level.
        Assert.Empty(RunRoutine(routine));
        Assert.Equal(2, engine.Events.Count);
        Assert.StartsWith("played ", engine.Events[0]);
        Assert.Equal("turn", engine.Events[1]);
        Assert.Equal(Defs.Black, engine.SideToPlay());
        Assert.Equal(1, engine.board.ply);
    }

    [Fact]
    public void HardLevelPausesASecondBetweenTheMoveAndTheTurnSwitchAndHandsTheTurnBack()
    {
        var (engine, manager) = NewGame(global::Chess.FEN.Default, deep: 10);
        // Board and manager are both told that Black is moving, so the asserts at the end can see
        // IsBlack and enumTurnPresent change back to White.
        engine.board.SideToPlay = Defs.Black;
        manager.IsBlack = true;
        manager.enumTurnPresent = EnumTurn.BlackTurn;
        engine.Events.Clear();
        var routine = engine.PlayMove(0);
        Assert.True(routine.MoveNext());
        WaitOutSearch(routine);
        Assert.True(routine.MoveNext());
        var pause = Assert.IsType<WaitForSeconds>(routine.Current);
        Assert.Equal(1f, pause.Seconds);
        Assert.Single(engine.Events);
        Assert.StartsWith("played ", engine.Events[0]);
        // MoveNext returns false here but still runs the code after the pause, and that is where
        // the turn switch is reported.
        Assert.False(routine.MoveNext());
        Assert.Equal("turn", engine.Events[1]);
        Assert.False(manager.IsBlack);
        Assert.Equal(EnumTurn.WhiteTurn, manager.enumTurnPresent);
    }

    /// <summary>
    /// The old routine is suspended in its pause when InitChess sets up a new game. Once resumed it
    /// must end without touching that game, or White's first turn would be switched away.
    /// </summary>
    [Fact]
    public void ANewGameDuringTheHardPauseIsNotSwitchedByTheOldMove()
    {
        var (engine, _) = NewGame(global::Chess.FEN.Default, deep: 10);
        var routine = engine.PlayMove(0);
        routine.MoveNext();
        WaitOutSearch(routine);
        routine.MoveNext();
        engine.InitChess(global::Chess.FEN.Default);
        // Cleared after InitChess, whose own "turn" would otherwise be mistaken for one from the
        // old routine.
        engine.Events.Clear();
        Assert.False(routine.MoveNext());
        Assert.Empty(engine.Events);
        Assert.Equal(Defs.White, engine.SideToPlay());
        Assert.Equal(0, engine.board.ply);
    }

    /// <summary>
    /// The four moves end in mate, so PlayMove has nothing to play: ply stays at 4 and only the
    /// turn is reported.
    /// </summary>
    [Fact]
    public void ComputerPlayedIsHeardOnlyForAnAcceptedMove()
    {
        var (engine, _) = NewGame(global::Chess.FEN.Default);
        foreach (var (from, to) in new[] { (Squares.F2, Squares.F3), (Squares.E7, Squares.E5), (Squares.G2, Squares.G4), (Squares.D8, Squares.H4) })
            engine.TryToMove((int)from, (int)to);
        engine.Events.Clear();
        RunRoutine(engine.PlayMove(1));
        Assert.Equal(["turn"], engine.Events);
        Assert.Equal(4, engine.board.ply);
    }

    /// <summary>
    /// State has to come from the position alone, as no move has been made. In the first, the queen
    /// on B6 covers A7, B7 and B8 but not the king on A8, which makes it stalemate and not mate.
    /// </summary>
    [Theory]
    [InlineData("k7/8/1Q6/8/8/8/8/7K b - -", BoardState.StaleMate)]
    [InlineData("rnb1kbnr/pppp1ppp/8/4p3/6Pq/5P2/PPPPP2P/RNBQKBNR w KQkq -", BoardState.WhiteMate)]
    public void AGameStartedInAFinishedPositionIsOverAtOnce(string fen, BoardState expected)
    {
        var (engine, _) = NewGame(fen);
        Assert.Equal(expected, engine.board.State);
        RunRoutine(engine.PlayMove(1));
        Assert.DoesNotContain(engine.Events, e => e.StartsWith("played "));
    }

    /// <summary>
    /// A1 to A8 mates along the back rank because the king on G8 is shut in by its own pawns on F7,
    /// G7 and H7.
    /// </summary>
    [Fact]
    public void ComputerMoveCanEndTheGame()
    {
        var (engine, _) = NewGame("6k1/5ppp/8/8/8/8/8/R5K1 w - -");
        RunRoutine(engine.PlayMove(3));
        Assert.Equal(BoardState.BlackMate, engine.board.State);
        Assert.Contains("played a1a8", engine.Events);
    }
}
