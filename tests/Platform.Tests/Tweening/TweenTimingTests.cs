/*
 * Checks how a tween turns elapsed time into a value: easing, delay, time scale, speed, relative
 * ends and loops, and when its callbacks run. Linear drives the shared field value through a
 * getter and a setter, so a test can change the field before the tween reads its start. Host.Step
 * counts frames of 1/60 second, and the expected numbers are worked out from that.
 */
using Platform;

namespace Platform.Tests;

public sealed class TweenTimingTests : HostFixture
{
    private float value;

    private Tweener<float> Linear(float end, float duration) =>
        Tweens.To(() => value, v => value = v, end, duration).SetEase(Ease.Linear);

    [Theory]
    [InlineData(Ease.Linear, 15)]
    [InlineData(Ease.Linear, 45)]
    [InlineData(Ease.InQuad, 30)]
    [InlineData(Ease.OutCubic, 20)]
    [InlineData(Ease.InOutSine, 50)]
    [InlineData(Ease.OutBounce, 40)]
    [InlineData(Ease.OutBack, 10)]
    public void AValueFollowsItsEaseOverTheFrames(Ease ease, int frames)
    {
        value = 10;
        Tweens.To(() => value, v => value = v, 30, 1).SetEase(ease);
        Host.Step(frames);
        Assert.Equal(10 + 20 * Easing.Evaluate(ease, frames / 60f), value, 3);
    }

    [Fact]
    public void ATweenEndsExactlyOnItsEndValueAndCompletesOnce()
    {
        var completions = 0;
        var tween = Linear(5, 0.5f).OnComplete(() => completions++);
        Host.Step(29);
        Assert.True(tween.IsActive);
        // The tween needs one more frame; the other nine show that it neither passes its end nor
        // completes twice.
        Host.Step(10);
        Assert.Equal(5, value);
        Assert.Equal(1, completions);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void ADelayWaitsAndTheStartValueIsReadWhenItEnds()
    {
        Linear(10, 1).SetDelay(0.5f);
        Host.Step(15);
        // Changed halfway through the delay. The tween must start from 4, not from the 0 present
        // at its creation, and so reach 4 + 6 * 0.5 = 7 at half time.
        value = 4;
        Host.Step(15);
        Assert.Equal(4, value, 4);
        Host.Step(30);
        Assert.Equal(4 + 6 * 0.5f, value, 3);
    }

    [Fact]
    public void AZeroDurationTweenAppliesOnTheNextUpdate()
    {
        var completed = false;
        Linear(7, 0).OnComplete(() => completed = true);
        Assert.Equal(0, value);
        Host.Step();
        Assert.Equal(7, value);
        Assert.True(completed);
    }

    [Fact]
    public void UnscaledTweensAdvanceWhileTheTimeScaleIsZeroAndScaledOnesWait()
    {
        var scaled = 0f;
        Time.TimeScale = 0;
        Tweens.To(() => scaled, v => scaled = v, 1, 0.5f).SetEase(Ease.Linear);
        Linear(1, 0.5f).SetUnscaledTime();
        Host.Step(15);
        Assert.Equal(0.5f, value, 3);
        Assert.Equal(0, scaled);
        // At double speed 15 frames count as 0.5 seconds, the scaled tween's full length. It has
        // to start from 0 here, as it gained nothing while time stood still.
        Time.TimeScale = 2;
        Host.Step(15);
        Assert.Equal(1, scaled);
    }

    [Fact]
    public void ASpeedBasedTweenLastsItsDistanceOverItsSpeed()
    {
        value = 2;
        // SetSpeedBased makes the 20 a speed: the distance from 2 to 12 takes 10 / 20 = 0.5
        // seconds. The length depends on the start value, so it is read after the tween has run.
        var tween = Linear(12, 20).SetSpeedBased();
        Host.Step(15);
        Assert.Equal(0.5f, tween.Duration, 4);
        Assert.Equal(7, value, 3);
        Host.Step(15);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void ARelativeTweenMovesByItsEndValue()
    {
        value = 3;
        Linear(-2, 0.5f).SetRelative();
        Host.Step(30);
        Assert.Equal(1, value, 4);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 75, 0.25f)]
    [InlineData(LoopType.Restart, 3, 200, 1f)]
    [InlineData(LoopType.Yoyo, 2, 75, 0.75f)]
    [InlineData(LoopType.Yoyo, 2, 120, 0f)]
    [InlineData(LoopType.Yoyo, 3, 150, 0.5f)]
    [InlineData(LoopType.Yoyo, 3, 180, 1f)]
    [InlineData(LoopType.Yoyo, -1, 75, 0.75f)]
    [InlineData(LoopType.Restart, -1, 615, 0.25f)]
    [InlineData(LoopType.Yoyo, -1, 615, 0.25f)]
    [InlineData(LoopType.Yoyo, -1, 675, 0.75f)]
    public void LoopsRestartOrPlayBack(LoopType type, int loops, int frames, float expected)
    {
        var completions = 0;
        Linear(1, 1).SetLoops(loops, type).OnComplete(() => completions++);
        // Whole seconds give the pass and the rest gives the place in it. Frame 675 is 11.25
        // seconds: pass 11, counted from 0, is odd and so plays back under Yoyo, giving 1 - 0.25 =
        // 0.75. At 615 pass 10 plays forward, giving 0.25.
        Host.Step(frames);
        Assert.Equal(expected, value, 3);
        // Endless loops never complete; a finite one does so once, after 60 frames for each loop.
        Assert.Equal(loops > 0 && frames >= 60 * loops ? 1 : 0, completions);
    }

    [Fact]
    public void OnUpdateRunsOnEveryUpdateAfterTheValueIsSet()
    {
        var seen = new List<float>();
        Linear(1, 0.05f).OnUpdate(() => seen.Add(value));
        Host.Step(5);
        // 0.05 seconds are three frames, so the last two of the five steps must add nothing. The
        // last entry is the end value, as the setter runs before the callback.
        Assert.Equal(3, seen.Count);
        Assert.Equal(1, seen[^1]);
    }

    [Fact]
    public void ACustomCurveShapesTheValue()
    {
        Tweens.To(() => value, v => value = v, 10, 1).SetEase(t => t * t * t);
        Host.Step(30);
        Assert.Equal(1.25f, value, 3);
        // The middle key lies above 1, so the curve may carry the value past its end: 2 * 10 = 20
        // at half time.
        var curve = new KeyframeCurve(new CurveKey(0, 0), new CurveKey(0.5f, 2), new CurveKey(1, 1));
        var other = 0f;
        Tweens.To(() => other, v => other = v, 10, 1).SetEase(curve);
        Host.Step(30);
        Assert.Equal(20, other, 3);
    }

    [Fact]
    public void TheDefaultEaseAppliesToTweensThatNameNone()
    {
        Assert.Equal(Ease.OutQuad, Tweens.DefaultEase);
        // Set before the tween is created; at half time InQuad gives 0.25, where the earlier
        // default OutQuad would give 0.75.
        Tweens.DefaultEase = Ease.InQuad;
        Tweens.To(() => value, v => value = v, 1, 1);
        Host.Step(30);
        Assert.Equal(0.25f, value, 3);
    }

    [Fact]
    public void ATweenThatThrowsIsLoggedAndStopsWhileOthersRun()
    {
        var calls = 0;
        Tweens.To(() => 0f, _ => { calls++; throw new InvalidOperationException("setter boom"); }, 1, 1);
        Linear(1, 1);
        Host.Step(30);
        // One call in 30 frames shows that the failing tween was removed at its first error, while
        // the other reached its midpoint.
        Assert.Equal(1, calls);
        Assert.Equal(0.5f, value, 3);
        Assert.Contains(Host.LoggedErrors, e => e.Contains("setter boom"));
    }

    [Fact]
    public void ARoutineCanWaitForATween()
    {
        var owner = new SceneObject("Owner").AddComponent<Probe>();
        var tween = Linear(1, 0.25f);
        // No frame count is negative, so -1 marks a routine that never resumed. The tween itself
        // lasts 15 frames.
        var done = -1;
        owner.StartRoutine(Wait());
        Host.Step(20);
        Assert.Equal(16, done);

        System.Collections.IEnumerator Wait()
        {
            yield return tween.WaitForCompletion();
            done = Time.FrameCount;
        }
    }
}
