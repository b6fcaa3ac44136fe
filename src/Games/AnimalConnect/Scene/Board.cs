using System.Numerics;
using Platform;

namespace Mini_AnimalConnect;

/// <summary>
/// The board in the scene: sizes it to the screen, deals and spawns the tiles, and keeps the tile objects, the
/// hint pair and the path in step with the <see cref="PairGrid"/> it drives.
/// </summary>
public sealed class Board : Component
{
    public const float TileScale = 0.76f;
    public const int PictureOrder = 2;

    /// <summary>A fixed deal for tests and developer scenes; a fresh world deals from the clock.</summary>
    public static readonly WorldValue<int?> DealSeed = new(() => null);

    public Sprite[] itemSprites = [];
    public Item? itemTemplate;
    public Transform? boardObject;
    public Camera? view;
    /// <summary>The tray drawn behind the tiles.</summary>
    public SpriteRenderer? backdrop;
    public Path? path;
    public Item? hintItemOne;
    public Item? hintItemTwo;
    public Item?[,] items = new Item?[0, 0];
    public readonly Random rng = new(DealSeed.Value ?? Environment.TickCount);

    public PairGrid grid { get; private set; } = null!;
    public int totalColumns { get; set; }
    public int totalRows { get; set; }
    public float startX { get; set; }
    public float startY { get; set; }
    public int totalItems { get; private set; }

    public List<int> values => grid.values;
    public int GetTotalItems() => totalItems;
    public bool IsValid(int row, int column) => grid.IsValid(row, column);
    public Vector3 WorldPosition(int row, int column) => new(startX + column, startY - row, 0);

    protected override void Start()
    {
        Size();
        grid = new PairGrid(totalRows, totalColumns, rng);
        grid.DrawValues(itemSprites.Length, Rand.Range);
        Spawn(grid.ListValues());
        ShowBackdrop();
        path?.Build(this);
        ClearHintItems();
    }

    private void Size()
    {
        var ratio = Screen.Width > 0 ? (float)Screen.Height / Screen.Width : 16f / 9;
        var size = BoardSize.For(ratio);
        if (view is not null) view.OrthographicSize = size.cameraHalfHeight;
        (totalColumns, totalRows, startX, startY, totalItems) = (size.columns, size.rows, size.startX, size.startY, size.tiles);
    }

    private void ShowBackdrop()
    {
        if (backdrop is null) return;
        backdrop.Sprite = AnimalConnectArt.Backdrop(totalColumns - 2, totalRows - 2);
        backdrop.Transform.Position = new Vector3(startX + (totalColumns - 1) / 2f, startY - (totalRows - 1) / 2f, 0);
    }

    private void Spawn(List<int> shuffled)
    {
        grid.Fill(shuffled);
        items = new Item?[totalRows, totalColumns];
        if (itemTemplate is null) return;
        for (var r = 0; r < totalRows; r++)
            for (var c = 0; c < totalColumns; c++)
            {
                if (grid.board[r, c] == PairGrid.Empty) continue;
                var item = SceneObject.Instantiate(itemTemplate, WorldPosition(r, c), boardObject);
                item.SceneObject.SetActive(true);
                item.row = r;
                item.column = c;
                items[r, c] = item;
                ShowValue(item, grid.board[r, c]);
                Rename(item);
            }
    }

    private void ShowValue(Item item, int value)
    {
        item.value = value;
        if (item.itemBackground is not { } picture) return;
        picture.Sprite = itemSprites[value];
        picture.SortingOrder = PictureOrder;
        picture.Transform.LocalScale = new Vector3(TileScale, TileScale, 1);
    }

    private static void Rename(Item item) => item.SceneObject.Name = $"Item[{item.row}, {item.column}]";

    /// <summary>Whether the two cells are joined; with <paramref name="drawPath"/> and equal pictures the path shows.</summary>
    public bool CheckConnection(Position startPosition, Position endPosition, bool drawPath)
    {
        if (grid.FindPath(startPosition, endPosition) is not { } cells) return false;
        if (drawPath && grid[startPosition] == grid[endPosition]) path?.DrawPath(cells);
        return true;
    }

    /// <summary>Finds and stores a joinable pair; a stored pair counts only while it is still joined, as slides can part it.</summary>
    public bool GetHint()
    {
        if (hintItemOne.Alive() && hintItemTwo.Alive())
        {
            if (CheckConnection(hintItemOne!.Cell, hintItemTwo!.Cell, false)) return true;
            ClearHintItems();
        }
        if (grid.FindPair() is not { } pair) return false;
        hintItemOne = items[pair.One.row, pair.One.column];
        hintItemTwo = items[pair.Two.row, pair.Two.column];
        return true;
    }

    public void ShowHintItemsColor()
    {
        hintItemOne?.Tint(GameController.SelectionColor);
        hintItemTwo?.Tint(GameController.SelectionColor);
    }

    public void RestoreHintItemsColor()
    {
        if (!hintItemOne.Alive() || !hintItemTwo.Alive()) return;
        hintItemOne!.Tint(Color.White);
        hintItemTwo!.Tint(Color.White);
    }

    public void ClearHintItems()
    {
        RestoreHintItemsColor();
        hintItemOne = null;
        hintItemTwo = null;
    }

    /// <summary>Removes a matched pair from the grids; a hint touching it is forgotten, any other shown hint goes white.</summary>
    public void Clear(Position firstPosition, Position secondPosition)
    {
        var removed = new[] { items[firstPosition.row, firstPosition.column], items[secondPosition.row, secondPosition.column] };
        grid.Clear(firstPosition, secondPosition);
        items[firstPosition.row, firstPosition.column] = null;
        items[secondPosition.row, secondPosition.column] = null;
        if (removed.Any(i => i is not null && (i == hintItemOne || i == hintItemTwo))) ClearHintItems();
        RestoreHintItemsColor();
    }

    /// <summary>Deals the pictures left anew over the tiles still on the board and forgets the hint.</summary>
    public void Change()
    {
        grid.Reshuffle();
        foreach (var item in items)
            if (item is not null) ShowValue(item, grid.board[item.row, item.column]);
        ClearHintItems();
    }

    /// <summary>Level 2: the tiles of both touched columns drop onto the bottom row.</summary>
    public void UpdateBoardLevel2(Position first, Position second) => SlideColumns(first, second, down: true);

    /// <summary>Level 3: the tiles of both touched columns rise to the top row.</summary>
    public void UpdateBoardLevel3(Position first, Position second) => SlideColumns(first, second, down: false);

    private void SlideColumns(Position first, Position second, bool down)
    {
        foreach (var column in new[] { first.column, second.column })
        {
            grid.Slide(column, down, (from, to) =>
            {
                items[to, column] = items[from, column];
                items[from, column] = null;
            });
            for (var r = 0; r < totalRows; r++)
                if (items[r, column] is { } item)
                {
                    item.row = r;
                    Rename(item);
                    item.Transform.Position = WorldPosition(r, column);
                }
        }
    }
}
