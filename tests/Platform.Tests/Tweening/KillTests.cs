/*
 * Checks the ways a tween can end early: by target, by id, by its own handle, from inside its own
 * callback, or because its target is destroyed. Move builds a linear one-second move whose
 * completion adds a name to completions, so that list separates a completed end from a silent one.
 * The expected positions follow from 60 frames to the second.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class KillTests : HostFixture
{
    private readonly Transform mover = new SceneObject("Mover").Transform;
    private readonly List<string> completions = new();

    private Tweener<Vector3> Move(float x, string name) =>
        mover.TweenMove(new Vector3(x, 0, 0), 1).SetEase(Ease.Linear).OnComplete(() => completions.Add(name));

    [Theory]
    [InlineData(false, 2.5f)]
    [InlineData(true, 10f)]
    public void KillingByTargetStopsItsTweensWithOrWithoutCompletion(bool complete, float expectedX)
    {
        Move(10, "move");
        var other = 0f;
        // This tween has no link to mover, so it must outlive the kill: 30 frames of 60 bring it
        // to 0.5. The killed move stays at 10 * 15/60 = 2.5, or jumps to 10 when completed.
        Tweens.To(() => other, v => other = v, 1, 1).SetEase(Ease.Linear);
        Host.Step(15);
        Assert.Equal(1, mover.KillTweens(complete));
        Host.Step(15);
        Assert.Equal(expectedX, mover.Position.X, 3);
        Assert.Equal(complete ? ["move"] : [], completions);
        Assert.Equal(0.5f, other, 3);
        Assert.False(Tweens.IsTweening(mover));
    }

    [Fact]
    public void KillingByIdFindsTweensNotYetStarted()
    {
        Move(10, "a").SetId("intro");
        Move(20, "b").SetId(7);
        // No frame has run yet, so the jump to 10 and the callback must happen inside the kill
        // call itself.
        Assert.Equal(1, Tweens.KillId("intro", complete: true));
        Assert.Equal(["a"], completions);
        Assert.Equal(10, mover.Position.X, 4);
        Host.Step(60);
        Assert.Equal(["a", "b"], completions);
        Assert.Equal(0, Tweens.KillId(7));
    }

    [Fact]
    public void CompletingAnEndlessLoopEndsOnTheEndValue()
    {
        var value = 0f;
        var done = 0;
        var tween = Tweens.To(() => value, v => value = v, 1, 1).SetLoops(-1).SetEase(Ease.Linear).OnComplete(() => done++);
        Host.Step(90);
        tween.Complete();
        Assert.Equal(1, value);
        Assert.Equal(1, done);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void ATweenKilledInItsOwnUpdateCallbackStopsThere()
    {
        var updates = 0;
        // Declared before it is assigned because the callback captures the variable; the callback
        // first runs in Host.Step, when it is set.
        Tweener<Vector3>? tween = null;
        tween = Move(10, "move").OnUpdate(() => { if (++updates == 3) tween!.Kill(); });
        Host.Step(10);
        Assert.Equal(3, updates);
        Assert.Empty(completions);
    }

    [Fact]
    public void TweensOnADestroyedTargetStopSilently()
    {
        Move(10, "move");
        Host.Step(10);
        SceneObject.Destroy(mover.SceneObject);
        Host.Step(60);
        Assert.Empty(completions);
        Assert.Empty(Host.LoggedErrors);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void CompletingATweenOnADestroyedTargetDoesNothing()
    {
        Move(10, "move");
        Host.Step();
        SceneObject.Destroy(mover.SceneObject);
        Host.Step();
        Assert.Equal(0, Tweens.KillTarget(mover, complete: true));
        Assert.Empty(completions);
    }

    [Fact]
    public void TweensMadeInACompletionStartOnTheNextUpdate()
    {
        Move(10, "first").OnComplete(() => Move(20, "second"));
        Host.Step(60);
        Assert.Equal(10, mover.Position.X, 4);
        // The second move starts from 10 and covers half its way in these 30 frames. Had it also
        // advanced in the update that created it, x would be past 15.
        Host.Step(30);
        Assert.Equal(15, mover.Position.X, 3);
    }
}
