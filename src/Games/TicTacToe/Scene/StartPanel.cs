/*
 * Builds the start panel under the game canvas and hands its parts to the screen. Build makes the
 * panel, its texts and the three start buttons, and BuildCarousel adds the strip of board pages,
 * the scroll component, its data and the two arrows. No click is wired here: the screen's OnInit
 * does that from the fields filled in below, so they must be set before its Start runs.
 */
using System.Numerics;
using Platform;
using Shell.Style;
using static Shell.Style.Widgets;

namespace GameAdd_TicTacToe;

/// <summary>The start panel: title, the board-size carousel with its arrows and caption, and the three start buttons.</summary>
internal static class StartPanel
{
    private const float PageSize = GameAdd_ScrollTypeData.PageWidth;
    /// <summary>
    /// Height shared by the carousel and both arrows; the caption hangs 380 below it, at 170 - 380
    /// = -210.
    /// </summary>
    private const float CarouselY = 170;

    public static void Build(GameAdd_TicTacToeUI screen, Transform canvas)
    {
        var panel = Panel(canvas, "StartPanel", shown: true);
        screen._canvasStart = panel;
        var root = panel.Transform;
        Label(root, "Title", "Tic Tac Toe", FontSizes.Title, Palette.Ink, Top, new Vector2(900, 140), new Vector2(0, -300));
        Label(root, "Subtitle", "Pick a board, then a way to play", FontSizes.Caption, Palette.InkSoft, Top, new Vector2(900, 60), new Vector2(0, -400));
        BuildCarousel(screen, root);
        // The entrance slides this button and the next one back to X = 0, so both must be placed
        // at X = 0. The rows step by 180 with a height of 140, which leaves gaps of 40.
        screen._btnAI = Pill(root, "BtnAI", "Play vs Computer", Palette.Accent, Middle, new Vector2(680, 140), new Vector2(0, -320));
        screen._btnPlayer = Pill(root, "BtnPlayer", "Two Players", Palette.Positive, Middle, new Vector2(680, 140), new Vector2(0, -500));
        screen._btnCampaign = Pill(root, "BtnCampaign", "Campaign", Palette.Warning, Middle, new Vector2(680, 140), new Vector2(0, -680));
    }

    private static void BuildCarousel(GameAdd_TicTacToeUI screen, Transform root)
    {
        var view = Rect(root, "ScrollType", Middle, new Vector2(1080, 640), new Vector2(0, CarouselY));
        var catcher = view.SceneObject.AddComponent<Image>();
        catcher.Color = Color.Clear;
        // The screen looks this group up on the scroll component's own object to fade the carousel
        // in, so both must stay on the same object.
        view.SceneObject.AddComponent<CanvasGroup>();
        var content = Rect(view.Transform, "Content", new Vector2(0, 0.5f), new Vector2(CarouselPage.PageCount * 1080, PageSize));
        content.Pivot = new Vector2(0, 0.5f);
        content.AnchoredPosition = Vector2.Zero;
        var row = content.SceneObject.AddComponent<HorizontalLayoutGroup>();
        // Page width plus spacing comes to 1080, the same step per page that the content width is
        // counted in.
        row.Spacing = 1080 - PageSize;
        row.ChildAlignment = TextAnchor.MiddleLeft;
        int[] sizes = [3, 6, 9, 11];
        // Paired with sizes by index: 3x3 needs 3 in a row, 6x6 needs 4, 9x9 needs 5 and 11x11
        // needs 6. A new size needs an entry in both arrays.
        int[] runs = [3, 4, 5, 6];
        for (var i = 0; i < sizes.Length; i++)
        {
            var page = Rect(content.Transform, $"Page{sizes[i]}", Middle, new Vector2(PageSize));
            Picture(page.Transform, "Board", TicTacToeArt.BoardPreview(sizes[i]), Middle, new Vector2(PageSize - 80), new Vector2(0, 30), Color.White);
            Label(page.Transform, "Run", $"{runs[i]} in a row wins", FontSizes.Caption, Palette.InkSoft, Middle, new Vector2(PageSize, 50), new Vector2(0, -PageSize / 2 + 10));
            // The carousel opens on the first page, so that page starts at the enlarged scale.
            if (i == 0) page.Transform.LocalScale = new Vector3(GameAdd_ScrollType.EnlargedScale, GameAdd_ScrollType.EnlargedScale, 1);
        }
        var data = view.SceneObject.AddComponent<GameAdd_ScrollTypeData>();
        // The travel from first to last page is one step fewer than the pages: four pages make
        // three widths.
        data.rangeAllStep = (CarouselPage.PageCount - 1) * data.width;
        var scroll = view.SceneObject.AddComponent<GameAdd_ScrollType>();
        scroll.Content = content;
        scroll.Vertical = false;
        screen._scrollTypeBoard = scroll;

        var arrowLeft = IconButton(root, "BtnLeft", TicTacToeArt.ArrowLeft, Palette.Ink, Middle, new Vector2(-440, CarouselY), diameter: 110, iconSize: 55);
        // Nothing lies left of the first page; OnClickRight turns this arrow on again.
        arrowLeft.Interactable = false;
        var arrowRight = IconButton(root, "BtnRight", TicTacToeArt.ArrowRight, Palette.Ink, Middle, new Vector2(440, CarouselY), diameter: 110, iconSize: 55);
        screen._leftBtn = data._btnLeft = arrowLeft;
        screen._rightBtn = data._btnRight = arrowRight;
        data._txtType = Label(root, "TypeCaption", "3x3", FontSizes.Heading, Palette.Ink, Middle, new Vector2(400, 90), new Vector2(0, CarouselY - 380));
    }
}
