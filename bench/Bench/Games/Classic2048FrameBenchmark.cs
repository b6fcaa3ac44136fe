/*
 * Scripts swipes from the middle of the screen into the 2048 scene and prints the frame figures
 * that GameSceneFrames measures.
 */
using System.Numerics;
using Mini_2048;
using Platform;

namespace Bench;

/// <summary>Frames of the 2048 scene while a swipe in turn left, down, right and up starts every 12 frames.</summary>
public sealed class Classic2048FrameBenchmark : IBenchmark
{
    private static readonly Vector2[] Swipes = [new(-200, 0), new(0, -200), new(200, 0), new(0, 200)];

    public string Name => "classic2048-frames";

    public void Run(TextWriter output)
    {
        Rand.Seed(2048);
        output.WriteLine("2048 scene: " + GameSceneFrames.Measure("classic2048", Classic2048Scene.Build, Swipe));
    }

    private static void Swipe(NullBackend backend, int frame)
    {
        var start = GameSceneFrames.FromMiddle(backend, Vector2.Zero);
        // Integer division holds one direction for 12 frames: frame 30 gives index 2, a swipe
        // right, and frame 48 wraps to 0. Frames 3 to 11 of each turn send no input.
        var travel = Swipes[frame / 12 % Swipes.Length];
        switch (frame % 12)
        {
            case 0: backend.PointerDown(start); break;
            case 1: backend.PointerMove(GameSceneFrames.FromMiddle(backend, travel)); break;
            case 2: backend.PointerUp(GameSceneFrames.FromMiddle(backend, travel)); break;
        }
    }
}
