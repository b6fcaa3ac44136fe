using System.Diagnostics;
using ConnectFour;
using Platform;

namespace Bench;

/// <summary>
/// Frames of the connect-four scene through matches against the hard computer, a tap over the next column every
/// 20 frames (a finished match's dialog is closed and a new match starts in place), and the
/// cost of one column choice of the computer on a half-full grid.
/// </summary>
public sealed class ConnectFourFrameBenchmark : IBenchmark
{
    private const int Choices = 20_000;
    private static int matches;

    public string Name => "connectfour-frames";

    public void Run(TextWriter output)
    {
        Rand.Seed(43);
        Shell.GameSettingMgr._Difficulty = Shell.Difficulty.Hard;
        var figures = GameSceneFrames.Measure("connectfour", ConnectFourScene.Build, Play);
        output.WriteLine($"connect-four scene, {matches} matches ended: {figures}");
        output.WriteLine(ChoiceCost());
    }

    private static void Play(NullBackend backend, int frame)
    {
        if (SceneObject.FindFirstActive<GameController>() is not { } controller) return;
        if (frame == 0) SceneObject.FindFirstActive<ConnectFourUI>()!.OnPlayAI();
        if (controller.gameOver && frame % 20 == 0 && Shell.DialogManager.Instance.GetNameCurrentDialog() == nameof(Shell.DialogIndex.DialogEnd))
        {
            Shell.DialogManager.Instance.HideDialog(Shell.DialogIndex.DialogEnd, null);
            matches++;
        }
        if (controller.gameOver && frame % 20 == 10 && Shell.DialogManager.Instance.GetNameCurrentDialog() == "") controller.OnStartGame(isAI: true);
        var point = Camera.Main!.WorldToScreenPoint(new System.Numerics.Vector3(frame / 20 % 7, -2.5f, 0));
        var pointer = new System.Numerics.Vector2(point.X, backend.ScreenSize.Y - point.Y);
        switch (frame % 20)
        {
            case 0: backend.PointerDown(pointer); break;
            case 1: backend.PointerUp(pointer); break;
        }
    }

    private static string ChoiceCost()
    {
        var field = new Field();
        int[] opening = [3, 3, 2, 4, 4, 2, 5, 1, 0, 6, 3, 2, 1, 5, 6, 0, 4, 4, 2, 3];
        for (var i = 0; i < opening.Length; i++) field.Drop(opening[i], i % 2 == 0 ? Piece.Blue : Piece.Red);
        var random = new RandomSource(1);
        var watch = Stopwatch.StartNew();
        var sum = 0;
        for (var i = 0; i < Choices; i++) sum += ComputerPlayer.ChooseColumn(field, AIType.hard, random) ?? 0;
        watch.Stop();
        return $"hard column choice on a {opening.Length}-disc grid: {watch.Elapsed.TotalMilliseconds * 1000 / Choices:F2} µs (checksum {sum})";
    }
}
