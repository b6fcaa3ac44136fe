using System.Numerics;
using GameAdd_AirHockey;
using Platform;
using Shell;

namespace Games.Tests.AirHockey;

/// <summary>The air hockey scene on the test host: starting a match, pointing at world points and driving the puck.</summary>
public abstract class AirHockeyFixture : GameFixture
{
    /// <summary>The computer's draws are seeded, so every run of a test plays the same.</summary>
    protected AirHockeyFixture() : base(new AirHockeyGame()) => Rand.Seed(42);

    protected static AirHockeyMgr Manager => AirHockeyMgr.Instance;
    protected static PlayerController Rink => SceneObject.FindFirstActive<PlayerController>()!;
    protected static Score Score => SceneObject.FindFirstActive<Score>()!;
    protected static HUD_AirHockeyMgr Hud => SceneObject.FindFirstActive<HUD_AirHockeyMgr>()!;
    protected static Puck Puck => SceneObject.FindFirstActive<Puck>()!;
    protected static PlayerMovement Bottom => Rink.Players.Single(p => !p._isTop);
    protected static SceneObject TopMallet => Rink.AiPlayer;
    protected static Vector2 At(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);

    /// <summary>Opens the scene alone and starts a match in the given mode, past the table's zoom.</summary>
    protected void StartMatch(bool withComputer, Difficulty difficulty = Difficulty.Medium)
    {
        OpenAlone();
        GameSettingMgr._IsWithAI = withComputer;
        GameSettingMgr._Difficulty = difficulty;
        Hud.StartMatch();
        Host.Advance(0.7);
    }

    /// <summary>The backend's pointer point over a world point.</summary>
    protected Vector2 Pointer(Vector2 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(world, 0));
        return Host.ToPointer(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Puts the puck at rest at <paramref name="at"/>, heading <paramref name="velocity"/>.</summary>
    protected static void Shoot(Vector2 at, Vector2 velocity)
    {
        Puck.rb.Position = at;
        Puck.rb.Velocity = velocity;
    }

    /// <summary>Slides the puck into a goal and waits until the goal has counted.</summary>
    protected void ScoreInto(bool topGoal)
    {
        var before = Score.aiScore + Score.playerScore;
        Shoot(new Vector2(0, topGoal ? 5.8f : -5.8f), new Vector2(0, topGoal ? 15 : -15));
        StepUntil(() => Score.aiScore + Score.playerScore > before, 1);
    }

    protected static string PreviewText => ((DialogPreviewEnd)Dialogs.CurrentDialog!)._txtShow!.Value;
    protected static DialogEnd EndDialog => (DialogEnd)Dialogs.CurrentDialog!;
}
