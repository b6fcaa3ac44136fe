/*
 * Builds the canvas in code and wires its widgets to the components that run them. Build creates
 * the UiGamePlayCtrl, gives it the labels it will write to, and calls BuildPreview for the paid
 * preview and BuildSkills for the three skill buttons. The controller and the screen end up linked
 * both ways: the screen gets the grid, and the controller gets the screen, the bomb and the
 * hammer. The controller's gridTilesParent must therefore be set before Build is called.
 */
using System.Numerics;
using Platform;
using Shell.Style;

/// <summary>The game's canvas: home, score, best and restart on top; shop, coins and the next-tile preview beside the holder; the three skills below.</summary>
internal static class MergeDropHud
{
    public const string CanvasName = "MergeDropCanvas";
    /// <summary>
    /// Offsets are measured from the anchor: negative values go down from the top edge, while
    /// SkillsY is positive because it goes up from the bottom edge.
    /// </summary>
    private const float TopRowY = -110, HolderRowY = -330;
    private const float SkillSize = 124, SkillsY = 128, SkillGap = 300;
    private static readonly Color Accent = Palette.GameAccent(8);

    public static void Build(GamePlayManager game, SceneObject effect)
    {
        var canvas = Ui.Canvas(CanvasName, null, 0).Transform;
        var screen = canvas.SceneObject.AddComponent<UiGamePlayCtrl>();
        // Copied once here, so a grid assigned to the controller later would not reach the screen.
        screen.grid = game.gridTilesParent;
        game.uiGamePlayCtrl = screen;

        var home = Widgets.IconButton(canvas, "BtnHome", IconSprites.Home("merge home"), Palette.Accent, Widgets.Top, new Vector2(-440, TopRowY), 120);
        home.OnClick.AddListener(screen.LoadMainScreen);
        var restart = Widgets.IconButton(canvas, "BtnRestart", IconSprites.Replay("merge replay"), Palette.Accent, Widgets.Top, new Vector2(440, TopRowY), 120);
        restart.OnClick.AddListener(screen.ReplayGame);
        // The two panels stand 290 apart and are 250 wide, which leaves 40 between them.
        screen._txtScore = ValuePanel(canvas, "Score", "SCORE", -145);
        screen.bestBlock = ValuePanel(canvas, "BestBlock", "BEST", 145);

        // Built this early because the shop button's listener needs the panel; the widgets added
        // afterwards would cover it, hence the reordering at the end.
        var shop = MergeDropShop.Build(canvas, screen);
        var shopButton = Widgets.IconButton(canvas, "BtnShop", MergeDropArt.ShopIcon, Accent, Widgets.Top, new Vector2(-390, HolderRowY), 130);
        shopButton.OnClick.AddListener(() => screen.DialogeOpenFun(shop));
        var coinTag = Ui.Panel(canvas, "Coins", Palette.Surface, 30);
        Ui.Place(coinTag.Rect, Widgets.Top, new Vector2(210, 64), new Vector2(-390, HolderRowY - 120));
        Widgets.Picture(coinTag.Face.Transform, "CoinIcon", MergeDropArt.CoinIcon, Widgets.Middle, new Vector2(44), new Vector2(-66, 0), Palette.Warning);
        screen.coins = Widgets.Label(coinTag.Face.Transform, "Value", "0", FontSizes.Caption, Palette.Ink, Widgets.Middle, new Vector2(130, 60), new Vector2(22, 0));

        BuildPreview(canvas, screen);
        BuildSkills(canvas, game, effect);
        // The shop opens over everything else on the canvas.
        shop.Transform.SetAsLastSibling();
    }

    /// <summary>
    /// Returns the value label, not the panel, since the number is the part the screen rewrites
    /// during play.
    /// </summary>
    private static Text ValuePanel(Transform parent, string name, string caption, float x)
    {
        var panel = Ui.Panel(parent, name, Palette.Surface);
        Ui.Place(panel.Rect, Widgets.Top, new Vector2(250, 150), new Vector2(x, TopRowY));
        Widgets.Label(panel.Face.Transform, "Caption", caption, FontSizes.Caption, Palette.InkSoft, Widgets.Top, new Vector2(230, 44), new Vector2(0, -42));
        return Widgets.Label(panel.Face.Transform, "Value", "0", FontSizes.Heading, Palette.Ink, Widgets.Bottom, new Vector2(240, 80), new Vector2(0, 52));
    }

    /// <summary>The next tile's picture under a cover, and the button that pays to lift it.</summary>
    private static void BuildPreview(Transform canvas, UiGamePlayCtrl screen)
    {
        var frame = Ui.Panel(canvas, "NextTile", Palette.Surface, 30);
        Ui.Place(frame.Rect, Widgets.Top, new Vector2(170, 170), new Vector2(390, HolderRowY));
        Widgets.Label(frame.Face.Transform, "Caption", "NEXT", 26, Palette.InkSoft, Widgets.Top, new Vector2(160, 34), new Vector2(0, -26));
        // Starts with no picture and an empty number; the screen reaches both through nextBlock,
        // because the number label is a child of this picture.
        var next = Widgets.Picture(frame.Face.Transform, "NextBlock", null, Widgets.Middle, new Vector2(104), new Vector2(0, -12));
        Widgets.Label(next.Transform, "Number", "", FontSizes.Body, Palette.OnAccent, Widgets.Middle, new Vector2(104), Vector2.Zero);
        screen.nextBlock = next;
        // Added after the picture so that it is drawn over it. At 112 against 104, on the same
        // centre, it reaches 4 beyond the picture on each side.
        var cover = Ui.Panel(frame.Face.Transform, "Cover", Palette.InkSoft, 24);
        Ui.Place(cover.Rect, Widgets.Middle, new Vector2(112), new Vector2(0, -12));
        Ui.Label(cover.Face.Transform, "Mark", "?", FontSizes.Heading, Palette.OnAccent);

        var buy = Widgets.Pill(canvas, "BtnBuyNext", "", Palette.Warning, Widgets.Top, new Vector2(190, 64), new Vector2(390, HolderRowY - 120));
        Widgets.Picture(buy.TargetGraphic!.Transform, "CoinIcon", MergeDropArt.CoinIcon, Widgets.Middle, new Vector2(40), new Vector2(-42, 0));
        // Added before the price label so the label can show the buyer's own coinBuy: the price on
        // the button and the amount charged come from one value. No click listener is added here,
        // because BuyNextTile registers its own in Start.
        var buyer = buy.SceneObject.AddComponent<BuyNextTile>();
        Widgets.Label(buy.TargetGraphic.Transform, "Price", buyer.coinBuy.ToString(System.Globalization.CultureInfo.InvariantCulture),
            FontSizes.Caption, Palette.OnAccent, Widgets.Middle, new Vector2(100, 60), new Vector2(22, 0));
        buyer.button = buy;
        // The cover's root object, so switching it off also removes the question mark.
        buyer.Image = cover.Rect.SceneObject;
        buyer.uiGamePlayCtrl = screen;
    }

    private static void BuildSkills(Transform canvas, GamePlayManager game, SceneObject effect)
    {
        // One component on the canvas receives the clicks of the three skill buttons. Its methods
        // can be passed on before the skill fields are filled, because a click arrives only later.
        var hints = canvas.SceneObject.AddComponent<Hinthaikhongbontam>();
        hints.SkillX2 = Skill<SkillX2>(canvas, "BtnDouble", "Double", MergeDropArt.DoubleIcon, Palette.Positive, -SkillGap, hints.ClickHint, effect, null);
        hints.SkillBomp = Skill<SkillBoom>(canvas, "BtnBomb", "Bomb", MergeDropArt.BombIcon, Palette.Danger, 0, hints.ClickHintBomp, effect,
            "Tap a tile: every tile of its number goes");
        hints.SkillHumer = Skill<SkillHumer>(canvas, "BtnHammer", "Hammer", MergeDropArt.HammerIcon, Palette.Accent, SkillGap, hints.ClickHintBua, effect,
            "Tap a tile to smash it");
        // The controller needs these two because TapCell hands the tapped tile to whichever is
        // armed. Double has no such step, so it is not passed on and gets no popup.
        game.skillBoom = hints.SkillBomp;
        game.skillHumer = hints.SkillHumer;
    }

    /// <summary>A round skill button with its ad tag and caption; a bomb or hammer also gets the popup shown while armed.</summary>
    private static T Skill<T>(Transform canvas, string name, string caption, Sprite icon, Color color, float x, Action onClick, SceneObject effect, string? armedText)
        where T : SkillBase, new()
    {
        var button = Widgets.IconButton(canvas, name, icon, color, Widgets.Bottom, new Vector2(x, SkillsY), SkillSize);
        var tag = Ui.Panel(button.TargetGraphic!.Transform, "AdTag", Palette.Warning, 20);
        // The tag stays below the button's top so it never covers a tile on the board's bottom row.
        Ui.Place(tag.Rect, new Vector2(1, 1), new Vector2(48, 40), new Vector2(-12, -26));
        Widgets.Picture(tag.Face.Transform, "Play", IconSprites.Play("merge ad"), Widgets.Middle, new Vector2(24), Vector2.Zero);
        // The caption is a child of the canvas, not of the button, so it repeats the button's x.
        // Its y is 128 - 96 = 32 above the bottom edge; with skills 300 apart, captions 240 wide
        // keep 60 between them.
        Widgets.Label(canvas, name + "Caption", caption, FontSizes.Caption, Palette.InkSoft, Widgets.Bottom, new Vector2(240, 44), new Vector2(x, SkillsY - 96));
        button.OnClick.AddListener(onClick);
        // The skill sits on the button's own object. The effect template passed in is the same one
        // for the three skills.
        var skill = button.SceneObject.AddComponent<T>();
        skill.button = button;
        skill.fxSkill = effect;
        if (armedText is not null) skill.popupSkill = ArmedPopup(canvas, name + "Popup", armedText, color);
        return skill;
    }

    /// <summary>
    /// Returns the popup's root already switched off, so the skill that receives it can show it
    /// while armed.
    /// </summary>
    private static SceneObject ArmedPopup(Transform canvas, string name, string text, Color color)
    {
        var popup = Ui.Panel(canvas, name, color, 32);
        Ui.Place(popup.Rect, Widgets.Top, new Vector2(560, 64), new Vector2(0, -478));
        Ui.Label(popup.Face.Transform, "Text", text, FontSizes.Caption, Palette.OnAccent);
        popup.Rect.SceneObject.AddComponent<PopUp>().ListObj = [popup.Face.SceneObject];
        popup.Rect.SceneObject.SetActive(false);
        return popup.Rect.SceneObject;
    }
}
