using System.Numerics;
using Platform;

namespace Bench;

/// <summary>
/// Frames of the merge drop scene while a tile is dropped into the next column every 30 frames (merges, chains and
/// settling run side by side); every 240 frames a bomb clears the most common number so the board stays in play.
/// </summary>
public sealed class MergeDropFrameBenchmark : IBenchmark
{
    private const int DropEvery = 30, BombEvery = 240;

    public string Name => "mergedrop-frames";

    public void Run(TextWriter output)
    {
        Rand.Seed(33);
        output.WriteLine("merge drop scene: " + GameSceneFrames.Measure("mergedrop", new MergeDropGame().Scenes[0].Build, Play));
    }

    private static void Play(NullBackend backend, int frame)
    {
        if (GamePlayManager.GM_Instance is not { gridTilesParent: { } grid } game) return;
        if (frame % BombEvery == BombEvery - 1 && MostCommon(grid) is { } number) game.skillBoom?.Bombing(number);
        var cell = grid.GetChild(frame / DropEvery % MergeDropScene.Columns);
        var screen = Camera.Main!.WorldToScreenPoint(cell.Position);
        var pointer = new Vector2(screen.X, backend.ScreenSize.Y - screen.Y);
        switch (frame % DropEvery)
        {
            case 0: backend.PointerDown(pointer); break;
            case 1: backend.PointerUp(pointer); break;
        }
    }

    private static int? MostCommon(Transform grid) => grid.Children
        .Select(c => c.GetComponent<GridTileScripts>()?.Tile?.TileNumber)
        .Where(n => n is not null)
        .GroupBy(n => n)
        .OrderByDescending(g => g.Count())
        .Select(g => g.Key)
        .FirstOrDefault();
}
