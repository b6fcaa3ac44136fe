/*
 * Builds the ball-sort user interface in code: the play panel with its buttons, the level banner,
 * and the win, tutorial and settings panels. BuildScreens drives it all, creating one canvas with
 * a CanvasManager and storing in that manager the panels, buttons and texts it will need later.
 * The win, tutorial and settings builders get their dim layer and card from Modal, while Action
 * turns plain buttons into ones that carry a sound and a list of press handlers. No state is kept
 * here beyond layout constants; after the build, everything lives in the manager and the
 * components added along the way.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace BallSort;

public static partial class BallSortScene
{
    /// <summary>
    /// Anchors are fractions of the parent with y pointing up, so (0, 1) is the top left corner.
    /// Offsets from it must point inward, as (120, -130) does; at the right corner x turns
    /// negative.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 TopRight = new(1, 1);
    private const float ButtonRowY = 330;
    /// <summary>
    /// Measured from centre to centre: slots -2..2 land at x -410, -205, 0, 205 and 410. The
    /// captions are 200 wide, so only 5 units separate neighbours, and a smaller spacing would make
    /// their boxes overlap.
    /// </summary>
    private const float ButtonSpacing = 205;
    private const float SmallButton = 140;

    /// <summary>
    /// The settings, settle, undo and add-tube buttons get their press handlers here. Home,
    /// restart, skip and the win panel's Next are only handed to the manager, without a handler
    /// being added.
    /// </summary>
    private static void BuildScreens()
    {
        var canvas = Ui.Canvas("BallSortCanvas", null, 0);
        var manager = canvas.SceneObject.AddComponent<CanvasManager>();
        var play = Ui.Node("PanelPlayGame", canvas.Transform);
        manager.PanelPlayGame = play.SceneObject;

        manager.ButonBackHome = Action(Widgets.IconButton(play.Transform, "ButonBackHome", IconSprites.Home("IconHome"), Palette.Accent,
            TopLeft, new Vector2(120, -130), SmallButton), EnumMusic.Back_Button);
        var settings = Action(Widgets.IconButton(play.Transform, "ButonSettings", IconSprites.Settings("IconSettings"), Palette.Accent,
            TopRight, new Vector2(-120, -130), SmallButton), EnumMusic.Setting_Button);
        // Runs at a press, not now, which is why it can be wired before manager.PanelSettings is
        // assigned at the end of this method.
        settings.CallFunTion.Add(() => manager.ShowSettings(true));
        var plate = Ui.Panel(play.Transform, "LevelPlate", Palette.Surface, 50);
        Ui.Place(plate.Rect, Widgets.Top, new Vector2(440, 110), new Vector2(0, -130));
        manager.TextLevel = Ui.Label(plate.Face.Transform, "TextLevel", "LEVEL 1", FontSizes.Heading, Palette.Ink);

        var row = play.Transform;
        manager.ButtonReset = RowButton(row, "ButtonReset", IconSprites.Replay("IconRestart"), "Restart", -2, Palette.Accent);
        var undo = RowButton(row, "ButtonUndo", BallSortIcons.Undo("IconUndo"), "Undo", -1, Palette.Positive);
        var settle = RowButton(row, "ButtonSettle", BallSortIcons.Settle("IconSettle"), "Settle", 0, Palette.Accent);
        var addTube = RowButton(row, "ButonAddTube", BallSortIcons.AddTube("IconAddTube"), "Add tube", 1, Palette.Warning);
        manager.ButonAddTube = addTube;
        manager.ButonPassLevel = RowButton(row, "ButonPassLevel", BallSortIcons.Skip("IconSkip"), "Skip", 2, Palette.Warning);
        // Settle calls TubeManager.Undo, whereas the Undo button goes through ClickHint on its
        // badge component, so go by the wiring and not by the method name. Both Instance lookups
        // sit inside the lambdas and are made at each press, so neither object has to exist while
        // the screens are built.
        settle.CallFunTion.Add(() => TubeManager.Instance.Undo());
        addTube.CallFunTion.Add(() => GameSpawn.Instance.AddTube());
        var hint = UndoBadge(undo);
        undo.CallFunTion.Add(hint.ClickHint);

        manager.EffCreatLevel = LevelBanner(canvas.Transform);
        BuildWinPanel(canvas.Transform, manager);
        manager.Tutorial = TutorialPanel(canvas.Transform);
        manager.PanelSettings = SettingsPanel(canvas.Transform, manager);
    }

    /// <summary>
    /// The component goes on the button's own object and is returned, so the caller can append to
    /// CallFunTion or pass it to the manager.
    /// </summary>
    private static ButonAction Action(Button button, EnumMusic sound)
    {
        var action = button.SceneObject.AddComponent<ButonAction>();
        action.Enummusic = sound;
        return action;
    }

    /// <summary>A round button of the bottom row at <paramref name="slot"/> (-2..2) from the middle, its caption below.</summary>
    private static ButonAction RowButton(Transform parent, string name, Sprite icon, string caption, int slot, Color color)
    {
        var position = new Vector2(slot * ButtonSpacing, ButtonRowY);
        var button = Widgets.IconButton(parent, name, icon, color, Widgets.Bottom, position, SmallButton);
        Widgets.Label(parent, name + "Caption", caption, FontSizes.Caption, Palette.InkSoft, Widgets.Bottom, new Vector2(200, 50), position - new Vector2(0, 112));
        return Action(button, EnumMusic.Tap);
    }

    /// <summary>The undo count in a small badge on the button, or the video badge when no charge is left.</summary>
    private static HintConecGame UndoBadge(ButonAction undo)
    {
        // The count and the video picture share one badge face, and the component receives both so
        // that it can choose between them.
        var hint = undo.SceneObject.AddComponent<HintConecGame>();
        var badge = Ui.Panel(undo.Transform, "Badge", Palette.Danger, 30);
        Ui.Place(badge.Rect, new Vector2(0.85f, 0.85f), new Vector2(60));
        // The badge overlaps a corner of the button; as a raycast target it would itself be hit by
        // presses there.
        badge.Face.RaycastTarget = false;
        hint.TextHint = Ui.Label(badge.Face.Transform, "TextHint", "5", FontSizes.Caption, Palette.OnAccent);
        hint.ImageAds = Widgets.Picture(badge.Face.Transform, "ImageAds", BallSortIcons.AdBadge("IconAd"), Widgets.Middle, new Vector2(40), Vector2.Zero).SceneObject;
        return hint;
    }

    private static EffLevel LevelBanner(Transform canvas)
    {
        var host = Ui.Node("EffCreatLevel", canvas);
        var banner = host.SceneObject.AddComponent<EffLevel>();
        var image = Ui.Panel(host.Transform, "IamgeWellDone", Palette.Accent, 60);
        // Rests 1300 units below the middle. EffLevel receives this rect as well as the text, so
        // it can move the plate separately from its host.
        Ui.Place(image.Rect, Widgets.Middle, new Vector2(640, 190), new Vector2(0, -1300));
        image.Face.RaycastTarget = false;
        banner.IamgeWellDone = image.Rect;
        banner.TextLevel = Ui.Label(image.Face.Transform, "TextLevel", "Level 1", FontSizes.Title, Palette.OnAccent);
        host.SceneObject.SetActive(false);
        return banner;
    }

    /// <summary>A full-screen dim layer that takes the taps meant for the board, and a white card on it.</summary>
    private static (SceneObject Root, Transform Card) Modal(Transform canvas, string name, Vector2 cardSize, Vector2 cardPosition = default)
    {
        var root = Ui.Node(name, canvas);
        Ui.Fill(root.Transform, "Scrim", Palette.Scrim);
        var card = Ui.Panel(root.Transform, "Card", Palette.Surface);
        Ui.Place(card.Rect, Widgets.Middle, cardSize, cardPosition);
        // Hidden before the callers fill it: content and components are added to an inactive
        // panel, which stays unseen until the returned root is activated. The card's face is
        // returned separately as the parent for that content.
        root.SceneObject.SetActive(false);
        return (root.SceneObject, card.Face.Transform);
    }

    /// <summary>
    /// The card and the bursts are separate roots under the canvas, so showing one does not show
    /// the other; the manager holds both.
    /// </summary>
    private static void BuildWinPanel(Transform canvas, CanvasManager manager)
    {
        var (root, card) = Modal(canvas, "PanelEndGame", new Vector2(820, 620));
        Widgets.Label(card, "Title", "Well done!", FontSizes.Title, Palette.Ink, Widgets.Top, new Vector2(760, 130), new Vector2(0, -130));
        Widgets.Label(card, "Subtitle", "Every tube is sorted.", FontSizes.Body, Palette.InkSoft, Widgets.Middle, new Vector2(760, 80), new Vector2(0, 30));
        manager.ButtonNext = Action(Widgets.Pill(card, "ButtonNext", "Next", Palette.Positive, Widgets.Bottom, new Vector2(420, Metrics.ButtonHeight), new Vector2(0, 120)),
            EnumMusic.Next_Button);
        manager.PanelEndGame = root;

        var effects = Ui.Node("EffENdGame", canvas);
        var cycle = effects.SceneObject.AddComponent<EFFEndGame>();
        // Offsets from the middle. The card reaches 410 sideways and 310 up and down, and each
        // centre lies just outside it: (-420, 80) passes the left edge, (-80, 700) the top.
        // BurstColors is read with the same index, so it needs an entry for each place added here.
        Vector2[] places = [new(-330, 560), new(300, 620), new(-80, 700), new(360, -520), new(-360, -480), new(60, -620), new(-420, 80), new(420, 120)];
        for (var i = 0; i < places.Length; i++)
        {
            var burst = Widgets.Picture(effects.Transform, "Effect" + i, BallSortIcons.Burst("Burst" + i, i), Widgets.Middle, new Vector2(300), places[i],
                BallSortIcons.BurstColors[i]);
            // Switched off individually as well as through the parent, so activating EffENdGame
            // alone reveals no burst; listOBj gives EFFEndGame the objects to switch, in the order
            // of places.
            burst.SceneObject.SetActive(false);
            cycle.listOBj.Add(burst.SceneObject);
        }
        effects.SceneObject.SetActive(false);
        manager.EffENdGame = effects.SceneObject;
    }

    private static Tourial TutorialPanel(Transform canvas)
    {
        var (root, card) = Modal(canvas, "PanelTourial", new Vector2(900, 1120), new Vector2(0, 120));
        var tutorial = root.AddComponent<Tourial>();
        Widgets.Label(card, "Title", "How to play", FontSizes.Heading, Palette.Ink, Widgets.Top, new Vector2(820, 110), new Vector2(0, -100));
        string[] lines =
        [
            "Tap a tube to lift its top ball.",
            "Tap another tube to drop it there: onto the same colour or into an empty tube.",
            "A hidden ball shows its colour once the ball above it leaves.",
            "Fill every tube with four balls of one colour to win.",
        ];
        for (var i = 0; i < lines.Length; i++)
        {
            // Rows sit at y -250, -430, -610 and -790, 170 tall with 10 between them. A fifth
            // would come at -970 and run into the Play button, about 1010 below the card's top.
            var line = Widgets.Rect(card, "Step" + i, Widgets.Top, new Vector2(800, 170), new Vector2(0, -250 - i * 180));
            // Picks sprites 1, 3, 5 and 7 so that each step shows a different ball; a further line
            // would need index 9.
            Widgets.Picture(line.Transform, "Ball", BallSortArt.BallSprites[1 + 2 * i], new Vector2(0, 0.5f), new Vector2(80), new Vector2(50, 0));
            var text = Widgets.Label(line.Transform, "Text", lines[i], FontSizes.Body, Palette.Ink, new Vector2(0.5f, 0.5f), new Vector2(660, 170), new Vector2(60, 0));
            text.Alignment = TextAnchor.MiddleLeft;
            // Added in reading order, which is the order in which Tourial finds the steps.
            tutorial.ListObj.Add(line.SceneObject);
        }
        var close = Action(Widgets.Pill(card, "ButtonPlay", "Play", Palette.Positive, Widgets.Bottom, new Vector2(420, Metrics.ButtonHeight), new Vector2(0, 110)),
            EnumMusic.Next_Button);
        close.CallFunTion.Add(tutorial.OFFPanelTourial);
        return tutorial;
    }

    private static SceneObject SettingsPanel(Transform canvas, CanvasManager manager)
    {
        var (root, card) = Modal(canvas, "PanelSetingMusic", new Vector2(820, 640));
        var panel = root.AddComponent<PanelSetingMusic>();
        panel.ImageOn = SwitchSprite("SwitchOn", Palette.Positive);
        panel.ImageOff = SwitchSprite("SwitchOff", Palette.InkSoft);
        Widgets.Label(card, "Title", "Settings", FontSizes.Heading, Palette.Ink, Widgets.Top, new Vector2(760, 110), new Vector2(0, -90));
        (panel.BntSound, panel.BgSoundOn, panel.NodeSound, panel.TextSound) = SwitchRow(card, "Sound", 90);
        (panel.BntVibrations, panel.BgVibrations, panel.NodeVibrations, panel.TextVibrations) = SwitchRow(card, "Vibration", -60);
        var close = Action(Widgets.Pill(card, "ButtonClose", "Close", Palette.Accent, Widgets.Bottom, new Vector2(360, 120), new Vector2(0, 100)),
            EnumMusic.Back_Button);
        // Closing uses the same manager method as the settings button on the play panel, with
        // false in place of true.
        close.CallFunTion.Add(() => manager.ShowSettings(false));
        return root;
    }

    /// <summary>A labelled switch: a pill background with a sliding knob and its ON/OFF caption, the whole pill one button.</summary>
    private static (ButonAction Button, Image Background, RectTransform Knob, Text Caption) SwitchRow(Transform card, string caption, float y)
    {
        Widgets.Label(card, caption + "Label", caption, FontSizes.Body, Palette.Ink, Widgets.Middle, new Vector2(360, 90), new Vector2(-170, y)).Alignment = TextAnchor.MiddleLeft;
        var background = new SceneObject("Bnt" + caption, card).AddComponent<Image>();
        // The row is built in its "on" look: this sprite, the knob at KnobX and the caption "ON"
        // belong together, so change them as a set. The returned parts let PanelSetingMusic alter
        // them later.
        background.Sprite = SwitchSprite("SwitchOn", Palette.Positive);
        Ui.Place(background.RectTransform, Widgets.Middle, new Vector2(150, 80), new Vector2(220, y));
        var button = background.SceneObject.AddComponent<Button>();
        // Image and Button share one object, so the whole pill takes the press and is also the
        // graphic the button acts on.
        button.TargetGraphic = background;
        // A 64-unit knob in an 80-unit pill leaves a margin of 8 above and below.
        var knob = Widgets.Picture(background.Transform, "Node" + caption, ShapeSprites.Circle("Knob"), Widgets.Middle, new Vector2(64), new Vector2(PanelSetingMusic.KnobX, 0));
        var text = Widgets.Label(card, "Text" + caption, "ON", FontSizes.Caption, Palette.InkSoft, Widgets.Middle, new Vector2(100, 60), new Vector2(350, y));
        return (Action(button, EnumMusic.Tap), background, knob.RectTransform, text);
    }

    /// <summary>
    /// The radius of 40 is half the height, which makes both ends full half circles. The 150 by 80
    /// size matches the rect SwitchRow gives the background; change only one and the pill is
    /// stretched.
    /// </summary>
    private static Sprite SwitchSprite(string name, Color color) =>
        new Picture(150, 80).Fill(Shape.RoundedRect(new RectF(0, 0, 150, 80), 40), color).ToSprite(name);
}
