/*
 * Plays two-player matches through screen taps and checks the grid, the turn label, the waiting
 * disc and the end dialog. The constructor opens the scene and picks the two-player mode, and
 * xUnit builds a new instance per test, so a test starts on an empty grid with player one to move.
 * TapColumn returns once the next side may move or the match is over, which lets loops of taps
 * follow one another without losing one.
 */
using ConnectFour;
using Platform;
using Shell;

namespace Games.Tests.ConnectFour.Screen;

public sealed class TwoPlayerTests : ConnectFourFixture
{
    public TwoPlayerTests()
    {
        OpenAlone();
        StartTwoPlayers();
    }

    [Fact]
    public void Player_one_starts_and_taps_over_columns_alternate_the_sides()
    {
        Assert.True(Controller.isPlayersTurn);
        Assert.Equal("Player 1", Controller._txtTurn.Value);
        Assert.True(Controller._componentDual.ActiveSelf);
        TapColumn(3);
        // Rows count from the top: the first disc in a column lands in row 5 and the next one on
        // it in row 4.
        Assert.Equal(Piece.Blue, Controller.field[3, 5]);
        Assert.Equal("Player 2", Controller._txtTurn.Value);
        Assert.True(Controller._componentDual.Transform.GetChild(1).SceneObject.ActiveSelf);
        Assert.False(Controller._componentDual.Transform.GetChild(0).SceneObject.ActiveSelf);
        TapColumn(3);
        Assert.Equal(Piece.Red, Controller.field[3, 4]);
        Assert.Equal("Player 1", Controller._txtTurn.Value);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void The_camera_is_fitted_on_the_grid_and_a_disc_falls_faster_into_higher_rows()
    {
        Assert.Equal(8, Camera.Main!.OrthographicSize);
        Assert.Equal(new System.Numerics.Vector2(3, -2.5f), new System.Numerics.Vector2(Camera.Main.Transform.Position.X, Camera.Main.Transform.Position.Y));
        Assert.InRange(FallFrames(0), 14, 16);
        // The measured disc took row 5 and these four take rows 4 to 1, so the second measurement
        // is a fall into row 0.
        for (var i = 0; i < 4; i++) TapColumn(0);
        Assert.InRange(FallFrames(0), 2, 4);
    }

    [Fact]
    public void A_disc_over_a_full_column_stays_and_the_same_side_plays_again()
    {
        // Six alternating discs fill the column without a line, and after an even number of discs
        // it is player one's turn again.
        for (var i = 0; i < 6; i++) TapColumn(0);
        var waiting = Controller.turnObject;
        TapScreen(ColumnPoint(0));
        Host.Advance(0.5);
        Assert.Equal(6, Discs(Piece.Blue) + Discs(Piece.Red));
        Assert.True(Controller.isPlayersTurn);
        Assert.Same(waiting, Controller.turnObject);
        TapColumn(1);
        Assert.Equal(Piece.Blue, Controller.field[1, 5]);
    }

    /// <summary>Frames from the press over <paramref name="column"/> until its disc has landed.</summary>
    private int FallFrames(int column)
    {
        // Frames are counted from the press, so the pointer stays down until isCheckingForWinner
        // reports the landing. The wait after the release lets the next call start with a disc
        // ready.
        Host.PointerDown(Host.ToPointer(ColumnPoint(column)));
        var frames = Host.StepUntil(() => Controller.isCheckingForWinner, 1);
        Host.PointerUp(Host.ToPointer(ColumnPoint(column)));
        StepUntil(() => Controller is { isDropping: false, turnObject: not null }, 2);
        return frames;
    }

    [Fact]
    public void A_tap_on_the_pause_button_drops_nothing()
    {
        TapButton(Screen._btnPause);
        WaitForDialog(DialogIndex.DialogPause);
        Assert.Equal(0, Discs(Piece.Blue) + Discs(Piece.Red));
        Assert.True(((DialogPause)Dialogs.CurrentDialog!)._Object_Difficulty!.ActiveSelf);
    }

    [Fact]
    public void The_42nd_disc_making_a_line_ends_with_player_2_winning()
    {
        // Player two drops the even discs, so the 42nd is theirs. It also fills the grid, so the
        // line has to count before the draw does.
        foreach (var column in Fields.LastDiscWins) TapColumn(column);
        Assert.Equal("Player 2 Win", EndText());
        Assert.Equal(DialogEndState.WinReplay, EndState);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void A_full_grid_without_a_line_is_a_draw_and_replay_reloads_to_the_mode_choice()
    {
        foreach (var column in Fields.DrawnGame) TapColumn(column);
        Assert.Equal("Draw", EndText());
        Assert.Equal(DialogEndState.Draw, EndState);
        // The reload replaces the controller, and the Controller property would then find the new
        // one, so the old one is kept to see it die.
        var before = Controller;

        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Replay);
        StepUntil(() => !before.IsAlive && SceneObject.FindFirstActive<GameController>() is not null && !LoadingSceneMgr.Instance.IsLoading, 6);
        Host.Advance(0.3);
        Assert.True(Screen._groupHome.SceneObject.ActiveSelf);
        // The new controller stays in isLoading until a mode is chosen.
        Assert.True(Controller.isLoading);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnReplayMiniGame);
    }
}
