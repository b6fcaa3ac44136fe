using System.Numerics;
using Platform;
using Shell.Style;
using static GameAdd_TicTacToe.SceneKit;

namespace GameAdd_TicTacToe;

/// <summary>The start panel: title, the board-size carousel with its arrows and caption, and the three start buttons.</summary>
internal static class StartPanel
{
    private const float PageSize = GameAdd_ScrollTypeData.PageWidth;
    private const float CarouselY = 170;

    public static void Build(GameAdd_TicTacToeUI screen, Transform canvas)
    {
        var panel = Panel("StartPanel", canvas, shown: true);
        screen._canvasStart = panel;
        var root = panel.Transform;
        Label("Title", root, "Tic Tac Toe", FontSizes.Title, Palette.Ink, new Vector2(900, 140), new Vector2(0, -300), Top);
        Label("Subtitle", root, "Pick a board, then a way to play", FontSizes.Caption, Palette.InkSoft, new Vector2(900, 60), new Vector2(0, -400), Top);
        BuildCarousel(screen, root);
        screen._btnAI = Pill(root, "BtnAI", "Play vs Computer", Palette.Accent, new Vector2(680, 140), new Vector2(0, -320));
        screen._btnPlayer = Pill(root, "BtnPlayer", "Two Players", Palette.Positive, new Vector2(680, 140), new Vector2(0, -500));
        screen._btnCampaign = Pill(root, "BtnCampaign", "Campaign", Palette.Warning, new Vector2(680, 140), new Vector2(0, -680));
    }

    private static void BuildCarousel(GameAdd_TicTacToeUI screen, Transform root)
    {
        var view = Rect("ScrollType", root, Middle, new Vector2(1080, 640), new Vector2(0, CarouselY));
        var catcher = view.SceneObject.AddComponent<Image>();
        catcher.Color = Color.Clear;
        view.SceneObject.AddComponent<CanvasGroup>();
        var content = Rect("Content", view.Transform, new Vector2(0, 0.5f), new Vector2(CarouselPage.PageCount * 1080, PageSize));
        content.Pivot = new Vector2(0, 0.5f);
        content.AnchoredPosition = Vector2.Zero;
        var row = content.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 1080 - PageSize;
        row.ChildAlignment = TextAnchor.MiddleLeft;
        int[] sizes = [3, 6, 9, 11];
        int[] runs = [3, 4, 5, 6];
        for (var i = 0; i < sizes.Length; i++)
        {
            var page = Rect($"Page{sizes[i]}", content.Transform, Middle, new Vector2(PageSize));
            Picture("Board", page.Transform, TicTacToeArt.BoardPreview(sizes[i]), Color.White, new Vector2(PageSize - 80), new Vector2(0, 30));
            Label("Run", page.Transform, $"{runs[i]} in a row wins", FontSizes.Caption, Palette.InkSoft, new Vector2(PageSize, 50), new Vector2(0, -PageSize / 2 + 10));
            if (i == 0) page.Transform.LocalScale = new Vector3(GameAdd_ScrollType.EnlargedScale, GameAdd_ScrollType.EnlargedScale, 1);
        }
        var data = view.SceneObject.AddComponent<GameAdd_ScrollTypeData>();
        data.rangeAllStep = (CarouselPage.PageCount - 1) * data.width;
        var scroll = view.SceneObject.AddComponent<GameAdd_ScrollType>();
        scroll.Content = content;
        scroll.Vertical = false;
        screen._scrollTypeBoard = scroll;

        var arrowLeft = IconButton(root, "BtnLeft", TicTacToeArt.ArrowLeft, Palette.Ink, new Vector2(-440, CarouselY), diameter: 110);
        arrowLeft.Interactable = false;
        var arrowRight = IconButton(root, "BtnRight", TicTacToeArt.ArrowRight, Palette.Ink, new Vector2(440, CarouselY), diameter: 110);
        screen._leftBtn = data._btnLeft = arrowLeft;
        screen._rightBtn = data._btnRight = arrowRight;
        data._txtType = Label("TypeCaption", root, "3x3", FontSizes.Heading, Palette.Ink, new Vector2(400, 90), new Vector2(0, CarouselY - 380));
    }
}
