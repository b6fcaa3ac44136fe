/*
 * Checks toggles in a group and sliders by tapping and dragging at screen points and recording the
 * events they raise. The canvases are scaled, but the 1080x1920 screen matches the reference, so
 * one canvas unit is one pixel and offsets from Center can be read directly as control
 * coordinates. Listeners are attached before the first step, so changes made during start-up are
 * recorded too.
 */
using System.Numerics;

namespace Platform.Tests;

public sealed class ToggleAndSliderTests : UiFixture
{
    private static readonly Vector2 Center = new(540, 960);

    private Toggle CreateToggle(Canvas canvas, string name, float x, ToggleGroup? group)
    {
        var toggle = Create<Toggle>(name, canvas.Transform, new Vector2(x, 0), new Vector2(100, 100));
        toggle.SceneObject.AddComponent<Image>();
        // The check mark is a child image whose drawing follows the toggle's state, which the draw
        // count below relies on.
        toggle.Graphic = CreateImage(name + "Check", toggle.Transform, Vector2.Zero, new Vector2(50, 50));
        toggle.Group = group;
        return toggle;
    }

    [Fact]
    public void AToggleGroupKeepsOneOnAndTellsEachChange()
    {
        var canvas = CreateCanvas();
        var group = canvas.SceneObject.AddComponent<ToggleGroup>();
        var toggles = new[] { CreateToggle(canvas, "A", -200, group), CreateToggle(canvas, "B", 0, group), CreateToggle(canvas, "C", 200, group) };
        var changes = new List<string>();
        foreach (var t in toggles) t.OnValueChanged.AddListener(on => changes.Add($"{t.SceneObject.Name}={on}"));
        Host.Step();
        // Without switch-off the first one starts on.
        Assert.Equal([true, false, false], toggles.Select(t => t.IsOn));

        Tap(Center);
        Assert.Equal([false, true, false], toggles.Select(t => t.IsOn));
        // B is already on and the group doesn't allow switching off, so this tap must change
        // nothing and report nothing.
        Tap(Center);
        Assert.True(toggles[1].IsOn);
        Assert.Equal(["A=True", "A=False", "B=True"], changes);
        // The check marks of the toggles that are off are not drawn.
        Assert.Equal(4, Host.Screen.LastFrame.Count(c => c.Kind == DrawKind.Rect));

        group.AllowSwitchOff = true;
        Tap(Center);
        Assert.False(group.AnyTogglesOn());
        toggles[2].SetIsOnWithoutNotify(true);
        // B's switch-off is still the last entry, so setting C silently raised no event.
        Assert.Equal("B=False", changes[^1]);
    }

    [Fact]
    public void ASliderFollowsThePointerInStepsOrContinuouslyAndReportsTheRelease()
    {
        var canvas = CreateCanvas();
        var slider = Create<Slider>("Slider", canvas.Transform, Vector2.Zero, new Vector2(400, 40));
        slider.SceneObject.AddComponent<Image>();
        var fill = CreateImage("Fill", slider.Transform, Vector2.Zero, Vector2.Zero).RectTransform;
        fill.SizeDelta = Vector2.Zero;
        slider.FillRect = fill;
        var values = new List<float>();
        var releases = 0;
        slider.OnValueChanged.AddListener(values.Add);
        slider.OnReleased.AddListener(_ => releases++);
        Host.Step();

        // Pressing a quarter of the way along jumps there; dragging follows without a threshold.
        Down(Center + new Vector2(-100, 0));
        Host.Step();
        // The slider spans 400, from -200 to 200 around the centre: 100 / 400 = 0.25. After the
        // move it is 104 / 400 = 0.26.
        Assert.Equal(0.25f, slider.Value, 3);
        Move(Center + new Vector2(-96, 0));
        Host.Step();
        Assert.Equal(0.26f, slider.Value, 3);
        Up(Center + new Vector2(-96, 0));
        Host.Step();
        Assert.Equal(1, releases);
        // The fill grows by its anchor, so its right edge sits at the value as a share of the
        // slider's width.
        Assert.Equal(new Vector2(0.26f, 1), fill.AnchorMax);

        slider.MinValue = 0;
        slider.MaxValue = 4;
        slider.WholeNumbers = true;
        // Drops the values from the first half and anything the new range may have raised.
        values.Clear();
        Tap(Center + new Vector2(130, 0));
        // The tap is at 330 / 400 = 0.825 of a range of 4, which is 3.3 and rounds to 3. Press and
        // release together report it once.
        Assert.Equal(3, slider.Value);
        Assert.Equal([3f], values);
        slider.Value = 99;
        // An assigned value is clamped to the range, and listeners get the clamped 4, not 99.
        Assert.Equal(4, slider.Value);
        slider.SetValueWithoutNotify(1);
        Assert.Equal([3f, 4f], values);
    }

    [Fact]
    public void AVerticalReversedSliderCountsFromTheTop()
    {
        var canvas = CreateCanvas();
        var slider = Create<Slider>("Slider", canvas.Transform, Vector2.Zero, new Vector2(40, 400));
        slider.SceneObject.AddComponent<Image>();
        slider.Direction = SliderDirection.TopToBottom;
        Host.Step();
        Tap(Center + new Vector2(0, 100));
        // The top edge is 200 above the centre, so the tap is 100 of 400 down from it. Counted
        // from the bottom it would be 0.75.
        Assert.Equal(0.25f, slider.Value, 3);
    }
}
