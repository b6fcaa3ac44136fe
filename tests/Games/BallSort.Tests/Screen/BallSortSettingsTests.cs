/*
 * Drives the settings panel and checks that its switches reach the stored preferences, the labels
 * and the sound and vibration output. Each test opens the panel by its button and lets half a
 * second pass before touching a switch, then waits again for the switch to settle. Panel searches
 * the scene on each use, so it needs the panel to be open at that moment.
 */
using BallSort;
using Platform;

namespace Games.Tests.BallSort.Screen;

public sealed class BallSortSettingsTests : BallSortFixture
{
    [Fact]
    public void Opening_the_panel_on_a_first_run_saves_both_sounds_on_and_vibration_on()
    {
        OpenAt(0);
        TapWidget("ButonSettings");
        Host.Advance(0.5);
        // Reads the file through a second store, so the defaults must be saved by opening the
        // panel alone, with no switch touched.
        var saved = new PreferencesStore(PrefsFile);
        Assert.Equal(Data.On, saved.GetString(Data.Music_Present));
        Assert.Equal(Data.On, saved.GetString(Data.Theme_Present));
        Assert.Equal(Vibration.On, saved.GetInt(Data.Vibration));
        Assert.Equal("ON", Panel.TextSound!.Value);
        Assert.Equal("ON", Panel.TextVibrations!.Value);
    }

    [Fact]
    public void The_vibration_switch_turns_off_and_on_again_and_off_means_no_buzz()
    {
        OpenAt(0);
        TapWidget("ButonSettings");
        Host.Advance(0.5);
        TapWidget("BntVibration");
        Host.Advance(0.4);
        Assert.Equal(Vibration.Off, Prefs.GetInt(Data.Vibration));
        // The knob sits at minus KnobX when off; the 3 is the number of decimals compared.
        Assert.Equal(-PanelSetingMusic.KnobX, Panel.NodeVibrations!.AnchoredPosition.X, 3);
        Assert.Equal("OFF", Panel.TextVibrations!.Value);
        // Closing the panel is the probe: with vibration off, its tap must add nothing to the
        // count.
        var buzzes = Buzzes.Vibrations.Count;
        TapWidget("ButtonClose");
        Host.Advance(0.1);
        Assert.Equal(buzzes, Buzzes.Vibrations.Count);

        TapWidget("ButonSettings");
        Host.Advance(0.5);
        TapWidget("BntVibration");
        Host.Advance(0.4);
        Assert.Equal(Vibration.On, Prefs.GetInt(Data.Vibration));
        Assert.Equal("ON", Panel.TextVibrations.Value);
    }

    [Fact]
    public void The_sound_switch_silences_effects_and_theme_together()
    {
        OpenAt(0);
        var music = MusicManager.Instance!;
        Assert.Equal(MusicManager.ThemeVolume, music.Theme!.Volume);
        TapWidget("ButonSettings");
        Host.Advance(0.5);
        TapWidget("BntSound");
        Host.Advance(0.4);
        // One switch writes two keys, effects and theme, and all three audio sources must drop to
        // zero with them.
        Assert.Equal(Data.Off, Prefs.GetString(Data.Music_Present));
        Assert.Equal(Data.Off, Prefs.GetString(Data.Theme_Present));
        Assert.Equal(0, music.Theme.Volume);
        Assert.Equal(0, music.OneShot!.Volume);
        Assert.Equal(0, music.Effect!.Volume);
    }

    private static PanelSetingMusic Panel => SceneObject.FindFirstActive<PanelSetingMusic>()!;
}
