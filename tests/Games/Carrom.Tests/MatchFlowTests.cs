/*
 * Runs matches through the real scene: from the menu or the scene alone, through turns, fouls, the
 * queen and placement, to the dialogs and back home. Tests act by pointer, keyboard or button, or
 * write the match state and set movestriker to have a shot judged without playing it. Since turns
 * change over several frames, each step waits for the current striker or a dialog before going on.
 */
using System.Numerics;
using GameAdd_Carrom;
using Platform;
using Shell;

namespace Games.Tests.Carrom;

public sealed class MatchFlowTests : CarromFixture
{
    [Fact]
    public void From_the_menu_three_fouls_offer_the_revive_and_cancelling_it_loses()
    {
        LaunchFromMenu();
        StartComputerMatch();
        Assert.Equal("Bot", Manager._player_2._txtName!.Value);
        Assert.True(Manager._player_2.isAI);
        Assert.Equal(0, Physics2D.Gravity.Length());
        Assert.Equal(TableSizes.CameraSize, Camera.Main!.OrthographicSize, 3);

        // A player starts with three hearts and each foul costs one, so the third leaves none. The
        // computer takes its own turns in between, hence the long wait for player 1.
        for (var fouls = 0; fouls < 3; fouls++)
        {
            StepUntil(() => Manager._currentStriker == Manager._player_1 && Manager._player_1 is { ishide: false, movestriker: false }, 40);
            Foul();
            // Waits until the turn has passed or a dialog is up; otherwise the next round could
            // foul again within the same turn.
            StepUntil(() => CurrentDialog != "" || Manager._currentStriker != Manager._player_1, 5);
        }
        WaitForDialog(DialogIndex.DialogRevive);
        Assert.Equal(0, Manager.Match.Hearts[0]);
        TapButton(((DialogRevive)Dialogs.CurrentDialog!)._btn_Cancel);
        Assert.Equal("Opponent Win!", EndText());
        Assert.Equal(DialogEndState.Lose, EndState);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void Player_two_shoots_with_the_keyboard_finger_and_a_short_pull_shoots_nothing()
    {
        OpenAlone();
        StartTwoPlayers(bottomFirst: false);
        var top = Manager._player_2;
        Assert.Same(top, Manager._currentStriker);
        Assert.Equal("Player 2", top._txtName!.Value);

        // Two frames of pulling stay below what counts as a shot, so the striker must not move and
        // the turn is kept. The 13 frames further down are enough.
        KeyboardPull(2);
        Assert.False(top.movestriker);
        Assert.Equal(Vector2.Zero, top.Body.Velocity);

        KeyboardPull(13);
        Assert.True(top.movestriker);
        // Accepts two endings, because the shot may pass the turn to player 1 or earn player 2
        // another one.
        StepUntil(() => Manager._currentStriker == Manager._player_1 || top is { ishide: false, movestriker: false }, 20);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void A_press_off_the_striker_does_nothing()
    {
        OpenAlone();
        StartTwoPlayers();
        var bottom = Manager._player_1;
        // The offset lies well outside the striker. The drag that follows is long, so only the
        // place of the press can keep it from shooting.
        var off = Host.ToPointer(ScreenOf(bottom.Transform.Position + new Vector3(0.9f, 0.6f, 0)));
        Host.Drag(off, off + new Vector2(0, 200));
        Host.Step(2);
        Assert.False(bottom.isDrag);
        Assert.False(bottom.movestriker);
    }

    [Fact]
    public void Placement_pushes_the_striker_clear_of_a_coin_on_the_baseline()
    {
        OpenAlone();
        var coin = Manager._pockets.First(b => b.SceneObject.Name == pocket.White);
        // The coin goes onto the bottom baseline before the match starts, so the first placement
        // already has to avoid it. The small offset of 0.02 puts it almost exactly under the
        // centre.
        coin.Position = new Vector2(0.02f, -TableSizes.BaselineY);
        Host.Step();
        StartTwoPlayers();
        var bottom = Manager._player_1;
        var gap = Vector2.Distance(bottom.Body.Position, coin.Position);
        // Two discs are clear of each other when their centres are at least the sum of their radii
        // apart; 1e-3 allows for rounding.
        Assert.True(gap >= TableSizes.StrikerRadius + TableSizes.CoinRadius - 1e-3f, $"striker {gap} from the coin");
        Assert.InRange(bottom.Body.Position.X, bottom.SliderMin, bottom.SliderMax);

        // Sliding onto the coin keeps it clear too.
        bottom._slider_Move!.Value = coin.Position.X;
        Host.Step();
        Assert.True(Vector2.Distance(bottom.Body.Position, coin.Position) >= TableSizes.StrikerRadius + TableSizes.CoinRadius - 1e-3f);
    }

    [Fact]
    public void Pocketing_the_queen_shows_the_message_and_a_miss_returns_it()
    {
        OpenAlone();
        StartTwoPlayers();
        var queen = Manager._redPocket;
        // Puts the queen into a pocket by hand. Setting movestriker then makes the game treat the
        // resting striker as a shot under way, which is judged once everything is still.
        queen.GetComponent<Rigidbody2D>()!.Position = new Vector2(TableSizes.PocketCorner, TableSizes.PocketCorner);
        Manager._player_1.movestriker = true;
        WaitForShot();
        Assert.Equal(ShotJudge.QueenText, Menu._txtMessage.Value);
        Assert.True(Menu._txtMessage.Transform.Parent!.SceneObject.ActiveSelf);
        Assert.False(queen.ActiveSelf);
        Assert.Same(Manager._player_1, Manager._currentStriker);

        // A second shot that pockets nothing fails to cover the queen, so it returns to the centre
        // and the turn passes.
        Manager._player_1.movestriker = true;
        WaitForShot();
        Assert.True(queen.ActiveSelf);
        Assert.Equal(Vector3.Zero, queen.Transform.Position);
        Assert.Same(Manager._player_2, Manager._currentStriker);
        // The message panel takes a moment to close after the turn has changed.
        Host.Advance(0.5);
        Assert.False(Menu._txtMessage.Transform.Parent!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_end_dialog_replays_the_scene_and_the_back_button_goes_home()
    {
        LaunchFromMenu();
        StartTwoPlayers(bottomFirst: false);
        // Player 2 is one coin short with the queen already covered, and the single black counted
        // for this shot completes the set. The judging of the empty shot then ends the match.
        Manager.Match.Earn[1] = CarromMatch.CoinsEach - 1;
        Manager.Match.Red[1] = 1;
        Manager._numberBlack = 1;
        Manager._player_2.movestriker = true;
        Assert.Equal("Player 2 Win!", EndText());
        Assert.Equal(DialogEndState.WinReplay, EndState);
        TapButton(((DialogEnd)Dialogs.CurrentDialog!)._btn_Replay);
        StepUntil(() => Topics.Any(t => t.Topic == GameEventsConfig.OnReplayMiniGame), 3);
        // The replay event comes before the reload, so a second wait is needed. It ends when
        // loading is done and the new manager is neither over nor in play, which is the state with
        // the menu showing.
        StepUntil(() => !LoadingSceneMgr.Instance.IsLoading && CarromMgr.Instance is { IsOver: false, _gamePlay.ActiveSelf: false }, 8);

        Host.Advance(0.5);
        TapButton(Menu._btnBack);
        StepUntil(() => Topics.Any(t => t.Topic == GameEventsConfig.OnBackHomeMenu), 3);
        Assert.Empty(Host.LoggedErrors);
    }
}
