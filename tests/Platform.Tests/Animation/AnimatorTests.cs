/*
 * Drives an animator's state machine one fixed frame at a time and checks which state it is in,
 * how far the clip has run and what the clip did to the object. xUnit builds the class anew for
 * each test, so each begins with its own hero, and the test then assigns a controller, sets
 * parameters or calls Play, and steps the host. The step counts rest on a frame of 1/60 s: a 0.5 s
 * clip lasts 30 steps and is halfway after 15. Changing a clip length or the frame rate means
 * recomputing them.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class AnimatorTests : HostFixture
{
    /// <summary>Stands for a game component whose clip calls it when it ends.</summary>
    private sealed class Trail : Component
    {
        /// <summary>
        /// Counts calls instead of setting a flag, so an end event that fires twice is caught as
        /// well as one that never fires.
        /// </summary>
        public int Done;
        public void AnimationDone() => Done++;
    }

    private readonly SceneObject hero = new("Hero");
    private readonly Animator animator;
    private readonly Trail trail;

    public AnimatorTests()
    {
        trail = hero.AddComponent<Trail>();
        animator = hero.AddComponent<Animator>();
    }

    private static AnimatorController JumpController()
    {
        // The sine arc peaks at height 1 when the normalised time is 0.5 and is back near 0 at the
        // end. The end event looks up Trail on the animator it is given, so an object that plays
        // this controller to the end of the jump needs a Trail.
        var jump = new FrameClip(0.5f, (a, t) => a.Transform.LocalPosition = new Vector3(0, MathF.Sin(t * MathF.PI), 0))
            .WithEndEvent(a => a.GetComponent<Trail>()!.AnimationDone());
        var controller = new AnimatorController()
            .AddState("Idle", new FrameClip(1, (a, _) => a.Transform.LocalPosition = Vector3.Zero, loop: true))
            .AddState("Jump", jump);
        controller.AddTransition("Idle", "Jump").WhenTrigger("Jump");
        // With no condition, this transition waits for the end of the jump clip: the state is
        // still Jump at half time and Idle after 30 steps.
        controller.AddTransition("Jump", "Idle");
        return controller;
    }

    [Fact]
    public void ATriggerStartsTheStateWhoseClipEndCallsTheComponent()
    {
        animator.Controller = JumpController();
        Assert.Equal("Idle", animator.CurrentStateName);
        Host.Step(10);
        animator.SetTrigger("Jump");
        Host.Step();
        Assert.True(animator.IsInState("Jump"));
        // The step that took the trigger already played one frame of the jump, so 14 more make 15
        // of 30.
        Host.Step(14);
        Assert.Equal(0.5f, animator.NormalizedTime, 3);
        Assert.Equal(1, hero.Transform.LocalPosition.Y, 3);
        Assert.Equal(0, trail.Done);
        Host.Step(15);
        Assert.Equal(1, trail.Done);
        Assert.Equal("Idle", animator.CurrentStateName);
        // A full second in Idle shows that the end event does not repeat and that the Idle clip
        // holds the hero at the origin.
        Host.Step(60);
        Assert.Equal(1, trail.Done);
        Assert.Equal(Vector3.Zero, hero.Transform.LocalPosition);
    }

    [Fact]
    public void IntAndBoolParametersPickTheStateAndTriggersAreUsedUp()
    {
        var controller = new AnimatorController().AddState("Idle").AddState("Rolling").AddState("Face3").AddState("Face6").AddState("Dizzy");
        controller.AddAnyStateTransition("Rolling").WhenTrigger("RollDice");
        controller.AddTransition("Rolling", "Face3").WhenInt("DiceNum", IntCondition.Equal, 3);
        controller.AddTransition("Rolling", "Face6").WhenInt("DiceNum", IntCondition.Greater, 5);
        controller.AddAnyStateTransition("Dizzy").WhenBool("Dizzy", true);
        animator.Controller = controller;

        animator.SetTrigger("RollDice");
        Host.Step(5);
        Assert.Equal("Rolling", animator.CurrentStateName);
        animator.SetInteger("DiceNum", 6);
        Host.Step();
        Assert.Equal("Face6", animator.CurrentStateName);
        Assert.Equal(6, animator.GetInteger("DiceNum"));

        // DiceNum still holds 6, which would satisfy the way from Rolling to Face6, so it is
        // cleared before the next roll.
        animator.SetInteger("DiceNum", 0);
        animator.SetTrigger("RollDice");
        Host.Step();
        animator.SetInteger("DiceNum", 3);
        Host.Step();
        // Reaching a face also proves the trigger was consumed; left set, the any-state transition
        // would lead back to Rolling.
        Assert.Equal("Face3", animator.CurrentStateName);

        animator.SetBool("Dizzy", true);
        Host.Step(3);
        Assert.Equal("Dizzy", animator.CurrentStateName);
        Assert.True(animator.GetBool("Dizzy"));
    }

    [Fact]
    public void PlayJumpsToAStateAtANormalisedTime()
    {
        animator.Controller = JumpController();
        animator.Play("Jump", 0.5f);
        Assert.Equal("Jump", animator.CurrentStateName);
        Assert.Equal(0.5f, animator.NormalizedTime, 4);
        Host.Step(15);
        Assert.Equal(1, trail.Done);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void UnknownStatesAndParametersAreLoggedAndIgnored()
    {
        var warnings = new List<string>();
        void Collect(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        // The log event is static and outlives the test, hence the removal in the finally block
        // even when a call throws.
        Log.Written += Collect;
        try
        {
            animator.Controller = JumpController();
            animator.Play("Fly");
            animator.SetTrigger("Jmup");
            // Jump exists as a trigger because the controller's transition names it, so this is a
            // type mismatch, not an unknown name.
            animator.SetInteger("Jump", 2);
            Host.Step();
        }
        finally
        {
            Log.Written -= Collect;
        }
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(3, warnings.Count);
        Assert.Contains(warnings, w => w.Contains("'Fly'"));
        Assert.Contains(warnings, w => w.Contains("is a Trigger"));
    }

    [Fact]
    public void ATweenClipReadsItsStartOnEachEntryAndLoopingClipsEndEachCycle()
    {
        var pops = 0;
        var controller = new AnimatorController()
            .AddState("Hidden")
            .AddState("Pop", new TweenClip(a => a.Transform.TweenScale(2, 0.5f).SetEase(Ease.Linear)))
            .AddState("Pulse", new TweenClip(a => a.Transform.TweenScale(1, 0.25f).SetEase(Ease.Linear), loop: true)
                .WithEndEvent(_ => pops++));
        controller.AddTransition("Hidden", "Pop").WhenTrigger("Show");
        controller.AddTransition("Pop", "Pulse");
        hero.Transform.LocalScale = Vector3.Zero;
        animator.Controller = controller;

        animator.SetTrigger("Show");
        Host.Step(15);
        Assert.Equal(1, hero.Transform.LocalScale.X, 3);
        // The clip samples its tween itself, so none is registered with the running tweens.
        Assert.Equal(0, Tweens.ActiveCount);
        Host.Step(15);
        Assert.Equal("Pulse", animator.CurrentStateName);
        Assert.Equal(2, hero.Transform.LocalScale.X, 3);
        Host.Step(55);
        Assert.Equal(3, pops);
        // 55 steps are three 15-step cycles and 10 steps of a fourth: 2 - 10/15 = 1.33. Each cycle
        // starts again from 2, the scale read on entry to Pulse, not from the 1 where the last one
        // ended.
        Assert.Equal(2 - 1 / 1.5f, hero.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void ReenablingStartsAgainFromTheDefaultState()
    {
        animator.Controller = JumpController();
        animator.SetTrigger("Jump");
        Host.Step();
        hero.SetActive(false);
        Host.Step();
        Assert.Null(animator.CurrentStateName);
        hero.SetActive(true);
        Host.Step();
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void ACopyOfAnAnimatedObjectHasItsOwnState()
    {
        animator.Controller = JumpController();
        var copy = SceneObject.Instantiate(hero).GetComponent<Animator>()!;
        animator.SetTrigger("Jump");
        Host.Step();
        Assert.Equal("Jump", animator.CurrentStateName);
        Assert.Equal("Idle", copy.CurrentStateName);
    }

    [Fact]
    public void AnUnscaledAnimatorPlaysWhileTheTimeScaleIsZero()
    {
        animator.Controller = JumpController();
        // Copied before UnscaledTime is set, so the copy stays on scaled time and serves as the
        // control.
        var scaled = SceneObject.Instantiate(hero).GetComponent<Animator>()!;
        animator.UnscaledTime = true;
        Time.TimeScale = 0;
        animator.Play("Jump");
        scaled.Play("Jump");
        Host.Step(15);
        Assert.Equal(0.5f, animator.NormalizedTime, 3);
        Assert.Equal(0, scaled.NormalizedTime);
    }
}
