using System.Diagnostics;
using Chess;
using DesignPattern;
using Platform;
using Shell;

namespace Bench.Chess;

/// <summary>
/// Frame times of the chess scene from its opening frame on, through several rounds of play as a player plays them:
/// the colour choice, games against the computer as white and as black with moves, undos and resets, a game for two,
/// a mate with its end dialog and the replay. Each action runs inside the frame it is timed with, as a press would.
/// Frames are paced at 60 a second so the computer's search and pictures painted on other threads get their real time;
/// the module is made first and the scene opened after the time the app's start-up and menu take, over the shell
/// already running, as in the app.
/// Goals: p99 under 4 ms and no frame a player would see stall.
/// </summary>
public sealed class ChessGameFramesBenchmark : IBenchmark
{
    private const double Frame = 1.0 / 60;
    private const double P99Goal = 4;
    private const int Rounds = 3;
    private const int SettleFrames = 30;
    /// <summary>A stop for any wait, well past the computer's longest turn at the normal depth.</summary>
    private const int WaitLimit = 60 * 20;
    /// <summary>The loading screen and the menu stand at least this long before a player can open a game.</summary>
    private static readonly TimeSpan StartUp = TimeSpan.FromSeconds(1.5);
    /// <summary>White mates with Qd1-h5.</summary>
    private const string MateInOne = "rnbqkbnr/ppppp2p/5p2/6p1/4P3/8/PPPP1PPP/RNBQKBNR w KQkq - 0 3";
    private const int D1 = 59, H5 = 31;

    private readonly List<(string Step, double Ms)> frames = [];
    private readonly Stopwatch watch = new();
    private Host host = null!;
    private string step = "";

    public string Name => "chess-game-frames";

    private static GameManager Manager => GameManager.Instance!;
    private static VeskChess2D Board => VeskChess2D.Instance!;

    public void Run(TextWriter output)
    {
        _ = new ChessGame();
        Thread.Sleep(StartUp);
        var backend = new NullBackend();
        using var app = new Host(backend, new SceneTable()
            .Add("Menu", 0, _ => DevScene.StandInShell(keepAcrossScenes: true))
            .Add("BenchChess", 1, s => DevScene.Build(s, "chess", ChessScene.Build)));
        host = app;
        host.AddUi();
        host.AddWorldDrawing();
        host.LoadNow("Menu");
        Run("open the scene", () => Scenes.Load("BenchChess"), SettleFrames);

        var firstRound = 0;
        for (var round = 0; round < Rounds; round++)
        {
            PlayRound();
            if (round == 0) firstRound = frames.Count;
        }

        var all = FrameTimes.From([.. frames.Select(f => f.Ms)]);
        var later = FrameTimes.From([.. frames.Skip(firstRound).Select(f => f.Ms)]);
        var worst = frames.MaxBy(f => f.Ms);
        var laterWorst = frames.Skip(firstRound).MaxBy(f => f.Ms);
        output.WriteLine($"{Rounds} rounds, {frames.Count} frames: {all.Figures("frame")}, worst {worst.Ms:F1} ms ({worst.Step}) " +
            $"(goal p99 < {P99Goal} ms) {(all.P99 < P99Goal ? "ok" : "OVER GOAL")}");
        output.WriteLine($"frames over {P99Goal} ms: {frames.Count(f => f.Ms > P99Goal)}, over 16 ms: {frames.Count(f => f.Ms > 16)}");
        output.WriteLine($"after the first round: {later.Figures("frame")}, worst {laterWorst.Ms:F1} ms ({laterWorst.Step})");
        foreach (var group in frames.GroupBy(f => f.Step).OrderByDescending(g => g.Max(f => f.Ms)).Take(8))
            output.WriteLine($"  {group.Key,-34} worst {group.Max(f => f.Ms),7:F1} ms over {group.Count()} frames");
    }

    private void PlayRound()
    {
        Run("colour choice", Manager.btnPlayAi, SettleFrames);
        Run("new game as white", () =>
        {
            Manager.btnPlayWhile();
            Manager.Deep = DifficultyLevels.NormalDepth;
            Manager.playAi();
        }, HumanMayMove);
        for (var i = 0; i < 3; i++) HumanMove();
        Run("undo", Manager.btnUndo, SettleFrames);
        Run("reset", Manager.btnReset, HumanMayMove);
        HumanMove();

        Run("back to the home panel", Manager.btnBackPanelHome, SettleFrames);
        Run("new game for two", Manager.btnPlayToPlay, () => !Manager.ShaDown.SceneObject.ActiveSelf);
        for (var i = 0; i < 2; i++)
            Run("move in a game for two", () => FirstLegalMove(), SettleFrames);
        Run("reset a game for two", Manager.btnReset, () => !Manager.ShaDown.SceneObject.ActiveSelf);

        Run("back to the home panel", Manager.btnBackPanelHome, SettleFrames);
        Run("colour choice", Manager.btnPlayAi, SettleFrames);
        Run("new game as black", () =>
        {
            Manager.btnPlayBlack();
            Manager.playAi();
        }, HumanMayMove);
        HumanMove();
        Run("undo", Manager.btnUndo, SettleFrames);

        Run("back to the home panel", Manager.btnBackPanelHome, SettleFrames);
        Run("colour choice", Manager.btnPlayAi, SettleFrames);
        Run("new game to a mate", () =>
        {
            Manager.btnPlayWhile();
            Board.StartingFen = MateInOne;
            Manager.playAi();
        }, HumanMayMove);
        Run("mate and the end dialog", () => Board.TryToMove(D1, H5), 120);
        Run("replay", () =>
        {
            Board.StartingFen = FEN.Default;
            Observer.Instance!.Notify(GameEventsConfig.OnReplayMiniGame);
        }, HumanMayMove);
        Run("back to the home panel", Manager.btnBackPanelHome, SettleFrames);
    }

    private static bool HumanMayMove() =>
        Manager.enumTurnPresent == EnumTurn.WhiteTurn && Board.IsHumanToMove && Board.AcceptsHumanInput && !Board.IsThinking
        && !Manager.ShaDown.SceneObject.ActiveSelf;

    private void HumanMove() => Run("move and the computer's reply", () => FirstLegalMove(), HumanMayMove);

    private static void FirstLegalMove()
    {
        var move = Board.board.FirstLegalMove();
        Board.TryToMove(Move.From(move), Move.To(move));
    }

    private void Run(string name, Action action, int settleFrames) => Run(name, action, null, settleFrames);

    private void Run(string name, Action action, Func<bool> until) => Run(name, action, until, WaitLimit);

    /// <summary>The action in the first timed frame, then frames until <paramref name="until"/> holds (or the limit).</summary>
    private void Run(string name, Action action, Func<bool>? until, int limit)
    {
        step = name;
        TimedFrame(action);
        for (var i = 1; i < limit && !(until?.Invoke() ?? false); i++) TimedFrame(null);
        if (until is not null && !until()) throw new InvalidOperationException($"chess bench: '{name}' did not finish in {limit} frames");
    }

    private void TimedFrame(Action? action)
    {
        watch.Restart();
        action?.Invoke();
        host.RunFrame(Frame);
        var took = watch.Elapsed.TotalMilliseconds;
        frames.Add((step, took));
        if (took < Frame * 1000) Thread.Sleep(TimeSpan.FromMilliseconds(Frame * 1000 - took));
    }
}
