using System.Numerics;
using DesignPattern;
using GameAdd_HexaPuzzle;
using Platform;
using Shell;

namespace Bench.HexaPuzzle;

/// <summary>
/// Frame cost (update and draw submission) of the hexa puzzle's game scene on an expert board: first one piece
/// carried round and round over the board with its fit markers rebuilt, then whole levels played by the mouse,
/// piece after piece onto its place, through the completion fade, the end dialog and the next level.
/// </summary>
public sealed class HexaPuzzleFrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 2_400;
    private const int FramesPerDrag = 30;
    private const double GoalMilliseconds = 4.0;

    public string Name => "hexapuzzle-frames";

    public void Run(TextWriter output)
    {
        var backend = new NullBackend();
        using var host = new Host(backend, new SceneTable().AddGames([new HexaPuzzleGame()]));
        host.AddUi();
        host.AddWorldDrawing();
        host.LoadNow("DevHexaExpert");
        for (var i = 0; i < 60; i++) host.RunFrame(1.0 / 60);

        Vector2 Pointer(Vector3 world)
        {
            var p = Camera.Main!.WorldToScreenPoint(world);
            return new Vector2(p.X, backend.ScreenSize.Y - p.Y);
        }

        var carried = TileRegion.instance!.pieces.First(p => p.status == PieceStatus.OnBottom);
        var carry = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60, beforeFrame: i =>
        {
            if (i == 0)
            {
                backend.PointerDown(Pointer(carried.tileCenter.Transform.Position));
                return;
            }
            var angle = i * 0.05f;
            var around = HexaLayout.BoardCentre + new Vector3(2.5f * MathF.Cos(angle), 2.5f * MathF.Sin(angle), 0);
            backend.PointerMove(Pointer(around - carried.upDelta));
        });
        output.WriteLine($"a piece carried over an expert board ({TileRegion.instance.model.slots.Count} slots): {carry.Against(GoalMilliseconds)}");

        backend.PointerUp(Pointer(carried.Transform.Position));
        for (var i = 0; i < 60; i++) host.RunFrame(1.0 / 60);
        var placed = 0;
        var levels = 0;
        Piece? piece = null;
        var play = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60, beforeFrame: i =>
        {
            var step = i % FramesPerDrag;
            if (TileRegion.instance is not { } region) return;
            if (step == 0)
            {
                if (DialogManager.Instance.GetNameCurrentDialog() == nameof(DialogIndex.DialogEnd))
                {
                    DialogManager.Instance.HideDialog(DialogIndex.DialogEnd, () => Observer.Instance?.Notify(GameEventsConfig.OnPlayNextLevelMiniGame));
                    levels++;
                }
                piece = region.pieces.FirstOrDefault(p => !p.model.isExtra && p.status == PieceStatus.OnBottom);
                if (piece is not null) backend.PointerDown(Pointer(piece.tileCenter.Transform.Position));
                return;
            }
            if (piece is null || piece.status != PieceStatus.Dragging)
            {
                // A press that took nothing (the fader still up, say) is let go so that the next one counts.
                if (step == FramesPerDrag - 4) backend.PointerUp(Vector2.Zero);
                return;
            }
            var target = region.WorldPosition(region.model.slots[piece.model.center]) - piece.upDelta - piece.beginPosition + piece.beginTouchPosition;
            var from = piece.beginTouchPosition;
            var finger = Vector3.Lerp(from, target, Math.Min(1, step / (FramesPerDrag - 8f)));
            if (step < FramesPerDrag - 4) backend.PointerMove(Pointer(finger));
            else if (step == FramesPerDrag - 4)
            {
                backend.PointerUp(Pointer(target));
                placed++;
            }
        });
        output.WriteLine($"levels played by the mouse ({placed} pieces placed, {levels} levels finished): {play.Against(GoalMilliseconds)}");
    }
}
