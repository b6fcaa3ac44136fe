/*
 * Builds the canvas over the table and hands its live parts to two components. Snooker2D receives
 * the score and heart texts, the slider, and the mask and cue rectangles it moves, while
 * MenuSnooker receives the pause button and the top bar's rectangles. Build must run before
 * Snooker2D starts, because Start writes the texts and reads the slider's position.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace MiniGame_Snooker;

/// <summary>The table's interface: the top bar (pause, score, hearts) and the power slider with its masked cue.</summary>
public static class SnookerInterface
{
    public static readonly Vector2 SliderSize = new(130, 900);
    /// <summary>
    /// The resting place while aiming; Snooker2D reads it back at the start and derives the hidden
    /// place from it.
    /// </summary>
    public static readonly Vector2 SliderPosition = new(88, -60);
    /// <summary>
    /// The height is also the cue picture's full travel, since Snooker2D multiplies the pull by it.
    /// </summary>
    public static readonly Vector2 MaskSize = new(64, 820);

    public static void Build(Snooker2D game)
    {
        var canvas = Ui.Canvas("SnookerCanvas", null, 0).Transform;
        var menu = canvas.SceneObject.AddComponent<MenuSnooker>();
        menu._btnPause = Widgets.IconButton(canvas, "BtnPause", IconSprites.Pause("IconPause"), Palette.Accent, Widgets.Top,
            new Vector2(-430, -110), Metrics.RoundButtonSize * 0.8f);
        menu._rectButtonPause = menu._btnPause.RectTransform;

        var title = Widgets.Label(canvas, "ScoreTitle", "Potted", FontSizes.Caption, Palette.InkSoft, Widgets.Top, new Vector2(300, 50), new Vector2(0, -70));
        menu._rectScoreTitle = title.RectTransform;
        var score = Ui.Panel(canvas, "Score", Palette.Surface);
        Ui.Place(score.Rect, Widgets.Top, new Vector2(260, 100), new Vector2(0, -150));
        // The text here only fills the label until Snooker2D writes the real score and total on
        // starting.
        game._txtScore = Widgets.Label(score.Face.Transform, "TextScore", "0/15", FontSizes.Heading, Palette.Ink, Widgets.Middle, new Vector2(240, 90), Vector2.Zero);
        menu._rectScore = score.Rect;

        var hearts = Ui.Panel(canvas, "Hearts", Palette.Surface);
        Ui.Place(hearts.Rect, Widgets.Top, new Vector2(200, 100), new Vector2(400, -110));
        Widgets.Picture(hearts.Face.Transform, "IconHeart", IconSprites.Heart("IconHeart"), Widgets.Middle, new Vector2(64), new Vector2(-40, 0), Palette.Danger);
        game._txtHeart = Widgets.Label(hearts.Face.Transform, "TextHeart", "3", FontSizes.Heading, Palette.Ink, Widgets.Middle, new Vector2(80, 90), new Vector2(40, 0));
        menu._rectHearth = hearts.Rect;

        BuildSlider(canvas, game);
    }

    /// <summary>A vertical track pulled down from the top; the cue picture inside its mask follows the pull.</summary>
    private static void BuildSlider(Transform canvas, Snooker2D game)
    {
        var host = new SceneObject("PowerSlider", canvas);
        var track = host.AddComponent<Image>();
        track.Sprite = PanelSprites.Get(Metrics.PanelRadius);
        track.Type = ImageType.Sliced;
        track.Color = Palette.Surface.WithAlpha(0.92f);
        var slider = host.AddComponent<SliderSnooker>();
        // The value grows downwards, so pulling towards the bottom draws the cue further back.
        slider.Direction = SliderDirection.TopToBottom;
        slider.TargetGraphic = track;
        Ui.Place(slider.RectTransform, new Vector2(0, 0.5f), SliderSize, SliderPosition);

        var maskImage = new SceneObject("CueMask", host.Transform).AddComponent<Image>();
        maskImage.Color = Palette.SurfaceSunk;
        maskImage.CornerRadius = 24;
        // The mask covers much of the track, so it takes no pointer hits itself and leaves them to
        // the slider.
        maskImage.RaycastTarget = false;
        maskImage.SceneObject.AddComponent<Mask>();
        Ui.Place(maskImage.RectTransform, Widgets.Middle, MaskSize, Vector2.Zero);
        // Twelve units narrower than the mask but equally high, giving 52 by 820. The aspect is
        // not kept, so the picture fills that whole area.
        var cue = Widgets.Picture(maskImage.Transform, "CueInSlider", SnookerArt.SliderCue, Widgets.Middle, MaskSize - new Vector2(12, 0), Vector2.Zero);
        cue.PreserveAspect = false;
        game.slider = slider;
        game._rectSitckUIMask = maskImage.RectTransform;
        game._rectStick = cue.RectTransform;
        Widgets.Label(host.Transform, "Hint", "PULL", FontSizes.Caption, Palette.InkSoft, Widgets.Bottom, new Vector2(130, 40), new Vector2(0, -30));
    }
}
