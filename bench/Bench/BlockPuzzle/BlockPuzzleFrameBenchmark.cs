/*
 * Plays the block puzzle on a headless host through pointer events alone and measures its frames.
 * The game is entered through its menu scene, then a per-frame callback splits time into 30-frame
 * turns, each dragging one tray piece to a chosen cell. The target is picked at a turn's first
 * frame and shared with the later frames through a captured variable. Finished games are restarted
 * at the start of a turn, and their scores are summed.
 */
using System.Numerics;
using GameAdd_BlockPuzzle;
using Platform;
using Shell;

namespace Bench.BlockPuzzle;

/// <summary>
/// Frame cost (update and draw submission) of the block puzzle's 10 x 10 scene while the mouse drags tray pieces
/// across the board and drops them: highlight and line-preview rebuilds, placements, refills, clears with their
/// spins, and the game-over sequence with its restarts.
/// </summary>
public sealed class BlockPuzzleFrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 3_000;
    private const int FramesPerDrag = 30;
    private const double GoalMilliseconds = 4.0;

    public string Name => "blockpuzzle-frames";

    public void Run(TextWriter output)
    {
        var backend = new NullBackend();
        using var host = new Host(backend, new SceneTable().AddGames([new BlockPuzzleGame()]));
        host.AddUi();
        host.AddWorldDrawing();
        host.LoadNow("DevBlockPuzzleMenu");
        for (var i = 0; i < 10; i++) host.RunFrame(1.0 / 60);
        ScenesManager.ins!.LoadGame10x10();
        // A fixed seed repeats the same choices of target on each run.
        var random = new RandomSource(17);
        var target = Vector2.Zero;
        var games = 1;
        var points = 0;
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60, beforeFrame: i =>
        {
            var step = i % FramesPerDrag;
            var camera = Camera.Main!;
            // Flips y between the camera's screen points and the backend's pointer: on a screen
            // 1000 high, 300 becomes 700.
            Vector2 Pointer(Vector3 world)
            {
                var p = camera.WorldToScreenPoint(world);
                return new Vector2(p.X, backend.ScreenSize.Y - p.Y);
            }
            // Waiting for step 0 lets the game-over sequence run on until the next turn. The score
            // is added before the restart, while it still belongs to the finished game.
            if (GameManager.ins is { gameOver: true } && ScenesManager.ins is { } flow && step == 0)
            {
                points += GameManager.ins.score;
                flow.transition = false;
                flow.RestartGame();
                games++;
            }
            // Frames 0 to 29 use slot 0, 30 to 59 slot 1, and so on, wrapping round the tray.
            // While a slot is empty its frames pass without input.
            var slot = i / FramesPerDrag % BoardManager.BLOCKS_AMOUNT;
            if (BoardManager.ins?.blocks[slot] is not { } block) return;
            var input = InputManager.ins!;
            if (step == 0)
            {
                // Mostly the first place the piece fits, as a careful player would, sometimes anywhere.
                var board = BoardManager.ins!;
                var fit = random.Chance(0.8f) ? FitTest.FirstFit(board.boardBlocks, block) : null;
                // A random cell serves both the one turn in five that skips the search and a piece
                // that fits nowhere.
                var cell = fit is { } c ? new Vector2(c.X, c.Y) : new Vector2(random.Range(0, 10), random.Range(0, 10));
                // Moves from the piece's corner cell to its centre: a 3 x 2 piece at cell (4, 5)
                // gives (5, 5.5).
                target = cell + (block.size - Vector2.One) / 2;
                backend.PointerDown(Pointer(block.Transform.Position));
                return;
            }
            // Subtracts the offset between finger and dragged piece, so that the piece, not the
            // finger, ends over the target.
            var finger = new Vector3(target, 0) + input.startPos - input._rangeDragBlockWithTouch;
            // The pointer moves on steps 1 to 27, reaching the target at step 22 (30 - 8) and
            // resting there. Step 28 releases it and step 29 sends nothing.
            if (step < FramesPerDrag - 2)
                backend.PointerMove(Vector2.Lerp(Pointer(block.basePosition), Pointer(finger), Math.Min(1, step / (FramesPerDrag - 8f))));
            else if (step == FramesPerDrag - 2)
                backend.PointerUp(Pointer(finger));
        });
        // Adds the last game, which no restart has counted.
        points += GameManager.ins?.score ?? 0;
        output.WriteLine($"10 x 10 board, a drag and drop every {FramesPerDrag} frames ({games} games, {points} points scored, {BoardManager.ins?.GetEmptyFieldsAmount()} cells free at the end): " +
                         $"{times.Against(GoalMilliseconds)}; p99 {Verdict(times.P99)}");
    }

    private static string Verdict(double p99) => p99 < GoalMilliseconds ? "under the goal" : "OVER GOAL";
}
