/*
 * Builds the campaign list panel, hidden, and hands its parts over through fields. Build makes the
 * header, then a masked viewport with a scrolling content node, and last adds the
 * GameAdd_TicTacToe_LevelMode component that receives the references. Item makes the single level
 * button that component gets as its template, so the content must exist first. Nothing is kept
 * here: the screen and the component hold what was built.
 */
using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace GameAdd_TicTacToe;

/// <summary>The campaign list panel: a header with Back and a vertical scroll of level items on a zigzag path.</summary>
internal static class LevelList
{
    private const float HeaderHeight = 240;
    private const float ItemSize = 200;
    // The list stops above the banner at the screen's foot, so the first level is not hidden under it.
    private const float BannerClearance = 180;

    public static void Build(GameAdd_TicTacToeUI screen, Transform canvas)
    {
        var panel = Panel(canvas, "LevelPanel", shown: false);
        screen._canvasLevel = panel;
        var root = panel.Transform;
        Ui.Fill(root, "Background", Palette.Background);
        Label(root, "Title", "Campaign", FontSizes.Title, Palette.Ink, Top, new Vector2(700, 140), new Vector2(0, -120));
        var back = IconButton(root, "BtnBack", TicTacToeArt.ArrowLeft, Palette.Ink, Top, new Vector2(-440, -120), diameter: 130, iconSize: 65);

        var view = Ui.Node("Levels", root);
        // Offsets count from the anchors: the negative y lowers the top edge by 240 to clear the
        // header, and the positive one below raises the bottom edge by 180.
        view.OffsetMax = new Vector2(0, -HeaderHeight);
        view.OffsetMin = new Vector2(0, BannerClearance);
        // The clear image gives the mask its area and lets a drag that starts between two items
        // reach the scroll.
        var catcher = view.SceneObject.AddComponent<Image>();
        catcher.Color = Color.Clear;
        view.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = Rect(view.Transform, "Content", Bottom, new Vector2(1080, 0));
        // Anchor and pivot both sit at the bottom, so giving the content a height extends it
        // upwards and leaves its foot in place. It starts at height 0, which gives nothing to
        // scroll until a height is set.
        content.Pivot = new Vector2(0.5f, 0);
        content.AnchoredPosition = Vector2.Zero;
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;

        // The fields are filled after AddComponent returns, so code the component runs while being
        // added cannot rely on them.
        var list = panel.SceneObject.AddComponent<GameAdd_TicTacToe_LevelMode>();
        list._ui = screen;
        list.btnBack = back;
        list.canvasLevel = panel;
        list._parentItem = content;
        // The template is a child of the content itself, so code that walks the content's children
        // meets it too.
        list._itemTemplate = Item(content.Transform);
        list._sprBgLock = TicTacToeArt.LevelLocked;
        list._sprBgNormal = TicTacToeArt.LevelOpen;
        list._sprBgOn = TicTacToeArt.LevelCurrent;
        list._sprTypeTime = TicTacToeArt.TypeTime;
        list._sprTypeNormal = TicTacToeArt.TypeNormal;
        list._sprTypeGame = TicTacToeArt.TypeGame;
        list._sprTypeLock = TicTacToeArt.TypeLock;
        list._colorCaption = Palette.InkSoft;
        // The soft grey fades into the orange of the highlighted level; the full ink reads on it.
        list._colorCaptionOn = Palette.Ink;
    }

    private static GameAdd_TicTacToe_ItemLevel Item(Transform content)
    {
        var node = Rect(content, "ItemLevel", Bottom, new Vector2(ItemSize));
        var bg = node.SceneObject.AddComponent<Image>();
        // The disc sprite has a shadow margin, so in a 200 square the visible disc is about 168
        // wide.
        bg.Sprite = TicTacToeArt.LevelOpen;
        var button = node.SceneObject.AddComponent<Platform.Button>();
        button.TargetGraphic = bg;
        button.PressedScale = Metrics.PressedScale;
        var item = node.SceneObject.AddComponent<GameAdd_TicTacToe_ItemLevel>();
        item._imgBg = bg;
        item._btnAction = button;
        item._txtTitle = Label(node.Transform, "Title", "1", FontSizes.Heading, Palette.Ink, Middle, new Vector2(ItemSize, 90), new Vector2(0, 14));
        // The lock sits at the same spot as the title, so the two overlap if both are shown.
        item._imgLock = Picture(node.Transform, "Lock", TicTacToeArt.Lock, Middle, new Vector2(76), new Vector2(0, 14), Palette.InkSoft);
        var badge = Ui.Panel(node.Transform, "TypeBadge", Palette.Accent, 30);
        Ui.Place(badge.Rect, new Vector2(1, 1), new Vector2(60), new Vector2(-14, -14));
        item._imgTypePlay = Picture(badge.Face.Transform, "Type", TicTacToeArt.TypeNormal, Middle, new Vector2(38), Vector2.Zero, Palette.OnAccent);
        item._txtTypePlay = Label(node.Transform, "Board", "3x3", 28, Palette.InkSoft, Middle, new Vector2(ItemSize, 40), new Vector2(0, -46));
        return item;
    }
}
