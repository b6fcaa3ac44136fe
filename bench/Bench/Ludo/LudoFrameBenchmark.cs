using MiniGame_Ludo;
using Platform;
using Shell;

namespace Bench;

/// <summary>
/// Frames of the ludo scene, update plus draw submission, with four computer colours playing over the stand-in shell:
/// tokens hopping, dice rolling, trail marks fading and the menu's canvas on top.
/// </summary>
public sealed class LudoFrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 6000;
    private const double FrameSeconds = 1.0 / 60;
    private const double GoalMilliseconds = 4.0;

    public string Name => "ludo-frames";

    public void Run(TextWriter output)
    {
        Rand.Seed(3);
        var scenes = new SceneTable().Add(LudoScene.Name, 0, s => DevScene.Build(s, "LudoBench", LudoScene.Build));
        using var host = new Host(new NullBackend(), scenes);
        host.AddUi();
        host.AddWorldDrawing();
        host.AddPhysics();
        host.LoadNow(LudoScene.Name);
        host.RunFrame(FrameSeconds);
        var master = GameMaster.Instance;
        master.SelectedTokens = [.. ColourNames.All];
        master.SelectedTokenPlayers = [.. ColourNames.All.Select(_ => Token.TokenPlayer.Computer)];
        SceneObject.FindFirstActive<MenuLudo>()!.OnHide(master.OnPlay);
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, FrameSeconds);
        output.WriteLine($"four computers: {times.Figures("frame")} (goal p99 < {GoalMilliseconds} ms) {(times.P99 < GoalMilliseconds ? "ok" : "OVER GOAL")}");
    }
}
