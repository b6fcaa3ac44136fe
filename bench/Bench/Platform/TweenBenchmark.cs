/*
 * Measures host frames while 1,000 tweens of four kinds run, 250 of each. The scene delegate
 * starts them during LoadNow, and the count printed is read after the last frame, so it shows how
 * many were still active then.
 */
using System.Numerics;
using Platform;

namespace Bench;

/// <summary>Frame cost of 1,000 running tweens (moves, scales, fades of a value, a few sequences), the host loop included.</summary>
public sealed class TweenBenchmark : IBenchmark
{
    private const int TweenCount = 1_000;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 1_000;
    private const double GoalMilliseconds = 1.0;

    public string Name => "tweens";

    public void Run(TextWriter output)
    {
        var values = new float[TweenCount];
        var scenes = new SceneTable().Add("Tweens", 0, _ =>
        {
            for (var i = 0; i < TweenCount; i++)
            {
                // The lambdas below need a copy of their own: they would share the loop variable
                // i, which ends at 1,000, one past the last slot of values.
                var index = i;
                var t = new SceneObject("Tweened " + i).Transform;
                Tween tween = (i % 4) switch
                {
                    0 => t.TweenMove(new Vector3(i % 10, 5, 0), 2).SetEase(Ease.InOutQuad),
                    1 => t.TweenScaleXY(1.3f, 1.5f).SetEase(Ease.OutElastic),
                    2 => Tweens.To(() => values[index], v => values[index] = v, 1, 1).SetEase(Ease.OutBounce),
                    _ => Tweens.Sequence().Append(t.TweenMoveX(3, 0.5f)).Join(t.TweenRotate(90, 0.5f)).AppendInterval(0.2f),
                };
                // Endless loops keep the load steady. The 1,120 frames last almost 19 seconds,
                // while the longest tween takes 2 seconds and would otherwise have ended during
                // the warm-up.
                tween.SetLoops(-1, LoopType.Yoyo);
            }
        });
        using var host = new Host(new NullBackend(), scenes);
        host.LoadNow("Tweens");
        var times = FrameTimes.Measure(host, WarmUpFrames, MeasuredFrames, 1.0 / 60);
        output.WriteLine($"{Tweens.ActiveCount} running tweens: {times.Against(GoalMilliseconds)}");
    }
}
