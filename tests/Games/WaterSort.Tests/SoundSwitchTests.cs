using GameAdd_WaterSort;
using Platform;
using Shell.Style;

namespace Games.Tests.WaterSort;

public sealed class SoundSwitchTests : HostedTest
{
    private readonly List<bool> notices = new();

    public SoundSwitchTests() => AudioManager.SoundStateChanged += notices.Add;

    private SoundButton MakeButton()
    {
        var canvas = Ui.Canvas("Canvas", null, 0);
        var button = Widgets.IconButton(canvas.Transform, "Sound", WaterSortArt.SoundOn, Palette.Accent, Widgets.Middle, default, out var icon);
        var sound = button.SceneObject.AddComponent<SoundButton>();
        sound._image = icon;
        sound._soundEnableAndDisableSprites = [WaterSortArt.SoundOn, WaterSortArt.SoundOff];
        Host.Step();
        return sound;
    }

    [Fact]
    public void An_absent_switch_is_on_and_the_button_shows_the_on_picture()
    {
        Assert.True(AudioManager.IsSoundEnable);
        Assert.Same(WaterSortArt.SoundOn, MakeButton().Shown);
    }

    [Fact]
    public void A_stored_2_is_off_and_one_click_writes_1_and_shows_on()
    {
        Prefs.SetInt(AudioManager.SoundKey, 2);
        var button = MakeButton();
        Assert.False(AudioManager.IsSoundEnable);
        Assert.Same(WaterSortArt.SoundOff, button.Shown);
        button.OnPointerClick();
        Assert.Equal(1, Prefs.GetInt(AudioManager.SoundKey));
        Assert.Same(WaterSortArt.SoundOn, button.Shown);
        Assert.Equal([true], notices);
    }

    [Fact]
    public void Writing_the_value_it_has_raises_no_notice()
    {
        AudioManager.IsSoundEnable = true;
        AudioManager.IsSoundEnable = false;
        AudioManager.IsSoundEnable = false;
        Assert.Equal([false], notices);
        Assert.Equal(0, Prefs.GetInt(AudioManager.SoundKey, 1));
    }

    [Fact]
    public void A_disabled_button_no_longer_follows_the_switch()
    {
        var button = MakeButton();
        button.Enabled = false;
        AudioManager.IsSoundEnable = false;
        Assert.Same(WaterSortArt.SoundOn, button.Shown);
    }

#if DEBUG
    [Fact]
    public void The_capture_is_named_by_the_local_time_inside_the_data_folder()
    {
        var file = ScreenShotManager.FileFor(new DateTime(2026, 3, 4, 5, 6, 7));
        Assert.Equal(Path.Combine(DataFolder.Path, "Screenshot_20260304_50607.png"), file);
    }

    [Fact]
    public void The_key_C_saves_one_capture_at_the_end_of_the_frame()
    {
        new SceneObject("Capture").AddComponent<ScreenShotManager>();
        Host.Step();
        Host.Press(Key.C);
        Host.Step();
        var shot = Assert.Single(Host.Backend.Screenshots);
        Assert.StartsWith(DataFolder.Path, shot);
    }
#endif

    protected override void Cleanup() => AudioManager.SoundStateChanged -= notices.Add;
}
