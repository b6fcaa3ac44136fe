/*
 * Checks sequences, which place tweens, pauses and callbacks on one timeline and play it as a
 * unit. MoveX and MoveY supply linear parts whose positions can be worked out for any frame at 60
 * frames to the second, and trace records the callbacks in the order they run. The tests cover how
 * parts are placed, when start values are read, loops, early ends and parts that are refused.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class SequenceTests : HostFixture
{
    private readonly Transform box = new SceneObject("Box").Transform;
    private readonly List<string> trace = new();

    private Tweener<float> MoveX(float x, float seconds) => box.TweenMoveX(x, seconds).SetEase(Ease.Linear);
    private Tweener<float> MoveY(float y, float seconds) => box.TweenMoveY(y, seconds).SetEase(Ease.Linear);

    [Fact]
    public void AppendJoinIntervalAndCallbacksFollowOneTimeline()
    {
        // The timeline in seconds: x goes to 6 over 0 to 0.5, with y joined at 0 and ending at
        // 0.25; the callback sits at 0.5, the pause lasts to 0.75, and x returns by 1.25. The
        // callback inserted at 0.25 expects y=3, so the tweens must be applied before a callback
        // due at the same time.
        var sequence = Tweens.Sequence()
            .Append(MoveX(6, 0.5f))
            .Join(MoveY(3, 0.25f))
            .AppendCallback(() => trace.Add($"half x={box.Position.X:0}"))
            .AppendInterval(0.25f)
            .Append(MoveX(0, 0.5f))
            .InsertCallback(0.25f, () => trace.Add($"quarter y={box.Position.Y:0}"))
            .OnComplete(() => trace.Add("done"));
        Assert.Equal(1.25f, sequence.Duration, 5);

        Host.Step(15);
        Assert.Equal(3, box.Position.X, 3);
        Assert.Equal(["quarter y=3"], trace);
        Host.Step(30);
        Assert.Equal(6, box.Position.X, 3);
        Assert.Equal(["quarter y=3", "half x=6"], trace);
        Host.Step(15);
        Assert.Equal(3, box.Position.X, 3);
        Host.Step(15);
        Assert.Equal(0, box.Position.X, 3);
        Assert.Equal(["quarter y=3", "half x=6", "done"], trace);
    }

    [Fact]
    public void ATweenInASequenceReadsItsStartValueWhenTheSequenceReachesIt()
    {
        box.Position = new Vector3(1, 0, 0);
        // The second part adds 5 to the x it finds when its turn comes: 5 + 5 = 10. Read while the
        // sequence was being built, the start would be 1 and the end 6.
        Tweens.Sequence().Append(MoveX(5, 0.5f)).Append(MoveX(5, 0.5f).SetRelative());
        Host.Step(60);
        Assert.Equal(10, box.Position.X, 3);
    }

    [Fact]
    public void InsertPlacesATweenAtItsTimeAndStretchesTheSequence()
    {
        var value = 0f;
        var sequence = Tweens.Sequence()
            .Append(MoveX(1, 0.5f))
            .Insert(0.75f, Tweens.To(() => value, v => value = v, 1, 0.5f).SetEase(Ease.Linear));
        Assert.Equal(1.25f, sequence.Duration, 5);
        // 54 frames are 0.9 seconds, so the inserted tween is (0.9 - 0.75) / 0.5 = 0.3 of its way.
        Host.Step(54);
        Assert.Equal(0.3f, value, 3);
    }

    [Fact]
    public void ARestartingSequenceShowsItsStartAgainAndRepeatsItsCallbacks()
    {
        var alpha = 1f;
        Tweens.Sequence()
            .Append(MoveX(4, 0.5f))
            .Append(Tweens.To(() => alpha, v => alpha = v, 0, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0, () => trace.Add("start"))
            .SetLoops(2);
        // Exactly one pass has gone by, and the callback at time 0 of the second pass has not run
        // yet. The next 15 frames run it, bring x to 2 and must show alpha at 1 again, though the
        // first pass left it at 0.
        Host.Step(60);
        Assert.Equal(["start"], trace);
        Host.Step(15);
        Assert.Equal(["start", "start"], trace);
        Assert.Equal(2, box.Position.X, 3);
        Assert.Equal(1, alpha, 3);
    }

    [Fact]
    public void AnEndlessSequenceKeepsRepeatingItsCallbacks()
    {
        Tweens.Sequence().AppendInterval(0.5f).AppendCallback(() => trace.Add("tick")).SetLoops(-1);
        // A pass lasts 30 frames, so ten ticks are due by frame 300; the one extra frame is too
        // short for another.
        Host.Step(301);
        Assert.Equal(10, trace.Count);
        Assert.Equal(0, box.Position.X);
    }

    [Fact]
    public void AYoyoSequencePlaysItsTweensBackwards()
    {
        var sequence = Tweens.Sequence()
            .Append(MoveX(4, 0.5f))
            .Append(MoveY(2, 0.5f))
            .SetLoops(2, LoopType.Yoyo);
        // The way back starts at 60 frames and undoes the last part first: after 15 frames y is
        // halfway from 2 to 0 while x still stands at 4.
        Host.Step(75);
        Assert.Equal(new Vector3(4, 1, 0), box.Position, new Vector3Comparer(1e-3f));
        Host.Step(45);
        Assert.Equal(Vector3.Zero, box.Position, new Vector3Comparer(1e-3f));
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void KillingASequenceWithCompletionFinishesEveryPartAndCallback()
    {
        var sequence = Tweens.Sequence()
            .Append(MoveX(4, 1))
            .AppendCallback(() => trace.Add("after x"))
            .Append(MoveY(2, 1))
            .OnComplete(() => trace.Add("done"));
        Host.Step(10);
        // The y move has not started at this point, yet it must still reach its end, with the
        // callbacks run in timeline order.
        sequence.Kill(complete: true);
        Assert.Equal(new Vector3(4, 2, 0), box.Position);
        Assert.Equal(["after x", "done"], trace);
    }

    [Fact]
    public void ASequenceStopsSilentlyWhenItsTargetIsDestroyed()
    {
        Tweens.Sequence().Append(MoveX(4, 1)).SetTarget(box).OnComplete(() => trace.Add("done"));
        Host.Step(10);
        SceneObject.Destroy(box.SceneObject);
        Host.Step(60);
        Assert.Empty(trace);
        Assert.Empty(Host.LoggedErrors);
    }

    [Fact]
    public void ATweenThatAlreadyRunsCannotJoinASequence()
    {
        var running = MoveX(4, 1);
        Host.Step();
        // The refused tween adds no length and logs an error, but keeps running on its own: 1 + 59
        // frames finish its second.
        var sequence = Tweens.Sequence().Append(running);
        Assert.Equal(0, sequence.Duration);
        Assert.Contains(Host.LoggedErrors, e => e.Contains("cannot join"));
        Host.Step(59);
        Assert.Equal(4, box.Position.X, 3);
    }

    [Fact]
    public void ASequenceOfOnlyCallbacksRunsThemOnTheNextUpdate()
    {
        Tweens.Sequence().AppendCallback(() => trace.Add("a")).AppendCallback(() => trace.Add("b"));
        Host.Step();
        Assert.Equal(["a", "b"], trace);
    }
}

internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    /// <summary>
    /// Two vectors within the tolerance count as equal and so must share a hash code. A constant is
    /// a simple way to keep that rule.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
