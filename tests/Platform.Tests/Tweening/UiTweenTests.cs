/*
 * Checks tweens on canvas elements: image fill and colour, text colour, group alpha, anchored
 * position and slider value. Several tests run two tweens on one element, to show that they leave
 * each other's channels alone or which one prevails. Expected values come from frames of 1/60
 * second.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests;

public sealed class UiTweenTests : UiFixture
{
    private readonly Canvas canvas = CreateCanvas();

    [Fact]
    public void ImageFillAndFadeAndTextColourFollowTheirEases()
    {
        var image = CreateImage("Bar", canvas.Transform, Vector2.Zero, new Vector2(300, 40));
        image.FillAmount = 0;
        var text = Create<Text>("Label", canvas.Transform, Vector2.Zero, new Vector2(300, 40));
        text.Color = Color.White;
        image.TweenFill(0.8f, 1).SetEase(Ease.Linear);
        image.TweenFade(0, 0.5f).SetEase(Ease.InQuad);
        text.TweenColor(Color.Black, 1).SetEase(Ease.Linear);
        Host.Step(30);
        Assert.Equal(0.4f, image.FillAmount, 3);
        Assert.Equal(0, image.Color.A, 3);
        Assert.Equal(1, image.Color.R);
        Assert.Equal(0.5f, text.Color.G, 3);
    }

    [Fact]
    public void AGroupFadeOnRealTimeRunsWhileTheGameIsPausedAndARestartBeginsWhereItIs()
    {
        var group = canvas.SceneObject.AddComponent<CanvasGroup>();
        var shown = false;
        Time.TimeScale = 0;
        group.Alpha = 0;
        group.TweenFade(1, 0.25f).SetUnscaledTime().SetEase(Ease.Linear);
        Host.Step(6);
        Assert.Equal(0.4f, group.Alpha, 3);
        // Ends the fade in without finishing it, so alpha stays at 0.4 and the next fade starts
        // there. That fade lasts 9 frames; after 5 of them 4/9 of 0.4 is left.
        group.KillTweens();
        group.TweenFade(0, 0.15f).SetUnscaledTime().SetEase(Ease.Linear).OnComplete(() => shown = true);
        Host.Step(5);
        Assert.Equal(0.4f * 4 / 9, group.Alpha, 3);
        Host.Step(4);
        Assert.True(shown);
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void AnchoredMovesChangeOnlyTheirAxisAfterTheirDelay()
    {
        var panel = Create<Image>("Panel", canvas.Transform, new Vector2(10, -1200), new Vector2(100, 100)).RectTransform;
        panel.TweenAnchorPositionY(0, 0.5f).SetDelay(0.33f).SetEase(Ease.InOutCubic);
        // The delay of 0.33 seconds is 19.8 frames, so frame 19 is the last one before the move.
        Host.Step(19);
        Assert.Equal(new Vector2(10, -1200), panel.AnchoredPosition);
        Host.Step(26);
        // Frame 45 is 0.75 seconds. The part of frame 20 left over after the delay counts towards
        // the move, which makes its progress 0.42 / 0.5 = 0.84.
        Assert.Equal(-1200 + 1200 * Easing.Evaluate(Ease.InOutCubic, (0.75f - 0.33f) / 0.5f), panel.AnchoredPosition.Y, 1);
        Host.Step(10);
        Assert.Equal(new Vector2(10, 0), panel.AnchoredPosition);
        panel.TweenAnchorPosition(new Vector2(-50, 100), 0.5f).SetEase(Ease.Linear);
        panel.TweenAnchorPositionX(0, 0.25f).SetEase(Ease.Linear);
        Host.Advance(0.25);
        // Both tweens write x. The first alone would be at -20 by now, so 0 shows that the tween
        // created later has the last word.
        Assert.Equal(0, panel.AnchoredPosition.X, 2);
    }

    [Fact]
    public void ASliderValueTweenIsHeardByTheSlidersListeners()
    {
        var slider = Create<Slider>("Volume", canvas.Transform, Vector2.Zero, new Vector2(400, 40));
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);
        slider.TweenValue(1, 0.1f).SetEase(Ease.Linear);
        Host.Step(6);
        Assert.Equal(1, slider.Value);
        // 0.1 seconds are six frames, and each must raise the slider's event once, the third at
        // half the way.
        Assert.Equal(6, heard.Count);
        Assert.Equal(0.5f, heard[2], 3);
    }
}
