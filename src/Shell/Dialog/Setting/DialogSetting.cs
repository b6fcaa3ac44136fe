/*
 * Runs the settings dialog for both the menu and a game. Awake attaches the button handlers, and
 * OnSetup adapts the dialog to each opening: layout, callback and switch icons. Exit, Home and
 * Replay all end in HideDialog, with the last two sending their event from its completion action,
 * while the switches change a setting and leave the dialog open.
 */
using DesignPattern;
using Platform;

namespace Shell;

/// <summary>
/// The settings dialog: the sound and vibration switches and a close button; opened from a game it also offers
/// Home ("OnBackHomeMenu") and Replay ("levelreplay"). It never touches the time scale.
/// </summary>
public sealed class DialogSetting : BaseDialog
{
    public Sprite? _sprite_BG_Menu;
    public Sprite? _sprite_BG_Play;
    public Sprite? _sprite_Sound_On;
    public Sprite? _sprite_Sound_Off;
    public Sprite? _sprite_Vibrate_On;
    public Sprite? _sprite_Vibrate_Off;
    public SceneObject? _Hud_ButtonHomeAndReplay;
    public Image? _img_Sound;
    public Image? _img_VibrateCancel;
    public Image? _bg_img;
    public Button? _btn_Sound;
    public Button? _btn_Vibrate;
    public Button? _btn_Home;
    public Button? _btn_Replay;
    public Button? _btn_Exit;

    private Action? calback;

    public override void OnSetup(DialogParam? param)
    {
        var setting = DialogParams.Expect<DialogSettingParam>(param, nameof(DialogSetting));
        _Hud_ButtonHomeAndReplay?.SetActive(!setting.isMenu);
        // Replaced at each setup, even by null, so a callback from an earlier opening cannot run
        // again.
        calback = setting.callback;
        if (_bg_img.Alive())
        {
            _bg_img.Sprite = setting.isMenu ? _sprite_BG_Menu : _sprite_BG_Play;
            // Has to follow the sprite change, because the size is taken from the sprite now in
            // place.
            _bg_img.SetNativeSize();
        }
        SettingSwitches.ShowIcons(_img_Sound, _sprite_Sound_On, _sprite_Sound_Off, _img_VibrateCancel, _sprite_Vibrate_On, _sprite_Vibrate_Off);
    }

    /// <summary>After every hide, whatever caused it; for Home, after "OnBackHomeMenu" went out.</summary>
    public override void OnHideComplete() => calback?.Invoke();

    protected override void Awake()
    {
        // The buttons that close the dialog go through OnFirstTap; the switches use plain
        // listeners, since they must answer repeated taps.
        OnFirstTap(_btn_Exit, OnClickExit);
        OnFirstTap(_btn_Home, OnClickHome);
        OnFirstTap(_btn_Replay, OnClickReplay);
        _btn_Sound?.OnClick.AddListener(OnClickSound);
        _btn_Vibrate?.OnClick.AddListener(OnClickVibrate);
    }

    private static void OnClickExit()
    {
        SoundMgr.Instance.OnPlayClickSound();
        DialogManager.Instance.HideDialog(DialogIndex.DialogSetting, null);
    }

    /// <summary>
    /// Plays no click, unlike Exit and Replay, because the app manager plays one on its way home.
    /// </summary>
    private static void OnClickHome() =>
        DialogManager.Instance.HideDialog(DialogIndex.DialogSetting, () => Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu));

    private static void OnClickReplay()
    {
        SoundMgr.Instance.OnPlayClickSound();
        // Counting the new run and hiding wait for the interstitial's callback. The payload is
        // built later still, when the hide completes, so it carries the settings of that moment.
        AdMgr.Instance.OnInterstitialView(() =>
        {
            TrackingMiniGame.Instance._param._numberPlaying++;
            DialogManager.Instance.HideDialog(DialogIndex.DialogSetting,
                () => Observer.Instance?.Notify(GameEventsConfig.OnReplayMiniGame, ReplayPayload.FromSettings()));
        }, 0);
    }

    private void OnClickSound()
    {
        // The flip must come before the click: in the other order the click would sound when
        // turning sound off and be missing when turning it on.
        SettingSwitches.ShowIcon(_img_Sound, SettingSwitches.FlipSound(), _sprite_Sound_On, _sprite_Sound_Off);
        SoundMgr.Instance.OnPlayClickSound();
        // The punch runs on game time and would stand still at time scale 0, which is why
        // DialogPause passes true here.
        SettingSwitches.Punch(_img_Sound, realTime: false);
    }

    private void OnClickVibrate()
    {
        SettingSwitches.ShowIcon(_img_VibrateCancel, SettingSwitches.FlipVibrate(), _sprite_Vibrate_On, _sprite_Vibrate_Off);
        SoundMgr.Instance.OnPlayClickSound();
        GameSettingMgr.IsVibrate = true;
        SettingSwitches.Punch(_img_VibrateCancel, realTime: false);
        Observer.Instance?.Notify(GameEventsConfig.OnChangeVibrate);
    }
}
