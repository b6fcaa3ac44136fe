/*
 * Drives the coroutine helpers frame by frame on the test host and checks when their callbacks
 * run. Move builds a tween that writes its values and its end to the trace, Runner is a bare
 * component to start routines on, and RunFrames advances the host by a fixed frame time, so the
 * expected values follow from speed times frame length. Other tests cover waiters that remove
 * themselves, a singleton that drops its duplicate, and a vector helper.
 */
using System.Collections;
using GameAdd_WaterSort;
using Platform;

namespace Games.Tests.WaterSort;

public sealed class RoutineTests : HostedTest
{
    private readonly Runner runner;
    private readonly List<string> trace = new();

    public RoutineTests() => runner = new SceneObject("Runner").AddComponent<Runner>();

    private sealed class Runner : Component;

    private sealed class Keeper : Singleton<Keeper>
    {
        public int Inits;
        protected override void OnInit() => Inits++;
    }

    /// <summary>
    /// The format keeps three decimals at most, so small float errors from repeated steps do not
    /// show in the trace.
    /// </summary>
    private IEnumerator Move(float start, float end, float speed) =>
        SimpleRoutine.MoveTowardsEnumerator(start, end, v => trace.Add(v.ToString("0.###")), () => trace.Add("done"), speed);

    private void RunFrames(double seconds, int frames)
    {
        for (int i = 0; i < frames; i++) Host.Host.RunFrame(seconds);
    }

    [Fact]
    public void From_zero_to_zero_only_finishes_at_once()
    {
        runner.StartRoutine(Move(0, 0, 5));
        // No frame has run since the start, so StartRoutine itself must execute the routine up to
        // its end.
        Assert.Equal(["done"], trace);
    }

    [Fact]
    public void At_speed_2_with_tenth_of_a_second_frames_it_reports_each_step_then_exactly_1_then_finishes()
    {
        // One frame runs before the start so that the frame time is already 0.1 when the routine
        // takes its first step. Each step is then 2 × 0.1 = 0.2, five of them to reach 1.
        Host.Host.RunFrame(0.1);
        runner.StartRoutine(Move(0, 1, 2));
        RunFrames(0.1, 6);
        Assert.Equal(["0.2", "0.4", "0.6", "0.8", "1", "done"], trace);
    }

    [Fact]
    public void Counting_down_ends_at_exactly_zero()
    {
        Host.Host.RunFrame(0.25);
        runner.StartRoutine(Move(1, 0, 1));
        RunFrames(0.25, 5);
        Assert.Equal(["0.75", "0.5", "0.25", "0", "done"], trace);
    }

    [Fact]
    public void A_stopped_routine_never_calls_back_and_a_finished_one_does_once()
    {
        int calls = 0;
        var stopped = runner.StartRoutine(SimpleRoutine.RoutineEnumerator(Move(0, 1, 1), () => calls++));
        // At speed 1 the move takes about a second. Five frames leave it unfinished, and the 120
        // after the stop would be enough for it to end if it still ran.
        Host.Step(5);
        stopped.Stop();
        Host.Step(120);
        Assert.Equal(0, calls);

        runner.StartRoutine(SimpleRoutine.RoutineEnumerator(Move(0, 1, 100), () => calls++));
        Host.Step(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_waiter_whose_condition_holds_calls_back_at_once_and_removes_itself()
    {
        var panel = new SceneObject("Panel");
        int calls = 0;
        SimpleRoutine.Create(panel, autoDestruct: true).WaitUntil(() => true, () => calls++);
        // Only the component goes afterwards: the panel was handed in as host, so it must outlive
        // the waiter.
        Assert.Equal(1, calls);
        Assert.Null(panel.GetComponent<SimpleRoutine>());
        Assert.True(panel.IsAlive);
    }

    [Fact]
    public void A_waiter_without_a_host_carries_itself_and_goes_when_its_condition_holds()
    {
        bool ready = false;
        var waiter = SimpleRoutine.Create(null, autoDestruct: true);
        Assert.True(waiter.IsMineHostObject);
        // Fetched while the waiter still exists, so that the end of its own object can be observed
        // later.
        var carrier = waiter.SceneObject;
        waiter.WaitUntil(() => ready, null);
        Host.Step(3);
        Assert.True(carrier.IsAlive);
        ready = true;
        Host.Step();
        Assert.False(carrier.IsAlive);
    }

    [Fact]
    public void A_second_singleton_destroys_its_own_object_and_the_first_stays_registered()
    {
        var first = new SceneObject("First").AddComponent<Keeper>();
        var second = new SceneObject("Second").AddComponent<Keeper>();
        Host.Step();
        Assert.Same(first, Keeper.Instance);
        Assert.Equal(1, first.Inits);
        Assert.False(second.SceneObject.IsAlive);
        Assert.True(first.SceneObject.IsAlive);
    }

    [Fact]
    public void With_z_replaces_only_z() =>
        Assert.Equal(new System.Numerics.Vector3(1, 2, 0), new System.Numerics.Vector3(1, 2, 7).WithZ(0));
}
