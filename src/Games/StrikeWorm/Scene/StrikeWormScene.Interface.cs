/*
 * Builds the canvas over the track and hands its parts to the components that update them.
 * BuildInterface needs the worm built first, because it writes the score label and the item bar
 * into Move, while the pause button and best score label go to a new MenuController. Those
 * references must be in place before the components' Start methods, which skip a null label or
 * button.
 */
using System.Numerics;
using Platform;
using Shell;
using Shell.Style;

namespace GameAdd_StrikeWorm;

/// <summary>The interface: pause, the score and best score, and the bar of the item in force.</summary>
public static partial class StrikeWormScene
{
    private static readonly Vector2 BarSize = new(440, 44);

    private static void BuildInterface(SceneBuilder scene, Move worm)
    {
        var canvas = Ui.Canvas("StrikeWormCanvas", null, 0);
        // A soft strip keeps the score readable over the rows passing under it.
        var strip = Ui.Fill(canvas.Transform, "TopStrip", Palette.Surface.WithAlpha(0.82f));
        // The strip is only a backdrop, so it should not catch the pointer over the top of the
        // track.
        strip.RaycastTarget = false;
        Ui.Place(strip.RectTransform, Widgets.Top, new Vector2(1080, 300), new Vector2(0, -150));
        var menu = scene.Create(nameof(MenuController)).AddComponent<MenuController>();
        menu.pauseButton = Widgets.IconButton(canvas.Transform, "ButtonPause", IconSprites.Pause("PauseIcon"), Palette.Accent,
            new Vector2(0, 1), new Vector2(110, -110), diameter: 130);
        worm.pointText = Widgets.Label(canvas.Transform, "pointText", "Score: 0", FontSizes.Heading, Palette.Ink,
            Widgets.Top, new Vector2(560, 90), new Vector2(0, -90));
        menu.highScoreText = Widgets.Label(canvas.Transform, "highScoreText", "High Score: 0", FontSizes.Body, Palette.InkSoft,
            Widgets.Top, new Vector2(560, 70), new Vector2(0, -165));
        worm.slideItem = ItemBar(canvas.Transform);
        // Move.Update asks UIChecking whether the pointer is over the interface, and if so neither
        // climbs nor steers.
        UIChecking.MarkAsInterface(canvas.Transform);
    }

    /// <summary>Track, fill and the item's picture, in that child order.</summary>
    private static ItemBar ItemBar(Transform canvas)
    {
        // The root is 520 wide: 440 for the bar and 80 more for the icon at its left.
        var rect = Widgets.Rect(canvas, "slideItem", Widgets.Top, BarSize + new Vector2(80, 0), new Vector2(0, -245));
        var track = Widgets.Picture(rect.Transform, "Track", StrikeWormArt.BarFill, Widgets.Middle, BarSize, new Vector2(30, 0), Palette.SurfaceSunk);
        track.PreserveAspect = false;
        track.CornerRadius = BarSize.Y / 2;
        // Same size and place as the track, so the sunken track shows only where the fill has been
        // cut away.
        var fill = Widgets.Picture(rect.Transform, "Fill", StrikeWormArt.BarFill, Widgets.Middle, BarSize, new Vector2(30, 0), Palette.Accent);
        fill.PreserveAspect = false;
        fill.CornerRadius = BarSize.Y / 2;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // The icon's centre is at -230 and its right edge at -192, just left of the bar, which
        // starts at -190.
        Widgets.Picture(rect.Transform, "Icon", null, Widgets.Middle, new Vector2(76), new Vector2(-BarSize.X / 2 - 10, 0));
        var bar = rect.SceneObject.AddComponent<ItemBar>();
        bar.fill = fill;
        // Hidden until Move.TakeItem shows it with an item's picture.
        rect.SceneObject.SetActive(false);
        return bar;
    }
}
