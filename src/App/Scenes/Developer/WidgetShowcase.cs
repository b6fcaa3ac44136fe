/*
 * Lays out a fixed page of widget samples, section by section, with positions measured from the
 * middle of the canvas. Each section first creates its Card and then its widgets, which are
 * children of the canvas and not of the card, so moving a card means moving its widgets too.
 * Nearly everything is made by Picture or Label, which rely on Place for the rectangle; the other
 * helpers add behaviour on top. Buttons, toggles, sliders and list rows report through the Tell
 * callback, which overwrites the single status text.
 */
using System.Numerics;
using Platform;
using static App.Scenes.Developer.ShowcaseColors;

namespace App.Scenes.Developer;

/// <summary>
/// A developer scene (reached with --scene only) laying out every UI widget on a 1080x1920 canvas: texts,
/// buttons, toggles in a group, sliders, filled images, a scrolling list, a grid, a mask and a faded group.
/// A status line tells what was last pressed or changed.
/// </summary>
public static class WidgetShowcase
{
    public const string Name = "DevWidgets";
    public const int BuildIndex = 901;

    private static readonly Color Paper = Color.White;
    private static readonly Color Muted = Color.FromHex("#D9D4C7");

    public static void Build(SceneBuilder scene)
    {
        var canvasObject = scene.Create("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        var root = canvasObject.Transform;
        // One rounded sprite serves the cards, buttons, list rows and faded box; Picture slices
        // it, so it fits their different sizes.
        var panel = ShapeSprites.RoundedPanel("dev widget card", 120, 120, 32);

        Label(root, "Widgets", new Vector2(0, 860), new Vector2(1000, 100), 72, TextAnchor.MiddleCenter);
        var status = Label(root, "Tap, drag and scroll the widgets", new Vector2(0, 780), new Vector2(1000, 60), 36, TextAnchor.MiddleCenter);
        status.Color = Plum;
        void Tell(string what) => status.Value = what;

        Card(root, panel, "Buttons", new Vector2(0, 590), new Vector2(1000, 260));
        ButtonAt(root, panel, "Play", new Vector2(-330, 560), Teal, () => Tell("Play pressed"));
        ButtonAt(root, panel, "Settings", new Vector2(0, 560), Sky, () => Tell("Settings pressed"));
        // The listener is attached although the button is disabled: if a press ever got through,
        // the status line would say so.
        ButtonAt(root, panel, "Locked", new Vector2(330, 560), Coral, () => Tell("never shown")).Interactable = false;

        Card(root, panel, "Toggles and sliders", new Vector2(0, 300), new Vector2(1000, 280));
        var group = canvasObject.AddComponent<ToggleGroup>();
        string[] sizes = ["3x3", "6x6", "9x9"];
        for (var i = 0; i < sizes.Length; i++)
        {
            // A local for each pass, because the listener runs long after the loop. Capturing i
            // itself would leave it at 3, past the end of sizes.
            var size = sizes[i];
            var toggle = ToggleAt(root, size, new Vector2(-400 + i * 190, 300), group);
            // Only switching on is reported. Choosing one toggle of the group switches another
            // off, and that change would otherwise name the board just left.
            toggle.OnValueChanged.AddListener(on => { if (on) Tell($"Board {size}"); });
        }
        var volume = SliderAt(root, new Vector2(240, 330), Teal);
        volume.OnValueChanged.AddListener(v => Tell($"Volume {v:0.00}"));
        volume.OnReleased.AddListener(_ => Tell($"Volume set to {volume.Value:0.00}"));
        volume.Value = 0.6f;
        var steps = SliderAt(root, new Vector2(240, 240), Sun);
        // The range is widened before the value is set, so that 2 already lies inside it.
        steps.MaxValue = 5;
        steps.WholeNumbers = true;
        steps.Value = 2;
        // Added after the starting value is set, so that assignment does not reach the status
        // line.
        steps.OnValueChanged.AddListener(v => Tell($"Step {v:0}"));

        Card(root, panel, "Fill amounts", new Vector2(0, 20), new Vector2(1000, 240));
        // The amount is the visible share: 0.7 of a 180 wide bar leaves 126 filled.
        Filled(root, new Vector2(-380, 0), FillMethod.Horizontal, 0.7f, Teal, new Vector2(180, 40));
        Filled(root, new Vector2(-200, 0), FillMethod.Vertical, 0.45f, Sky, new Vector2(40, 140));
        Filled(root, new Vector2(-50, 0), FillMethod.Radial90, 0.6f, Sun, new Vector2(130, 130));
        Filled(root, new Vector2(130, 0), FillMethod.Radial180, 0.5f, Coral, new Vector2(150, 130));
        Filled(root, new Vector2(320, 0), FillMethod.Radial360, 0.75f, Plum, new Vector2(140, 140));

        Card(root, panel, "Scroll list", new Vector2(-255, -420), new Vector2(490, 560));
        // The view is 440 high around y = -450, so its top is at -230, while the card's title box
        // ends at -206. That leaves 24 units between them.
        ScrollList(root, panel, new Vector2(-255, -450), Tell);

        Card(root, panel, "Grid, mask, group", new Vector2(255, -420), new Vector2(490, 560));
        IconGrid(root, new Vector2(255, -380));
        Masked(root, new Vector2(140, -600));
        Faded(root, panel, new Vector2(370, -600));

        Card(root, panel, "Text", new Vector2(0, -820), new Vector2(1000, 230));
        Label(root, "A long sentence wraps by words inside its box,\nand a line break starts a new line.", new Vector2(-170, -860), new Vector2(560, 140), 30, TextAnchor.UpperLeft);
        TextAnchor[] alignments = [TextAnchor.UpperRight, TextAnchor.MiddleCenter, TextAnchor.LowerLeft];
        for (var i = 0; i < alignments.Length; i++)
        {
            // The boxes stand at x = 180, 300 and 420, 10 apart. The label inside is 14 smaller
            // each way, so its text keeps 7 units from the edges whichever corner it is aligned
            // to.
            var box = Picture(root, "Align", new Vector2(300 + (i - 1) * 120, -850), new Vector2(110, 120), Muted);
            box.RaycastTarget = false;
            Label(box.Transform, "ab", Vector2.Zero, new Vector2(96, 106), 30, alignments[i]);
        }
    }

    private static RectTransform Place(SceneObject o, Vector2 position, Vector2 size)
    {
        // Picture and Label call this before adding their graphic, so the rectangle is already in
        // place when the Image or Text arrives.
        var rect = o.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    private static Text Label(Transform parent, string value, Vector2 position, Vector2 size, float fontSize, TextAnchor alignment, Color? color = null)
    {
        var o = new SceneObject("Label", parent);
        Place(o, position, size);
        var text = o.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        // Ink is a static field and not a constant, so it cannot be the parameter's default; null
        // stands for it.
        text.Color = color ?? Ink;
        return text;
    }

    private static Image Picture(Transform parent, string name, Vector2 position, Vector2 size, Color color, Sprite? sprite = null)
    {
        var o = new SceneObject(name, parent);
        Place(o, position, size);
        var image = o.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        // Slicing suits the rounded panel, whose corners must not stretch. Callers passing a star,
        // check, circle or icon set the type back to Simple afterwards, so that the whole picture
        // is scaled.
        if (sprite is not null) image.Type = ImageType.Sliced;
        return image;
    }

    private static void Card(Transform parent, Sprite panel, string title, Vector2 center, Vector2 size)
    {
        var card = Picture(parent, title, center, size, Paper, panel);
        // A card is only background, so it takes no pointer input away from the widgets around it.
        card.RaycastTarget = false;
        // The title hangs from the top edge whatever the card's height: on a 260 high card its
        // centre is 130 - 44 = 86 above the middle. The width leaves 45 units free on either side.
        Label(card.Transform, title, new Vector2(0, size.Y / 2 - 44), new Vector2(size.X - 90, 44), 30, TextAnchor.MiddleLeft, Plum);
    }

    private static Button ButtonAt(Transform parent, Sprite panel, string caption, Vector2 position, Color color, Action onClick)
    {
        var image = Picture(parent, caption, position, new Vector2(280, 110), color, panel);
        var button = image.SceneObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        // The caption ignores the pointer, so a press lands on the image that carries the button.
        Label(image.Transform, caption, Vector2.Zero, new Vector2(260, 100), 40, TextAnchor.MiddleCenter, Color.White).RaycastTarget = false;
        return button;
    }

    private static Toggle ToggleAt(Transform parent, string caption, Vector2 position, ToggleGroup group)
    {
        var box = Picture(parent, caption, position, new Vector2(70, 70), Muted);
        box.CornerRadius = 14;
        var toggle = box.SceneObject.AddComponent<Toggle>();
        var check = Picture(box.Transform, "Check", Vector2.Zero, new Vector2(54, 54), Teal, ShapeSprites.Check("dev check mark"));
        check.Type = ImageType.Simple;
        // The check mark is the part the toggle shows and hides; the box beneath stays visible in
        // both states.
        toggle.Graphic = check;
        toggle.Group = group;
        Label(box.Transform, caption, new Vector2(0, -62), new Vector2(150, 44), 32, TextAnchor.MiddleCenter);
        return toggle;
    }

    private static Slider SliderAt(Transform parent, Vector2 position, Color color)
    {
        var track = Picture(parent, "Slider", position, new Vector2(420, 26), Muted);
        track.CornerRadius = 13;
        var slider = track.SceneObject.AddComponent<Slider>();
        // The slider sits on the track's own object. Its target is emptied here and set to the
        // handle at the end, once that exists, so that the knob and not the track shows the
        // pressed state.
        slider.TargetGraphic = null;
        // Created without a size of its own, as the slider stretches it to match the value through
        // FillRect.
        var fill = Picture(track.Transform, "Fill", Vector2.Zero, Vector2.Zero, color);
        fill.CornerRadius = 13;
        fill.RaycastTarget = false;
        slider.FillRect = fill.RectTransform;
        var area = new SceneObject("Handle Area", track.Transform);
        var areaRect = Place(area, Vector2.Zero, Vector2.Zero);
        // Anchored to all four corners with no extra size, the area equals the track, so the
        // handle travels its full length. At either end half of the 56 wide knob, 28 units, hangs
        // over.
        areaRect.SetAnchors(Vector2.Zero, Vector2.One);
        var handle = Picture(area.Transform, "Handle", Vector2.Zero, new Vector2(56, 56), Color.White, ShapeSprites.Circle("dev slider knob"));
        handle.Type = ImageType.Simple;
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        return slider;
    }

    private static void Filled(Transform parent, Vector2 position, FillMethod method, float amount, Color color, Vector2 size)
    {
        // A muted copy of the same size and place lies underneath, so the part cut away by the
        // fill can still be made out.
        Picture(parent, "Back", position, size, Muted).RaycastTarget = false;
        var image = Picture(parent, method.ToString(), position, size, color);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillAmount = amount;
        image.RaycastTarget = false;
    }

    private static void ScrollList(Transform parent, Sprite panel, Vector2 position, Action<string> tell)
    {
        var view = Picture(parent, "Scroll View", position, new Vector2(440, 440), Muted.WithAlpha(0.5f));
        // Cuts the rows off at the edges of the view, as the content is taller than the view.
        view.SceneObject.AddComponent<Mask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = new SceneObject("Content", view.Transform);
        var rect = Place(content, Vector2.Zero, new Vector2(440, 0));
        // Anchors along the top edge together with a pivot at the top make the content grow
        // downwards, so row 1 stays at the top however many rows follow.
        rect.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        rect.Pivot = new Vector2(0.5f, 1);
        // With anchors spanning the view, this size is added to the view's width. Keeping the 440
        // given above would make the content 880 wide; zero makes it match.
        rect.SizeDelta = Vector2.Zero;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.Padding = new RectOffset(16, 16, 16, 16);
        layout.Spacing = 12;
        layout.ChildControlWidth = true;
        layout.ChildForceExpandWidth = true;
        // Takes the height from the rows instead of a fixed number. Twelve rows of 80, eleven gaps
        // of 12 and 32 of padding make 1124, against a view of 440, so there is something to
        // scroll.
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = rect;
        Color[] colors = [Teal, Sky, Sun, Coral, Plum];
        for (var i = 0; i < 12; i++)
        {
            // Copied for each row because the press listener uses it later; the loop variable
            // would by then be 12 for all rows.
            var number = i + 1;
            // The five colours repeat, so row 6 (i = 5) is teal again.
            var row = Picture(content.Transform, $"Row {number}", Vector2.Zero, new Vector2(400, 80), colors[i % colors.Length], panel);
            row.SceneObject.AddComponent<Button>().OnClick.AddListener(() => tell($"Row {number} pressed"));
            Label(row.Transform, $"Level {number}", Vector2.Zero, new Vector2(360, 70), 34, TextAnchor.MiddleLeft, Color.White).RaycastTarget = false;
        }
    }

    private static void IconGrid(Transform parent, Vector2 position)
    {
        var gridObject = new SceneObject("Grid", parent);
        Place(gridObject, position, new Vector2(440, 220));
        var grid = gridObject.AddComponent<GridLayoutGroup>();
        // Four cells and three gaps take 4 * 90 + 3 * 20 = 420 of the 440 width, so the eight
        // icons fall into two rows, 200 high in a box of 220.
        grid.CellSize = new Vector2(90, 90);
        grid.Spacing = new Vector2(20, 20);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        Sprite[] icons =
        [
            IconSprites.Play("dev grid play"), IconSprites.Pause("dev grid pause"), IconSprites.Home("dev grid home"), IconSprites.Replay("dev grid replay"),
            IconSprites.Settings("dev grid settings"), IconSprites.Heart("dev grid heart"), IconSprites.Lock("dev grid lock"), ShapeSprites.Star("dev grid star"),
        ];
        // The size of one unit is only a placeholder: the grid gives its children the cell size.
        foreach (var icon in icons) Picture(gridObject.Transform, icon.Name, Vector2.Zero, Vector2.One, Sky, icon).Type = ImageType.Simple;
    }

    private static void Masked(Transform parent, Vector2 position)
    {
        var window = Picture(parent, "Mask", position, new Vector2(190, 140), Sun);
        window.CornerRadius = 20;
        window.SceneObject.AddComponent<Mask>();
        // Deliberately larger than the window and off its centre: it spans -160 to 100 vertically
        // against -70 to 70, and reaches 170 on the right against 95, so the mask visibly cuts it
        // on three sides.
        var star = Picture(window.Transform, "Big Star", new Vector2(40, -30), new Vector2(260, 260), Coral, ShapeSprites.Star("dev masked star"));
        star.Type = ImageType.Simple;
    }

    private static void Faded(Transform parent, Sprite panel, Vector2 position)
    {
        var holder = Picture(parent, "Faded", position, new Vector2(190, 140), Plum, panel);
        // The group's alpha applies to the box and to the label below it, so neither needs a faded
        // colour. The caption spells out the same number and must be changed with it.
        holder.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.45f;
        Label(holder.Transform, "alpha\n0.45", Vector2.Zero, new Vector2(180, 140), 34, TextAnchor.MiddleCenter, Color.White);
    }
}
