/*
 * Builds the interface on one canvas and connects it to the managers. Build calls one helper per
 * panel and stores the results in ScenesManager and GameManager, which show, hide and update them
 * later. Button clicks go straight to methods of ScenesManager or PrivacyPolicy, so those
 * components must exist before their buttons are bound. The order of the calls is also the
 * stacking order on the canvas, with the transition panel on top.
 */
using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace GameAdd_BlockPuzzle;

/// <summary>The scene's interface: the game's header, the points label, the menu, the privacy panel and the transition panel.</summary>
internal static class BlockPuzzleUi
{
    public const string CanvasName = "Block puzzle canvas";
    public const string PrivacyAddress = "https://privacy.block-puzzle.example/policy";
    private static readonly Vector2 BottomLeft = Vector2.Zero;

    public static void Build(ScenesManager scenes, GameManager game)
    {
        // The menu is made before the privacy panel for two reasons: the privacy panel keeps a
        // reference to it, and as a later sibling it covers the menu.
        var canvas = Ui.Canvas(CanvasName, null, 0).Transform;
        scenes.gameGroup = GameHeader(canvas, scenes, game);
        game.addedPointsShell = PointsLabel(canvas);
        var menu = MenuPanel(canvas, scenes);
        scenes.menuGroup = menu.group;
        PrivacyPanel(canvas, menu);
        scenes.transitionPanel = TransitionPanel(canvas);
    }

    private static CanvasGroup GameHeader(Transform canvas, ScenesManager scenes, GameManager game)
    {
        var group = Panel(canvas, "Game header", false);
        var header = group.Transform;
        IconButton(header, "Restart", BlockPuzzleIcons.Restart, Palette.Accent, Top, new Vector2(-400, -120), 124)
            .OnClick.AddListener(scenes.RestartGame);
        IconButton(header, "Pause", BlockPuzzleIcons.Pause, Palette.Accent, Top, new Vector2(400, -120), 124)
            .OnClick.AddListener(scenes.ShowPauseScreen);

        var score = Label(header, "Score", "0", 110, Palette.Ink, Top, new Vector2(520, 130), new Vector2(0, -150));
        game.scoreText = Counter(score);
        Picture(header, "Crown", BlockPuzzleIcons.Crown, Top, new Vector2(44, 44), new Vector2(-52, -52), Palette.Warning);
        var best = Ui.Label(header, "Best score", "0", FontSizes.Caption + 4, Palette.InkSoft, TextAnchor.MiddleLeft);
        // The box is 240 wide around x = 92, so it begins at -28, just right of the crown, which
        // ends at -30. Left alignment keeps the number beside the crown however many digits it
        // has.
        Ui.Place(best.RectTransform, Top, new Vector2(240, 50), new Vector2(92, -52));
        game.bestScoreText = Counter(best);
        return group;
    }

    private static ScoreAddAnimation Counter(Text text)
    {
        // The animation sits on the label's own object and gets the label explicitly; callers keep
        // the component rather than the text, so a score change goes through it.
        var counter = text.SceneObject.AddComponent<ScoreAddAnimation>();
        counter.text = text;
        return counter;
    }

    /// <summary>"+n" where the piece went: it shows, rises and fades.</summary>
    private static RectTransform PointsLabel(Transform canvas)
    {
        // Anchored to the canvas's lower-left corner, so the anchored position counts from there
        // and can be set to the spot where a piece was dropped.
        var shell = Rect(canvas, "Added points", BottomLeft, new Vector2(320, 110));
        var label = Ui.Label(shell.Transform, "Points", "+0", FontSizes.Heading + 8, Palette.OnAccent);
        label.SceneObject.Transform.SetAsFirstSibling();
        var group = shell.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        // The label passes over the board during play, so it must not catch touches meant for the
        // pieces.
        group.BlocksRaycasts = false;
        group.Interactable = false;
        var animator = shell.SceneObject.AddComponent<Animator>();
        animator.Controller = new AnimatorController()
            .AddState("Hidden")
            .AddState(GameManager.FadeInState, new TweenClip(_ =>
            {
                // Read when the clip is built for playing, not when the scene is, so the shell has
                // to be positioned before the state is played. The rise leaves it 110 higher and
                // nothing here moves it back, so each showing needs a new position.
                var start = shell.AnchoredPosition;
                // The fade-in (0.08 s) and the rise (0.9 s) start together; the fade-out is
                // inserted at 0.5 s and lasts 0.4 s, so it ends at 0.9 s along with the rise.
                return Tweens.Sequence()
                    .Append(group.TweenFade(1, 0.08f))
                    .Join(shell.TweenAnchorPositionY(start.Y + 110, 0.9f).SetEase(Ease.OutCubic))
                    .Insert(0.5f, group.TweenFade(0, 0.4f));
            }));
        return shell;
    }

    private static Menu MenuPanel(Transform canvas, ScenesManager scenes)
    {
        var group = Panel(canvas, "Menu", true);
        var root = group.Transform;
        var menu = group.SceneObject.AddComponent<Menu>();
        menu.group = group;
        Label(root, "Title", "Block Puzzle", FontSizes.Title + 10, Palette.Ink, Top, new Vector2(900, 140), new Vector2(0, -420));
        Picture(root, "Blocks", BlockPuzzleIcons.MenuArt, Middle, new Vector2(420, 420), new Vector2(0, 250));
        Label(root, "Hint", "Fill rows and columns to clear them", FontSizes.Caption, Palette.InkSoft, Middle, new Vector2(900, 60), new Vector2(0, -10));
        // Offsets count from the screen's middle: this button covers y -245 to -95 and the next
        // one -435 to -285, which leaves a gap of 40. Moving or resizing one means checking the
        // other.
        menu.playButton = Pill(root, "Play 10x10", "10 x 10", Palette.Accent, Middle, new Vector2(560, 150), new Vector2(0, -170));
        menu.playButton.OnClick.AddListener(scenes.LoadGame10x10);
        // Despite the field's name, this is the button that starts the 8 x 8 game.
        menu.settingsButton = Pill(root, "Play 8x8", "8 x 8", Palette.Positive, Middle, new Vector2(560, 150), new Vector2(0, -360));
        menu.settingsButton.OnClick.AddListener(scenes.LoadGame8x8);
        menu.homeButton = IconButton(root, "Home", BlockPuzzleIcons.Home, Palette.Accent, Top, new Vector2(0, -132), 124);
        menu.homeButton.OnClick.AddListener(scenes.OnClickButtonHome);
        return menu;
    }

    private static void PrivacyPanel(Transform canvas, Menu menu)
    {
        var group = Panel(canvas, "Privacy policy", true);
        var root = group.Transform;
        // Added before the card so that it lies behind it and dims the menu.
        Ui.Fill(root, "Scrim", Palette.Scrim);
        var card = Ui.Panel(root, "Card", Palette.Surface);
        Ui.Place(card.Rect, Middle, new Vector2(900, 820));
        var face = card.Rect.Transform;
        Label(face, "Title", "Privacy policy", FontSizes.Heading, Palette.Ink, Top, new Vector2(800, 100), new Vector2(0, -110));
        // The sentence about the best score describes what ScoreBook writes through Prefs, so text
        // and storage have to change together.
        var body = Label(face, "Text",
            "We keep your best score on this device. Please read how the game and its ads use your data, then accept to play.",
            FontSizes.Body - 4, Palette.InkSoft, Middle, new Vector2(760, 300), new Vector2(0, 60));
        body.LineSpacing = 1.15f;
        var policy = group.SceneObject.AddComponent<PrivacyPolicy>();
        policy.cg = group;
        policy.menu = menu;
        policy.privacyPolicyLink = PrivacyAddress;
        Pill(face, "Read policy", "Read the policy", Palette.InkSoft, Bottom, new Vector2(600, 120), new Vector2(0, 250))
            .OnClick.AddListener(policy.OpenPrivacyPolicy);
        Pill(face, "Accept", "Accept", Palette.Accent, Bottom, new Vector2(600, 140), new Vector2(0, 110))
            .OnClick.AddListener(policy.OnAccept);
    }

    private static TransitionPanelAnimation TransitionPanel(Transform canvas)
    {
        var image = Ui.Fill(canvas, "Transition", Palette.Accent.WithAlpha(0));
        // Catches touches even while transparent, which keeps buttons underneath from being
        // pressed during a screen switch. That is also why the object is switched off below until
        // it is needed; left on, it would block the menu.
        image.RaycastTarget = true;
        var panel = image.SceneObject.AddComponent<TransitionPanelAnimation>();
        panel.image = image;
        image.SceneObject.SetActive(false);
        return panel;
    }
}
