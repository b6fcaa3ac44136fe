/*
 * Checks what happens when no piece fits: the offer to revive for a rewarded ad, the end dialog,
 * and both ways to start again. Stick builds the dead end, and whether an ad is ready at that
 * moment decides between the revive dialog and the end, so MakeRewardReady has to come first. A
 * revive is used up until a restart clears Flow.isLoadRevive. WatchEndDialogs steps through the
 * frames to show that the end dialog is set up once only.
 */
using DesignPattern;
using GameAdd_BlockPuzzle;
using Platform;
using Shell;

namespace Games.Tests.BlockPuzzle;

public sealed class ReviveAndEndTests : BlockPuzzleSceneFixture
{
    public ReviveAndEndTests() => StartBoard(10);

    /// <summary>Four lone free cells and three big squares in the tray: nothing fits.</summary>
    private static void Stick()
    {
        // No two of the free cells touch, so a 2x2 square has no place. The tray is swapped
        // directly, which is why CheckSpace has to be called to notice the dead end.
        Fill(BoardFixtures.AllBut(10, (0, 0), (5, 5), (9, 9), (2, 7)));
        var square = PieceShapes.TenByTen.Single(s => s.Name == "square 2");
        for (var i = 0; i < BoardManager.BLOCKS_AMOUNT; i++) SetPiece(i, square);
        Board.CheckSpace(false);
    }

    private static DialogRevive Revive => SceneObject.FindFirstActive<DialogRevive>()!;
    private static DialogEnd End => SceneObject.FindFirstActive<DialogEnd>()!;

    /// <summary>Steps frame by frame and collects each new setup of the end dialog.</summary>
    private List<DialogEndParam> WatchEndDialogs(double seconds)
    {
        var seen = new List<DialogEndParam>();
        // Sixty steps stand for one second. Looking after each frame also catches a setup that is
        // soon replaced, which a single look at the end would miss.
        for (var i = 0; i < seconds * 60; i++)
        {
            Host.Step();
            if (SceneObject.FindFirstActive<DialogEnd>()?.EndParam is { } p && !seen.Contains(p)) seen.Add(p);
        }
        return seen;
    }

    [Fact]
    public void With_an_ad_ready_the_revive_gives_three_single_cells_and_the_next_dead_end_shows_one_end_dialog()
    {
        MakeRewardReady();
        Stick();
        WaitForDialog(DialogIndex.DialogRevive);
        Assert.All(Board.blocks, b => Assert.False(b!.movable));

        TapButton(Revive._btn_Revive);
        Host.Step();
        GrantReward();
        Host.Advance(1.5);
        Assert.All(Board.blocks, b => Assert.Single(b!.Tiles()));
        Assert.All(Board.blocks, b => Assert.True(b!.movable));

        // An ad is ready again, so the missing second offer comes from the revive already used and
        // not from a lack of ads.
        MakeRewardReady();
        // Filling the four lone cells leaves no room even for the single cells that the revive
        // gave.
        Fill([(0, 0), (5, 5), (9, 9), (2, 7)]);
        Board.CheckSpace(false);
        var ends = WatchEndDialogs(3);
        var end = Assert.Single(ends);
        Assert.Equal(DialogEndState.WinReplay, end.endState);
        Assert.Equal(DialogEndTypeShow.ScoreAndBestScore, end.typeShow);
        Assert.Equal([Manager.score.ToString(), Manager.bestScore.ToString()], end.txtShow!);
        Assert.True(Manager.gameOver);
        Assert.True(Flow.transition);
        Assert.Equal(SceneKind.GameOverScreen, Flow.currentScene);

        // Replay builds the scene anew with another ScenesManager. The old one is kept for
        // comparison, because waiting only for a non-null instance could succeed before the
        // reload.
        var before = Flow;
        TapButton(End._btn_Replay);
        StepUntil(() => ScenesManager.ins is { } now && now != before && !LoadingSceneMgr.Instance.IsLoading, 6);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnReplayMiniGame);
        Assert.Equal(SceneKind.Menu, Flow.currentScene);
    }

    [Fact]
    public void Without_an_ad_the_game_ends_at_once()
    {
        Stick();
        var ends = WatchEndDialogs(3);
        Assert.Single(ends);
        Assert.NotEqual(nameof(DialogIndex.DialogRevive), CurrentDialog);
    }

    [Fact]
    public void A_failed_ad_ends_the_game_once_however_often_revive_is_pressed()
    {
        MakeRewardReady();
        Stick();
        WaitForDialog(DialogIndex.DialogRevive);
        // The dialog is kept in a variable because the property looks for an active one and may
        // find none after the failure.
        var revive = Revive;
        TapButton(revive._btn_Revive);
        Mediation.Rewarded.RaiseDisplayFailed(RewardUnit);
        Host.Step();
        // The handlers are invoked directly, so they run whether or not the dialog can still be
        // tapped. Neither may set up a second end dialog.
        revive._btn_Revive!.OnClick.Invoke();
        revive._btn_Cancel!.OnClick.Invoke();
        Assert.Single(WatchEndDialogs(3));
    }

    [Fact]
    public void The_games_own_restart_offers_the_revive_again()
    {
        MakeRewardReady();
        Stick();
        WaitForDialog(DialogIndex.DialogRevive);
        TapButton(Revive._btn_Revive);
        GrantReward();
        Host.Advance(0.5);
        // The flag records the used revive; the restart must clear it, or the second dead end
        // would go straight to the end dialog.
        Assert.True(Flow.isLoadRevive);

        Flow.RestartGame();
        Host.Advance(0.5);
        Assert.False(Flow.transition);
        Assert.False(Flow.isLoadRevive);
        Assert.Equal(0, Manager.score);
        Assert.Equal(100, Board.GetEmptyFieldsAmount());

        MakeRewardReady();
        Stick();
        WaitForDialog(DialogIndex.DialogRevive);
    }

    [Fact]
    public void The_restart_does_nothing_during_the_game_over_sequence_or_with_two_fingers_down()
    {
        Host.PointerDown(PointerAt(new System.Numerics.Vector3(8, 12, 0)), finger: 0);
        Host.PointerDown(PointerAt(new System.Numerics.Vector3(1, 12, 0)), finger: 1);
        Host.Step();
        Flow.RestartGame();
        Assert.False(Flow.transition);
        // Both fingers are lifted first, so the refusal further down can be due only to the game
        // being over.
        Host.PointerUp(PointerAt(new System.Numerics.Vector3(8, 12, 0)), finger: 0);
        Host.PointerUp(PointerAt(new System.Numerics.Vector3(1, 12, 0)), finger: 1);
        Host.Step();

        Stick();
        Host.Step();
        Assert.True(Manager.gameOver);
        // A copy is needed, since a restart could replace entries in the same array and the
        // comparison would then be of the array with itself.
        var tray = Board.blocks.ToArray();
        Flow.RestartGame();
        Host.Advance(0.5);
        Assert.Equal(tray, Board.blocks);
        Assert.True(Manager.gameOver);
    }
}
