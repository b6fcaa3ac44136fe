using System.Diagnostics.CodeAnalysis;
using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// The saved settings (read and written through the saved-data document, each write saving it) and the
/// state of the current run, which lives in memory only and starts afresh with every app start.
/// </summary>
public static class GameSettingMgr
{
    private static readonly WorldLocal<RunState> Run = new(() => new RunState());

    /// <summary>Sound on. Setting it also sets the global listener volume and notifies "OnChangeSound".</summary>
    public static bool _Sound
    {
        get => DataAPIController.Instance.Sound;
        set
        {
            SetListenerVolume(value);
            DataAPIController.Instance.Sound = value;
            Observer.Instance?.Notify(GameEventsConfig.OnChangeSound);
        }
    }

    public static bool _Vibrate
    {
        get => DataAPIController.Instance.Vibrate;
        set => DataAPIController.Instance.Vibrate = value;
    }

    public static bool IsRate
    {
        get => DataAPIController.Instance.Rate;
        set => DataAPIController.Instance.Rate = value;
    }

    public static int RateNumber
    {
        get => DataAPIController.Instance.RateNumber;
        set => DataAPIController.Instance.RateNumber = value;
    }

    /// <summary>Set true to ask for one light haptic; it plays only while vibration is on.</summary>
    public static bool IsVibrate
    {
        set
        {
            if (value && _Vibrate) Haptics.Light();
        }
    }

    public static Difficulty _Difficulty { get => Run.Value.Difficulty; set => Run.Value.Difficulty = value; }
    public static bool _IsWithAI { get => Run.Value.IsWithAI; set => Run.Value.IsWithAI = value; }
    /// <summary>Title of the mini-game being played, from its registry record.</summary>
    public static string NameMiniGame { get => Run.Value.NameMiniGame; set => Run.Value.NameMiniGame = value; }
    /// <summary>Scaled game seconds at which the mini-game's scene finished loading.</summary>
    public static float TimePlayMiniGame { get => Run.Value.TimePlayMiniGame; set => Run.Value.TimePlayMiniGame = value; }
    public static int LevelNumber { get => Run.Value.LevelNumber; set => Run.Value.LevelNumber = value; }
    public static string GameType { get => Run.Value.GameType; set => Run.Value.GameType = value; }

    /// <summary>Makes the listener volume follow the saved sound setting; the saved-data start-up calls it.</summary>
    public static void ApplySoundToListener() => SetListenerVolume(_Sound);

    /// <summary>The per-run values an app start begins with.</summary>
    public static void ResetRunState() => Run.Value.Reset();

    private static void SetListenerVolume(bool soundOn) => AudioListener.Volume = soundOn ? 1f : 0f;

    /// <summary>The state of the current run, kept with its world so runs side by side never share it.</summary>
    private sealed class RunState
    {
        public RunState() => Reset();

        public Difficulty Difficulty;
        public bool IsWithAI;
        public string NameMiniGame;
        public float TimePlayMiniGame;
        public int LevelNumber;
        public string GameType;

        [MemberNotNull(nameof(NameMiniGame), nameof(GameType))]
        public void Reset()
        {
            Difficulty = Difficulty.Medium;
            IsWithAI = false;
            NameMiniGame = "";
            TimePlayMiniGame = 0;
            LevelNumber = 0;
            GameType = "";
        }
    }
}
