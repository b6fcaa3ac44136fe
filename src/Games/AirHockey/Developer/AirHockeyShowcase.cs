using System.Collections;
using System.Numerics;
using Platform;
using Shell;

namespace GameAdd_AirHockey;

/// <summary>Developer scenes: the start menu, a two-player match with the puck flying into a border, and a match one goal from its end.</summary>
internal static class AirHockeyShowcase
{
    public static IReadOnlyList<GameScene> Scenes { get; } =
    [
        new("DevAirHockeyMenu", s => Build(s, null)),
        new("DevAirHockeyRally", s => Build(s, Rally)),
        new("DevAirHockeyMatchPoint", s => Build(s, MatchPoint)),
    ];

    private static void Build(SceneBuilder scene, Func<IEnumerator>? script) =>
        DevScene.Build(scene, "airhockey", AirHockeyScene.Build, script);

    /// <summary>Two players at 2-3; the puck is sent into the right border, where it sprays yellow.</summary>
    private static IEnumerator Rally()
    {
        SceneObject.FindFirstActive<HUD_AirHockeyMgr>()!.OnClickTwoPlayers();
        yield return new WaitForSeconds(0.6f);
        SetUp(top: 3, bottom: 2, new Vector2(2.6f, -1.5f), new Vector2(14, 3));
    }

    /// <summary>Against the computer at 4-4; the puck slides into the computer's goal, so the match ends with a win.</summary>
    private static IEnumerator MatchPoint()
    {
        GameSettingMgr._IsWithAI = true;
        GameSettingMgr._Difficulty = Difficulty.Easy;
        SceneObject.FindFirstActive<HUD_AirHockeyMgr>()!.StartMatch();
        yield return new WaitForSeconds(0.6f);
        SetUp(top: 4, bottom: 4, new Vector2(-1.0f, 5.2f), new Vector2(0, 12));
    }

    /// <summary>Puts the match at a score and the puck on its way.</summary>
    private static void SetUp(int top, int bottom, Vector2 puckAt, Vector2 puckVelocity)
    {
        var score = SceneObject.FindFirstActive<Score>()!;
        (score.aiScore, score.playerScore) = (top, bottom);
        (score.AiScoreTxt.Value, score.PlayerScoreTxt.Value) = (top.ToString(), bottom.ToString());
        var puck = SceneObject.FindFirstActive<Puck>()!;
        puck.rb.Position = puckAt;
        puck.rb.Velocity = puckVelocity;
    }
}
