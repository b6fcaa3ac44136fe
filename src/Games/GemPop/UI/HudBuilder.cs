/*
 * Creates the in-game display in code on the canvas it is given, and hands each drawn part to the
 * component that later updates it. Build makes the top panel, goal chips, booster buttons and
 * overlay in turn, returning the GameUi and passing the buttons and overlay out to its caller.
 * Chips and overlay start inactive, while each booster button reads its stored count at once.
 * ScoreTextTemplate stands apart from Build and makes an inactive label for a pool.
 */
using System.Numerics;
using Brisvane.Core;
using Brisvane.Game.Common;
using Platform;
using Shell.Style;

namespace Brisvane.Game.UI;

/// <summary>Builds the display: the top panel (level, limit, score and its goal, pause), the collect goals, the booster buttons and the placing overlay.</summary>
public static class HudBuilder
{
    public const string OverlayText = "Tap a tile to place the booster";
    private static readonly Color PanelInk = Palette.Ink;
    // Clear of the in-game banner along the bottom edge.
    private const float BoosterRowY = 300;

    public static GameUi Build(Canvas canvas, out CanvasGroup overlay, out List<BuyBoosterButton> boosters)
    {
        var root = canvas.Transform;
        var ui = canvas.SceneObject.AddComponent<GameUi>();

        var panel = Ui.Panel(root, "TopPanel", Palette.Surface);
        Ui.Place(panel.Rect, Widgets.Top, new Vector2(1020, 220), new Vector2(0, -140));
        var face = panel.Face.Transform;
        // The last number is the column's x from the panel's centre. Texts 260 wide at -350, -70
        // and 190 end at 320, which leaves room for the 130-wide pause button starting at 350;
        // widening a column means moving its neighbours.
        Caption(face, "LevelTitle", "Gem Pop", -350);
        ui._txtLevel = Value(face, "TxtLevel", "Level 1", -350, FontSizes.Body);
        ui.limitTitleText = Caption(face, "LimitTitle", "Moves", -70);
        ui.limitText = Value(face, "LimitText", "", -70, FontSizes.Heading);
        Caption(face, "ScoreTitle", "Score", 190);
        ui.scoreText = Value(face, "ScoreText", "0", 190, FontSizes.Heading);
        ui.scoreGoalAmountText = Widgets.Label(face, "ScoreGoal", "", FontSizes.Caption, Palette.InkSoft, Widgets.Middle, new Vector2(240, 44), new Vector2(190, -78));
        ui._btnPause = Widgets.IconButton(face, "BtnPause", GemPopArt.Pause, Palette.Accent, Widgets.Middle, new Vector2(415, 0), 130);

        var goals = Widgets.Rect(root, "Goals", Widgets.Top, new Vector2(900, 90), new Vector2(0, -300));
        // The number of chips made here caps the collect goals on display: GameUi.SetGoals takes
        // only as many goals as there are chips, so a fourth would not be shown.
        ui.goalChips = [.. Enumerable.Range(0, 3).Select(i => Chip(goals, i))];

        // Enum.GetValues returns the types in ascending value, so the list runs in the same
        // left-to-right order as the buttons.
        boosters = [.. Enum.GetValues<BoosterType>().Select(t => BoosterButton(root, t))];
        overlay = Overlay(root);
        return ui;
    }

    private static Text Caption(Transform parent, string name, string text, float x) =>
        Widgets.Label(parent, name, text, FontSizes.Caption, Palette.InkSoft, Widgets.Middle, new Vector2(260, 44), new Vector2(x, 62));

    private static Text Value(Transform parent, string name, string text, float x, float size) =>
        Widgets.Label(parent, name, text, size, PanelInk, Widgets.Middle, new Vector2(260, 90), new Vector2(x, 0));

    private static GoalChip Chip(RectTransform parent, int index)
    {
        var panel = Ui.Panel(parent.Transform, $"Goal{index}", Palette.Surface, 30);
        // Centres fall at -300, 0 and 300, so 280-wide chips leave gaps of 20 and span 880 of the
        // 900-wide row.
        Ui.Place(panel.Rect, Widgets.Middle, new Vector2(280, 84), new Vector2(-300 + 300 * index, 0));
        // The component sits on the panel's outer object, so GameUi hides the whole chip by
        // switching off the chip's own SceneObject.
        var chip = panel.Rect.SceneObject.AddComponent<GoalChip>();
        chip.icon = Widgets.Picture(panel.Face.Transform, "Icon", null, Widgets.Middle, new Vector2(64, 64), new Vector2(-90, 0));
        chip.count = Widgets.Label(panel.Face.Transform, "Count", "", FontSizes.Caption, PanelInk, Widgets.Middle, new Vector2(180, 60), new Vector2(40, 0));
        // Stays hidden, with no picture, until GameUi.SetGoals gives it a goal.
        panel.Rect.SceneObject.SetActive(false);
        return chip;
    }

    private static BuyBoosterButton BoosterButton(Transform root, BoosterType type)
    {
        // The place comes from the enum's number: 0 to 3 give -330, -110, 110 and 330, a row
        // centred on the canvas. A type numbered 4 would land at 550, beyond the top panel's right
        // edge at 510, so new types need new spacing.
        float x = -330 + 220 * (int)type;
        var button = Widgets.IconButton(root, $"Booster{type}", GemPopArt.Booster(type), Palette.Surface, Widgets.Bottom, new Vector2(x, BoosterRowY), out var icon, 160);
        icon.RectTransform.SizeDelta = new Vector2(120, 120);
        var buy = button.SceneObject.AddComponent<BuyBoosterButton>();
        buy.boosterType = type;
        // The count badge and the "+" badge share one corner of the button; UpdateAmount shows one
        // and hides the other, so they do not overlap on screen.
        var amount = Ui.Panel(button.Transform, "Amount", Palette.Accent, 28);
        Ui.Place(amount.Rect, Widgets.Middle, new Vector2(60, 56), new Vector2(55, 55));
        buy.amountGroup = amount.Rect.SceneObject;
        buy.amountText = Widgets.Label(amount.Face.Transform, "AmountText", "0", FontSizes.Caption, Palette.OnAccent, Widgets.Middle, new Vector2(60, 56), Vector2.Zero);
        var more = Ui.Panel(button.Transform, "More", Palette.Positive, 28);
        Ui.Place(more.Rect, Widgets.Middle, new Vector2(56, 56), new Vector2(55, 55));
        Widgets.Label(more.Face.Transform, "Plus", "+", FontSizes.Body, Palette.OnAccent, Widgets.Middle, new Vector2(56, 56), Vector2.Zero);
        buy.moreGroup = more.Rect.SceneObject;
        // Must come after both badges are assigned, as UpdateAmount skips groups that are null. A
        // booster with no stored count reads as 0 and shows the "+".
        buy.UpdateAmount(Prefs.GetInt(Scenes.GameScene.BoosterCountKey(type), 0));
        // The scene is looked up at each tap, not when the button is built, so the display can be
        // built before the scene instance is set; with no instance the tap does nothing.
        button.OnClick.AddListener(() => Scenes.GameScene.Instance?.OnBoosterButtonPressed(buy));
        return buy;
    }

    /// <summary>A banner under the top panel while a booster waits to be placed; it takes no taps, so the board does.</summary>
    private static CanvasGroup Overlay(Transform root)
    {
        var group = Widgets.Panel(root, "BoosterOverlay", shown: false);
        group.BlocksRaycasts = false;
        var banner = Ui.Panel(group.Transform, "Banner", Palette.Ink, 30);
        // Same spot as the goals row and slightly taller, 100 against 90, so the banner covers the
        // goals while it shows.
        Ui.Place(banner.Rect, Widgets.Top, new Vector2(900, 100), new Vector2(0, -300));
        banner.Face.RaycastTarget = false;
        Widgets.Label(banner.Face.Transform, "Text", OverlayText, FontSizes.Body, Palette.OnAccent, Widgets.Middle, new Vector2(880, 90), Vector2.Zero);
        group.SceneObject.SetActive(false);
        return group;
    }

    /// <summary>The "+n" template: a bold label that goes back to its pool a second after it shows.</summary>
    public static SceneObject ScoreTextTemplate(Transform parent)
    {
        var label = Widgets.Label(parent, "ScoreText", "+0", FontSizes.Heading, Palette.OnAccent, Widgets.Middle, new Vector2(300, 90), Vector2.Zero);
        label.RaycastTarget = false;
        label.SceneObject.AddComponent<ScoreText>();
        // The lifetime uses the animation's own constant, so changing ScoreText.Seconds keeps the
        // return to the pool in step with the end of the rise.
        label.SceneObject.AddComponent<AutoKillPooled>().time = ScoreText.Seconds;
        label.SceneObject.SetActive(false);
        return label.SceneObject;
    }
}
