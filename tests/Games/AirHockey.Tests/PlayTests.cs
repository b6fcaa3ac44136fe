/*
 * Plays complete air hockey matches through simulated key, pointer and button input, stepping the
 * host by frames or seconds between actions. The first test opens a two-player match directly and
 * holds both mallets at once. The second goes through the menu, picks a difficulty, scores five
 * goals and follows the dialogs into a new match. Both read results from the score, the mallets'
 * finger locks and the dialogs.
 */
using System.Numerics;
using GameAdd_AirHockey;
using Platform;
using Shell;

namespace Games.Tests.AirHockey;

/// <summary>Whole matches as players make them: the mouse and the keyboard finger at once, and a computer match from the menu.</summary>
public sealed class PlayTests : AirHockeyFixture
{
    [Fact]
    public void Two_players_at_once_the_mouse_shoots_past_the_keyboard_finger_into_the_top_goal()
    {
        StartMatch(withComputer: false);
        var top = Rink.Players.Single(p => p._isTop);
        Host.Backend.KeyDown(Key.Space);
        Host.Step();
        Assert.Equal(Input.KeyboardFingerId, top.LockedFingerID);
        Host.Backend.KeyDown(Key.D);
        // Holding D slides the top mallet to the right, out of the puck's way to the goal; without
        // this it could block the shot.
        Host.Advance(0.3);
        Host.Backend.KeyUp(Key.D);
        Host.Step();
        Assert.InRange(At(top.SceneObject).X, 2, 3.7f);

        Shoot(new Vector2(0, -2.2f), Vector2.Zero);
        Host.PointerDown(Pointer(At(Bottom.SceneObject)));
        Host.Step();
        // The pointer climbs 0.8 a frame from -4.2, so the held mallet runs into the resting puck
        // at -2.2 and drives it upward.
        for (var y = -4.2f; y <= -1; y += 0.8f)
        {
            Host.PointerMove(Pointer(new Vector2(0, y)));
            Host.Step();
        }
        StepUntil(() => Score.playerScore == 1, 2);
        Assert.Equal(Input.MouseFingerId, Bottom.LockedFingerID);
        Assert.Equal(Input.KeyboardFingerId, top.LockedFingerID);
        Assert.Equal("1", Score.PlayerScoreTxt.Value);
        Assert.Equal(0, Score.aiScore);
        Host.PointerUp(Pointer(new Vector2(0, -1)));
        Host.Backend.KeyUp(Key.Space);
        Host.Step(2);
        Assert.Null(Bottom.LockedFingerID);
        Assert.Null(top.LockedFingerID);
    }

    [Fact]
    public void A_computer_match_from_the_menu_runs_to_the_end_dialog_and_next_starts_another()
    {
        LaunchFromMenu();
        Assert.Equal(AirHockeyScene.Name, Scenes.ActiveSceneName);
        TapButton(Hud._btnAI);
        WaitForDialog(DialogIndex.DialogDifficulty);
        TapButton(((DialogDifficulty)Dialogs.CurrentDialog!)._btn_SelectDifficulty);
        Host.Advance(0.8);
        Assert.True(GameSettingMgr._IsWithAI);
        Assert.True(Manager._playObject.ActiveSelf);
        Assert.False(Hud._groupStart.SceneObject.ActiveSelf);
        Assert.True(TopMallet.GetComponent<AiScript>()!.Enabled);
        Assert.DoesNotContain(Rink.Players, p => p._isTop);

        for (var goal = 0; goal < 5; goal++)
        {
            ScoreInto(topGoal: true);
            // A goal stays pending for a second and further goals are ignored meanwhile, so 1.1
            // seconds must pass. The fifth ends the match and needs no wait.
            if (goal < 4) Host.Advance(1.1);
        }
        Assert.Equal(5, Score.playerScore);
        WaitForDialog(DialogIndex.DialogPreviewEnd);
        Assert.Equal("You Win", PreviewText);
        WaitForDialog(DialogIndex.DialogEnd);
        Assert.Equal(DialogEndState.WinNext, EndDialog.EndParam.endState);
        Assert.Equal("You Win", EndDialog._txt_Title!.Value);

        TapButton(EndDialog._btn_Next);
        StepUntil(() => !Manager._IsPause, 2);
        Host.Advance(0.5);
        Assert.Equal((0, 0), (Score.aiScore, Score.playerScore));
        Assert.True(TopMallet.ActiveSelf);
        Assert.Empty(Errors);
    }
}
