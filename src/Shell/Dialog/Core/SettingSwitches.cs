using System.Numerics;
using Platform;

namespace Shell;

/// <summary>The sound and vibration switches that the pause and settings dialogs share.</summary>
internal static class SettingSwitches
{
    private const float PunchSeconds = 0.15f;

    public static void ShowIcons(Image? sound, Sprite? soundOn, Sprite? soundOff, Image? vibrate, Sprite? vibrateOn, Sprite? vibrateOff)
    {
        ShowIcon(sound, GameSettingMgr._Sound, soundOn, soundOff);
        ShowIcon(vibrate, GameSettingMgr._Vibrate, vibrateOn, vibrateOff);
    }

    public static void ShowIcon(Image? image, bool on, Sprite? onSprite, Sprite? offSprite)
    {
        if (!image.Alive()) return;
        image.Sprite = on ? onSprite : offSprite;
        image.GetComponentInParent<Style.SwitchLook>()?.Show(on);
    }

    /// <summary>Flips the saved sound setting, which also sets the listener volume and notifies "OnChangeSound".</summary>
    public static bool FlipSound() => GameSettingMgr._Sound = !GameSettingMgr._Sound;

    public static bool FlipVibrate() => GameSettingMgr._Vibrate = !GameSettingMgr._Vibrate;

    /// <summary>A short punch of the icon; a punch still running ends first so the icon keeps its size.</summary>
    public static void Punch(Image? image, bool realTime)
    {
        if (!image.Alive()) return;
        Tweens.KillTarget(image.Transform, complete: true);
        image.Transform.TweenPunchScale(Vector3.One, PunchSeconds, vibrato: 10, elasticity: 1).SetUnscaledTime(realTime);
    }
}
