/*
 * Lays out the buttons and caption of the game screen and hands the back, settings and hint
 * buttons to the GameController through its fields; no click handler is attached here. The menu
 * button goes instead to a ReturnToMenu component on its own object. LevelCaption is also used by
 * the menu's level panel, so both places name a level alike.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Mini_AnimalConnect;

/// <summary>The game canvas: home, the game's menu and settings along the top, the level caption, the rewarded hint below the board.</summary>
internal static class AnimalGameHud
{
    private const float TopButton = 120;
    /// <summary>
    /// Anchors count y upwards, so (0, 1) is the top left corner and a negative y offset moves a
    /// button down into the screen.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 TopRight = new(1, 1);

    public static void Build(GameController game)
    {
        var canvas = Ui.Canvas("AnimalGameCanvas", null, 0).Transform;
        game._btnBack = Widgets.IconButton(canvas, "BtnBack", IconSprites.Home("animal home"), Palette.Ink, TopLeft, new Vector2(110, -110),
            diameter: TopButton, iconSize: 72);
        var menu = Widgets.IconButton(canvas, "BtnMenu", AnimalConnectArt.LevelsIcon, Palette.InkSoft, TopLeft, new Vector2(260, -110),
            diameter: TopButton, iconSize: 64);
        menu.SceneObject.AddComponent<ReturnToMenu>().button = menu;
        game._btnSetting = Widgets.IconButton(canvas, "BtnSetting", IconSprites.Settings("animal settings"), Palette.InkSoft, TopRight,
            new Vector2(-110, -110), diameter: TopButton, iconSize: 72);
        // The level is read once, while the scene is built. With no stored level the default 0
        // falls into the last case of LevelCaption and reads "Level 1 · Classic".
        var caption = Widgets.Label(canvas, "LevelTxt", LevelCaption(Prefs.GetInt(GameController.LevelKey, 0)), FontSizes.Heading, Palette.Ink,
            Widgets.Top, new Vector2(760, 100), new Vector2(0, -270));
        // Keeps the text from catching taps.
        caption.RaycastTarget = false;
        game._btnHint = Widgets.CaptionedIconButton(canvas, "BtnHint", AnimalConnectArt.HintIcon, "Hint", Palette.Positive, Widgets.Bottom,
            new Vector2(0, 150), out _);
        var tag = Ui.Panel(game._btnHint.Transform, "AdTag", Palette.Danger, 22);
        Ui.Place(tag.Rect, TopRight, new Vector2(52, 44), new Vector2(-14, -14));
        Widgets.Picture(tag.Face.Transform, "Play", IconSprites.Play("animal ad"), Widgets.Middle, new Vector2(28), Vector2.Zero, Palette.OnAccent);
    }

    /// <summary>The caption of a level: levels 2 and 3 name their slides; anything else is the still board.</summary>
    public static string LevelCaption(int level) => level switch
    {
        2 => "Level 2 · Falling",
        3 => "Level 3 · Rising",
        _ => "Level 1 · Classic",
    };
}
