/*
 * Checks tweens that drive colours, alpha, camera size and material parameters through components
 * on one scene object. Each tween belongs to its component, not to the scene object, which is what
 * lets the last test stop one fade and leave its neighbour running.
 */
using Platform;

namespace Platform.Tests;

public sealed class RenderTweenTests : HostFixture
{
    private readonly SceneObject thing = new("Thing");

    [Fact]
    public void FadesChangeOnlyTheAlphaAndStayWithinRange()
    {
        var sprite = thing.AddComponent<SpriteRenderer>();
        sprite.Color = new Color(0.2f, 0.4f, 0.6f, 1);
        var label = thing.AddComponent<TextLabel>();
        sprite.TweenFade(0, 0.5f).SetEase(Ease.Linear);
        // OutBack overshoots: at half time it gives about 1.09, so a relative change of 1 would
        // carry the alpha past 1 from any start in range. The expected value is therefore exactly
        // 1, the upper limit.
        label.TweenFade(1, 0.5f).SetEase(Ease.OutBack).SetRelative();
        Host.Step(15);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), sprite.Color);
        Assert.Equal(1, label.Alpha);
        Host.Step(15);
        Assert.Equal(0, sprite.Alpha);
    }

    [Fact]
    public void AColourTweenBlendsEveryChannel()
    {
        var label = thing.AddComponent<TextLabel>();
        label.Color = Color.Black;
        label.TweenColor(new Color(1, 0.5f, 0, 0), 1).SetEase(Ease.Linear);
        Host.Step(30);
        var c = label.Color;
        Assert.Equal(0.5f, c.R, 3);
        Assert.Equal(0.25f, c.G, 3);
        Assert.Equal(0, c.B, 3);
        Assert.Equal(0.5f, c.A, 3);
    }

    [Fact]
    public void ACameraZoomsAndAMaterialFadesByItsParameter()
    {
        var camera = thing.AddComponent<Camera>();
        camera.OrthographicSize = 5;
        camera.TweenOrthographicSize(7, 1).SetEase(Ease.Linear);
        var sprite = thing.AddComponent<SpriteRenderer>();
        sprite.Material = Material.CircleFade("_Radius");
        sprite.TweenMaterialFloat("_Radius", 1, 1).SetEase(Ease.Linear);
        Host.Step(30);
        Assert.Equal(6, camera.OrthographicSize, 3);
        // Zero is a midpoint here, not a sign of no movement: it fits a linear run from -1 to 1 at
        // half time.
        Assert.Equal(0, sprite.Material.GetFloat("_Radius"), 3);
    }

    [Fact]
    public void KillingByTheComponentStopsItsFadeAndARemovedComponentStopsItsOwn()
    {
        var sprite = thing.AddComponent<SpriteRenderer>();
        var label = thing.AddComponent<TextLabel>();
        var completed = 0;
        sprite.TweenFade(0, 1).OnComplete(() => completed++);
        label.TweenFade(0, 1).OnComplete(() => completed++);
        Host.Step(10);
        // The count is 1 although the label on the same object is fading too. Completion raises
        // completed to 1, and the destroyed label must not add to it.
        Assert.Equal(1, sprite.KillTweens(complete: true));
        Assert.Equal(0, sprite.Alpha);
        SceneObject.Destroy(label);
        Host.Step(60);
        Assert.Equal(1, completed);
        Assert.Empty(Host.LoggedErrors);
    }
}
