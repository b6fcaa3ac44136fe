/*
 * Lays out the controls and readouts over the board and wires them to the game. Labels, bar, stars
 * and the speed-up sign are stored in the given MenuController, which updates them later. Buttons
 * work the other way: each click plays a sound, then calls MenuController or BallSpwaner through
 * its Instance, looked up at that moment.
 */
using System.Numerics;
using Platform;
using Shell;
using Shell.Style;

namespace GameAdd_BrickBreak;

/// <summary>The screen over the board: level, score bar with stars, pause and revive at the top; recall and speed-up at the bottom.</summary>
public static class BrickScreen
{
    /// <summary>
    /// Anchors as fractions of the canvas, with y growing upward. Offsets from them point inward,
    /// so a right-hand button has a negative x and a top one a negative y.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomLeft = new(0, 0), BottomRight = new(1, 0);
    private const float Round = Metrics.RoundButtonSize * 0.72f;

    public static void Build(MenuController menu)
    {
        var canvas = Ui.Canvas("BrickCanvas", null, 0).Transform;
        var pause = Widgets.IconButton(canvas, "BtnPause", IconSprites.Pause("IconPause"), Palette.Accent, TopLeft, new Vector2(90, -80), Round);
        pause.OnClick.AddListener(() => Click(() => MenuController.Instance!.pauseGame()));
        var revive = Widgets.IconButton(canvas, "BtnRevive", IconSprites.Heart("IconRevive"), Palette.Danger, TopRight, new Vector2(-90, -80), Round);
        revive.OnClick.AddListener(() => Click(() => MenuController.Instance!.OnRevive()));

        menu.levelText = Widgets.Label(canvas, "TextLevel", "LEVEL 1", FontSizes.Body, Color.White, Widgets.Top, new Vector2(420, 60), new Vector2(0, -42));
        menu.pointText = Widgets.Label(canvas, "TextPoint", "POINT : 0", FontSizes.Caption, Color.White, Widgets.Top, new Vector2(420, 46), new Vector2(0, -92));
        BuildBar(canvas, menu);

        var recall = Widgets.IconButton(canvas, "BtnReturn", BrickArt.Recall("IconReturn"), Palette.Positive, BottomLeft, new Vector2(90, 150), Round);
        recall.OnClick.AddListener(() => Click(() => BallSpwaner.Instance!.BallReturn()));
        var speed = Widgets.IconButton(canvas, "BtnSpeedUp", BrickArt.FastForward("IconSpeedUp"), Palette.Warning, BottomRight, new Vector2(-90, 150), Round);
        speed.OnClick.AddListener(() => Click(() => BallSpwaner.Instance!.SpeedUp()));
        var sign = Widgets.Label(canvas, "ImgSpeedUp", "x2", FontSizes.Body, Palette.Warning, BottomRight, new Vector2(120, 60), new Vector2(-200, 150));
        // Hidden until a speed-up is on; the menu gets the whole object, so it can be shown and
        // hidden.
        sign.SceneObject.SetActive(false);
        menu.imgSpeedUp = sign.SceneObject;
    }

    private static void Click(Action action)
    {
        SoundMgr.Instance.OnPlayClickSound();
        action();
    }

    /// <summary>
    /// Stars are placed by their fraction of the bar, measured from its centre: 420 × (0.35 - 0.5)
    /// = -63, 0.7 gives 84, and 1 gives 210, the right end.
    /// </summary>
    private static void BuildBar(Transform canvas, MenuController menu)
    {
        const float width = 420, height = 22;
        var track = Widgets.Picture(canvas, "SliderTrack", null, Widgets.Top, new Vector2(width, height), new Vector2(0, -136), Palette.Ink);
        track.CornerRadius = height / 2;
        var fill = Widgets.Picture(track.Transform, "SliderFill", null, Widgets.Middle, new Vector2(width, height), Vector2.Zero, Palette.Positive);
        fill.CornerRadius = height / 2;
        fill.PreserveAspect = false;
        // Filled mode shows the part given by FillAmount, so progress changes one number from 0 to
        // 1 and the picture keeps its full width, in step with the stars' fractions.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        menu.Slider = fill;
        menu.StarLightUp = BrickArt.Star("StarLit", Palette.Warning);
        // Must be set before the Star calls below, since the local function reads it as each
        // star's first picture.
        menu.StarLightDown = BrickArt.Star("StarDark", Palette.InkSoft);
        Image Star(string name, float fraction) =>
            Widgets.Picture(track.Transform, name, menu.StarLightDown, Widgets.Middle, new Vector2(52), new Vector2(width * (fraction - 0.5f), 0));
        menu.Star1 = Star("Star1", 0.35f);
        menu.Star2 = Star("Star2", 0.7f);
        menu.Star3 = Star("Star3", 1f);
    }
}
