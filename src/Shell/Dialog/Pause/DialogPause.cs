using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// The pause dialog of a game: Continue ("levelup"), Replay ("levelreplay") and Home ("OnBackHomeMenu"), the sound
/// and vibration switches and, when asked, the difficulty row. All three buttons set the time scale back to 1;
/// its animations run on real time, so it works while a game holds the time scale at 0.
/// </summary>
public sealed class DialogPause : BaseDialog
{
    public Sprite? _spriteContainDifficulty;
    public Sprite? _spriteNoneContainDifficulty;
    public Sprite? _sprite_Sound_On;
    public Sprite? _sprite_Sound_Off;
    public Sprite? _sprite_Vibrate_On;
    public Sprite? _sprite_Vibrate_Off;
    public Image? _img_Sound;
    public Image? _img_Vibrate;
    public Image? _img_BG;
    public SceneObject? _Object_Difficulty;
    public Button? _Btn_Continue;
    public Button? _Btn_Sound;
    public Button? _Btn_Vibrate;
    public Button? _Btn_Home;
    public Button? _Btn_Replay;

    public override void OnSetup(DialogParam? param)
    {
        var pause = DialogParams.Expect<DialogPauseParam>(param, nameof(DialogPause));
        _Object_Difficulty?.SetActive(pause._IsContainDifficulty);
        if (_img_BG.Alive())
        {
            _img_BG.Sprite = pause._IsContainDifficulty ? _spriteContainDifficulty : _spriteNoneContainDifficulty;
            _img_BG.SetNativeSize();
        }
        SettingSwitches.ShowIcons(_img_Sound, _sprite_Sound_On, _sprite_Sound_Off, _img_Vibrate, _sprite_Vibrate_On, _sprite_Vibrate_Off);
    }

    protected override void Awake()
    {
        OnFirstTap(_Btn_Continue, OnClickContinue);
        OnFirstTap(_Btn_Replay, OnClickReplay);
        OnFirstTap(_Btn_Home, OnClickHome);
        _Btn_Sound?.OnClick.AddListener(OnClickSound);
        _Btn_Vibrate?.OnClick.AddListener(OnClickVibrate);
    }

    /// <summary>"levelup" goes out as soon as the interstitial is over, while the dialog is still shrinking.</summary>
    private static void OnClickContinue()
    {
        SoundMgr.Instance.OnPlayClickSound();
        Time.TimeScale = 1;
        AdMgr.Instance.OnInterstitialView(() =>
        {
            var payload = new ConfigParamContinueMiniGame { nameGame = GameSettingMgr.NameMiniGame, level = GameSettingMgr.LevelNumber };
            DialogManager.Instance.HideDialog(DialogIndex.DialogPause, null);
            Observer.Instance?.Notify(GameEventsConfig.OnContinueMiniGame, payload);
        }, 0);
    }

    private static void OnClickReplay()
    {
        SoundMgr.Instance.OnPlayClickSound();
        AdMgr.Instance.OnInterstitialView(() =>
        {
            TrackingMiniGame.Instance._param._numberPlaying++;
            Time.TimeScale = 1;
            var payload = ReplayPayload.FromSettings();
            DialogManager.Instance.HideDialog(DialogIndex.DialogPause, () => Observer.Instance?.Notify(GameEventsConfig.OnReplayMiniGame, payload));
        }, 0);
    }

    /// <summary>No click and no interstitial: the app manager plays the click on its way home.</summary>
    private static void OnClickHome()
    {
        Time.TimeScale = 1;
        DialogManager.Instance.HideDialog(DialogIndex.DialogPause, () => Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu));
    }

    /// <summary>The click comes after the flip, so it is heard only when sound was just turned on.</summary>
    private void OnClickSound()
    {
        SettingSwitches.ShowIcon(_img_Sound, SettingSwitches.FlipSound(), _sprite_Sound_On, _sprite_Sound_Off);
        SoundMgr.Instance.OnPlayClickSound();
        SettingSwitches.Punch(_img_Sound, realTime: true);
    }

    private void OnClickVibrate()
    {
        SoundMgr.Instance.OnPlayClickSound();
        var on = SettingSwitches.FlipVibrate();
        GameSettingMgr.IsVibrate = true;
        SettingSwitches.ShowIcon(_img_Vibrate, on, _sprite_Vibrate_On, _sprite_Vibrate_Off);
        SettingSwitches.Punch(_img_Vibrate, realTime: true);
        Observer.Instance?.Notify(GameEventsConfig.OnChangeVibrate);
    }
}
