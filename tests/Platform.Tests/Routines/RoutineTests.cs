/*
 * Checks when routines started on a component run, wait and end, one frame at a time. The
 * constructor puts a Probe on an object and steps the host once, so each test body begins in frame
 * 1. Tests typically start Marks, which logs an index and a frame number at each resume, then step
 * or advance the host and compare the trace or the count from FramesUntilDone. The expected
 * numbers rest on 60 frames to the second.
 */
using System.Collections;
using Platform;

namespace Platform.Tests;

public sealed class RoutineTests : HostFixture
{
    private readonly Probe owner;
    private readonly List<string> trace = new();

    public RoutineTests()
    {
        owner = new SceneObject("Owner").AddComponent<Probe>();
        Host.Step();
    }

    /// <summary>
    /// Yields the given waits in order. A lone null argument would bind as the array itself, and
    /// waits.Length would throw.
    /// </summary>
    private IEnumerator Marks(params object?[] waits)
    {
        trace.Add($"0@{Time.FrameCount}");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            trace.Add($"{i + 1}@{Time.FrameCount}");
        }
    }

    /// <summary>
    /// The limit makes a routine that never ends return 1000 instead of hanging the run.
    /// </summary>
    private int FramesUntilDone(Routine routine, int limit = 1000)
    {
        var frames = 0;
        while (routine.IsRunning && frames < limit)
        {
            Host.Step();
            frames++;
        }
        return frames;
    }

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWaitThenOncePerFrame()
    {
        owner.StartRoutine(Marks(null, null));
        Assert.Equal(["0@1"], trace);
        Host.Step();
        Host.Step();
        Host.Step();
        Assert.Equal(["0@1", "1@2", "2@3"], trace);
    }

    /// <summary>
    /// One scaled second takes 60 / scale frames: 30 at scale 2, 120 at scale 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    [InlineData(0.5f, 120)]
    public void ScaledWaitsFollowTheTimeScale(float scale, int expectedFrames)
    {
        Time.TimeScale = scale;
        var routine = owner.StartRoutine(Marks(new WaitForSeconds(1)));
        Assert.Equal(expectedFrames, FramesUntilDone(routine));
    }

    [Fact]
    public void TimeScaleZeroFreezesScaledWaitsButNotRealtimeOnes()
    {
        Time.TimeScale = 0;
        var scaled = owner.StartRoutine(Marks(new WaitForSeconds(0.5f)));
        var real = owner.StartRoutine(Marks(new WaitForSecondsRealtime(0.5f)));
        Assert.Equal(30, FramesUntilDone(real));
        // Five more real seconds pass; the 30 frames counted below show that none of them went
        // toward the scaled wait.
        Host.Advance(5);
        Assert.True(scaled.IsRunning);
        Time.TimeScale = 1;
        Assert.Equal(30, FramesUntilDone(scaled));
    }

    [Fact]
    public void OneWaitInstanceCanBeYieldedAgainAndAgain()
    {
        // Each yield must time the wait afresh: three times 0.25 s is 45 frames.
        var wait = new WaitForSeconds(0.25f);
        var routine = owner.StartRoutine(Marks(wait, wait, wait));
        Assert.Equal(45, FramesUntilDone(routine));
    }

    [Fact]
    public void ConditionWaitsAreTestedOncePerFrameFromTheNextFrame()
    {
        var go = false;
        var routine = owner.StartRoutine(Marks(new WaitUntil(() => go), new WaitWhile(() => go)));
        // Frames 2 to 4 test the condition in vain, so the mark comes in frame 5. The WaitWhile
        // yielded there is first tested in frame 6.
        Host.Step(3);
        Assert.Equal(["0@1"], trace);
        go = true;
        Host.Step();
        Assert.Equal("1@5", trace[^1]);
        go = false;
        Host.Step();
        Assert.Equal("2@6", trace[^1]);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void NestedRoutinesRunInlineAndHandlesAreAwaited()
    {
        IEnumerator Inner()
        {
            trace.Add("inner start");
            yield return null;
            trace.Add("inner end");
        }
        IEnumerator Outer()
        {
            yield return Inner();
            trace.Add("after nested");
            var child = owner.StartRoutine(Marks(null, null));
            // The child ends in frame 4 and its waiter resumes in frame 5. An enumerator yielded
            // directly, like Inner, costs no extra frame.
            yield return child;
            trace.Add($"after handle@{Time.FrameCount}");
        }
        var routine = owner.StartRoutine(Outer());
        Assert.Equal(["inner start"], trace);
        FramesUntilDone(routine);
        Assert.Equal(["inner start", "inner end", "after nested", "0@2", "1@3", "2@4", "after handle@5"], trace);
    }

    [Fact]
    public void EndOfFrameWaitsResumeAfterDrawing()
    {
        var drawing = new DrawSpy(trace);
        Host.Host.AddSystem(drawing);
        IEnumerator Body()
        {
            trace.Add("start");
            yield return new WaitForEndOfFrame();
            trace.Add("end of frame");
        }
        owner.OnUpdate = _ =>
        {
            // The constructor used frame 1, so the routine starts inside the update of the single
            // step below, ahead of that frame's drawing.
            if (Time.FrameCount == 2) owner.StartRoutine(Body());
        };
        Host.Step();
        Assert.Equal(["start", "draw", "end of frame"], trace);
    }

    [Fact]
    public void FixedStepWaitsStopWhileTimeIsFrozen()
    {
        Time.TimeScale = 0;
        var routine = owner.StartRoutine(Marks(new WaitForFixedUpdate()));
        Host.Advance(1);
        Assert.True(routine.IsRunning);
        Time.TimeScale = 1;
        // Two frames add about 33 ms, enough for at least one fixed step of 0.02 s.
        Host.Step(2);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void RoutinesEndWithTheirObjectButNotWithADisabledComponent()
    {
        var a = owner.StartRoutine(Marks(null, null, null));
        owner.Enabled = false;
        Host.Step();
        Assert.True(a.IsRunning);
        // Deactivating the object ends the routine at once, without a step, and reactivating it
        // does not bring the routine back.
        owner.SceneObject.SetActive(false);
        Assert.True(a.IsDone);

        owner.SceneObject.SetActive(true);
        owner.Enabled = true;
        var b = owner.StartRoutine(Marks(null, null));
        // Destroy acts late: b still makes its mark in frame 3, the frame of the call, and is done
        // when that step returns.
        owner.OnUpdate = _ => SceneObject.Destroy(owner.SceneObject);
        Host.Step();
        Assert.True(b.IsDone);
        Host.Step();
        Assert.Equal(["0@1", "1@2", "0@2", "1@3"], trace);
    }

    [Fact]
    public void StoppingOneOrAll()
    {
        var a = owner.StartRoutine(Marks(null, null));
        var b = owner.StartRoutine(Marks(null, null));
        var c = owner.StartRoutine(Marks(null, null));
        owner.StopRoutine(a);
        Assert.True(a.IsDone && b.IsRunning);
        owner.StopAllRoutines();
        Host.Step(3);
        Assert.True(b.IsDone && c.IsDone);
        Assert.Equal(["0@1", "0@1", "0@1"], trace);
    }

    [Fact]
    public void StartingOnAnInactiveObjectIsALoggedErrorAndDoesNothing()
    {
        owner.SceneObject.SetActive(false);
        // The caller still gets a handle, already done, and the body is not entered.
        var routine = owner.StartRoutine(Marks(null, null));
        Assert.True(routine.IsDone);
        Assert.Empty(trace);
        Assert.Single(Host.LoggedErrors);
    }

    [Fact]
    public void AThrowingRoutineIsLoggedAndStopped()
    {
        IEnumerator Bad()
        {
            yield return null;
            throw new InvalidOperationException("routine boom");
        }
        var routine = owner.StartRoutine(Bad());
        Host.Step(2);
        Assert.True(routine.IsDone);
        Assert.Contains(Host.LoggedErrors, e => e.Contains("routine boom"));
    }

    [Fact]
    public void InvokeRunsAfterScaledSecondsUnlessItsComponentDies()
    {
        var calls = 0;
        owner.Invoke(() => calls++, 0.5f);
        // The delay counts scaled time as it passes: 0.2 s at scale 2 makes 0.4, and 0.05 s more
        // reaches 0.5.
        Time.TimeScale = 2;
        Host.Advance(0.2);
        Assert.Equal(0, calls);
        Host.Advance(0.05);
        Assert.Equal(1, calls);

        owner.Invoke(() => calls++, 0.1f);
        SceneObject.DestroyImmediate(owner);
        Host.Advance(1);
        Assert.Equal(1, calls);
    }

    private sealed class DrawSpy(List<string> trace) : IEngineSystem
    {
        public void Draw(IRenderer renderer)
        {
            // A draw counts only once the routine has written to the shared list.
            if (trace.Count > 0) trace.Add("draw");
        }
    }
}
