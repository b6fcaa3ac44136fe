/*
 * Plays whole Ludo games through the scene until a colour wins. One test drives red with real
 * taps, first on the die and otherwise on the first selectable token, then checks the end dialog
 * and the way back to the menu after replay. The other leaves the board to computers from fixed
 * seeds. Both limit how long they wait, so a stalled game ends in a failure instead of a hang.
 */
using MiniGame_Ludo;
using Platform;
using Shell;
using static MiniGame_Ludo.Token;

namespace Ludo.Tests.Scene;

public sealed class PlayTests : LudoSceneFixture
{
    [Fact]
    [Trait("Category", "LongRunning")]
    public void Against_the_computer_a_player_tapping_the_die_and_the_first_ring_plays_to_the_end_and_replay_shows_the_menu()
    {
        LaunchFromMenu();
        TapButton(Menu._btnPvE);
        Host.Advance(0.3);
        TapButton(Menu._btnPlay);
        var seconds = 0.0;
        while (EndDialog is null && seconds < 3000)
        {
            // The manager must exist and hold tokens before the turn is read, because the loop
            // already runs while the game is still being set up.
            if (SceneObject.FindFirstActive<TokenManager>() is { AllTokens.Count: > 0 } && Turns.Winner is null
                && Turns.GetCurrentTokenType() == TokenType.Red)
            {
                if (Turns.CurrentDice is { AcceptsTaps: true, Rolling: false } die) TapWorld(die.Transform.Position);
                else if (Tokens.AllTokens.FirstOrDefault(t => t.SelectionMode) is { } token) TapWorld(token.Transform.Position);
            }
            Host.Advance(0.1);
            seconds += 0.1;
        }
        WaitForDialog(DialogIndex.DialogEnd);
        Assert.Contains(EndDialog!.EndParam.txtShow![0], new[] { "RedWIN", "BlueWIN" });
        Assert.Empty(Errors);

        TapButton(EndDialog._btn_Replay);
        StepUntil(() => SceneObject.FindFirstActive<MenuLudo>() is { TakesInput: true } menu && menu.SceneObject.Scene.Name == LudoScene.Name
            && SceneObject.FindFirstActive<TurnManager>() is null, 10);
        Assert.Contains(Topics, t => t.Topic == GameEventsConfig.OnReplayMiniGame);
    }

    [Theory]
    [Trait("Category", "LongRunning")]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(4, 4)]
    [InlineData(2, 5)]
    [InlineData(3, 6)]
    public void Computers_alone_always_play_to_a_winner(int colours, int seed)
    {
        Rand.Seed(seed);
        StartGame(TokenPlayer.Computer, ColourNames.All.Take(colours).ToArray());
        Time.TimeScale = 8;
        try
        {
            StepUntil(() => Turns.Winner is not null, 800);
        }
        finally
        {
            // The time scale is static, so without this reset a failed wait would leave later
            // tests running at eight times speed.
            Time.TimeScale = 1;
        }
        Assert.True(Tokens.GetTokensOfType(Turns.Winner!.Value).All(t => t.State == TokenState.Finish));
        Assert.Empty(Errors);
    }
}
