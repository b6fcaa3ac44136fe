/*
 * Checks exclusive tweens, which compete with a running tween of the same kind on the same target.
 * Slide builds a shared horizontal motion whose completion writes to trace, so the list shows
 * which motion reached its end. Host.Step moves time on in frames of 1/60 second.
 */
using Platform;

namespace Platform.Tests;

/// <summary>Tiles that get a new motion while one of the same kind runs: it replaces the old one, unless both are the same.</summary>
public sealed class ExclusiveTweenTests : HostFixture
{
    private readonly Transform tile = new SceneObject("Tile").Transform;
    private readonly List<string> trace = new();

    private void Arrived() => trace.Add("arrived");

    private Tweener<float> Slide(float x, float speed) =>
        tile.TweenMoveX(x, speed).SetSpeedBased().SetEase(Ease.InOutQuad).SetExclusive().OnComplete(Arrived);

    [Fact]
    public void ADifferentMotionOfTheSameKindEndsTheRunningOneWithoutItsCompletion()
    {
        Slide(10, 20);
        Host.Step(10);
        // OnComplete replaces the callback Slide has set, so this motion can only report "second".
        // After 10 frames x is about 2.2, and the 7.2 units to -5 at speed 20 take about 22
        // frames, well within the 120.
        Slide(-5, 20).OnComplete(() => trace.Add("second"));
        Host.Step(120);
        Assert.Equal(-5, tile.Position.X, 3);
        Assert.Equal(["second"], trace);
    }

    [Fact]
    public void TheSameMotionStartedAgainIsDroppedAndTheRunningOneGoesOn()
    {
        var first = Slide(10, 20);
        Host.Step(10);
        // Its options are chained on after creation, so the test steps one frame before it looks
        // for the drop.
        var again = Slide(10, 20);
        Host.Step();
        Assert.True(again.IsKilled);
        Assert.True(first.IsActive);
        Host.Step(60);
        Assert.Equal(["arrived"], trace);
        Assert.Equal(10, tile.Position.X, 3);
    }

    [Fact]
    public void AMotionOfAnotherKindRunsAlongside()
    {
        Slide(10, 20);
        tile.TweenScaleXY(1.3f, 15).SetSpeedBased().SetEase(Ease.OutExpo).SetExclusive();
        Host.Step(60);
        Assert.Equal(10, tile.Position.X, 3);
        Assert.Equal(1.3f, tile.LocalScale.X, 3);
        Assert.Equal(["arrived"], trace);
    }

    [Fact]
    public void ADelayIsPartOfTheOptions()
    {
        Slide(10, 20);
        Host.Step(5);
        Slide(10, 20).SetDelay(0.02f);
        Host.Step(70);
        Assert.Equal(["arrived"], trace);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void WithoutTheExclusiveSettingBothMotionsRun()
    {
        tile.TweenMoveX(10, 1).OnComplete(() => trace.Add("a"));
        tile.TweenMoveX(10, 1).OnComplete(() => trace.Add("b"));
        Host.Step(60);
        Assert.Equal(["a", "b"], trace);
    }
}
