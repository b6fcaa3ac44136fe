using System.Collections;
using Platform;
using Shell;

namespace MiniGame_Ludo;

/// <summary>Scenes that open ludo mid-way, for a look at the choice page, a shared square and the end dialog.</summary>
public static class LudoDevScenes
{
    public static IReadOnlyList<GameScene> All { get; } =
    [
        new("DevLudoChoice", s => DevScene.Build(s, "Ludo", LudoScene.Build, OpenChoice)),
        new("DevLudoShared", s => DevScene.Build(s, "Ludo", LudoScene.Build, SharedSquare)),
        new("DevLudoEnd", s => DevScene.Build(s, "Ludo", LudoScene.Build, EndOfGame)),
    ];

    private static MenuLudo Menu => SceneObject.FindFirstActive<MenuLudo>()!;

    private static IEnumerator OpenChoice()
    {
        Menu.isPlayAI = true;
        Menu._imgTitleGame!.Sprite = Menu._sprPvE;
        Menu.OnShowLevelDetail();
        yield break;
    }

    /// <summary>Four colours, two of them sharing a safe star, and blue to pick between two tokens.</summary>
    private static IEnumerator SharedSquare()
    {
        yield return StartAllHumans();
        var tokens = SceneObject.FindFirstActive<TokenManager>()!;
        var blue = tokens.GetTokensOfType(Token.TokenType.Blue);
        var red = tokens.GetTokensOfType(Token.TokenType.Red);
        // Blue's eighth step and red's forty-seventh are the same star.
        blue[0].PlaceAt(8);
        red[0].PlaceAt(47);
        blue[1].PlaceAt(3);
        tokens.GetTokensOfType(Token.TokenType.Green)[0].PlaceAt(20);
        foreach (var token in new[] { blue[0], blue[1] }) token.SelectionMode = true;
    }

    private static IEnumerator EndOfGame()
    {
        yield return StartAllHumans();
        var tokens = SceneObject.FindFirstActive<TokenManager>()!;
        var blue = tokens.GetTokensOfType(Token.TokenType.Blue);
        var finish = blue[0].Waypoints.Waypoints.Count - 1;
        for (var i = 0; i < 3; i++) blue[i].PlaceAt(finish, Token.TokenState.Finish);
        blue[3].PlaceAt(finish - 1);
        blue[3].MoveToken(1);
    }

    private static IEnumerator StartAllHumans()
    {
        var master = GameMaster.Instance;
        Menu.OnHide(null);
        master.SelectedTokens = [.. ColourNames.All];
        master.SelectedTokenPlayers = [.. ColourNames.All.Select(_ => Token.TokenPlayer.Human)];
        master.OnPlay();
        // The set-up runs on the next frame and the tokens start on the one after.
        for (var frame = 0; frame < 3; frame++) yield return null;
    }
}
