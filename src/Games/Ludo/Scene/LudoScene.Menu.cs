/*
 * Builds the ludo menu and stores its widgets in the fields of MenuLudo, which is added to the
 * canvas first. BuildMenu lays out the mode page and calls BuildChoicePage for the player count
 * and starting colour. Both kinds of toggle go through ToggleBase, which gives them the same disc,
 * ring and group set-up. No click handlers are attached here; this code only creates, places and
 * hands over. Some parts start hidden, either inactive or at zero scale, and need to be shown
 * later.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace MiniGame_Ludo;

public static partial class LudoScene
{
    public const string MenuCanvasName = "LudoCanvas";
    /// <summary>
    /// Anchor points as fractions of the parent, with y upwards, so offsets from the top edge are
    /// negative in y.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 TopRight = new(1, 1);
    private static readonly Vector2 ModeButton = new(700, Metrics.ButtonHeight);
    private const float HudButton = 120;

    /// <summary>The menu canvas: the back and settings buttons that stay up during play, and the fading menu pages.</summary>
    private static void BuildMenu()
    {
        var canvas = Ui.Canvas(MenuCanvasName, null, 10);
        var menu = canvas.SceneObject.AddComponent<MenuLudo>();
        // Both titles are kept on the menu so that the picture can change with the mode; the image
        // below starts with the computer one.
        menu._sprPvP = LudoArt.TitlePvP();
        menu._sprPvE = LudoArt.TitlePvE();

        var group = Widgets.Panel(canvas.Transform, "GroupMenu", shown: true);
        menu._groupMenu = group;
        // The last number is the opacity, so the board still shows faintly through the scrim.
        Ui.Fill(group.Transform, "Scrim", new Color(0.96f, 0.95f, 0.92f, 0.82f));
        Widgets.Label(group.Transform, "Title", "Ludo", FontSizes.Title * 1.3f, Palette.Ink, Widgets.Top, new Vector2(900, 200), new Vector2(0, -330));
        menu._btnPvE = Widgets.Pill(group.Transform, "BtnPvE", "Play vs Computer", Palette.Accent, Widgets.Middle, ModeButton, new Vector2(0, 90));
        menu._btnPvP = Widgets.Pill(group.Transform, "BtnPvP", "Play with Friends", Palette.Positive, Widgets.Middle, ModeButton, new Vector2(0, -110));

        var title = Widgets.Picture(group.Transform, "ImgTitleGame", menu._sprPvE, Widgets.Top, new Vector2(400, 200), new Vector2(0, -540));
        // At zero scale the title is active but invisible until its scale is raised.
        title.Transform.LocalScale = Vector3.Zero;
        menu._imgTitleGame = title;
        BuildChoicePage(group.Transform, menu);

        // Hung on the canvas and not on GroupMenu, so that hiding the group leaves this button and
        // the settings button in place.
        menu._btnBack = Widgets.IconButton(canvas.Transform, "BtnBack", ShapeSprites.Arrow("IconBack"), Palette.Ink, TopLeft,
            new Vector2(110, -110), out var backIcon, HudButton);
        // Only the icon is turned half round, which makes the shared arrow point the other way;
        // the button keeps its own orientation.
        backIcon.Transform.LocalAngle = 180;
        menu._btnSetting = Widgets.IconButton(canvas.Transform, "BtnSetting", IconSprites.Settings("IconSetting"), Palette.Ink, TopRight,
            new Vector2(-110, -110), HudButton);
    }

    /// <summary>The choice page: how many play and which colour starts, then Play.</summary>
    private static void BuildChoicePage(Transform parent, MenuLudo menu)
    {
        // Two objects are handed over: the page, which is hidden by being inactive, and the card
        // inside it, which starts at zero scale. Both have to change before the choices can be
        // seen.
        var page = Ui.Node("LevelDetail", parent);
        menu._levelDetail = page.SceneObject;
        var card = Ui.Panel(page.Transform, "PanelGame", Palette.Surface);
        Ui.Place(card.Rect, Widgets.Middle, new Vector2(900, 880), new Vector2(0, -190));
        card.Rect.Transform.LocalScale = Vector3.Zero;
        menu._panelGame = card.Rect.SceneObject;
        var face = card.Face.Transform;

        Widgets.Label(face, "PlayersHeading", "Players", FontSizes.Heading, Palette.Ink, Widgets.Top, new Vector2(800, 90), new Vector2(0, -90));
        // Counts and colours have separate groups on separate objects, so picking a count doesn't
        // clear the chosen colour.
        var counts = page.SceneObject.AddComponent<ToggleGroup>();
        // One toggle in each group starts on, here 2 players and below Red, so Play has a valid
        // choice without a tap.
        menu._toggleNumberPlay_2 = CountToggle(face, "2", new Vector2(-220, 190), counts, on: true);
        menu._toggleNumberPlay_3 = CountToggle(face, "3", new Vector2(0, 190), counts, on: false);
        menu._toggleNumberPlay_4 = CountToggle(face, "4", new Vector2(220, 190), counts, on: false);

        Widgets.Label(face, "ColourHeading", "Who starts", FontSizes.Heading, Palette.Ink, Widgets.Middle, new Vector2(800, 90), new Vector2(0, 50));
        var colours = card.Rect.SceneObject.AddComponent<ToggleGroup>();
        menu._toggleColor_Blue = ColourToggle(face, Token.TokenType.Blue, new Vector2(-300, -90), colours, on: false);
        menu._toggleColor_Red = ColourToggle(face, Token.TokenType.Red, new Vector2(-100, -90), colours, on: true);
        menu._toggleColor_Green = ColourToggle(face, Token.TokenType.Green, new Vector2(100, -90), colours, on: false);
        menu._toggleColor_Yellow = ColourToggle(face, Token.TokenType.Yellow, new Vector2(300, -90), colours, on: false);

        menu._btnPlay = Widgets.Pill(face, "BtnPlay", "Play", Palette.Accent, Widgets.Bottom, new Vector2(560, Metrics.ButtonHeight), new Vector2(0, 130));
        // Switched off last, when the whole page has been built.
        page.SceneObject.SetActive(false);
    }

    private static Toggle CountToggle(Transform parent, string count, Vector2 position, ToggleGroup group, bool on)
    {
        var toggle = ToggleBase(parent, "ToggleNumberPlay_" + count, ShapeSprites.Circle("CountDisc"), Palette.SurfaceSunk, position, group, on);
        Widgets.Label(toggle.Transform, "Count", count, FontSizes.Heading, Palette.Ink, Widgets.Middle, new Vector2(140, 140), Vector2.Zero);
        return toggle;
    }

    /// <summary>
    /// White as the tint leaves the swatch's own colours unchanged.
    /// </summary>
    private static Toggle ColourToggle(Transform parent, Token.TokenType colour, Vector2 position, ToggleGroup group, bool on) =>
        ToggleBase(parent, "ToggleColor_" + colour, LudoArt.Swatch(colour), Color.White, position, group, on);

    /// <summary>A round toggle whose selection ring shows while it is on.</summary>
    private static Toggle ToggleBase(Transform parent, string name, Sprite face, Color tint, Vector2 position, ToggleGroup group, bool on)
    {
        var disc = Widgets.Picture(parent, name, face, Widgets.Middle, new Vector2(140), position, tint);
        // The disc must catch raycasts, or taps would not reach the toggle on it.
        disc.RaycastTarget = true;
        var toggle = disc.SceneObject.AddComponent<Toggle>();
        // At 176 against the disc's 140, the ring stands out 18 units all round.
        var ring = Widgets.Picture(disc.Transform, "Selected", ShapeSprites.Ring("ToggleRing", 128, 14), Widgets.Middle, new Vector2(176), Vector2.Zero, Palette.Accent);
        toggle.Graphic = ring;
        // The ring is assigned before the state so that it can follow it. The state is set without
        // notice and before the group is joined, so building the page doesn't act like a tap by
        // the player.
        toggle.SetIsOnWithoutNotify(on);
        toggle.Group = group;
        return toggle;
    }
}
