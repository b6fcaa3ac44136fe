/*
 * Checks that game settings reach the saved document, the audio volume, the haptic device and the
 * event bus. The constructor swaps in a counting haptic device and resets the static run state,
 * and Cleanup restores the device. Tests that touch saved settings call InitSavedData first, since
 * that loads the document the settings read and write.
 */
using DesignPattern;
using Platform;

namespace Shell.Tests.Manager;

public sealed class GameSettingMgrTests : ShellFixture
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the device that was set
    /// before the test replaced it.
    /// </summary>
    private readonly IHaptics previousHaptics = Haptics.Device;
    private readonly CountingHaptics haptics = new();

    public GameSettingMgrTests()
    {
        Haptics.Device = haptics;
        GameSettingMgr.ResetRunState();
    }

    protected override void Cleanup() => Haptics.Device = previousHaptics;

    private static void InitSavedData(string? stored = null)
    {
        // The text has to be in the preferences before OnInit reads them; with null nothing is
        // written, and the tests then see the defaults.
        if (stored is not null) Prefs.SetString(DataPath.DataKey, stored);
        DataAPIController.Instance.OnInit(null);
    }

    [Fact]
    public void Setting_sound_sets_the_volume_saves_and_notifies_OnChangeSound()
    {
        var bus = new SceneObject("Observer").AddComponent<Observer>();
        var notified = new List<ObserverParam?>();
        bus.AddObserver("OnChangeSound", notified.Add);
        InitSavedData();
        Assert.Equal(1f, AudioListener.Volume);

        GameSettingMgr._Sound = false;

        Assert.Equal(0f, AudioListener.Volume);
        Assert.False(GameSettingMgr._Sound);
        // A new store on the same file sees only what was written to it, so this proves the setter
        // saved at once and did not just change memory.
        Assert.Contains("\"sound\":false", new PreferencesStore(PrefsFile).GetString(DataPath.DataKey));
        // Exactly one notification, with a null payload.
        Assert.Equal([null], notified);
        GameSettingMgr._Sound = true;
        Assert.Equal(1f, AudioListener.Volume);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void The_saved_sound_setting_sets_the_volume_at_start_up(bool soundOn, float volume)
    {
        // 0.5 matches neither expected volume, so both rows fail unless start-up sets it.
        AudioListener.Volume = 0.5f;

        InitSavedData("{\"appSetting\":{\"sound\":" + (soundOn ? "true" : "false") + "}}");

        Assert.Equal(volume, AudioListener.Volume);
    }

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    public void Asking_for_a_vibration_plays_one_light_haptic_only_while_vibration_is_on(bool vibrationOn, bool ask, int expected)
    {
        InitSavedData();
        GameSettingMgr._Vibrate = vibrationOn;

        // Assigning this property acts as a request: a haptic plays only if the value is true and
        // the vibration setting is on.
        GameSettingMgr.IsVibrate = ask;

        Assert.Equal(expected, haptics.Light);
    }

    [Fact]
    public void Rating_values_go_through_the_saved_document()
    {
        InitSavedData();
        Assert.Equal((false, 2), (GameSettingMgr.IsRate, GameSettingMgr.RateNumber));

        GameSettingMgr.IsRate = true;
        GameSettingMgr.RateNumber = 5;

        var stored = new PreferencesStore(PrefsFile).GetString(DataPath.DataKey);
        Assert.Contains("\"rated\":true", stored);
        Assert.Contains("\"ratenumber\":5", stored);
    }

    [Fact]
    public void A_run_starts_at_medium_difficulty_with_no_game_chosen()
    {
        // These values depend on the constructor's ResetRunState, as the state is static and may
        // hold what an earlier test left.
        Assert.Equal(Difficulty.Medium, GameSettingMgr._Difficulty);
        Assert.Equal((false, "", 0, 0f, ""), (GameSettingMgr._IsWithAI, GameSettingMgr.NameMiniGame, GameSettingMgr.LevelNumber, GameSettingMgr.TimePlayMiniGame, GameSettingMgr.GameType));
        Assert.Equal((0, 1, 2), ((int)Difficulty.Easy, (int)Difficulty.Medium, (int)Difficulty.Hard));
        Assert.Equal(30f, GameConfig.TimeDelayShowAd);
    }

    private sealed class CountingHaptics : IHaptics
    {
        public int Light { get; private set; }

        /// <summary>
        /// Implemented explicitly because the counter property already takes the name Light in this
        /// class.
        /// </summary>
        void IHaptics.Light() => Light++;
        /// <summary>
        /// Throwing makes a test fail if a setting ever asks for anything stronger than a light
        /// tap.
        /// </summary>
        public void Vibrate(int milliseconds) => throw new InvalidOperationException("only light taps are asked for");
        public void Vibrate(long[] pattern, int repeat) => throw new InvalidOperationException("only light taps are asked for");
        public void Cancel() { }
    }
}
