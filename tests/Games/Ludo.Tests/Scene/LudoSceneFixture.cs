using System.Numerics;
using Games.Testing;
using MiniGame_Ludo;
using Platform;
using Shell;
using static MiniGame_Ludo.Token;

namespace Ludo.Tests.Scene;

/// <summary>The ludo scene over the shell on a stepped clock, with helpers to start a game and to feed the turn logic rolls.</summary>
public abstract class LudoSceneFixture : GameFixture
{
    protected LudoSceneFixture() : base(new LudoGame()) => Rand.Seed(7);

    protected static MenuLudo Menu => SceneObject.FindFirstActive<MenuLudo>()!;
    protected static TurnManager Turns => SceneObject.FindFirstActive<TurnManager>()!;
    protected static TokenManager Tokens => SceneObject.FindFirstActive<TokenManager>()!;
    protected static Token Of(TokenType colour, int index) => Tokens.GetTokensOfType(colour)[index];

    /// <summary>Opens the scene alone and starts a game of <paramref name="colours"/> played by <paramref name="player"/>.</summary>
    protected void StartGame(TokenPlayer player, params TokenType[] colours)
    {
        OpenAlone();
        Host.Step(2);
        var master = GameMaster.Instance;
        master.SelectedTokens = colours;
        master.SelectedTokenPlayers = colours.Select(_ => player).ToArray();
        Menu.OnHide(master.OnPlay);
        StepUntil(() => SceneObject.FindFirstActive<TurnManager>() is not null && Tokens.AllTokens.Count > 0, 2);
        Host.Step(2);
    }

    /// <summary>Steps until the colour to move is <paramref name="colour"/> and its die takes taps.</summary>
    protected void WaitForHumanTurn(TokenType colour) =>
        StepUntil(() => Turns.GetCurrentTokenType() == colour && Turns.CurrentDice is { AcceptsTaps: true }, 5);

    /// <summary>The die of the colour to move comes up <paramref name="number"/>.</summary>
    protected void Roll(int number) => Turns.DiceRolled(number, Turns.GetCurrentTokenType());

    protected void Settle() => StepUntil(() => !Tokens.AnyAnimatingToken(), 15);

    protected void TapWorld(Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(world);
        TapScreen(new Vector2(screen.X, screen.Y));
    }

    protected static DialogEnd? EndDialog => Dialogs.CurrentDialog as DialogEnd;
}
