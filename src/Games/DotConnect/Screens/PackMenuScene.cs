/*
 * Lays out the pack menu and hands its buttons to LevelMenu, which attaches the pack and home
 * handlers in its Start. Each pack is one index shared by LevelMenu.PackButtons, PackNames,
 * PackSides and the saved progress, so those lists must keep the same order and length. The tips
 * button is wired here directly to the panel.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace GameAdd_DotConnect;

/// <summary>Builds the pack menu: the title, five pack buttons with the level each has reached, home, tips and the sound host.</summary>
public static class PackMenuScene
{
    public static readonly string[] PackNames = ["Easy", "Medium", "Advanced", "Hard", "Expert"];
    /// <summary>
    /// Used only for the button text; the side actually played comes from "r" in the level line.
    /// </summary>
    private static readonly int[] PackSides = [5, 6, 7, 8, 9];
    public const string TipsButton = "btnTips";
    private static readonly Vector2 PackButton = new(760, Metrics.ButtonHeight);

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create("Main Camera", 8);
        camera.BackgroundColor = Palette.Background;
        scene.Create(GameManager.MusicObjectName).AddComponent<musicScript>();
        var menu = scene.Create("LevelMenu").AddComponent<LevelMenu>();
        var canvas = Ui.Canvas("DotMenuCanvas", null, 0).Transform;

        Widgets.Label(canvas, "Title", "Dot Connect", FontSizes.Title, Palette.Ink, Widgets.Middle, new Vector2(1000, 160), new Vector2(0, 640));
        Widgets.Label(canvas, "Subtitle", "Choose a pack", FontSizes.Body, Palette.InkSoft, Widgets.Middle, new Vector2(900, 80), new Vector2(0, 520));
        // The index from Select becomes the pack number, and the name is what
        // LevelMenu.selectDifficulty later maps back to it.
        menu.packButtons = [.. LevelMenu.PackButtons.Select((name, pack) => PackPill(canvas, name, pack))];
        menu.btnBack = Widgets.IconButton(canvas, "btnBack", IconSprites.Home("dot home"), Palette.Ink, new Vector2(0, 1), new Vector2(110, -110),
            diameter: 120, iconSize: 72);
        var tips = TipPanelView.Build(canvas);
        Widgets.IconButton(canvas, TipsButton, DotConnectArt.TipsIcon, Palette.InkSoft, new Vector2(1, 1), new Vector2(-110, -110),
            diameter: 120, iconSize: 64).OnClick.AddListener(tips.showTipPanel);
    }

    /// <summary>
    /// Buttons stack downward 190 units apart: pack 0 sits at y 300 and pack 4 at -460.
    /// </summary>
    private static Button PackPill(Transform canvas, string name, int pack)
    {
        var button = Widgets.Pill(canvas, name, $"{PackNames[pack]} · {PackSides[pack]}×{PackSides[pack]}", Palette.GameAccent(pack + 1),
            Widgets.Middle, PackButton, new Vector2(0, 300 - pack * 190));
        // Matches the number MainScript shows: a new pack gives 1, and a stored level of 50 with 2
        // extra wins gives 53. It is read once, when the menu is built.
        var reached = Progress.Level(pack) + Progress.Extra(pack) + 1;
        var label = Widgets.Label(button.Transform, "Reached", "Level " + reached, FontSizes.Caption, Palette.OnAccent.WithAlpha(0.85f),
            new Vector2(1, 0.5f), new Vector2(160, 50), new Vector2(-100, 0));
        label.Alignment = TextAnchor.MiddleRight;
        // The label lies on top of the button, so it must let taps through to it.
        label.RaycastTarget = false;
        return button;
    }
}
