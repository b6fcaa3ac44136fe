/*
 * Checks who may move and how games end, in both modes and across back, reset and replay. Against
 * the computer the human moves the engine's White side even after choosing black: the sprites are
 * swapped and the computer, as the engine's Black, opens. WhiteTurn therefore means the human's
 * turn with either colour. Tests that leave a game midway then advance the clock, so that a
 * leftover wait, move or turn switch would have time to show up.
 */
using Chess;
using Shell;

namespace Games.Tests.Chess.Screen;

public sealed class ChessTurnTests : ChessScreenFixture
{
    /// <summary>
    /// Ra1-a8 mates at once, as the pawns on f7, g7 and h7 block the king's way out.
    /// </summary>
    private const string BackRankMate = "6k1/5ppp/8/8/8/8/8/R5K1 w - - 0 1";
    /// <summary>
    /// After a quiet move such as b2-b3, Ra8-a1 mates the king behind its own pawns.
    /// </summary>
    private const string ComputerMatesInOne = "r5k1/8/8/8/8/8/1P3PPP/6K1 w - - 0 1";
    /// <summary>
    /// Rh1-h8 gives check along the eighth rank but no mate, since the king can step to the
    /// seventh.
    /// </summary>
    private const string RookCheck = "4k3/8/8/8/8/8/8/K6R w - - 0 1";

    [Fact]
    public void Playing_black_the_computer_drawn_white_opens_and_only_then_may_the_human_pick_a_piece()
    {
        StartAgainstComputer(EnumColor.Colorblack);
        Assert.Same(ChessArt.BlackPieces.Pawn, SpriteOn("e2"));
        Assert.Same(ChessArt.WhitePieces.King, SpriteOn("e8"));
        // The start helper's wait already covers the computer's opening, so one ply has been
        // played.
        Assert.Equal(1, Board.board.ply);
        Assert.Equal(Defs.White, Board.SideToPlay());
        Assert.False(Manager.IsBlack);
        Assert.Equal(EnumTurn.WhiteTurn, Manager.enumTurnPresent);

        TapSquare("e2");
        Assert.Same(Square("e2"), Manager.pieceMover);

        // Undo never takes back the computer's opening move.
        Click(Manager.BtnUndo);
        Assert.Equal(1, Board.board.ply);
    }

    [Fact]
    public void Replay_as_black_starts_with_the_computers_opening_and_then_hands_the_turn_to_the_human()
    {
        StartAgainstComputer(EnumColor.Colorblack);
        TapMove("e2", "e4");
        Host.Advance(2);
        // Sends the replay event over the bus directly, in the middle of a game and with no end
        // dialog open.
        Bus.Notify(GameEventsConfig.OnReplayMiniGame);
        Host.Advance(3);
        Assert.Equal(1, Board.board.ply);
        Assert.Equal(EnumTurn.WhiteTurn, Manager.enumTurnPresent);
        TapSquare("d2");
        Assert.Same(Square("d2"), Manager.pieceMover);
    }

    [Fact]
    public void A_second_game_as_black_started_without_picking_the_colour_again_still_hands_the_turn_to_the_human()
    {
        StartAgainstComputer(EnumColor.Colorblack);
        Click(Manager.BtnBack);
        Click(Manager.ButonPlayAi);
        // No colour is clicked this time, so the earlier choice of black carries over and the
        // computer opens again.
        Click(Manager.ButonStart);
        Host.Advance(3);
        Assert.Equal(1, Board.board.ply);
        Assert.Equal(EnumTurn.WhiteTurn, Manager.enumTurnPresent);
    }

    [Fact]
    public void Leaving_a_hard_game_as_black_while_its_opening_plays_at_the_easy_depth_keeps_the_hard_depth()
    {
        StartAgainstComputer(EnumColor.Colorblack, DifficultyLevels.HardDepth);
        // Deep reads as the easy depth only while the opening is played; leaving must put the
        // chosen hard depth back.
        Assert.Equal(DifficultyLevels.EasyDepth, Manager.Deep);
        Click(Manager.BtnBack);
        Assert.Equal(DifficultyLevels.HardDepth, Manager.Deep);
        // Time enough for anything left over from the opening to change the depth again.
        Host.Advance(6);
        Assert.Equal(DifficultyLevels.HardDepth, Manager.Deep);
    }

    [Fact]
    public void Two_players_take_turns_with_blacks_pieces_upside_down_and_staying_so_when_they_move()
    {
        StartTwoPlayers();
        Assert.Equal(180, Square("e7").pirceChess.ImagePirce!.Transform.LocalAngle);
        Assert.Equal(0, Square("e2").pirceChess.ImagePirce!.Transform.LocalAngle);

        // White moves first, so a tap on Black's pawn must pick nothing.
        TapSquare("e7");
        Assert.Null(Manager.pieceMover);
        TapMove("e2", "e4");
        TapMove("e7", "e5");
        // The angle belongs to the image of a square, so a move has to carry the 180 degrees to
        // the target square and set the emptied one back to 0, as b8 shows below.
        Assert.Equal(180, Square("e5").pirceChess.ImagePirce!.Transform.LocalAngle);
        TapMove("g1", "f3");
        DragPiece("b8", "c6");
        Assert.Equal(Defs.BKnight, Board.GetPieceAt(Index("c6")));
        Assert.Equal(180, Square("c6").pirceChess.ImagePirce!.Transform.LocalAngle);
        Assert.Equal(0, Square("b8").pirceChess.ImagePirce!.Transform.LocalAngle);
    }

    [Fact]
    public void A_check_tints_the_kings_square_red_and_buzzes_until_the_next_turn_without_check()
    {
        UsePosition(RookCheck);
        StartAgainstComputer();
        TapMove("h1", "h8");
        var king = Square("e8").GetComponent<Platform.Image>()!;
        Assert.Equal(new Platform.Color(1, 0, 0, 1), king.Color);
        Assert.Contains(50, Buzzes.Vibrations);

        Host.Advance(2);
        // Black has only the king, which can neither capture on h8 nor block the check, so its
        // reply must leave e8 and end the check.
        Assert.NotEqual(Defs.BKing, Board.GetPieceAt(Index("e8")));
        Assert.Equal(Platform.Color.White, king.Color);
    }

    [Fact]
    public void Mating_the_computer_brings_up_the_end_dialog_on_the_next_frame()
    {
        UsePosition(BackRankMate);
        StartAgainstComputer();
        TapMove("a1", "a8");
        AssertEnd(DialogEndState.WinReplay, "You Win");
    }

    [Fact]
    public void Being_mated_by_the_computer_is_a_loss()
    {
        UsePosition(ComputerMatesInOne);
        StartAgainstComputer();
        TapMove("b2", "b3");
        Host.Advance(2);
        // The state names the mated side; WhiteMate is the human's loss because the human moves
        // the engine's White.
        Assert.Equal(BoardState.WhiteMate, Board.board.State);
        AssertEnd(DialogEndState.Lose, "You Lose");
    }

    [Fact]
    public void Fools_mate_between_two_players_ends_with_black_winning()
    {
        StartTwoPlayers();
        TapMove("f2", "f3");
        TapMove("e7", "e5");
        TapMove("g2", "g4");
        // The mating move is dragged while the others are tapped, so the end is also reached
        // through a drop. A drag does not advance time as TapMove does, hence the frame stepped by
        // hand.
        DragPiece("d8", "h4");
        Host.Step();
        AssertEnd(DialogEndState.WinReplay, "Black Win");
    }

    [Fact]
    public void The_colour_panels_close_button_returns_to_the_home_panel_without_starting_a_game()
    {
        Click(Manager.ButonPlayAi);
        Assert.True(Manager.PanelChooseColor.ActiveSelf);
        Click(Manager.ButonCloseColor);
        Assert.False(Manager.PanelChooseColor.ActiveSelf);
        Assert.True(Manager.PanelHome.ActiveSelf);
        Assert.False(Manager.PanelPlay.ActiveSelf);
        StartTwoPlayers();
        Assert.True(Manager.PanelPlay.ActiveSelf);
    }

    [Theory]
    [InlineData(EnumModePlay.AI)]
    [InlineData(EnumModePlay.PVP)]
    public void The_shown_buttons_under_the_board_sit_evenly_about_the_middle(EnumModePlay mode)
    {
        if (mode == EnumModePlay.AI) StartAgainstComputer(); else StartTwoPlayers();
        var middle = Host.Backend.ScreenSize.X / 2;
        // Distances of the visible buttons from the middle of the screen, negative to the left.
        var xs = new[] { Manager.BtnReset, Manager.BtnUndo, Manager.BtnBack, Manager.BtnHint }
            .Where(b => b.SceneObject.ActiveInHierarchy).Select(b => Platform.TestHost.CenterOf(b.GetComponent<Platform.RectTransform>()!).X - middle).ToArray();

        Assert.Equal(mode == EnumModePlay.AI ? 4 : 2, xs.Length);
        // Evenly placed buttons cancel out, as -3, -1, 1 and 3 would; the last argument compares
        // to one decimal. Buttons stacked in the middle would also sum to 0, so the next check
        // wants the first one on the left.
        Assert.Equal(0, xs.Sum(), 1);
        Assert.True(xs[0] < 0);
    }

    [Fact]
    public void Back_during_the_computers_wait_leaves_no_stale_move_or_turn_switch_for_the_next_game()
    {
        StartAgainstComputer();
        TapMove("e2", "e4");
        // TapMove has let only half a second pass, so the computer's reply is still pending when
        // the game is left.
        Click(Manager.BtnBack);
        Assert.True(Manager.PanelHome.ActiveSelf);
        StartAgainstComputer();
        Host.Advance(3);
        // The start position after three seconds shows that the reply of the abandoned game was
        // not played into this one.
        Assert.Equal(FEN.Default, Fen);
        Assert.Equal(EnumTurn.WhiteTurn, Manager.enumTurnPresent);
        TapMove("d2", "d4");
        Assert.Equal(Defs.WPawn, Board.GetPieceAt(Index("d4")));
    }

    [Fact]
    public void Reset_after_a_hard_move_before_its_turn_switch_starts_a_game_the_human_can_play()
    {
        StartAgainstComputer(depth: DifficultyLevels.HardDepth);
        TapMove("e2", "e4");
        // The computer has moved and waits a second before handing the turn over.
        for (int i = 0; i < 600 && Board.board.ply < 2; i++)
            Host.Step();
        // The loop also ends after 600 frames without a reply; this tells the two endings apart.
        Assert.Equal(2, Board.board.ply);
        Click(Manager.BtnReset);
        Host.Advance(3);
        Assert.Equal(FEN.Default, Fen);
        Assert.Equal(EnumTurn.WhiteTurn, Manager.enumTurnPresent);
        Assert.Equal(DifficultyLevels.HardDepth, Manager.Deep);
    }

    [Fact]
    public void Replay_from_the_end_dialog_starts_the_same_mode_again_and_a_hint_pending_from_before_never_plays()
    {
        StartAgainstComputer();
        Host.Advance(2.1);
        Mediation.Rewarded.RaiseLoaded(RewardUnit);
        Click(Manager.BtnHint);
        Mediation.Rewarded.RaiseReward(RewardUnit);
        // The reward has been given but the ad's closing has not been raised, so the replay
        // arrives with the hint still pending.
        Bus.Notify(GameEventsConfig.OnReplayMiniGame);
        Host.Advance(3);
        Assert.Equal(FEN.Default, Fen);
        Assert.False(Board.IsHintRunning);
        Assert.Equal(EnumModePlay.AI, Manager.enumModePlay);
    }

    /// <summary>
    /// Runs one frame first, because the dialog comes up on a frame after the mate, then checks the
    /// dialog's name, state and first text.
    /// </summary>
    private void AssertEnd(DialogEndState state, string text)
    {
        Host.Step();
        Assert.Equal(nameof(DialogIndex.DialogEnd), Dialogs.GetNameCurrentDialog());
        var shown = ((DialogEnd)Dialogs.CurrentDialog!).EndParam;
        Assert.Equal((DialogEndTypeShow.None, state, text), (shown.typeShow, shown.endState, shown.txtShow![0]));
        Assert.Empty(Host.LoggedErrors);
    }
}
