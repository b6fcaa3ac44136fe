/*
 * Builds the settings dialog's object tree and hands its sprites, images and buttons to the
 * DialogSetting component. Build makes the frame first, because both the component and the face
 * that carries the widgets come from it, then IconButtons fills the group for Home and Replay.
 * Only references are set here; no click handler is attached and no saved setting is read.
 */
using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace Shell;

/// <summary>The settings dialog: title and close button, the two switches, and Home and Replay for a game.</summary>
internal static class DialogSettingTemplate
{
    private const float Width = 860;

    // The menu's panel ends below the switch captions; the game's has room for Home and Replay under them.
    private static readonly Vector2 MenuFace = new(Width, 600);
    private static readonly Vector2 PlayFace = new(Width, 780);

    public static SceneObject Build()
    {
        // The frame starts at the menu's size; PlayFace only sizes the second background sprite.
        var frame = DialogFrame.Build<DialogSetting>(DialogIndex.DialogSetting, MenuFace);
        var setting = frame.Dialog;
        setting._sprite_BG_Menu = DialogArt.Background(MenuFace);
        setting._sprite_BG_Play = DialogArt.Background(PlayFace);
        setting._sprite_Sound_On = DialogArt.Sound(true);
        setting._sprite_Sound_Off = DialogArt.Sound(false);
        setting._sprite_Vibrate_On = DialogArt.Vibrate(true);
        setting._sprite_Vibrate_Off = DialogArt.Vibrate(false);
        setting._bg_img = frame.Background;
        var face = frame.Face;
        // The title is 860 - 260 = 600 wide, narrower than the panel to leave room at the sides.
        Label(face, "Title", "Settings", FontSizes.Heading, Palette.Ink, Top, new Vector2(Width - 260, 110), new Vector2(0, -100));
        setting._btn_Exit = IconButton(face, "Close", DialogArt.Close, Palette.Danger, new Vector2(1, 1), new Vector2(-90, -90), 110);
        // Both switches start with their "on" picture, whatever is saved; the out image is the one
        // to change when the state is shown.
        setting._btn_Sound = SwitchButton(face, "Sound", DialogArt.Sound(true), Palette.Accent, Top, new Vector2(-150, -320), out setting._img_Sound);
        setting._btn_Vibrate = SwitchButton(face, "Vibrate", DialogArt.Vibrate(true), Palette.Accent, Top, new Vector2(150, -320), out setting._img_VibrateCancel);
        Label(face, "SoundCaption", "Sound", FontSizes.Caption, Palette.InkSoft, Top, new Vector2(260, 60), new Vector2(-150, -440));
        Label(face, "VibrateCaption", "Vibration", FontSizes.Caption, Palette.InkSoft, Top, new Vector2(260, 60), new Vector2(150, -440));
        // One parent node for both buttons lets them be shown or hidden together through
        // _Hud_ButtonHomeAndReplay.
        var homeAndReplay = Ui.Node("HomeAndReplay", face);
        IconButtons(homeAndReplay.Transform, setting);
        setting._Hud_ButtonHomeAndReplay = homeAndReplay.SceneObject;
        return setting.SceneObject;
    }

    private static void IconButtons(Transform group, DialogSetting setting)
    {
        setting._btn_Home = IconButton(group, "Home", DialogArt.Home, Palette.Accent, Bottom, new Vector2(-150, 150));
        setting._btn_Replay = IconButton(group, "Replay", DialogArt.Replay, Palette.Warning, Bottom, new Vector2(150, 150));
    }
}
