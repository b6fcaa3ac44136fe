/*
 * Creates the canvas with two panels, one for the match and one for the start menu, and hands the
 * controls to the fields of HUD_AirHockeyMgr and Score. Those fields begin as null, and the HUD's
 * Start reads the buttons' sizes and positions and attaches the click handlers, so Build has to
 * finish first. The HUD later slides and fades what is laid out here.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_AirHockey;

/// <summary>Builds the canvas: the start menu (title, emblem, the two modes, back) and the match's pause button and scores.</summary>
internal static class HudBuilder
{
    /// <summary>
    /// The HUD derives its off-screen x from the computer button's width: 640 / 2 + 540 = 860 to
    /// either side.
    /// </summary>
    private static readonly Vector2 WideButton = new(640, Metrics.ButtonHeight);
    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);
    private const float ScoreColumnLeft = 20, ScoreColumnWidth = 140;

    public static void Build(HUD_AirHockeyMgr hud, Score score)
    {
        var canvas = Ui.Canvas("AirHockeyCanvas", null, 0);
        // On screens whose height-to-width ratio is more than 0.1 below this, the HUD's Start
        // moves the score column to the edge.
        hud._screenRatio = TableGeometry.DesignRatio;
        BuildPlay(canvas.Transform, hud, score);
        BuildStart(canvas.Transform, hud);
    }

    private static void BuildPlay(Transform canvas, HUD_AirHockeyMgr hud, Score score)
    {
        var play = Widgets.Panel(canvas, "GroupPlay", shown: false);
        // Inactive until the HUD's ShowPlayPanels activates the panel and fades it in.
        play.SceneObject.SetActive(false);
        hud._groupPlay = play;
        hud._btnPause = Widgets.IconButton(play.Transform, "BtnPause", IconSprites.Pause("AirHockeyPause"), Palette.Accent, TopLeft,
            new Vector2(100, -90), Metrics.RoundButtonSize * 0.75f);
        // Pinned by its left edge, so on wide screens, where the layout moves to the screen's edge, it stays in sight.
        var column = Widgets.Rect(play.Transform, "LayoutLeft", LeftMiddle, new Vector2(ScoreColumnWidth, 400), new Vector2(ScoreColumnLeft, 0));
        // With the pivot on the left edge, x is where the column begins: 20 makes it span 20 to
        // 160, and the HUD's zero on wide screens makes it span 0 to 140.
        column.Pivot = new Vector2(0, 0.5f);
        column.AnchoredPosition = new Vector2(ScoreColumnLeft, 0);
        hud._rectLayoutLeft = column;
        // Top and blue belong to aiScore, bottom and red to playerScore, also with two players;
        // MatchEnd names the winner by the same colours.
        score.AiScoreTxt = ScoreText(column.Transform, "TextScoreTop", AirHockeyArt.Of(ColorType.Blue), 90);
        score.PlayerScoreTxt = ScoreText(column.Transform, "TextScoreBottom", AirHockeyArt.Of(ColorType.Red), -90);
    }

    private static Text ScoreText(Transform column, string name, Color color, float y)
    {
        var text = Widgets.Label(column, name, "0", FontSizes.Title, color, Widgets.Middle, new Vector2(ScoreColumnWidth, 120), new Vector2(0, y));
        text.RaycastTarget = false;
        return text;
    }

    private static void BuildStart(Transform canvas, HUD_AirHockeyMgr hud)
    {
        var start = Widgets.Panel(canvas, "GroupStart", shown: true);
        hud._groupStart = start;
        Ui.Fill(start.Transform, "Background", Palette.Background).RaycastTarget = false;
        // The title and both mode buttons rest at x = 0 because the HUD's slide-in ends there;
        // another x given here would be lost.
        var title = Widgets.Rect(start.Transform, "Title", Widgets.Middle, new Vector2(900, 700), new Vector2(0, 380));
        hud._rectTitle = title;
        Widgets.Label(title.Transform, "TitleText", "Air Hockey", FontSizes.Title, Palette.Ink, Widgets.Top, new Vector2(900, 160), new Vector2(0, -80));
        Widgets.Picture(title.Transform, "Emblem", AirHockeyArt.Emblem("AirHockeyEmblem"), Widgets.Bottom, new Vector2(460), new Vector2(0, 240));
        hud._btnAI = Widgets.Pill(start.Transform, "BtnAI", "Play vs Computer", Palette.Accent, Widgets.Middle, WideButton, new Vector2(0, -200));
        hud._btnDual = Widgets.Pill(start.Transform, "BtnDual", "Two Players", Palette.Danger, Widgets.Middle, WideButton, new Vector2(0, -390));
        Widgets.Label(start.Transform, "DualHint", "Second player on a keyboard: W A S D move, hold Space", FontSizes.Caption, Palette.InkSoft,
            Widgets.Middle, new Vector2(960, 60), new Vector2(0, -500)).RaycastTarget = false;
        // The HUD's Start remembers this y as the resting place and uses its negative as the
        // hidden one, so the button slides between -110 and 110, above the top edge.
        hud._btnBack = Widgets.IconButton(start.Transform, "BtnBack", IconSprites.Home("AirHockeyHome"), Palette.Ink, TopLeft,
            new Vector2(110, -110), Metrics.RoundButtonSize * 0.8f);
    }
}
