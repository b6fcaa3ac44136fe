/*
 * Follows matches from the first goal to the end dialogs and into the next game, with checks of
 * the effect pool and the back button. Scores come either from Score.Increment directly or from
 * pucks driven into a goal, and the tests then wait for the preview dialog, the end dialog and the
 * restart in that order. Replay and Next in the end dialog play on at once, whereas Replay in the
 * pause dialog reloads the scene.
 */
using System.Numerics;
using GameAdd_AirHockey;
using Platform;
using Shell;

namespace Games.Tests.AirHockey;

public sealed class MatchTests : AirHockeyFixture
{
    /// <summary>
    /// Only a computer match can end in a losing state; between two people either result is a win,
    /// so both rows expect WinNext.
    /// </summary>
    [Theory]
    [InlineData(true, true, "You Win", DialogEndState.WinNext)]
    [InlineData(true, false, "Opponent Win", DialogEndState.LoseNext)]
    [InlineData(false, true, "Red Win", DialogEndState.WinNext)]
    [InlineData(false, false, "Blue Win", DialogEndState.WinNext)]
    public void The_end_names_the_winner_by_mode(bool withComputer, bool bottomWon, string text, DialogEndState state) =>
        Assert.Equal(new MatchEnd(text, state), MatchEnd.For(withComputer, bottomWon));

    [Fact]
    public void A_computer_match_lost_three_to_five_says_so_twice_and_replay_starts_a_new_match()
    {
        StartMatch(withComputer: true);
        // At rest in the player's half the puck stays out of both goals while the counts are scripted.
        Shoot(new Vector2(3, -3), Vector2.Zero);
        var resets = 0;
        // The callback counts puck resets. At 3 to 4 nobody has five points, so all seven goals
        // run it at once and play goes on.
        for (var i = 0; i < 3; i++) Score.Increment(Score.ScoreEnum.PlayerScore, () => resets++);
        for (var i = 0; i < 4; i++) Score.Increment(Score.ScoreEnum.AiScore, () => resets++);
        Assert.Equal(7, resets);
        Assert.False(Manager._IsPause);

        // The fifth point ends the match and holds its callback back: resets is still 7 under the
        // preview and becomes 8 by the time the end dialog is up.
        Score.Increment(Score.ScoreEnum.AiScore, () => resets++);
        Assert.True(Manager._IsPause);
        Assert.Equal("5", Score.AiScoreTxt.Value);
        Assert.Equal("3", Score.PlayerScoreTxt.Value);
        WaitForDialog(DialogIndex.DialogPreviewEnd);
        Assert.Equal("Opponent Win", PreviewText);
        Assert.False(TopMallet.ActiveSelf);
        Assert.False(Bottom.SceneObject.ActiveSelf);
        Assert.Equal(7, resets);

        WaitForDialog(DialogIndex.DialogEnd);
        Assert.Equal(8, resets);
        Assert.Equal(DialogEndState.LoseNext, EndDialog.EndParam.endState);
        Assert.Equal("Opponent Win", EndDialog._txt_Title!.Value);
        Assert.True(EndDialog._btn_Replay!.SceneObject.ActiveSelf);
        Assert.False(EndDialog._btn_Next!.SceneObject.ActiveSelf);

        TapButton(EndDialog._btn_Replay);
        StepUntil(() => !Manager._IsPause, 2);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnPlayNextLevelMiniGame);
        Assert.Equal((0, 0), (Score.aiScore, Score.playerScore));
        Assert.Equal("0", Score.AiScoreTxt.Value);
        Assert.True(TopMallet.ActiveSelf);
        Assert.True(Bottom.SceneObject.ActiveSelf);
        Assert.Equal(AirHockeyScene.Name, Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_two_player_match_won_by_the_top_shows_blue_win_with_next_and_the_same_table_plays_on()
    {
        StartMatch(withComputer: false);
        var top = Rink.Players.Single(p => p._isTop);
        for (var i = 0; i < 5; i++)
        {
            // A goal at the bottom counts for aiScore even without a computer, since that counter
            // belongs to the top side.
            ScoreInto(topGoal: false);
            // Gives the table time to settle the goal before the next shot; after the fifth there
            // is no further shot to prepare.
            if (i < 4) Host.Advance(1.1);
        }
        Assert.Equal((5, 0), (Score.aiScore, Score.playerScore));
        WaitForDialog(DialogIndex.DialogPreviewEnd);
        Assert.Equal("Blue Win", PreviewText);
        Assert.False(top.SceneObject.ActiveSelf);
        Assert.False(Bottom.SceneObject.ActiveSelf);

        WaitForDialog(DialogIndex.DialogEnd);
        Assert.Equal(DialogEndState.WinNext, EndDialog.EndParam.endState);
        Assert.Equal("Blue Win", EndDialog._txt_Title!.Value);
        Host.Advance(1.2);
        // The top scored last, so the puck comes back at y = -1, in the half of the side that
        // conceded.
        Assert.Equal(new Vector2(0, -1), Puck.rb.Position);

        // Kept from before the tap, so that finding the same object afterwards proves the scene
        // was not reloaded.
        var table = Rink;
        TapButton(EndDialog._btn_Next);
        StepUntil(() => !Manager._IsPause, 2);
        Assert.Same(table, Rink);
        Assert.True(top.SceneObject.ActiveSelf);
        Assert.True(Bottom.SceneObject.ActiveSelf);
        Assert.Equal(top.startingPosition, At(top.SceneObject));
        Assert.False(TopMallet.GetComponent<AiScript>()!.Enabled);
    }

    [Fact]
    public void Replay_from_the_pause_dialog_reloads_the_scene_back_to_the_menu()
    {
        StartMatch(withComputer: true);
        // Without a goal on the board, the later 0 to 0 would hold even if the score were never
        // reset.
        ScoreInto(topGoal: true);
        TapButton(Hud._btnPause);
        WaitForDialog(DialogIndex.DialogPause);
        TapButton(((DialogPause)Dialogs.CurrentDialog!)._Btn_Replay);
        // Waiting for the loading flag alone could end at once, because it may still be false
        // before the reload begins; the replay topic rules that out.
        StepUntil(() => Topics.Any(t => t.Topic == GameEventsConfig.OnReplayMiniGame) && !LoadingSceneMgr.Instance.IsLoading, 5);
        Host.Advance(0.5);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal((0, 0), (Score.aiScore, Score.playerScore));
        // The start group is showing and the play object is off, so the player has to choose a
        // mode again.
        Assert.True(Hud._groupStart.SceneObject.ActiveSelf);
        Assert.False(Manager._playObject.ActiveSelf);
    }

    [Fact]
    public void Every_effect_colour_is_found_and_an_effect_goes_back_to_the_pool_when_its_particles_end()
    {
        StartMatch(withComputer: false);
        var effects = EffectAirHockeyMgr.Instance;
        // The keys are sorted because a dictionary promises no order, and the expected colours are
        // alphabetical.
        foreach (var type in new[] { EffectType.Circle, EffectType.Collision })
            Assert.Equal(["Blue", "Green", "Red", "Yellow"], effects._arrayTemplates[type].Keys.Order());

        var effect = effects.OnSpawn(EffectType.Circle, ColorType.Green, new Vector2(1, 1), Vector2.Zero)!;
        Host.Step(2);
        Assert.True(effect.ActiveSelf);
        Assert.True(effect.GetComponent<ParticleEmitter>()!.ParticleCount > 0);
        Host.Advance(1);
        Assert.False(effect.ActiveSelf);
        // Asking again for the same type and colour must return the very object that was switched
        // off, which shows it is reused.
        Assert.Same(effect, effects.OnSpawn(EffectType.Circle, ColorType.Green, Vector2.Zero, Vector2.Zero));
    }

    [Fact]
    public void The_back_button_goes_home()
    {
        // No match is started, so this covers the back button as it stands on the opening menu.
        OpenAlone();
        Host.Advance(0.3);
        TapButton(Hud._btnBack);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnBackHomeMenu);
    }
}
