/*
 * Assembles the 2048 screen in one pass and wires three objects together: the GameManager, the
 * TileBoardInput and the rules' TileBoard. The board receives the manager as its owner and
 * input.NewTile as its source of tiles, while the manager reaches the board through the input
 * component. BuildGrid makes each cell twice, as a picture and as a TileCell for the rules, and
 * the two correspond only by row and column. No game starts here; GameManager.Start does that,
 * using the references filled in by Build.
 */
using System.Numerics;
using Platform;
using Shell.Style;

namespace Mini_2048;

/// <summary>Builds the 2048 scene: the score and best panels, the pause button, the 4 × 4 grid of rows and cells, and the tile template.</summary>
public static class Classic2048Scene
{
    /// <summary>The registry's scene name of the game.</summary>
    public const string Name = "GameAdd_2048";

    public static readonly Color GridColor = Color.FromHex("#C9C1B0");
    public static readonly Color CellColor = Color.FromHex("#DDD6C8");
    private const float GridCentreY = 40;
    private const float TileRadius = 22;

    public static void Build(SceneBuilder scene)
    {
        Camera.Create().BackgroundColor = Palette.Background;
        var canvas = Ui.Canvas("Classic2048Canvas", null, 0);
        Ui.Fill(canvas.Transform, "Background", Palette.Background).RaycastTarget = false;

        // The manager's button, texts and board are still null at this point. Its Start reads them
        // all, so every assignment below has to happen before Start runs.
        var manager = scene.Create("GameManager").AddComponent<GameManager>();
        Widgets.Label(canvas.Transform, "Title", "2048", FontSizes.Title, Palette.Ink, Widgets.Top, new Vector2(500, 140), new Vector2(0, -110));
        manager._btnPause = Widgets.IconButton(canvas.Transform, "BtnPause", IconSprites.Pause("IconPause"), Palette.Accent,
            new Vector2(0, 1), new Vector2(110, -110), Metrics.RoundButtonSize * 0.8f);
        manager.scoreText = ScorePanel(canvas.Transform, "Score", "SCORE", -210);
        manager.hiscoreText = ScorePanel(canvas.Transform, "Best", "BEST", 210);

        var grid = BuildGrid(canvas.Transform, out var rows);
        // The layer has the grid's size and middle, so a position from BoardLayout.CellCentre
        // means the same spot for a tile as for a cell picture.
        var tileLayer = Widgets.Rect(grid, "Tiles", Widgets.Middle, new Vector2(BoardLayout.Side));
        var input = scene.Create("TileBoard").AddComponent<TileBoardInput>();
        input.tileTemplate = BuildTileTemplate(scene);
        input.tileLayer = tileLayer.Transform;
        // NewTile copies tileTemplate into tileLayer whenever the board asks for a tile, so both
        // are set before the method is handed over.
        input.board = new TileBoard(new TileGrid(rows), TileStates.Create(), manager, input.NewTile);
        // The manager enables the board's input when its first game starts.
        input.Enabled = false;
        manager.board = input;
    }

    private static Text ScorePanel(Transform parent, string name, string caption, float x)
    {
        var panel = Ui.Panel(parent, name, Palette.Surface);
        // At x = -210 and 210, panels 380 wide leave 40 units between them. Their lower edge is at
        // 650 - 85 = 565, clear of the grid's top at 40 + 480 = 520.
        Ui.Place(panel.Rect, Widgets.Middle, new Vector2(380, 170), new Vector2(x, 650));
        Widgets.Label(panel.Face.Transform, "Caption", caption, FontSizes.Caption, Palette.InkSoft, Widgets.Top, new Vector2(340, 50), new Vector2(0, -50));
        return Widgets.Label(panel.Face.Transform, "Value", "0", FontSizes.Heading, Palette.Ink, Widgets.Bottom, new Vector2(360, 90), new Vector2(0, 65));
    }

    /// <summary>The grid's frame and its rows of cells, placed where <see cref="BoardLayout"/> puts them.</summary>
    private static Transform BuildGrid(Transform parent, out TileRow[] rows)
    {
        var frame = Ui.Panel(parent, "Grid", GridColor);
        Ui.Place(frame.Rect, Widgets.Middle, new Vector2(BoardLayout.Side), new Vector2(0, GridCentreY));
        rows = new TileRow[BoardLayout.Height];
        for (var y = 0; y < BoardLayout.Height; y++)
        {
            var row = Widgets.Rect(frame.Rect.Transform, $"Row{y}", Widgets.Middle, new Vector2(BoardLayout.Side));
            var cells = new TileCell[BoardLayout.Width];
            for (var x = 0; x < BoardLayout.Width; x++)
            {
                var cell = new SceneObject($"Cell{x}", row.Transform).AddComponent<Image>();
                cell.Color = CellColor;
                cell.CornerRadius = TileRadius;
                cell.RaycastTarget = false;
                // A cell is (960 - 5 * 24) / 4 = 210 wide and neighbours are 234 apart, so cell
                // (0, 0) sits at (-351, 351) and cell (3, 3) at (351, -351).
                Ui.Place(cell.RectTransform, Widgets.Middle, new Vector2(BoardLayout.CellSide), BoardLayout.CellCentre(x, y));
                // The rules' cell holds no link to the picture; moving tiles never touches the
                // Image.
                cells[x] = new TileCell();
            }
            rows[y] = new TileRow(cells);
        }
        return frame.Rect.Transform;
    }

    private static SceneObject BuildTileTemplate(SceneBuilder scene)
    {
        var store = scene.Create("Templates");
        // The inactive parent keeps the template itself off the screen; copies are placed under
        // the tile layer instead.
        store.SetActive(false);
        var tile = new SceneObject("Tile", store.Transform);
        tile.AddComponent<RectTransform>().SizeDelta = new Vector2(BoardLayout.CellSide);
        var face = Ui.Panel(tile.Transform, "Background", Palette.Surface, TileRadius);
        Ui.Stretch(face.Rect);
        face.Face.RaycastTarget = false;
        // The empty text, size and colours are only placeholders, since TileView.Show sets them
        // from the tile's state. TileView.Awake needs this Text and the panel's Image among the
        // tile's children.
        Ui.Label(face.Face.Transform, "Number", "", 110, Palette.Ink);
        tile.AddComponent<TileView>();
        return tile;
    }
}
