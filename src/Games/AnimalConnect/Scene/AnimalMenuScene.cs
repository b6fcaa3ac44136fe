/*
 * Builds the animal game's own menu and connects it to a Menu component, which receives the Play
 * and Levels buttons, the start sound and the level panel through its fields. The home button is
 * the exception: its click handler is attached here. The level panel is added to the canvas after
 * the other widgets, because it has to lie over them when open.
 */
using System.Numerics;
using DesignPattern;
using Platform;
using Shell;
using Shell.Style;

namespace Mini_AnimalConnect;

/// <summary>Builds the game's own menu: title, a row of faces, Play and Levels, the level panel and the way home.</summary>
public static class AnimalMenuScene
{
    private static readonly Vector2 WideButton = new(620, Metrics.ButtonHeight);

    public static void Build(SceneBuilder scene)
    {
        var camera = Camera.Create("Main Camera", 8.5f);
        camera.BackgroundColor = Palette.Background;
        var canvas = Ui.Canvas("AnimalMenuCanvas", null, 0).Transform;
        var menu = scene.Create("Menu").AddComponent<Menu>();
        menu.audioSource = menu.SceneObject.AddComponent<AudioSource>();
        menu.startGameSound = AnimalConnectSounds.Start;

        Widgets.Label(canvas, "Title", "Animal Connect", FontSizes.Title, Palette.Ink, Widgets.Middle, new Vector2(1000, 160), new Vector2(0, 560));
        Widgets.Label(canvas, "Subtitle", "Join two equal animals with a line of at most two turns", FontSizes.Caption, Palette.InkSoft,
            Widgets.Middle, new Vector2(960, 60), new Vector2(0, 440));
        FaceRow(canvas);
        menu.startButton = Widgets.Pill(canvas, "BtnPlay", "Play", Palette.Accent, Widgets.Middle, WideButton, new Vector2(0, -260));
        menu.levelsButton = Widgets.Pill(canvas, "BtnLevels", "Levels", Palette.Positive, Widgets.Middle, WideButton, new Vector2(0, -440));
        var home = Widgets.IconButton(canvas, "BtnHome", IconSprites.Home("animal home"), Palette.Ink, new Vector2(0, 1), new Vector2(110, -110),
            diameter: 120, iconSize: 72);
        // Leaving is only announced to the Observer, which has to have a listener for this event;
        // with no Observer instance the click does nothing.
        home.OnClick.AddListener(() => Observer.Instance?.Notify(GameEventsConfig.OnBackHomeMenu, null));
        menu.levelSelectPanel = LevelPanel(canvas);
    }

    /// <summary>Six faces in two rows of three, as a picture of the board.</summary>
    private static void FaceRow(Transform canvas)
    {
        var faces = AnimalConnectArt.Faces;
        // Integer division gives the row and the remainder the column: i = 4 is row 1, column 1,
        // so x = 0 and y = 180 - 190 = -10. Steps of four spread the picks over the face list (0,
        // 4, 8 and so on), and the modulo keeps the index inside a shorter list.
        for (var i = 0; i < 6; i++)
        {
            var x = (i % 3 - 1) * 190f;
            var y = 180 - i / 3 * 190f;
            Widgets.Picture(canvas, "Face" + i, faces[i * 4 % faces.Length], Widgets.Middle, new Vector2(180), new Vector2(x, y));
        }
    }

    private static LevelSelectPanel LevelPanel(Transform canvas)
    {
        var group = Widgets.Panel(canvas, "LevelSelectPanel", false);
        var panel = group.SceneObject.AddComponent<LevelSelectPanel>();
        panel.panel = group;
        // The scrim goes in before the card so that it lies behind it and dims only the menu.
        Ui.Fill(group.Transform, "Scrim", Palette.Scrim);
        var card = Ui.Panel(group.Transform, "Card", Palette.Surface);
        Ui.Place(card.Rect, Widgets.Middle, new Vector2(860, 900));
        var face = card.Face.Transform;
        Widgets.Label(face, "Heading", "Choose a level", FontSizes.Heading, Palette.Ink, Widgets.Top, new Vector2(760, 100), new Vector2(0, -110));
        // Position in the list carries the level: button i is captioned for level i + 1, so the
        // order must not change alone. The buttons sit at heights 140, -60 and -260.
        panel.levelButtons = [.. Enumerable.Range(0, 3).Select(i =>
            Widgets.Pill(face, "BtnLevel" + (i + 1), AnimalGameHud.LevelCaption(i + 1), Palette.GameAccent(i + 2), Widgets.Middle, WideButton, new Vector2(0, 140 - i * 200)))];
        panel.closeButton = Widgets.IconButton(face, "BtnClose", IconSprites.Close("animal close"), Palette.InkSoft, new Vector2(1, 1),
            new Vector2(-80, -80), diameter: 100, iconSize: 56);
        return panel;
    }
}
