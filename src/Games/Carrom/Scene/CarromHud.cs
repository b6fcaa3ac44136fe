/*
 * Lays out the whole carrom canvas in one call to Build: the play panel with a bar and slider for
 * each side, then the start menu. Buttons, panels and message texts are written into the
 * MenuCarrom that is passed in, while the per-player widgets are returned so that the scene
 * builder can hand them to the two strikers. Player and Slider serve both sides through one sign,
 * -1 for the bottom and 1 for the top, which mirrors the vertical position.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_Carrom;

/// <summary>The canvas: the start menu, and the play panel with each player's name, coins, queen, hearts and placement slider.</summary>
public static class CarromHud
{
    /// <summary>
    /// SliderY and HudY are distances from the middle of the canvas; multiplying by sign puts the
    /// bottom slider at -590 and the top one at 590.
    /// </summary>
    public const float SliderY = 590, HudY = 800, HudWidth = 900;
    private static readonly Vector2 WideButton = new(640, Metrics.ButtonHeight);
    private static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1);

    /// <summary>
    /// The widgets one striker drives; MakeStriker in CarromScene copies each of them into the
    /// striker's own fields.
    /// </summary>
    public sealed record PlayerHud(Slider Slider, Transform Hearts, Text Earn, Text Red, Text Name);

    public sealed record Built(PlayerHud Bottom, PlayerHud Top);

    /// <summary>
    /// The menu must already exist, because its fields are filled in while the widgets are created.
    /// </summary>
    public static Built Build(Transform canvas, MenuCarrom menu)
    {
        var playPanel = Widgets.Panel(canvas, "HudPlay", shown: false);
        playPanel.SceneObject.SetActive(false);
        menu._hudPlay = playPanel;
        var bottom = Player(playPanel.Transform, "Bottom", -1, Palette.Accent);
        var top = Player(playPanel.Transform, "Top", 1, Palette.Danger);
        menu._btnPause = Widgets.IconButton(playPanel.Transform, "BtnPause", IconSprites.Pause("IconPause"), Palette.Accent, TopRight,
            new Vector2(-100, -100), Metrics.RoundButtonSize * 0.75f);

        var message = Ui.Panel(playPanel.Transform, "MessagePanel", Palette.Danger, 40);
        Ui.Place(message.Rect, Widgets.Middle, new Vector2(560, 110), new Vector2(0, 0));
        menu._txtMessage = Ui.Label(message.Face.Transform, "TextMessage", ShotJudge.QueenText, FontSizes.Heading, Palette.OnAccent);
        // The label is created under the face and then moved to the panel's Rect, so going from
        // the text to its parent reaches the whole panel.
        menu._txtMessage.Transform.SetParent(message.Rect.Transform);
        var floating = Ui.Panel(playPanel.Transform, "FloatingPanel", Palette.Ink.WithAlpha(0.85f), 40);
        Ui.Place(floating.Rect, Widgets.Middle, new Vector2(600, 110), new Vector2(0, 160));
        menu._txtFloating = Ui.Label(floating.Face.Transform, "TextFloating", "", FontSizes.Heading, Palette.OnAccent);
        menu._txtFloating.Transform.SetParent(floating.Rect.Transform);
        // The notice lies over the table, so its face must not catch the pointer.
        floating.Face.RaycastTarget = false;

        BuildStart(canvas, menu);
        return new Built(bottom, top);
    }

    private static PlayerHud Player(Transform parent, string side, int sign, Color color)
    {
        // With sign 1 the bar is 860 wide and shifted by -70, so its right edge comes at 360
        // instead of the 450 of the bottom bar.
        var bar = Ui.Panel(parent, "Hud" + side, Palette.Surface, 36);
        // The top bar leaves the corner to the pause button.
        Ui.Place(bar.Rect, Widgets.Middle, new Vector2(sign > 0 ? HudWidth - 40 : HudWidth, 150), new Vector2(sign > 0 ? -70 : 0, sign * HudY));
        var face = bar.Face.Transform;
        var name = Widgets.Label(face, "TextName", "", FontSizes.Heading, color, new Vector2(0, 0.5f), new Vector2(260, 90), new Vector2(170, 0));
        // The icon has to agree with the scoring: whites are credited to index 0, the bottom
        // player, and blacks to index 1, the top player.
        Widgets.Picture(face, "CoinIcon", CarromArt.Coin(sign < 0 ? "CoinWhite" : "CoinBlack", sign < 0 ? CarromArt.White : CarromArt.Black),
            Widgets.Middle, new Vector2(64), new Vector2(-90, 0));
        var earn = Widgets.Label(face, "TextEarn", "0", FontSizes.Heading, Palette.Ink, Widgets.Middle, new Vector2(80, 90), new Vector2(-20, 0));
        Widgets.Picture(face, "QueenIcon", CarromArt.Coin("CoinRed", CarromArt.Queen), Widgets.Middle, new Vector2(64), new Vector2(60, 0));
        var red = Widgets.Label(face, "TextRed", "0", FontSizes.Heading, Palette.Ink, Widgets.Middle, new Vector2(80, 90), new Vector2(125, 0));
        var hearts = Widgets.Rect(face, "Hearts", new Vector2(1, 0.5f), new Vector2(200, 80), new Vector2(-125, 0));
        // The offsets come out as -62, 0 and 62 for i = 0, 1, 2, so the row is centred only for
        // three hearts; another StartHearts needs a different first offset.
        for (var i = 0; i < CarromMatch.StartHearts; i++)
            Widgets.Picture(hearts.Transform, "Heart" + i, CarromArt.Heart, Widgets.Middle, new Vector2(56), new Vector2(-62 + 62 * i, 0));
        return new PlayerHud(Slider(parent, side, sign), hearts.Transform, earn, red, name);
    }

    private static Slider Slider(Transform parent, string side, int sign)
    {
        var track = Ui.Panel(parent, "Slider" + side, Palette.SurfaceSunk, 28);
        // The track widens with BaselineHalf, so a longer baseline keeps the same slider travel
        // per table unit; a BaselineHalf of 2 would give 2 * 2 * 192 + 120 = 888.
        Ui.Place(track.Rect, Widgets.Middle, new Vector2(2 * TableSizes.BaselineHalf * 192 + 120, 56), new Vector2(0, sign * SliderY));
        var slider = track.Rect.SceneObject.AddComponent<Slider>();
        slider.TargetGraphic = track.Face;
        var handle = Ui.Panel(track.Face.Transform, "Handle", Palette.Accent, 40);
        Ui.Place(handle.Rect, new Vector2(0.5f, 0.5f), new Vector2(100, 80));
        // With the handle's face ignoring the pointer, a press on it reaches the track, which is
        // the slider's target graphic.
        handle.Face.RaycastTarget = false;
        slider.HandleRect = handle.Rect;
        // The range is in table units and symmetric about 0, so the starting value of 0 is the
        // middle of the baseline.
        slider.MinValue = -TableSizes.BaselineHalf;
        slider.MaxValue = TableSizes.BaselineHalf;
        slider.Value = 0;
        return slider;
    }

    private static void BuildStart(Transform canvas, MenuCarrom menu)
    {
        var start = Widgets.Panel(canvas, "HudStart", shown: true);
        menu._hudStart = start;
        // Only the buttons of this menu should react, so the background, like the emblem below,
        // ignores the pointer.
        Ui.Fill(start.Transform, "Background", Palette.Background).RaycastTarget = false;
        var title = Widgets.Label(start.Transform, "Title", "Carrom", FontSizes.Title, Palette.Ink, Widgets.Middle, new Vector2(800, 180), new Vector2(0, 560));
        menu._imgTitle = title.GetComponent<RectTransform>()!;
        var emblem = Widgets.Picture(start.Transform, "Emblem", CarromArt.Table, Widgets.Middle, new Vector2(520), new Vector2(0, 130));
        emblem.RaycastTarget = false;
        menu._btnAI = Widgets.Pill(start.Transform, "BtnAI", "Play vs Computer", Palette.Accent, Widgets.Middle, WideButton, new Vector2(0, -300));
        menu._btnHuman = Widgets.Pill(start.Transform, "BtnHuman", "Two Players", Palette.Positive, Widgets.Middle, WideButton, new Vector2(0, -490));
        menu._btnBack = Widgets.IconButton(start.Transform, "BtnBack", IconSprites.Home("IconHome"), Palette.Ink, TopLeft,
            new Vector2(110, -110), Metrics.RoundButtonSize * 0.8f);
    }
}
